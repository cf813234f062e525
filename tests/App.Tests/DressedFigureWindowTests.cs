/*
 * Builds a one-scene world holding the player's figure, dresses it through CharacterRig, renders
 * it in a hidden raylib window and judges the result from a captured PNG. The checks read single
 * pixels at points given in the figure's own units, which Sample carries through the scene pose
 * and the camera to the screenshot. Thresholds are loose colour relations instead of exact values,
 * so small shading changes do not fail the test.
 */
using System.Numerics;
using RunwayRivals.Art;
using RunwayRivals.Engine;
using RunwayRivals.Engine.Rendering;
using RunwayRivals.Engine.Scenes;
using RunwayRivals.Game.Figure;
using RunwayRivals.Game.Figure.Catalogues;
using RunwayRivals.Game.Figure.Rig;
using RunwayRivals.Platform.Raylib;
using SkiaSharp;

namespace RunwayRivals.App.Tests;

/// <summary>The player's figure, dressed through the rig, drawn by the real renderer.</summary>
public class DressedFigureWindowTests
{
    /// <summary>
    /// The scene places the figure with this pose and Sample undoes nothing but repeats it, so both
    /// must use the same two values or the checks would read the wrong pixels.
    /// </summary>
    private static readonly Vector2 PosePosition = new(0.68f, -1.71f);
    private static readonly Vector2 PoseScale = new(0.21f, 0.23f);

    [Fact]
    public void A_dressed_figure_draws_its_dress_over_the_body_and_its_face_above()
    {
        // Without a display the test fails with this hint instead of being skipped, so a
        // misconfigured run cannot pass unnoticed.
        Assert.True(Environment.GetEnvironmentVariable("DISPLAY") is { Length: > 0 },
            "this test needs a display: run the tests under xvfb-run (see README)");
        var art = new ArtCatalogue();
        var registry = new SceneRegistry().Add("Figure", scene =>
        {
            scene.World.Camera.Background = Color.Hex("#FFFFFF");
            var player = FigureBuilder.BuildPlayer(scene.CreateRoot("Stage"), scene.World);
            player.Holder.Transform.LocalPosition = PosePosition;
            player.Holder.Transform.LocalScale = PoseScale;
            var rig = new CharacterRig(player, DecorCatalogues.Dressup(art), DecorCatalogues.Makeup(art), art);
            rig.WearDress(3);
        });
        var world = new World(new WorldOptions { Scenes = registry, Assets = art });
        world.Boot();
        world.Tick(1 / 60f);

        var options = new WindowOptions { Width = 360, Height = 640, HiddenWindow = true, Resizable = false, HighDpi = false, Vsync = false, TargetFps = 0, DisableAudio = true };
        Assert.True(RaylibWindow.TryOpen(options, out var window, out var error), error);
        var file = Path.Combine(Path.GetTempPath(), $"dressed-{Guid.NewGuid():N}.png");
        try
        {
            // The window is closed at the end of this block, before the PNG is decoded, so the
            // capture has to be complete by then.
            using (window)
            {
                var list = new DrawList();
                world.Render(list);
                window!.RenderFrame(list);
                window.Capture(file);
                window.RenderFrame(list);
            }
            using var shot = SKBitmap.Decode(file);
            Assert.NotNull(shot);

            // The long navy gown covers the legs: below the waist the figure shows the dress, not skin.
            var skirt = Sample(shot, world, new Vector2(0.8f, -22f));
            // The margin of 20 asks for a clear lead of blue; skin fails it because red is its
            // strongest channel.
            Assert.True(skirt.Blue > skirt.Red + 20, $"expected the navy gown over the legs, got {skirt}");
            // The face sits above, in skin tones.
            var face = Sample(shot, world, new Vector2(0.8f, 17.5f));
            Assert.True(face.Red > 200 && face.Green > 150 && face.Red >= face.Blue, $"expected skin at the face, got {face}");
            // The background around the figure stays clear.
            var aside = Sample(shot, world, new Vector2(-25f, 0f));
            Assert.True(aside.Red > 240 && aside.Green > 240 && aside.Blue > 240, $"expected the white background, got {aside}");
        }
        finally
        {
            // File.Delete accepts a missing file, so a failure before the capture still surfaces
            // as itself.
            File.Delete(file);
        }
    }

    /// <summary>The pixel of the screenshot under a point given in the figure's own units.</summary>
    private static SKColor Sample(SKBitmap shot, World world, Vector2 figurePoint)
    {
        // Scale comes first, then position: the face point (0.8, 17.5) becomes 0.68 + 0.8 * 0.21 =
        // 0.848 and -1.71 + 17.5 * 0.23 = 2.315 in world units.
        var worldPoint = PosePosition + figurePoint * PoseScale;
        var screen = world.Camera.WorldToScreen(worldPoint);
        var x = (int)(screen.X / Camera.ReferenceWidth * shot.Width);
        var y = (int)(screen.Y / Camera.ReferenceHeight * shot.Height);
        // A point that lands outside the picture reads the nearest edge pixel instead of an
        // invalid coordinate.
        return shot.GetPixel(Math.Clamp(x, 0, shot.Width - 1), Math.Clamp(y, 0, shot.Height - 1));
    }
}
