using System.Numerics;
using RunwayRivals.Engine.Coroutines;
using RunwayRivals.Engine.Objects;
using RunwayRivals.Engine.Tweening;
using RunwayRivals.Engine.Ui;
using RunwayRivals.Game.Core;
using RunwayRivals.Game.Core.Effects;
using RunwayRivals.Game.Core.Saving;

namespace RunwayRivals.Game.Hub;

/// <summary>Opening the hub, and the rate prompt that comes back on some visits until the player rates well.</summary>
public sealed partial class SelectionScene
{
    public const string RatePromptName = "mini-rate";

    /// <summary>Star colour once a rating is chosen.</summary>
    public static readonly Engine.Rendering.Color StarLit = new(1f, 0.5254902f, 0f, 1f);

    protected override void Start()
    {
        World.Input.MultiTouchEnabled = false;
        AutoScroll(Profile?.AvatarScroll, 0f, 1f, 0f);

        if (World.Store.Get(SaveKeys.MusicState) == "on")
        {
            World.Find("MainSound_Obj")?.Child(0)?.SetActive(true);
            var track = NamedSounds.Source(World, "BG_Sound1");
            if (track is { IsPlaying: false }) track.Play();
        }

        FirstRun.WriteProfileIfFirstHub(World.Store);
        RefreshBars();
        ShowProfile();
        StartCoroutine(CountVisit());
    }

    /// <summary>Visits are counted for the rate prompt, which shows on even visits from the 8th on until rated.</summary>
    private IEnumerator<Wait?> CountVisit()
    {
        yield return Wait.Seconds(0.2);
        var visits = World.Store.Add(SaveKeys.HubVisits, 1);
        if (ShouldAskForRating(visits, World.Store.Get(SaveKeys.Rate)))
        {
            var prompt = World.FindIncludingInactive(RatePromptName);
            if (prompt != null)
            {
                prompt.SetActive(true);
                prompt.Transform.LocalScale = Vector2.Zero;
                prompt.Transform.Scale(1f, 0.2f).Delay(0.2f);
            }
        }
    }

    public static bool ShouldAskForRating(int visits, int rated) => visits % 2 == 0 && visits > 6 && rated == 0;

    /// <summary>Bound to each of the five stars; the pressed star's name is its number.</summary>
    public void rateUS()
    {
        var prompt = World.FindIncludingInactive(RatePromptName);
        var pressed = World.Input.CurrentSelected;
        if (prompt == null || pressed == null) return;
        var stars = prompt.Child(0)?.Child(0);
        if (stars != null)
        {
            foreach (var star in stars.Transform.Children)
            {
                if (star.GameObject.GetComponent<Button>() is { } b) b.Interactable = false;
            }
        }
        PlayHubSound(HubSounds.Close);
        StartCoroutine(Rate(prompt, stars, NumberText.Parse(pressed.Name)));
    }

    private IEnumerator<Wait?> Rate(GameObject prompt, GameObject? stars, int count)
    {
        yield return Wait.Seconds(0.1);
        for (var i = 1; i <= count; i++)
        {
            if (stars?.Child(i - 1)?.GetComponent<Image>() is not { } star) continue;
            star.Greyscale = false;
            star.Color = StarLit;
        }
        yield return Wait.Seconds(0.2);
        prompt.Transform.Scale(1f, 0.2f).Delay(0.2f);
        yield return Wait.Seconds(0.2);
        if (count is 4 or 5)
        {
            World.Store.Set(SaveKeys.Rate, 1);
            OpenRatePage();
        }
        prompt.Transform.Scale(0f, 0.2f).Delay(0.2f).OnComplete(() => prompt.SetActive(false));
    }

    /// <summary>Closes the prompt without a rating; it comes back on a later even visit.</summary>
    public void RateLater_Btn()
    {
        PlayHubSound(HubSounds.Close);
        var prompt = World.FindIncludingInactive(RatePromptName);
        prompt?.Transform.Scale(0f, 0.2f).OnComplete(() => prompt.SetActive(false));
    }

    /// <summary>Opens the store page from the build settings, only when it is a web address.</summary>
    private void OpenRatePage() => Helper.Instance(World)?.CallBackRateLink();
}
