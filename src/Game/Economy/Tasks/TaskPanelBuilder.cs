/*
 * Builds the daily task panel and hands its parts to a new TaskScript, which runs it from then on.
 * Build places the header, the three slots with seven day cards each, and the claim effects; Badge
 * is a separate call that needs the script Build returned. TaskScript finds most parts by child
 * index, so the order in which objects are created here is a contract with it. The reward icon's
 * sprite and the amount label are also data, because a claim reads them back to decide what to
 * pay.
 */
using System.Globalization;
using System.Numerics;
using RunwayRivals.Engine.Objects;
using RunwayRivals.Engine.Particles;
using RunwayRivals.Engine.Rendering;
using RunwayRivals.Engine.Ui;
using RunwayRivals.Game.Core.Money;
using RunwayRivals.Game.Core.Ui;

namespace RunwayRivals.Game.Economy.Tasks;

/// <summary>
/// The task panel's content: the day and its timer, three slots of seven day cards, the claim effects, and the
/// controller on an object of its own that stays active with the hub.
/// </summary>
public static class TaskPanelBuilder
{
    public const string ControllerName = "TaskScript";
    private static readonly Color Plum = Color.Hex("#5B2A6E");
    private static readonly Vector2 CardSize = new(800, 210);

    /// <param name="card">The task panel (a pop-up card about 900 x 1080).</param>
    /// <param name="canvas">Where the always-active controller goes.</param>
    public static TaskScript Build(UiFactory ui, GameObject card, GameObject canvas, GameObject? sounds)
    {
        // The controller goes on the canvas and not on the card, so its day timer keeps running
        // while the card is closed.
        var script = ui.Rect(canvas, ControllerName, new Vector2(10, 10)).AddComponent(new TaskScript { Sound2_Obj = sounds });

        script.DayLabel = ui.Label(card, "DayLabel", "Day 1 of 7", new Vector2(600, 64), 50, Plum, Anchors.Top, new Vector2(0, -185));
        script.DayLabel.RaycastTarget = false;
        var clock = ui.Image(card, "TimerPill", "Kit/Panel", new Vector2(520, 80), Anchors.Top, new Vector2(0, -260), Color.Hex("#5B2A6E"));
        clock.RaycastTarget = false;
        ui.Label(clock.GameObject, "Caption", "New tasks in", new Vector2(260, 60), 34, Color.White.WithAlpha(0.85f), Anchors.Left,
            new Vector2(150, 0), bold: false).RaycastTarget = false;
        script.txt_timer = ui.Label(clock.GameObject, "txt_timer", "", new Vector2(220, 64), 42, Color.White, Anchors.Right, new Vector2(-125, 0));
        script.txt_timer.RaycastTarget = false;

        var slots = ui.Rect(card, "Obj_Tasks", new Vector2(CardSize.X, 3 * 230), Anchors.Center, new Vector2(0, -90));
        for (var slot = 1; slot <= 3; slot++)
        {
            // Slots 1, 2 and 3 sit at y = 230, 0 and -230; cards 210 high leave 20 between them.
            var panel = ui.Rect(slots, "Panel" + slot, CardSize, Anchors.Center, new Vector2(0, (2 - slot) * 230));
            // Days must be added in rising order, because TaskScript takes child day - 1 of a
            // slot. The seven cards lie on top of each other and one is shown at a time.
            for (var day = 1; day <= 7; day++) Card(ui, panel, TaskCards.Of(day, slot), script);
        }
        script.Obj_Tasks = slots;

        var effects = ui.Rect(card, "Particle_Obj", new Vector2(10, 10));
        // One effect per slot, in slot order, with cash as child 0 and gems as child 1. A claim
        // turns the slot's effect on, moves it to the reward icon and hides it again after 0.6
        // seconds.
        for (var slot = 0; slot < 3; slot++)
        {
            var effect = ui.Rect(effects, "Effect" + slot, new Vector2(10, 10));
            Burst(ui, effect, "CashEffect", "Kit/Coin");
            Burst(ui, effect, "GemEffect", "Kit/Gem");
            effect.SetActive(false);
        }
        script.Particle_Obj = effects;
        return script;
    }

