/*
 * Builds the battle's object tree once, under one "Battle" object beside the player's figure, and
 * stores the pieces in the fields of a RandomChar controller. Build creates the controller first,
 * calls one helper per piece, and gives the controller to the screen last, when its fields are
 * filled. The pieces start inactive, at zero scale or fully transparent, so building them shows
 * nothing by itself. Child order is a contract here: SetNamePanel and BattleScoring find parts by
 * index, so a new child must go after the existing ones or the lookups must change too.
 */
using System.Numerics;
using RunwayRivals.Engine;
using RunwayRivals.Engine.Assets;
using RunwayRivals.Engine.Objects;
using RunwayRivals.Engine.Particles;
using RunwayRivals.Engine.Rendering;
using RunwayRivals.Engine.Ui;
using RunwayRivals.FigureLayers;
using RunwayRivals.Game.Core;
using RunwayRivals.Game.Core.Ui;
using RunwayRivals.Game.Figure;
using RunwayRivals.Game.Figure.Rig;
using RunwayRivals.Game.Styling.Session;

namespace RunwayRivals.Game.Styling.Battle;

/// <summary>
/// Lays out the battle's objects on the styling screen, in the world of the player's figure (the same parent),
/// and hands the controller to the screen. Player on the left, opponent on the right, score board along the
/// bottom, names and avatars above the heads.
/// </summary>
public static class BattleBuilder
{
    /// <summary>Where the opponent (and the placeholder before it) stands.</summary>
    public static readonly Vector2 OpponentPosition = new(2.45f, -0.9f);
    /// <summary>
    /// Width and height differ slightly, so code that places things on the opponent has to scale x
    /// and y separately, as ScoreEffects does.
    /// </summary>
    public static readonly Vector2 OpponentScale = new(0.2235f, 0.2216f);

    /// <summary>The effect holders sit a little above the stage origin, so the effects end on the score labels.</summary>
    public static readonly Vector2 EffectHolderOffset = new(0f, 0.6f);

    /// <summary>The board sits a little lower than the stage, so the names above the heads stay on screen.</summary>
    public static readonly Vector2 BoardOffset = new(0f, -0.6f);

    /// <summary>
    /// Base sorting order on the effects layer. The board's parts use 120 to 123, the countdown 130
    /// and 131 less its label, and the banner 140, while the flying effects use 150 to 152 and so
    /// pass over the board.
    /// </summary>
    private const float BoardOrder = 120;
    private static readonly Color Silhouette = Color.Hex("#3E3550").WithAlpha(0.92f);
    private static readonly Color Ink = UiFactory.Ink;

