/*
 * Builds the closed outlines of bodices, sleeves and skirts in figure units, with y growing
 * upward, so a hem has a smaller y than a top edge. The builders feed edge points to an Outline in
 * walking order, and ToPath then closes and softens them. A symmetric bodice is walked down its
 * left half and mirrored; one-shoulder bodices and skirts walk both sides. Skirts take their width
 * from SkirtHalfWidth and their lower edge from HemDrop, while sleeves take their length from
 * SleeveReach. No state is kept between calls, but the order of points within an outline matters.
 */
using RunwayRivals.Art.Figure;
using SkiaSharp;

namespace RunwayRivals.Art.Wardrobe;

/// <summary>The cut pieces every garment is built from: bodices, sleeves and skirts, laid on the body's lines.</summary>
public static class GarmentShapes
{
    private static float Cx => BodyLines.Cx;

    /// <summary>Top edge height of strapless cuts.</summary>
    public static float StraplessTopY => FigureGeometry.Bust.Y + 1.6f;

    /// <summary>Where the neckline's lowest point sits at the centre front.</summary>
    public static float NecklineCentreY(Neckline neckline) => neckline switch
    {
        Neckline.VNeck => FigureGeometry.Bust.Y + 0.7f,
        Neckline.Scoop => FigureGeometry.Bust.Y + 1.9f,
        Neckline.Square => FigureGeometry.Bust.Y + 2.1f,
        Neckline.Crew or Neckline.Collar or Neckline.Hood => FigureGeometry.Neck.Y - 1.6f,
        Neckline.Turtle => FigureGeometry.Neck.Y + 1.1f,
        Neckline.Lapels => FigureGeometry.Waist.Y + 3.2f,
        Neckline.Halter => FigureGeometry.Bust.Y + 1.0f,
        Neckline.OffShoulder => FigureGeometry.ShoulderLeft.Y - 1.7f,
        Neckline.Strapless => StraplessTopY + 0.2f,
        _ => StraplessTopY - 0.9f,
    };

    /// <summary>
    /// Picks the branch LeftUpperEdge takes: these cuts run over the shoulder to the armpit, and
    /// other values go to its second switch, which leaves the shoulder bare or crosses it lower.
    /// </summary>
    public static bool CoversShoulders(Neckline n) =>
        n is Neckline.VNeck or Neckline.Scoop or Neckline.Square or Neckline.Crew or Neckline.Turtle or Neckline.Collar or Neckline.Lapels or Neckline.Hood;

    /// <summary>The bodice from the neckline down to <paramref name="hemY"/>; <paramref name="flare"/> lets a loose top stand away from the body.</summary>
    public static SKPath Bodice(Neckline neckline, float hemY, float ease, float flare = 0, bool sleeveless = false)
    {
        // This cut differs left from right, so it can't go through the mirroring below; sleeveless
        // has no effect on it.
        if (neckline == Neckline.OneShoulder) return OneShoulderBodice(hemY, ease, flare);
        var o = new Outline();
        // The returned height is where the armhole ended, and the side seam has to start there to
        // continue the edge without a jump.
        var sideTop = LeftUpperEdge(o, neckline, ease, sleeveless);
        SideAndHem(o, sideTop, hemY, ease, flare);
        // The first mirrored point is the hem's centre again, so it is skipped. MirroredReverse
        // reads by index from the end it saw at the start, which is why appending to the same
        // outline while it runs is harmless.
        o.AddRange(o.MirroredReverse(Cx).Skip(1));
        return o.ToPath();
    }

    /// <summary>
    /// Half-width of the bodice at y. The main flare term starts 2 above the waist and is full 0.4
    /// below it: with flare 1 it adds 2.4 * 0.35 = 0.84. The last term adds a slow 0.015 per unit
    /// below topY.
    /// </summary>
    private static float Side(float y, float ease, float flare, float topY) =>
        BodyLines.TorsoHalfWidth(y) + ease + flare * Math.Clamp(FigureGeometry.Waist.Y + 2f - y, 0, 2.4f) * 0.35f + flare * 0.15f * (topY - y) * 0.1f;

