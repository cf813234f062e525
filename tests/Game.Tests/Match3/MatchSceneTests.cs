/*
 * Plays the match screen inside a booted test host and checks what the player sees and what is
 * saved. Open prepares the store and returns the host with its MatchScene; a test then starts a
 * level by number, or hands in a ready LevelRun whose board and target it controls. Moves go
 * through TrySwap or the pointer, and the simulated clock is run until the screen settles or an
 * expected button appears. Results are read from the run, the named objects and the store.
 */
using RunwayRivals.Engine.Ui;
using RunwayRivals.Game.Ads;
using RunwayRivals.Game.Core;
using RunwayRivals.Game.Core.Saving;
using RunwayRivals.Game.Match3;
using RunwayRivals.Game.Match3.Screen;
using RunwayRivals.Game.Tests.Ads;
using Xunit;

namespace RunwayRivals.Game.Tests.Match3;

/// <summary>The screen played headless through its handlers and the pointer, on the simulated clock.</summary>
public class MatchSceneTests
{
    /// <summary>
    /// A non-zero starting balance, so a test can tell a payout from an untouched total.
    /// </summary>
    private const int CashBefore = 1000;

    private static (GameTestHost Host, MatchScene Screen) Open(int seed = 7, AdsMode ads = AdsMode.Auto)
    {
        var host = new GameTestHost(seed: seed, ads: ads).Boot();
        // the run's ads are up by the time a player reaches the game
        AdsTestKit.WarmUp(host.Test);
        // The store is filled before the scene opens, so the screen starts from these values.
        host.Store.Set(SaveKeys.CashTotal, CashBefore);
        host.Store.Set(SaveKeys.MiniGameNo, 1);
        host.Open(SceneRoutes.Match);
        host.Test.Step();
        return (host, host.World.FindObjectOfType<MatchScene>()!);
    }

    // One swap, (2,2) down to (3,2), lines up three hearts.
    private static Board HeartsBoard() => Board.FromRows(9, "P G L S", "B S G L", "H H P S", "G B H L");
    private static readonly Cell A = new(2, 2), B = new(3, 2);

    /// <summary>
    /// One swap spends the only move, so the target alone decides how the level ends: 30 is within
    /// reach of three hearts, 100,000 is not. The star scores of 5000 and 9000 leave a small win at
    /// one star, and 80 is the cash paid.
    /// </summary>
    private static LevelRun OneMove(int target) =>
        new(new MatchLevel(1, 1, 6, GoalType.Score, target, PieceKind.Heart, 5000, 9000, 80), HeartsBoard());

    /// <summary>
    /// A finished or closed run also ends the wait, since the screen may stay busy with the level's
    /// end. A run that is null counts as not playing.
    /// </summary>
    private static void Settle(GameTestHost host, MatchScene screen) =>
        host.Test.RunUntil(() => !screen.IsBusy || screen.Run is not { State: RunState.Playing }, 20);

    /// <summary>
    /// Plays up to the given number of legal moves and stops early if the level ends. The run is
    /// read afresh on each pass, and the swap has to settle first because a busy screen refuses the
    /// next one.
    /// </summary>
    private static void PlayHints(GameTestHost host, MatchScene screen, int moves)
    {
        for (var i = 0; i < moves && screen.Run is { State: RunState.Playing } run; i++)
        {
            var (a, b) = Moves.Find(run.Board)!.Value;
            Assert.True(screen.TrySwap(a, b));
            Settle(host, screen);
        }
    }

