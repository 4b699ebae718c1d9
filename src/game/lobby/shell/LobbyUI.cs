/*
 * Runs the lobby from its start to its end. OnCreate finds the two bars, shows the main page,
 * checks the dots and sets the mixer from the saved flags. A tap on a tab comes in through
 * ClickSwitchingPage, and SwitchingPage then shows one page and moves the tab bar. One index names
 * a page, its tab and its dot, so pageList and the bar's lists must share an order. Other
 * components reach the lobby through the static instance, which OnCreate sets.
 */
namespace HarrowDeck.Lobby.Shell;

/// <summary>The lobby's root: it switches the pages, keeps the tabs' dots true and applies the saved mute state.</summary>
public sealed class LobbyUI : Component
{
    /// <summary>
    /// Positions in pageList and in the tab bar's lists; moving a tab means changing all of them
    /// together.
    /// </summary>
    public const int ShopTab = 0;
    public const int HeroTab = 1;
    public const int MainTab = 2;
    public const int LockedTab = 3;
    public const int UpgradeTab = 4;

    /// <summary>
    /// Only a longer absence brings up the error popup: 11 seconds do, exactly 10 do not.
    /// </summary>
    private static readonly TimeSpan LongestAbsence = TimeSpan.FromSeconds(10);

    public required List<LobbyPage> pageList;
    public LobbyPage? currentPage;
    public required SceneObject[] bottomTabTexts;
    public required SceneObject redDotQuest;
    public required BoxToolTip boxToolTip;
    public BottomTabUI bottomUI = null!;
    public TopUI topUI = null!;
    public Vector2 realCanvasSize;
    public required FontChanger fontChanger;
    /// <summary>
    /// MinValue means that the game has not been paused yet, so OnPaused measures no absence.
    /// </summary>
    public DateTime pauseTime = DateTime.MinValue;
    public int nowPage = MainTab;
    public bool isPaused;
    public SettingLanguagePopup? languagePopup;
    public readonly List<RewardItem> rewardItems = [];

    /// <summary>Only there when the cheats are shown.</summary>
    public TextField? Cheat_Lv;

    public static LobbyUI instance { get; private set; } = null!;

    public Mixer audioMixer => Mixer.Current;

    public void SwitchingPage(int index, bool activeForce)
    {
        HidePages();
        pageList[index].Object.Active = true;
        pageList[index].OpenPage();
        currentPage = pageList[index];
        nowPage = index;
        bottomUI.SetActiveTabs(index);
    }

    public void ClickSwitchingPage(int index)
    {
        if (index == LockedTab || index == nowPage)
        {
            return;
        }

        nowPage = index;
        if (pageList[index].isAcivate)
        {
            SwitchingPage(index, false);
            return;
        }

        bottomUI.SetActiveTabs(index);
        HidePages();
    }

    public void UpdatePage()
    {
        PageReddotCheck();
        pageList.ForEach(static page => page.UpdatePage());

        // A localised label reads its text anew when it is switched on.
        foreach (var text in bottomTabTexts)
        {
            text.Active = false;
            text.Active = true;
        }
    }

    public void SycnTopUI() => topUI.SyncWithUserData();

    public void SetActiveBottom(bool active) => bottomUI.Object.Active = active;

    public void ClickEnergyCharge() => GlobalUI.instance.chargeEnergyCotroller.Active = true;

    public void PageReddotCheck()
    {
        CheckQuestReddot();
        ShopPageReddotCheck();
        HeroPageReddotCheck();
        UpgradePageReddotCheck();
    }

    public void CheckQuestReddot() =>
        GlobalUI.instance.dicPopupPages[EPOPUP_TYPE.QUEST].Require<QuestPopup>().CheckClearButNotRewardedQuests();

    public void ShopPageReddotCheck() => bottomUI.SetBottomReddot(ShopTab, Core.DM.IsShopGoodsRemain());

    public void HeroPageReddotCheck()
    {
        var hasNewHero = Core.DM.GetPlayerInvenData().Exists(static hero => hero.isNew);

        // The gold may have changed since the deck's cards were last filled.
        var deck = pageList[HeroTab].Object.Require<HeroPage>().equipSlotList;
        // An empty deck slot has no character and is skipped before CheckCanLevelUP is asked.
        var canLevelUp = deck.Exists(static card => card.cardCharacter != null && card.CheckCanLevelUP());
        bottomUI.SetBottomReddot(HeroTab, hasNewHero || canLevelUp);
    }

    public void UpgradePageReddotCheck() => bottomUI.SetBottomReddot(UpgradeTab, CanBuyNextUpgrade());