    /// <summary>
    /// Needs the player's figure, the screen, the UI factory and the top canvas to exist in the
    /// given build. Calling it twice would create a second battle tree, because nothing here looks
    /// for an earlier one.
    /// </summary>
    public static void Build(GamePlayBuild b)
    {
        var world = b.World;
        // The figure's parent is used so that positions here share the figure's coordinates; a
        // figure without a parent gets a new root named "Stage" for the battle instead.
        var stage = b.Player.Holder.Transform.Parent?.GameObject ?? b.Scene.CreateRoot("Stage");
        var battle = stage.CreateChild("Battle");
        // The ranges start as the Prom and Sports rows; the theme table sets them again before every draw.
        var rc = battle.AddComponent(new RandomChar
        {
            Screen = b.Screen,
            TotalDress = 7,
            TotalShirts = 18,
            TotalBottoms = 11,
            TotalHairs = 14,
            TotalShoes = 17,
        });
        // The link goes both ways: the controller starts the phases through Scoring, and the
        // scoring component reads scores, item slots and effects back through Battle.
        rc.Scoring = battle.AddComponent(new BattleScoring { Battle = rc });
        var theme = GameManager.Instance.ThemeName;

        // The theme is read once, at build time, and picks the sprites of the first effect group;
        // a later theme change would not swap them.
        rc.BGParticles = BackgroundEffects(battle, world, theme);
        rc.DimScoring = Dim(battle, world);

        // The real opponent stands exactly where the placeholder does, with the same scale, so one
        // can replace the other without a jump.
        var opponent = FigureBuilder.BuildOpponent(battle, world);
        opponent.Holder.Transform.LocalPosition = OpponentPosition;
        opponent.Holder.Transform.LocalScale = OpponentScale;
        // Sets alpha to 0 and keeps each colour. Inactive children are included, because a slot
        // that is switched on later would otherwise appear at full strength while the rest is
        // still transparent.
        foreach (var sr in opponent.Holder.GetComponentsInChildren<SpriteRenderer>(includeInactive: true)) sr.Color = sr.Color.WithAlpha(0);
        // Hidden twice over: activating the holder is not enough to show the figure, its sprites
        // must also get their alpha back.
        opponent.Holder.SetActive(false);
        rc.CharRandom = opponent.Holder;
        rc.OpponentFigure = opponent;

        rc.DefaultChar = Placeholder(battle, world);
        rc.AppearParticles = AppearBurst(battle, world);
        (rc.AnimatedLine, rc.ScanMask) = Scanner(battle, world);
        // Both holders have the same child layout, so BattleScoring can use one effect index for
        // either side and choose just the holder.
        rc.No_Particles = ScoreEffects(battle, world, "No_Particles", BattleSide.Player);
        rc.RanNo_Particles = ScoreEffects(battle, world, "RanNo_Particles", BattleSide.Opponent);
        rc.ScoringObj = ScoreBoard(battle, b.Ui);
        (rc.WinText, rc.WinSprite, rc.LoseSprite, rc.TieSprite) = Banner(battle, b.Ui);
        // Comes after the controller exists, since the button's click is bound to a method of it.
        rc.NextBtn = Next(b, rc);

        b.Screen.Battle = rc;
    }

    /// <summary>Fills a name panel of the board: the avatar sprite and the shown name.</summary>
    public static void SetNamePanel(GameObject? panel, Sprite? avatar, string? name)
    {
        // Walks panel, avatar frame, avatar, in the order NamePanel creates them. A null avatar
        // keeps the picture already shown, whereas a null name below clears the text.
        if (panel?.Child(0)?.Child(0)?.GetComponent<SpriteRenderer>() is { } sr && avatar != null) sr.Sprite = avatar;
        if (panel?.Child(1)?.GetComponent<Label>() is { } label) label.Text = name ?? "";
    }

    /// <summary>
    /// Builds four children in a fixed order: the current theme at 0, an empty spare at 1, Fairy at
    /// 2 and Wedding at 3.
    /// </summary>
    private static GameObject BackgroundEffects(GameObject parent, World world, string? theme)
    {
        var root = parent.CreateChild("BGParticles");
        var (fxA, fxB) = ThemeFx(theme);
        // A null theme falls back to the Prom folder, and ThemeFx gives it the default pair, so
        // the paths become ThemeFx/Prom/Bokeh and ThemeFx/Prom/Sparkle.
        Drift(root, world, "ThemeFx", "ThemeFx/" + (theme ?? "Prom") + "/" + fxA, "ThemeFx/" + (theme ?? "Prom") + "/" + fxB);
        // Holds index 1, so the Fairy and Wedding groups stay at 2 and 3.
        root.CreateChild("Spare").SetActive(false);
        Drift(root, world, "FairyFx", "ThemeFx/Fairy/Firefly", "ThemeFx/Fairy/Leaf");
        Drift(root, world, "WeddingFx", "ThemeFx/Wedding/Petal", "ThemeFx/Wedding/Heart");
        return root;
    }

    /// <summary>
    /// Returns the file names of the two mote layers, without their folder. The names are matched
    /// exactly, and an unlisted or null theme gets Bokeh and Sparkle, so its folder needs both of
    /// these pictures.
    /// </summary>
    private static (string, string) ThemeFx(string? theme) => theme switch
    {
        "StreetGirl" => ("Bokeh", "NeonHeart"),
        "Office" => ("Bokeh", "Paper"),
        "Sports" => ("Confetti", "Star"),
        "Party" => ("Confetti", "Star"),
        "Battlefield" => ("Ember", "Smoke"),
        "Beach" => ("Bubble", "Sparkle"),
        "Gym" => ("Bokeh", "Spark"),
        _ => ("Bokeh", "Sparkle"),
    };

