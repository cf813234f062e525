using RunwayRivals.Engine.Coroutines;
using RunwayRivals.Engine.Objects;
using RunwayRivals.Engine.Tweening;
using RunwayRivals.Engine.Ui;
using RunwayRivals.Game.Core;
using RunwayRivals.Game.Core.Money;
using RunwayRivals.Game.Styling.Session;

namespace RunwayRivals.Game.Styling.Store;

/// <summary>
/// The styling screen's store panel, and the theme ordering of the dress-up lists: the items that suit the
/// battle's theme move to the front of their lists before the panels are filled.
/// </summary>
public sealed class EventsPanel : Component
{
    public GameObject? In_TPPanel, Out_TPPanel;
    /// <summary>The store panel; its child 1 slides in.</summary>
    public GameObject? Store_Panel;
    public GameObject? StoreCashBar, StoreGemBar;
    /// <summary>The dress-up main panel: child n/0 is the item list of category panel n.</summary>
    public GameObject? DUMain_Panel;
    /// <summary>The store's list, scrolled to its top as the panel opens.</summary>
    public ScrollView? StoreRect;

    /// <summary>Says why the store opened when a purchase came up short.</summary>
    public StoreShortfallNote? Shortfall;

    /// <summary>Items a to b (counting from 0) of a category panel's list to move to the front.</summary>
    public readonly record struct FrontRange(int Panel, int First, int Last);

    protected override void Start()
    {
        ShowTotal(StoreGemBar, Currency.Gems);
        ShowTotal(StoreCashBar, Currency.Cash);
    }

    private void ShowTotal(GameObject? bar, Currency currency)
    {
        if (bar?.Child(1)?.GetComponent<Label>() is { } label) label.Text = NumberText.Format(Wallet.Of(World).Total(currency));
    }

    /// <summary>Reorders the dress-up lists for the session's theme.</summary>
    public void ThemesCon_fun()
    {
        if (DUMain_Panel == null) return;
        foreach (var range in RangesFor(GameManager.Instance.ThemeName))
        {
            var list = DUMain_Panel.Child(range.Panel)?.Child(0);
            if (list == null) continue;
            var items = list.Transform.Children.Select(t => t.GameObject).ToList();
            var ordered = MoveToFront(items, range.First, range.Last);
            for (var n = 0; n < ordered.Count; n++) ordered[n].Transform.SetSiblingIndex(n);
        }
    }

    /// <summary>The lists each theme reorders (category panels 0 hair, 1 dresses, 4 shoes, 8 accessories).</summary>
    public static IReadOnlyList<FrontRange> RangesFor(string? theme) => theme switch
    {
        "Fairy" => [new(0, 15, 22), new(1, 32, 39), new(4, 18, 27), new(8, 18, 23)],
        "Wedding" => [new(0, 23, 30), new(1, 40, 47), new(4, 29, 37), new(8, 25, 37)],
        "StreetGirl" or "Battlefield" => [new(1, 8, 15)],
        "Office" => [new(1, 16, 23)],
        "Sports" or "Gym" or "Beach" => [new(1, 24, 31)],
        _ => [],
    };

    /// <summary>
    /// Items <paramref name="first"/> to <paramref name="last"/> in their present order, then all the others in
    /// theirs. A range reaching past the list takes what there is; an empty or reversed range changes nothing.
    /// </summary>
    public static List<T> MoveToFront<T>(IReadOnlyList<T> items, int first, int last)
    {
        var from = Math.Max(0, first);
        var to = Math.Min(items.Count - 1, last);
        if (from > to) return [.. items];
        var front = new List<T>(items.Count);
        for (var n = from; n <= to; n++) front.Add(items[n]);
        for (var n = 0; n < items.Count; n++)
            if (n < from || n > to) front.Add(items[n]);
        return front;
    }

    public void Store_Btn()
    {
        Shortfall?.Hide();
        PlaySound(6);
        Store_Panel?.SetActive(true);
        StartCoroutine(OpenStore());
    }

    private IEnumerator<Wait?> OpenStore()
    {
        yield return Wait.Seconds(0.12);
        PlaySound(7);
        if (Store_Panel?.Child(1) is { } slide && In_TPPanel != null)
            slide.Transform.MoveLocalY(In_TPPanel.Transform.LocalPosition.Y, 0.3f);
        if (StoreRect != null) yield return Wait.For(ScrollToTop(StoreRect, 0.46f));
    }

    public void StoreClose_Btn()
    {
        PlaySound(8);
        Store_Panel?.SetActive(false);
        // This component sits on the panel it just hid, so no sequence of its own can run now: the hidden slide
        // goes back out of view at once, ready for the next opening.
        if (Store_Panel?.Child(1) is { } slide && Out_TPPanel != null)
        {
            World.Tweens.Kill(slide);
            slide.Transform.LocalPosition = slide.Transform.LocalPosition with { Y = Out_TPPanel.Transform.LocalPosition.Y };
        }
    }

    /// <summary>The purchase list's automatic scroll: after 0.5 s, bottom to top over the duration.</summary>
    private IEnumerator<Wait?> ScrollToTop(ScrollView view, float duration)
    {
        yield return Wait.Seconds(0.5);
        var progress = 0f;
        while (progress < 1f && !view.IsDestroyed)
        {
            progress += Time.DeltaTime / duration;
            view.VerticalNormalizedPosition = Math.Clamp(progress, 0f, 1f);
            if (progress < 1f) yield return null;
        }
    }

    private void PlaySound(int n) => GamePlay_Script.instance?.PlaySound(n);
}