    private static void SideAndHem(Outline o, float sideTop, float hemY, float ease, float flare)
    {
        o.Side(y => Cx - Side(y, ease, flare, sideTop), sideTop, hemY);
        // Read before the curve is added, because Last moves with each new point.
        var corner = o.Last;
        // Control and end share one height, so the curve arrives level at the centre and the
        // mirrored half joins it without a kink.
        o.Quad(new SKPoint(Cx - (Cx - corner.X) * 0.5f, hemY - 0.35f), new SKPoint(Cx, hemY - 0.35f), 6);
    }

    /// <summary>Adds the left half's neckline, shoulder and armhole, starting at the centre front; returns the height the side seam starts at.</summary>
    private static float LeftUpperEdge(Outline o, Neckline n, float ease, bool sleeveless)
    {
        var neckY = FigureGeometry.Neck.Y;
        var shoulderY = FigureGeometry.ShoulderLeft.Y;
        var armpitY = BodyLines.ArmpitY;
        var centreY = NecklineCentreY(n);
        var top = StraplessTopY;
        o.Add(Cx, centreY);
        if (CoversShoulders(n))
        {
            // Starting value for the point where neckline meets shoulder. Crew, collar, hood,
            // V-neck and lapels keep it; the other cuts set their own, and in all cases the
            // outline stands there when the shoulder curve begins.
            var neckSide = new SKPoint(Cx - 1.95f, neckY - 0.75f);
            switch (n)
            {
                case Neckline.Scoop: o.Quad(new SKPoint(Cx - 2.1f, centreY), new SKPoint(Cx - 2.6f, neckY - 1.1f)); neckSide = new SKPoint(Cx - 2.6f, neckY - 1.1f); break;
                case Neckline.Square: o.Add(Cx - 2.3f, centreY); o.Add(Cx - 2.3f, neckY - 1.2f); neckSide = new SKPoint(Cx - 2.3f, neckY - 1.2f); break;
                case Neckline.Crew or Neckline.Collar or Neckline.Hood: o.Quad(new SKPoint(Cx - 1.6f, centreY), neckSide, 6); break;
                case Neckline.Turtle: o.Add(Cx - 1.5f, centreY); o.Add(Cx - 1.55f, neckY - 0.4f); neckSide = new SKPoint(Cx - 2.0f, neckY - 0.85f); o.Add(neckSide); break;
                default: o.Add(neckSide); break;
            }
            // A sleeveless shoulder ends at a fixed 4.2 from the centre, while a sleeved one moves
            // out with the ease: ease 0.5 gives 5.35 + 0.2 = 5.55.
            var shoulderX = sleeveless ? Cx - 4.2f : Cx - 5.35f - ease * 0.4f;
            var shoulder = new SKPoint(shoulderX, shoulderY + (sleeveless ? 0.5f : 0.15f));
            o.Quad(new SKPoint(Cx - 3.6f, shoulderY + 1.0f), shoulder, 6);
            var armpit = new SKPoint(Cx - BodyLines.TorsoHalfWidth(armpitY) - ease, armpitY);
            // The armhole curve ends on the torso width plus ease, the same width the side seam
            // starts with before flare.
            o.Quad(new SKPoint(sleeveless ? shoulderX + 0.1f : shoulderX + 0.35f, armpitY + 0.4f), armpit, 6);
            return armpitY;
        }
        switch (n)
        {
            case Neckline.Halter:
            {
                o.Add(Cx - 1.25f, neckY - 0.5f);
                var end = new SKPoint(Cx - BodyLines.TorsoHalfWidth(armpitY - 0.5f) - ease, armpitY - 0.5f);
                o.Quad(new SKPoint(Cx - 3.1f, FigureGeometry.Bust.Y + 3.4f), end, 8);
                return end.Y;
            }
            case Neckline.OffShoulder:
            {
                o.Quad(new SKPoint(Cx - 3.2f, centreY + 0.3f), new SKPoint(Cx - 6.75f, shoulderY - 1.0f), 8);
                o.Add(Cx - 6.8f, armpitY - 0.6f);
                o.Add(Cx - BodyLines.TorsoHalfWidth(armpitY - 0.2f) - ease, armpitY - 0.9f);
                return armpitY - 0.9f;
            }
            case Neckline.Strapless:
            {
                var end = new SKPoint(Cx - BodyLines.TorsoHalfWidth(top - 0.4f) - ease, top - 0.4f);
                o.Quad(new SKPoint(Cx - 2.6f, top + 0.25f), end, 8);
                return end.Y;
            }
            default:
            {
                var dip = n == Neckline.Straps ? 0.5f : 0.9f;
                o.Add(Cx, top - dip);
                // Two curves shape the left cup: up to a peak 0.5 above top at 2.0 from the
                // centre, then down to the side at 0.6 below top. Mirroring supplies the right
                // cup.
                o.Quad(new SKPoint(Cx - 0.45f, top + 0.25f), new SKPoint(Cx - 2.0f, top + 0.5f), 8);
                var end = new SKPoint(Cx - BodyLines.TorsoHalfWidth(top - 0.6f) - ease, top - 0.6f);
                o.Quad(new SKPoint(Cx - 3.6f, top + 0.55f), end, 8);
                return end.Y;
            }
        }
    }

