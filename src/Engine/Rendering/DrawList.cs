using System.Numerics;

namespace RunwayRivals.Engine.Rendering;

public enum DrawKind
{
    /// <summary>Four vertices per quad, corners in the order top-left, bottom-left, bottom-right, top-right.</summary>
    Quads,
    /// <summary>Three vertices per triangle.</summary>
    Triangles,
    /// <summary>One line of text.</summary>
    Text,
}

public enum MaskInteraction { None, VisibleInsideMask, VisibleOutsideMask }

public enum BlendMode { Alpha, Additive, Multiply }

/// <summary>A vertex in world space; UV in 0..1 with v down the texture.</summary>
public struct Vertex(Vector2 position, Vector2 uv, Color color)
{
    public Vector2 Position = position;
    public Vector2 Uv = uv;
    public Color Color = color;
}

/// <summary>World-space axis-aligned rectangle (y up).</summary>
public readonly record struct WorldRect(float XMin, float YMin, float XMax, float YMax)
{
    public bool Contains(Vector2 p) => p.X >= XMin && p.X <= XMax && p.Y >= YMin && p.Y <= YMax;

    public WorldRect Intersect(WorldRect o) =>
        new(Math.Max(XMin, o.XMin), Math.Max(YMin, o.YMin), Math.Min(XMax, o.XMax), Math.Min(YMax, o.YMax));

    public float Width => XMax - XMin;
    public float Height => YMax - YMin;
}

/// <summary>One draw of the frame. Geometry lives in the list's shared vertex buffer.</summary>
public struct DrawCommand
{
    public DrawKind Kind;
    public int SortingLayer;
    public int SortingOrder;
    public Texture? Texture;
    public int VertexStart;
    public int VertexCount;
    public MaskInteraction Mask;
    public BlendMode Blend;
    public bool Greyscale;
    /// <summary>Index into <see cref="DrawList.Clips"/>, or -1.</summary>
    public int Clip;

    // Text lines.
    public string? Text;
    public Font? Font;
    /// <summary>Font size (em height) in world units.</summary>
    public float FontSize;
    /// <summary>World position of the line's top-left corner (before rotation).</summary>
    public Vector2 Origin;
    /// <summary>Rotation about the origin in degrees, counter-clockwise.</summary>
    public float Rotation;
    public Color Color;
    /// <summary>Extra spacing between characters in world units.</summary>
    public float Spacing;

    /// <summary>Comparable key of (layer, order) for hit testing and mask ranges.</summary>
    public readonly long SortKey => SortKeys.Of(SortingLayer, SortingOrder);
}

/// <summary>A sprite mask's shape: drawn into the mask buffer, never to the screen.</summary>
public struct MaskShape
{
    public Texture Texture;
    public int VertexStart;
    /// <summary>Pixels with alpha at or below this (0..1) are outside the mask.</summary>
    public float AlphaCutoff;
    /// <summary>Sort range the mask applies to; null applies to every masked draw.</summary>
    public (long Front, long Back)? Range;
}

/// <summary>Everything drawn in one frame, sorted by sorting layer, then order, then emission (hierarchy) order.</summary>
public sealed class DrawList
{
    private Vertex[] _vertices = new Vertex[4096];
    private DrawCommand[] _commands = new DrawCommand[1024];
    private long[] _keys = new long[1024];
    private int[] _orderBuf = new int[1024];

    private readonly List<MaskShape> _masks = [];
    private readonly List<WorldRect> _clips = [];
    private int _sortedCount;

    public int VertexCount { get; private set; }
    public int CommandCount { get; private set; }
    public ReadOnlySpan<Vertex> Vertices => _vertices.AsSpan(0, VertexCount);
    public IReadOnlyList<MaskShape> Masks => _masks;
    public IReadOnlyList<WorldRect> Clips => _clips;

    /// <summary>Camera of the frame (world units); set by whoever renders.</summary>
    public Vector2 CameraPosition { get; set; }
    public float CameraHalfHeight { get; set; } = Camera.DefaultHalfHeight;
    public Color ClearColor { get; set; } = Color.Black;

