using RunwayRivals.Engine.Coroutines;
using RunwayRivals.Engine.Objects;

namespace RunwayRivals.Game.Hub;

/// <summary>Shows the saved name, avatar and statistics once the hub has written its first-run profile.</summary>
public sealed class ProfileOpening : Component
{
    public SelectionScene? Hub;

    protected override void Start() => StartCoroutine(ShowAfterHubStart());

    // Every Start of the scene runs in the same frame; one frame later the hub's opening has written its defaults.
    private IEnumerator<Wait?> ShowAfterHubStart()
    {
        yield return Wait.Frames(1);
        (Hub ?? SelectionScene.instance)?.ShowProfile();
    }
}
