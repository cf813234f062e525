/*
 * Builds the voting scene in code and hands the controller the objects it drives. Build is the
 * entry point: it adds the VotingScene component first, then makes the background, stage, figure,
 * canvas, tokens, particle emitters and sounds, filling the component's references on the way. The
 * controller finds many of these objects by child index and one by its root name, so the order and
 * names used here are a contract with VotingScene.
 */
using RunwayRivals.Engine.Assets;
using System.Numerics;
using RunwayRivals.Engine.Objects;
using RunwayRivals.Engine.Particles;
using RunwayRivals.Engine.Rendering;
using RunwayRivals.Engine.Scenes;
using RunwayRivals.Engine.Ui;
using RunwayRivals.Game.Core.Ui;
using RunwayRivals.Game.Figure;
using RunwayRivals.Game.Figure.Catalogues;

namespace RunwayRivals.Game.Voting;

/// <summary>
/// The voting screen "VotingScene": the runway with its stage and the figure, and the voting canvas whose
/// children 0 to 8 are the like group, the voting frame, the intro panel, the end panel, the intro backdrop, the
/// fade, the top bar, the series strip and the back button.
/// </summary>
public static class VotingSceneBuilder
{
    /// <summary>
    /// Position and scale go on the figure's holder, so all that is built under it moves and
    /// shrinks as one.
    /// </summary>
    public static readonly Vector2 FigurePosition = new(0f, -1.1f);
    public static readonly Vector2 FigureScale = new(0.17f, 0.17f);
    public const int EffectsOrder = 400;

    public static void Build(Scene scene)
    {
        var world = scene.World;
        var ui = new UiFactory(world);
        world.Camera.Background = Color.Hex("#2B0B3A");
        // Added while its references are still empty; the lines below must fill them before its
        // Start runs.
        var screen = scene.CreateRoot("VotingScene").AddComponent<VotingScene>();

        var bg = scene.CreateRoot("BG");
        var bgSprite = world.Assets.GetSprite("ThemeBackgrounds/Prom");
        bg.AddComponent(new SpriteRenderer { Sprite = bgSprite, SortingLayer = SortingLayers.Background });
        Styling.Session.GamePlaySceneBuilder.FitToView(bg, bgSprite, world.Camera);

        screen.VoteObj_Char = Stage(scene, ui);
        screen.VotingFigure = Figure(scene, world);

        var canvas = ui.Canvas(scene, "CanvasVoting");
        screen.CanvasVoting = canvas;
        // The canvas children have to come out in the order of VotingScene's panel constants,
        // since Panel looks them up by number.
        VotingPanelsBuilder.Build(ui, canvas, screen);

        var cash = scene.CreateRoot("CashObj");
        // The coin has to be made first: ShowBonus flies child 0 of this root to the coin icon.
        Token(cash, ui, "Coin", "Cash", VotingScene.CoinRest);
        Token(cash, ui, "Gem", "Gem", VotingScene.GemRest);
        screen.CashObj = cash;

        var hearts = scene.CreateRoot("LikeParticles");
        hearts.Transform.Position = new Vector2(0f, 4.6f);
        screen.LikeParticles = Burst(ParticlePresets.Hearts(hearts.AddComponent<ParticleEmitter>(), ui.Sprite("Kit/Heart")));
        // Not handed to the controller: NextLook finds this root by its name, so the two strings
        // must stay equal.
        var appear = scene.CreateRoot("AppearParticles");
        appear.Transform.Position = new Vector2(0f, 0.5f);
        Burst(ParticlePresets.Sparkles(appear.AddComponent<ParticleEmitter>(), ui.Sprite("Kit/Sparkle")));

        var sounds = scene.CreateRoot("SoundObj");
        // Array order becomes child order, so entry 4 answers to SoundVote. The Spare entry fills
        // index 10 and thereby keeps NewLook at 11.
        foreach (var (name, clip) in Sounds) ui.Sound(sounds, name, clip);
        screen.SoundObj = sounds;
    }

    /// <summary>The sounds by child index: the order is the one the controller's constants name.</summary>
    private static readonly (string Name, string Clip)[] Sounds =
    [
        ("PanelIn", "Sfx/Swoosh"), ("FadeIn", "Sfx/Whoosh"), ("FadeOut", "Sfx/Slide"), ("LikesIn", "Sfx/Pop"),
        ("Vote", "Sfx/Pick"), ("LikesCount", "Sfx/Tick"), ("Coins", "Sfx/Coin"), ("Doubled", "Sfx/Purchase"),
        ("Claim", "Sfx/Gem"), ("LikesOut", "Sfx/Slide"), ("Spare", "Sfx/Pop"), ("NewLook", "Sfx/Sparkle"), ("Back", "Sfx/Click"),
    ];

