namespace RunwayRivals.Platform.Raylib.Rendering;

/// <summary>What a draw's fragment program does beyond texture times colour; each combination is its own program.</summary>
[Flags]
internal enum ShaderVariant
{
    Plain = 0,
    /// <summary>Keeps only fragments the frame's mask covers.</summary>
    InsideMask = 1,
    /// <summary>Keeps only fragments the frame's mask does not cover.</summary>
    OutsideMask = 2,
    Greyscale = 4,
    /// <summary>The texture holds signed distances (text atlases); the edge is sharp at any scale.</summary>
    DistanceField = 8,
    /// <summary>Multiplies colour by alpha, which the multiply blend needs to leave transparent texels untouched.</summary>
    Premultiply = 16,
    /// <summary>Writes an opaque mask texel wherever the texture's alpha exceeds the cutoff carried in the vertex alpha.</summary>
    MaskShape = 32,
}
