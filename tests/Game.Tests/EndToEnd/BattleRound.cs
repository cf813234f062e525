/*
 * Plays one whole battle by pressing buttons and hands back what the screens and the session
 * showed as a RoundResult. Play calls the private steps in the order the screens follow one
 * another, and a step expects the game to stand where the previous one left it, so they can't be
 * reordered. Waiting is done by stepping the host's world, and a screen or button that doesn't
 * come ends the round with an exception. The last step waits for the hub, which lets the same host
 * play another round.
 */
using System.Numerics;
using RunwayRivals.Engine.Objects;
using RunwayRivals.Engine.Ui;
using RunwayRivals.Game.Core;
using RunwayRivals.Game.Figure;
using RunwayRivals.Game.Figure.Catalogues;
using RunwayRivals.Game.Hub;
using RunwayRivals.Game.Hub.Versus;
using RunwayRivals.Game.Styling.Battle;
using RunwayRivals.Game.Styling.Items;
using RunwayRivals.Game.Styling.Makeup;
using RunwayRivals.Game.Styling.Session;
using RunwayRivals.Game.Tests.Painting.Face;
using RunwayRivals.Game.WinLose;

namespace RunwayRivals.Game.Tests.EndToEnd;

/// <summary>What one battle left behind, as the screens showed it.</summary>
public sealed record RoundResult(
    string Theme,
    bool VersusAliveInStyling,
    IReadOnlyList<string> TickedCategories,
    int PlayerScore,
    int OpponentScore,
    int CashPaid,
    int GemsPaid)
{
    /// <summary>
    /// A strict comparison, so a draw is not a win: 80 against 80 gives false. Callers that must
    /// tell a loss from a draw compare the scores themselves.
    /// </summary>
    public bool Won => PlayerScore > OpponentScore;
}

/// <summary>
/// One battle played by pressing the game's own buttons: start on the hub, play, paint three makeup layers and
/// pick lenses, dress up in seven categories, submit, watch the battle, collect on the rewards screen and go home.
/// </summary>
public sealed class BattleRound(PlayHost host)
{
    /// <summary>The dress look's categories, one free item each.</summary>
    public static readonly string[] DressupPanels =
        ["Hair_Panel", "Dress_Panel", "Shoes_Panel", "Necklace_Panel", "Earring_Panel", "Bag_Panel", DressupCategories.AccessoriesPanel];

    private Finger Finger => host.Finger;

    public RoundResult Play()
    {
        var (theme, versusAlive) = StartFromTheHub();
        var screen = host.World.FindObjectOfType<GamePlay_Script>() ?? throw new InvalidOperationException("no styling screen");
        PaintMakeup(screen);
        DressUp(screen);
        // Read before submitting, because the ticks sit on the styling screen's buttons and Submit
        // quotes the list if it fails.
        var ticked = TickedCategories(screen);
        Submit(ticked);
        var (player, opponent) = WatchTheBattle();
        var (cash, gems) = CollectAndGoHome();
        return new RoundResult(theme, versusAlive, ticked, player, opponent, cash, gems);
    }

    /// <summary>
    /// Returns the session's theme, or empty text when it has none, and whether the versus object
    /// could still be found at the moment the styling scene took over.
    /// </summary>
    private (string Theme, bool VersusAlive) StartFromTheHub()
    {
        host.RunUntilScene(SceneRoutes.Selection, 60);
        var hub = host.World.FindObjectOfType<SelectionScene>() ?? throw new InvalidOperationException("no hub");
        // An open prompt would cover the start button, and Finger won't press a covered object.
        DismissRatePrompt();
        Finger.Press("StartBtn", 20);
        // Pressed by position, the fifth child, so reordering the hub's children changes what gets
        // pressed.
        Finger.Press(hub.SelectionScene_Object!.Child(4)!, 30);
        host.RunUntilScene(SceneRoutes.GamePlay, 30);
        var versusAlive = host.World.Find(VSScreen.ObjectName) != null;
        return (host.Session.ThemeName ?? "", versusAlive);
    }

    /// <summary>The rating stars come up on some visits; a player answers them before starting.</summary>
    private void DismissRatePrompt()
    {
        // Gives the prompt time to come up; one that appeared after the check below would block
        // the start press.
        host.Test.RunFor(1.5);
        // Scale decides whether the prompt is open: an object that exists but is shrunk to 0.5 or
        // less counts as closed and is left alone.
        if (host.World.Find(SelectionScene.RatePromptName) is { } prompt && prompt.Transform.LocalScale.X > 0.5f)
        {
            var three = prompt.Transform.DepthFirst().FirstOrDefault(go => go.Name == "3" && go.GetComponent<Button>() != null);
            if (three != null) Finger.Press(three);
            host.Test.RunUntil(() => prompt.Transform.LocalScale.X < 0.01f, 5);
        }
    }

    /// <summary>
    /// A layer is done by pressing an item and then rubbing that layer's brush; the lenses need
    /// only the press. The lipstick item is pressed without opening its panel first, so that panel
    /// has to be open when styling begins.
    /// </summary>
    private void PaintMakeup(GamePlay_Script screen)
    {
        Finger.Press("Lip_1", 30);
        Rub(screen, MakeupLayer.Lipstick, FaceArt.Lips + new Vector2(-0.6f, 0), FaceArt.Lips + new Vector2(1.2f, 0));
        Finger.Press(MakeupShelf.All[1].Panel + "_Button");
        Finger.Press("BlushOn_1");
        Rub(screen, MakeupLayer.Blush, FaceArt.CheekLeft, FaceArt.CheekLeft + new Vector2(0.4f, 0.3f));
        Finger.Press(MakeupShelf.All[4].Panel + "_Button");
        Finger.Press("EyeBrow_1");
        Rub(screen, MakeupLayer.Eyebrow, PlayArt.BrowLeft + new Vector2(-0.6f, 0), PlayArt.BrowLeft + new Vector2(0.6f, 0.1f));
        Finger.Press(MakeupShelf.All[5].Panel + "_Button");
        Finger.Press("Lense_2");
        Finger.Press("MakeupDoneBtn");
    }

