using RunwayRivals.Engine.Objects;
using RunwayRivals.Engine.Tweening;
using RunwayRivals.Engine.Ui;
using RunwayRivals.Game.Core.Saving;
using RunwayRivals.Game.Styling.Items;
using RunwayRivals.Game.Styling.Session;

namespace RunwayRivals.Game.Styling.Clock;

/// <summary>
/// Unlocks the category buttons that can be locked behind trophies and sets the base of the submit check; a locked
/// button shows a hint while it is tapped.
/// </summary>
public sealed class GP_Saving : Component
{
    /// <summary>Holds the dress-up category buttons at child 0 → child 0.</summary>
    public GameObject? MainPanel;

    /// <summary>Holds the makeup category buttons at child 0 → child 0 (the bar's scroll view content).</summary>
    public GameObject? Icon_MUPanel;

    /// <summary>The lock button pressed last.</summary>
    public GameObject? click;

    /// <summary>A lock hint is open.</summary>
    public bool Check;

    /// <summary>The screen whose submit check gets its base here.</summary>
    public GamePlay_Script? Screen;

    /// <summary>Trophies each lockable category needs, in unlock order; today every one opens from the start.</summary>
    public static readonly IReadOnlyList<(bool Dressup, int Button, int Trophies)> Lockable =
    [
        (true, 5, 0),
        (true, 8, 0),
        (false, 1, 0),
        (true, 6, 0),
        (false, 3, 0),
    ];

    protected override void Start()
    {
        var screen = Screen ?? GamePlay_Script.instance;
        var total = 5;
        var trophies = World.Store.Get(SaveKeys.Trophies);
        var dressup = GamePlay_Script.ButtonsIn(MainPanel?.Child(0));
        var makeup = GamePlay_Script.ButtonsIn(Icon_MUPanel);
        // A closed hint is put away, so its empty frame never takes a press meant for the bar.
        foreach (var button in dressup.Concat(makeup))
            if (button.Child(2) is { } hint && hint.Transform.LocalScale == System.Numerics.Vector2.Zero) hint.SetActive(false);
        for (var i = 0; i < Lockable.Count; i++)
        {
            var (isDressup, index, needed) = Lockable[i];
            if (trophies < needed) continue;
            total = 4 - i;
            var list = isDressup ? dressup : makeup;
            if (index >= list.Count) continue;
            Unlock(list[index]);
        }
        if (screen != null)
        {
            screen.totalCheck = total;
            screen.tempCheck = total;
        }
    }

    private static void Unlock(GameObject button)
    {
        if (button.GetComponent<Button>() is { } b) b.Interactable = true;
        button.Child(1)?.SetActive(false);
        button.Child(2)?.SetActive(false);
    }

    /// <summary>A lock button: opens its hint, or closes the one that is open.</summary>
    public void LockClick_fun() => LockClick_fun(World.Input.CurrentSelected);

    public void LockClick_fun(GameObject? pressed)
    {
        (Screen ?? GamePlay_Script.instance)?.PlaySound(8);
        click = pressed;
        var hint = pressed?.Transform.Parent?.GameObject.Child(2);
        if (Check)
        {
            CloseHint(hint);
            Check = false;
            return;
        }
        var parentName = pressed?.Transform.Parent?.GameObject.Name;
        var scale = parentName is "BlushOn_Panel_Button" or "EyeBrow_Panel_Button" ? 0.3596362f : 0.4523726f;
        hint?.SetActive(true);
        hint?.Transform.Scale(scale, 0.13f).Ease(Ease.Linear);
        Check = true;
    }

    private static void CloseHint(GameObject? hint) =>
        hint?.Transform.Scale(0f, 0.1f).Ease(Ease.Linear).OnComplete(() => hint.SetActive(false));

    /// <summary>A touch anywhere closes the open hint; the lock button waits until the finger is up again.</summary>
    protected override void FixedUpdate()
    {
        if (click == null) return;
        var button = click.GetComponent<Button>();
        if (World.Input.PointerPressedThisFrame)
        {
            if (!Check) return;
            if (button != null) button.Interactable = false;
            CloseHint(click.Transform.Parent?.GameObject.Child(2));
            Check = false;
        }
        else if (button != null)
        {
            button.Interactable = true;
        }
    }
}