    /// <summary>Two slow layers of theme motes drifting up over the whole stage; off until the theme turns them on.</summary>
    private static void Drift(GameObject parent, World world, string name, string spriteA, string spriteB)
    {
        var go = parent.CreateChild(name);
        // Layer 0 is the denser one with larger motes. At 5 a second and a life of 3 to 5 seconds
        // it holds around 20 motes at a time; layer 1, at 3 a second, holds around 12.
        foreach (var (path, i) in new[] { (spriteA, 0), (spriteB, 1) })
        {
            var layer = go.CreateChild("Layer" + i);
            // Starts the box two units low, because the motes drift upwards during their life.
            layer.Transform.LocalPosition = new Vector2(0, -2);
            var e = ParticlePresets.Sparkles(layer.AddComponent(new ParticleEmitter { PlayOnAwake = false }), world.Assets.GetSprite(path), new ParticleSettings
            {
                Shape = EmitterShape.Box(new Vector2(11.5f, 17f)),
                RatePerSecond = i == 0 ? 5 : 3,
                LifetimeMin = 3f,
                LifetimeMax = 5f,
                SpeedMin = 0.2f,
                SpeedMax = 0.6f,
                Gravity = new Vector2(0, 0.05f),
                Drag = 0,
                StartSizeMin = i == 0 ? 0.5f : 0.35f,
                StartSizeMax = i == 0 ? 1.1f : 0.7f,
                Blend = BlendMode.Alpha,
                // Just in front of the background picture, behind both figures.
                SortingLayer = SortingLayers.Default,
                SortingOrder = -95,
                Color = Color.White.WithAlpha(0.8f),
            });
        }
        // Switches off the group as a whole; its emitters are also created with PlayOnAwake off.
        go.SetActive(false);
    }

    /// <summary>
    /// A plain white sprite, tinted and stretched over the stage. Its order of -90 puts it above
    /// the drifting motes at -95, so they are dimmed together with the background.
    /// </summary>
    private static GameObject Dim(GameObject parent, World world)
    {
        var go = parent.CreateChild("DimScoring");
        var white = world.Assets.GetSprite("Kit/White");
        go.AddComponent(new SpriteRenderer
        {
            Sprite = white,
            Color = Color.Hex("#2A0F33").WithAlpha(0.28f),
            SortingLayer = SortingLayers.Default,
            SortingOrder = -90,
        });
        var size = white.Size;
        // Divides the wanted size in world units by the sprite's own size, so the result is 14 by
        // 24 whatever the picture measures; a sprite 0.5 wide gets a scale of 28. The lower limit
        // of 0.01 prevents a division by zero. The same pattern is used for the other stretched
        // sprites below.
        go.Transform.LocalScale = new Vector2(14f / Math.Max(size.X, 0.01f), 24f / Math.Max(size.Y, 0.01f));
        go.SetActive(false);
        return go;
    }

