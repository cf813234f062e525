/*
 * Builds the voting canvas as a fixed tree of panels and hands the VotingScene the labels, buttons
 * and objects it changes later. Build runs one helper per panel, and the order of those calls sets
 * the child indexes. Most panels are built in full and then switched off, so the scene decides
 * when they appear; the top bar and the back button start visible. Clicks are bound here to
 * methods of the scene, which must therefore exist before Build is called.
 */
using System.Numerics;
using RunwayRivals.Engine.Objects;
using RunwayRivals.Engine.Rendering;
using RunwayRivals.Engine.Ui;
using RunwayRivals.Game.Core.Ui;

namespace RunwayRivals.Game.Voting;

/// <summary>The voting canvas, its children in the order the controller addresses them.</summary>
public static class VotingPanelsBuilder
{
    public static void Build(UiFactory ui, GameObject canvas, VotingScene screen)
    {
        // Moving or inserting a call shifts the index of the children after it. On an empty canvas
        // LikeGroup is child 0, EndPanel 3, Fade 5 and BackVoting 8.
        LikeGroup(ui, canvas, screen);
        VotingFrame(ui, canvas, screen);
        IntroPanel(ui, canvas, screen);
        EndPanel(ui, canvas, screen);
        IntroBackdrop(ui, canvas);
        var fade = ui.Image(canvas, "Fade", "Kit/White", new Vector2(1080, 1920), Anchors.Center, default, Color.Hex("#2B0B3A"));
        fade.GameObject.SetActive(false);
        TopBar(ui, canvas, screen);
        SeriesStrip(ui, canvas, screen);
        // The scene keeps the GameObject rather than the Button, because votingCross_fun hides it
        // whole.
        screen.BackVoting = ui.Button(canvas, "BackVoting", "", new Vector2(120, 120), screen.Back_fun, Anchors.TopLeft, new Vector2(90, -200), "GameUi/IconBack").GameObject;
    }

    private static void LikeGroup(UiFactory ui, GameObject canvas, VotingScene screen)
    {
        var group = ui.Rect(canvas, "LikeGroup", new Vector2(1080, 260), Anchors.Bottom, new Vector2(0, 190));
        // Both vote buttons run the same handler, which gets no argument telling which was
        // pressed; what differs is the object name taken from the VotingScene constants. Centres
        // at -250 and 250 with a width of 420 leave a gap of 80 between them.
        screen.LikeBtn = VoteButton(ui, group, VotingScene.LikeName, "Like", "Kit/ButtonPink", -250, Color.White, screen);
        screen.UnlikeBtn = VoteButton(ui, group, VotingScene.UnlikeName, "Unlike", "Kit/ButtonPurple", 250, Color.Hex("#C9B8E8"), screen);
        group.SetActive(false);
    }

    private static Button VoteButton(UiFactory ui, GameObject group, string name, string caption, string sprite, float x, Color heart, VotingScene screen)
    {
        var button = ui.Button(group, name, caption, new Vector2(420, 160), screen.LikesAssign, Anchors.Center, new Vector2(x, 0), sprite, 56);
        // Child 0 is taken to be the caption that the button was made with, so this has to stay
        // ahead of any change that puts another child first. The caption moves 40 to the right to
        // make room for the heart on the left edge.
        if (button.GameObject.Child(0) is { } label) label.Transform.LocalPosition += new Vector2(40, 0);
        ui.Image(button.GameObject, "Heart", "Kit/Heart", new Vector2(100, 100), Anchors.Left, new Vector2(40, 4), heart).RaycastTarget = false;
        return button;
    }

