using System.Numerics;
using RunwayRivals.Engine.Rendering;

namespace RunwayRivals.Engine.Ui;

/// <summary>A rectangle in an element's local canvas units, y up.</summary>
internal readonly record struct LocalRect(float XMin, float YMin, float XMax, float YMax)
{
    public float Width => XMax - XMin;
    public float Height => YMax - YMin;
    public bool IsEmpty => Width <= 0 || Height <= 0;
}

/// <summary>
/// Builds an image's geometry in local canvas units with texture coordinates: plain quads, nine slices,
/// linear fills and radial fills. The image turns the local mesh into world vertices once per draw.
/// </summary>
internal sealed class ImageMesh
{
    private const float AngleEpsilon = 1e-3f;
    private readonly List<Vector2> _positions = [];
    private readonly List<Vector2> _uvs = [];
    private readonly List<(float U, Vector2 Corner)> _fanCorners = [];
    private readonly List<Vector2> _fan = [];

    public DrawKind Kind { get; private set; } = DrawKind.Quads;
    public int Count => _positions.Count;
    public IReadOnlyList<Vector2> Positions => _positions;
    public IReadOnlyList<Vector2> Uvs => _uvs;

    public void Clear(DrawKind kind)
    {
        Kind = kind;
        _positions.Clear();
        _uvs.Clear();
    }

    /// <summary>One quad whose corners take the matching corners of the UV rectangle (uvMin is top left, v down).</summary>
    public void AddQuad(LocalRect r, Vector2 uvMin, Vector2 uvMax)
    {
        Add(new Vector2(r.XMin, r.YMax), uvMin);
        Add(new Vector2(r.XMin, r.YMin), new Vector2(uvMin.X, uvMax.Y));
        Add(new Vector2(r.XMax, r.YMin), uvMax);
        Add(new Vector2(r.XMax, r.YMax), new Vector2(uvMax.X, uvMin.Y));
    }

    /// <summary>
    /// Nine quads: corners keep their size, edges stretch along one axis, the centre along both.
    /// Borders are in local units (left, bottom, right, top) and in UV units, already fitted to the rect.
    /// </summary>
    public void AddSliced(LocalRect r, Vector4 border, Vector2 uvMin, Vector2 uvMax, Vector4 uvBorder, bool fillCenter)
    {
        Span<float> xs = [r.XMin, r.XMin + border.X, r.XMax - border.Z, r.XMax];
        Span<float> ys = [r.YMin, r.YMin + border.Y, r.YMax - border.W, r.YMax];
        Span<float> us = [uvMin.X, uvMin.X + uvBorder.X, uvMax.X - uvBorder.Z, uvMax.X];
        // v runs down the texture: the bottom edge of the rect is uvMax.Y.
        Span<float> vs = [uvMax.Y, uvMax.Y - uvBorder.Y, uvMin.Y + uvBorder.W, uvMin.Y];
        for (var row = 0; row < 3; row++)
        {
            for (var col = 0; col < 3; col++)
            {
                if (row == 1 && col == 1 && !fillCenter) continue;
                var cell = new LocalRect(xs[col], ys[row], xs[col + 1], ys[row + 1]);
                if (cell.IsEmpty) continue;
                AddQuad(cell, new Vector2(us[col], vs[row + 1]), new Vector2(us[col + 1], vs[row]));
            }
        }
    }

    /// <summary>A quad covering the filled part of a horizontal or vertical fill.</summary>
    public void AddLinearFill(LocalRect r, Vector2 uvMin, Vector2 uvMax, bool horizontal, bool fromEnd, float amount)
    {
        var part = r;
        if (horizontal)
        {
            var w = r.Width * amount;
            part = fromEnd ? r with { XMin = r.XMax - w } : r with { XMax = r.XMin + w };
        }
        else
        {
            var h = r.Height * amount;
            part = fromEnd ? r with { YMin = r.YMax - h } : r with { YMax = r.YMin + h };
        }
        if (part.IsEmpty) return;
        AddQuad(part, UvAt(r, uvMin, uvMax, new Vector2(part.XMin, part.YMax)), UvAt(r, uvMin, uvMax, new Vector2(part.XMax, part.YMin)));
    }

