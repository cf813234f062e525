/*
 * Runs the BlinkAnimation and Drag components in small test worlds and checks what the renderers
 * and transforms hold after simulated time or pointer input. Each test builds its scene in a
 * callback, keeps the objects it needs in captured locals, and steps once before it acts.
 * Animation tests then sample the sprite name once per interval, while drag tests move the pointer
 * in screen coordinates and read world positions back.
 */
using System.Numerics;
using RunwayRivals.Engine.Input;
using RunwayRivals.Engine.Objects;
using RunwayRivals.Engine.Rendering;
using RunwayRivals.Engine.Testing;
using RunwayRivals.Game.Core.Effects;
using RunwayRivals.Game.Painting.Scribble;

namespace RunwayRivals.Game.Tests.Core;

public class EffectsTests
{
    /// <summary>
    /// The names are what the tests compare, so they must stay distinct; the textures are
    /// identical.
    /// </summary>
    private static readonly Sprite[] Frames =
        [Frame("one"), Frame("two"), Frame("three")];

    private static Sprite Frame(string name) => new(name, Texture.Solid(name, 4, 4, Color.White));

    [Fact]
    public void Picture_cycling_without_loop_shows_each_picture_in_turn_then_stays_on_the_last()
    {
        // Assigned inside the scene callback, which is why it starts as null and is read with a
        // null-forgiving operator.
        SpriteRenderer? sr = null;
        var t = TestWorld.WithScene(s =>
        {
            var go = s.CreateRoot("Card");
            sr = go.AddComponent(new SpriteRenderer());
            go.AddComponent(new BlinkAnimation { animArray = Frames, time = 0.5f });
        });
        t.Step();
        var seen = new List<string?>();
        // Three pictures but four samples: at about 0.5, 1.0 and 1.5 seconds they read one, two,
        // three, and the fourth shows that the sequence neither wraps nor clears the sprite.
        for (var i = 0; i < 4; i++)
        {
            t.RunFor(0.5);
            seen.Add(sr!.Sprite?.Name);
        }
        Assert.Equal(["one", "two", "three", "three"], seen);
    }

    [Fact]
    public void Backwards_sequence_plays_the_pictures_last_to_first_on_the_named_object()
    {
        BlinkAnimation? blink = null;
        SpriteRenderer? target = null;
        var t = TestWorld.WithScene(s =>
        {
            var go = s.CreateRoot("Card");
            go.AddComponent(new SpriteRenderer());
            blink = go.AddComponent(new BlinkAnimation { animArray = Frames, time = 0.25f });
            blink.Enabled = true;
            target = s.CreateRoot("Other").AddComponent(new SpriteRenderer());
        });
        t.Step();
        // The animation sits on Card, which has a renderer of its own, but the samples come from
        // Other, so the test fails if the name argument is ignored.
        blink!.repeatAnimation("Other");
        var seen = new List<string?>();
        for (var i = 0; i < 3; i++)
        {
            t.RunFor(0.25);
            seen.Add(target!.Sprite?.Name);
        }
        Assert.Equal(["three", "two", "one"], seen);
    }

    /// <summary>
    /// Bg is looked up by name, so it is the dragged item itself when that is called "bg" and null
    /// otherwise.
    /// </summary>
    private static (TestWorld T, GameObject Item, GameObject? Bg) Draggable<TDrag>(string name) where TDrag : Drag, new()
    {
        GameObject? item = null;
        var t = TestWorld.WithScene(s =>
        {
            item = s.CreateRoot(name);
            item.Transform.LocalPosition = new Vector2(0, 1.06f);
            item.AddComponent(new SpriteRenderer { Sprite = Frame("item") });
            item.AddComponent(new BoxCollider2D { Size = new Vector2(1, 1) });
            item.AddComponent<TDrag>();
        });
        t.Step();
        return (t, item!, t.World.Find("bg"));
    }

    [Fact]
    public void A_dragged_object_follows_the_pointer_and_returns_where_it_was_picked_up()
    {
        var (t, item, _) = Draggable<Drag>("Sticker");
        var start = item.Transform.Position;
        var from = t.World.Camera.WorldToScreen(start);
        var moved = false;
        item.GetComponent<Drag>()!.ActionMoveEvent.Add(() => moved = true);
        // Press and move take separate steps, so the press lands on the object before the pointer
        // leaves it.
        t.World.Input.SetPointer(from, true);
        t.Step();
        t.World.Input.SetPointer(from + new Vector2(300, 0), true);
        t.Step();
        Assert.True(moved);
        Assert.True(item.Transform.Position.X > start.X + 2);
        // The release happens at the far point, 300 pixels from the start, so only the component
        // can bring the object back.
        t.World.Input.SetPointer(from + new Vector2(300, 0), false);
        t.Step();
        Assert.Equal(start, item.Transform.Position);
        Assert.False(t.World.Input.MultiTouchEnabled);
    }

    [Fact]
    public void A_selection_drag_keeps_bg_on_its_rail_and_stops_at_the_left_end()
    {
        var (t, bg, _) = Draggable<DragSelection>("bg");
        var from = t.World.Camera.WorldToScreen(bg.Transform.Position);
        // The target lies near the left screen edge and 200 pixels off vertically, so one drag
        // tests both rules: X stops at -RailLimit and Y stays at RailY.
        t.Drag(from, new Vector2(5, from.Y + 200), frames: 8);
        Assert.Equal(-DragSelection.RailLimit, bg.Transform.LocalPosition.X, 4);
        Assert.Equal(DragSelection.RailY, bg.Transform.LocalPosition.Y, 4);
    }
}
