using RunwayRivals.Engine;
using RunwayRivals.Engine.Objects;
using RunwayRivals.Engine.Scenes;

namespace RunwayRivals.Game.Hints;

/// <summary>
/// Watches an open screen for the moments of its first-time hints and shows each unseen one once, one at a time.
/// It looks a few times a second, not every frame, and stops looking when every hint of the screen is seen.
/// </summary>
public sealed class HintDirector : Component
{
    public const float CheckEverySeconds = 0.3f;

    private List<HintRule> _waiting = [];
    private float _sinceCheck;
    private HintBubble? _shown;

    public HintBubble? Shown => _shown is { IsDestroyed: false } ? _shown : null;

    /// <summary>Puts a director on a freshly opened screen that has hints.</summary>
    public static void Attach(Scene scene)
    {
        if (!FirstTimeHints.All.Any(r => r.Scene == scene.Name)) return;
        scene.CreateRoot("FirstTimeHints").AddComponent<HintDirector>();
    }

    protected override void Start() =>
        _waiting = [.. FirstTimeHints.All.Where(r => r.Scene == GameObject.Scene?.Name && !FirstTimeHints.Seen(World, r))];

    protected override void Update()
    {
        if (_waiting.Count == 0 || Shown != null) return;
        _sinceCheck += Time.UnscaledDeltaTime;
        if (_sinceCheck < CheckEverySeconds) return;
        _sinceCheck = 0;
        for (var i = 0; i < _waiting.Count; i++)
        {
            var rule = _waiting[i];
            if (FirstTimeHints.Seen(World, rule))
            {
                _waiting.RemoveAt(i--);
                continue;
            }
            if (rule.Target(World) is not { } target) continue;
            _waiting.RemoveAt(i);
            FirstTimeHints.MarkSeen(World, rule);
            Engine.Core.Log.Info($"first-time hint shown: {rule.Key}");
            _shown = HintBubble.Show(World, GameObject.Scene, target, rule.Text);
            return;
        }
    }
}
