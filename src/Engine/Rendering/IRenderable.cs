namespace RunwayRivals.Engine.Rendering;

/// <summary>A component that draws: it appends its commands to the frame's list during step 8.</summary>
public interface IRenderable
{
    void Emit(DrawList list);
}

/// <summary>Replays a sorted draw list: the window's renderer, or a recorder in tests.</summary>
public interface IRenderBackend
{
    void Draw(DrawList list);
}

/// <summary>Named sorting layers, drawn in the order they are listed.</summary>
public static class SortingLayers
{
    public const int Background = -1;
    public const int Default = 0;
    public const int Character = 1;
    public const int Effects = 2;
    public const int Ui = 3;
    public const int Overlay = 4;
}
