/*
 * Finds gaps between the names the game asks for and the art that exists. A recording wrapper
 * around the real catalogue notes each failed lookup while one test visits the registered scenes
 * and another walks the decoration catalogues and builds the three figures; both end by requiring
 * that nothing was noted. A separate class checks the avatar skin tone table against the colours
 * the portraits are drawn with.
 */
using RunwayRivals.Art;
using RunwayRivals.Engine;
using RunwayRivals.Engine.Assets;
using RunwayRivals.Engine.Audio;
using RunwayRivals.Engine.Rendering;
using RunwayRivals.Engine.Storage;
using RunwayRivals.Game;
using RunwayRivals.Game.Core;
using RunwayRivals.Game.Figure;
using RunwayRivals.Game.Figure.Catalogues;

namespace RunwayRivals.App.Tests;

/// <summary>Every sprite, sound and font the game asks for is in the art catalogue: no placeholder ever shows.</summary>
public class GameArtCoverageTests
{
    /// <summary>Passes lookups on to the real catalogue and remembers the ones it did not have.</summary>
    private sealed class RecordingCatalogue(IAssetCatalogue inner) : IAssetCatalogue
    {
        public HashSet<string> Missing { get; } = [];

        public Sprite? FindSprite(string path) => Note(inner.FindSprite(path), "sprite " + path);
        public AudioClip? FindClip(string name) => Note(inner.FindClip(name), "sound " + name);
        public Font? FindFont(string name) => Note(inner.FindFont(name), "font " + name);

        private T? Note<T>(T? found, string what) where T : class
        {
            // The null is still returned, so the game behaves as it would with the real catalogue
            // and the run goes on to collect further gaps. The lock protects the set if lookups
            // arrive from several threads, and repeated misses of one name are kept once.
            if (found == null) lock (Missing) Missing.Add(what);
            return found;
        }
    }

    /// <summary>
    /// Both tests share this instance and Missing is not cleared between them, so a gap found by
    /// one can also fail the other.
    /// </summary>
    private static readonly RecordingCatalogue Art = new(new ArtCatalogue());

    [Fact]
    public void Every_scene_finds_all_its_art()
    {
        var scenes = GameSetup.CreateScenes();
        var world = new World(new WorldOptions { Scenes = scenes, Store = new MemoryKeyValueStore(), Assets = Art });
        GameSetup.Install(world, new GameEnvironment { DataDirectory = Path.GetTempPath(), Analytics = new NoAnalytics(), Attribution = new RunwayRivals.Game.Ads.SimulatedAttribution() });
        world.Boot();
        foreach (var name in scenes.Names)
        {
            world.Scenes.Load(name);
            // A few frames and a render follow each load, so lookups made during updates or
            // drawing are caught as well as those made while the scene is built.
            for (var i = 0; i < 5; i++) world.Tick(1 / 60f);
            world.Render(new DrawList());
        }
        Assert.Empty(Art.Missing);
    }

    [Fact]
    public void Every_catalogue_item_and_figure_sprite_exists()
    {
        foreach (var config in new[] { DecorCatalogues.Dressup(Art), DecorCatalogues.Makeup(Art), DecorCatalogues.Tools(Art) })
        {
            for (var list = 0; list < config.data.Count; list++)
            {
                // Lists count from 0 but items within a list count from 1, so the last item is
                // Count(list) itself.
                for (var n = 1; n <= config.Count(list); n++) Assert.NotNull(config.Item(list, n));
            }
        }
        var registry = new Engine.Scenes.SceneRegistry().Add("Figures", scene =>
        {
            var stage = scene.CreateRoot("Stage");
            FigureBuilder.BuildPlayer(stage, scene.World);
            FigureBuilder.BuildOpponent(stage, scene.World);
            FigureBuilder.BuildCompact(stage, scene.World);
        });
        var world = new World(new WorldOptions { Scenes = registry, Assets = Art });
        world.Boot();
        world.Tick(1 / 60f);
        Assert.Empty(Art.Missing);
    }
    private sealed class NoAnalytics : IAnalytics
    {
        public void LogEvent(string name, params (string Name, object? Value)[] parameters) { }
    }
}

/// <summary>The game's table of avatar skin tones agrees with the portraits the art draws.</summary>
public class AvatarSkinToneTableTests
{
    [Fact]
    public void Each_avatar_maps_to_the_figure_tone_nearest_its_portrait_skin()
    {
        var looks = RunwayRivals.Art.Avatars.AvatarLooks.All;
        // Equal counts are required first; the loop below uses one index for both tables, and an
        // avatar added to only one of them should fail here with a plain message.
        Assert.Equal(looks.Count, AvatarSkinTones.ByAvatar.Count);
        for (var i = 0; i < looks.Count; i++)
        {
            var skin = looks[i].Skin;
            // Nearest means the smallest sum of squared red, green and blue differences. No square
            // root is needed, since it would not change the order, and on a tie MinBy keeps the
            // tone listed first.
            var nearest = RunwayRivals.Art.Figure.SkinTone.All.MinBy(t =>
                Square(t.Base.Red - skin.Red) + Square(t.Base.Green - skin.Green) + Square(t.Base.Blue - skin.Blue))!;
            // Avatar names count from 1 while the tables count from 0, hence i + 1 in the message.
            Assert.True(nearest.Name == AvatarSkinTones.ByAvatar[i], $"Avatar_{i + 1}: portrait skin {skin} is nearest {nearest.Name}, table says {AvatarSkinTones.ByAvatar[i]}");
        }
    }

    private static int Square(int v) => v * v;
}