    // Child 1 holds the stage parts: 0 the spotlight shown while voting, 5 the podium the figure stands on.
    private static GameObject Stage(Scene scene, UiFactory ui)
    {
        var stage = scene.CreateRoot("VoteObj_Char");
        // Takes child 0, which puts StageParts at child 1, where the controller expects it.
        Sprite(stage, ui, "Glow", "Kit/Glow", new Vector2(0, 1.5f), 7f, -20, Color.Hex("#FFD6F0").WithAlpha(0.55f));
        var parts = stage.CreateChild("StageParts");
        Sprite(parts, ui, "Spotlight", "Kit/Glow", new Vector2(0, 0.2f), 10f, -19, Color.White.WithAlpha(0.5f));
        // The four ornaments fill children 1 to 4 and so make the podium child 5; another sprite
        // added before it would break StageFloor.
        Sprite(parts, ui, "SparkleLeft", "Kit/Sparkle", new Vector2(-3.6f, 3.8f), 1.1f, -18, Color.White);
        Sprite(parts, ui, "SparkleRight", "Kit/Sparkle", new Vector2(3.7f, 1.4f), 0.8f, -18, Color.White);
        Sprite(parts, ui, "HeartLeft", "Kit/Heart", new Vector2(-3.9f, -1.8f), 0.7f, -18, Color.White.WithAlpha(0.8f));
        Sprite(parts, ui, "HeartRight", "Kit/Heart", new Vector2(3.8f, -3.2f), 0.55f, -18, Color.White.WithAlpha(0.8f));
        var podium = Sprite(parts, ui, "Podium", "Kit/Circle", new Vector2(0, -7.1f), 1f, -19, Color.Hex("#FF8FC8").WithAlpha(0.85f));
        // Replaces the even scale that Sprite set, flattening the circle into a wide, low podium.
        podium.Transform.LocalScale = new Vector2(4.2f, 0.9f);
        // Spotlight and podium stay hidden until ShowStage turns them on for a running series.
        foreach (var i in new[] { 0, 5 }) parts.Child(i)!.SetActive(false);
        return stage;
    }

    private static GameObject Figure(Scene scene, Engine.World world)
    {
        var holder = scene.CreateRoot("VoteChar");
        holder.Transform.LocalPosition = FigurePosition;
        holder.Transform.LocalScale = FigureScale;
        var figure = FigureBuilder.BuildCompact(holder, world);
        // The figure and both catalogues are set in the initializer, so the component has them
        // when it is attached to the holder.
        var ready = holder.AddComponent(new ReadyChar
        {
            CharObj = figure.Figure,
            DressupData = DecorCatalogues.Dressup(world.Assets),
            MakeupData = DecorCatalogues.Makeup(world.Assets),
        });
        _ = ready;
        return holder;
    }

    /// <summary>
    /// Makes a coin or gem that waits, hidden, at its resting place until the controller's Fly
    /// shows and moves it.
    /// </summary>
    private static void Token(GameObject parent, UiFactory ui, string name, string sprite, Vector2 at)
    {
        var token = Sprite(parent, ui, name, sprite, at, 0.9f, EffectsOrder, Color.White);
        // Sprite sets only the order within a layer, so the layer is raised here to draw the token
        // with the interface.
        token.GetComponent<SpriteRenderer>()!.SortingLayer = SortingLayers.Ui;
        token.SetActive(false);
    }

    private static GameObject Sprite(GameObject parent, UiFactory ui, string name, string path, Vector2 at, float size, int order, Color color)
    {
        var go = parent.CreateChild(name);
        var sprite = ui.Sprite(path);
        go.AddComponent(new SpriteRenderer { Sprite = sprite, SortingOrder = order, Color = color });
        go.Transform.LocalPosition = at;
        // The size is the wanted width: a sprite 2 units wide with a size of 7 gets a scale of
        // 3.5. The height uses the same factor to keep the proportions, and a width of zero falls
        // back to 1 instead of dividing by it.
        var scale = sprite.Size.X > 0 ? size / sprite.Size.X : 1f;
        go.Transform.LocalScale = new Vector2(scale, scale);
        return go;
    }

    /// <summary>
    /// Switches off everything that would make an emitter run by itself, leaving only the Emit
    /// calls of Vote and NextLook. It has to come after the preset, whose settings it overrides.
    /// </summary>
    private static ParticleEmitter Burst(ParticleEmitter e)
    {
        e.Loop = false;
        e.PlayOnAwake = false;
        e.RatePerSecond = 0;
        e.Bursts.Clear();
        e.SortingLayer = SortingLayers.Ui;
        e.SortingOrder = EffectsOrder;
        return e;
    }
}
