/*
 * Compares the easing curves with values worked out independently from their equations, then
 * checks what holds for each curve: exact ends, no jump next to them and clamped progress. The
 * table gives three points per ease, at 0.25, 0.5 and 0.75. These are exact in binary, so the
 * input adds no rounding error, and 0.5 shows which half of a two-part curve owns the middle. One
 * test compares the table with the enum, so an ease added without reference points fails.
 */
using RunwayRivals.Engine.Tweening;

namespace RunwayRivals.Engine.Tests.Tweening;

public class EasingTests
{
    /// <summary>
    /// Strength of the pull-back in the back curves: InBack is C3 * t^3 - C1 * t^2, which dips
    /// below 0 before it rises.
    /// </summary>
    private const double C1 = 1.70158;
    /// <summary>
    /// The stronger pull used by InOutBack, whose halves each run over half the time.
    /// </summary>
    private const double C2 = C1 * 1.525;
    /// <summary>
    /// One more than C1, so that InBack ends at C3 - C1 = 1.
    /// </summary>
    private const double C3 = C1 + 1;
    /// <summary>
    /// Angle per unit of the elastic sine for InElastic and OutElastic, whose argument is ten times
    /// the progress less an offset.
    /// </summary>
    private const double C4 = 2 * Math.PI / 3;
    /// <summary>
    /// The same for InOutElastic, which counts twenty times the progress. At 0.5 the angle is
    /// -1.125 * C5, a quarter turn back, so the sine is -1 and the table's -1 / 2 + 1 gives 0.5.
    /// </summary>
    private const double C5 = 2 * Math.PI / 4.5;

