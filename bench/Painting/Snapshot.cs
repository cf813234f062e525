using System.Runtime.InteropServices;
using Raylib_cs;

namespace RunwayRivals.Bench.Painting;

/// <summary>Writes a painted layer to a PNG, to look at the strokes' edges after a run.</summary>
public static class Snapshot
{
    public static unsafe void Write(byte[] rgba, int width, int height, string path)
    {
        fixed (byte* p = rgba)
        {
            var image = new Image { Data = p, Width = width, Height = height, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
            var name = Marshal.StringToHGlobalAnsi(path);
            try
            {
                if (!Raylib.ExportImage(image, (sbyte*)name)) Console.Error.WriteLine($"could not write {path}");
            }
            finally
            {
                Marshal.FreeHGlobal(name);
            }
        }
    }
}
