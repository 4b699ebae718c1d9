/*
 * Opening the popup with a value settles the whole battle in SetResult: it reports the match,
 * shows the win or loss, pays the rewards, registers the wave record and saves. Only then do the
 * visible parts play out, the wave track as a routine and the reward items as an async task, side
 * by side. The return button stays locked until the last item is shown. The field nowWave is
 * shared by the reward share and the track, which makes the order of the calls in SetResult
 * matter.
 */
namespace HarrowDeck.Battle.Flow.Result;

/// <summary>Ends a battle: pays and saves its rewards, then shows how far the player came and what it brought.</summary>
public sealed class GameResultUIPopup : PopupPage
{
    public required Button buttonReturn;
    public required Template prefabRewardItem;
    public required SceneObject transformContent;
    public float displayDelay = 0.2f;
    public bool isWin;
    public readonly List<RewardItemInfo> rewardItemInfos = [];
    public required VuvoRediController ttController;
    public int nowWave;
    public int maxWave;
    public float vuvorediTime = 0.7f;

    /// <summary>What shows only after a win.</summary>
    public required SceneObject victory;

    /// <summary>What shows only after a loss.</summary>
    public required SceneObject defeat;

    // Only this opening pays. The one without a value runs again whenever a popup above this one closes.
    public override void OpenPopup(bool value)
    {
        base.OpenPopup(value);
        // The battle may have run at another speed or stood still, and the waits below would
        // follow that speed.
        Time.Scale = 1;
        SetResult(value, SceneLoader.instance.stageNum, Core.DM.stageInfo.flowKeys.Length, 1, 1);
    }

    public void SetResult(bool isWin, int chapterNum, int currentField, int monsterKill, int bossKill)
    {
        SendMatchEnd(isWin);
        // The list and the row are emptied together, since DisplayRewardAsync adds one item to the
        // row for each entry of the list.
        rewardItemInfos.Clear();
        transformContent.DestroyChildren();
        Log.Info($"stage {chapterNum} Clear");
        ShowOutcome(isWin);
        nowWave = Math.Max(1, WaveManager.instance.nowWave);

        var player = Core.DM.userData;
        // Progress moves only on a win in a chapter beyond the last one cleared, so replaying an
        // old chapter still pays but unlocks nothing.
        if (isWin && player.lastClearChapter < chapterNum && player.lastClearStage < DataManager.LastChapter)
        {
            player.lastClearStage = Math.Max(player.lastClearStage, chapterNum);
            Core.DM.LastClearChaptertStepUp();
        }

        // Rewards come before the track, because GetWaveResult writes the raw wave into nowWave
        // and PrepareTrack then limits it to the track. Swapped, the routine would walk on with
        // the unlimited number.
        GrantRewards(JsonParser.instance.stageInfoDictionary[$"Stage{chapterNum}"]);
        Core.DM.AddMonsterKillCount(monsterKill);
        Core.DM.AddBossKillCount(bossKill);
        StartRoutine(VuvoRediEffect());
        if (isWin)
        {
            Core.DM.AddChapterClearCount(1);
        }

        // The save follows the rewards, the kill and clear counts and the wave record, so that all
        // of them are in it.
        Core.DM.SaveUserData();
        StartDisplayReward();
    }

    /// <summary>The share of a reward that a wave earns. A cleared stage stands one wave past its last.</summary>
    public int GetWaveResult(int maxWave, int nowWave, int amount)
    {
        this.nowWave = Math.Max(1, nowWave);
        Log.Info($"Reward rate: {100f * this.nowWave / (maxWave + 1)}%");
        return (int)((long)amount * this.nowWave / (maxWave + 1));
    }

    /// <summary>Registers the stage's wave record at once, then walks the track up to the wave reached.</summary>
    public IEnumerator<Wait> VuvoRediEffect()
    {
        var markers = ttController.stageIndicators;
        var isBest = PrepareTrack();
        // For nowWave 3 the first marker moves, then becomes past as the second moves, and so on.
        // The third is never set past, and it is the one that gets the info.
        for (var i = 0; i < nowWave; i++)
        {
            yield return YieldCache.WaitForSeconds(vuvorediTime);
            if (i > 0)
            {
                markers[i - 1].SetPast();
            }

            markers[i].MoveNext();
        }

        markers[nowWave - 1].ActiveInfo(isBest, nowWave);
        yield return YieldCache.WaitForSeconds(1);
    }

    public void StartDisplayReward() => DisplayRewardAsync().Forget();