    /// <summary>A grey stand-in of the opponent while the scan runs; child 0 holds its parts (5 lid, 7 open eyes).</summary>
    private static GameObject Placeholder(GameObject parent, World world)
    {
        var go = parent.CreateChild("DefaultChar");
        go.Transform.LocalPosition = OpponentPosition;
        go.Transform.LocalScale = OpponentScale;
        var body = go.CreateChild("Silhouette");
        (string Name, string Path, int Order)[] parts =
        [
            ("Body", FigureLayout.BodySprite, FigureSorting.Body),
            ("Head", FigureLayout.HeadSprite, FigureSorting.Head),
            ("Hands", FigureLayout.HandsSprite, FigureSorting.Hands),
            ("BaseTop", FigureLayout.BaseTopSprite, FigureSorting.BaseTop),
            ("BaseBottom", FigureLayout.BaseBottomSprite, FigureSorting.BaseBottom),
            ("Eyelid", FigureLayout.EyelidSprite, FigureSorting.Eyelid),
            ("Hair", FigureLayout.DefaultHairSprite, FigureSorting.Hair),
            ("EyesOpen", FigureLayout.EyesOpenSprite, FigureSorting.EyesOpen),
        ];
        // The array position decides the child index and the order value decides what is drawn in
        // front. Rows must not be moved to change the drawing, or the lid and the open eyes lose
        // their indices 5 and 7.
        foreach (var (name, path, order) in parts)
        {
            var part = body.CreateChild(name);
            part.AddComponent(new SpriteRenderer { Sprite = world.Assets.GetSprite(path), Color = Silhouette, SortingOrder = order });
        }
        // The lid starts hidden so that the eyes are open at first, and the blink component then
        // gets this same object to work with.
        body.Child(5)!.SetActive(false);
        go.AddComponent(new EyelidBlink { Lid = body.Child(5) });
        go.SetActive(false);
        return go;
    }

    /// <summary>
    /// A one-shot fountain at the opponent's feet. It does not loop and has a rate of zero, so its
    /// sparkles come from the bursts added at the end.
    /// </summary>
    private static GameObject AppearBurst(GameObject parent, World world)
    {
        var go = parent.CreateChild("AppearParticles");
        // Close to the shoes: a point 33 figure units below the opponent's origin lies at -0.9 -
        // 33 × 0.2216, about -8.21.
        go.Transform.LocalPosition = new Vector2(2.3f, -8.12f);
        var e = ParticlePresets.Sparkles(go.AddComponent(new ParticleEmitter { PlayOnAwake = false }), world.Assets.GetSprite("Kit/Sparkle"), new ParticleSettings
        {
            Loop = false,
            Duration = 0.6f,
            RatePerSecond = 0,
            // A fountain of sparkles rising from where it stands (the feet, for the reveal).
            Shape = EmitterShape.Box(new Vector2(3.4f, 1.5f)),
            Direction = 90,
            Spread = 40,
            SpeedMin = 5f,
            SpeedMax = 11f,
            LifetimeMin = 0.9f,
            LifetimeMax = 1.5f,
            StartSizeMin = 0.3f,
            StartSizeMax = 0.75f,
            Blend = BlendMode.Alpha,
            StartColors = [Color.Hex("#FFD0EA"), Color.Hex("#FFC233"), Color.Hex("#C39BFF"), Color.White],
            SortingOrder = 60,
        });
        // Both bursts fall inside the 0.6 second duration, 34 sparkles at the start and 18 more at
        // 0.2 seconds, 52 in one play.
        e.Bursts.Add(new ParticleBurst(0f, 34));
        e.Bursts.Add(new ParticleBurst(0.2f, 18));
        return go;
    }

