using RunwayRivals.Engine.Objects;
using RunwayRivals.FigureLayers;

namespace RunwayRivals.Game.Figure.Rig;

/// <summary>
/// Keeps the eyes right while the lid blinks: the open eye hides under the lid, the lashes drop behind the face
/// and the eye shade comes in front of the lid, and everything goes back when the lid opens. Runs after the
/// blink animation each frame, so the frame that shows the lid is already drawn right.
/// </summary>
public sealed class BlinkRule : Component
{
    /// <summary>The orders the winning figure uses: every sprite of the winner is raised by this much.</summary>
    public const int WinRaise = 50;

    public FigureKind Kind;

    /// <summary>The item container (player, opponent) or the face container (compact figure).</summary>
    public GameObject? Figure;

    /// <summary>The normal rule; on for every styling screen.</summary>
    public bool BlinkHelper = true;

    /// <summary>The rule of a figure that has just won its battle (orders raised by <see cref="WinRaise"/>).</summary>
    public bool Blinkhelper_2;

    protected override void LateUpdate() => Apply();

    /// <summary>Applies the rule once, as a frame would.</summary>
    public void Apply()
    {
        if (Figure == null) return;
        switch (Kind)
        {
            case FigureKind.Compact:
                ApplyCompact(Figure);
                break;
            case FigureKind.Player:
            case FigureKind.Opponent:
                // The after-win rule, when on, has the last word.
                if (BlinkHelper) ApplyEyes(Kind, Figure, afterWin: false);
                if (Blinkhelper_2) ApplyEyes(Kind, Figure, afterWin: true);
                break;
        }
    }

    public static void ApplyEyes(FigureKind kind, GameObject items, bool afterWin)
    {
        var raise = afterWin ? WinRaise : 0;
        var player = kind == FigureKind.Player;
        var lid = items.Child(player ? PlayerSlot.Eyelid : OpponentSlot.Eyelid);
        var openEye = items.Child(player ? PlayerSlot.EyesOpen : OpponentSlot.EyesOpen);
        if (lid == null || openEye == null) return;
        var closed = lid.ActiveSelf;
        openEye.SetActive(!closed);
        var lash = (closed ? FigureSorting.EyelashWhileLid : FigureSorting.Eyelash) + raise;
        var shade = (closed ? FigureSorting.EyeShadeWhileLid : FigureSorting.EyeShade) + raise;
        if (player)
        {
            var layers = items.Child(PlayerSlot.MakeupLayers);
            SetPainters(layers?.Child(MakeupLayer.Eyelash), lash);
            SetPainters(layers?.Child(MakeupLayer.EyeShade), shade);
        }
        else
        {
            DrawOrder.Set(items.Child(OpponentSlot.Eyelash), lash);
            DrawOrder.Set(items.Child(OpponentSlot.EyeShade), shade);
        }
    }

    public static void ApplyCompact(GameObject face)
    {
        var lid = face.Child(CompactSlot.FaceEyelid);
        if (lid == null) return;
        var closed = lid.ActiveSelf;
        DrawOrder.Set(face.Child(CompactSlot.FaceEyeShade), closed ? FigureSorting.EyeShadeWhileLid : FigureSorting.CompactEyeShade);
        face.Child(CompactSlot.FaceEyelash)?.SetActive(!closed);
    }

    private static void SetPainters(GameObject? layer, int order)
    {
        if (layer == null) return;
        for (var p = 0; p < MakeupLayer.PaintersPerLayer; p++) DrawOrder.Set(layer.Child(p), order);
    }
}
