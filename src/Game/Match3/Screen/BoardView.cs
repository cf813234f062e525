/*
 * Shows a board as one image per cell and animates the changes it is handed. Show must run first,
 * since it sets the grid size and fills _pieces, the row-major array the other methods use to find
 * a cell's image. Swap, Step and Reshuffle are coroutines that start tweens, wait for them and
 * keep the array in line with what is on screen. Sync then snaps the images to the board, ending
 * tweens still running on them. Effects are separate objects that destroy themselves when they
 * fade.
 */
using System.Numerics;
using RunwayRivals.Engine.Assets;
using RunwayRivals.Engine.Coroutines;
using RunwayRivals.Engine.Objects;
using RunwayRivals.Engine.Particles;
using RunwayRivals.Engine.Rendering;
using RunwayRivals.Engine.Tweening;
using RunwayRivals.Engine.Ui;

namespace RunwayRivals.Game.Match3.Screen;

/// <summary>
/// The pieces on screen: one image per cell under a clipped layer, moved, popped and dropped in as the rules'
/// turn result says. It decides nothing.
/// </summary>
public sealed class BoardView : Component
{
    /// <summary>
    /// The distance between cell centres, also used for the tiles, the touch area and the swipe
    /// distance. Images are 128 wide, so neighbouring ones overlap by 6 units.
    /// </summary>
    public const float CellSize = 122f;
    public const float PieceSize = 128f;
    public const float SwapSeconds = 0.17f;
    /// <summary>
    /// Split 35% to swell and 65% to shrink, so a cleared piece takes about 0.08 s and then 0.14 s.
    /// </summary>
    public const float ClearSeconds = 0.22f;

    /// <summary>The clipped layer the pieces live in.</summary>
    public GameObject? PieceLayer;
    /// <summary>The layer above the pieces for score pop-ups and line flashes.</summary>
    public GameObject? EffectLayer;
    public GameObject? SelectRing, HintFrom, HintTo;
    public ParticleEmitter? Sparkles;

    /// <summary>
    /// A null slot is a cell with no image, as happens between a clear and the fall that refills
    /// it.
    /// </summary>
    private Image?[] _pieces = [];
    private int _rows, _cols;

    public int Rows => _rows;
    public int Cols => _cols;

    /// <summary>
    /// The origin is the board's centre and Y points up while rows count down. On an 8 x 8 board
    /// cell (0, 0) is at (-427, 427), since 3.5 * 122 = 427.
    /// </summary>
    public Vector2 LocalOf(Cell c) => new((c.Col - (_cols - 1) / 2f) * CellSize, ((_rows - 1) / 2f - c.Row) * CellSize);

    /// <summary>The cell under a world point, or null off the board.</summary>
    public Cell? CellAt(Vector2 world)
    {
        if (PieceLayer == null || !PieceLayer.Transform.TryInverseTransformPoint(world, out var local)) return null;
        // Undoes LocalOf, but adds half the full count because floor works from cell edges, not
        // centres: x = -427 gives -3.5 + 4 = 0.5, so column 0. Floor also matters just off the
        // left edge, where a plain cast would turn -0.2 into column 0.
        var col = (int)MathF.Floor(local.X / CellSize + _cols / 2f);
        var row = (int)MathF.Floor(_rows / 2f - local.Y / CellSize);
        var cell = new Cell(row, col);
        return row >= 0 && row < _rows && col >= 0 && col < _cols ? cell : null;
    }

    /// <summary>Lays the whole board out anew; with <paramref name="popIn"/> the pieces grow in, row by row.</summary>
    public void Show(Board board, bool popIn)
    {
        // The old images must go before the array is replaced, as it holds the references used to
        // destroy them.
        foreach (var old in _pieces) if (old != null) World.Destroy(old.GameObject);
        _rows = board.Rows;
        _cols = board.Cols;
        _pieces = new Image?[_rows * _cols];
        foreach (var cell in board.Cells())
        {
            var image = Create(board[cell], LocalOf(cell));
            this[cell] = image;
            if (!popIn) continue;
            image.Transform.LocalScale = Vector2.Zero;
            // The delay grows by row and slightly by column, so cell (7, 7) starts 0.28 s after
            // cell (0, 0).
            image.Transform.Scale(1f, 0.3f).Ease(Ease.OutBack).Delay(0.03f * cell.Row + 0.01f * cell.Col);
        }
        // A selection or hint from the previous layout would point at a different piece now.
        Select(null);
        ShowHint(null);
    }

    public void Select(Cell? cell)
    {
        if (SelectRing == null) return;
        SelectRing.SetActive(cell != null);
        if (cell is { } c) SelectRing.Transform.LocalPosition = LocalOf(c);
    }