    /// <summary>
    /// The scanning line and the mask the player's figure is drawn inside meanwhile. The line's frame is placed so
    /// that its local heights 6.1 to 5.36 run from the figure's brows down to its lips in the battle pose.
    /// </summary>
    private static (GameObject Line, GameObject Mask) Scanner(GameObject parent, World world)
    {
        const float browY = 21.6f, aboveBrow = 0.08f;
        var frame = parent.CreateChild("ScanFrame");
        // Solves for the frame height that puts local height 6.1 just above the brows. The brow is
        // 21.6 figure units up, scaled by the pose and raised by 0.08; subtracting 6.1 turns that
        // into the frame's own position. If the battle pose changes, the line follows it.
        frame.Transform.LocalPosition = new Vector2(0, RandomChar.BattlePosition.Y + browY * RandomChar.BattleScale.Y + aboveBrow - 6.1f);

        var line = frame.CreateChild("AnimatedLine");
        // The line waits 0.65 above the top of its scanning range, centred on the player.
        line.Transform.LocalPosition = new Vector2(RandomChar.BattlePosition.X, 6.75f);
        var sparkles = line.CreateChild("LineParticles");
        var e = ParticlePresets.Sparkles(sparkles.AddComponent(new ParticleEmitter { PlayOnAwake = false }), world.Assets.GetSprite("Kit/Sparkle"), new ParticleSettings
        {
            Shape = EmitterShape.Box(new Vector2(4.6f, 0.15f)),
            RatePerSecond = 40,
            StartSizeMin = 0.2f,
            StartSizeMax = 0.5f,
            Gravity = new Vector2(0, 0.8f),
            SortingOrder = 70,
        });

        var glow = line.CreateChild("Glow");
        var glowSprite = world.Assets.GetSprite("Kit/Glow");
        glow.AddComponent(new SpriteRenderer { Sprite = glowSprite, Color = Color.Hex("#FF7CC8").WithAlpha(0.85f), SortingLayer = SortingLayers.Effects, SortingOrder = 60, Blend = BlendMode.Additive });
        // The halo is 5.4 by 0.9 and the core inside it 4.4 by 0.06. Both are children of the
        // line, so moving the line moves them and the sparkles as one.
        glow.Transform.LocalScale = new Vector2(5.4f / Math.Max(glowSprite.Size.X, 0.01f), 0.9f / Math.Max(glowSprite.Size.Y, 0.01f));
        var core = line.CreateChild("Core");
        var white = world.Assets.GetSprite("Kit/White");
        core.AddComponent(new SpriteRenderer { Sprite = white, Color = Color.Hex("#FFF2FA"), SortingLayer = SortingLayers.Effects, SortingOrder = 61 });
        core.Transform.LocalScale = new Vector2(4.4f / Math.Max(white.Size.X, 0.01f), 0.06f / Math.Max(white.Size.Y, 0.01f));
        line.SetActive(false);

        // The player's half of the stage: the figure stays on its side while the stand-in is beside it.
        var mask = parent.CreateChild("ScanMask");
        // Attached to the battle and not to the scan frame, so the mask stays still while the line
        // moves.
        mask.AddComponent(new SpriteMask { Sprite = white });
        mask.Transform.LocalPosition = new Vector2(-2.6f, 0);
        // With a centred sprite the mask covers x from -6.05 to 0.85, a little past the middle of
        // the stage, and 13 units up and down.
        mask.Transform.LocalScale = new Vector2(6.9f / Math.Max(white.Size.X, 0.01f), 26f / Math.Max(white.Size.Y, 0.01f));
        mask.SetActive(false);
        return (line, mask);
    }