    // Each expected value is the reference equation written out at that point.
    public static TheoryData<Ease, float, double> ReferencePoints => new()
    {
        { Ease.Linear, 0.25f, 0.25 }, { Ease.Linear, 0.5f, 0.5 }, { Ease.Linear, 0.75f, 0.75 },

        { Ease.InSine, 0.25f, 1 - Math.Cos(Math.PI / 8) }, { Ease.InSine, 0.5f, 1 - Math.Cos(Math.PI / 4) }, { Ease.InSine, 0.75f, 1 - Math.Cos(3 * Math.PI / 8) },
        { Ease.OutSine, 0.25f, Math.Sin(Math.PI / 8) }, { Ease.OutSine, 0.5f, Math.Sin(Math.PI / 4) }, { Ease.OutSine, 0.75f, Math.Sin(3 * Math.PI / 8) },
        { Ease.InOutSine, 0.25f, -(Math.Cos(Math.PI / 4) - 1) / 2 }, { Ease.InOutSine, 0.5f, 0.5 }, { Ease.InOutSine, 0.75f, -(Math.Cos(3 * Math.PI / 4) - 1) / 2 },

        { Ease.InQuad, 0.25f, 0.0625 }, { Ease.InQuad, 0.5f, 0.25 }, { Ease.InQuad, 0.75f, 0.5625 },
        { Ease.OutQuad, 0.25f, 0.4375 }, { Ease.OutQuad, 0.5f, 0.75 }, { Ease.OutQuad, 0.75f, 0.9375 },
        { Ease.InOutQuad, 0.25f, 0.125 }, { Ease.InOutQuad, 0.5f, 0.5 }, { Ease.InOutQuad, 0.75f, 0.875 },

        { Ease.InCubic, 0.25f, 0.015625 }, { Ease.InCubic, 0.5f, 0.125 }, { Ease.InCubic, 0.75f, 0.421875 },
        { Ease.OutCubic, 0.25f, 0.578125 }, { Ease.OutCubic, 0.5f, 0.875 }, { Ease.OutCubic, 0.75f, 0.984375 },
        { Ease.InOutCubic, 0.25f, 0.0625 }, { Ease.InOutCubic, 0.5f, 0.5 }, { Ease.InOutCubic, 0.75f, 0.9375 },

        { Ease.InQuart, 0.25f, 0.00390625 }, { Ease.InQuart, 0.5f, 0.0625 }, { Ease.InQuart, 0.75f, 0.31640625 },
        { Ease.OutQuart, 0.25f, 0.68359375 }, { Ease.OutQuart, 0.5f, 0.9375 }, { Ease.OutQuart, 0.75f, 0.99609375 },
        { Ease.InOutQuart, 0.25f, 0.03125 }, { Ease.InOutQuart, 0.5f, 0.5 }, { Ease.InOutQuart, 0.75f, 0.96875 },

        { Ease.InQuint, 0.25f, 0.0009765625 }, { Ease.InQuint, 0.5f, 0.03125 }, { Ease.InQuint, 0.75f, 0.2373046875 },
        { Ease.OutQuint, 0.25f, 0.7626953125 }, { Ease.OutQuint, 0.5f, 0.96875 }, { Ease.OutQuint, 0.75f, 0.9990234375 },
        { Ease.InOutQuint, 0.25f, 0.015625 }, { Ease.InOutQuint, 0.5f, 0.5 }, { Ease.InOutQuint, 0.75f, 0.984375 },

        { Ease.InExpo, 0.25f, Math.Pow(2, -7.5) }, { Ease.InExpo, 0.5f, Math.Pow(2, -5) }, { Ease.InExpo, 0.75f, Math.Pow(2, -2.5) },
        { Ease.OutExpo, 0.25f, 1 - Math.Pow(2, -2.5) }, { Ease.OutExpo, 0.5f, 1 - Math.Pow(2, -5) }, { Ease.OutExpo, 0.75f, 1 - Math.Pow(2, -7.5) },
        { Ease.InOutExpo, 0.25f, Math.Pow(2, -5) / 2 }, { Ease.InOutExpo, 0.5f, 0.5 }, { Ease.InOutExpo, 0.75f, (2 - Math.Pow(2, -5)) / 2 },

        { Ease.InCirc, 0.25f, 1 - Math.Sqrt(1 - 0.0625) }, { Ease.InCirc, 0.5f, 1 - Math.Sqrt(0.75) }, { Ease.InCirc, 0.75f, 1 - Math.Sqrt(1 - 0.5625) },
        { Ease.OutCirc, 0.25f, Math.Sqrt(1 - 0.5625) }, { Ease.OutCirc, 0.5f, Math.Sqrt(0.75) }, { Ease.OutCirc, 0.75f, Math.Sqrt(1 - 0.0625) },
        { Ease.InOutCirc, 0.25f, (1 - Math.Sqrt(0.75)) / 2 }, { Ease.InOutCirc, 0.5f, 0.5 }, { Ease.InOutCirc, 0.75f, (Math.Sqrt(0.75) + 1) / 2 },

        { Ease.InBack, 0.25f, C3 * 0.015625 - C1 * 0.0625 }, { Ease.InBack, 0.5f, C3 * 0.125 - C1 * 0.25 }, { Ease.InBack, 0.75f, C3 * 0.421875 - C1 * 0.5625 },
        { Ease.OutBack, 0.25f, 1 + C3 * Math.Pow(-0.75, 3) + C1 * Math.Pow(-0.75, 2) },
        { Ease.OutBack, 0.5f, 1 + C3 * Math.Pow(-0.5, 3) + C1 * Math.Pow(-0.5, 2) },
        { Ease.OutBack, 0.75f, 1 + C3 * Math.Pow(-0.25, 3) + C1 * Math.Pow(-0.25, 2) },
        { Ease.InOutBack, 0.25f, 0.25 * ((C2 + 1) * 0.5 - C2) / 2 },
        { Ease.InOutBack, 0.5f, 0.5 },
        { Ease.InOutBack, 0.75f, (0.25 * ((C2 + 1) * -0.5 + C2) + 2) / 2 },

        { Ease.InElastic, 0.25f, -Math.Pow(2, -7.5) * Math.Sin(-8.25 * C4) },
        { Ease.InElastic, 0.5f, -Math.Pow(2, -5) * Math.Sin(-5.75 * C4) },
        { Ease.InElastic, 0.75f, -Math.Pow(2, -2.5) * Math.Sin(-3.25 * C4) },
        { Ease.OutElastic, 0.25f, Math.Pow(2, -2.5) * Math.Sin(1.75 * C4) + 1 },
        { Ease.OutElastic, 0.5f, Math.Pow(2, -5) * Math.Sin(4.25 * C4) + 1 },
        { Ease.OutElastic, 0.75f, Math.Pow(2, -7.5) * Math.Sin(6.75 * C4) + 1 },
        { Ease.InOutElastic, 0.25f, -(Math.Pow(2, -5) * Math.Sin(-6.125 * C5)) / 2 },
        { Ease.InOutElastic, 0.5f, Math.Sin(-1.125 * C5) / 2 + 1 },
        { Ease.InOutElastic, 0.75f, Math.Pow(2, -5) * Math.Sin(3.875 * C5) / 2 + 1 },

        { Ease.OutBounce, 0.25f, 7.5625 * 0.0625 },
        { Ease.OutBounce, 0.5f, 7.5625 * Math.Pow(0.5 - 1.5 / 2.75, 2) + 0.75 },
        { Ease.OutBounce, 0.75f, 7.5625 * Math.Pow(0.75 - 2.25 / 2.75, 2) + 0.9375 },
        { Ease.InBounce, 0.25f, 1 - (7.5625 * Math.Pow(0.75 - 2.25 / 2.75, 2) + 0.9375) },
        { Ease.InBounce, 0.5f, 1 - (7.5625 * Math.Pow(0.5 - 1.5 / 2.75, 2) + 0.75) },
        { Ease.InBounce, 0.75f, 1 - 7.5625 * 0.0625 },
        { Ease.InOutBounce, 0.25f, (1 - (7.5625 * Math.Pow(0.5 - 1.5 / 2.75, 2) + 0.75)) / 2 },
        { Ease.InOutBounce, 0.5f, 0.5 },
        { Ease.InOutBounce, 0.75f, (1 + 7.5625 * Math.Pow(0.5 - 1.5 / 2.75, 2) + 0.75) / 2 },
    };

