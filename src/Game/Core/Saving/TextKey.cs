/*
 * Typing the key name makes SavedProgress pick its string overloads.
 */
namespace RunwayRivals.Game.Core.Saving;

/// <summary>A saved text.</summary>
public readonly record struct TextKey(string Name)
{
    /// <summary>
    /// Replaces the record's generated "TextKey { Name = ... }" form.
    /// </summary>
    public override string ToString() => Name;
}
