namespace RunwayRivals.Art.Wardrobe;

/// <summary>How a garment meets the neck and shoulders.</summary>
public enum Neckline
{
    Sweetheart, Strapless, Straps, VNeck, Scoop, Square, Crew, Turtle, Halter, OneShoulder, OffShoulder, Collar, Lapels, Hood,
}

/// <summary>How far a sleeve reaches down the arm, and how it is shaped.</summary>
public enum SleeveCut { None, Cap, Short, Puff, Flutter, Elbow, Long, Bell, Bishop }

/// <summary>The silhouette of a skirt below its waistline.</summary>
public enum SkirtCut { Pencil, Straight, ALine, Flare, BallGown, Mermaid, Tiered, Tulle, Bubble }

/// <summary>What the bottom edge of a skirt does.</summary>
public enum HemEdge { Straight, Wavy, Scallop, Petal, Leaf, Handkerchief, HighLow, Wrap }

/// <summary>Where a hem falls on the legs.</summary>
public enum HemLength { Micro, Mini, AboveKnee, Knee, Midi, Maxi, Floor }

/// <summary>Trims and finishing touches a garment may carry; several at once.</summary>
[Flags]
public enum Trim
{
    None = 0,
    Belt = 1 << 0,
    Sash = 1 << 1,
    Bow = 1 << 2,
    Buttons = 1 << 3,
    Pockets = 1 << 4,
    Zip = 1 << 5,
    LaceHem = 1 << 6,
    Sparkles = 1 << 7,
    Train = 1 << 8,
    Ruffle = 1 << 9,
    Slit = 1 << 10,
    Stitching = 1 << 11,
    Flowers = 1 << 12,
    Peplum = 1 << 13,
    SideStripes = 1 << 14,
    Drawstring = 1 << 15,
    Cuffs = 1 << 16,
    Lacing = 1 << 17,
    Pearls = 1 << 18,
    Rips = 1 << 19,
}

/// <summary>Heights of the hem lengths on the figure.</summary>
public static class HemLengths
{
    public static float Y(HemLength length) => length switch
    {
        HemLength.Micro => BodyLines.CrotchY - 3.3f,
        HemLength.Mini => BodyLines.CrotchY - 4.6f,
        HemLength.AboveKnee => Figure.FigureGeometry.KneeLeft.Y + 3.2f,
        HemLength.Knee => Figure.FigureGeometry.KneeLeft.Y - 0.8f,
        HemLength.Midi => Figure.FigureGeometry.KneeLeft.Y - 5.5f,
        HemLength.Maxi => Figure.FigureGeometry.SoleY + 1.3f,
        _ => Figure.FigureGeometry.SoleY - 0.4f,
    };
}
