namespace HarrowDeck.Dev;

/// <summary>The hero page as a new player finds it.</summary>
public sealed class NewHeroesTour : Tour
{
    public override string Name => "heroes-new";

    protected override Player Begin(PlayerOptions options) => Player.InLobby(options);

    protected override IEnumerable<string> Walk(Player game)
    {
        yield return After(game, "from-main-page", "DeckCard0");
        yield return After(game, "page", "Close", "Tab_Heroes");
        yield return After(game, "info", "HeroSlot2");
        yield return After(game, "perk-tooltip", "PowerUp3");
        yield return After(game, "not-owned", "Close", "Hero1302");
        yield return After(game, "merge", "Close", "Hero_Merge");

        // Nothing a new player holds can be merged yet, and a tap on a tank says why.
        yield return After(game, "merge-why", "HeroMerge/Hero1001");
    }
}

/// <summary>The hero page and all its popups for a player who has come far.</summary>
public sealed class LateHeroesTour : Tour
{
    private static readonly (string Key, int Grade, int Level, int Cards)[] Heroes =
    [
        ("1001", 4, 50, 3), ("1004", 1, 16, 2), ("1101", 2, 22, 7), ("1306", 3, 34, 5), ("1203", 0, 10, 1),
        ("1005", 3, 12, 1), ("1102", 3, 25, 4), ("1104", 1, 5, 3), ("1201", 2, 18, 0), ("1202", 0, 1, 1),
        ("1205", 1, 9, 1), ("1302", 2, 20, 1), ("1304", 0, 1, 2), ("1401", 3, 30, 6),
    ];

    public override string Name => "heroes-late";

    protected override Player Begin(PlayerOptions options) => Player.InLobby(options, static save =>
    {
        (save.level, save.gold, save.gem) = (48, 86400, 2150);
        foreach (var (key, grade, level, cards) in Heroes)
        {
            var hero = save.invenCharacter.Single(held => held.key == key);
            (hero.grade, hero.level, hero.cardCount, hero.isNew) = (grade, level, cards, level == 1);
        }
    });

    protected override IEnumerable<string> Walk(Player game)
    {
        yield return After(game, "page", "Tab_Heroes");
        yield return After(game, "maxed", "HeroSlot0");
        yield return After(game, "info", "Close", "HeroSlot2");

        game.Click("HeroInfo_LevelUp");
        game.Idle(0.15f);
        yield return "level-up";

        yield return After(game, "cores", "Core2");
        game.ClickAt(Player.ScreenPoint(game.Find("Role")));
        yield return After(game, "role-tooltip", "Role");
        game.ClickAt(Screen.Size / 2);
        yield return After(game, "refund", "Refund");

        // The grade-up's figures between those of the info before and after it.
        yield return After(game, "class-up-before", "Close");
        game.Click("HeroInfo_ClassUp");
        game.Idle(1);
        yield return "class-up";
        yield return After(game, "class-up-after", "GradeResult/Close");

        yield return After(game, "choose-slot", "Close", "Hero1102", "Equip");
        yield return After(game, "merge", "Hero_Cancel", "Hero_Merge");
        yield return After(game, "merge-main", "HeroMerge/Hero1401");

        // Tether is Legendary too, but it stands in the deck.
        yield return After(game, "merge-why-deck", "HeroMerge/Hero1306");
        game.Until(static () => !GlobalUI.instance.toastMsg.IsRunning);
        yield return After(game, "merge-ready", "HeroMerge/Hero1005");

        game.Click("MergeConfirm");
        game.Idle(1.5f);
        yield return "merged";

        // The shipped rules leave nothing to a bulk merge.
        game.Click("Close");
        HeroUpgradePopup.instance.upgradeAll = Core.DM.GetPlayerEquipData();
        GlobalUI.instance.OpenPopup(EPOPUP_TYPE.HERO_UPGRADE_ALL);
        game.Idle(3.5f);
        yield return "merged-all";
    }
}
