using RunwayRivals.Engine.Objects;

namespace RunwayRivals.Engine.Ui;

/// <summary>Per-child layout settings: a child marked to ignore layout keeps the place its own code gives it.</summary>
public sealed class LayoutElement : Component
{
    public bool IgnoreLayout { get; set; }
}
