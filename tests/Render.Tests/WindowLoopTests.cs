/*
 * Exercises the real window's frame loop, input, audio and single-window rule. The tests share the
 * collection's one window, so a setting changed on it must be put back. Loop tests build a small
 * world, hand it to Run with a Script that acts at frame starts and quits after a set number of
 * frames, then assert on what was recorded once Run returns.
 */
using System.Numerics;
using RunwayRivals.Engine;
using RunwayRivals.Engine.Audio;
using RunwayRivals.Engine.Core;
using RunwayRivals.Engine.Rendering;
using RunwayRivals.Engine.Testing;
using RunwayRivals.Platform.Raylib;

namespace RunwayRivals.Render.Tests;

[Collection(WindowCollection.Name)]
public sealed class WindowLoopTests(WindowFixture fixture)
{
    private readonly RaylibWindow _window = fixture.Window;

    /// <summary>Runs a callback at each frame's start and quits after a number of frames.</summary>
    private sealed class Script(int frames, Action<int, World>? atStart = null) : IFrameObserver
    {
        public List<FrameStats> Ends { get; } = [];
        public int Starts { get; private set; }

        public void OnFrameStart(World world)
        {
            // Starts is passed before it is incremented, so callbacks see frame numbers from 0.
            atStart?.Invoke(Starts, world);
            Starts++;
        }

        public void OnFrameEnd(World world, FrameStats stats)
        {
            Ends.Add(stats);
            // Quitting from the end hook lets the last frame finish, which keeps Starts and Ends
            // equal.
            if (Ends.Count >= frames) world.Quit();
        }
    }

    private static World SceneWithSprite()
    {
        var world = TestWorld.WithScene(scene =>
        {
            var go = scene.CreateRoot("Square");
            var r = go.AddComponent<SpriteRenderer>();
            // Two texels at one pixel per unit give a 2 x 2 unit square, which covers the origin
            // but cannot reach (3, 3), where the background is sampled.
            r.Sprite = new Sprite("square", Texture.Solid("white", 2, 2, Color.White), pixelsPerUnit: 1);
            r.Color = Color.Red;
        }).World;
        world.Camera.Background = Color.FromBytes(0, 60, 0);
        return world;
    }

    [Fact]
    public void Run_draws_the_world_each_frame_until_it_quits()
    {
        var world = SceneWithSprite();
        var path = Path.Combine(Path.GetTempPath(), "render-tests", $"{Guid.NewGuid():N}.png");
        var script = new Script(4, (frame, _) =>
        {
            if (frame == 2) _window.Capture(path);
        });

        _window.Run(world, script);

        Assert.Equal(4, script.Starts);
        Assert.Equal(4, script.Ends.Count);
        Assert.All(script.Ends, s => Assert.Equal("Test", s.Scene));
        // Update and draw are parts of the frame, so their sum may exceed it only by the 0.01 ms
        // rounding allowance.
        Assert.All(script.Ends, s => Assert.True(s.FrameMs >= s.UpdateMs + s.DrawMs - 0.01, $"{s}"));
        Assert.Equal(4, world.Time.FrameCount);

        var shot = Shot.Load(path);
        File.Delete(path);
        Shot.Near(Color.Red, shot.At(0, 0), where: "sprite");
        Shot.Near(Color.FromBytes(0, 60, 0), shot.At(3, 3), where: "camera background");
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(1f)]
    [InlineData(3f)]
    public void Time_scale_multiplies_the_frame_delta(float scale)
    {
        var world = SceneWithSprite();
        _window.TimeScale = scale;
        try
        {
            _window.Run(world, new Script(5));
        }
        finally
        {
            // The window outlives this test; a leftover scale of 0 or 3 would distort time in
            // later ones.
            _window.TimeScale = 1;
        }
        var unscaled = world.Time.UnscaledTime;
        // The cap applies to the real delta before scaling, so five frames at scale 3 may add up
        // to 15 times MaxFrameDelta.
        if (scale == 0) Assert.Equal(0, unscaled);
        else Assert.True(unscaled > 0 && unscaled <= 5 * RaylibWindow.MaxFrameDelta * scale + 1e-6, $"{unscaled}");
    }

    [Fact]
    public void Mouse_reaches_the_world_in_canvas_units_and_a_still_mouse_leaves_injected_pointers_alone()
    {
        var world = SceneWithSprite();
        var seen = new List<Vector2>();
        var script = new Script(6, (frame, w) =>
        {
            // Recorded before this frame's action, so a pointer injected in frame 3 first shows up
            // in seen[4].
            seen.Add(w.Input.PointerScreen);
            // Window pixel (120, 80) is the middle of the view across and a quarter down.
            if (frame == 1) Raylib_cs.Raylib.SetMousePosition(120, 80);
            if (frame == 3) w.Input.SetPointer(new Vector2(100, 200), false);
        });

        _window.Run(world, script);

        // Less the 30-pixel bar, x is 90 of 180 and y is 80 of 320; at 6 canvas units per pixel
        // that gives (540, 480).
        Assert.Equal(new Vector2(540, 480), seen[3]);
        Assert.Equal(new Vector2(100, 200), seen[4]);
        Assert.Equal(new Vector2(100, 200), seen[5]);
    }

    [Fact]
    public void Audio_backend_keeps_voice_states_with_or_without_a_device()
    {
        var clip = new AudioClip("beep", new float[4410], 44100);
        var voice = _window.Audio.Play(clip, 0.5f, loop: true);
        Assert.True(_window.Audio.IsPlaying(voice));
        _window.Audio.SetPaused(voice, true);
        _window.Audio.Tick(1);
        // A paused voice still counts as playing after a tick; Stop is what ends it.
        Assert.True(_window.Audio.IsPlaying(voice));
        _window.Audio.Stop(voice);
        Assert.False(_window.Audio.IsPlaying(voice));
    }

    [Fact]
    public void A_second_window_is_refused_while_one_is_open()
    {
        Assert.False(RaylibWindow.TryOpen(new WindowOptions { HiddenWindow = true }, out var second, out var error));
        Assert.Null(second);
        Assert.Contains("already open", error);
    }
}