    /// <summary>One side's score effects at children 0 to 7 (2 unused), each on its item in the battle pose.</summary>
    private static GameObject ScoreEffects(GameObject parent, World world, string name, BattleSide side)
    {
        var holder = parent.CreateChild(name);
        holder.Transform.LocalPosition = EffectHolderOffset;
        var player = side == BattleSide.Player;
        // The player's x is written out here, while the height and scale come from the battle
        // pose. A change of the pose's x must be repeated in this number.
        var at = player ? new Vector2(-2.39f, RandomChar.BattlePosition.Y) : OpponentPosition;
        var sy = player ? RandomChar.BattleScale.Y : OpponentScale.Y;
        var sx = player ? RandomChar.BattleScale.X : OpponentScale.X;
        // Turns a point in figure units into the holder's local space: scale it, add the figure's
        // position, and take off the holder's own offset, which the parent adds again. The
        // opponent's shoes at (0.8, -33) become about (2.63, -8.81) locally, which is -8.21 in
        // height on the stage.
        Vector2 On(float fx, float fy) => at + new Vector2(fx * sx, fy * sy) - EffectHolderOffset;
        var tint = player ? Color.Hex("#FF7CC8") : Color.Hex("#9C7CFF");
        Vector2[] starts =
        [
            On(0.8f, 4f),      // dress or top
            On(0.8f, -33f),    // shoes
            On(0, 0),          // unused
            On(0.8f, 12f),     // necklace
            On(-3.5f, 17.5f),  // earrings
            On(6f, -2f),       // bag (placed by the bag table when worn)
            On(0.8f, -10f),    // bottom
            On(0.8f, 19.5f),   // makeup
        ];
        for (var i = 0; i < starts.Length; i++)
        {
            // Index 2 still gets an object, though without any renderer, so that effects 3 to 7
            // keep their indices.
            var fx = holder.CreateChild(i == 2 ? "Spare" : "Effect_" + i);
            fx.Transform.LocalPosition = starts[i];
            if (i != 2)
            {
                var orb = world.Assets.GetSprite("Kit/Glow");
                fx.AddComponent(new SpriteRenderer { Sprite = orb, Color = tint, SortingLayer = SortingLayers.Effects, SortingOrder = 150, Blend = BlendMode.Additive });
                // One factor for both axes, taken from the width, keeps the orb round at 1.7
                // units.
                fx.Transform.LocalScale = new Vector2(1.7f / Math.Max(orb.Size.X, 0.01f));
                var star = fx.CreateChild("Star");
                var starSprite = world.Assets.GetSprite("Kit/Star");
                star.AddComponent(new SpriteRenderer { Sprite = starSprite, Color = Color.White, SortingLayer = SortingLayers.Effects, SortingOrder = 152 });
                // The star inherits the orb's scale, so that scale is divided out again. With both
                // sprites 0.5 wide the orb's scale is 3.4 and the star's about 0.365, and 0.5 ×
                // 0.365 × 3.4 gives the wanted 0.62.
                star.Transform.LocalScale = new Vector2(0.62f / Math.Max(starSprite.Size.X, 0.01f) / fx.Transform.LocalScale.X);
                var trail = fx.CreateChild("Trail");
                var e = ParticlePresets.Sparkles(trail.AddComponent(new ParticleEmitter { PlayOnAwake = false }), world.Assets.GetSprite("Kit/Sparkle"), new ParticleSettings
                {
                    RatePerSecond = 70,
                    StartColors = [Color.White, tint, Color.Hex("#FFE68A")],
                    Shape = EmitterShape.Circle(0.25f),
                    LifetimeMin = 0.3f,
                    LifetimeMax = 0.6f,
                    StartSizeMin = 0.25f,
                    StartSizeMax = 0.55f,
                    SortingOrder = 151,
                });
                // Scale is undone so the trail keeps its own size under the orb's scale.
                trail.Transform.LocalScale = new Vector2(1f / fx.Transform.LocalScale.X);
            }
            // Stays off until scoring plays it, and is switched off again by BattleScoring after
            // its flight.
            fx.SetActive(false);
        }
        return holder;
    }

