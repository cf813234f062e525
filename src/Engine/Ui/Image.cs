using RunwayRivals.Engine.Rendering;

namespace RunwayRivals.Engine.Ui;

public enum ImageType { Simple, Sliced, Filled }
public enum FillMethod { Horizontal, Vertical, Radial90, Radial180, Radial360 }

/// <summary>A sprite drawn into a rect: simple, nine-sliced or partly filled.</summary>
public sealed class Image : Graphic
{
    private float _fillAmount = 1f;

    public Sprite? Sprite { get; set; }
    public ImageType Type { get; set; } = ImageType.Simple;
    public FillMethod FillMethod { get; set; } = FillMethod.Horizontal;

    /// <summary>0 left/bottom/top/right... per method: Horizontal 0 = from left, 1 = from right; Vertical 0 = from bottom, 1 = from top; Radial360 0 = bottom, 1 = right, 2 = top, 3 = left.</summary>
    public int FillOrigin { get; set; }
    public bool FillClockwise { get; set; } = true;

    public float FillAmount
    {
        get => _fillAmount;
        set => _fillAmount = Math.Clamp(value, 0f, 1f);
    }

    public bool PreserveAspect { get; set; }

    /// <summary>Draws the sprite in shades of grey (locked items).</summary>
    public bool Greyscale { get; set; }

    /// <summary>Sizes the rect to the sprite's pixel size.</summary>
    public Image SetNativeSize()
    {
        if (Sprite != null) Rect.Size = new System.Numerics.Vector2(Sprite.Rect.Width, Sprite.Rect.Height);
        return this;
    }

    public override void Emit(DrawList list)
    {
        var color = EffectiveColor;
        if (color.A <= 0) return;
        var texture = Sprite?.Texture ?? WhiteTexture.Instance;
        var template = Template(list, texture);
        template.Greyscale = Greyscale;
        var (tl, bl, br, tr) = Rect.WorldCorners();
        var (uvMin, uvMax) = Sprite?.Uv ?? (System.Numerics.Vector2.Zero, System.Numerics.Vector2.One);
        list.AddQuad(template, tl, bl, br, tr, uvMin, uvMax, color);
    }
}

/// <summary>One white pixel, for untextured shapes.</summary>
public static class WhiteTexture
{
    public static readonly Texture Instance = Texture.Solid("(white)", 1, 1, Color.White);
}
