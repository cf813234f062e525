using System.Numerics;
using RunwayRivals.Engine.Rendering;

namespace RunwayRivals.Engine.Ui;

public enum ImageType { Simple, Sliced, Filled }
public enum FillMethod { Horizontal, Vertical, Radial90, Radial180, Radial360 }

/// <summary>A sprite drawn into a rect: simple, nine-sliced or partly filled. Without a sprite it is a plain colour.</summary>
public sealed class Image : Graphic
{
    private readonly ImageMesh _mesh = new();
    private float _fillAmount = 1f;
    private float _alphaHitThreshold;

    public Sprite? Sprite { get; set; }
    public ImageType Type { get; set; } = ImageType.Simple;
    public FillMethod FillMethod { get; set; } = FillMethod.Horizontal;

    /// <summary>
    /// Where the fill starts. Horizontal: 0 left, 1 right. Vertical: 0 bottom, 1 top.
    /// Radial90 (a corner): 0 bottom-left, 1 top-left, 2 top-right, 3 bottom-right.
    /// Radial180 and Radial360 (a side): 0 bottom, 1 right, 2 top, 3 left.
    /// </summary>
    public int FillOrigin { get; set; }

    /// <summary>Direction of radial fills as seen on screen.</summary>
    public bool FillClockwise { get; set; } = true;

    public float FillAmount
    {
        get => _fillAmount;
        set => _fillAmount = float.IsNaN(value) ? 0f : Math.Clamp(value, 0f, 1f);
    }

    /// <summary>Fits the sprite inside the rect without stretching it, placed by the rect's pivot (simple and filled images).</summary>
    public bool PreserveAspect { get; set; }

    /// <summary>Draws the sprite in shades of grey (locked items).</summary>
    public bool Greyscale { get; set; }

    /// <summary>Canvas units per border pixel of a sliced sprite; art drawn at twice the size uses 0.5.</summary>
    public float BorderScale { get; set; } = 1f;

    /// <summary>Whether a sliced image draws its middle.</summary>
    public bool FillCenter { get; set; } = true;

    /// <summary>Presses land only where the sprite's alpha (0..1) is at least this; 0 uses the whole rect.</summary>
    public float AlphaHitThreshold
    {
        get => _alphaHitThreshold;
        set => _alphaHitThreshold = float.IsNaN(value) ? 0f : Math.Clamp(value, 0f, 1f);
    }

    /// <summary>An optional drop shadow drawn under the image.</summary>
    public DropShadow? Shadow { get; set; }

    /// <summary>Sizes the rect to the sprite's pixel size.</summary>
    public Image SetNativeSize()
    {
        if (Sprite != null) Rect.Size = new Vector2(Sprite.Rect.Width, Sprite.Rect.Height);
        return this;
    }

    public override void Emit(DrawList list)
    {
        var color = EffectiveColor;
        if (color.A <= 0) return;
        var r = RectLocal();
        if (r.IsEmpty) return;
        var bounds = WorldBoundsOf(r.XMin, r.YMin, r.XMax, r.YMax);
        if (Shadow is { } sh)
        {
            var sb = WorldBoundsOf(r.XMin + sh.Offset.X, r.YMin + sh.Offset.Y, r.XMax + sh.Offset.X, r.YMax + sh.Offset.Y);
            bounds = new WorldRect(MathF.Min(bounds.XMin, sb.XMin), MathF.Min(bounds.YMin, sb.YMin), MathF.Max(bounds.XMax, sb.XMax), MathF.Max(bounds.YMax, sb.YMax));
        }
        if (IsClippedAway(ClipRect, bounds)) return;

        BuildMesh(r);
        if (_mesh.Count == 0) return;

        var template = Template(list, Sprite?.Texture ?? WhiteTexture.Instance);
        template.Greyscale = Greyscale;
        if (Shadow is { } shadow && shadow.Color.A > 0)
            EmitMesh(list, template, shadow.Color.WithAlpha(shadow.Color.A * color.A), shadow.Offset);
        EmitMesh(list, template, color, Vector2.Zero);
    }

