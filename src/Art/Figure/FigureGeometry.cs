using System.Numerics;

namespace RunwayRivals.Art.Figure;

/// <summary>
/// The one body template every item is drawn against, in figure units (y up). The figure stands about 72 units
/// tall with its feet near y = -36 and its face centred near (0.8, 19.5). Every figure sprite is drawn in these
/// units and trimmed, with its pivot set so that placing it at local (0, 0) of the figure lines it up.
/// </summary>
public static class FigureGeometry
{
    /// <summary>Body and clothes resolution.</summary>
    public const float BodyPixelsPerUnit = 24f;

    /// <summary>Face, eyes and makeup resolution: the makeup close-up brings the camera near.</summary>
    public const float FacePixelsPerUnit = 96f;

    /// <summary>Hair resolution: between the body's and the face's, since hair frames the face in the makeup close-up.</summary>
    public const float HairPixelsPerUnit = 48f;

    /// <summary>Area hair sprites are drawn in: above the crown, past the ears, down to the waist.</summary>
    public static readonly (float XMin, float YMin, float XMax, float YMax) HairFrame = (-9.2f, -4f, 10.8f, 33f);

    /// <summary>Area every body-level sprite is drawn in before trimming (x min, y min, x max, y max).</summary>
    public static readonly (float XMin, float YMin, float XMax, float YMax) BodyFrame = (-16f, -37.5f, 18f, 36f);

    /// <summary>The face canvas: makeup previews, source pictures and paint layers share exactly this rectangle.</summary>
    public static readonly (float XMin, float YMin, float XMax, float YMax) FaceFrame = (-6.2f, 11f, 7.8f, 29f);

    public const float CenterX = 0.8f;

    public static readonly Vector2 Crown = new(CenterX, 29.5f);
    public static readonly Vector2 Brow = new(CenterX, 21.6f);
    public static readonly Vector2 FaceCenter = new(CenterX, 19.5f);
    public static readonly Vector2 EyeLeft = new(CenterX - 2.35f, 20.1f);
    public static readonly Vector2 EyeRight = new(CenterX + 2.35f, 20.1f);
    public static readonly Vector2 Lips = new(CenterX, 15.7f);
    public static readonly Vector2 CheekLeft = new(CenterX - 3.3f, 17.5f);
    public static readonly Vector2 CheekRight = new(CenterX + 3.3f, 17.5f);
    public static readonly Vector2 EarLeft = new(CenterX - 5.1f, 18.8f);
    public static readonly Vector2 EarRight = new(CenterX + 5.1f, 18.8f);
    public static readonly Vector2 Chin = new(CenterX, 13.2f);
    public static readonly Vector2 Neck = new(CenterX, 11.4f);
    public static readonly Vector2 ShoulderLeft = new(CenterX - 5.4f, 9.0f);
    public static readonly Vector2 ShoulderRight = new(CenterX + 5.4f, 9.0f);
    public static readonly Vector2 Bust = new(CenterX, 5.2f);
    public static readonly Vector2 Waist = new(CenterX, -2.4f);
    public static readonly float WaistHalfWidth = 3.3f;
    public static readonly Vector2 Hips = new(CenterX, -7.2f);
    public static readonly float HipHalfWidth = 5.0f;
    public static readonly Vector2 WristLeft = new(CenterX - 7.4f, -8.6f);
    public static readonly Vector2 WristRight = new(CenterX + 7.4f, -8.6f);
    public static readonly Vector2 KneeLeft = new(CenterX - 2.3f, -21.0f);
    public static readonly Vector2 KneeRight = new(CenterX + 2.3f, -21.0f);
    public static readonly Vector2 AnkleLeft = new(CenterX - 1.9f, -33.2f);
    public static readonly Vector2 AnkleRight = new(CenterX + 1.9f, -33.2f);
    public const float SoleY = -36f;
}
