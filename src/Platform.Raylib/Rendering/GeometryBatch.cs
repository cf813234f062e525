using System.Runtime.CompilerServices;
using Raylib_cs;
using RunwayRivals.Engine.Rendering;

namespace RunwayRivals.Platform.Raylib.Rendering;

/// <summary>
/// Collects the frame's geometry in draw order into one vertex array, remembering where the GPU state changes,
/// then uploads it in one go and issues one draw call per run of equal state. Everything is drawn as plain
/// triangle arrays (quads become two triangles here): indexed draws make a software GL driver scan, and wait on,
/// the index buffer for every call, which thousands of small runs per frame cannot afford.
/// </summary>
internal sealed unsafe class GeometryBatch : IDisposable
{
    public const int MaxVertices = 6 * 16384;
    private const int BufferSets = 3;

    private readonly BatchVertex[] _vertices = new BatchVertex[MaxVertices];
    private readonly List<Run> _runs = [];
    private readonly uint[] _vao = new uint[BufferSets];
    private readonly uint[] _vbo = new uint[BufferSets];
    private int _set;
    private int _vertexCount;

    public GeometryBatch()
    {
        var stride = sizeof(BatchVertex);
        for (var i = 0; i < BufferSets; i++)
        {
            _vao[i] = Rlgl.LoadVertexArray();
            Rlgl.EnableVertexArray(_vao[i]);
            _vbo[i] = Rlgl.LoadVertexBuffer(null, MaxVertices * stride, true);
            Rlgl.SetVertexAttribute(0, 2, Rlgl.FLOAT, false, stride, 0);
            Rlgl.EnableVertexAttribute(0);
            Rlgl.SetVertexAttribute(1, 2, Rlgl.FLOAT, false, stride, 8);
            Rlgl.EnableVertexAttribute(1);
            Rlgl.SetVertexAttribute(2, 4, Rlgl.UNSIGNED_BYTE, true, stride, 16);
            Rlgl.EnableVertexAttribute(2);
            Rlgl.DisableVertexArray();
        }
    }

    /// <summary>Draw calls issued since the counter was last reset (for frame statistics).</summary>
    public int DrawCalls { get; set; }

    /// <summary>Appends quads (four vertices each: TL, BL, BR, TR). Calls <paramref name="flush"/> when full.</summary>
    public void AddQuads(ReadOnlySpan<Vertex> vertices, in RenderState state, Action flush)
    {
        for (var q = 0; q + 4 <= vertices.Length; q += 4)
        {
            AddQuad(vertices[q], vertices[q + 1], vertices[q + 2], vertices[q + 3], state, flush);
        }
    }

    /// <summary>Appends one quad as two triangles (TL, BL, BR) and (TL, BR, TR).</summary>
    public void AddQuad(in Vertex tl, in Vertex bl, in Vertex br, in Vertex tr, in RenderState state, Action flush)
    {
        if (_vertexCount + 6 > MaxVertices) flush();
        var start = _vertexCount;
        ref var v = ref _vertices[start];
        var a = BatchVertex.From(tl);
        var c = BatchVertex.From(br);
        v = a;
        Unsafe.Add(ref v, 1) = BatchVertex.From(bl);
        Unsafe.Add(ref v, 2) = c;
        Unsafe.Add(ref v, 3) = a;
        Unsafe.Add(ref v, 4) = c;
        Unsafe.Add(ref v, 5) = BatchVertex.From(tr);
        Extend(start, 6, state);
    }

    /// <summary>Appends whole triangles (three vertices each).</summary>
    public void AddTriangles(ReadOnlySpan<Vertex> vertices, in RenderState state, Action flush)
    {
        while (vertices.Length >= 3)
        {
            var room = (MaxVertices - _vertexCount) / 3;
            if (room == 0)
            {
                flush();
                continue;
            }
            var n = Math.Min(room, vertices.Length / 3) * 3;
            var start = _vertexCount;
            for (var i = 0; i < n; i++) _vertices[start + i] = BatchVertex.From(vertices[i]);
            Extend(start, n, state);
            vertices = vertices[n..];
        }
    }

    /// <summary>
    /// Uploads what was collected and draws it run by run; <paramref name="apply"/> sets each run's state and
    /// says whether raylib's own drawing ran in between (so the vertex array must be bound again).
    /// </summary>
    public void Flush(Func<RenderState, bool> apply)
    {
        if (_runs.Count == 0)
        {
            Reset();
            return;
        }
        var set = _set;
        _set = (_set + 1) % BufferSets;
        Rlgl.EnableVertexArray(_vao[set]);
        fixed (BatchVertex* v = _vertices)
        {
            Rlgl.UpdateVertexBuffer(_vbo[set], v, _vertexCount * sizeof(BatchVertex), 0);
        }
        foreach (var run in _runs)
        {
            if (apply(run.State)) Rlgl.EnableVertexArray(_vao[set]);
            Rlgl.DrawVertexArray(run.First, run.Count);
            DrawCalls++;
        }
        Rlgl.DisableVertexArray();
        Reset();
    }

    /// <summary>Drops collected geometry without drawing it.</summary>
    public void Reset()
    {
        _vertexCount = 0;
        _runs.Clear();
    }

    /// <summary>Grows the last run when it has the same state; otherwise starts a new one.</summary>
    private void Extend(int start, int count, in RenderState state)
    {
        _vertexCount = start + count;
        if (_runs.Count > 0)
        {
            var last = _runs[^1];
            if (last.State == state)
            {
                _runs[^1] = last with { Count = last.Count + count };
                return;
            }
        }
        _runs.Add(new Run(state, start, count));
    }

    public void Dispose()
    {
        for (var i = 0; i < BufferSets; i++)
        {
            Rlgl.UnloadVertexBuffer(_vbo[i]);
            Rlgl.UnloadVertexArray(_vao[i]);
        }
    }

    private readonly record struct Run(RenderState State, int First, int Count);
}