    public override bool Hits(Vector2 world)
    {
        if (!base.Hits(world)) return false;
        if (AlphaHitThreshold <= 0 || Sprite == null) return true;
        var local = Transform.InverseTransformPoint(world);
        if (!TrySpriteCoordinates(local, out var u, out var v)) return false;
        return Sprite.AlphaAtNormalized(u, v) / 255f >= AlphaHitThreshold;
    }

    private LocalRect RectLocal()
    {
        var (x0, y0, x1, y1) = Rect.LocalRect;
        return new LocalRect(x0, y0, x1, y1);
    }

    /// <summary>The part of the rect the sprite is drawn into: all of it, or the aspect-fitted part.</summary>
    private LocalRect DrawingRect(LocalRect r)
    {
        if (!PreserveAspect || Sprite == null || Type == ImageType.Sliced || r.IsEmpty || Sprite.Rect.Height <= 0) return r;
        var spriteRatio = Sprite.Rect.Width / (float)Sprite.Rect.Height;
        var rectRatio = r.Width / r.Height;
        var pivot = Rect.Pivot;
        if (spriteRatio > rectRatio)
        {
            var h = r.Width / spriteRatio;
            var y0 = r.YMin + (r.Height - h) * pivot.Y;
            return new LocalRect(r.XMin, y0, r.XMax, y0 + h);
        }
        var w = r.Height * spriteRatio;
        var x0 = r.XMin + (r.Width - w) * pivot.X;
        return new LocalRect(x0, r.YMin, x0 + w, r.YMax);
    }

    private bool IsSliced => Type == ImageType.Sliced && Sprite != null && Sprite.Border != Vector4.Zero;

    /// <summary>Sprite borders in local units, shrunk evenly on an axis whose rect is narrower than its two borders.</summary>
    private Vector4 FittedBorder(LocalRect r)
    {
        var b = Sprite!.Border * Math.Max(0f, BorderScale);
        var sx = b.X + b.Z > r.Width && b.X + b.Z > 0 ? r.Width / (b.X + b.Z) : 1f;
        var sy = b.Y + b.W > r.Height && b.Y + b.W > 0 ? r.Height / (b.Y + b.W) : 1f;
        return new Vector4(b.X * sx, b.Y * sy, b.Z * sx, b.W * sy);
    }

    private void BuildMesh(LocalRect rect)
    {
        var (uvMin, uvMax) = Sprite?.Uv ?? (Vector2.Zero, Vector2.One);
        if (IsSliced)
        {
            _mesh.Clear(DrawKind.Quads);
            var sprite = Sprite!;
            var tex = sprite.Texture;
            var uvBorder = new Vector4(sprite.Border.X / tex.Width, sprite.Border.Y / tex.Height, sprite.Border.Z / tex.Width, sprite.Border.W / tex.Height);
            _mesh.AddSliced(rect, FittedBorder(rect), uvMin, uvMax, uvBorder, FillCenter);
            return;
        }

        var r = DrawingRect(rect);
        if (Type != ImageType.Filled)
        {
            _mesh.Clear(DrawKind.Quads);
            _mesh.AddQuad(r, uvMin, uvMax);
            return;
        }

        switch (FillMethod)
        {
            case FillMethod.Horizontal:
            case FillMethod.Vertical:
                _mesh.Clear(DrawKind.Quads);
                if (FillAmount > 0) _mesh.AddLinearFill(r, uvMin, uvMax, FillMethod == FillMethod.Horizontal, FillOrigin == 1, FillAmount);
                break;
            default:
                _mesh.Clear(DrawKind.Triangles);
                if (FillAmount <= 0) break;
                var (apex, start, span) = RadialSetup(r);
                var sweep = span * FillAmount * (FillClockwise ? -1 : 1);
                _mesh.AddRadialFill(r, uvMin, uvMax, apex, start, sweep);
                break;
        }
    }

