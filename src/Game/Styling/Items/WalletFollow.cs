using System.Numerics;
using RunwayRivals.Engine.Objects;
using RunwayRivals.Engine.Ui;

namespace RunwayRivals.Game.Styling.Items;

/// <summary>
/// Keeps the wallet (the cash and gem bars) in step with the dress-up stage: it slides in from the right edge as
/// the dress-up panel slides in from the left, and out again with it.
/// </summary>
public sealed class WalletFollow : Component
{
    public GameObject? Stage, StageIn, StageOut;
    /// <summary>Local positions of the wallet with the stage in and out.</summary>
    public Vector2 WalletIn, WalletOut;

    protected override void LateUpdate()
    {
        if (Stage == null || StageIn == null || StageOut == null) return;
        var from = StageOut.Transform.Position.X;
        var to = StageIn.Transform.Position.X;
        var t = MathF.Abs(to - from) < 1e-4f ? 1f : Math.Clamp((Stage.Transform.Position.X - from) / (to - from), 0f, 1f);
        Transform.LocalPosition = Vector2.Lerp(WalletOut, WalletIn, t);
        var group = GetComponent<CanvasGroup>();
        if (group != null) group.Alpha = t;
    }
}