    /// <summary>
    /// Walks the whole outline once: from the right side across the chest to the left shoulder,
    /// down the left armhole and side, along the hem, and back up the right side to the starting
    /// height.
    /// </summary>
    private static SKPath OneShoulderBodice(float hemY, float ease, float flare)
    {
        var o = new Outline();
        var top = StraplessTopY;
        var neckY = FigureGeometry.Neck.Y;
        var shoulderY = FigureGeometry.ShoulderLeft.Y;
        var armpitY = BodyLines.ArmpitY;
        var rightTop = new SKPoint(Cx + BodyLines.TorsoHalfWidth(top - 0.5f) + ease, top - 0.5f);
        o.Add(rightTop);
        o.Quad(new SKPoint(Cx + 0.5f, top + 1.2f), new SKPoint(Cx - 2.2f, neckY - 1.0f), 12);
        o.Quad(new SKPoint(Cx - 3.6f, shoulderY + 0.8f), new SKPoint(Cx - 4.4f, shoulderY + 0.4f), 6);
        o.Quad(new SKPoint(Cx - 4.3f, armpitY + 0.4f), new SKPoint(Cx - BodyLines.TorsoHalfWidth(armpitY) - ease, armpitY), 6);
        o.Side(y => Cx - Side(y, ease, flare, armpitY), armpitY, hemY);
        var corner = o.Last;
        // The drop is zero at both corners and 0.35 in the middle, the same depth the mirrored
        // bodices reach at their hem centre.
        o.Hem(corner, new SKPoint(2 * Cx - corner.X, hemY), t => 0.35f * MathF.Sin(MathF.PI * t), 12);
        o.Side(y => Cx + Side(y, ease, flare, armpitY), hemY, rightTop.Y);
        return o.ToPath();
    }