    // The ribbon over the look and the likes panel that opens under it after each vote.
    private static void VotingFrame(UiFactory ui, GameObject canvas, VotingScene screen)
    {
        var frame = ui.Rect(canvas, "VotingFrame", new Vector2(1080, 1920), Anchors.Center);
        var ribbon = ui.Image(frame, "Ribbon", "GameUi/Header", new Vector2(700, 140), Anchors.Top, new Vector2(0, -470));
        ribbon.RaycastTarget = false;
        ui.Label(ribbon.GameObject, "Title", "Rate this look!", new Vector2(640, 100), 60, Color.White).RaycastTarget = false;
        var likes = ui.Image(frame, "PanelLikes", "GameUi/Counter", new Vector2(560, 150), Anchors.Top, new Vector2(0, -640));
        likes.RaycastTarget = false;
        ui.Image(likes.GameObject, "Heart", "Kit/Heart", new Vector2(130, 130), Anchors.Left, new Vector2(40, 4)).RaycastTarget = false;
        screen.LikesNo = ui.Label(likes.GameObject, "LikesNo", "0", new Vector2(380, 110), 76, Color.White, Anchors.Center, new Vector2(50, 0));
        screen.LikesNo.RaycastTarget = false;
        // The closed scale has width 0 but the same height as LikesPanelOpen, 0.7984375, so going
        // from one to the other changes the width alone and the panel opens sideways.
        likes.Transform.LocalScale = VoteRules.LikesPanelClosed;
        screen.PanelLikes = likes.GameObject;
        // The likes panel is switched off apart from its frame, so showing the frame does not
        // bring it up; it needs its own SetActive as well as a wider scale.
        likes.GameObject.SetActive(false);
        frame.SetActive(false);
    }

    private static void IntroPanel(UiFactory ui, GameObject canvas, VotingScene screen)
    {
        var panel = ui.Rect(canvas, "IntroPanel", new Vector2(1080, 1920), Anchors.Center);
        var card = ui.Image(panel, "Card", "Kit/Panel", new Vector2(880, 980), Anchors.Center, new Vector2(0, -40));
        // Starts at zero size, so activating the panel is not enough to see the card: it must also
        // be scaled up.
        card.Transform.LocalScale = Vector2.Zero;
        ui.Image(card.GameObject, "Icon", "Kit/Heart", new Vector2(230, 230), Anchors.Top, new Vector2(0, -190)).RaycastTarget = false;
        ui.Label(card.GameObject, "Title", "Vote the look", new Vector2(780, 110), 74, UiFactory.Pink, Anchors.Top, new Vector2(0, -390));
        // The counts in this sentence are plain text. They have to be changed by hand together
        // with VoteRules.SeriesLength (8) and VoteRules.BonusTick (4), and the amounts "50+" and
        // "10+" below with the lower ends of CashBonus and GemReward.
        ui.Label(card.GameObject, "Message", "Like or pass on eight looks in a row. The fourth vote pays cash, the eighth pays gems!",
            new Vector2(740, 240), 46, UiFactory.Ink, Anchors.Center, new Vector2(0, -40), bold: false);
        var rewards = ui.Rect(card.GameObject, "Rewards", new Vector2(600, 110), Anchors.Center, new Vector2(0, -190));
        ui.Image(rewards, "Cash", "Cash", new Vector2(100, 100), Anchors.Center, new Vector2(-150, 0)).RaycastTarget = false;
        ui.Label(rewards, "CashText", "50+", new Vector2(160, 80), 48, UiFactory.Ink, Anchors.Center, new Vector2(-40, 0));
        ui.Image(rewards, "Gem", "Gem", new Vector2(100, 100), Anchors.Center, new Vector2(90, 0)).RaycastTarget = false;
        ui.Label(rewards, "GemText", "10+", new Vector2(160, 80), 48, UiFactory.Ink, Anchors.Center, new Vector2(200, 0));
        ui.Button(card.GameObject, "StartVotingBtn", "Start voting", new Vector2(560, 150), screen.VoteBtn, Anchors.Bottom, new Vector2(0, 130), "Kit/ButtonPink", 56);
        ui.Button(card.GameObject, "CrossBtn", "", new Vector2(110, 110), screen.votingCross_fun, Anchors.TopRight, new Vector2(-30, -30), "GameUi/IconClose");
        panel.SetActive(false);
    }

