/*
 * Walks through long lists of game data and stops at a named screen for each row. Begin starts the
 * game in the lobby or in battle, and Walk sets up a panel and yields a screen's name. Walk is
 * lazy: the code behind a yield, such as closing a popup, runs only when the next screen is asked
 * for, so the panel is still open while its screen is looked at. State that a panel reads has to
 * be set before the panel opens.
 */
namespace HarrowDeck.Tests.Words;

// The pictures show each panel with one sample in it. These tours put every row of the catalogue into the same panels.

/// <summary>Every hero's page, core tooltips and reveal.</summary>
internal sealed class EveryHeroTour : Tour
{
    public override string Name => "every-hero";

    protected override Player Begin(PlayerOptions options) => Player.InLobby(options);

    protected override IEnumerable<string> Walk(Player game)
    {
        game.Click("Tab_Heroes");
        var heroes = Core.DM.userData.invenCharacter.ToList();
        foreach (var hero in heroes)
        {
            // The popup is told nothing about the hero, so the selection must be in place before
            // it opens. Closing it at the end of each round lets the next one open with the next
            // hero.
            Core.STATE.selectedCharacter = hero;
            GlobalUI.instance.OpenPopup(EPOPUP_TYPE.HERO_INFO);
            yield return After(game, hero.key);

            for (var core = 0; core < 4; core++)
            {
                yield return After(game, $"{hero.key}-core-{core}", $"Core{core}");
            }

            GlobalUI.instance.ClosePopup(EPOPUP_TYPE.HERO_INFO);
        }

        // The reveal shows the heroes queued here one after another. The loop below relies on the
        // same order and clicks Next once for each, or the names would not match the pictures.
        Core.STATE.gachaCahracters.AddRange(heroes);
        GlobalUI.instance.OpenPopup(EPOPUP_TYPE.GACHA);
        foreach (var hero in heroes)
        {
            game.Idle(2);
            yield return $"{hero.key}-reveal";
            game.Click("Next");
        }
    }
}

/// <summary>Every stage, quest, kind of upgrade and notice of the lobby.</summary>
internal sealed class EveryLobbyRowTour : Tour
{
    private static readonly string[] Notices =
    [
        "Save_Restored", "Save_Lost", "Link_NotSet", "UserLevelUp_Max", "WAVEBOX_WARNING", "Common_MaxTankLevel", "shop_no_ad",
        "Common_Shop_Reset_Complete", "HeroInfo_Reset_Fail", "Hero_ReinforceAllNull", "Hero_Warning_Duplication", "Popup_GetEnergyExhaust",
    ];

    public override string Name => "every-lobby-row";

    /// <summary>
    /// The save is far advanced, with seven login days, so that the later stages and all seven
    /// quest days can be visited.
    /// </summary>
    protected override Player Begin(PlayerOptions options) =>
        Player.InLobby(options, static save => (save.lastClearChapter, save.lastClearStage, save.loginDay) = (19, 19, 7));

    protected override IEnumerable<string> Walk(Player game)
    {
        for (var stage = 1; stage <= Stages.Next; stage++)
        {
            // The page takes over the chosen stage when it is opened, so the number is set first.
            MainPage.instance.selectChapter = stage;
            MainPage.instance.OpenPage();
            yield return After(game, $"stage-{stage}", "Lobby_Chapters");
            game.Click("Close");
        }

        game.Click("Lobby_SevenDays");
        for (var day = 1; day <= 7; day++)
        {
            yield return After(game, $"day-{day}", $"Quest_Day{day}");
            // Moving the list to its end shows the rows that do not fit at first. Without it they
            // would not be on the screen to be read.
            game.All<QuestRow>()[0].Object.Require<ListItem>().List.Progress = 1;
            yield return After(game, $"day-{day}-end");
        }

        // The result is not yielded: these clicks only lead from the quests to the upgrades, and
        // the screen is not a stop of its own.
        After(game, "upgrades", "Close", "Tab_Upgrade");
        // Upgrades with the same description differ in nothing that this tour is after, so the
        // first of each kind stands for the rest.
        foreach (var upgrade in JsonParser.instance.playerUpgrade2Dictionary.Values.DistinctBy(static upgrade => upgrade.desc))
        {
            game.OpenUpgrade(int.Parse(upgrade.key));
            yield return After(game, $"upgrade-{upgrade.key}");
        }

        foreach (var key in Notices)
        {
            ToastMessage.Message(key);
            yield return After(game, key);
        }
    }
}

/// <summary>Every tooltip, boss warning and notice of the battle.</summary>
internal sealed class EveryBattleRowTour : Tour
{
    public override string Name => "every-battle-row";

    protected override Player Begin(PlayerOptions options) => Player.InBattle(options: options);

    protected override IEnumerable<string> Walk(Player game)
    {
        var data = DataManager_A.instance;
        // The three sources use different keys, so each tip is stored with its type. Number ids
        // become text, because ShowToolTip takes the key as a string.
        List<(int Type, string Key)> tips =
        [
            .. data.coreData.coreDatas.Select(static core => (ToolTip.CoreType, $"{core.data.id}")),
            .. data.tankDatas.Select(static tank => (ToolTip.TankType, $"{tank.iD}")),
            .. JsonParser.instance.skillInfoDictionary.Keys.Select(static key => (ToolTip.SkillType, key)),
        ];
        foreach (var (type, key) in tips)
        {
            ToolTipController.instance.ShowToolTip(type, key);
            game.Idle(0.2f);
            yield return $"tooltip-{key}";
            // Runs after the tooltip has been looked at, and clears it before the next one.
            ToolTipController.instance.HideToolTip();
        }

        foreach (var key in KeysStarting("Boss_Warn_"))
        {
            BossCallout.instance.Show(null, key);
            yield return After(game, key);
        }

        foreach (var key in KeysStarting("Toast_"))
        {
            UIManager.instance.ToastMessage(Helper.GetText(key));
            yield return After(game, key);
        }
    }

    /// <summary>
    /// Finds the notices by the start of their key, in upper or lower case, so new texts with the
    /// same prefix join the tour by themselves.
    /// </summary>
    private static IEnumerable<string> KeysStarting(string prefix) =>
        Core.RSS.dicTextInfo.Keys.Where(key => key.StartsWith(prefix, StringComparison.OrdinalIgnoreCase));
}
