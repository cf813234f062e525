using System.Collections.Concurrent;
using System.Reflection;

namespace RunwayRivals.Engine.Objects;

/// <summary>The per-frame methods a component type overrides; the frame passes skip the rest.</summary>
[Flags]
internal enum FrameCallbacks
{
    None = 0,
    FixedUpdate = 1,
    Update = 2,
    LateUpdate = 4,
}

internal static class FrameCallbackTypes
{
    private static readonly ConcurrentDictionary<Type, FrameCallbacks> _byType = new();

    public static FrameCallbacks Of(Type type) => _byType.GetOrAdd(type, Find);

    private static FrameCallbacks Find(Type type) =>
        (Overrides(type, nameof(Component.FixedUpdate)) ? FrameCallbacks.FixedUpdate : 0)
        | (Overrides(type, nameof(Component.Update)) ? FrameCallbacks.Update : 0)
        | (Overrides(type, nameof(Component.LateUpdate)) ? FrameCallbacks.LateUpdate : 0);

    private static bool Overrides(Type type, string name)
    {
        var method = type.GetMethod(name, BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic, null, Type.EmptyTypes, null);
        // Unsure means yes: calling an empty method costs little, skipping a real one breaks the game.
        return method == null || method.DeclaringType != typeof(Component);
    }
}