    /// <summary>A cheat: owns exactly the upgrades that a player of the typed level could have.</summary>
    public void Set_Level_and_Unlock_All()
    {
        // Text that is no whole number, or no field at all, leaves the upgrades untouched.
        if (!int.TryParse(Cheat_Lv?.Text, CultureInfo.InvariantCulture, out var level))
        {
            return;
        }

        var user = Core.DM.userData;
        // Emptied first, because GrantUpgrade only adds, one upgrade at a time; a lower level
        // typed later then takes upgrades away.
        user.specialUpgradeItemList.Clear();
        user.normalUpgradeItemList.Clear();
        user.totalPlayerSpecialUpgradeCount = 0;
        user.totalPlayerUpgradeCount = 0;
        for (var key = 1; key < JsonParser.instance.playerUpgrade2Dictionary.Count; key++)
        {
            // A key without an entry is passed over. Typing 5 grants an upgrade of level 5 but not
            // one of level 6.
            if (FindUpgrade(key) is { } upgrade && level >= upgrade.level)
            {
                GrantUpgrade(upgrade);
            }
        }

        SycnTopUI();
        pageList[nowPage].OpenPage();
        Core.DM.CalcPlayerUpgradeStat();
    }

    protected override void OnCreate()
    {
        // Set before the dots are checked, since SetBottomReddot does nothing without a living
        // instance. A lobby that is already alive keeps its place.
        if (!instance.IsAlive())
        {
            instance = this;
        }

        // OnDestroy takes this off again; otherwise the event would go on calling a destroyed
        // lobby.
        Runtime.Current.Paused += OnPaused;
        Object.Require<Canvas>().Match = Core.instance.uiScreenRatio;
        realCanvasSize = Object.Rect.Size;
        // The bars must lie below this object by now, as the calls that follow use both.
        bottomUI = Object.GetBelow<BottomTabUI>()!;
        topUI = Object.GetBelow<TopUI>()!;
        topUI.SyncWithUserData();

        // The hero tab's dot reads the page's cards, so the page is created before it is first shown.
        pageList[HeroTab].Object.Active = true;
        pageList[HeroTab].Object.Active = false;

        SwitchingPage(MainTab, false);
        PageReddotCheck();
        UpdatePage();

        var user = Core.DM.userData;
        if (GameEngine.instance.isTutorial)
        {
            GameEngine.instance.isTutorial = false;
            user.isTutorialComplete = true;
            Core.DM.SaveUserData();
            return;
        }

        // Level turns a muted flag into -80 and an unmuted one into 0, the same levels that the
        // settings switch between.
        audioMixer.SetVolume(Volumes.Music, Volumes.Level(user.isBGMMute));
        audioMixer.SetVolume(Volumes.Effects, Volumes.Level(user.isSFXMute));
    }

    protected override void OnUpdate()
    {
        if (Keyboard.IsDown(Key.Escape))
        {
            UpdatePage();
        }
    }

    protected override void OnDestroy() => Runtime.Current.Paused -= OnPaused;

    /// <summary>
    /// The dictionary is keyed by text, so 3 is looked up as "3"; a missing entry gives null.
    /// </summary>
    private static PlayerUpgradeInfo? FindUpgrade(int? key) => JsonParser.instance.playerUpgrade2Dictionary.GetValueOrDefault($"{key}");

    private static bool CanBuyNextUpgrade()
    {
        var user = Core.DM.userData;
        // A normal upgrade within the player's level settles the answer by gold alone: with 200
        // gold, one that costs 300 gives false. The special one is looked at only when no normal
        // one fits the level.
        if (FindUpgrade(Core.DM.GetNextNormalUpgradeKeyInSaveData()) is { } normal && normal.level <= user.level)
        {
            return user.gold >= normal.cost;
        }

        return FindUpgrade(Core.DM.GetNextSepcialUpgradeKeyInSaveData()) is { } special
            && special.level <= user.level
            && user.elixir >= special.cost;
    }

    private static void GrantUpgrade(PlayerUpgradeInfo upgrade)
    {
        if (upgrade.isSpecial)
        {
            Core.DM.ClearSpecialUpgrade(upgrade.key);
        }
        else
        {
            Core.DM.ClearNormalUpgrade(upgrade.key);
        }

        Core.DM.AddPlayerUpgradeCount(1);
    }

    private void HidePages() => pageList.ForEach(static page => page.Object.Active = false);

    private void OnPaused(bool paused)
    {
        var now = TimeManager.instance.nowTime;
        Log.Info($"The lobby {(paused ? "went to" : "came back from")} the background at {now:O}.");
        if (paused)
        {
            pauseTime = now;
        }
        else if (pauseTime != DateTime.MinValue && now - pauseTime > LongestAbsence)
        {
            GlobalUI.instance.OpenPopup(EPOPUP_TYPE.SERVER_ERROR);
        }
    }
}
