using System.Text;
using RunwayRivals.Engine.Rendering;
using SkiaSharp;

namespace RunwayRivals.Art.Fonts;

/// <summary>
/// Text measures from the real font files, for layout that matches what the renderer draws: each character is
/// measured in the first face of the chain that has it, as the renderer draws it from that face.
/// </summary>
public sealed class SkiaFontMetrics : IFontMetrics
{
    /// <summary>Measured at a large size and scaled down, so hinting and rounding at tiny sizes do not skew the numbers.</summary>
    private const float MeasureSize = 256f;

    private readonly SKFont[] _faces;
    private readonly Dictionary<int, int> _faceOf = [];
    private readonly Lock _gate = new();

    public SkiaFontMetrics(SKTypeface typeface) : this([typeface])
    {
    }

    public SkiaFontMetrics(IReadOnlyList<SKTypeface> chain)
    {
        if (chain.Count == 0) throw new ArgumentException("A font needs at least one face.", nameof(chain));
        _faces = chain.Select(t => new SKFont(t, MeasureSize) { Subpixel = true, LinearMetrics = true, Hinting = SKFontHinting.None }).ToArray();
        _faces[0].GetFontMetrics(out var m);
        LineHeight = (m.Descent - m.Ascent + m.Leading) / MeasureSize;
    }

    public float LineHeight { get; }

    public float MeasureWidth(string text)
    {
        if (string.IsNullOrEmpty(text)) return 0;
        lock (_gate)
        {
            if (_faces.Length == 1) return _faces[0].MeasureText(text) / MeasureSize;
            // Runs of characters from the same face, measured together so kerning inside a run still counts.
            var width = 0f;
            var run = new StringBuilder();
            var runFace = -1;
            foreach (var rune in text.EnumerateRunes())
            {
                var face = Math.Max(0, FaceOf(rune.Value));
                if (face != runFace && run.Length > 0)
                {
                    width += _faces[runFace].MeasureText(run.ToString());
                    run.Clear();
                }
                runFace = face;
                run.Append(rune.ToString());
            }
            if (run.Length > 0) width += _faces[runFace].MeasureText(run.ToString());
            return width / MeasureSize;
        }
    }

    public bool CanDraw(int codepoint)
    {
        if (codepoint < 32) return false;
        lock (_gate) return FaceOf(codepoint) >= 0;
    }

    // The first face with the character, -1 when none has it.
    private int FaceOf(int codepoint)
    {
        if (_faceOf.TryGetValue(codepoint, out var face)) return face;
        face = Array.FindIndex(_faces, f => f.GetGlyph(codepoint) != 0);
        _faceOf[codepoint] = face;
        return face;
    }
}
