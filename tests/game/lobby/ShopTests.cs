/*
 * Buys in the lobby's shop and energy popup and checks what is paid, what is given and how often a
 * product can be had. InShop or Cleared starts a game with a chosen wallet; the test then clicks a
 * product by its key or slot name and reads Save, the toast and the list of rewards. Rewards cover
 * the screen, so TakeRewards comes before the next purchase where one follows. Daily limits are
 * tested through NextDay, which restarts the game with its clock moved on.
 */
using static HarrowDeck.Tests.GameLobby.LobbyPlay;

namespace HarrowDeck.Tests.GameLobby;

public class ShopTests
{
    /// <summary>
    /// How long a test idles for a reward video to run to its end and pay out; leaving earlier
    /// gives nothing.
    /// </summary>
    private const float VideoSeconds = 3.5f;

    /// <summary>
    /// Put into the save in place of a random draw, so that a test knows its offers: Offer3 is then
    /// the third key, Daily_3_1.
    /// </summary>
    private static readonly string[] Offers = ["Daily_1_1", "Daily_2_1", "Daily_3_1", "Daily_4_1", "Daily_5_1"];

    [Theory]
    [InlineData("Gold_1")]
    [InlineData("Gold_2")]
    [InlineData("Gold_3")]
    [InlineData("Dia_2")]
    [InlineData("Dia_3")]
    public void APackMovesItsAmountsOnceAndTheyAreSaved(string key)
    {
        using var game = InShop(gold: 500_000, gem: 5000);
        var row = Core.RSS.GetShopProductList(key);
        var givesGold = key.StartsWith("Gold", StringComparison.Ordinal);
        // Gold packs are measured in patrol gold, so their table value is multiplied by
        // GetPatrolGold; gem packs give the table value itself.
        var amount = row.itemValue1 * (givesGold ? Core.DM.GetPatrolGold() : 1);
        (long, long) after = givesGold ? (500_000 + amount, 5000 - row.buyPrice) : (500_000 - row.buyPrice, 5000 + amount);
        Assert.Equal(amount.ToString("N0", CultureInfo.InvariantCulture), game.TextOf($"{key}/Count"));

        // The second click of the pair must neither charge nor give again, which the exact
        // balances below would show.
        game.DoubleClick(game.ScrollTo(key));

        Assert.Equal(after, (Save.gold, Save.gem));
        Assert.True(IsOpen(EPOPUP_TYPE.GET_REWARD));
        Assert.Equal(amount, Assert.Single(Core.STATE.rewardItems).value);
        // Reading the balances after a restart proves that the purchase was saved and not just
        // held in memory.
        game.Restart();
        game.UntilCoreReady();
        Assert.Equal(after, (Save.gold, Save.gem));
    }

    [Theory]
    [InlineData("Gold_2", "Common_NotDia")]
    [InlineData("Dia_2", "Common_NotGold")]
    [InlineData("Offer1", "Common_NotGold")]
    [InlineData("Offer3", "Common_NotDia")]
    [InlineData("Shop_OpenOne", "Common_NotDia")]
    public void MoneySpentSinceThePageOpenedIsMissedAtTheClick(string button, string toast)
    {
        // The page opens with plenty of money and the wallet is cut to 99 behind its back. A
        // button that trusted what it saw at opening would sell; the price has to be compared
        // again at the click.
        using var game = InShop(gold: 500_000, gem: 5000);
        (Save.gold, Save.gem) = (99, 99);

        game.Click(game.ScrollTo(button));

        Assert.Equal(Helper.GetText(toast), ToastText);
        Assert.Equal((99, 99), (Save.gold, Save.gem));
        Assert.Empty(GlobalUI.instance.popupStack);
    }

