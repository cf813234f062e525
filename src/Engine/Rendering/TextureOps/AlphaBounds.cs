namespace RunwayRivals.Engine.Rendering.TextureOps;

/// <summary>
/// A rectangle of pixels (inclusive) outside which a texture's alpha is known to be 0. The software painter keeps
/// one per texture it paints, so a draw that reads a mostly empty stroke buffer visits only the part that can show.
/// </summary>
internal readonly record struct AlphaBounds(int X0, int Y0, int X1, int Y1)
{
    public static readonly AlphaBounds Empty = new(0, 0, -1, -1);

    public bool IsEmpty => X1 < X0 || Y1 < Y0;

    public static AlphaBounds Whole(Texture t) => new(0, 0, t.Width - 1, t.Height - 1);

    public AlphaBounds Union(AlphaBounds other)
    {
        if (IsEmpty) return other;
        if (other.IsEmpty) return this;
        return new AlphaBounds(Math.Min(X0, other.X0), Math.Min(Y0, other.Y0), Math.Max(X1, other.X1), Math.Max(Y1, other.Y1));
    }

    public bool OverlapsColumns(int lo, int hi) => !IsEmpty && lo <= X1 && hi >= X0;
    public bool OverlapsRows(int lo, int hi) => !IsEmpty && lo <= Y1 && hi >= Y0;

    /// <summary>The texture's bounds as last painted; null when something else changed it since and they are not known.</summary>
    public static AlphaBounds? Known(Texture t) => t.AlphaBoundsVersion == t.Version ? t.AlphaBoundsCache : null;

    /// <summary>The bounds, measured from the pixels when they are not known.</summary>
    public static AlphaBounds Of(Texture t)
    {
        if (Known(t) is { } known) return known;
        var measured = Measure(t);
        Remember(t, measured);
        return measured;
    }

    /// <summary>Records the bounds for the texture's current version.</summary>
    public static void Remember(Texture t, AlphaBounds bounds)
    {
        t.AlphaBoundsCache = bounds;
        t.AlphaBoundsVersion = t.Version;
    }

    /// <summary>
    /// After a paint operation bumped the version: widens the bounds by what it may have touched, if they were
    /// known before it; otherwise they stay unknown.
    /// </summary>
    public static void Widen(Texture t, bool knownBefore, AlphaBounds before, AlphaBounds touched)
    {
        if (knownBefore) Remember(t, before.Union(touched));
    }

    private static AlphaBounds Measure(Texture t)
    {
        var px = t.Pixels;
        int x0 = t.Width, y0 = t.Height, x1 = -1, y1 = -1;
        for (var y = 0; y < t.Height; y++)
        {
            var row = y * t.Width * 4 + 3;
            for (var x = 0; x < t.Width; x++)
            {
                if (px[row + x * 4] == 0) continue;
                if (x < x0) x0 = x;
                if (x > x1) x1 = x;
                if (y < y0) y0 = y;
                y1 = y;
            }
        }
        return x1 < 0 ? Empty : new AlphaBounds(x0, y0, x1, y1);
    }
}
