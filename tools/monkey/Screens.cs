namespace HarrowDeck.Dev;

/// <summary>Every screen that a player can reach, and how to tell that it is showing.</summary>
public static class Screens
{
    // Under the shipped merge rules a bulk merge never finds anything to merge, and no button leads to the slingshot mode.
    private static readonly EPOPUP_TYPE[] OutOfReach =
        [EPOPUP_TYPE.HERO_UPGRADE_ALL, EPOPUP_TYPE.SAMPLE_WIN, EPOPUP_TYPE.SAMPLE_LOSE, EPOPUP_TYPE.PAUSE];

    private static readonly Dictionary<string, Func<Player, bool>> Others = new()
    {
        ["loading"] = static _ => SceneDirector.IsLoaded(SceneNames.Loading),
        ["gate"] = static _ => SceneDirector.IsLoaded(SceneNames.Gate),
        ["main_page"] = static _ => IsOnTab(LobbyUI.MainTab),
        ["shop_page"] = static _ => IsOnTab(LobbyUI.ShopTab),
        ["hero_page"] = static _ => IsOnTab(LobbyUI.HeroTab),
        ["upgrade_page"] = static _ => IsOnTab(LobbyUI.UpgradeTab),
        ["box_tooltip"] = static _ => LobbyUI.instance.IfAlive()?.boxToolTip.IsRunning == true,
        ["slot_choice"] = static _ => HeroPage.instance.IfAlive()?.objEquipChageSlot.ActiveInScene == true,
        ["upgrade_price"] = static game => game.All<PlayerUpgradePriceInfo>().Count > 0,
        ["video"] = static game => game.Sees("AdVideo"),
        ["tutorial"] = static _ => TutorialManager.instance.IfAlive()?.IsRunning == true,
        ["battle"] = static _ => GameManager.instance.IsAlive() && !GameEngine.instance.isTutorial,
        ["battle_tooltip"] = static _ => ToolTipController.instance.IfAlive()?.isTouching == true,
        ["core_choice"] = static _ => UIManager.instance.IfAlive()?.tankChoiceUI.ActiveInScene == true,
        ["pause"] = static _ => PopupManager.instance.IfAlive()?.pausePanel.ActiveInScene == true,
        ["give_up"] = static _ => PopupManager.instance.IfAlive()?.defeatPanel.ActiveInScene == true,
        ["boss"] = static _ => WaveManager.instance.IfAlive()?.isBoss == true,
        ["victory"] = static _ => Result is { IsRunning: true, isWin: true },
        ["defeat"] = static _ => Result is { IsRunning: true, isWin: false },
    };

    /// <summary>The popups are the game's own list, so a new one counts as missed until the monkey gets to it.</summary>
    public static IEnumerable<(string Name, Func<Player, bool> IsShowing)> All =>
    [
        .. Others.Select(static screen => (screen.Key, screen.Value)),
        .. Popups.Where(static popup => !OutOfReach.Contains(popup.Key)).Select(static popup => Of(popup.Key, popup.Value)),
    ];

    private static Dictionary<EPOPUP_TYPE, SceneObject> Popups => GlobalUI.instance.IfAlive()?.dicPopupPages ?? [];

    private static GameResultUIPopup? Result => Popups.GetValueOrDefault(EPOPUP_TYPE.GAME_RESULT)?.Get<GameResultUIPopup>();

    private static (string, Func<Player, bool>) Of(EPOPUP_TYPE type, SceneObject popup) =>
        (type.ToString().ToLowerInvariant(), _ => popup.ActiveInScene);

    private static bool IsOnTab(int tab) => LobbyUI.instance.IfAlive()?.pageList[tab].IsRunning == true;
}
