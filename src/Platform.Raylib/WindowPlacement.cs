namespace RunwayRivals.Platform.Raylib;

/// <summary>
/// Where the window sits and how big it is when not full screen, and whether it is full screen: what is kept
/// between runs.
/// </summary>
public sealed record WindowPlacement(int X, int Y, int Width, int Height, bool FullScreen)
{
    /// <summary>The window does not shrink below this height; the width keeps room for the 9:16 view at it.</summary>
    public const int MinimumHeight = 360;

    public const int MinimumWidth = (MinimumHeight * 9 + 15) / 16;

    /// <summary>A window that can never be grabbed again is put back: less than this much of it on a monitor.</summary>
    private const int MinimumVisible = 96;

    public DesktopArea Bounds => new(X, Y, Width, Height);

    /// <summary>
    /// The same placement made to fit today's monitors: on the monitor it overlaps most, no larger than that
    /// monitor and wholly on it; centred on the first monitor when it overlaps none enough (a monitor was
    /// unplugged, or the saved numbers are nonsense). Unchanged when no monitor is known.
    /// </summary>
    public WindowPlacement FitTo(IReadOnlyList<DesktopArea> monitors)
    {
        var usable = monitors.Where(m => m.Width > 0 && m.Height > 0).ToList();
        if (usable.Count == 0) return this with { Width = Math.Max(MinimumWidth, Width), Height = Math.Max(MinimumHeight, Height) };

        var width = Math.Max(MinimumWidth, Width);
        var height = Math.Max(MinimumHeight, Height);
        var wanted = new DesktopArea(X, Y, width, height);
        var best = usable.MaxBy(m => m.Overlap(wanted));
        var visible = best.Overlap(wanted) >= (long)Math.Min(MinimumVisible, width) * Math.Min(MinimumVisible, height);
        if (!visible) best = usable[0];

        width = Math.Min(width, best.Width);
        height = Math.Min(height, best.Height);
        int x, y;
        if (visible)
        {
            x = Math.Clamp(X, best.X, best.X + best.Width - width);
            y = Math.Clamp(Y, best.Y, best.Y + best.Height - height);
        }
        else
        {
            x = best.X + (best.Width - width) / 2;
            y = best.Y + (best.Height - height) / 2;
        }
        return this with { X = x, Y = y, Width = width, Height = height };
    }
}
