using System.Numerics;
using RunwayRivals.Engine.Assets;
using RunwayRivals.Engine.Coroutines;
using RunwayRivals.Engine.Objects;
using RunwayRivals.Engine.Rendering;
using RunwayRivals.Engine.Tweening;
using RunwayRivals.Engine.Ui;
using RunwayRivals.Game.Core;
using RunwayRivals.Game.Core.Effects;
using RunwayRivals.Game.Core.Saving;
using RunwayRivals.Game.Hub.Profile;

namespace RunwayRivals.Game.Hub.Themes;

/// <summary>
/// The opponent reveal on the selection panel: the icon shuffles through avatars, stops on one, the pairing
/// slides in and the rival gets a name; then the theme board comes in (or, for an event, the play button).
/// </summary>
public sealed class SelectionAnim_Script : Component
{
    public const int NameCount = 15;

    /// <summary>The opponent icon: child 1 the shuffling picture, child 1/0 the name text.</summary>
    public GameObject? IconObject;
    public GameObject? SelectionScene_Object;

    /// <summary>The hub this panel belongs to (the open hub when unset).</summary>
    public SelectionScene? HubScene;

    private SelectionScene? Hub => HubScene ?? SelectionScene.instance;

    /// <summary>
    /// Puts the reveal on a selection panel whose child 2/1 is the opponent icon, giving the icon's picture its
    /// avatar shuffle (off until the reveal). Calling it again returns the script already there.
    /// </summary>
    public static SelectionAnim_Script Attach(GameObject selectionPanel, SelectionScene? hub = null)
    {
        var script = selectionPanel.GetComponent<SelectionAnim_Script>() ?? selectionPanel.AddComponent<SelectionAnim_Script>();
        script.HubScene ??= hub;
        script.SelectionScene_Object = selectionPanel;
        script.IconObject ??= selectionPanel.Child(2)?.Child(1);
        if (script.IconObject?.Child(1) is { } picture && picture.GetComponent<BlinkAnimation>() == null)
        {
            var sprites = new Sprite[Avatars.Count];
            for (var n = 1; n <= Avatars.Count; n++) sprites[n - 1] = selectionPanel.World.Assets.GetSprite(Avatars.Path(n));
            picture.AddComponent(new BlinkAnimation { animArray = sprites, time = 0.08f, loop = true, Enabled = false });
        }
        return script;
    }

    public void RandomChar_fun() => StartCoroutine(Reveal());

    private IEnumerator<Wait?> Reveal()
    {
        var session = GameManager.Instance;
        var picture = IconObject?.Child(1);
        var blink = picture?.GetComponent<BlinkAnimation>();

        yield return Wait.Seconds(0.4);
        Hub?.PlayHubSound(HubSounds.Searching);
        if (blink != null)
        {
            blink.Enabled = true;
            blink.statCardAnimation();
        }

        yield return Wait.Seconds(World.Random.Range(1.6f, 2.7f));
        Hub?.StopHubSound(HubSounds.Searching);
        if (picture != null && BlinkAnimation.Shown(picture) is { } shown)
            World.Store.Set(SaveKeys.RandomCharIcon, ThemeSlots.ThemeOfSprite(shown.Name));
        if (blink != null) World.Destroy(blink);
        picture?.Transform.PunchScale(new Vector2(0.15f, 0.15f), 0.35f);

        yield return Wait.Seconds(0.4);
        if (session.Select == "Event")
        {
            yield return Wait.Seconds(0.15);
        }
        else if (session.Select == "NonEvent")
        {
            SelectionScene_Object?.Child(2)?.Transform.MoveLocal(Vector2.Zero, 0.5f).Ease(Ease.OutBack);
            yield return Wait.Seconds(0.55);
        }
        else
        {
            yield break;
        }

        var names = Hub?.RandomChar_Name ?? [];
        var pick = LastPick.Draw(World.Random, World.Store, SaveKeys.RandomIcon, 0, NameCount);
        if (names.Count <= pick) yield break;
        var name = names[pick];
        var nameText = picture?.Child(0);
        if (nameText?.GetComponent<Label>() is { } label) label.Text = name;
        Hub?.PlayHubSound(HubSounds.Found);
        session.RandomChar_Name = name;
        nameText?.SetActive(true);

        if (session.Select == "Event")
        {
            yield return Wait.Seconds(0.16);
            var play = SelectionScene_Object?.Child(4);
            if (play != null)
            {
                play.SetActive(true);
                play.Transform.Scale(new Vector2(1.281215f, 1.197658f), 0.5f).Ease(Ease.OutBack);
            }
            yield return Wait.Seconds(0.5);
            Hub?.SetPlayButton(true);
            Hub?.SetPlayCollider(true);
        }
        else
        {
            yield return Wait.Seconds(0.15);
            ThemeBoardEntrance.Play(SelectionScene_Object?.Child(3));
        }
    }
}
