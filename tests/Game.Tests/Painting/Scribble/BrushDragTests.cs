/*
 * Drives the held makeup brush (`Draggable`) on a full player figure by calling its drag handlers
 * directly and then letting the world run. `GameManager.Instance.val` picks the layer and must be
 * set before `OnBeginDrag`, which chooses the tilt and the eye pose from it. `OnEndDrag` undoes
 * both and sends the brush gliding home.
 */
using RunwayRivals.Engine.Input;
using RunwayRivals.Game.Core;
using RunwayRivals.Game.Figure;
using RunwayRivals.Game.Figure.Rig;
using RunwayRivals.Game.Painting.Scribble;
using RunwayRivals.Game.Tests.Figure;

namespace RunwayRivals.Game.Tests.Painting.Scribble;

public sealed class BrushDragTests
{
    private readonly PlayerFixture _f = new();
    private readonly Draggable _brush;

    /// <summary>
    /// The statics are reset first because `GameManager.Instance` outlives a single test, and a
    /// layer left there would change the next one.
    /// </summary>
    public BrushDragTests()
    {
        SessionStatics.ResetForNewWorld();
        _brush = _f.Test.World.CreateObject("Tool").AddComponent<Draggable>();
        _f.Test.Step();
    }

    private int? Order(int layer) => DrawOrder.Of(_f.Figure.Painter(layer, 0));

    /// <summary>
    /// The waits of 0.35 s and 0.45 s let each rotation finish before it is read. Layer 1 does not
    /// settle at zero, and layer 9 does not tilt at all.
    /// </summary>
    [Theory]
    [InlineData(1, 16f, -1.472f)]
    [InlineData(2, 23f, 0f)]
    [InlineData(4, 25f, 0f)]
    [InlineData(9, 0f, 0f)]
    public void The_brush_tilts_by_layer_while_held_and_settles_when_let_go(int val, float held, float settled)
    {
        GameManager.Instance.val = val;
        _brush.OnBeginDrag(new PointerEvent());
        _f.Test.RunFor(0.35);
        Assert.Equal(held, _brush.Transform.LocalRotation, 2);
        _brush.OnEndDrag(new PointerEvent());
        _f.Test.RunFor(0.45);
        Assert.Equal(settled, _brush.Transform.LocalRotation, 2);
    }

    [Fact]
    public void A_brush_picked_up_again_while_it_glides_home_stays_under_the_finger()
    {
        GameManager.Instance.val = 5;
        _brush.pos = new System.Numerics.Vector2(4, -6);
        _brush.OnBeginDrag(new PointerEvent());
        _brush.OnEndDrag(new PointerEvent());
        _f.Test.RunFor(0.1);

        // Picked up mid-glide: the finger holds it where it was caught, the glide does not pull it on.
        var caught = _brush.Transform.LocalPosition;
        // Makes sure the brush is still on its way; had it already arrived at `pos`, the check
        // below would prove nothing about stopping the glide.
        Assert.NotEqual(_brush.pos, caught);
        _brush.OnBeginDrag(new PointerEvent());
        _f.Test.RunFor(0.5);

        Assert.Equal(caught, _brush.Transform.LocalPosition);
    }

    /// <summary>
    /// While layer 3 is held, blinking stops so the lid can't open under the brush, and the shade
    /// is raised from 18 to 29 while the lashes drop from 25 to -40. Letting go must restore both
    /// orders and the blinking.
    /// </summary>
    [Fact]
    public void Painting_eye_shade_holds_the_lid_shut_with_the_shade_in_front_until_let_go()
    {
        GameManager.Instance.val = 3;
        _brush.OnBeginDrag(new PointerEvent());
        _f.Test.Step();
        Assert.False(_f.Figure.Blink.BlinkHelper);
        Assert.False(_f.Figure.Lid.IsPlaying);
        Assert.True(_f.Slot(PlayerSlot.Eyelid).ActiveSelf);
        Assert.Equal((-40, 29), (Order(MakeupLayer.Eyelash), Order(MakeupLayer.EyeShade)));

        _brush.OnEndDrag(new PointerEvent());
        _f.Test.Step();
        Assert.True(_f.Figure.Blink.BlinkHelper);
        Assert.True(_f.Figure.Lid.IsPlaying);
        Assert.Equal((25, 18), (Order(MakeupLayer.Eyelash), Order(MakeupLayer.EyeShade)));
    }

    /// <summary>
    /// Layer 4 also stops the lid animation, but hides the eyelid and leaves the draw orders at
    /// their resting values.
    /// </summary>
    [Fact]
    public void Painting_lashes_holds_the_eyes_open()
    {
        GameManager.Instance.val = 4;
        _brush.OnBeginDrag(new PointerEvent());
        _f.Test.Step();
        Assert.False(_f.Slot(PlayerSlot.Eyelid).ActiveSelf);
        Assert.False(_f.Figure.Lid.IsPlaying);
        Assert.Equal((25, 18), (Order(MakeupLayer.Eyelash), Order(MakeupLayer.EyeShade)));
    }
}
