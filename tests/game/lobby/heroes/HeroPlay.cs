namespace HarrowDeck.Tests.GameLobby.Collection;

/// <summary>What the tests of the hero page share.</summary>
internal static class HeroPlay
{
    public static HeroPage Page => HeroPage.instance;

    public static HeroInfoPopup Info => HeroInfoPopup.instance;

    public static HeroUpgradePopup Merge => HeroUpgradePopup.instance;

    public static string[] DeckKeys => [.. Core.DM.GetPlayerEquipData().Select(static hero => hero.key)];

    public static Character Hero(int id) => Core.DM.GetPlayerInvenData().Single(hero => hero.TankId == id);

    public static bool IsHeld(int id) => Core.DM.GetPlayerInvenData().Exists(hero => hero.TankId == id);

    /// <summary>The hero page of a player with so much gold, who owns these heroes beside the starting deck.</summary>
    public static Player OnPage(long gold = 0, params (int Id, int Grade, int Level, int Cards)[] heroes)
    {
        var game = LobbyPlay.Cleared(0, save =>
        {
            save.gold = gold;
            foreach (var (id, grade, level, cards) in heroes)
            {
                var hero = Hero(id);
                (hero.grade, hero.level, hero.cardCount) = (grade, level, cards);
            }
        });
        game.Click("Tab_Heroes");
        return game;
    }

    /// <summary>The gold that takes a hero from one level to another.</summary>
    public static int Price(int from, int to) =>
        Enumerable.Range(from, to - from).Sum(static level => Core.RSS.GetLevelUpInfo($"{level}").levelGold);

    /// <summary>Makes every level cost so much material, which the shipped rows do not.</summary>
    public static void ChargeMaterial(int amount)
    {
        foreach (var (level, row) in Core.RSS.dicLevelUpInfo)
        {
            (row.levelMaterial, row.totalMaterial) = (amount, amount * int.Parse(level));
        }
    }

    public static void Reload(this Player game)
    {
        game.Restart();
        game.UntilSceneShows();
    }
}
