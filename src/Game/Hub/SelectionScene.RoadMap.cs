/*
 * Runs the road map panel as two timed sequences that mirror each other. Opening fades the panel
 * in, slides the content to In_RoadMap's height, then shows the hidden path segments and turns
 * scrolling on; closing fades out and, once the panel is off, undoes those steps for the next
 * opening.
 */
using RunwayRivals.Engine.Coroutines;
using RunwayRivals.Engine.Tweening;
using RunwayRivals.Engine.Ui;
using RunwayRivals.Game.Hub.Road;
using TrophyRoad = RunwayRivals.Game.Hub.Road.RoadMap;

namespace RunwayRivals.Game.Hub;

/// <summary>Opening and closing the road map panel.</summary>
public sealed partial class SelectionScene
{
    /// <summary>Path segments 2 to 13 are shown only while the map is open.</summary>
    public const int FirstHiddenSegment = 2, LastHiddenSegment = 13;

    private TrophyRoad? Road => World.FindObjectOfType<TrophyRoad>(includeInactive: true);

    public void RoadMap_Btn()
    {
        PlayHubSound(HubSounds.MapOpen);
        if (RoadMap == null) return;
        RoadMap.SetActive(true);
        RM_Dim?.SetActive(true);
        if (RoadMap.GetComponent<CanvasGroup>() is { } group)
        {
            group.Alpha = 0;
            group.Fade(1f, 0.55f);
        }
        StartCoroutine(OpenRoadMap());
    }

    private IEnumerator<Wait?> OpenRoadMap()
    {
        yield return Wait.Seconds(0.3);
        PlayHubSound(HubSounds.SlideIn);
        if (RoadMap?.Child(1) is { } content && In_RoadMap != null)
            content.Transform.MoveLocalY(In_RoadMap.Transform.LocalPosition.Y, 0.35f);
        // Equals the slide's length, so the segments appear and scrolling starts only after the
        // content has arrived.
        yield return Wait.Seconds(0.35);
        ShowHiddenSegments(true);
        yield return Wait.Seconds(0.02);
        if (RoadMap?.Child(0)?.GetComponent<ScrollView>() is { } view) view.Enabled = true;
    }

    public void CloseMap_Btn()
    {
        PlayHubSound(HubSounds.Ok);
        if (RoadMap == null) return;
        RoadMap.GetComponent<CanvasGroup>()?.Fade(0f, 0.45f);
        StartCoroutine(CloseRoadMap());
    }

    private IEnumerator<Wait?> CloseRoadMap()
    {
        // Outlasts the 0.45 s fade, so the resets below happen out of sight.
        yield return Wait.Seconds(0.5);
        RoadMap?.SetActive(false);
        RM_Dim?.SetActive(false);
        ShowHiddenSegments(false);
        if (RoadMap?.Child(0)?.GetComponent<ScrollView>() is { } view) view.Enabled = false;
        if (RoadMap?.Child(1) is { } content && Out_RoadMap != null)
            content.Transform.LocalPosition = content.Transform.LocalPosition with { Y = Out_RoadMap.Transform.LocalPosition.Y };
        AutoScroll(Map_Scroll, 1, 0, 0);
    }

    private void ShowHiddenSegments(bool shown)
    {
        var segments = Road?.LineObjects;
        // Both ends are included, 12 segments in all. A row's segment is its box index plus 2, so
        // these belong to boxes 0 to 11, while segments 14 to 16 of boxes 12 to 14 are left alone.
        for (var n = FirstHiddenSegment; n <= LastHiddenSegment; n++) segments?.Child(n)?.SetActive(shown);
    }
}
