namespace HarrowDeck.Tests.GameLobby;

/// <summary>What the lobby's tests share.</summary>
internal static class LobbyPlay
{
    public static UserData Save => Core.DM.userData;

    public static LobbyUI Shell => LobbyUI.instance;

    public static string ToastText => GlobalUI.instance.toastMsg.IsRunning ? GlobalUI.instance.toastMsg.msgText.Text : "";

    /// <summary>A lobby whose player has cleared so many stages, and is far from the next level.</summary>
    public static Player Cleared(int stages, Action<UserData>? more = null) => Player.InLobby(save: save =>
    {
        save.lastClearChapter = save.lastClearStage = stages;
        save.lastEnergyCheckTime = TimeManager.instance.nowTime.ToBinary();
        (save.level, save.gold, save.gem, save.elixir) = (50, 0, 0, 0);
        more?.Invoke(save);
    });

    public static Player InShop(long gold = 0, long gem = 0, Action<UserData>? more = null)
    {
        var game = Cleared(0, save =>
        {
            (save.gold, save.gem) = (gold, gem);
            more?.Invoke(save);
        });
        game.Click("Tab_Shop");
        return game;
    }

    /// <summary>Brings something in a scroll view into sight, and gives back its name.</summary>
    public static string ScrollTo(this Player game, string name)
    {
        game.Step();
        var target = game.Find(name);
        target.GetAbove<ScrollView>()!.Reveal(target);
        game.Idle(1);
        return name;
    }

    public static bool IsOpen(EPOPUP_TYPE type) => GlobalUI.instance.dicPopupPages[type].Active;

    /// <summary>Two clicks on one spot, as fast as a hand makes them.</summary>
    public static void DoubleClick(this Player game, string name)
    {
        game.Idle(0.5f);
        var point = Player.ScreenPoint(game.Find(name));
        game.ClickAt(point);
        game.ClickAt(point);
    }

    /// <summary>Dismisses the level-up and the reward popup, whichever are up.</summary>
    public static void TakeRewards(this Player game)
    {
        game.Idle(2.1f);
        while (IsOpen(EPOPUP_TYPE.LEVEL_UP) || IsOpen(EPOPUP_TYPE.GET_REWARD))
        {
            game.Click("Close");
            game.Idle(0.3f);
        }
    }
}