    /// <summary>The fill's apex, the angle it starts from (degrees, counter-clockwise from +x) and its full sweep.</summary>
    private (Vector2 Apex, float Start, float Span) RadialSetup(LocalRect r)
    {
        var origin = ((FillOrigin % 4) + 4) % 4;
        var mid = new Vector2((r.XMin + r.XMax) / 2, (r.YMin + r.YMax) / 2);
        switch (FillMethod)
        {
            case FillMethod.Radial90:
            {
                // The corner and the lowest angle of the quarter it looks into.
                var (apex, lo) = origin switch
                {
                    0 => (new Vector2(r.XMin, r.YMin), 0f),
                    1 => (new Vector2(r.XMin, r.YMax), 270f),
                    2 => (new Vector2(r.XMax, r.YMax), 180f),
                    _ => (new Vector2(r.XMax, r.YMin), 90f),
                };
                return (apex, FillClockwise ? lo + 90f : lo, 90f);
            }
            case FillMethod.Radial180:
            {
                var (apex, lo) = origin switch
                {
                    0 => (new Vector2(mid.X, r.YMin), 0f),
                    1 => (new Vector2(r.XMax, mid.Y), 90f),
                    2 => (new Vector2(mid.X, r.YMax), 180f),
                    _ => (new Vector2(r.XMin, mid.Y), 270f),
                };
                return (apex, FillClockwise ? lo + 180f : lo, 180f);
            }
            default:
            {
                var start = origin switch { 0 => 270f, 1 => 0f, 2 => 90f, _ => 180f };
                return (mid, start, 360f);
            }
        }
    }

    private void EmitMesh(DrawList list, in DrawCommand template, Color color, Vector2 offset)
    {
        var n = _mesh.Count;
        var vertices = list.AllocateVertices(n, out var start);
        var m = Transform.WorldMatrix;
        var positions = _mesh.Positions;
        var uvs = _mesh.Uvs;
        for (var i = 0; i < n; i++) vertices[i] = new Vertex(Vector2.Transform(positions[i] + offset, m), uvs[i], color);
        var cmd = template;
        cmd.Kind = _mesh.Kind;
        cmd.VertexStart = start;
        cmd.VertexCount = n;
        cmd.Color = color;
        list.Add(cmd);
    }

    /// <summary>Maps a local point to the sprite's own 0..1 coordinates (y up), following slices and aspect fitting.</summary>
    private bool TrySpriteCoordinates(Vector2 p, out float u, out float v)
    {
        var rect = RectLocal();
        u = v = 0;
        if (rect.IsEmpty) return false;
        if (IsSliced)
        {
            var sprite = Sprite!;
            var b = FittedBorder(rect);
            u = SliceCoordinate(p.X, rect.XMin, rect.XMax, b.X, b.Z, sprite.Border.X / sprite.Rect.Width, sprite.Border.Z / sprite.Rect.Width);
            v = SliceCoordinate(p.Y, rect.YMin, rect.YMax, b.Y, b.W, sprite.Border.Y / sprite.Rect.Height, sprite.Border.W / sprite.Rect.Height);
            return true;
        }
        var r = DrawingRect(rect);
        if (p.X < r.XMin || p.X > r.XMax || p.Y < r.YMin || p.Y > r.YMax) return false;
        u = (p.X - r.XMin) / r.Width;
        v = (p.Y - r.YMin) / r.Height;
        return true;
    }

    private static float SliceCoordinate(float p, float min, float max, float borderLo, float borderHi, float spriteLo, float spriteHi)
    {
        if (p < min + borderLo) return borderLo > 0 ? (p - min) / borderLo * spriteLo : 0;
        if (p > max - borderHi) return borderHi > 0 ? 1 - (max - p) / borderHi * spriteHi : 1;
        var middle = max - min - borderLo - borderHi;
        var t = middle > 0 ? (p - min - borderLo) / middle : 0;
        return spriteLo + t * (1 - spriteLo - spriteHi);
    }
}

/// <summary>One white pixel, for untextured shapes.</summary>
public static class WhiteTexture
{
    public static readonly Texture Instance = Texture.Solid("(white)", 1, 1, Color.White);
}
