namespace RunwayRivals.Platform.Raylib;

/// <summary>A rectangle of the desktop in window units: a monitor, or where a window sits.</summary>
public readonly record struct DesktopArea(int X, int Y, int Width, int Height)
{
    public long Overlap(DesktopArea other)
    {
        var w = Math.Min(X + Width, other.X + other.Width) - Math.Max(X, other.X);
        var h = Math.Min(Y + Height, other.Y + other.Height) - Math.Max(Y, other.Y);
        return w > 0 && h > 0 ? (long)w * h : 0;
    }
}