    /// <summary>
    /// The table is worked out in double while the curve takes a float, so the tolerance absorbs
    /// single-precision rounding and little else.
    /// </summary>
    [Theory]
    [MemberData(nameof(ReferencePoints))]
    public void Ease_matches_the_reference_equation(Ease ease, float t, double expected) =>
        Assert.Equal(expected, Easing.Evaluate(ease, t), 1e-5);

    [Fact]
    public void Every_ease_has_reference_points()
    {
        // A set drops the repeats, so this proves that each ease appears at least once, not that
        // it has all three points.
        var covered = ReferencePoints.Select(row => (Ease)row[0]).ToHashSet();
        Assert.Equal(Enum.GetValues<Ease>().ToHashSet(), covered);
    }

    /// <summary>
    /// Read from the enum, so a new ease joins the end checks without an edit here.
    /// </summary>
    public static TheoryData<Ease> AllEases => new(Enum.GetValues<Ease>());

    [Theory]
    [MemberData(nameof(AllEases))]
    public void Ease_starts_at_0_ends_at_1_and_is_continuous_there(Ease ease)
    {
        // Compared without tolerance, because a value that has finished must land exactly on its
        // ends. The plain formula does not always do so: InExpo at 0 would give 2^-10, about
        // 0.001, so such ends need a case of their own.
        Assert.Equal(0f, Easing.Evaluate(ease, 0f));
        Assert.Equal(1f, Easing.Evaluate(ease, 1f));
        // Close to the ends the curve must already be close to them (circular eases are the steepest there).
        Assert.InRange(Easing.Evaluate(ease, 1e-4f), -0.02f, 0.02f);
        // InCirc is about 0.9859 here, and OutCirc about 0.0141 at the other end, so 0.02 leaves
        // little room. The ranges reach past 0 and 1 because back curves can go slightly outside
        // them.
        Assert.InRange(Easing.Evaluate(ease, 1 - 1e-4f), 0.98f, 1.02f);
    }

    /// <summary>
    /// OutBack shows that the progress is clamped and not the result: it gives about 1.088 at 0.5,
    /// and unclamped progress of 1.5 would give about 1.76. NaN needs care of its own, since
    /// comparisons with it are false and Math.Clamp hands it back unchanged.
    /// </summary>
    [Theory]
    [InlineData(-0.5f, 0f)]
    [InlineData(1.5f, 1f)]
    [InlineData(float.NaN, 0f)]
    public void Progress_outside_the_range_is_clamped(float t, float expected) =>
        Assert.Equal(expected, Easing.Evaluate(Ease.OutBack, t));
}
