/*
 * Keeps the player's record and options in memory and starts, loads and saves them.
 * AfterInitProcessing either fills a new record or loads the stored one, then runs the Calc steps
 * on whichever record userData now holds. Saving has two stages through the shared SaveKeeper:
 * SaveUserData writes the save itself, and the late update or disabling then renews the good copy.
 * Loading replaces the userData object, so a reference taken before start-up would point at a
 * stale record.
 */
namespace HARROW_DECK.DataManager;

/// <summary>Owns the save record. An operation that changes the record saves it before it returns, unless it says otherwise.</summary>
public sealed partial class DataManager : ManagerBase
{
    private const int DeckSize = 5;

    public UserData userData = new();
    public OptionData optionData = new();
    public StageInfo stageInfo = new();
    public string stageInfoKeyForDev = "";
    public bool startTimer;

    private readonly SaveKeeper saveKeeper = new();

    public override void AfterInitProcessing()
    {
        // The test looks for the save file, so it must come before anything that saves, because
        // SaveUserData creates that file.
        if (SaveLoadData.isFirstRun())
        {
            FirstRunSupport();
            optionData.Init();
            SaveUserData();
        }
        else
        {
            LoadSave();
            optionData.LoadOption();
        }

        CalcPlayerUpgradeStat();
        CalcPlayerSpecialUpgradeStat();
        CalcEnergy();
        CalcLoginDay();
        CalcEquipState();
        startTimer = true;
    }

    public UserData GetUserData() => userData;

    public OptionData GetOptionData() => optionData;

    public void SaveUserData() => saveKeeper.Save(userData);

    /// <summary>Fills a record that still holds its defaults for a new player. Does not save.</summary>
    public void FirstRunSupport()
    {
        TimeManager.instance.UpdateNowTime();
        var now = Core.TIME.GetDateTime().ToBinary();
        userData.energy = MaxEnergy;
        userData.firstTimeV2 = now;
        userData.loginTimeV2 = now;
        userData.lastPatrolTimeV2 = now;
        userData.dailyQuest.login = 1;
        userData.weeklyQuest.login = 1;
        RefillDailyAllowances();
        userData.remainEliteGacha = GameConstant("Shop_BoxGetEliteCount");
        userData.remainSGradeEliteGacha = GameConstant("Shop_BoxGetSEliteCount");

        var gradeAndLevel = Core.RSS.GetCommonGameDataInfo("Character_DefaultLevel").value01;
        foreach (var key in Core.RSS.GetCommonGameDataInfo("Character_DefaultGetCharacter").value02)
        {
            // Grade and level are one digit each: a value01 of "23" gives grade 2 and level 3.
            AddFirstCharacter(key, grade: gradeAndLevel[0] - '0', level: gradeAndLevel[1] - '0');
        }

        // GetRange throws if the inventory holds fewer than five heroes. The deck receives the
        // same Character objects as the inventory, so a change made through one list shows in the
        // other.
        foreach (var hero in userData.invenCharacter.GetRange(0, DeckSize))
        {
            hero.cardCount = 1;
            hero.isEquip = true;
            hero.isNew = false;
            userData.equipCharacter.Add(hero);
        }
    }

    protected override void OnUpdate()
    {
        if (Keyboard.WentDown(Key.R))
        {
            Log.Info($"CHECK LOGIN TIME: {userData.loginTimeV2}");
        }
    }

    /// <summary>
    /// However many saves came before it, one call costs at most one wait for the disk, and none if
    /// nothing was saved.
    /// </summary>
    protected override void OnLateUpdate() => saveKeeper.KeepGoodCopy(userData);

    protected override void OnDisable() => saveKeeper.KeepGoodCopy(userData);

    private static int GameConstant(string key) => int.Parse(Core.RSS.GetCommonGameDataInfo(key).value01, CultureInfo.InvariantCulture);

    private static void RefreshTopBar()
    {
        if (LobbyUI.instance.IsAlive())
        {
            LobbyUI.instance.SycnTopUI();
        }
    }

    private static IEnumerator<Wait> ToastInFirstScene(string textKey)
    {
        // Holds the message back until its text is loaded and the lobby or battle is showing
        // without the loading scene.
        yield return Wait.Until(static () =>
            Core.RSS.dicTextInfo.Count > 0
            && (SceneDirector.IsLoaded(SceneNames.Lobby) || SceneDirector.IsLoaded(SceneNames.Battle))
            && !SceneDirector.IsLoaded(SceneNames.Loading));
        ToastMessage.Message(textKey);
    }

    private void LoadSave()
    {
        var loaded = saveKeeper.Load();
        if (loaded == null)
        {
            FirstRunSupport();
        }
        else
        {
            userData = loaded;
            AdoptEquippedCardCounts();
            ShareEquippedRecords();
        }

        // A null result from Load comes with WasDamaged set, so a newly filled record is saved
        // here too. That save first moves the unreadable file aside.
        if (saveKeeper.WasDamaged)
        {
            SaveUserData();
            StartRoutine(ToastInFirstScene(loaded == null ? "Save_Lost" : "Save_Restored"));
        }
    }
}
