/*
 * Gives debug shortcuts that change the save from the lobby: currency, materials, cards, energy,
 * levels and cleared chapters. Each button hands its change to Cheat, which runs it on Core.DM and
 * then calls SyncWithUserData, so the top bar shows the new values. A new shortcut should go the
 * same way, or the bar keeps its old numbers until something else syncs it.
 */
namespace HarrowDeck.Lobby.Shell;

// The developer's buttons, which show only in a debug run.
public sealed partial class TopUI
{
    private const int Fortune = 10_000_000;
    private const int Plenty = 10_000;
    private const int CardsOfEachHero = 100;

    // The last chapter that the save counts is left to be won in play.
    private const int LastChapterToSkip = DataManager.LastChapter - 1;

    private static readonly string[] HeroKeys =
    [
        "1001", "1004", "1005", "1101", "1102", "1104", "1201", "1202", "1203",
        "1205", "1301", "1302", "1303", "1304", "1305", "1306", "1401", "9308",
    ];

    public void ClickAddEXP() => Cheat("EXP x 10000000", static data => data.AddUserExp(Fortune));

    public void ClickAddGold() => Cheat(static data => data.AddUserGold(Fortune));

    public void ClickAddGem() => Cheat(static data => data.AddUserGem(Plenty));

    public void ClickAddElixir() => Cheat(static data => data.AddUserEilixir(Plenty));

    public void ClickAddMaterial() => Cheat(static data =>
    {
        data.AddUserEilixir(Plenty);
        data.AddUserDefenseMaterial(Plenty);
        data.AddUserMeleeMaterial(Plenty);
        data.AddUserRangedMaterial(Plenty);
        data.AddUserSupportMaterial(Plenty);
    });

    public void ClickOptionBtn() => Cheat(static data =>
    {
        // AddNewCharacter takes a key and no amount, so 18 keys over 100 rounds make 1,800 calls.
        for (var card = 0; card < CardsOfEachHero; card++)
        {
            Array.ForEach(HeroKeys, key => data.AddNewCharacter(key));
        }
    });

    public void ClickAddEnergy() => Cheat(static data => data.AddEnergy(FullEnergy));

    /// <summary>
    /// A count of zero or less changes no level, though the bar is still synced.
    /// </summary>
    public void ClickLevelUp(int count) => Cheat(data =>
    {
        for (var i = 0; i < count; i++)
        {
            data.UserLevelUp();
        }
    });

    public void ClickLevelDown() => Cheat(static data =>
    {
        // No row describes level 0, so a save at that level could not open the lobby again.
        if (data.GetUserLevel() > 1)
        {
            data.UserLevelDown();
        }
    });

    public void RaiseClearChapter() => Cheat(static data =>
    {
        var (user, page) = (data.userData, MainPage.instance);
        // If LastChapterToSkip were 9, a save at 8 would move to 9, and the next click would only
        // show the toast.
        if (user.lastClearChapter < LastChapterToSkip)
        {
            user.lastClearStage++;
            user.lastClearChapter++;
            page.btnPrevioslyStage.Active = true;
            page.btnNextStage.Active = true;
            // Set after the increments, so that the loader gets the new stage and not the one
            // before.
            SceneLoader.instance.stageNum = user.lastClearStage;
        }
        else
        {
            ToastMessage.Message("Cheat_LastChapter");
        }

        page.OpenPage();
    });

    private void Cheat(string toast, Action<DataManager> change)
    {
        ToastMessage.Message(toast);
        Cheat(change);
    }

    private void Cheat(Action<DataManager> change)
    {
        change(Core.DM);
        SyncWithUserData();
    }
}
