/*
 * Checks the reward popup: how long it stays up, what it lists and how its icons bring the top bar
 * up to date. Give pays rewards into the save and shows them, while effectCount tells how many
 * icon flights are still under way.
 */
using static HarrowDeck.Tests.GameLobby.LobbyPlay;

namespace HarrowDeck.Tests.GameLobby;

public sealed class RewardTests
{
    private static GetRewardPopup Popup => GlobalUI.instance.dicPopupPages[EPOPUP_TYPE.GET_REWARD].Require<GetRewardPopup>();

    [Fact]
    public void ThePopupHoldsForTwoSecondsAndThenItsIconsFlyToTheTopBar()
    {
        using var game = Cleared(0);
        Give("item_gold/1500", "item_gem/20");
        Assert.Equal(["1,500", "20"], game.All<RewardItem>().Select(static cell => cell.itemCountText.Text));

        game.Idle(1.7f);
        // At 1.7 seconds the popup still ignores the click; 0.3 more completes the two seconds.
        game.Click("Close");
        Assert.True(Popup.IsRunning);

        game.Idle(0.3f);
        game.Click("Close");
        Assert.Equal((false, 2), (Popup.IsRunning, Popup.effectController.effectCount));

        game.Idle(2);
        // Holder 1 carries the gems, the second reward given. Its last icon must end within one
        // unit of the gem icon.
        var gem = Popup.effectController.materialEffectHolders[1].icons[^1].Object;
        Assert.True(Vector2.Distance(gem.Position, Canvas.ScreenPoint(TopUI.instance.gemIconPos)) < 1);
        Assert.Equal((false, 0, "1500", "20"), (gem.Active, Popup.effectController.effectCount, game.TextOf("Gold"), game.TextOf("Gem")));
    }

    [Fact]
    public void TheTopBarIsRefreshedWhenNothingFliesAndWhenEveryHolderIsBusy()
    {
        using var game = Cleared(0);
        var effects = Popup.effectController;
        // Elixir and gold together start no flight here, so the gold label has to be refreshed
        // without one.
        Give("item_elixir/5", "item_gold/70");
        game.TakeRewards();
        Assert.Equal(0, effects.effectCount);
        game.Idle(2);
        Assert.Equal("70", game.TextOf("Gold"));

        // Two claims more than there are holders: the last two find none free, yet their gold must
        // show in the label at the end.
        for (var claim = 0; claim < effects.materialEffectHolders.Length + 2; claim++)
        {
            Give("item_gold/10");
            effects.ShowItemEffect();
        }

        Assert.Equal(effects.materialEffectHolders.Length, effects.effectCount);
        game.Idle(2);
        Assert.Equal((0, $"{Save.gold}"), (effects.effectCount, game.TextOf("Gold")));
    }

    [Theory]
    [InlineData(0, 1, 0)]
    [InlineData(2, 0, 0)]
    [InlineData(3, 1, 1)]
    public void TheRewardStateChoosesWhatIsListed(int state, int heroes, int items)
    {
        using var game = Cleared(0);
        // Both lists are filled, so the state alone decides what is shown: 0 gives a hero and no
        // item, 3 gives a hero and the gold.
        Core.STATE.AddGachaData(Core.DM.CreateCharacter("1302", 2, 1));
        Core.STATE.AddRewardsData(new RewardItemInfo { itemKey = "1401", value = 1, isHero = true });
        Core.STATE.AddRewardsData(RewardItemInfo.Parse("item_gold/1"));
        Core.STATE.rewardState = state;
        GlobalUI.instance.OpenPopup(EPOPUP_TYPE.GET_REWARD);

        var cells = game.All<RewardItem>();
        Assert.Equal(heroes, cells.Count(static cell => cell.objHeroItem.Active && cell.objSpecialClass.Active));
        Assert.Equal(items, cells.Count(static cell => cell.objItem.Active));
    }

    /// <summary>
    /// Earning changes the save and adding to the state fills the popup, so both calls are needed.
    /// The reset keeps rewards of an earlier call out of the new popup.
    /// </summary>
    private static void Give(params string[] rewards)
    {
        Core.STATE.ResetRewardsData();
        foreach (var reward in rewards.Select(RewardItemInfo.Parse))
        {
            Helper.EarnRewardItem(reward);
            Core.STATE.AddRewardsData(reward);
        }

        GetRewardPopup.ShowPendingRewards();
    }
}
