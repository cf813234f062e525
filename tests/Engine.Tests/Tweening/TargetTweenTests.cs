/*
 * Checks the tween extension methods on transforms, sprites, images and canvas groups against the
 * property each one drives. A table of cases feeds one theory that starts a tween, then compares
 * the property at its start, midpoint and end. Separate tests cover what the table can't show: a
 * fade leaves the other colour channels alone, and punch and shake wander but return exactly to
 * where they began.
 */
using System.Numerics;
using RunwayRivals.Engine.Objects;
using RunwayRivals.Engine.Rendering;
using RunwayRivals.Engine.Tweening;
using RunwayRivals.Engine.Ui;

namespace RunwayRivals.Engine.Tests.Tweening;

public class TargetTweenTests
{
    /// <summary>
    /// One row of the table. Start launches a one-second tween on the box, Read fetches the number
    /// it should change, and From and To are that number's expected ends. A vector or colour tween
    /// is judged by one component, so To must differ from From in that component.
    /// </summary>
    public sealed record Case(string Name, Func<GameObject, Tween> Start, Func<GameObject, float> Read, float From, float To)
    {
        /// <summary>
        /// Gives each case a short name in test output instead of the record's full text with its
        /// delegates.
        /// </summary>
        public override string ToString() => Name;
    }

    // The box sits under a parent moved to (10, 20), turned 30 degrees and scaled by 2, so world and local tweens differ.
    public static TheoryData<Case> Cases => new()
    {
        new Case("Move", go => go.Transform.Move(new Vector2(12, 30), 1), go => go.Transform.Position.Y, 20, 30),
        new Case("MoveX", go => go.Transform.MoveX(16, 1), go => go.Transform.Position.X, 10, 16),
        new Case("MoveY", go => go.Transform.MoveY(24, 1), go => go.Transform.Position.Y, 20, 24),
        new Case("MoveLocal", go => go.Transform.MoveLocal(new Vector2(3, 4), 1), go => go.Transform.LocalPosition.Y, 0, 4),
        new Case("MoveLocalX", go => go.Transform.MoveLocalX(3, 1), go => go.Transform.LocalPosition.X, 0, 3),
        new Case("MoveLocalY", go => go.Transform.MoveLocalY(-3, 1), go => go.Transform.LocalPosition.Y, 0, -3),
        new Case("Scale", go => go.Transform.Scale(3f, 1), go => go.Transform.LocalScale.Y, 1, 3),
        new Case("ScaleVector", go => go.Transform.Scale(new Vector2(2, 5), 1), go => go.Transform.LocalScale.Y, 1, 5),
        new Case("ScaleX", go => go.Transform.ScaleX(0.5f, 1), go => go.Transform.LocalScale.X, 1, 0.5f),
        new Case("ScaleY", go => go.Transform.ScaleY(2, 1), go => go.Transform.LocalScale.Y, 1, 2),
        new Case("RotateZ", go => go.Transform.RotateZ(90, 1), go => go.Transform.Rotation, 30, 90),
        new Case("RotateLocalZ", go => go.Transform.RotateLocalZ(-45, 1), go => go.Transform.LocalRotation, 0, -45),
        new Case("SpriteFade", go => go.GetComponent<SpriteRenderer>()!.Fade(0.2f, 1), go => go.GetComponent<SpriteRenderer>()!.Color.A, 1, 0.2f),
        new Case("SpriteColor", go => go.GetComponent<SpriteRenderer>()!.ColorTo(new Color(1, 0, 1), 1), go => go.GetComponent<SpriteRenderer>()!.Color.G, 1, 0),
        new Case("ImageFade", go => go.GetComponent<Image>()!.Fade(0, 1), go => go.GetComponent<Image>()!.Color.A, 1, 0),
        new Case("ImageColor", go => go.GetComponent<Image>()!.ColorTo(new Color(0.5f, 1, 1), 1), go => go.GetComponent<Image>()!.Color.R, 1, 0.5f),
        new Case("ImageFill", go => go.GetComponent<Image>()!.FillTo(0.25f, 1), go => go.GetComponent<Image>()!.FillAmount, 1, 0.25f),
        new Case("GroupFade", go => go.GetComponent<CanvasGroup>()!.Fade(0, 1), go => go.GetComponent<CanvasGroup>()!.Alpha, 1, 0),
    };

