using System.Numerics;
using RunwayRivals.Engine.Objects;
using RunwayRivals.Engine.Ui;
using RunwayRivals.Game.Core;
using RunwayRivals.Game.Core.Ui;

namespace RunwayRivals.Game.WinLose;

/// <summary>The end of the screen: the action buttons and the deal panel.</summary>
public static class WinLoseEndBuilder
{
    public static void Build(WinLoseBuild b)
    {
        var s = b.Screen;
        // Built after the pop-ups, which the follow-up buttons open.
        var buttons = b.Ui.Rect(b.Canvas, "Btns", new Vector2(1080, 440), Anchors.Center, new Vector2(0, -690));
        s.Btns = buttons;
        ModeRow(b, buttons);
        MainRow(b, buttons);
        s.DealPanel = DealPanel(b);
    }

    /// <summary>Child 0: the follow-up games, each opening its pop-up.</summary>
    private static void ModeRow(WinLoseBuild b, GameObject buttons)
    {
        var row = b.Ui.Rect(buttons, "ModeRow", new Vector2(1020, 150), Anchors.Center, new Vector2(0, 116));
        OpenerButton(b, row, "DuelBtn", "GameUi/ButtonBlue", "GameUi/IconPlay", "Duel", -340, b.Screen.LeftRightPu);
        OpenerButton(b, row, "UnlockBtn", "Kit/ButtonPurple", "GameUi/IconLock", "Unlock", 0, b.Screen.LockedItem_Pu);
        OpenerButton(b, row, "Match3Btn", "GameUi/ButtonOrange", "GameUi/IconStore", "Match 3", 340, b.Screen.Match3_Pu);
        row.Transform.LocalScale = Vector2.Zero;
        // Shown when it arrives; until then nothing can press it.
        row.SetActive(false);
    }

    private static void OpenerButton(WinLoseBuild b, GameObject row, string name, string sprite, string icon, string caption, float x, GameObject? popup)
    {
        var opener = new PopupOpener { Sounds = b.Sounds, Popup = popup };
        var button = b.IconButton(row, name, sprite, icon, caption, new Vector2(310, 140), opener.Open_fun, new Vector2(x, 0), 48);
        button.GameObject.AddComponent(opener);
    }

    /// <summary>Child 1: home, rematch and the extra-time offer; it arrives at the end a little under full size, so it is laid out wider.</summary>
    private static void MainRow(WinLoseBuild b, GameObject buttons)
    {
        var s = b.Screen;
        var row = b.Ui.Rect(buttons, "MainRow", new Vector2(1150, 210), Anchors.Center, new Vector2(0, -100));
        var home = b.Ui.Image(row, "HomeBtn", "GameUi/IconHome", new Vector2(200, 200), Anchors.Center, new Vector2(-440, 0));
        home.GameObject.AddComponent<Button>().OnClick.Add(s.HomeBtn);
        var rematch = b.IconButton(row, "RematchBtn", "Kit/ButtonPink", "GameUi/IconReplay", "Rematch", new Vector2(480, 190), s.RematchFun, new Vector2(-20, 0), 60);
        rematch.GameObject.AddComponent(new PulseTween { Id = "RematchBreath", PeakScale = 1.05f, HalfBeatSeconds = 0.6f, PlayAtOnce = true });
        var extra = b.IconButton(row, "Second_Btn", "Kit/ButtonGold", "GameUi/IconVideo", "+Time", new Vector2(330, 190), s.ShowVideo, new Vector2(405, 0), 56);
        var hint = b.Ui.Label(extra.GameObject, "Hint", "next battle", new Vector2(200, 40), 30, UiFactory.Ink, Anchors.Bottom, new Vector2(44, 42), bold: false);
        hint.Wrap = false;
        s.Second_Btn = extra.GameObject;
        row.Transform.LocalScale = Vector2.Zero;
        // Shown when it arrives; until then nothing can press it.
        row.SetActive(false);
    }

    /// <summary>The deal panel shown at the end; the store's deal cards fill it.</summary>
    private static GameObject DealPanel(WinLoseBuild b)
    {
        var deal = b.Ui.Image(b.Canvas, "DealPanel", "Kit/Panel", new Vector2(940, 250), Anchors.Center, new Vector2(0, -330));
        deal.RaycastTarget = false;
        Economy.Deals.DealCardsBuilder.Build(b.Ui, deal.GameObject, new Vector2(940, 250), b.Screen.TopCashBar, b.Screen.TopGemBar);
        deal.GameObject.SetActive(false);
        return deal.GameObject;
    }
}