    /// <summary>Name panels (0 player, 1 opponent), score area (2) and countdown (3).</summary>
    private static GameObject ScoreBoard(GameObject parent, UiFactory ui)
    {
        var board = parent.CreateChild("ScoringObj");
        board.Transform.LocalPosition = BoardOffset;
        // The panel offset and the avatar offset add up: the player's avatar lands at x -2.75 and
        // the opponent's at 2.45, which is exactly the opponent's own x.
        NamePanel(board, ui, "PlayerPanel", new Vector2(0.6f, 0), new Vector2(-3.35f, 6.5f), Color.Hex("#FF5FA2"));
        NamePanel(board, ui, "OpponentPanel", new Vector2(5f, 0), new Vector2(-2.55f, 6.5f), Color.Hex("#9147E0"));

        // The flights end at -9.58 in the holder's space. Adding the holder's offset and removing
        // the board's gives 0.6 - 9.58 + 0.6 = -8.38 here, and both then meet at -8.98 on the
        // stage.
        var area = board.CreateChild("ScoreArea");
        // The score labels sit where the score effects end.
        area.Transform.LocalPosition = new Vector2(0, EffectHolderOffset.Y - 9.58f - BoardOffset.Y);
        ScoreLabel(area, ui, "CharScore_Text", new Vector2(-2.09f, 0));
        ScoreLabel(area, ui, "RandomCharScore_Text", new Vector2(2.04f, 0));

        var plate = area.CreateChild("Plate");
        // The zero scale sits on an empty parent and the stretch on its Art child, so the plate
        // can grow to scale 1 without disturbing the picture's proportions. The versus badge and
        // the avatar frames are split in the same way.
        plate.Transform.LocalScale = Vector2.Zero;
        var plateArt = plate.CreateChild("Art");
        var pill = ui.Sprite("GameUi/Counter");
        plateArt.AddComponent(new SpriteRenderer { Sprite = pill, SortingLayer = SortingLayers.Effects, SortingOrder = (int)BoardOrder });
        plateArt.Transform.LocalScale = new Vector2(6.9f / Math.Max(pill.Size.X, 0.01f), 1.05f / Math.Max(pill.Size.Y, 0.01f));

        var badge = area.CreateChild("Versus");
        badge.Transform.LocalScale = Vector2.Zero;
        var disc = badge.CreateChild("Disc");
        var circle = ui.Sprite("Kit/Circle");
        disc.AddComponent(new SpriteRenderer { Sprite = circle, Color = Color.Hex("#FFC233"), SortingLayer = SortingLayers.Effects, SortingOrder = (int)BoardOrder + 2 });
        disc.Transform.LocalScale = new Vector2(1.05f / Math.Max(circle.Size.X, 0.01f));
        var star = badge.CreateChild("Star");
        var starSprite = ui.Sprite("Kit/Star");
        star.AddComponent(new SpriteRenderer { Sprite = starSprite, SortingLayer = SortingLayers.Effects, SortingOrder = (int)BoardOrder + 3 });
        star.Transform.LocalScale = new Vector2(0.72f / Math.Max(starSprite.Size.X, 0.01f));

        // Has to follow the score area, since it must become child 3 of the board.
        Countdown(board, ui);
        return board;
    }

    private static void NamePanel(GameObject board, UiFactory ui, string name, Vector2 at, Vector2 avatarAt, Color ring)
    {
        var panel = board.CreateChild(name);
        panel.Transform.LocalPosition = at;
        var frame = panel.CreateChild("AvatarFrame");
        frame.Transform.LocalPosition = avatarAt;
        frame.Transform.LocalScale = Vector2.Zero;
        // Must stay the frame's first child, because SetNamePanel replaces the sprite found there.
        var avatar = frame.CreateChild("Avatar");
        var placeholder = ui.Sprite("AvatarFold/Avatar_1");
        avatar.AddComponent(new SpriteRenderer { Sprite = placeholder, SortingLayer = SortingLayers.Effects, SortingOrder = (int)BoardOrder + 1 });
        // The scale is worked out from the placeholder picture and is not recalculated when
        // SetNamePanel changes the sprite, so other avatars appear 1.9 wide if they have the same
        // size as this one.
        avatar.Transform.LocalScale = new Vector2(1.9f / Math.Max(placeholder.Size.X, 0.01f));
        var disc = frame.CreateChild("Ring");
        var circle = ui.Sprite("Kit/Circle");
        disc.AddComponent(new SpriteRenderer { Sprite = circle, Color = ring, SortingLayer = SortingLayers.Effects, SortingOrder = (int)BoardOrder });
        // The ring is a full disc behind the avatar. At 2.15 against 1.9 it leaves a rim of 0.125
        // on either side.
        disc.Transform.LocalScale = new Vector2(2.15f / Math.Max(circle.Size.X, 0.01f));

        var label = WorldLabel(panel, ui, "Name", "", new Vector2(44, 7), 4.4f, Color.White);
        // The name is a sibling of the frame and not its child, so it needs the avatar's offset
        // added and has its own zero scale to grow from.
        label.Transform.LocalPosition = avatarAt + new Vector2(0.03f, 0.95f);
        label.Transform.LocalScale = Vector2.Zero;
        label.Outline = new TextOutline(ring.WithAlpha(1), 0.5f);
    }

