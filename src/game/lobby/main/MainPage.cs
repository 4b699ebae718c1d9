/*
 * Shows one stage at a time and starts the battle on it. OpenPage and the arrows go through
 * GoToStage to SetStageRobby, which reads the stage from SceneLoader.instance.stageNum, redraws
 * the page and raises StageShown. Starting takes two steps: ClickRobbyStart shows the skill
 * choice, and ClickGameStart then counts the play, fills the battle deck and hands over to Core.
 */
namespace HarrowDeck.Lobby.Main;

/// <summary>The lobby's first page: one stage with its boss, record and wave boxes, the deck, and the way into battle.</summary>
public sealed class MainPage : LobbyPage
{
    public Label? productText;
    public Label? product1Text;
    public required Label currentChapterText;
    public required SceneObject objBestChapter;
    public required Label chapterTitleText;
    public required Label bestChapterText;
    public required SceneObject bossPreviewTransform;
    public required Image islandImage;
    public int currentChapter = 1;
    public ChapterInfo? chapterInfo;
    public required SceneObject btnPrevioslyStage;
    public required SceneObject btnNextStage;
    public required SceneObject btnPreviousStageReddot;
    public required SceneObject btnNextStageReddot;
    public required WaveSlider waveSlider;
    public required List<HeroCard> equipSlotList;

    /// <summary>The stage last picked in the chapter list, or 0.</summary>
    public int selectChapter;

    /// <summary>Another stage, or the same one anew, is on show.</summary>
    public event Action? StageShown;

    public static MainPage instance { get; private set; } = null!;

    public override void OpenPage()
    {
        base.OpenPage();
        product1Text?.Object.Active = false;
        var user = Core.DM.userData;
        var hasCleared = user.lastClearChapter != 0;
        objBestChapter.Active = hasCleared;
        if (hasCleared)
        {
            bestChapterText.Text = Core.RSS.GetChapterName(Stages.ChapterKey(user.lastClearChapter));
        }

        // A time that is already set is left alone, so reopening the page does not restart it.
        if (user.lastPatrolTimeV2 == 0)
        {
            Core.DM.SetLastPatrolTime();
        }

        // A picked stage counts only once something has been cleared: then a pick of 3 opens the
        // page on 3. With a pick of 0, or nothing cleared, it opens on Stages.Next.
        var stage = hasCleared && selectChapter > 0 ? selectChapter : Stages.Next;
        chapterInfo = Stages.Chapter(stage);
        GoToStage(stage);
    }

    /// <summary>
    /// Redraws from SceneLoader's stageNum, so a caller must set that first, as GoToStage does.
    /// </summary>
    public void SetStageRobby()
    {
        currentChapter = SceneLoader.instance.stageNum;
        var stageKey = Stages.Key(currentChapter);
        chapterTitleText.Text = Helper.GetText(Stages.Row(currentChapter).stageTitle);
        currentChapterText.Text = stageKey;
        islandImage.Sprite = Sprite.Find(Stages.Chapter(currentChapter).imageName);
        // The last stage's boss goes first, or the two would stand on the island together.
        bossPreviewTransform.DestroyChildren();
        GetBossData(stageKey).robbyPrefab.Create(bossPreviewTransform);
        waveSlider.UpdateSlider(currentChapter);
        CheckArrowReddot();
        SetTopSlot();
        StageShown?.Invoke();
    }

    public void OnClickPreviouslyStage() => GoToStage(Math.Max(1, currentChapter - 1));

    /// <summary>
    /// Capped at Stages.Next: from there the call shows the same stage anew.
    /// </summary>
    public void OnClickNextStage() => GoToStage(Math.Min(Stages.Next, currentChapter + 1));

    public void CheckArrowReddot()
    {
        btnPreviousStageReddot.Active = HasBoxToOpen(currentChapter - 1);
        btnNextStageReddot.Active = HasBoxToOpen(currentChapter + 1);
    }