    [Fact]
    public void A_passed_level_saves_its_stars_opens_the_next_and_pays_once()
    {
        var (host, screen) = Open();
        screen.StartLevel(OneMove(30));
        Assert.True(screen.TrySwap(A, B));
        // One move at a time: a second swap while the first plays out is ignored.
        Assert.False(screen.TrySwap(new Cell(0, 0), new Cell(0, 1)));
        host.Test.RunUntil(() => host.World.Find("ContinueBtn") != null, 20);

        // The reward is in the store as soon as the button shows, before it is tapped: 1000 + 80 =
        // 1080, the same figure the cash bar must display.
        Assert.Equal(CashBefore + 80, host.Store.Get(SaveKeys.CashTotal));
        Assert.Equal(1, host.Store.Get(SaveKeys.MatchStars(1)));
        Assert.Equal(2, host.Store.Get(SaveKeys.MatchLevel));
        Assert.Equal("1080", host.Test.Find("TopCashBar").Child(1)!.GetComponent<Label>()!.Text);
        // Still the value Open stored: passing a match level must not move this counter.
        Assert.Equal(1, host.Store.Get(SaveKeys.MiniGameNo));
        // The level ended once: no more moves on its board.
        Assert.False(screen.TrySwap(new Cell(0, 0), new Cell(1, 0)));
        Assert.False(screen.PauseButton!.ActiveSelf);

        host.Test.Tap(host.Test.Find("ContinueBtn"));
        host.Test.Step();
        Assert.True(host.Test.Find("MapPanel").ActiveInHierarchy);
        Assert.True(host.Test.Find("Level_2").GetComponent<Button>()!.Interactable);
        Assert.False(host.Test.Find("Level_3").GetComponent<Button>()!.Interactable);
        // This opens the card of level 2 without starting it, so the card is closed before level 1
        // is played again.
        host.Test.Tap(host.Test.Find("PlayNextBtn"));
        Assert.Equal("Level 2", screen.CardTitle!.Text);
        screen.CloseCard_Btn();

        // The same level passed again pays nothing more.
        screen.StartLevel(OneMove(30));
        screen.TrySwap(A, B);
        host.Test.RunUntil(() => host.World.Find("ContinueBtn") != null, 20);
        Assert.Equal(CashBefore + 80, host.Store.Get(SaveKeys.CashTotal));
    }

    [Fact]
    public void Out_of_moves_offers_five_moves_for_a_rewarded_ad_once()
    {
        var (host, screen) = Open();
        screen.StartLevel(OneMove(100_000));
        screen.TrySwap(A, B);
        // The single move is spent far below the target, so the run ends out of moves and the
        // offer appears.
        host.Test.RunUntil(() => host.World.Find("ExtraMovesBtn") != null, 10);

        host.Test.Tap(host.Test.Find("ExtraMovesBtn"));
        // The run resumes only once the rewarded ad has played through, hence the longer limit. It
        // had no moves left, so the count is exactly the extra ones.
        host.Test.RunUntil(() => screen.Run!.State == RunState.Playing, 30);
        Assert.Equal(LevelRun.ExtraMoves, screen.Run!.MovesLeft);
        Assert.False(screen.FailPanel!.ActiveSelf);
        host.Test.Step();

        PlayHints(host, screen, LevelRun.ExtraMoves);
        host.Test.RunUntil(() => host.World.Find("RetryBtn") != null, 10);
        // The second failure of the same run offers only a retry.
        Assert.Null(host.World.Find("ExtraMovesBtn"));
        Assert.Equal(0, host.Store.Get(SaveKeys.MatchStars(1)));

        host.Test.Tap(host.Test.Find("RetryBtn"));
        Assert.Equal(RunState.Playing, screen.Run!.State);
        // Retry deals the level from the table by its number, so the moves are the table's and not
        // the single move of the run handed in above.
        Assert.Equal(LevelTable.Find(1)!.Moves, screen.Run.MovesLeft);
    }

    [Fact]
    public void Without_a_ready_ad_the_extra_moves_never_come()
    {
        // With ads off the button is still offered, but tapping it shows a note. The five seconds
        // that follow prove that no late reward revives the run.
        var (host, screen) = Open(ads: AdsMode.None);
        screen.StartLevel(OneMove(100_000));
        screen.TrySwap(A, B);
        host.Test.RunUntil(() => host.World.Find("ExtraMovesBtn") != null, 10);
        host.Test.Tap(host.Test.Find("ExtraMovesBtn"));
        Assert.True(screen.AdNote!.ActiveInHierarchy);
        host.Test.RunFor(5);
        Assert.Equal(RunState.OutOfMoves, screen.Run!.State);
        Assert.Equal(0, screen.Run.MovesLeft);
    }

