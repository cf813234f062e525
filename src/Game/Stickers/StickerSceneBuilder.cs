/*
 * Puts the whole sticker scene together once, before play: backdrop, manager, world-space stage,
 * top bar, panels and sounds. The manager is created early because the later steps bind buttons to
 * its methods and fill its fields. Its remaining links are looser: it finds the container, the
 * centre and the merge effect by object name, and the coin label and listed sounds by child index.
 * Renaming or reordering those objects therefore breaks play without a compile error.
 */
using System.Numerics;
using RunwayRivals.Engine.Objects;
using RunwayRivals.Engine.Particles;
using RunwayRivals.Engine.Rendering;
using RunwayRivals.Engine.Scenes;
using RunwayRivals.Engine.Ui;
using RunwayRivals.Game.Core.Ui;
using RunwayRivals.Game.Stickers.Pile;

namespace RunwayRivals.Game.Stickers;

/// <summary>
/// "Gameplay_Sticker": the bowl and its container, the two input boxes and the centre, the top bar (home, level,
/// coins, clock), the fail and pass panels, the merge effect and the sounds.
/// </summary>
public static class StickerSceneBuilder
{
    /// <summary>The pictures of the pile, by the name that identifies them.</summary>
    public static readonly string[] Pictures =
    [
        "Heart", "Lipstick", "Dress", "HighHeel", "Handbag", "Crown", "Star", "Sunglasses",
        "Perfume", "Ring", "Bow", "Cupcake", "Butterfly", "Flower", "Rainbow", "NailPolish",
        "Lips", "Diamond", "Moon", "Cherry", "Mirror", "Skirt", "TopHat", "IceCream", "Gift", "Balloon",
    ];

    /// <summary>
    /// Prefix of the sprite names of this scene and its panels; a picture "Heart" loads
    /// "Stickers/Heart" and its backing "Stickers/Heart_Back".
    /// </summary>
    public const string ArtFolder = "Stickers/";
    /// <summary>
    /// Has to stay above every piece. Piece i draws its picture at 11 + 2i, so the rim is in front
    /// up to index 994, which draws at 1999.
    /// </summary>
    public const int RimOrder = 2000;

    public static void Build(Scene scene)
    {
        var world = scene.World;
        var ui = new UiFactory(world);
        world.Camera.Background = Color.Hex("#2B0B3A");

        var backdrop = ui.Canvas(scene, "BackdropCanvas");
        // Puts this canvas on the background layer, behind the bowl and the pieces.
        backdrop.GetComponent<Canvas>()!.SortingLayer = SortingLayers.Background;
        ui.FullScreenImage(backdrop, "BG", "Splash/Background");

        // Each template's name becomes the name of its slot, and CheckResults merges two pieces
        // when those names are equal, so the names in Pictures must differ from one another.
        var manager = scene.CreateRoot("StickerManager").AddComponent(new StickerManager
        {
            Stickers = Pictures.Select(n => new StickerTemplate(n, ui.Sprite(ArtFolder + n), ui.Sprite(ArtFolder + n + "_Back"))).ToArray(),
        });

        BuildStage(scene, ui);
        BuildTopBar(ui, ui.Canvas(scene, "StickerCanvas"), manager);
        StickerPanelsBuilder.Build(ui, ui.Canvas(scene, "PanelsCanvas", sortingOrder: 10), manager);
        BuildSounds(scene, ui, manager);
    }

    private static void BuildStage(Scene scene, UiFactory ui)
    {
        // The bowl's origin is the bottom centre of the glass, 50 px under the floor the pieces
        // rest on. At order 0 it is drawn behind the pieces, which start at 10.
        var bowl = scene.CreateRoot("Bowl");
        bowl.Transform.Position = StickerStage.BowlPosition;
        bowl.AddComponent(new SpriteRenderer { Sprite = Pivoted(ui.Sprite(ArtFolder + "Bowl")), SortingOrder = 0 });
        // Only the lip is drawn in front of the pile, across the opening 100 px below the top of the glass.
        var rim = bowl.CreateChild("BowlRim");
        // Counted up from the bottom of the glass: 1060 px at 96 px a unit is about 11.04 units.
        rim.Transform.LocalPosition = new Vector2(0, (1160f - 100f) / 96f);
        rim.AddComponent(new SpriteRenderer { Sprite = ui.Sprite(ArtFolder + "BowlRim"), SortingOrder = RimOrder });

        // The manager finds this object by name and drops the pieces in as its children. GameEnd
        // passes the level when the child count is zero, so any other child left here would keep
        // the level from being won.
        var container = scene.CreateRoot("Container");
        container.Transform.Position = StickerStage.ContainerPosition;
        // All bounds are in the container's own units. With the container at x -1.05, the inner
        // walls come out at about -3.85 and 5.95, whose middle, 1.05, is also the middle of the
        // drops' 0 to 2.1.
        container.AddComponent(new StickerPile
        {
            InnerLeft = StickerStage.InnerLeft,
            InnerRight = StickerStage.InnerRight,
            Chamfer = StickerStage.Chamfer,
            Floor = StickerStage.FloorInContainer,
            WallTop = StickerStage.WallTop,
        });

        Box(scene, ui, "InputBoxLeft", StickerStage.LeftBox);
        Box(scene, ui, "InputBoxRight", StickerStage.RightBox);
        // Merge looks up "center" in this exact spelling and sends both pictures to it; if it is
        // not found they fly to the world's origin.
        var centre = scene.CreateRoot("center");
        centre.Transform.Position = StickerStage.Centre;
        var heart = centre.CreateChild("Equals");
        heart.Transform.LocalScale = new Vector2(0.45f, 0.45f);
        heart.AddComponent(new SpriteRenderer { Sprite = ui.Sprite("Kit/Heart"), SortingOrder = 4 });

        // Merge finds this effect by name and has each emitter in it emit 24 particles.
        var merge = scene.CreateRoot("ParticleMerge");
        merge.Transform.Position = StickerStage.Centre;
        var burst = ParticlePresets.Confetti(merge.AddComponent<ParticleEmitter>(), ui.Sprite("Kit/Confetti"));
        // Looping, autoplay, bursts and rate are all turned off so that the confetti comes only
        // from Merge's Emit call.
        burst.Loop = false;
        burst.PlayOnAwake = false;
        burst.Bursts.Clear();
        burst.RatePerSecond = 0;
        var sparkle = merge.CreateChild("Sparkles");
        var shine = ParticlePresets.Sparkles(sparkle.AddComponent<ParticleEmitter>(), ui.Sprite("Kit/Sparkle"));
        shine.Loop = false;
        shine.PlayOnAwake = false;
        shine.RatePerSecond = 0;
    }

