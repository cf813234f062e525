/*
 * Builds the match screen's board panel from code and stores the parts that change during play on
 * b.Screen. Build makes the panel, then calls Hud, Board and ScoreBar to fill it, and adds the
 * combo word and toast. Board also attaches BoardView and BoardInput to one touch object and gives
 * the view its layers, rings and sparkle emitter. No pieces are made here; they appear when
 * BoardView.Show runs. The panel, combo word, toast and rings are left inactive, to be switched on
 * when needed.
 */
using System.Numerics;
using RunwayRivals.Engine.Objects;
using RunwayRivals.Engine.Particles;
using RunwayRivals.Engine.Rendering;
using RunwayRivals.Engine.Ui;
using RunwayRivals.Game.Core.Ui;

namespace RunwayRivals.Game.Match3.Screen;

/// <summary>
/// The board panel: moves and goal cards, the framed 8 x 8 board (tiles, the clipped piece layer, the rings and
/// the effects, all centred alike), the score bar with its three stars, the combo word and the message toast.
/// </summary>
public static class MatchBoardBuilder
{
    /// <summary>
    /// The height of the board's centre from the panel's centre. The frame, touch surface, toast,
    /// combo word and score bar are all placed from it, so changing it moves them together.
    /// </summary>
    public const float BoardY = -90f;
    /// <summary>
    /// The length of the bar inside its track. The track is 20 wider and the fill starts 10 in, so
    /// a fill of this width leaves 10 at each end.
    /// </summary>
    public const float BarWidth = 780f;

    public static void Build(MatchBuild b)
    {
        var ui = b.Ui;
        var screen = b.Screen;
        var panel = ui.Stretch(b.Canvas, "BoardPanel");
        screen.BoardPanel = panel;
        ui.FullScreenImage(panel, "BG", "Match3/BoardBackground");

        screen.LevelText = b.Caption(panel, "LevelText", "Level 1", new Vector2(500, 80), 62, Anchors.Top, new Vector2(0, -205), MatchBuild.Gold);
        Hud(b, panel);
        Board(b, panel);
        ScoreBar(b, panel);

        screen.ComboText = b.Caption(panel, "ComboText", "", new Vector2(800, 160), 120, Anchors.Center, new Vector2(0, BoardY + 200), MatchBuild.Gold);
        screen.ComboText.Outline = new TextOutline(Color.Hex("#9C0F5C"), 10);
        screen.ComboText.GameObject.SetActive(false);

        var toast = ui.Image(panel, "Toast", "Kit/PanelDark", new Vector2(860, 150), Anchors.Center, new Vector2(0, BoardY));
        // The toast lies over the middle of the board, so it must not catch presses meant for the
        // pieces.
        toast.RaycastTarget = false;
        screen.Toast = toast.GameObject;
        screen.ToastText = b.Caption(toast.GameObject, "Text", "", new Vector2(780, 90), 56);
        toast.GameObject.SetActive(false);
        // Deactivated last, once its children are built, so the panel stays hidden until it is
        // activated.
        panel.SetActive(false);
    }

    private static void Hud(MatchBuild b, GameObject panel)
    {
        var ui = b.Ui;
        // The cards are 320 wide and their offsets are 360 apart, which leaves a gap of 40 between
        // them.
        var moves = Card(b, panel, "MovesCard", "Moves", new Vector2(-300, -360));
        b.Screen.MovesText = b.Caption(moves, "Value", "0", new Vector2(220, 100), 92, Anchors.Center, new Vector2(0, -22), Color.Hex("#E0246E"));
        b.Screen.MovesText.Outline = null;

        var goal = Card(b, panel, "GoalCard", "Goal", new Vector2(60, -360));
        b.Screen.GoalIcon = ui.Image(goal, "Icon", "GameUi/Star", new Vector2(104, 104), Anchors.Center, new Vector2(-70, -22));
        b.Screen.GoalIcon.RaycastTarget = false;
        b.Screen.GoalText = b.Caption(goal, "Value", "0", new Vector2(170, 90), 72, Anchors.Center, new Vector2(60, -22), Color.Hex("#9147E0"));
        b.Screen.GoalText.Outline = null;

        var pause = ui.Button(panel, "PauseBtn", "", new Vector2(150, 150), b.Screen.Pause_Btn, Anchors.Top, new Vector2(390, -360), "GameUi/IconSettings");
        pause.GetComponent<Image>()!.Shadow = new DropShadow(Color.Hex("#2A0A3666"), new Vector2(0, -8));
        b.Screen.PauseButton = pause.GameObject;
    }