    public void Clear()
    {
        VertexCount = 0;
        CommandCount = 0;
        _sortedCount = 0;
        _masks.Clear();
        _clips.Clear();
    }

    /// <summary>Commands in draw order (valid after <see cref="Sort"/>).</summary>
    public ref readonly DrawCommand this[int drawIndex] => ref _commands[_orderBuf[drawIndex]];

    public int SortedCount => _sortedCount;

    public IEnumerable<DrawCommand> InDrawOrder()
    {
        for (var i = 0; i < _sortedCount; i++) yield return _commands[_orderBuf[i]];
    }

    public int AddClip(WorldRect rect)
    {
        _clips.Add(rect);
        return _clips.Count - 1;
    }

    /// <summary>Reserves vertices and returns the span to fill.</summary>
    public Span<Vertex> AllocateVertices(int count, out int start)
    {
        if (VertexCount + count > _vertices.Length)
            Array.Resize(ref _vertices, Math.Max(_vertices.Length * 2, VertexCount + count));
        start = VertexCount;
        VertexCount += count;
        return _vertices.AsSpan(start, count);
    }

    public void Add(in DrawCommand command)
    {
        if (CommandCount == _commands.Length)
        {
            Array.Resize(ref _commands, _commands.Length * 2);
            Array.Resize(ref _keys, _commands.Length);
            Array.Resize(ref _orderBuf, _commands.Length);
        }
        _commands[CommandCount++] = command;
    }

    /// <summary>Adds one textured quad from four world-space corners (TL, BL, BR, TR) and UVs min/max.</summary>
    public void AddQuad(in DrawCommand template, Vector2 tl, Vector2 bl, Vector2 br, Vector2 tr, Vector2 uvMin, Vector2 uvMax, Color color)
    {
        var v = AllocateVertices(4, out var start);
        v[0] = new Vertex(tl, uvMin, color);
        v[1] = new Vertex(bl, new Vector2(uvMin.X, uvMax.Y), color);
        v[2] = new Vertex(br, uvMax, color);
        v[3] = new Vertex(tr, new Vector2(uvMax.X, uvMin.Y), color);
        var cmd = template;
        cmd.Kind = DrawKind.Quads;
        cmd.VertexStart = start;
        cmd.VertexCount = 4;
        Add(cmd);
    }

    public void AddMask(Texture texture, Vector2 tl, Vector2 bl, Vector2 br, Vector2 tr, Vector2 uvMin, Vector2 uvMax, float alphaCutoff, (long, long)? range)
    {
        var v = AllocateVertices(4, out var start);
        v[0] = new Vertex(tl, uvMin, Color.White);
        v[1] = new Vertex(bl, new Vector2(uvMin.X, uvMax.Y), Color.White);
        v[2] = new Vertex(br, uvMax, Color.White);
        v[3] = new Vertex(tr, new Vector2(uvMax.X, uvMin.Y), Color.White);
        _masks.Add(new MaskShape { Texture = texture, VertexStart = start, AlphaCutoff = alphaCutoff, Range = range });
    }

    public ref DrawCommand CommandAt(int emissionIndex) => ref _commands[emissionIndex];

    /// <summary>Stable sort by (layer, order); emission order breaks ties.</summary>
    public void Sort()
    {
        // The emission index sits in the key's low bits, so the sort is stable.
        for (var i = 0; i < CommandCount; i++)
        {
            ref readonly var c = ref _commands[i];
            var layer = (long)Math.Clamp(c.SortingLayer, -1024, 1023) + 1024;
            var order = (long)Math.Clamp(c.SortingOrder, -65536, 65535) + 65536;
            _keys[i] = (layer << 52) | (order << 32) | (uint)i;
        }
        Array.Sort(_keys, 0, CommandCount);
        for (var i = 0; i < CommandCount; i++) _orderBuf[i] = (int)(_keys[i] & 0xFFFFFFFF);
        _sortedCount = CommandCount;
    }
}

public static class SortKeys
{
    public static long Of(int layer, int order) => ((long)layer << 32) + order;
}