    /// <summary>
    /// A sleeve on the arm of <paramref name="side"/> (-1 left, 1 right), from the shoulder to the fraction
    /// of the arm its cut reaches; null when the cut has no sleeve.
    /// </summary>
    public static SKPath? Sleeve(SleeveCut cut, int side, float ease)
    {
        var reach = SleeveReach(cut);
        if (reach <= 0) return null;
        var s = BodyLines.Shoulder(side);
        var w = BodyLines.Wrist(side);
        var d = new SKPoint(w.X - s.X, w.Y - s.Y);
        var len = MathF.Sqrt(d.X * d.X + d.Y * d.Y);
        // Scales the arm direction to length 1, so the offsets below are in figure units; shoulder
        // and wrist must not coincide, or this divides by zero.
        d = new SKPoint(d.X / len, d.Y / len);
        // The direction turned a quarter: an arm hanging straight down, (0, -1), gives (1, 0).
        // Adding it walks one edge of the sleeve and subtracting it the other.
        var normal = new SKPoint(-d.Y, d.X);
        // Half-width at arm fraction t, with u the fraction of the sleeve itself. Puff swells most
        // near u = 0.45 and is back to 0.2 over the plain width from about 0.91. Flutter and bell
        // are widest at the cuff, the bell opening only after 0.45. Bishop swells between 0.35 and
        // 0.95 and closes again.
        float Width(float t)
        {
            var u = Math.Clamp(t / reach, 0, 1);
            var width = BodyLines.ArmHalfWidth(t) + ease;
            return cut switch
            {
                SleeveCut.Puff => width + 0.95f * MathF.Sin(MathF.PI * MathF.Min(1, u * 1.1f)) + 0.2f,
                SleeveCut.Flutter => width + 1.1f * u * u + 0.15f,
                SleeveCut.Bell => width + 1.5f * MathF.Pow(MathF.Max(0, (u - 0.45f) / 0.55f), 2),
                SleeveCut.Bishop => width + 0.75f * MathF.Sin(MathF.PI * Math.Clamp((u - 0.35f) / 0.6f, 0, 1)),
                _ => width,
            };
        }
        var o = new Outline();
        const int steps = 14;
        var start = -0.03f;
        // Lies 0.9 behind the shoulder, away from the wrist. It only steers the closing curve, so
        // the sleeve head rounds toward it without touching it.
        var cap = new SKPoint(s.X - d.X * 0.9f, s.Y - d.Y * 0.9f);
        for (var i = 0; i <= steps; i++)
        {
            var t = start + (reach - start) * i / steps;
            var c = BodyLines.AlongArm(side, t);
            var hw = Width(t);
            o.Add(c.X + normal.X * hw, c.Y + normal.Y * hw);
        }
        var endC = BodyLines.AlongArm(side, reach);
        var endHw = Width(reach);
        var a = new SKPoint(endC.X + normal.X * endHw, endC.Y + normal.Y * endHw);
        var b = new SKPoint(endC.X - normal.X * endHw, endC.Y - normal.Y * endHw);
        // The cuff edge bows slightly down the arm.
        o.Quad(new SKPoint((a.X + b.X) / 2 + d.X * 0.35f, (a.Y + b.Y) / 2 + d.Y * 0.35f), b, 6);
        // Back up the other edge, from cuff to shoulder. Running this loop forward would cross the
        // outline over itself.
        for (var i = steps; i >= 0; i--)
        {
            var t = start + (reach - start) * i / steps;
            var c = BodyLines.AlongArm(side, t);
            var hw = Width(t);
            o.Add(c.X - normal.X * hw, c.Y - normal.Y * hw);
        }
        var first = BodyLines.AlongArm(side, start);
        var hw0 = Width(start);
        o.Quad(new SKPoint(cap.X - normal.X * hw0 * 0.2f, cap.Y - normal.Y * hw0 * 0.2f), new SKPoint(first.X + normal.X * hw0, first.Y + normal.Y * hw0), 6);
        return o.ToPath(0.3f);
    }

    /// <summary>
    /// Fraction of the shoulder-to-wrist line a cut covers. A cut not listed gives 0, which Sleeve
    /// turns into null.
    /// </summary>
    public static float SleeveReach(SleeveCut cut) => cut switch
    {
        SleeveCut.Cap => 0.13f,
        SleeveCut.Short => 0.3f,
        SleeveCut.Puff => 0.27f,
        SleeveCut.Flutter => 0.24f,
        SleeveCut.Elbow => 0.56f,
        SleeveCut.Long or SleeveCut.Bell or SleeveCut.Bishop => 0.97f,
        _ => 0f,
    };

