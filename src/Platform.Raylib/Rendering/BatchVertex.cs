/*
 * Converts engine vertices to the compact form uploaded for drawing, with the float colour packed
 * into one integer.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using RunwayRivals.Engine.Rendering;

namespace RunwayRivals.Platform.Raylib.Rendering;

/// <summary>A vertex as uploaded: world position, texture coordinate, colour as four bytes (20 bytes in all).</summary>
[StructLayout(LayoutKind.Sequential, Pack = 4)]
internal struct BatchVertex
{
    /// <summary>
    /// Field order is the memory layout: position at byte 0, texture coordinate at 8, colour at 16.
    /// </summary>
    public float X;
    public float Y;
    public float U;
    public float V;
    public uint Rgba;

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static BatchVertex From(in Vertex v) => new()
    {
        X = v.Position.X,
        Y = v.Position.Y,
        U = v.Uv.X,
        V = v.Uv.Y,
        Rgba = Pack(v.Color),
    };

    /// <summary>
    /// Red takes the lowest byte, so little-endian memory holds R, G, B, A.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static uint Pack(Color c) =>
        Byte(c.R) | (uint)Byte(c.G) << 8 | (uint)Byte(c.B) << 16 | (uint)Byte(c.A) << 24;

    /// <summary>
    /// Clamping keeps bright values from overflowing the byte; adding 0.5 rounds, so 0.5 gives 128.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static byte Byte(float v) => (byte)(Math.Clamp(v, 0f, 1f) * 255f + 0.5f);
}
