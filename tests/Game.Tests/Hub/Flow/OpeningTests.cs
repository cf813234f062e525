/*
 * Checks what happens when the hub opens: the starting profile, and the prompt that asks for a
 * rating. Visits are made by constructing a HubFlowHost and then calling OpenHub, with 0.7 of
 * running time before the prompt is read. The store carries the state between visits, so tests
 * seed its keys in the constructor's callback to begin at a chosen point.
 */
using RunwayRivals.Engine.Ui;
using RunwayRivals.Game.Hub;
using RunwayRivals.Game.Tests.Styling.Session;

namespace RunwayRivals.Game.Tests.Hub.Flow;

public class OpeningTests
{
    [Fact]
    public void The_first_visit_writes_the_starting_profile_and_shows_it()
    {
        var t = new HubFlowHost();
        Assert.Equal("1000", t.BarText(t.Hub.CashBar));
        Assert.Equal("100", t.BarText(t.Hub.GemBar));
        Assert.Equal("0", t.BarText(t.Hub.TrophyBar));
        Assert.Equal("1000", t.BarText(t.Hub.StoreCashBar));
        Assert.Equal("100", t.BarText(t.Hub.StoreGemBar));
        Assert.Equal("Player1000", t.Host.Store.GetString("InputName"));
        Assert.Equal("Avatar_1", t.Host.Store.GetString("UserIcon"));
        Assert.Equal(1, t.Host.Store.GetInt("Name"));
    }

    [Fact]
    public void A_later_visit_keeps_what_the_player_has()
    {
        var t = new HubFlowHost(h =>
        {
            // A value of 1 under "Name" is what a first visit leaves behind, so seeding it makes
            // this opening a later visit, and the stored 35 is not replaced by the starting 1000.
            h.Store.SetInt("Name", 1);
            h.Store.SetInt("CashTotal", 35);
            h.Store.SetString("InputName", "Ava");
        });
        Assert.Equal("35", t.BarText(t.Hub.CashBar));
        Assert.Equal("Ava", t.Host.Store.GetString("InputName"));
    }

    [Fact]
    public void The_rate_prompt_shows_on_even_visits_from_the_eighth_while_not_rated()
    {
        var t = new HubFlowHost();
        var shownOn = new List<int>();
        for (var visit = 1; visit <= 13; visit++)
        {
            // The constructor already made visit 1, so the hub is reopened only from the second
            // pass on.
            if (visit > 1) t.OpenHub();
            t.Host.Test.RunFor(0.7);
            if (t.RatePromptShown) shownOn.Add(visit);
        }
        // Visits 2, 4 and 6 are even but too early, while 9, 11 and 13 are late enough but odd.
        Assert.Equal([8, 10, 12], shownOn);
    }

    [Fact]
    public void Once_rated_the_prompt_never_comes_back()
    {
        var t = new HubFlowHost(h => h.Store.SetInt("Rate", 1));
        // Runs past visits 8, 10 and 12, where an unrated player would be asked. It starts at 2
        // because the constructor made the first visit.
        for (var visit = 2; visit <= 12; visit++)
        {
            t.OpenHub();
            t.Host.Test.RunFor(0.7);
            Assert.False(t.RatePromptShown, $"visit {visit}");
        }
    }

    [Theory]
    [InlineData(5, 1, true)]
    [InlineData(4, 1, true)]
    [InlineData(3, 0, false)]
    [InlineData(1, 0, false)]
    public void A_rating_of_four_or_five_ends_the_prompt_and_opens_the_store_page(int stars, int rateAfter, bool opensPage)
    {
        // Seven visits already counted make this opening the eighth, the first on which the prompt
        // appears.
        var t = new HubFlowHost(h => h.Store.SetInt("mini", 7));
        t.Host.Test.RunFor(0.7);
        Assert.True(t.RatePromptShown);

        // The stars are found by their names, "1" to "5", so the number is formatted independently
        // of the machine's culture.
        t.Host.Test.Tap(t.Host.Test.Find(stars.ToString(System.Globalization.CultureInfo.InvariantCulture)));
        t.Host.Test.RunFor(1.5);

        Assert.Equal(rateAfter, t.Host.Store.GetInt("Rate"));
        Assert.Equal(opensPage ? [HubFlowHost.RateLink] : [], t.Links.Opened);
        Assert.False(t.RatePromptShown);
        var row = t.RatePrompt!.Child(0)!.Child(0)!;
        for (var i = 0; i < 5; i++)
        {
            var lit = row.Child(i)!.GetComponent<Image>()!.Color == SelectionScene.StarLit;
            // Stars fill from the left: a rating of 3 lights indexes 0 to 2 and leaves 3 and 4
            // unlit.
            Assert.Equal(i < stars, lit);
        }

        // A low rating asks again on the next even visit.
        t.OpenHub();
        // This is the ninth visit, odd and therefore without a prompt; only the tenth, opened
        // next, is checked.
        t.Host.Test.RunFor(0.7);
        t.OpenHub();
        t.Host.Test.RunFor(0.7);
        Assert.Equal(!opensPage, t.RatePromptShown);
    }

    [Theory]
    [InlineData("market://details?id=rr")]
    [InlineData("javascript:alert(1)")]
    [InlineData("")]
    public void A_rate_link_that_is_not_a_web_address_is_not_opened(string link)
    {
        var t = new HubFlowHost(h => h.Store.SetInt("mini", 7), rateLink: link);
        t.Host.Test.RunFor(0.7);
        t.Host.Test.Tap(t.Host.Test.Find("5"));
        t.Host.Test.RunFor(1.5);
        Assert.Empty(t.Links.Opened);
        // The rating is still recorded when the link is refused, so the player is not asked again
        // although no page opened.
        Assert.Equal(1, t.Host.Store.GetInt("Rate"));
    }
}