    /// <summary>Half the skirt's width at height <paramref name="y"/> for a skirt from <paramref name="topY"/> to <paramref name="hemY"/>.</summary>
    public static float SkirtHalfWidth(SkirtCut cut, float topY, float hemY, float flare, float y, float ease = 0.3f)
    {
        var hipsY = FigureGeometry.Hips.Y;
        // The ease grows from a snug waist to its full amount at the hips, so a skirt meets its bodice without a step.
        float Ease(float yy) => topY > hipsY ? MathF.Min(ease, 0.45f) + (ease - MathF.Min(ease, 0.45f)) * Math.Clamp((topY - yy) / (topY - hipsY), 0, 1) : ease;
        // Below the crotch the torso width stays frozen at its crotch value, so a skirt hangs from
        // the body there.
        float Body(float yy) => (yy > BodyLines.CrotchY ? BodyLines.TorsoHalfWidth(yy) : BodyLines.TorsoHalfWidth(BodyLines.CrotchY)) + Ease(yy);
        var s = topY - y;
        // The floor of 0.1 keeps the division for t finite when top and hem meet.
        var length = MathF.Max(0.1f, topY - hemY);
        var t = Math.Clamp(s / length, 0, 1);
        var wTop = Body(topY);
        // Distance under the hips, or under the top edge if the skirt starts lower; zero above
        // that.
        var below = MathF.Max(0, MathF.Min(hipsY, topY) - y);
        switch (cut)
        {
            case SkirtCut.Pencil:
                // Follows the body to the hips, then narrows by 0.055 per unit, never under 3.6: a
                // hip half-width of 5 is 4.45 ten units down.
                return y >= hipsY ? Body(y) : MathF.Max(Body(hipsY) - below * 0.055f, 3.6f);
            case SkirtCut.Straight:
                return y >= hipsY ? Body(y) : Body(hipsY) + below * 0.05f * flare;
            case SkirtCut.ALine or SkirtCut.Tiered:
                // Widens in a straight line from the top, but the larger value wins so the skirt
                // never cuts inside the body.
                return MathF.Max(Body(y), wTop + s * 0.36f * flare);
            case SkirtCut.Flare or SkirtCut.Tulle:
                // Spreads fast at first and levels out toward the hem. Lengths over 20 count only
                // in part, so 30 acts as 14 + 9 = 23, and the half-width stops at 11.5.
                return MathF.Min(MathF.Max(Body(y), wTop + (1 - MathF.Pow(1 - t, 1.6f)) * MathF.Min(length, 14f + length * 0.3f) * 0.42f * flare), 11.5f);
            case SkirtCut.Bubble:
            {
                var a = MathF.Max(Body(y), wTop + s * 0.45f * flare);
                // The last 28% of the length gathers in: the factor is 0.93 at t = 0.86 and 0.72
                // at the hem.
                return t < 0.72f ? a : a * (1 - 0.28f * MathF.Pow((t - 0.72f) / 0.28f, 2));
            }
            case SkirtCut.BallGown:
            {
                if (y >= hipsY) return Body(y) + 0.2f;
                var u = Math.Clamp((hipsY - y) / MathF.Max(0.1f, hipsY - hemY), 0, 1);
                var end = Body(hipsY) + (hipsY - hemY) * 0.26f * flare;
                // A quarter sine gives the dome: quick spread under the hips, nearly vertical at
                // the hem. At u = 0 it equals the value used above the hips, so there is no step.
                return Body(hipsY) + 0.2f + (end - Body(hipsY)) * MathF.Pow(MathF.Sin(u * MathF.PI / 2), 1.2f);
            }
            case SkirtCut.Mermaid:
            {
                var kneeY = FigureGeometry.KneeLeft.Y - 1.5f;
                if (y >= hipsY) return Body(y);
                var fitted = MathF.Max(Body(hipsY) - (hipsY - y) * 0.09f, 3.6f);
                if (y >= kneeY) return fitted;
                // The fitted width at the knee, computed the same way as above it, so the fishtail
                // starts without a break.
                var atKnee = MathF.Max(Body(hipsY) - (hipsY - kneeY) * 0.09f, 3.6f);
                var u = Math.Clamp((kneeY - y) / MathF.Max(0.1f, kneeY - hemY), 0, 1);
                // The power holds the spread back: halfway from knee to hem only about 31% of the
                // widening to 8.8 * flare has happened.
                return atKnee + (8.8f * flare - atKnee) * MathF.Pow(u, 1.7f);
            }
        }
        return wTop;
    }

