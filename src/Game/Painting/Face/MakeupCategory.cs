using RunwayRivals.Game.Figure;

namespace RunwayRivals.Game.Painting.Face;

/// <summary>One paintable makeup category: its layer on the figure, its art word and how many items it has.</summary>
public sealed record MakeupCategory(int Layer, string Word, string Caption, int Count)
{
    public static readonly IReadOnlyList<MakeupCategory> All =
    [
        new(MakeupLayer.Lipstick, "Lip", "Lipstick", 20),
        new(MakeupLayer.Blush, "BlushOn", "Blush", 9),
        new(MakeupLayer.EyeShade, "EyeShade", "Eye shade", 30),
        new(MakeupLayer.Eyelash, "Eyelashes", "Lashes", 17),
        new(MakeupLayer.Eyebrow, "EyeBrow", "Brows", 18),
    ];

    /// <summary>The session's number for the layer being painted (1 lipstick to 5 eyebrow).</summary>
    public int SessionVal => Layer + 1;

    public string SourcePath(int n) => $"MakeupSource/{Word}/{Word}_{n}";
    public string IconPath(int n) => $"MakeupIcons/{Word}/{Word}_{n}";

    /// <summary>The picture the player holds while painting: lipsticks have their own tube, the rest show the item.</summary>
    public string ToolPath(int n) => Layer == MakeupLayer.Lipstick ? $"MakeupTools/Lip_{n}" : IconPath(n);
}
