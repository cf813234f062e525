/*
 * Finds the game's thread-static fields by reflection, fills them with leftover values, calls
 * SessionStatics.ResetForNewWorld and checks that they are cleared. Since the list comes from the
 * assembly, a newly added field is tested without a change here and fails until the reset clears
 * it.
 */
using System.Reflection;
using System.Runtime.CompilerServices;
using RunwayRivals.Game.Core;

namespace RunwayRivals.Game.Tests;

public sealed class SessionStaticsTests
{
    private static IEnumerable<FieldInfo> ThreadStatics() =>
        typeof(GameSetup).Assembly.GetTypes()
            .SelectMany(t => t.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
            .Where(f => f.GetCustomAttribute<ThreadStaticAttribute>() != null);

    [Fact]
    public void A_new_world_starts_with_every_per_thread_static_of_the_game_cleared()
    {
        var session = GameManager.Instance;
        var fields = ThreadStatics().ToList();
        Assert.NotEmpty(fields);
        // Thread-static values belong to the calling thread, so filling, resetting and reading
        // must stay on one thread.
        foreach (var field in fields) field.SetValue(null, SomeValue(field.FieldType));

        SessionStatics.ResetForNewWorld();

        foreach (var field in fields.Where(f => f.FieldType != typeof(GameManager)))
        {
            var value = field.GetValue(null);
            Assert.True(value == null || value.Equals(Default(field.FieldType)) || value is "",
                $"{field.DeclaringType!.Name}.{field.Name} kept {value}");
        }
        Assert.NotSame(session, GameManager.Instance);
    }

    /// <summary>
    /// A delegate field must match the empty signature of Nothing to be bound. Other classes get an
    /// object whose constructor never runs, so no arguments are needed.
    /// </summary>
    private static object SomeValue(Type type) =>
        type == typeof(string) ? "left over" :
        type == typeof(int) ? 7 :
        type == typeof(bool) ? true :
        typeof(Delegate).IsAssignableFrom(type) ? Delegate.CreateDelegate(type, typeof(SessionStaticsTests).GetMethod(nameof(Nothing), BindingFlags.Static | BindingFlags.NonPublic)!) :
        RuntimeHelpers.GetUninitializedObject(type);

    private static void Nothing() { }

    private static object? Default(Type type) => type.IsValueType ? Activator.CreateInstance(type) : null;
}