    /// <summary>How far below the hem line the edge falls at <paramref name="t"/> (0 left, 1 right).</summary>
    public static Func<float, float> HemDrop(HemEdge edge, float halfWidth, float length)
    {
        // Depth of the basic rounding, growing with the skirt: half-width 5 gives 0.55, and it
        // stops at 1.2.
        var curve = MathF.Min(0.25f + halfWidth * 0.06f, 1.2f);
        float Round(float t) => curve * MathF.Sin(MathF.PI * t);
        // One wave per 2.4 units of full width, at least three; half-width 6 gives 5. A whole
        // number makes the pattern end at the right edge as it began at the left.
        var waves = Math.Max(3, (int)MathF.Round(halfWidth * 2 / 2.4f));
        // Larger values hang lower. HighLow alone subtracts, which lifts the middle by up to 0.24
        // of the length, and Wrap falls 1.7 at the left and fades to nothing at the right.
        return edge switch
        {
            HemEdge.Wavy => t => Round(t) + 0.35f * (0.5f + 0.5f * MathF.Cos(2 * MathF.PI * waves * t)),
            HemEdge.Scallop => t => Round(t) + 0.55f * MathF.Abs(MathF.Sin(MathF.PI * waves * t)),
            HemEdge.Petal => t => Round(t) + 1.9f * MathF.Pow(MathF.Abs(MathF.Sin(MathF.PI * Math.Max(3, waves - 1) * t)), 0.55f),
            HemEdge.Leaf => t => Round(t) + 2.1f * MathF.Pow(1 - MathF.Abs((waves * t % 1f) * 2 - 1), 1.6f),
            HemEdge.Handkerchief => t => Round(t) + 3.2f * (1 - MathF.Abs((3 * t % 1f) * 2 - 1)),
            HemEdge.HighLow => t => Round(t) * 0.4f - length * 0.24f * MathF.Pow(MathF.Sin(MathF.PI * t), 1.4f),
            HemEdge.Wrap => t => Round(t) + 1.7f * (1 - t) * (1 - t),
            _ => Round,
        };
    }

    /// <summary>A skirt from <paramref name="topY"/> to <paramref name="hemY"/>, hem shaped by <paramref name="edge"/>.</summary>
    public static SKPath Skirt(SkirtCut cut, float topY, float hemY, HemEdge edge, float flare, float ease = 0.3f)
    {
        var o = new Outline();
        o.Side(y => Cx - SkirtHalfWidth(cut, topY, hemY, flare, y, ease), topY, hemY);
        var left = o.Last;
        var right = new SKPoint(2 * Cx - left.X, hemY);
        // Twice the default steps, so narrow scallops and petals keep their shape; five waves get
        // about 19 samples each. An edge with a drop at its ends, such as Wavy, steps down from
        // the side first.
        o.Hem(left, right, HemDrop(edge, Cx - left.X, topY - hemY), 96);
        o.Side(y => Cx + SkirtHalfWidth(cut, topY, hemY, flare, y, ease), hemY, topY);
        return o.ToPath(0.18f);
    }
}
