using RunwayRivals.Engine.Assets;
using RunwayRivals.Engine.Audio;
using RunwayRivals.Engine.Coroutines;
using RunwayRivals.Engine.Objects;
using RunwayRivals.Engine.Tweening;
using RunwayRivals.Engine.Ui;
using RunwayRivals.Game.Core;
using RunwayRivals.Game.Core.Saving;
using RunwayRivals.Game.Styling.Store;

namespace RunwayRivals.Game.Styling.Session;

/// <summary>Stage changes: the loading overlay between stages, the way to dress-up and back to makeup, the background chooser.</summary>
public sealed partial class GamePlay_Script
{

    /// <summary>The store panel, which also orders the dress-up lists for the session's theme.</summary>
    public EventsPanel? EventsPanel;

    /// <summary>Takes back unpaid accessory and dress-up previews.</summary>
    private void TakeBackUnpaidPreviews()
    {
        MainAcc_Check();
        Check_Wait();
    }

    /// <summary>The overlay's continue button (child 5).</summary>
    public Button? ContinueButton => LoadingObj?.Child(5)?.GetComponent<Button>();

    /// <summary>Which stage the player is in; the undo button and the keyboard follow it.</summary>
    public SessionStage Stage { get; private set; } = SessionStage.Opening;

    /// <summary>Runs the loading overlay; after 3.5 s it arrives where the saved "selectedItem" says.</summary>
    public void Loading_fun() => StartCoroutine(LoadingSteps());

    private IEnumerator<Wait?> LoadingSteps()
    {
        yield return Wait.Seconds(0.1);
        LoadingObj?.SetActive(true);
        World.Store.Set(SaveKeys.AdsCounter, 4);
        yield return Wait.Seconds(0.1);
        LoadingBar?.SetActive(true);
        LoadingObj?.Child(6)?.SetActive(true);
        yield return Wait.Seconds(0.2);
        BarFill?.FillTo(1f, 3.1f).Ease(Ease.Linear);
        yield return Wait.Seconds(3.2);

        switch (World.Store.Get(SaveKeys.SelectedItem))
        {
            case "makeup": Submit_ToMakeup(); break;
            case "dressup": Submit_ToDressup(); break;
            case "submit": Submit_Continue(); break;
            default: yield break;
        }
        World.Store.Set(SaveKeys.SelectedItem, "");
    }

    private Image? BarFill => LoadingBar?.Child(0)?.GetComponent<Image>();

    /// <summary>Attaches the arrival to the continue button and starts the overlay.</summary>
    private void StartLoading(Action arrival, string handlerName)
    {
        ContinueButton?.OnClick.Add(handlerName, arrival);
        Loading_fun();
    }

    /// <summary>The first steps of every arrival: the overlay goes away and its button forgets its handlers.</summary>
    private IEnumerator<Wait?> LeaveOverlay()
    {
        yield return Wait.Seconds(0.6);
        yield return Wait.Seconds(0.2);
        GameManager.Instance.CountOverlayTransition();
        LoadingObj?.Child(6)?.SetActive(false);
        LoadingBar?.SetActive(false);
        LoadingObj?.SetActive(false);
        yield return Wait.Seconds(0.1);
        if (BarFill != null) BarFill.FillAmount = 0f;
        ContinueButton?.OnClick.RemoveAll();
    }

    private void PlayContinueAudio() => World.Find("ContinueAudio")?.GetComponent<AudioSource>()?.Play();

    // ---- To dress-up ----

    /// <summary>The makeup stage's done button: on to dress-up.</summary>
    public void BackMakeup_Btn() => StartCoroutine(BackMakeupSteps());

    private IEnumerator<Wait?> BackMakeupSteps()
    {
        PlaySound(4);
        Stage = SessionStage.Changing;
        var buttons = DressupCategoryButtons();
        SelectFirst(buttons, "ChangeIcons/UnSelect_Du", "ChangeIcons/Select_Du", 1.12f);
        var panels = DU_Panel?.Child(2);
        if (panels != null)
        {
            foreach (var p in panels.Transform.Children) p.GameObject.SetActive(false);
            panels.Child(0)?.SetActive(true);
        }
        MoveY(MU_Panel, MUMain_DummyOut, 0.6f, Ease.OutQuad);
        yield return Wait.Seconds(0.05);
        StartLoading(Submit_ToDressup, nameof(Submit_ToDressup));
        yield return Wait.Seconds(0.1);
        World.Store.Set(SaveKeys.SelectedItem, "dressup");
    }

    /// <summary>Arrival at dress-up: the whole figure and the dress-up panel.</summary>
    public void Submit_ToDressup() => StartCoroutine(ToDressupSteps());

    private IEnumerator<Wait?> ToDressupSteps()
    {
        PlayContinueAudio();
        ContinueButton?.GameObject.SetActive(false);
        yield return Wait.For(LeaveOverlay());
        MoveX(BrushesPanel, BrushPanel_Out, 0.3f);
        var holder = Player?.Holder.Transform;
        holder?.MoveLocal(GamePlaySceneBuilder.DressupPosePosition, 0.5f).Ease(Ease.Linear);
        holder?.Scale(GamePlaySceneBuilder.DressupPoseScale, 0.5f).Ease(Ease.Linear);
        yield return Wait.Seconds(0.2);
        PlaySound(7);
        MoveX(DU_Panel, MainDU_DummyIn, 0.45f);
        MoveX(BgBtn, BgIn, 0.45f);
        MoveY(SubmitBtn, In_Submit, 0.4f);
        Stage = SessionStage.Dressup;
    }

    // ---- Back to makeup ----

