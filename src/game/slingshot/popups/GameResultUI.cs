/*
 * Settles a finished chapter and then reveals the rewards one by one. SetResult writes the text,
 * records progress, pays each reward and saves, keeping what it paid in rewardItemInfos.
 * StartDisplayReward shows that list and only then arms the return button, so SetResult must come
 * first. Disabling the popup clears the shown items and the button for its next use.
 */
namespace HarrowDeck.Slingshot.Popups;

/// <summary>The end of a slingshot chapter: it pays the rewards and shows them. A developer's run gets the text alone.</summary>
public sealed class GameResultUI : PopupPage
{
    private const string RandomMaterialKey = "item_material_random";

    public required Button buttonReturn;
    public required Template prefabRewardItem;
    public required SceneObject transformContent;
    public required Label textChapterInfo;
    public float displayDelay = 0.2f;
    public bool isWin;
    public List<RewardItemInfo> rewardItemInfos = [];

    public override void ClickClosePopup() => GlobalUI.instance.ClosePopup(ePopupType);

    public void SetResult(bool isWin, int chapterNum, int currentField, int monsterKill, int bossKill)
    {
        // Stored before RecordProgress runs, since that method reads the field.
        this.isWin = isWin;
        // The field index counts from 0, so index 0 is shown and recorded as field 1.
        var fieldNumber = currentField + 1;
        textChapterInfo.Text = isWin
            ? Helper.GetFormattedText("Ingame_WinInfo", chapterNum)
            : Helper.GetFormattedText("Ingame_LoseInfo", fieldNumber);

        // The popup outlives the battle, so it still holds the last one's rewards.
        rewardItemInfos.Clear();
        // Leaves after the list is emptied, so a developer's run pays and saves nothing, and the
        // display goes straight to arming the button.
        if (GameEngine.instance.isDev)
        {
            return;
        }

        var chapter = Core.RSS.GetChapterInfo($"chapter{chapterNum}");
        RecordProgress(chapterNum, fieldNumber);
        // Each reward is resolved once and the result is both paid and listed, so the random
        // materials shown are the ones received.
        foreach (var reward in (isWin ? chapter.winReward : chapter.loseReward).SelectMany(Resolve))
        {
            Helper.EarnRewardItem(reward);
            rewardItemInfos.Add(reward);
        }

        Core.DM.AddMonsterKillCount(monsterKill);
        Core.DM.AddBossKillCount(bossKill);
        if (isWin)
        {
            Core.DM.AddChapterClearCount(1);
        }

        Core.DM.SaveUserData();
    }

    /// <summary>
    /// Works on a copy, because a new SetResult clears the list while an earlier display may still
    /// be waiting.
    /// </summary>
    public void StartDisplayReward() => DisplayRewards([.. rewardItemInfos]).Forget();

    public void EnableReturnButton()
    {
        // Clearing first leaves one handler, so a tap returns to the lobby once.
        buttonReturn.ClearListeners();
        buttonReturn.Listeners += ReturnToLobby;
    }

    public void ReturnToLobby()
    {
        if (!GameEngine.instance.isDev)
        {
            Core.instance.GoToScene(SceneNames.Lobby);

            // Popups are kept across scenes, and this one would cover the lobby.
            ClickClosePopup();
        }
    }

    protected override void OnDisable()
    {
        transformContent.DestroyChildren();
        buttonReturn.ClearListeners();
    }

    /// <summary>
    /// Turns a random-material reward into one entry per drawn material with its amount; other
    /// rewards pass through unchanged.
    /// </summary>
    private static IEnumerable<RewardItemInfo> Resolve(RewardItemInfo reward) => reward.itemKey == RandomMaterialKey
        ? Helper.AnalyzeRandomMaterials(reward.value).Select(static draw => new RewardItemInfo { itemKey = draw.Key, value = draw.Value })
        : [reward];

    private void RecordProgress(int chapterNum, int fieldNumber)
    {
        var save = Core.DM.userData;
        // Replaying a cleared chapter records no progress: with chapter 3 as the last cleared,
        // chapters 1 to 3 stop here and chapter 4 goes on.
        if (save.lastClearChapter >= chapterNum)
        {
            return;
        }

        // A defeat also raises the furthest field, and a worse run never lowers it.
        save.lastClearStage = Math.Max(save.lastClearStage, fieldNumber);
        if (isWin)
        {
            Core.DM.LastClearChaptertStepUp();
        }
    }

    private async Task DisplayRewards(RewardItemInfo[] rewards)
    {
        foreach (var reward in rewards)
        {
            prefabRewardItem.Create(transformContent).Require<RewardItem>().SetItem(Core.RSS.GetItemInfo(reward.itemKey), reward.value);
            // The pause follows every reward, the last included: five rewards at 0.2 seconds arm
            // the button after about a second. The wait is tied to the popup's lifetime.
            await Wait.Seconds(displayDelay).AsTask(Lifetime);
        }

        EnableReturnButton();
    }
}