    public void ShowHint((Cell A, Cell B)? move)
    {
        if (HintFrom == null || HintTo == null) return;
        HintFrom.SetActive(move != null);
        HintTo.SetActive(move != null);
        if (move is not { } m) return;
        HintFrom.Transform.LocalPosition = LocalOf(m.A);
        HintTo.Transform.LocalPosition = LocalOf(m.B);
        foreach (var ring in new[] { HintFrom, HintTo })
        {
            // The pulse loops forever, so a ring hinted before still has one running. It is ended
            // and the scale reset before the new pulse starts.
            World.Tweens.Kill(ring);
            ring.Transform.LocalScale = Vector2.One;
            ring.Transform.Scale(1.12f, 0.45f).Ease(Ease.InOutSine).Loops(-1, LoopType.Yoyo);
        }
        // The hinted pieces nudge toward each other.
        var nudge = (LocalOf(m.B) - LocalOf(m.A)) * 0.08f;
        this[m.A]?.Transform.PunchPosition(nudge, 0.6f, 3);
        this[m.B]?.Transform.PunchPosition(-nudge, 0.6f, 3);
    }

    /// <summary>The two pieces trade places; a swap that makes no line swings back.</summary>
    public IEnumerator<Wait?> Swap(Cell a, Cell b, bool swingBack)
    {
        // Held in locals because the slots stay unchanged until the animation has finished.
        var ia = this[a];
        var ib = this[b];
        ia?.Transform.MoveLocal(LocalOf(b), SwapSeconds).Ease(Ease.OutQuad);
        ib?.Transform.MoveLocal(LocalOf(a), SwapSeconds).Ease(Ease.OutQuad);
        yield return Wait.Seconds(SwapSeconds);
        // The images return to their own cells, so the array is already right and must not be
        // exchanged.
        if (swingBack)
        {
            ia?.Transform.MoveLocal(LocalOf(a), SwapSeconds).Ease(Ease.OutBack);
            ib?.Transform.MoveLocal(LocalOf(b), SwapSeconds).Ease(Ease.OutBack);
            yield return Wait.Seconds(SwapSeconds);
            yield break;
        }
        this[a] = ib;
        this[b] = ia;
    }

    /// <summary>One step: specials flash, cleared pieces pop, made specials appear, then everything falls.</summary>
    public IEnumerator<Wait?> Step(CascadeStep step)
    {
        foreach (var fired in step.Fired) Flash(fired);
        var created = new Dictionary<Cell, Piece>();
        // A cell that is cleared and also gets a special keeps its image, which changes sprite
        // instead of popping.
        foreach (var c in step.Created) created[c.Cell] = c.Piece;
        foreach (var cleared in step.Cleared)
        {
            var image = this[cleared.Cell];
            Burst(LocalOf(cleared.Cell), cleared.Piece.Special == Special.None ? 5 : 14);
            if (image == null) continue;
            if (created.TryGetValue(cleared.Cell, out var made))
            {
                image.Sprite = World.Assets.GetSprite(PieceSprites.PathOf(made));
                image.Transform.PunchScale(new Vector2(0.35f, 0.35f), 0.35f, 6);
                continue;
            }
            // The slot is freed at once while the image plays its exit, so a falling piece can
            // take the cell. The object is then destroyed by its own tween.
            this[cleared.Cell] = null;
            var go = image.GameObject;
            image.Transform.Scale(1.18f, ClearSeconds * 0.35f).Ease(Ease.OutQuad)
                .OnComplete(() => go.Transform.Scale(0f, ClearSeconds * 0.65f).Ease(Ease.InBack).OnComplete(() => World.Destroy(go)));
        }
        ScorePopup(step);
        // Slightly longer than the pop, so the cleared pieces are gone before the others fall.
        yield return Wait.Seconds(ClearSeconds + 0.04);

        var longest = 0f;
        // Falls are done in two passes because one piece's destination can be another's starting
        // cell. With moves from row 1 to 2 and row 2 to 3, storing the first directly would
        // overwrite the second before it was picked up.
        var moving = new Image?[_pieces.Length];
        foreach (var fall in step.Falls)
        {
            if (fall.DropsIn) continue;
            moving[Index(fall.From)] = this[fall.From];
            this[fall.From] = null;
        }
        foreach (var fall in step.Falls)
        {
            // For a piece that drops in, From is used as a position and never as an index, so it
            // need not be a cell of the board.
            var image = fall.DropsIn ? Create(fall.Piece, LocalOf(fall.From)) : moving[Index(fall.From)];
            if (image == null) continue;
            this[fall.To] = image;
            // Longer falls take longer: one row is 0.175 s, three rows 0.285 s.
            var seconds = 0.12f + 0.055f * (fall.To.Row - fall.From.Row);
            longest = MathF.Max(longest, seconds);
            // The punch of a newly made special lasts 0.35 s, longer than the wait above, so it
            // may still be running when its piece falls.
            World.Tweens.Kill(image.GameObject);
            image.Transform.LocalScale = Vector2.One;
            image.Transform.MoveLocal(LocalOf(fall.To), seconds).Ease(Ease.OutBounce);
        }
        // Goes on at 85% of the longest fall, during the last bounce. With no falls the wait is
        // zero.
        yield return Wait.Seconds(longest * 0.85f);
    }