    /// <summary>Back to the makeup stage (the dress-up stage's makeup button, through pop-up 2).</summary>
    public void Makeup_Btn() => StartCoroutine(MakeupSteps());

    private IEnumerator<Wait?> MakeupSteps()
    {
        PlaySound(11);
        Stage = SessionStage.Changing;
        TakeBackUnpaidPreviews();
        SelectFirst(MakeupCategoryButtons(), "ChangeIcons/UnSelect", "ChangeIcons/Select", 1.12f);
        var panels = MU_Panel?.Child(2);
        if (panels != null)
        {
            foreach (var p in panels.Transform.Children) p.GameObject.SetActive(false);
            var first = panels.Child(0);
            if (first != null)
            {
                foreach (var icon in ItemIcons(first)) icon.Color = icon.Color.WithAlpha(1f);
                first.SetActive(true);
            }
        }
        MoveY(MU_Panel, MUMain_DummyIn, 0.45f);
        MoveY(SubmitBtn, Out_Submit, 0.4f);
        yield return Wait.Seconds(0.03);
        StartLoading(Submit_ToMakeup, nameof(Submit_ToMakeup));
        yield return Wait.Seconds(0.1);
        World.Store.Set(SaveKeys.SelectedItem, "makeup");
    }

    /// <summary>Arrival at makeup: the face close-up and a sweep over the makeup categories.</summary>
    public void Submit_ToMakeup() => StartCoroutine(ToMakeupSteps());

    private IEnumerator<Wait?> ToMakeupSteps()
    {
        PlayContinueAudio();
        ContinueButton?.GameObject.SetActive(false);
        World.Store.Set(SaveKeys.SelectedItem, "makeup");
        yield return Wait.For(LeaveOverlay());
        MoveX(DU_Panel, MainDU_DummyOut, 0.6f, Ease.OutQuad);
        MoveX(BgBtn, BgOut, 0.6f, Ease.OutQuad);
        var holder = Player?.Holder.Transform;
        holder?.MoveLocal(GamePlaySceneBuilder.MakeupPosePosition, 0.6f).Ease(Ease.Linear);
        holder?.Scale(GamePlaySceneBuilder.MakeupPoseScale, 0.6f).Ease(Ease.Linear);
        yield return Wait.Seconds(0.35);
        AutoScroll(MU_Panel?.Child(1)?.Child(0)?.GetComponent<ScrollView>(), horizontal: true, 1f, 0f, 0.5f);
        Stage = SessionStage.Makeup;
    }

    // ---- Background chooser ----

    /// <summary>Slides the background chooser in (the dress-up panel makes room) or out again.</summary>
    public void fun_BgBtn() => StartCoroutine(BgSteps());

    private IEnumerator<Wait?> BgSteps()
    {
        PlaySound(5);
        if (!Check)
        {
            MoveX(DU_Panel, MainDU_DummyOut, 0.45f);
            MoveY(SubmitBtn, Out_Submit, 0.45f);
            yield return Wait.Seconds(0.1);
            BG_Obj?.Transform.MoveLocal(new System.Numerics.Vector2(-1.07f, 2.1f), 0.3f).Ease(Ease.Linear);
            Check = true;
        }
        else
        {
            MoveX(DU_Panel, MainDU_DummyIn, 0.45f);
            MoveY(SubmitBtn, In_Submit, 0.45f);
            yield return Wait.Seconds(0.1);
            BG_Obj?.Transform.MoveLocal(new System.Numerics.Vector2(1.28f, 2.1f), 0.3f).Ease(Ease.Linear);
            Check = false;
        }
    }

    // ---- Category bars ----

    /// <summary>The makeup category buttons (content of the bar's scroll view at MU_Panel 1/0).</summary>
    public List<GameObject> MakeupCategoryButtons() => ButtonsIn(MU_Panel?.Child(1));

    /// <summary>The dress-up category buttons (DU_Panel 0/0).</summary>
    public List<GameObject> DressupCategoryButtons() => ButtonsIn(DU_Panel?.Child(0));

    /// <summary>Children of the holder's child 0: the content itself, or a scroll view's content.</summary>
    internal static List<GameObject> ButtonsIn(GameObject? holder)
    {
        var first = holder?.Child(0);
        if (first == null) return [];
        var content = first.GetComponent<ScrollView>()?.Content?.GameObject ?? first;
        return content.Transform.Children.Select(t => t.GameObject).ToList();
    }

    private void SelectFirst(List<GameObject> buttons, string unselected, string selected, float scale)
    {
        foreach (var b in buttons) SetButtonLook(b, unselected, 1f);
        if (buttons.Count > 0) SetButtonLook(buttons[0], selected, scale);
    }

    private void SetButtonLook(GameObject button, string sprite, float scale)
    {
        if (button.GetComponent<Image>() is { } image) image.Sprite = World.Assets.GetSprite(sprite);
        World.Tweens.Kill(button);
        button.Transform.LocalScale = new System.Numerics.Vector2(scale, scale);
    }

    /// <summary>Item icons of a makeup category panel: child 0 of each item button (on blush buttons child 0 → 0).</summary>
    private static IEnumerable<Image> ItemIcons(GameObject panel)
    {
        var content = panel.GetComponent<ScrollView>()?.Content?.GameObject ?? panel.Child(0);
        if (content == null) yield break;
        foreach (var item in content.Transform.Children)
        {
            var icon = item.GameObject.Child(0);
            if (icon?.GetComponent<Image>() is { } image) yield return image;
            // Only the blush buttons nest their icon; asking any other for a child would be a lookup that cannot succeed.
            if (icon is { Transform.ChildCount: > 0 } && icon.Child(0)?.GetComponent<Image>() is { } inner) yield return inner;
        }
    }
}