    [Fact]
    public void TheFreeGoldComesOnceADay()
    {
        using var game = InShop();
        Assert.True(game.Sees("Gold_1/RedDot"));
        game.Click(game.ScrollTo("Gold_1"));
        game.TakeRewards();
        // The wallet starts empty, so the whole balance is the gift, and the next day has to make
        // it exactly double.
        var gift = Save.gold;

        game.Click("Gold_1");
        Assert.Equal((gift, Helper.GetText("Popup_GetEnergyExhaust")), (Save.gold, ToastText));
        Assert.True(game.Sees("Gold_1/SoldOut") && !game.Sees("Gold_1/RedDot"));

        NextDay(game);
        game.Click(game.ScrollTo("Gold_1"));
        Assert.Equal(2 * gift, Save.gold);
    }

    [Fact]
    public void VideoGemsComeOnlyForAWatchedVideoAndOnlyOnce()
    {
        using var game = InShop(more: static save => save.dalilyEnergyChargeCountWithAd = 0);
        game.Click(game.ScrollTo("Dia_1"));
        game.Click("AdVideo/Close");
        // Waits longer than a full video takes, so a reward that came late for the closed one
        // would be noticed. The attempt must not use up the daily count either.
        game.Idle(5);
        Assert.Equal((0, 0), (Save.gem, Save.dailyDiaAd));

        // The double click must start one video, not two: 100 gems and a count of 1.
        game.DoubleClick("Dia_1");
        game.Idle(VideoSeconds);
        Assert.Equal((100, 1), (Save.gem, Save.dailyDiaAd));
        game.TakeRewards();
        Assert.False(game.Sees("AdVideo"));

        game.Click("Dia_1");
        Assert.Equal(Helper.GetText("shop_no_ad"), ToastText);
        game.Idle(VideoSeconds);
        Assert.Equal(100, Save.gem);
    }

    [Theory]
    [InlineData("energy_dia", 20, 60, "Popup_GetEnergyExhaust")]
    [InlineData("energy_ad", 10, 0, "shop_no_ad")]
    public void EnergySellsThreeTimesADay(string key, int energy, int price, string toast)
    {
        using var game = Cleared(0, static save => save.gem = 1000);
        game.Click("Energy");
        for (var bought = 1; bought <= 3; bought++)
        {
            game.DoubleClick(key);
            // The pause matters for the video product, which pays at the end; the gem product goes
            // through the same loop.
            game.Idle(VideoSeconds);
            game.TakeRewards();
            // For gems the third round ends at 30 + 3 * 20 = 90 energy and 1000 - 3 * 60 = 820
            // gems. Bought energy therefore goes beyond the starting 30.
            Assert.Equal((30 + (bought * energy), 1000 - (bought * price)), (Save.energy, Save.gem));
        }

        game.Click(key);
        Assert.Equal(Helper.GetText(toast), ToastText);
        Assert.Equal((30 + (3 * energy), 1000 - (3 * price)), (Save.energy, Save.gem));
        Assert.True(game.Sees($"{key}/SoldOut"));
    }

    [Fact]
    public void EnergyIsRefusedWithoutTheGems()
    {
        // 59 is one gem short of the price of 60.
        using var game = Cleared(0, static save => save.gem = 59);
        Shell.ClickEnergyCharge();
        game.Click("energy_dia");
        Assert.Equal((30, 59, Helper.GetText("Common_NotDia")), (Save.energy, Save.gem, ToastText));
    }

    [Fact]
    public void OffersAreDrawnOnceAndABoughtOneStaysSoldOut()
    {
        using var game = InShop(gold: 10_000);
        // ToList takes a copy, so the comparison after the next day isn't one of the list with
        // itself.
        var drawn = Save.dailyShopKeys.ToList();
        var rows = drawn.ConvertAll(Core.RSS.GetShopProductList);
        // Slot n holds a row whose sortOrder is n, which is why rows[1] below belongs to Offer2.
        Assert.Equal([1, 2, 3, 4, 5], rows.Select(static row => row.sortOrder));

        game.DoubleClick(game.ScrollTo("Offer2"));
        NextDay(game);
        game.Click(game.ScrollTo("Offer2"));

        Assert.Equal(drawn, Save.dailyShopKeys);
        Assert.Equal((10_000 - rows[1].buyPrice, rows[1].itemValue1), (Save.gold, Save.elixir));
        Assert.True(game.Sees("Offer2/SoldOut"));
        // A click on a sold offer stays silent: it neither charges nor raises a toast.
        Assert.Equal("", ToastText);
    }