    /// <summary>
    /// Makes the frame and caption shared by the HUD cards and returns the card's object, so the
    /// caller can add its value as a child that moves with it.
    /// </summary>
    private static GameObject Card(MatchBuild b, GameObject panel, string name, string caption, Vector2 offset)
    {
        var card = b.Ui.Image(panel, name, "Kit/Panel", new Vector2(320, 200), Anchors.Top, offset);
        card.BorderScale = 0.55f;
        card.RaycastTarget = false;
        card.Shadow = new DropShadow(Color.Hex("#1A062655"), new Vector2(0, -8));
        var label = b.Ui.Label(card.GameObject, "Caption", caption, new Vector2(260, 56), 42, UiFactory.Ink, Anchors.Top, new Vector2(0, -42));
        label.RaycastTarget = false;
        return card.GameObject;
    }

    private static void Board(MatchBuild b, GameObject panel)
    {
        var ui = b.Ui;
        // Match3.Board names the type in full because this class has a Board method of its own.
        // Eight cells of 122 make 976, and the frame adds 28 on each side.
        var size = Match3.Board.DefaultSize * BoardView.CellSize;
        var frame = ui.Image(panel, "BoardFrame", "Match3/Frame", new Vector2(size + 56, size + 56), Anchors.Center, new Vector2(0, BoardY));
        frame.RaycastTarget = false;
        frame.BorderScale = 0.8f;

        // One touch surface over the board; every layer below shares its centre, so a cell's place is the same in each.
        var touch = ui.Rect(panel, "Board", new Vector2(size, size), Anchors.Center, new Vector2(0, BoardY));
        // Fully transparent, yet needed: it gives the touch object an image for presses to hit,
        // while the images in the layers above it ignore raycasts.
        touch.AddComponent(new Image { Color = Color.Hex("#FFFFFF00") });
        var view = touch.AddComponent<BoardView>();
        b.Screen.View = view;
        // BoardInput ignores presses until its View is set, and its Swap callback must be set too
        // before a swap can be played. Neither is done here.
        b.Screen.Input = touch.AddComponent<BoardInput>();

        var tiles = ui.Rect(touch, "Tiles", new Vector2(size, size));
        for (var r = 0; r < Match3.Board.DefaultSize; r++)
        {
            for (var c = 0; c < Match3.Board.DefaultSize; c++)
            {
                // Row plus column, even or odd, gives a checkerboard: (0, 0) is a Tile, (0, 1) and
                // (1, 0) are TileDark.
                var tile = ui.Image(tiles, "Tile", (r + c) % 2 == 0 ? "Match3/Tile" : "Match3/TileDark", new Vector2(BoardView.CellSize, BoardView.CellSize));
                tile.RaycastTarget = false;
                // The same placement as BoardView.LocalOf, with 3.5 as the middle of eight cells,
                // (8 - 1) / 2. The two must agree or pieces would sit off their tiles.
                tile.Transform.LocalPosition = new Vector2((c - 3.5f) * BoardView.CellSize, (3.5f - r) * BoardView.CellSize);
            }
        }
        var pieces = ui.Rect(touch, "Pieces", new Vector2(size, size));
        // Hides whatever lies outside the board square, so new pieces come into view at its edge
        // as they fall.
        pieces.AddComponent<RectClip>();
        view.PieceLayer = pieces;

        // A separate layer from the pieces, so the clip does not cut the rings, which reach 5
        // units past the board at edge cells.
        var rings = ui.Rect(touch, "Rings", new Vector2(size, size));
        view.SelectRing = Ring(ui, rings, "Select", "Match3/Select");
        view.HintFrom = Ring(ui, rings, "HintFrom", "Match3/Hint");
        view.HintTo = Ring(ui, rings, "HintTo", "Match3/Hint");

        // Also outside the clip, so score pop-ups can rise above the top row without being cut.
        var effects = ui.Rect(touch, "Effects", new Vector2(size, size));
        view.EffectLayer = effects;
        var sparkles = effects.CreateChild("ClearSparkles").AddComponent<ParticleEmitter>();
        // The preset goes first, because the settings below replace values on the same emitter.
        ParticlePresets.Sparkles(sparkles, ui.Sprite("Kit/Sparkle"));
        // With no autoplay, no loop and a rate of zero, particles come from the Emit calls in
        // BoardView.Burst.
        sparkles.PlayOnAwake = false;
        sparkles.Loop = false;
        sparkles.RatePerSecond = 0;
        sparkles.SpeedMin = 1.2f;
        sparkles.SpeedMax = 3.4f;
        sparkles.Drag = 3f;
        sparkles.Gravity = new Vector2(0, -1.5f);
        sparkles.LifetimeMin = 0.35f;
        sparkles.LifetimeMax = 0.7f;
        sparkles.StartSizeMin = 0.25f;
        sparkles.StartSizeMax = 0.6f;
        sparkles.Shape = EmitterShape.Point;
        // Clearing 64 plain pieces at 5 particles each needs 320, which fits under this limit.
        sparkles.MaxParticles = 600;
        sparkles.SortingLayer = SortingLayers.Ui;
        sparkles.SortingOrder = 10;
        view.Sparkles = sparkles;
    }