    /// <summary>Drags the layer's brush from its rest place over points of the figure (figure units).</summary>
    private void Rub(GamePlay_Script screen, int layer, params Vector2[] figurePoints)
    {
        // The layer number doubles as the brush's child index. Points go from figure units through
        // the holder to the screen before the drag starts, so a figure that moved during the rub
        // would be painted in the wrong place.
        var brush = screen.BrushesPanel!.Child(layer)!;
        var holder = screen.Player!.Holder.Transform;
        Finger.Rub(brush, figurePoints.Select(p => Finger.ScreenOf(holder.TransformPoint(p))).ToArray());
    }

    private void DressUp(GamePlay_Script screen)
    {
        foreach (var panelName in DressupPanels)
        {
            Finger.Press(panelName + "_Button");
            // First throws when no panel has this name, so the names in DressupPanels must match
            // the screen's.
            var panel = screen.MainPanel_DU.First(p => p.Name == panelName);
            host.Test.RunUntil(() => panel.ActiveInHierarchy, 10);
            Finger.Press(FirstFreeItem(panel));
            host.Test.RunFor(0.4);
        }
    }

    /// <summary>The first item of the panel's list, in the order shown, that costs nothing and needs no ad.</summary>
    private static GameObject FirstFreeItem(GameObject panel)
    {
        foreach (var item in panel.Transform.DepthFirst())
        {
            // The walk also meets containers and decorations; only an object with both an item
            // checker and an enabled button is a candidate.
            if (item.GetComponent<ItemChecker>() == null || item.GetComponent<Button>() is not { Interactable: true }) continue;
            var word = ItemNames.Word(item.Name);
            // A null price is what marks an item as free; any price entry rules it out.
            if (ItemPrices.Of(word, ItemNames.Number(item.Name)) == null && !AdLockedItems.IsLocked(item.Name)) return item;
        }
        throw new InvalidOperationException($"{panel.Name} has no free item");
    }

    /// <summary>
    /// Lists dress-up panels first, then makeup. Inactive buttons are searched and the tick's own
    /// active flag is read, so a tick still counts while its tab is hidden. A missing button or
    /// tick reads as not ticked.
    /// </summary>
    private static List<string> TickedCategories(GamePlay_Script screen) =>
        screen.MainPanel_DU.Concat(screen.Makeup_MainPanel)
            .Where(p => screen.World.FindIncludingInactive(p.Name + "_Button")?.Transform.Find("Tick")?.GameObject.ActiveSelf == true)
            .Select(p => p.Name).ToList();

    private void Submit(IReadOnlyList<string> ticked)
    {
        Finger.Press("SubmitBtn", 15);
        GameObject? confirm = null;
        try
        {
            // The popup's button shares its name with the one just pressed, so it is looked up
            // beneath the popup rather than by name alone.
            host.Test.RunUntil(() => (confirm = host.World.Find("SubmitPopUp")?.Transform.Find("SubmitBtn")?.GameObject) != null, 10);
        }
        catch (TimeoutException)
        {
            throw new InvalidOperationException("the submit question did not come; ticked: " + string.Join(", ", ticked));
        }
        Finger.Press(confirm!, 10);
    }

    private (int Player, int Opponent) WatchTheBattle()
    {
        // Looked up without waiting, so the battle must exist as soon as the confirming press
        // returns.
        var battle = host.World.FindObjectOfType<RandomChar>() ?? throw new InvalidOperationException("no battle");
        host.Test.RunUntil(() => battle.NextBtn!.ActiveInHierarchy, 150);
        // Taken while the battle is still on screen, before the next button leads on to the
        // rewards.
        var scores = (host.Session.CharScore, host.Session.RandomCharScore);
        Finger.Press(battle.NextBtn!, 10);
        return scores;
    }

    private (int Cash, int Gems) CollectAndGoHome()
    {
        host.RunUntilScene(SceneRoutes.WinLose, 20);
        var rewards = host.World.FindObjectOfType<Script_WinLose>() ?? throw new InvalidOperationException("no rewards screen");
        Finger.Press(rewards.CloseBtn!, 40);
        // The bar shows a gain with a leading plus, so "+450" is trimmed to 450 before parsing.
        var cash = NumberText.Parse(Label(rewards.CashBar).TrimStart('+'));
        var gems = NumberText.Parse(Label(rewards.GemBar).TrimStart('+'));
        var home = rewards.Btns!.Transform.DepthFirst().First(go => go.Name == "HomeBtn");
        // Ends on either outcome: the home button is active with its parent grown past 0.8, or the
        // lose popup is up. The popup has to be closed first, as it could cover the button.
        host.Test.RunUntil(() => home.ActiveInHierarchy && home.Transform.Parent!.LocalScale.X > 0.8f || rewards.LosePu!.ActiveInHierarchy, 20);
        if (rewards.LosePu!.ActiveInHierarchy)
        {
            host.Test.RunFor(0.6);
            Finger.Press(rewards.LosePu.Transform.DepthFirst().First(go => go.Name == "CrossBtn"), 10);
            host.Test.RunUntil(() => !rewards.LosePu.ActiveInHierarchy, 5);
        }
        Finger.Press(home, 10);
        host.RunUntilScene(SceneRoutes.Selection, 30);
        return (cash, gems);
    }

    private static string Label(GameObject? bar) => bar?.Child(1)?.GetComponent<Label>()?.Text ?? "";
}