    [Fact]
    public void ATankBoughtForGemsComesWithItsCards()
    {
        using var game = InShop(gem: 1000, more: static save => save.dailyShopKeys = [.. Offers]);
        // Four cards in the table row make the card count tell that the amount was used, and not
        // one card for each purchase.
        Core.RSS.GetShopProductList("Daily_3_1").itemValue1 = 4;

        game.DoubleClick(game.ScrollTo("Offer3"));

        // 1000 - 250 = 750 gems. Single also fails if the tank was added to the collection twice.
        Assert.Equal((750, 4), (Save.gem, Save.invenCharacter.Single(static hero => hero.key == "1005").cardCount));
        Assert.True(Assert.Single(Core.STATE.rewardItems).isHero);
    }

    [Fact]
    public void TheFixedSlotGivesItsGiftOnceAndItsSecondOfferEveryDay()
    {
        using var game = InShop();
        // The first purchase brings the one-time 300 gems, the second the daily 100, and the third
        // finds the slot sold out and leaves 400.
        foreach (var gems in (int[])[300, 400, 400])
        {
            game.DoubleClick(game.ScrollTo("Offer0"));
            Assert.Equal(gems, Save.gem);
            game.TakeRewards();
        }

        // The two share one count.
        Assert.True(game.Sees("Offer0/SoldOut") && game.Sees("Dia_1/SoldOut"));
        NextDay(game);
        game.Click(game.ScrollTo("Offer0"));
        // 400 + 100: a new day renews the daily offer, but not the one-time gift, which would have
        // made it 700.
        Assert.Equal(500, Save.gem);
    }

    [Fact]
    public void AFixedProductIsFreeUpToItsLimitAndThenGivesWhatItIsPaidFor()
    {
        using var game = InShop(gem: 150);
        // Turns an ordinary button into a fixed product with two keys: the first is the free one,
        // the second is sold once the first is used up.
        var button = game.Find("Gold_2").Require<SimpleShopItem>();
        (button.isFixedItem, button.productKey, button.productFixedKeys) = (true, "", ["Gold_1", "Gold_2"]);

        // Gold in hours of patrol and gems left: 2 hours for nothing, then 6 more for 100 gems, so
        // 8 hours and 150 - 100 = 50.
        foreach (var (hours, gems) in new[] { (2, 150), (2 + 6, 50) })
        {
            game.DoubleClick(game.ScrollTo("Gold_2"));
            Assert.Equal((hours * Core.DM.GetPatrolGold(), gems), (Save.gold, Save.gem));
            game.TakeRewards();
        }
    }

    [Fact]
    public void TheVideoTestIsForDevelopersAndGivesNothing()
    {
        using var game = InShop();
        Assert.False(game.Sees("AD Test"));

        game.Restart(next: new PlayerOptions { Debug = true });
        game.UntilSceneShows();
        game.Click("Tab_Shop");
        game.Click(game.ScrollTo("AD Test"));
        game.Until(() => game.Sees("AdVideo"), seconds: 1);
        // Lets the video run to its end, since one that was closed early would prove nothing about
        // the reward.
        game.Idle(VideoSeconds);
        Assert.Equal((0, 0), (Save.gold, Save.gem));
    }

    /// <summary>
    /// The clock is moved by the action handed to Restart, so the game comes up with the new date.
    /// The shop has to be opened again after it.
    /// </summary>
    private static void NextDay(Player game)
    {
        game.Restart(() => game.Clock.Advance(TimeSpan.FromDays(1)));
        game.UntilSceneShows();
        game.Click("Tab_Shop");
    }
}
