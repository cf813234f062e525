using RunwayRivals.Engine.Input;
using RunwayRivals.Engine.Objects;
using RunwayRivals.Engine.Rendering;
using RunwayRivals.Engine.Tweening;
using RunwayRivals.Engine.Ui;
using RunwayRivals.Game.Desktop;

namespace RunwayRivals.Game.Styling.Session;

/// <summary>The styling screen's keys: arrows step through the open panel's items, Enter wears one, Escape backs out.</summary>
public sealed class SessionKeyboard : Component
{
    public GamePlay_Script? Screen;

    private GameObject? _keyFocus;
    private Color _keyFocusColor = Color.White;

    /// <summary>Tint of the item the arrow keys reached.</summary>
    public static readonly Color KeyFocusTint = Color.Hex("#8FEAFF");

    /// <summary>Arrow keys step through the open panel's items, Enter wears the highlighted one.</summary>
    public void Step()
    {
        if (Screen is not { } screen) return;
        var input = World.Input;
        if (!KeyboardFocus.AnyKeyOfInterest(input) || DesktopLayer.Of(World)?.PauseOpen == true || DesktopLayer.AdShowing(World)) return;
        if (input.IsKeyPressed(Key.Escape))
        {
            EscapeKey(screen);
            return;
        }
        var step = input.IsKeyPressed(Key.Right) || input.IsKeyPressed(Key.Down) ? 1
            : input.IsKeyPressed(Key.Left) || input.IsKeyPressed(Key.Up) ? -1 : 0;
        var enter = input.IsKeyPressed(Key.Enter);
        if (step == 0 && !enter) return;
        if (screen.PopUp?.Pu_Dim is { ActiveSelf: true } || screen.LoadingObj is { ActiveSelf: true }) return;

        var (items, view) = OpenItemList(screen);
        if (items.Count == 0) return;
        var index = _keyFocus != null ? items.IndexOf(_keyFocus) : -1;
        if (step != 0)
        {
            index = index < 0 ? (step > 0 ? 0 : items.Count - 1) : (index + step + items.Count) % items.Count;
            Highlight(items[index], view);
            screen.PlaySound(0);
        }
        else if (index >= 0)
        {
            items[index].GetComponent<Button>()?.Click();
        }
    }

    /// <summary>Escape closes the open pop-up (time's up stays), or pauses; leaving for the hub still asks first.</summary>
    private void EscapeKey(GamePlay_Script screen)
    {
        var popUp = screen.PopUp;
        if (popUp == null || screen.Stage is SessionStage.HandOver or SessionStage.TimesUp || screen.LoadingObj is { ActiveSelf: true }) return;
        if (popUp.Pu_Dim is { ActiveSelf: true })
        {
            for (var n = 0; n < 4; n++)
                if (popUp.Panel(n) is { ActiveSelf: true } open) popUp.Cross_Btn(open);
            return;
        }
        if (DesktopLayer.Of(World) is { } desktop) desktop.Pause.Open(new PauseOptions(QuitToHub: popUp.ExitPanel));
        else popUp.ExitPanel();
    }

    /// <summary>The item buttons of the panel open in the current stage, with its scroll view.</summary>
    private static (List<GameObject> Items, ScrollView? View) OpenItemList(GamePlay_Script screen)
    {
        var panels = screen.Stage switch
        {
            SessionStage.Makeup => screen.MU_Panel?.Child(2),
            SessionStage.Dressup => screen.DU_Panel?.Child(2),
            _ => null,
        };
        var panel = panels?.Transform.Children.Select(t => t.GameObject).FirstOrDefault(g => g.ActiveSelf);
        if (panel == null) return ([], null);
        var view = panel.GetComponent<ScrollView>();
        var content = view?.Content?.GameObject ?? panel.Child(0);
        if (content == null) return ([], view);
        var items = content.Transform.Children.Select(t => t.GameObject)
            .Where(g => g.ActiveSelf && g.GetComponent<Button>() is { IsInteractable: true }).ToList();
        return (items, view);
    }

    private void Highlight(GameObject item, ScrollView? view)
    {
        if (_keyFocus != null && !_keyFocus.IsDestroyed)
        {
            World.Tweens.Kill(_keyFocus);
            _keyFocus.Transform.Scale(1f, 0.12f);
            if (_keyFocus.GetComponent<Image>() is { } before) before.Color = _keyFocusColor;
        }
        _keyFocus = item;
        // The keyboard's focus is tinted cyan, so it never reads as the worn item's pink frame.
        if (item.GetComponent<Image>() is { } frame)
        {
            _keyFocusColor = frame.Color;
            frame.Color = KeyFocusTint;
        }
        World.Tweens.Kill(item);
        item.Transform.Scale(1.14f, 0.18f).Ease(Ease.OutBack);
        if (item.GetComponent<RectTransform>() is { } rect) view?.ScrollTo(rect);
    }
}