    // The bowl's art is placed by its bottom centre, where the floor is.
    private static Sprite Pivoted(Sprite sprite) => new(sprite.Name, sprite.Texture, sprite.Rect, new Vector2(0.5f, 0f), sprite.PixelsPerUnit, sprite.Border);

    /// <summary>
    /// Order 3 keeps the box behind the pieces that fly onto it, as their lowest order is 10.
    /// </summary>
    private static void Box(Scene scene, UiFactory ui, string name, Vector2 at)
    {
        var box = scene.CreateRoot(name);
        box.Transform.Position = at;
        box.AddComponent(new SpriteRenderer { Sprite = ui.Sprite(ArtFolder + "InputBox"), SortingOrder = 3 });
    }

    /// <summary>
    /// The texts set here are only starting values: the manager writes the level, the saved coins
    /// and the clock over them when the screen starts.
    /// </summary>
    private static void BuildTopBar(UiFactory ui, GameObject canvas, StickerManager manager)
    {
        var home = ui.Button(canvas, "HomeBtn", "", new Vector2(140, 140), manager.HomeBtn, Anchors.TopLeft, new Vector2(100, -110), "GameUi/IconHome");
        _ = home;

        var header = ui.Image(canvas, "Header", "GameUi/Header", new Vector2(460, 130), Anchors.Top, new Vector2(0, -105));
        header.RaycastTarget = false;
        var level = ui.Label(header.GameObject, "Leveltext", "Level 1", new Vector2(400, 90), 60, Color.White, Anchors.Center, new Vector2(0, 6));
        level.Outline = new TextOutline(Color.Hex("#8A1F5C"), 3f);
        manager.Leveltext = level;

        // The manager reads the coin label as child 1 of this object. The frame is child 0, and
        // the coin icon hangs under the frame so that the label keeps its index.
        var money = ui.Rect(canvas, "moneybar", new Vector2(250, 96), Anchors.TopRight, new Vector2(-150, -110));
        var pill = ui.Image(money, "Frame", "GameUi/Counter", new Vector2(250, 96));
        pill.RaycastTarget = false;
        ui.Image(pill.GameObject, "Icon", ArtFolder + "Coin", new Vector2(96, 96), Anchors.Left, new Vector2(16, 2)).RaycastTarget = false;
        var value = ui.Label(money, "Value", "0", new Vector2(130, 70), 44, Color.White, Anchors.Center, new Vector2(18, 0));
        value.Outline = new TextOutline(Color.Hex("#3A1240"), 2.5f);
        manager.moneybar = money;

        var clock = ui.Image(canvas, "Stopwatch", "GameUi/Counter", new Vector2(260, 86), Anchors.Top, new Vector2(0, -240));
        clock.RaycastTarget = false;
        var time = ui.Label(clock.GameObject, "stopwatchText", "00:00", new Vector2(220, 70), 50, Color.White, Anchors.Center, new Vector2(0, 2));
        time.Outline = new TextOutline(Color.Hex("#3A1240"), 2.5f);
        manager.stopwatchText = time;
    }

    /// <summary>
    /// Two ways of playing meet here: the "s_" sounds are roots played by name, while those under
    /// SoundObj are played by child index.
    /// </summary>
    private static void BuildSounds(Scene scene, UiFactory ui, StickerManager manager)
    {
        ui.Sound(scene, "s_click", "Sfx/Pick");
        ui.Sound(scene, "s_celeb", "Sfx/Sparkle");
        ui.Sound(scene, "s_coins", "Sfx/Coin");
        ui.Sound(scene, "s_miss", "Sfx/Swoosh", volume: 0.7f);
        var sounds = scene.CreateRoot("SoundObj");
        // Keeps the table's order, since PlaySound passes a StickerSounds constant as the child
        // index: Restart is 4 and plays the fifth row, "Sfx/Whoosh".
        foreach (var (name, clip) in StickerSounds.Table) ui.Sound(sounds, name, clip);
        manager.SoundObj = sounds;
    }
}