    private static void ScoreLabel(GameObject area, UiFactory ui, string name, Vector2 at)
    {
        var label = WorldLabel(area, ui, name, "0", new Vector2(26, 8), 6.2f, Color.White);
        label.Transform.LocalPosition = at;
        // This is the resting scale that BattleScoring returns to after swelling the label during
        // a count; the two values have to change together.
        label.Transform.LocalScale = new Vector2(0.158745f);
        label.Outline = new TextOutline(Ink, 0.7f);
        label.GameObject.SetActive(false);
    }

    /// <summary>A label laid out in its own units and placed in the world (the board has no canvas).</summary>
    private static Label WorldLabel(GameObject parent, UiFactory ui, string name, string text, Vector2 size, float fontSize, Color color)
    {
        // Size and font size are in the label's own units, and callers shrink the result by scale.
        // A score label of 26 units at 0.158745 is about 4.1 wide in the world.
        var go = parent.CreateChild(name);
        go.AddComponent(new RectTransform { Size = size });
        return go.AddComponent(new Label { Text = text, Font = ui.Bold, FontSize = fontSize, Color = color, Wrap = false });
    }

    /// <summary>The countdown panel: child 0 the plate, whose child 1 is the "0:03" label.</summary>
    private static void Countdown(GameObject board, UiFactory ui)
    {
        var panel = board.CreateChild("CountDownPanel");
        panel.Transform.LocalPosition = new Vector2(0.85f, 1.6f);
        var plate = panel.CreateChild("Plate");
        var art = plate.CreateChild("Art");
        var pill = ui.Sprite("GameUi/Counter");
        art.AddComponent(new SpriteRenderer { Sprite = pill, SortingLayer = SortingLayers.Effects, SortingOrder = (int)BoardOrder + 10 });
        art.Transform.LocalScale = new Vector2(3.4f / Math.Max(pill.Size.X, 0.01f), 1.3f / Math.Max(pill.Size.Y, 0.01f));
        var label = WorldLabel(plate, ui, "Time", "0:03", new Vector2(30, 9), 7f, Color.White);
        // Brings the 30 by 9 text area down to 3 by 0.9, which fits inside the 3.4 by 1.3 plate.
        label.Transform.LocalScale = new Vector2(0.1f);
        label.Outline = new TextOutline(Ink, 0.6f);
        panel.SetActive(false);
    }

    /// <summary>
    /// Creates one renderer that starts with the win picture and returns the lose and tie pictures
    /// beside it, so the result can be shown by changing the sprite. The order of the tuple must
    /// match the assignment in Build.
    /// </summary>
    private static (GameObject, Sprite, Sprite, Sprite) Banner(GameObject parent, UiFactory ui)
    {
        var go = parent.CreateChild("WinText");
        go.Transform.LocalPosition = new Vector2(0.3f, -2.9f);
        go.Transform.LocalScale = Vector2.Zero;
        var win = ui.Sprite("Win");
        go.AddComponent(new SpriteRenderer { Sprite = win, SortingLayer = SortingLayers.Effects, SortingOrder = (int)BoardOrder + 20 });
        var tie = WorldLabel(go, ui, "Tie", "Draw!", new Vector2(90, 30), 24f, Color.White);
        // The text is a child of the banner, so it also takes on the banner's zero scale and
        // appears when the banner has both grown and been activated.
        tie.Transform.LocalScale = new Vector2(0.085f);
        tie.Outline = new TextOutline(Ink, 2f);
        tie.GameObject.SetActive(false);
        go.SetActive(false);
        return (go, win, ui.Sprite("Lose"), ui.Sprite("GameUi/Header"));
    }

    private static GameObject Next(GamePlayBuild b, RandomChar rc)
    {
        // Lives on the top canvas instead of under the battle object, so hiding or moving the
        // battle does not affect it.
        var button = b.Ui.Button(b.TopCanvas, "NextBtn", "Next", new Vector2(420, 150), rc.NextBtn_fun,
            Anchors.Bottom, new Vector2(0, 150), "Kit/ButtonGreen", 64);
        button.GameObject.SetActive(false);
        return button.GameObject;
    }
}