    /// <summary>
    /// Triangles covering the part of the rect swept from <paramref name="apex"/> by a ray turning from
    /// <paramref name="startDegrees"/> through <paramref name="sweepDegrees"/> (negative is clockwise).
    /// The covered area is star-shaped around the apex, so a fan of triangles tiles it exactly.
    /// </summary>
    public void AddRadialFill(LocalRect r, Vector2 uvMin, Vector2 uvMax, Vector2 apex, float startDegrees, float sweepDegrees)
    {
        var sweep = MathF.Abs(sweepDegrees);
        if (sweep <= AngleEpsilon || r.IsEmpty) return;
        var dir = MathF.Sign(sweepDegrees);

        _fanCorners.Clear();
        Span<Vector2> corners = [new(r.XMin, r.YMin), new(r.XMax, r.YMin), new(r.XMax, r.YMax), new(r.XMin, r.YMax)];
        foreach (var corner in corners)
        {
            var d = corner - apex;
            if (d.LengthSquared() < 1e-6f) continue;
            var angle = MathF.Atan2(d.Y, d.X) * 180f / MathF.PI;
            var u = Wrap360(dir > 0 ? angle - startDegrees : startDegrees - angle);
            if (u > AngleEpsilon && u < sweep - AngleEpsilon) _fanCorners.Add((u, corner));
        }
        _fanCorners.Sort((a, b) => a.U.CompareTo(b.U));

        _fan.Clear();
        _fan.Add(RayToEdge(r, apex, startDegrees));
        foreach (var (_, corner) in _fanCorners) _fan.Add(corner);
        _fan.Add(RayToEdge(r, apex, startDegrees + dir * sweep));

        var apexUv = UvAt(r, uvMin, uvMax, apex);
        for (var i = 0; i + 1 < _fan.Count; i++)
        {
            Add(apex, apexUv);
            Add(_fan[i], UvAt(r, uvMin, uvMax, _fan[i]));
            Add(_fan[i + 1], UvAt(r, uvMin, uvMax, _fan[i + 1]));
        }
    }

    private void Add(Vector2 position, Vector2 uv)
    {
        _positions.Add(position);
        _uvs.Add(uv);
    }

    /// <summary>Texture coordinate of a local point, mapping the rect onto the UV rectangle (v down).</summary>
    public static Vector2 UvAt(LocalRect r, Vector2 uvMin, Vector2 uvMax, Vector2 p)
    {
        var tx = r.Width > 0 ? (p.X - r.XMin) / r.Width : 0;
        var ty = r.Height > 0 ? (r.YMax - p.Y) / r.Height : 0;
        return new Vector2(uvMin.X + tx * (uvMax.X - uvMin.X), uvMin.Y + ty * (uvMax.Y - uvMin.Y));
    }

    /// <summary>Where a ray from a point inside (or on the edge of) the rect leaves it.</summary>
    private static Vector2 RayToEdge(LocalRect r, Vector2 from, float degrees)
    {
        var rad = degrees * MathF.PI / 180f;
        var dx = MathF.Cos(rad);
        var dy = MathF.Sin(rad);
        // Exact axis directions matter: a ray along an edge must not see that edge as an exit at distance zero.
        if (MathF.Abs(dx) < 1e-5f) dx = 0;
        if (MathF.Abs(dy) < 1e-5f) dy = 0;
        var t = float.PositiveInfinity;
        if (dx > 0) t = MathF.Min(t, (r.XMax - from.X) / dx);
        else if (dx < 0) t = MathF.Min(t, (r.XMin - from.X) / dx);
        if (dy > 0) t = MathF.Min(t, (r.YMax - from.Y) / dy);
        else if (dy < 0) t = MathF.Min(t, (r.YMin - from.Y) / dy);
        if (float.IsInfinity(t)) t = 0;
        var p = from + new Vector2(dx, dy) * t;
        return new Vector2(Math.Clamp(p.X, r.XMin, r.XMax), Math.Clamp(p.Y, r.YMin, r.YMax));
    }

    private static float Wrap360(float degrees)
    {
        var d = degrees % 360f;
        return d < 0 ? d + 360f : d;
    }
}
