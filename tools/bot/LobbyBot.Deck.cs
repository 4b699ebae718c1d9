/*
 * Spends what the player has on the equipped deck by clicking through the lobby, while every
 * decision is read afresh from the player's data. ImproveDeck settles who is in the deck before it
 * spends gold on levels and upgrades. Clicks that buy or equip are followed by a wait until the
 * data shows the change, because the next decision depends on it.
 */
namespace HarrowDeck.Dev;

// Making the deck stronger: class-ups, changes of hero, levels and upgrades.
public sealed partial class LobbyBot
{
    // An upgrade is bought before a hero's level while it costs no more than this many times that level.
    private const float UpgradeWorth = 0.6f;

    private static List<Character> Deck => User.equipCharacter;

    private static Character? NextToLevel => Deck.Where(static hero => hero.level < hero.MaxLevel).MinBy(static hero => hero.level);

    private static PlayerUpgradeInfo? NextUpgrade => IfOpen(Core.DM.GetNextNormalUpgradeKeyInSaveData());

    public void ImproveDeck()
    {
        OpenTab("Tab_Heroes");
        // A hero needing 0 cards must be ruled out, since any count would satisfy the second test
        // and the loop could find it forever.
        while (User.invenCharacter.Find(static hero => hero.CardsNeeded > 0 && hero.cardCount >= hero.CardsNeeded) is { } ready)
        {
            OpenHero(ready);
            game.Click("HeroInfo_ClassUp");
            game.ClosePopups();
        }

        // Each swap brings in a strictly higher grade, so the swaps must run out.
        while (Replacement() is var (leaving, joining))
        {
            Replace(leaving, joining);
        }

        // The single bar runs both sides on every pass, upgrades first, and the loop ends once
        // neither buys anything.
        while (TryBuyUpgrades() | TryLevelUp())
        {
        }
    }

    private static bool IsSupport(Character hero) => hero.MasterRow.tankType == "Support";

    private static PlayerUpgradeInfo? IfOpen(int? key) =>
        key != null && Core.RSS.GetPlayerUpgradeInfo($"{key}") is var upgrade && upgrade.level <= User.level ? upgrade : null;

    /// <summary>The lowest grade of the deck gives way to a higher one. A deck takes one supporter at the most.</summary>
    private static (Character Leaving, Character Joining)? Replacement()
    {
        var leaving = Deck.MinBy(static hero => (hero.grade, hero.cardCount))!;
        // The one leaving is not counted, so a supporter may still give way to another supporter.
        var hasSupport = Deck.Exists(hero => hero != leaving && IsSupport(hero));
        var joining = User.invenCharacter
            .Where(hero => hero.IsOwned && !hero.isEquip && hero.grade > leaving.grade && !(hasSupport && IsSupport(hero)))
            .OrderByDescending(static hero => (hero.grade, !IsSupport(hero), hero.cardCount))
            .FirstOrDefault();
        return joining == null ? null : (leaving, joining);
    }

    private void OpenHero(Character hero)
    {
        game.ScrollToAndClick(hero.isEquip ? $"HeroSlot{Deck.IndexOf(hero)}" : $"Hero{hero.key}");
        game.Idle(0.5f);
    }

    private void Replace(Character leaving, Character joining)
    {
        if (leaving.level > 1)
        {
            OpenHero(leaving);
            game.Click("Refund");
            game.Click("HeroRefund_Confirm");
            game.ClosePopups();
        }

        // The slot is noted before the swap, as the leaving hero can't be found in the deck
        // afterwards.
        var slot = Deck.IndexOf(leaving);
        OpenHero(joining);
        game.Click("Equip");
        game.Click($"HeroSlot{slot}");
        game.Until(() => Deck[slot] == joining, seconds: 1);
        game.Idle(0.5f);
    }

    private bool TryLevelUp()
    {
        if (NextToLevel is not { } hero || hero.LevelRow.levelGold > User.gold)
        {
            return false;
        }

        OpenTab("Tab_Heroes");
        OpenHero(hero);
        // Levels are kept even: once this hero passes another, NextToLevel changes and the loop
        // stops. From levels 3, 3 and 5, the first hero rises to 4, then the second gets its turn.
        while (NextToLevel == hero && hero.LevelRow.levelGold <= User.gold)
        {
            var level = hero.level;
            game.Click("HeroInfo_LevelUp");
            game.Until(() => hero.level > level, seconds: 1);
        }

        game.ClosePopups();
        return true;
    }

    private bool TryBuyUpgrades()
    {
        var boughtAny = false;
        while (WantedUpgrade() is { } upgrade)
        {
            if (!boughtAny)
            {
                OpenTab("Tab_Upgrade");
            }

            game.BuyUpgrade(int.Parse(upgrade.key));
            game.Until(() => Core.DM.IsClearUpgrade(upgrade.key), seconds: 1);
            boughtAny = true;
        }

        return boughtAny;
    }

    private static PlayerUpgradeInfo? WantedUpgrade()
    {
        // Special upgrades are paid from a separate balance, so they go first and skip the price
        // comparison. Special key 6 needs a highest normal key of at least 5.
        if (IfOpen(Core.DM.GetNextSepcialUpgradeKeyInSaveData()) is { } special
            && int.Parse(special.key) - 1 <= Core.DM.GetHighestNormalUpgradeKey()
            && special.cost <= Core.DM.GetUserEilixir())
        {
            return special;
        }

        // If the next level costs 1000, an upgrade may cost up to 600; a dearer one waits, leaving
        // the gold for the level. With every hero at its maximum, only the gold in hand limits the
        // price.
        var fairPrice = NextToLevel is { } hero ? UpgradeWorth * hero.LevelRow.levelGold : float.MaxValue;
        return NextUpgrade is { } upgrade && upgrade.cost <= Math.Min(fairPrice, User.gold) ? upgrade : null;
    }
}
