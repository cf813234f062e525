using System.Numerics;
using RunwayRivals.Engine.Objects;
using RunwayRivals.Engine.Rendering;

namespace RunwayRivals.Game.Painting.Checkers;

/// <summary>
/// Measures what share of a picture has been rubbed, on precomputed check points instead of reading pixels back:
/// every stroke step removes the points near the samples along its segment.
/// </summary>
public abstract class CompletionChecker : Component
{
    public bool canResetData = true;

    protected bool m_isDown;
    protected Vector2 m_prevPoint;
    protected Vector2 m_lerpSize;
    protected int m_totalCount;
    protected List<Vector2> m_checkPoints = [];
    protected List<Vector2> m_removePoints = [];

    /// <summary>The data the checker measures against; implementations expose it with their own type.</summary>
    protected abstract ScribbleCheckData? Data { get; set; }

    /// <summary>The painter's brush texture and scale, or null when there is no painter.</summary>
    protected abstract (Texture? Brush, float Scale)? PainterBrush { get; }

    /// <summary>Multiplies sizes for a painter that works in interface units instead of world units.</summary>
    protected virtual float UnitFactor => 1f;

    /// <summary>Share of the points rubbed away, 0 to 1.</summary>
    public float Progress => m_totalCount <= 0 ? 0f : 1f - (float)m_checkPoints.Count / m_totalCount;

    public int PointsLeft => m_checkPoints.Count;
    public int TotalPoints => m_totalCount;

    protected override void Start() => Reset();

    public void Reset()
    {
        if (Data is { } data)
        {
            m_totalCount = data.checkPoints.Count;
            m_checkPoints = canResetData ? [.. data.checkPoints] : data.checkPoints;
            m_removePoints = [];
        }
        if (PainterBrush is { Brush: { } brush, Scale: var scale })
            m_lerpSize = new Vector2(brush.Width, brush.Height) * scale * 0.005f * UnitFactor;
    }

    /// <summary>Samples new check data from a picture's opaque pixels, then starts over.</summary>
    public void SetDataByTexture(Texture? texture, Texture? brush, float brushScale, int minAlpha)
    {
        if (texture == null || brush == null)
        {
            Engine.Core.Log.Warning($"{Name}: no picture or brush to sample check points from");
            return;
        }
        var grid = CheckPointSampler.GridFor(brush, brushScale, UnitFactor);
        Data = NewData(grid, CheckPointSampler.Sample(texture, grid, minAlpha));
        Reset();
    }

    protected abstract ScribbleCheckData NewData(Vector2 grid, List<Vector2> points);

    public void Drawing(Vector2 screen, Camera? camera = null)
    {
        var p = ToLocal(screen, camera);
        if (!m_isDown)
        {
            m_isDown = true;
            m_prevPoint = p;
        }
        Rub(m_prevPoint, p);
        m_prevPoint = p;
    }

    public void EndDraw() => m_isDown = false;

    /// <summary>A single tap: rubs the points under it, or with <paramref name="reverse"/> brings tapped points back.</summary>
    public void ClickDraw(Vector2 screen, Camera? camera = null, bool reverse = false)
    {
        var q = ToLocal(screen, camera);
        var r = 0.75f * MathF.Min(m_lerpSize.X, m_lerpSize.Y);
        var (from, to) = reverse ? (m_removePoints, m_checkPoints) : (m_checkPoints, m_removePoints);
        for (var i = from.Count - 1; i >= 0; i--)
        {
            if (Vector2.Distance(from[i], q) >= r) continue;
            to.Add(from[i]);
            from.RemoveAt(i);
        }
    }

    private void Rub(Vector2 from, Vector2 to)
    {
        var length = Vector2.Distance(from, to);
        if (length == 0) return;
        var m = MathF.Min(m_lerpSize.X, m_lerpSize.Y);
        if (m <= 0)
        {
            Engine.Core.Log.Warning($"{Name}: brush size is 0, nothing can be rubbed");
            return;
        }
        var reach = 0.75f * m;
        for (var s = 0f; s < length; s += m)
        {
            var q = from + (to - from) * (s / length);
            RemoveNear(m_checkPoints, q, reach);
        }
    }

    /// <summary>Removes the points closer than <paramref name="reach"/> to q, keeping the others in order, without allocating.</summary>
    private static void RemoveNear(List<Vector2> points, Vector2 q, float reach)
    {
        var reachSq = reach * reach;
        var kept = 0;
        for (var i = 0; i < points.Count; i++)
        {
            if (Vector2.DistanceSquared(points[i], q) < reachSq) continue;
            points[kept++] = points[i];
        }
        if (kept < points.Count) points.RemoveRange(kept, points.Count - kept);
    }

    private Vector2 ToLocal(Vector2 screen, Camera? camera)
    {
        var world = (camera ?? World.Camera).ScreenToWorld(screen);
        return Transform.InverseTransformPoint(world);
    }
}