    private static void EndPanel(UiFactory ui, GameObject canvas, VotingScene screen)
    {
        var panel = ui.Rect(canvas, "EndPanel", new Vector2(1080, 1920), Anchors.Center);
        var card = ui.Image(panel, "Card", "Kit/Panel", new Vector2(860, 900), Anchors.Center, new Vector2(0, -80));
        // As with the intro card, the panel can be active while its card is still too small to
        // see.
        card.Transform.LocalScale = Vector2.Zero;
        ui.Label(card.GameObject, "Title", "Series complete!", new Vector2(780, 110), 70, UiFactory.Pink, Anchors.Top, new Vector2(0, -110));
        ui.Image(card.GameObject, "Glow", "Kit/Glow", new Vector2(420, 420), Anchors.Center, new Vector2(0, 110)).RaycastTarget = false;
        ui.Image(card.GameObject, "Gem", "Gem", new Vector2(240, 240), Anchors.Center, new Vector2(0, 120)).RaycastTarget = false;
        screen.GemVal = ui.Label(card.GameObject, "GemVal", "+0", new Vector2(400, 110), 84, UiFactory.Ink, Anchors.Center, new Vector2(0, -60));
        // The object name matters here: Claim doubles the gems when the name of the clicked button
        // equals DoubleName. Another name on this button would pay the single amount.
        screen.Btn_2x = ClaimButton(ui, card.GameObject, VotingScene.DoubleName, "Claim x2", "Kit/ButtonGreen", -220, screen.ShowRewardedVideo);
        ui.Image(screen.Btn_2x.GameObject, "Video", "GameUi/IconVideo", new Vector2(90, 90), Anchors.Left, new Vector2(60, 2)).RaycastTarget = false;
        // The video icon was added after the caption, so child 0 is still the caption. It moves 46
        // to the right to clear the icon.
        if (screen.Btn_2x.GameObject.Child(0) is { } label) label.Transform.LocalPosition += new Vector2(46, 0);
        // At y -370 and 140 high, this button ends 10 below the doubled one and 10 above the
        // card's lower edge at -450, so there is no room for a taller button.
        screen.BtnNo_Thanks = ClaimButton(ui, card.GameObject, "BtnNo_Thanks", "Claim", "Kit/ButtonPurple", -370, screen.Btn_ClaimGem);
        panel.SetActive(false);
    }

    private static Button ClaimButton(UiFactory ui, GameObject card, string name, string caption, string sprite, float y, Action onClick)
    {
        var button = ui.Button(card, name, caption, new Vector2(520, 140), onClick, Anchors.Center, new Vector2(0, y), sprite, 54);
        // FadeClaimGroups looks for this component to dim the buttons, and skips a button that
        // lacks it without any error.
        button.GameObject.AddComponent<CanvasGroup>();
        return button;
    }

    // Drawn under the whole canvas (its own sorting), so it dims the stage behind the intro card only.
    private static void IntroBackdrop(UiFactory ui, GameObject canvas)
    {
        var dim = ui.Image(canvas, "IntroBackdrop", "Kit/White", new Vector2(1080, 1920), Anchors.Center, default, Color.Hex("#1A0526").WithAlpha(0.55f));
        // Sorting order -1 outweighs the backdrop's place among the children. Being a sibling of
        // IntroPanel and not its child, it has to be shown and hidden separately, as
        // votingCross_fun does.
        dim.GameObject.AddComponent(new Canvas { OverrideSorting = true, SortingOrder = -1 });
        dim.GameObject.SetActive(false);
    }

    private static void TopBar(UiFactory ui, GameObject canvas, VotingScene screen)
    {
        // The trophy icon is discarded because the scene keeps just the cash and gem icons;
        // GemIcon is where the gem flies to in ShowClaim. Three counters of width 310 at -350, 0
        // and 350 span 1010 of the bar's 1040.
        var top = ui.Rect(canvas, "TopBar", new Vector2(1040, 110), Anchors.Top, new Vector2(0, -70));
        (screen.TrophyTxt, _) = Counter(ui, top, "TrophyBar", "GameUi/Trophy", -350);
        (screen.Top_CoinBar, screen.CoinIcon) = Counter(ui, top, "CashBar", "Cash", 0);
        (screen.Top_GemBar, screen.GemIcon) = Counter(ui, top, "GemBar", "Gem", 350);
    }