    private static GameObject Ring(UiFactory ui, GameObject parent, string name, string sprite)
    {
        // Ten units larger than a cell, so the ring shows 5 units on every side.
        var ring = ui.Image(parent, name, sprite, new Vector2(BoardView.CellSize + 10, BoardView.CellSize + 10));
        ring.RaycastTarget = false;
        ring.GameObject.SetActive(false);
        return ring.GameObject;
    }

    private static void ScoreBar(MatchBuild b, GameObject panel)
    {
        var ui = b.Ui;
        // 170 below the board's lower edge: -90 - 488 - 170 = -748, with the score text 80 above
        // that.
        var y = BoardY - Match3.Board.DefaultSize * BoardView.CellSize / 2 - 170;
        b.Screen.ScoreText = b.Caption(panel, "ScoreText", "0", new Vector2(400, 70), 56, Anchors.Center, new Vector2(0, y + 80));
        var track = ui.Image(panel, "ScoreTrack", "Kit/BarTrack", new Vector2(BarWidth + 20, 64), Anchors.Center, new Vector2(0, y));
        track.RaycastTarget = false;
        var fillGo = track.GameObject.CreateChild("ScoreFill");
        // The pivot is at the left end, so setting the width makes the bar grow to the right. It
        // starts empty at width 0.
        var fillRect = fillGo.AddComponent(new RectTransform { Size = new Vector2(0, 46), Pivot = new Vector2(0, 0.5f) });
        fillRect.Anchor(Anchors.Left, new Vector2(10, 0));
        b.Screen.ScoreFill = fillGo.AddComponent(new Image { Sprite = ui.Sprite("Kit/BarFill"), Type = ImageType.Sliced, RaycastTarget = false });
        for (var s = 0; s < 3; s++)
        {
            // All three are created at the same offset at the track's left end and added in order,
            // so index 0 of ScoreStars is Star1.
            var star = ui.Image(track.GameObject, "Star" + (s + 1), "GameUi/StarEmpty", new Vector2(84, 84), Anchors.Left, new Vector2(10, 8));
            star.RaycastTarget = false;
            b.Screen.ScoreStars.Add(star);
        }
    }
}