    /// <summary>
    /// Builds one day's card. Its five children must stay in the numbered order, and the card must
    /// stay a direct child of its slot panel, because TaskScript.Claim_Btn walks up from the
    /// pressed button to find both.
    /// </summary>
    private static void Card(UiFactory ui, GameObject panel, TaskCard face, TaskScript script)
    {
        // The object's name is also the key under which the claim is saved, so renaming the card
        // would lose track of claims already made.
        var card = ui.Image(panel, face.Name, "Kit/Panel", CardSize, Anchors.Center, default, Color.Hex("#FFE9F4"));
        card.RaycastTarget = false;
        var go = card.GameObject;
        // 0: the task's line.
        var line = ui.Label(go, "Text", face.Text, new Vector2(400, 76), 34, UiFactory.Ink, Anchors.Center, new Vector2(-40, 46),
            align: TextAlign.Left);
        line.Wrap = true;
        line.BestFit = true;
        line.MinFontSize = 24;
        line.RaycastTarget = false;
        // 1: the reward icon, its amount at child 0.
        var icon = ui.Image(go, "Reward", face.Icon, new Vector2(120, 120), Anchors.Center, new Vector2(-315, 18));
        icon.PreserveAspect = true;
        icon.RaycastTarget = false;
        // The claim parses this text, allowing digits and thousands separators but no sign.
        // Printing "+300" would fail to parse, and the claim would be marked as done without
        // paying.
        var amount = ui.Label(icon.GameObject, "Amount", face.Amount.ToString(CultureInfo.InvariantCulture), new Vector2(150, 50), 38,
            UiFactory.Ink, Anchors.Bottom, new Vector2(0, -22));
        amount.RaycastTarget = false;
        // 2: the progress, its label at child 0.
        var progress = ui.Rect(go, "Progress", new Vector2(180, 56), Anchors.Center, new Vector2(285, -48));
        ui.Label(progress, "Text", $"0 / {face.Task.Target}", new Vector2(180, 56), 36, Plum).RaycastTarget = false;
        // 3: the claim button.
        var claim = ui.Button(go, "Claim", "Claim", new Vector2(180, 90), script.Claim_Btn, Anchors.Center, new Vector2(285, 36), "Kit/ButtonGreen", 40);
        // "Claimed" must fit the same button on one line.
        var caption = claim.GameObject.GetComponentInChildren<Label>()!;
        caption.Wrap = false;
        caption.BestFit = true;
        caption.MinFontSize = 24;
        // Hidden until SavingFun finds the counter at its target. All cards share one click
        // handler, which learns the card from the pressed button.
        claim.GameObject.SetActive(false);
        // 4: the bar, its fill at child 0.
        var track = ui.Image(go, "Bar", "Kit/BarTrack", new Vector2(470, 44), Anchors.Center, new Vector2(-30, -40));
        track.RaycastTarget = false;
        var fill = ui.Image(track.GameObject, "Fill", "Kit/BarFill", new Vector2(470, 44));
        fill.Type = ImageType.Filled;
        fill.FillMethod = FillMethod.Horizontal;
        // Starts empty, because TaskFills.Fill returns null for a step without progress and the
        // bar then keeps this value.
        fill.FillAmount = 0;
        fill.RaycastTarget = false;
        // Day 1 is only the starting view; TaskScript shows the saved day's cards once its timer
        // starts.
        go.SetActive(face.Task.Day == 1);
    }

    /// <summary>
    /// The emitter does not start by itself, since a claim switches the effect on first and then
    /// plays it.
    /// </summary>
    private static void Burst(UiFactory ui, GameObject parent, string name, string sprite)
    {
        var go = parent.CreateChild(name);
        go.AddComponent(new RectTransform { Size = new Vector2(10, 10) });
        ParticlePresets.Coins(go.AddComponent<ParticleEmitter>(), ui.Sprite(sprite), new ParticleSettings
        {
            PlayOnAwake = false,
            SortingLayer = SortingLayers.Overlay,
            StartSizeMin = 0.35f,
            StartSizeMax = 0.55f,
        });
    }

    /// <summary>The task button's badge: a red dot with the number of rewards waiting; hidden while there are none.</summary>
    public static void Badge(UiFactory ui, GameObject button, TaskScript script)
    {
        // TaskScript reads the count from child 0 of this dot, so the label must stay its first
        // child. The dot is hidden until a refresh finds a reward to claim.
        var dot = ui.Image(button, "Badge", "Kit/Circle", new Vector2(64, 64), Anchors.TopRight, new Vector2(-4, -4), Color.Hex("#E5395B"));
        dot.RaycastTarget = false;
        var label = ui.Label(dot.GameObject, "Count", "0", new Vector2(56, 50), 36, Color.White);
        label.RaycastTarget = false;
        dot.GameObject.SetActive(false);
        script.Badge = dot.GameObject;
    }
}