    /// <summary>
    /// Goes from the stage's row to its boss, from there to the NPC row, and by that row's prefab
    /// name to the boss data. If the last step finds nothing, it throws with the stage key in the
    /// message.
    /// </summary>
    public DataManager_A.BossData GetBossData(string stageKey)
    {
        var tables = JsonParser.instance;
        var boss = tables.npcInfoDictionary[tables.stageInfoDictionary[stageKey].boss];
        return DataManager_A.instance.GetBossData(boss.npcPrefab)
            ?? throw new KeyNotFoundException($"{stageKey} has the unknown boss \"{boss.npcPrefab}\".");
    }

    /// <summary>
    /// Zip pairs cards and heroes by position and stops at the shorter list, so surplus cards keep
    /// what they show.
    /// </summary>
    public void SetTopSlot()
    {
        foreach (var (card, hero) in equipSlotList.Zip(Core.DM.GetPlayerEquipData()))
        {
            card.SetCard(hero);
        }
    }

    public void ClickRobbyStart() => GlobalUI.instance.SkillSelectPopup.Active = true;

    /// <summary>Called by the skill choice once it has taken the energy.</summary>
    public void ClickGameStart()
    {
        GlobalUI.instance.SkillSelectPopup.Active = false;
        Core.DM.SyncInGameSlot();

        var user = Core.DM.userData;
        user.dailyQuest.chapterPlay++;
        user.weeklyQuest.chapterPlay++;
        user.totalChapterPlayCount++;

        var parameters = new Dictionary<string, object> { ["stage_number"] = currentChapter };
        var deck = SceneLoader.instance.selectedTanks;
        // equipCharacter is indexed by the deck's slots, so it needs at least as many entries,
        // with keys that parse as whole numbers. Slot 0 is logged as deck_1_type and deck_1_level.
        for (var slot = 0; slot < deck.Count; slot++)
        {
            deck[slot].id = int.Parse(user.equipCharacter[slot].key, CultureInfo.InvariantCulture);
            deck[slot].level = user.equipCharacter[slot].level;
            parameters[$"deck_{slot + 1}_type"] = deck[slot].id;
            parameters[$"deck_{slot + 1}_level"] = deck[slot].level;
        }

        Core.EVENT_LOG.SendEvent("match_start", parameters);
        Core.STATE.currentChapter = currentChapter;
        Core.STATE.eCurrentFlowType = EGAME_FLOW_TYPE.GAME;
        Core.instance.SampleGameStart();
    }

    public void ClickQuest() => GlobalUI.instance.OpenPopup(EPOPUP_TYPE.HERO_INFO);

    public void ClickChallenge() => GlobalUI.instance.OpenPopup(EPOPUP_TYPE.QUEST);

    public void ClickStartChallenge() => GlobalUI.instance.OpenPopup(EPOPUP_TYPE.QUEST_7D);

    public void ClickReward() => GlobalUI.instance.OpenPopup(EPOPUP_TYPE.CHAPTER_REWARD);

    public void ClickChapterSelect() => GlobalUI.instance.OpenPopup(EPOPUP_TYPE.CHAPTER_SELECT);

    public void ClickPatrol() => GlobalUI.instance.OpenPopup(EPOPUP_TYPE.PATROL);

    public void ClickPatrolQuick() => GlobalUI.instance.OpenPopup(EPOPUP_TYPE.PATRAOL_QUICK);

    protected override void OnCreate()
    {
        // The first living page keeps the role; a later one takes over only if that one is gone.
        if (!instance.IsAlive())
        {
            instance = this;
        }

        base.OnCreate();
    }

    protected override void OnEnable() => Core.SOUND.PlaySound("b_bgm_lobby", isBGM: true);

    /// <summary>
    /// A stage without a record gives false, and so no dot on its arrow.
    /// </summary>
    private static bool HasBoxToOpen(int stage) => Stages.Record(stage) is { } record && WaveSlider.HasBoxToOpen(record);

    /// <summary>
    /// stageNum is written before SetStageRobby, which takes the stage from there. The arrows are
    /// hidden at their ends, stage 1 and Stages.Next.
    /// </summary>
    private void GoToStage(int stage)
    {
        SceneLoader.instance.stageNum = stage;
        btnPrevioslyStage.Active = stage > 1;
        btnNextStage.Active = stage < Stages.Next;
        SetStageRobby();
    }
}
