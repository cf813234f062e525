using RunwayRivals.Engine.Coroutines;
using RunwayRivals.Engine.Objects;
using RunwayRivals.Engine.Ui;
using RunwayRivals.Game.Core;

namespace RunwayRivals.Game.Hints;

/// <summary>The settings' "Show hints again": every first-time hint shows once more, and the button says so for a moment.</summary>
public sealed class ShowHintsAgainButton : Component
{
    public const string Caption = "Show hints again";
    public const string Done = "Hints are back!";

    public void Press()
    {
        NamedSounds.Play(World, "BtnClick");
        FirstTimeHints.ResetAll(World);
        StopAllCoroutines();
        StartCoroutine(Confirm());
    }

    private IEnumerator<Wait?> Confirm()
    {
        var label = GameObject.Child(0)?.GetComponent<Label>();
        if (label == null) yield break;
        label.Text = Done;
        yield return Wait.RealSeconds(1.5);
        label.Text = Caption;
    }
}