    private static (Label, GameObject) Counter(UiFactory ui, GameObject parent, string name, string icon, float x)
    {
        // The label starts at "0" and shows no real balance until the scene writes one. Label and
        // icon are returned together so that the caller can store them as a pair.
        var bar = ui.Image(parent, name, "GameUi/Counter", new Vector2(310, 96), Anchors.Center, new Vector2(x, 0));
        bar.RaycastTarget = false;
        var image = ui.Image(bar.GameObject, "Icon", icon, new Vector2(104, 104), Anchors.Left, new Vector2(30, 4));
        image.RaycastTarget = false;
        var label = ui.Label(bar.GameObject, "Value", "0", new Vector2(200, 72), 52, Color.White, Anchors.Center, new Vector2(36, 2));
        label.RaycastTarget = false;
        return (label, image.GameObject);
    }

    // Eight ticks on a line: child 0 the number (tick 8: the reward marker), child 1 the circle (tick 4's carries its cash).
    private static void SeriesStrip(UiFactory ui, GameObject canvas, VotingScene screen)
    {
        var strip = ui.Image(canvas, "SeriesStrip", "GameUi/Counter", new Vector2(1000, 150), Anchors.Top, new Vector2(0, -330));
        strip.RaycastTarget = false;
        ui.Image(strip.GameObject, "Line", "BlueLine", new Vector2(840, 26), Anchors.Center).RaycastTarget = false;
        var ticks = ui.Rect(strip.GameObject, "TickPanel", new Vector2(960, 130), Anchors.Center);
        for (var n = 1; n <= VoteRules.SeriesLength; n++)
        {
            // Ticks stand 120 apart: tick 1 at -420, tick 2 at -300 and tick 8 at 420. That
            // matches the line's width of 840, so it runs from the first centre to the last.
            // Another series length would need a new start or spacing.
            var tick = ui.Rect(ticks, VoteRules.TickName(n), new Vector2(110, 110), Anchors.Center, new Vector2(-420 + (n - 1) * 120, 0));
            var last = n == VoteRules.SeriesLength;
            // Whichever branch runs adds exactly one child, so the circle that follows is child 1
            // in all ticks. ResetTickDisplay depends on that index, and on the last tick's child 0
            // being the gem.
            if (last)
            {
                var reward = ui.Image(tick, "Reward", "Gem", new Vector2(96, 96), Anchors.Center);
                reward.RaycastTarget = false;
                reward.GameObject.SetActive(false);
            }
            else
            {
                ui.Label(tick, "Number", n.ToString(System.Globalization.CultureInfo.InvariantCulture), new Vector2(60, 40), 30, Color.White,
                    Anchors.Bottom, new Vector2(0, -18)).RaycastTarget = false;
            }
            var circle = ui.Image(tick, "Circle", n == VoteRules.BonusTick ? "CircleCash" : "Circle", new Vector2(86, 86), Anchors.Center);
            circle.RaycastTarget = false;
            // The same resting size that ResetTickDisplay gives back to the circles of ticks 1 to
            // 7 after a claim.
            circle.Transform.LocalScale = new Vector2(VoteRules.TickRestScale);
            if (n == VoteRules.BonusTick)
            {
                // Hangs under the circle, not the tick, so it scales with the circle and is
                // reached as the tick's Child(1).Child(0).
                var paid = ui.Image(circle.GameObject, "CashMark", "Cash", new Vector2(64, 64), Anchors.Center);
                paid.RaycastTarget = false;
                paid.GameObject.SetActive(false);
            }
        }
        // The scene gets the inner panel that holds the ticks, while the strip around it is what
        // is switched off; both must be active for a tick to show.
        screen.TickPanel = ticks;
        strip.GameObject.SetActive(false);
    }
}
