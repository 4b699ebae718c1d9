namespace HarrowDeck.Dev;

/// <summary>Collects and spends in the lobby, through its own controls. Every errand starts and ends with no popup open.</summary>
public sealed partial class LobbyBot(Player game)
{
    private const float VideoSeconds = 3.5f;
    private const int BoxesPerBar = 5;
    private const int QuestDays = 7;

    private static UserData User => Core.DM.userData;

    /// <summary>The patrol; once a day also one quick patrol, paid with energy, and the shop's gifts.</summary>
    public void CollectWhatHasAccrued()
    {
        OpenTab("Tab_Battle");
        game.Click("Lobby_Patrol");
        game.Idle(0.5f);
        game.Click("Patrol_Collect");
        game.ClosePopups();
        if (User.dailyFreeGold > 0)
        {
            return;
        }

        if (User.energy >= PatrolQuickPopup.EnergyCost)
        {
            game.Click("Lobby_Patrol");
            game.Click("Patrol_Quick");
            game.Click("Patrol_QuickPay");
            game.ClosePopups();
        }

        OpenTab("Tab_Shop");
        Buy("Offer0");
        Buy("Gold_1");
        Buy("Dia_1", isVideo: true);
    }

    /// <summary>Opens the wave boxes of the stage on show and, after a first clear, what the cleared stage has left to give.</summary>
    public void CollectStageRewards(bool isFirstClear)
    {
        OpenTab("Tab_Battle");
        if (!isFirstClear)
        {
            OpenWaveBoxes();
            return;
        }

        game.Click(MainPage.instance.btnPrevioslyStage);
        OpenWaveBoxes();
        game.Click("Lobby_Rewards");
        game.Idle(0.5f);
        game.Click("Chapter_ClaimAll");
        game.ClosePopups();
        game.Click(MainPage.instance.btnNextStage);
    }

    public void ClaimQuests()
    {
        OpenTab("Tab_Battle");
        game.Click("Lobby_Quests");
        ClaimList("Quest_TabDaily");
        OpenQuestBoxes(QuestKind.Daily, "DailyReward_");
        ClaimList("Quest_TabWeekly");
        OpenQuestBoxes(QuestKind.Weekly, "WeeklyReward_");
        ClaimList("Quest_TabAchievements");
        game.ClosePopups();

        game.Click("Lobby_SevenDays");
        for (var day = 1; day <= Math.Min(User.loginDay, QuestDays); day++)
        {
            ClaimList($"Quest_Day{day}");
        }

        OpenQuestBoxes(QuestKind.SevenDay, "StartReward_");
        game.ClosePopups();
    }

    /// <summary>Spends gems on ten boxes at a time, and on a single one only when the day's quest still asks for it.</summary>
    public void OpenBoxes()
    {
        OpenTab("Tab_Shop");
        while (User.gem >= Core.RSS.GetShopProductList("Box_10").buyPrice)
        {
            Buy("Shop_OpenTen");
        }

        if (User.dailyQuest.boxOpen == 0 && User.gem >= Core.RSS.GetShopProductList("Box_1").buyPrice)
        {
            Buy("Shop_OpenOne");
        }
    }

    /// <summary>Starts the first stage that is not cleared, with the skill of the highest level.</summary>
    public void StartBattle()
    {
        OpenTab("Tab_Battle");
        game.Click("Lobby_Start");
        game.Idle(0.5f);
        game.Click(SkillSelectPopup.instance.skillSelectBtns.MaxBy(static skill => skill.level)!.key);
        game.Click("SkillSelect_Start");
        game.UntilSceneShows();
    }

    private void OpenTab(string tab)
    {
        game.Click(tab);
        game.Idle(0.5f);
    }

    private void Buy(string product, bool isVideo = false)
    {
        game.ScrollToAndClick(product);
        game.Idle(isVideo ? VideoSeconds : 0);
        game.ClosePopups();
    }

    private void OpenWaveBoxes()
    {
        foreach (var box in MainPage.instance.waveSlider.waveBoxes.Where(static box => !box.isLocked))
        {
            game.Click(box);
            game.ClosePopups();
        }
    }

    private void ClaimList(string tab)
    {
        OpenTab(tab);
        game.ClaimQuests();
        game.ClosePopups(keep: 1);
    }

    private void OpenQuestBoxes(QuestKind kind, string keyStart)
    {
        foreach (var key in Enumerable.Range(1, BoxesPerBar).Select(number => $"{keyStart}{number}").Where(key => kind.CanOpen(key)))
        {
            game.Click(key);
            game.ClosePopups(keep: 1);
        }
    }
}