    [Fact]
    public void Leaving_a_level_half_played_saves_nothing()
    {
        var (host, screen) = Open();
        screen.LevelNode_Btn(1);
        host.Test.Tap(host.Test.Find("PlayLevelBtn"));
        PlayHints(host, screen, 3);
        host.Test.Tap(host.Test.Find("PauseBtn"));
        host.Test.RunFor(0.5);
        host.Test.Tap(host.Test.Find("QuitLevelBtn"));

        Assert.Null(screen.Run);
        Assert.True(host.Test.Find("MapPanel").ActiveInHierarchy);
        // Zero is what the store gives for a level never saved, so this shows that the three moves
        // left no progress behind.
        Assert.Equal(0, host.Store.Get(SaveKeys.MatchLevel));
        Assert.Equal(0, host.Store.Get(SaveKeys.MatchStars(1)));
        Assert.Equal(CashBefore, host.Store.Get(SaveKeys.CashTotal));

        host.Test.Tap(host.Test.Find("MapHomeBtn"));
        // The way home passes through the loading scene: the session holds the final destination
        // while the next step opens Loading.
        Assert.Equal("SelectionScene", host.Session.SceneChangeTo);
        host.Test.Step();
        Assert.Equal(SceneRoutes.Loading, host.Scene);
    }

    [Fact]
    public void The_same_seed_deals_the_same_boards()
    {
        // Boots a new host for each deal, so the seed is the only thing that can differ between
        // the boards compared.
        string Deal(int seed)
        {
            var (_, screen) = Open(seed);
            screen.StartLevel(1);
            return screen.Run!.Board.ToString();
        }
        Assert.Equal(Deal(11), Deal(11));
        Assert.NotEqual(Deal(11), Deal(12));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_drag_onto_a_neighbour_or_two_taps_swap_the_pieces(bool drag)
    {
        var (host, screen) = Open();
        screen.StartLevel(OneMove(100_000));
        var view = screen.View!;
        // Goes from cell to a point local to the piece layer, then to world, then to screen, so
        // the pointer lands where the piece is drawn.
        System.Numerics.Vector2 At(Cell c) => host.World.Camera.WorldToScreen(view.PieceLayer!.Transform.TransformPoint(view.LocalOf(c)));
        if (drag) host.Test.Drag(At(A), At(B));
        else
        {
            host.Test.Tap(At(A).X, At(A).Y);
            host.Test.Tap(At(B).X, At(B).Y);
        }
        // The level starts with one move, so zero left proves that the gesture was taken as a
        // swap.
        Assert.Equal(0, screen.Run!.MovesLeft);
    }

    [Fact]
    public void An_idle_player_gets_a_hint_of_a_legal_move()
    {
        var (host, screen) = Open();
        screen.StartLevel(1);
        // Stops half a second short of the hint, then runs one second more to end half a second
        // past it.
        host.Test.RunFor(MatchScene.HintSeconds - 0.5);
        Assert.Null(host.World.Find("HintFrom"));
        host.Test.RunFor(1);
        var view = screen.View!;
        // The markers are mapped back from their positions to cells, so this checks where the hint
        // is drawn and not just which move was picked.
        var from = view.CellAt(host.Test.Find("HintFrom").Transform.Position)!.Value;
        var to = view.CellAt(host.Test.Find("HintTo").Transform.Position)!.Value;
        Assert.True(Moves.IsLegal(screen.Run!.Board, from, to));
    }

    /// <summary>
    /// On a fresh save only level 1 is open. Both ways in are tried, the map node and the direct
    /// start, because each must refuse by itself.
    /// </summary>
    [Fact]
    public void Locked_levels_do_not_open()
    {
        var (host, screen) = Open();
        screen.LevelNode_Btn(2);
        Assert.Null(host.World.Find("LevelCard"));
        screen.StartLevel(2);
        Assert.Null(screen.Run);
    }
}
