/*
 * Follows the styling screen as it moves between makeup and dress-up, and between category panels
 * within a stage. A stage change raises the loading overlay, marks its target in the stored
 * selectedItem, and by the time the overlay is gone has set the stage, the pose and the panel
 * positions. Panel changes are shorter and lock the category bar while they run. The tests check
 * states at chosen moments, so their waits are tied to the length of these sequences.
 */
using RunwayRivals.Engine.Ui;
using RunwayRivals.Game.Styling.Session;

namespace RunwayRivals.Game.Tests.Styling.Session;

// The styling screen keeps item state in statics: its tests run one at a time.
[Collection(RunwayRivals.Game.Tests.Styling.Items.ItemsCollection.Name)]
public class StageFlowTests
{
    [Fact]
    public void Makeup_done_passes_the_overlay_and_arrives_at_dress_up()
    {
        var s = new StylingSession("Prom").Opened();
        s.Screen.BackMakeup_Btn();
        s.Run(0.3);
        Assert.True(s.Screen.LoadingObj!.ActiveSelf);
        Assert.Equal("dressup", s.Store.GetString("selectedItem"));
        Assert.Equal(4, s.Store.GetInt("AdsCounter"));
        var first = s.Screen.DressupCategoryButtons()[0];
        Assert.Equal("ChangeIcons/Select_Du", first.GetComponent<Image>()!.Sprite!.Name);

        // Time adds up over the waits: the overlay is up at 0.3 s, selectedItem is empty again by
        // 3.75 s, and the new stage is in place by 5.55 s.
        s.Run(3.45);
        Assert.Equal("", s.Store.GetString("selectedItem"));
        s.Run(1.8);
        Assert.False(s.Screen.LoadingObj.ActiveSelf);
        Assert.Equal(SessionStage.Dressup, s.Screen.Stage);
        Assert.Equal(GamePlaySceneBuilder.DressupPoseScale.X, s.Screen.Player!.Holder.Transform.LocalScale.X, 3);
        Assert.Equal(s.Screen.MainDU_DummyIn!.Transform.Position.X, s.Screen.DU_Panel!.Transform.Position.X, 3);
        Assert.Equal(s.Screen.In_Submit!.Transform.Position.Y, s.Screen.SubmitBtn!.Transform.Position.Y, 3);
        Assert.Equal(1, s.Session.BannerCount);
        // The handler given to the continue button for this change must be gone afterwards, or a
        // late press could run the change again.
        Assert.Empty(s.Screen.ContinueButton!.OnClick.Handlers);
    }

    [Fact]
    public void The_continue_button_arrives_before_the_overlay_would()
    {
        var s = new StylingSession("Prom").Opened();
        s.Screen.BackMakeup_Btn();
        s.Run(0.4);
        var cont = s.Screen.ContinueButton!;
        // The handler is attached once the overlay is running, so the test waits 0.4 s before it
        // looks for it.
        Assert.True(cont.OnClick.Has(nameof(GamePlay_Script.Submit_ToDressup)));
        // The screen never shows it; a scene that does lets the player skip the wait.
        cont.GameObject.SetActive(true);
        Assert.True(cont.Click());
        // Pressing at 0.4 s brings dress-up by 1.9 s, well before the 3.75 s at which the normal
        // run is still checked under its overlay.
        s.Run(1.5);
        Assert.False(s.Screen.LoadingObj!.ActiveSelf);
        Assert.Equal(SessionStage.Dressup, s.Screen.Stage);
    }