    /// <summary>The pieces shrink away and the shuffled board grows in.</summary>
    public IEnumerator<Wait?> Reshuffle(Board board)
    {
        // The shrink takes 0.25 s and the wait is 0.3 s, so it is over before Show destroys these
        // images.
        foreach (var image in _pieces) image?.Transform.Scale(0f, 0.25f).Ease(Ease.InBack);
        yield return Wait.Seconds(0.3);
        Show(board, popIn: true);
        yield return Wait.Seconds(0.5);
    }

    /// <summary>Puts every image right where the board says, after a turn's animation.</summary>
    public void Sync(Board board)
    {
        foreach (var cell in board.Cells())
        {
            var image = this[cell];
            if (image == null) { this[cell] = Create(board[cell], LocalOf(cell)); continue; }
            World.Tweens.Kill(image.GameObject);
            image.Transform.LocalPosition = LocalOf(cell);
            image.Transform.LocalScale = Vector2.One;
            image.Sprite = World.Assets.GetSprite(PieceSprites.PathOf(board[cell]));
        }
    }

    /// <summary>The image showing a cell (tests read it).</summary>
    public Image? this[Cell c]
    {
        // Reading before the first Show gives null instead of failing, but writing has no such
        // guard.
        get => _pieces.Length == 0 ? null : _pieces[Index(c)];
        private set => _pieces[Index(c)] = value;
    }

    /// <summary>
    /// Cell (2, 3) on a board 8 wide is 19. The cell must be on the board, as a column past the
    /// edge would give a slot in the next row.
    /// </summary>
    private int Index(Cell c) => c.Row * _cols + c.Col;

    /// <summary>
    /// PieceLayer must be set before this is called. The image ignores raycasts so presses reach
    /// the board's touch surface.
    /// </summary>
    private Image Create(Piece piece, Vector2 at)
    {
        var go = PieceLayer!.CreateChild("Piece");
        go.AddComponent(new RectTransform { Size = new Vector2(PieceSize, PieceSize) });
        go.Transform.LocalPosition = at;
        return go.AddComponent(new Image { Sprite = World.Assets.GetSprite(PieceSprites.PathOf(piece)), RaycastTarget = false });
    }

    private void Burst(Vector2 local, int count)
    {
        if (Sparkles == null || PieceLayer == null) return;
        // The emitter sits under a different layer, so the point is passed on in world space.
        Sparkles.Transform.Position = PieceLayer.Transform.TransformPoint(local);
        Sparkles.Emit(count);
    }

    /// <summary>A bright band along the row or column a line clears, a ring for a bomb, a wash for a colour piece.</summary>
    private void Flash(ClearedPiece fired)
    {
        if (EffectLayer == null) return;
        var at = LocalOf(fired.Cell);
        // Bands run the full board and are centred on one axis, keeping the fired cell's place on
        // the other. The last case covers the whole board.
        var (size, pos) = fired.Piece.Special switch
        {
            Special.RowLine => (new Vector2(_cols * CellSize, CellSize * 0.55f), new Vector2(0, at.Y)),
            Special.ColumnLine => (new Vector2(CellSize * 0.55f, _rows * CellSize), new Vector2(at.X, 0)),
            Special.Bomb => (new Vector2(CellSize * 3.4f, CellSize * 3.4f), at),
            _ => (new Vector2(_cols * CellSize, _rows * CellSize), Vector2.Zero),
        };
        var go = EffectLayer.CreateChild("Flash");
        go.AddComponent(new RectTransform { Size = size });
        go.Transform.LocalPosition = pos;
        var glow = go.AddComponent(new Image { Sprite = World.Assets.GetSprite("Kit/Glow"), RaycastTarget = false, Color = Color.Hex("#FFF3FAE6") });
        glow.Fade(0f, 0.45f).Ease(Ease.InQuad).OnComplete(() => World.Destroy(go));
        Burst(at, 24);
    }

    private void ScorePopup(CascadeStep step)
    {
        if (EffectLayer == null || step.Cleared.Count == 0) return;
        // The pop-up starts at the average position of the cleared cells, so a row of three shows
        // it over the middle one.
        var centre = Vector2.Zero;
        foreach (var c in step.Cleared) centre += LocalOf(c.Cell);
        centre /= step.Cleared.Count;
        var go = EffectLayer.CreateChild("Points");
        go.AddComponent(new RectTransform { Size = new Vector2(260, 90) });
        go.Transform.LocalPosition = centre;
        var label = go.AddComponent(new Label
        {
            Text = "+" + step.Score,
            Font = World.Assets.GetFont("Bold"),
            FontSize = step.Combo > 1 ? 64 : 54,
            Color = step.Combo > 1 ? Color.Hex("#FFE68A") : Color.White,
            Outline = new TextOutline(Color.Hex("#5E0B49"), 6),
        });
        go.Transform.MoveLocal(centre + new Vector2(0, 90), 0.8f).Ease(Ease.OutQuad);
        // Fading ends at 0.85 s, just after the 0.8 s rise, so the label is not destroyed while
        // still moving.
        label.Fade(0f, 0.35f).Delay(0.5f).OnComplete(() => World.Destroy(go));
    }
}
