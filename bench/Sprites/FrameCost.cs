namespace RunwayRivals.Bench.Sprites;

/// <summary>Where one frame's time went, in milliseconds: update, emit and sort, submit to the GPU, present.</summary>
public readonly record struct FrameCost(double Update, double Emit, double Submit, double Present)
{
    public double Total => Update + Emit + Submit + Present;

    public static FrameCost operator +(FrameCost a, FrameCost b) =>
        new(a.Update + b.Update, a.Emit + b.Emit, a.Submit + b.Submit, a.Present + b.Present);

    public FrameCost Divide(int n) => new(Update / n, Emit / n, Submit / n, Present / n);
}
