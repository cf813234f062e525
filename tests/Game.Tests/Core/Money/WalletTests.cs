/*
 * Checks the wallet's spending and adding rules against a memory store and four currency bars. The
 * constructor seeds 500 cash and 40 gems before it builds the world, and subscribes to Changed
 * only after the first step, so _changes holds just what a test causes. Results are read from the
 * store, the announced changes and the bar labels.
 */
using RunwayRivals.Engine.Objects;
using RunwayRivals.Engine.Scenes;
using RunwayRivals.Engine.Storage;
using RunwayRivals.Engine.Testing;
using RunwayRivals.Engine.Ui;
using RunwayRivals.Game.Core.Money;

namespace RunwayRivals.Game.Tests.Core.Money;

public sealed class WalletTests
{
    private readonly MemoryKeyValueStore _store = new();
    private readonly List<WalletChange> _changes = [];
    /// <summary>
    /// Filled by Build, which runs during the WithScene call in the constructor.
    /// </summary>
    private GameObject? _shown, _hidden, _counting, _gems;
    private readonly TestWorld _test;

    public WalletTests()
    {
        _store.SetInt("CashTotal", 500);
        _store.SetInt("GemsTotal", 40);
        _test = TestWorld.WithScene(Build, _store);
        _test.Step();
        Wallet.Changed += _changes.Add;
    }

    /// <summary>
    /// The property shares its type's name: Wallet.Of here is the type's static method, while
    /// Wallet.TrySpend in the tests goes through this property.
    /// </summary>
    private Wallet Wallet => Wallet.Of(_test.World);

    private void Build(Scene scene)
    {
        _shown = Bar(scene, "Shown", Currency.Cash);
        _hidden = Bar(scene, "Hidden", Currency.Cash);
        _hidden.SetActive(false);
        _counting = Bar(scene, "Counting", Currency.Cash);
        _gems = Bar(scene, "Gems", Currency.Gems);
    }

    /// <summary>
    /// Child order matters: Text reads child 1, so the icon must be created before the label.
    /// </summary>
    private static GameObject Bar(Scene scene, string name, Currency currency)
    {
        var bar = scene.CreateRoot(name);
        scene.World.CreateObject("Icon", bar.Transform);
        scene.World.CreateObject("Label", bar.Transform).AddComponent(new Label());
        bar.AddComponent(new CurrencyBar { Currency = currency });
        return bar;
    }

    private static string Text(GameObject? bar) => bar!.Child(1)!.GetComponent<Label>()!.Text;

    [Fact]
    public void A_spend_the_total_covers_is_written_announced_once_and_shown_on_every_bar_of_its_currency()
    {
        // 500 - 120 = 380 reaches both other cash bars, even the inactive one. The bar passed as
        // shownBy is skipped and keeps 500, and the announced change carries it.
        Assert.True(Wallet.TrySpend(Currency.Cash, 120, shownBy: _counting));

        Assert.Equal(380, _store.GetInt("CashTotal"));
        Assert.Equal([new WalletChange(Currency.Cash, 380, _counting)], _changes);
        Assert.Equal("380", Text(_shown));
        Assert.Equal("380", Text(_hidden));
        Assert.Equal("500", Text(_counting));
        Assert.Equal("40", Text(_gems));
    }

    /// <summary>
    /// 501 is one more than the total. A negative price is refused too, since subtracting it would
    /// add money.
    /// </summary>
    [Theory]
    [InlineData(501)]
    [InlineData(-1)]
    public void A_spend_it_cannot_cover_changes_nothing(int price)
    {
        Assert.False(Wallet.TrySpend(Currency.Cash, price));
        Assert.Equal(500, _store.GetInt("CashTotal"));
        Assert.Empty(_changes);
    }

    [Fact]
    public void Additions_stop_at_the_largest_total_and_a_negative_addition_is_refused()
    {
        // Only 3 below the limit, so adding 10 would overflow an int; the total stops at
        // int.MaxValue.
        _store.SetInt("GemsTotal", int.MaxValue - 3);
        Assert.Equal(int.MaxValue, Wallet.Add(Currency.Gems, 10));
        Assert.Equal(int.MaxValue.ToString(), Text(_gems));
        Assert.Throws<ArgumentOutOfRangeException>(() => Wallet.Add(Currency.Gems, -1));
    }

    [Fact]
    public void A_damaged_negative_total_reads_as_zero_and_cannot_be_spent_below_it()
    {
        _store.SetInt("CashTotal", -50);
        Assert.Equal(0, Wallet.Cash);
        Assert.False(Wallet.TrySpend(Currency.Cash, 1));
        // A free purchase succeeds even here, and afterwards the store holds 0 in place of -50.
        Assert.True(Wallet.TrySpend(Currency.Cash, 0));
        Assert.Equal(0, _store.GetInt("CashTotal"));
    }
}