    /// <summary>
    /// Builds the parent and box anew for every case, so no case sees values left by another. With
    /// a linear ease the midpoint is the mean of From and To: MoveX from 10 to 16 must read 13, and
    /// RotateZ from 30 to 90 must read 60.
    /// </summary>
    [Theory]
    [MemberData(nameof(Cases))]
    public void Extension_tweens_drive_their_property(Case c)
    {
        var w = new TweenWorld();
        var parent = w.Create("Parent", 10, 20);
        parent.Transform.LocalRotation = 30;
        parent.Transform.LocalScale = new Vector2(2, 2);
        var box = parent.CreateChild("Box");
        // The box carries every component the table looks up, since the cases fetch them without a
        // null check.
        box.AddComponent<SpriteRenderer>();
        box.AddComponent<Image>();
        box.AddComponent<CanvasGroup>();
        // Confirms the setup before the tween starts. Four decimals leave room for rounding from
        // the parent's rotation and scale.
        Assert.Equal(c.From, c.Read(box), 4);

        var tween = c.Start(box).Ease(Ease.Linear);
        // The target is the game object even when the tween was started from its transform or a
        // component.
        Assert.Same(box, tween.Target);
        w.Quarters(2);
        Assert.Equal((c.From + c.To) / 2, c.Read(box), 4);
        w.Quarters(2);
        Assert.Equal(c.To, c.Read(box), 4);
    }

    [Fact]
    public void Fade_leaves_the_colour_channels_to_other_tweens()
    {
        var w = new TweenWorld();
        var sprite = w.Create().AddComponent<SpriteRenderer>();
        sprite.Color = new Color(1, 0, 0);
        // The fade may write alpha only. Red stays 1 and green and blue stay 0 while alpha goes
        // from 1 to 0.5.
        sprite.Fade(0, 1).Ease(Ease.Linear);
        w.Quarters(2);
        Assert.Equal(new Color(1, 0, 0, 0.5f), sprite.Color);
    }

    [Fact]
    public void Punch_and_shake_move_the_object_and_land_back_where_it_was()
    {
        var w = new TweenWorld();
        var box = w.Create(x: 2, y: 3);
        box.Transform.PunchScale(new Vector2(0.5f, 0.5f), 1, vibrato: 4);
        box.Transform.ShakePosition(1, strength: 0.4f, vibrato: 8);

        var maxScale = 0f;
        var maxOffset = 0f;
        // Samples the 59 frames before the last one, keeping the largest scale and offset, because
        // both tweens vary over time and end with no change to see.
        for (var i = 0; i < 59; i++)
        {
            w.Test.Step();
            maxScale = MathF.Max(maxScale, box.Transform.LocalScale.X);
            maxOffset = MathF.Max(maxOffset, Vector2.Distance(box.Transform.LocalPosition, new Vector2(2, 3)));
        }
        w.Test.Step();

        // The lower bounds prove there was visible motion. The upper bounds are the rest scale
        // plus the punch, 1 + 0.5, and the shake strength, 0.4.
        Assert.InRange(maxScale, 1.2f, 1.5f);
        Assert.InRange(maxOffset, 0.05f, 0.4f);
        // Compared without tolerance: any leftover offset would add up when an object is punched
        // or shaken repeatedly.
        Assert.Equal(Vector2.One, box.Transform.LocalScale);
        Assert.Equal(new Vector2(2, 3), box.Transform.LocalPosition);
    }
}