    [Fact]
    public void Back_to_makeup_asks_first_then_returns_to_the_face()
    {
        var s = new StylingSession("Prom").Opened();
        s.Screen.BackMakeup_Btn();
        // Six seconds outlast the whole change to dress-up, so the way back starts from a settled
        // stage.
        s.Run(6);

        s.PopUp.MakeupAsk_Btn();
        s.Run(0.8);
        Assert.Equal(1f, s.PopUpScale(2), 2);
        s.PopUp.fun_Makeup();
        s.Run(0.6);
        Assert.False(s.PopUp.Pu_Dim!.ActiveSelf);
        Assert.Equal("makeup", s.Store.GetString("selectedItem"));
        s.Run(6);
        Assert.Equal(SessionStage.Makeup, s.Screen.Stage);
        Assert.Equal(GamePlaySceneBuilder.MakeupPoseScale.X, s.Screen.Player!.Holder.Transform.LocalScale.X, 3);
        Assert.Equal(s.Screen.MainDU_DummyOut!.Transform.Position.X, s.Screen.DU_Panel!.Transform.Position.X, 3);
        Assert.Equal(s.Screen.Out_Submit!.Transform.Position.Y, s.Screen.SubmitBtn!.Transform.Position.Y, 3);
    }

    [Fact]
    public void A_category_panel_opens_behind_the_switch_animation_with_the_bar_locked()
    {
        var s = new StylingSession("Prom").Opened();
        var buttons = s.Screen.MakeupCategoryButtons();
        var chosen = buttons[2];
        // A panel and its button are paired by name, the button carrying the suffix _Button.
        // Single throws unless exactly one panel matches.
        var panel = s.Screen.Makeup_MainPanel.Single(p => p.Name + "_Button" == chosen.Name);

        s.Screen.MUMainPanel_fun(chosen);
        s.Run(0.5);
        Assert.All(buttons, b => Assert.False(b.GetComponent<Button>()!.Interactable));
        Assert.True(s.Screen.MU_LoadingP!.ActiveSelf);
        Assert.Equal(1.07f, chosen.Transform.LocalScale.X, 3);

        s.Run(1.5);
        Assert.All(buttons, b => Assert.True(b.GetComponent<Button>()!.Interactable));
        Assert.True(panel.ActiveSelf);
        Assert.Single(s.Screen.Makeup_MainPanel, p => p.ActiveSelf);
        Assert.False(s.Screen.MU_LoadingP.ActiveSelf);
        // The pieces of the switch animation must return to their rest position, so that the next
        // switch starts from the same place.
        Assert.All(s.Screen.MU_LoadingP.Transform.Children, c => Assert.Equal(GamePlayStageLayout.MakeupPieceRest, c.LocalPosition));
    }

    [Fact]
    public void A_panel_scrolls_through_on_its_first_visit_and_jumps_to_the_end_later()
    {
        var s = new StylingSession("Prom").Opened();
        s.Screen.BackMakeup_Btn();
        s.Run(6);
        var buttons = s.Screen.DressupCategoryButtons();
        var index = 1;
        var view = s.Screen.DressUpScroll[index];
        // The visit is remembered in the store under the panel's own name, so the first-visit
        // scroll is counted panel by panel.
        var key = s.Screen.MainPanel_DU[index].Name + "_scroll";
        Assert.Equal(0, s.Store.GetInt(key));

        s.Screen.MainPanel_fun(buttons[index]);
        // The mark is still 0 at 0.95 s and is 1 by 1.1 s, which brackets the moment the scroll
        // begins.
        s.Run(0.95);
        Assert.Equal(0, s.Store.GetInt(key));
        s.Run(0.15);
        Assert.Equal(1, s.Store.GetInt(key));
        // Moving the view to 0 makes the motion measurable: half a second later it is part of the
        // way, and a second after that it has reached 1.
        view.VerticalNormalizedPosition = 0f;
        s.Run(0.5);
        var midway = view.VerticalNormalizedPosition;
        Assert.InRange(midway, 0.01f, 0.9f);
        s.Run(1);
        Assert.Equal(1f, view.VerticalNormalizedPosition, 2);

        s.Screen.MainPanel_fun(buttons[0]);
        s.Run(2);
        view.VerticalNormalizedPosition = 0f;
        s.Screen.MainPanel_fun(buttons[index]);
        // On a later visit the view is still at 0 after 0.45 s and at 1 after 0.55 s, a jump too
        // quick for the slow scroll of the first visit.
        s.Run(0.45);
        Assert.Equal(0f, view.VerticalNormalizedPosition, 2);
        s.Run(0.1);
        Assert.Equal(1f, view.VerticalNormalizedPosition, 2);
    }
}