    /// <summary>
    /// With no rewards the button is unlocked at once. This does not wait for the wave track, so
    /// the player may leave while the track is still walking.
    /// </summary>
    public async Task DisplayRewardAsync()
    {
        foreach (var reward in rewardItemInfos)
        {
            prefabRewardItem.Create(transformContent).Require<RewardItem>().SetItem(Core.RSS.GetItemInfo(reward.itemKey), reward.value);
            await YieldCache.WaitForSeconds(displayDelay).AsTask(Lifetime);
        }

        EnableReturnButton();
    }

    public void EnableReturnButton()
    {
        // Cleared first, so that showing another result on the same popup does not leave
        // ReturnToLobby attached twice.
        buttonReturn.ClearListeners();
        buttonReturn.Listeners += ReturnToLobby;
        buttonReturn.Interactable = true;
    }

    public void ReturnToLobby()
    {
        // In dev mode the press does nothing and the result stays open.
        if (!GameEngine.instance.isDev)
        {
            Object.Active = false;
            Core.instance.GoToScene("Lobby");
        }
    }

    private static void SendMatchEnd(bool isWin)
    {
        var parameters = new Dictionary<string, object> { ["stage_number"] = Core.STATE.currentChapter };
        // Deck slots are numbered from 1 in the event, so the first tank fills deck_1_type and
        // deck_1_level.
        foreach (var (index, tank) in SceneLoader.instance.selectedTanks.Index())
        {
            parameters[$"deck_{index + 1}_type"] = tank.id;
            parameters[$"deck_{index + 1}_level"] = tank.level;
        }

        parameters["result_type"] = isWin ? 1 : 0;
        Core.EVENT_LOG.SendEvent("match_end", parameters);
    }

    private void ShowOutcome(bool isWin)
    {
        this.isWin = isWin;
        victory.Active = isWin;
        defeat.Active = !isWin;
        buttonReturn.Interactable = false;
        Core.SOUND.bgmSource.Stop();
        Core.SOUND.PlaySound(isWin ? "a_sfx_victory" : "a_sfx_defeat");
    }

    private void GrantRewards(StageInfoJson stage)
    {
        foreach (var reward in stage.winReward.Select(RewardItemInfo.Parse))
        {
            Log.Info($"Get item({reward.itemKey})");
            // The random material is no item of its own: it is split into real materials, and each
            // is scaled and rounded down by itself. Counts of 3, 3 and 3 at wave 5 with a boss
            // wave of 10 pay 1 each, 3 in all, where a single 9 would pay 4.
            if (reward.itemKey != "item_material_random")
            {
                Grant(reward.itemKey, reward.value);
                continue;
            }

            foreach (var (material, count) in Helper.AnalyzeRandomMaterials(reward.value))
            {
                Grant(material, count);
            }
        }
    }

    private void Grant(string itemKey, int fullAmount)
    {
        // The wave is read from WaveManager and not from the field, so each reward is scaled by
        // the same raw wave.
        var amount = GetWaveResult(WaveManager.BossWave, WaveManager.instance.nowWave, fullAmount);
        var reward = new RewardItemInfo { itemKey = itemKey, value = amount };
        Helper.EarnRewardItem(reward);
        rewardItemInfos.Add(reward);
    }

    /// <summary>Resets the track, registers the result and tells whether it is the stage's best.</summary>
    private bool PrepareTrack()
    {
        var stageKey = $"Stage{SceneLoader.instance.stageNum}";
        var record = Core.DM.GetWaveRecord(stageKey)!;
        // This has to be read before nowWave is limited below. With a boss wave of 10, wave 11
        // means cleared and shows as 10, while a loss at wave 10 shows as 9.
        var isCleared = nowWave > WaveManager.BossWave;

        // The boss wave counts only once it is won.
        nowWave = isCleared ? WaveManager.BossWave : Math.Min(nowWave, WaveManager.BossWave - 1);
        ttController.waveText.Text = isCleared ? "Stage Clear!!!" : $"WAVE{nowWave} {Helper.GetText("RESULT_REACH")}";
        ttController.stageText.Text = stageKey;

        var markers = ttController.stageIndicators;
        foreach (var marker in markers)
        {
            marker.Init();
        }

        Log.Info($"The record so far: wave {record.waveCount}, {record.killCount} kills");
        markers[^1].SetBoss();
        // The best marker is set before the new result is registered, so it shows the earlier
        // record. A record of 0 falls on the first marker.
        var bestMarker = markers[Math.Clamp(record.waveCount, 1, markers.Length) - 1];
        bestMarker.Object.SiblingIndex = 0;
        bestMarker.SetBest();

        var isBest = Core.DM.TryRegisterWaveRecord(nowWave, WaveManager.instance.waveTotalKillCount);
        ttController.band.Active = isBest;
        return isBest;
    }
}
