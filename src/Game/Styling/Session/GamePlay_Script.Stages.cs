using RunwayRivals.Engine.Assets;
using RunwayRivals.Engine.Audio;
using RunwayRivals.Engine.Coroutines;
using RunwayRivals.Engine.Objects;
using RunwayRivals.Engine.Tweening;
using RunwayRivals.Engine.Ui;
using RunwayRivals.Game.Core;
using RunwayRivals.Game.Core.Saving;
using RunwayRivals.Game.Styling.Store;

namespace RunwayRivals.Game.Styling.Session;

/// <summary>Stage changes: the loading overlay between stages, the way to dress-up and back to makeup, the background chooser.</summary>
public sealed partial class GamePlay_Script
{

    /// <summary>The store panel, which also orders the dress-up lists for the session's theme.</summary>
    public EventsPanel? EventsPanel;

    /// <summary>Takes back unpaid accessory and dress-up previews.</summary>
    internal void TakeBackUnpaidPreviews()
    {
        MainAcc_Check();
        Check_Wait();
    }

    /// <summary>The overlay's continue button (child 5).</summary>
    public Button? ContinueButton => LoadingObj?.Child(5)?.GetComponent<Button>();

    /// <summary>Which stage the player is in; the undo button and the keyboard follow it.</summary>
    public SessionStage Stage { get; internal set; } = SessionStage.Opening;

    public StageChanges StageChanges = null!;

    public void Loading_fun() => StageChanges.Loading_fun();
    public void BackMakeup_Btn() => StageChanges.BackMakeup_Btn();
    public void Submit_ToDressup() => StageChanges.Submit_ToDressup();
    public void Makeup_Btn() => StageChanges.Makeup_Btn();
    public void Submit_ToMakeup() => StageChanges.Submit_ToMakeup();
    public void fun_BgBtn() => StageChanges.fun_BgBtn();

    // ---- Category bars ----

    /// <summary>The makeup category buttons (content of the bar's scroll view at MU_Panel 1/0).</summary>
    public List<GameObject> MakeupCategoryButtons() => ButtonsIn(MU_Panel?.Child(1));

    /// <summary>The dress-up category buttons (DU_Panel 0/0).</summary>
    public List<GameObject> DressupCategoryButtons() => ButtonsIn(DU_Panel?.Child(0));

    /// <summary>Children of the holder's child 0: the content itself, or a scroll view's content.</summary>
    internal static List<GameObject> ButtonsIn(GameObject? holder)
    {
        var first = holder?.Child(0);
        if (first == null) return [];
        var content = first.GetComponent<ScrollView>()?.Content?.GameObject ?? first;
        return content.Transform.Children.Select(t => t.GameObject).ToList();
    }

    internal void SelectFirst(List<GameObject> buttons, string unselected, string selected, float scale)
    {
        foreach (var b in buttons) SetButtonLook(b, unselected, 1f);
        if (buttons.Count > 0) SetButtonLook(buttons[0], selected, scale);
    }

    private void SetButtonLook(GameObject button, string sprite, float scale)
    {
        if (button.GetComponent<Image>() is { } image) image.Sprite = World.Assets.GetSprite(sprite);
        World.Tweens.Kill(button);
        button.Transform.LocalScale = new System.Numerics.Vector2(scale, scale);
    }

    /// <summary>Item icons of a makeup category panel: child 0 of each item button (on blush buttons child 0 → 0).</summary>
    internal static IEnumerable<Image> ItemIcons(GameObject panel)
    {
        var content = panel.GetComponent<ScrollView>()?.Content?.GameObject ?? panel.Child(0);
        if (content == null) yield break;
        foreach (var item in content.Transform.Children)
        {
            var icon = item.GameObject.Child(0);
            if (icon?.GetComponent<Image>() is { } image) yield return image;
            // Only the blush buttons nest their icon; asking any other for a child would be a lookup that cannot succeed.
            if (icon is { Transform.ChildCount: > 0 } && icon.Child(0)?.GetComponent<Image>() is { } inner) yield return inner;
        }
    }
}
