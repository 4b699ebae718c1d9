/*
 * Holds the HUD's widgets and turns game state into what they show. Other types reach it through
 * instance, which OnCreate sets. Updates such as UpdateTimer and UpdateHP write straight to the
 * widgets, while the toast, the boss warning and the enemy stop are routines that spread their
 * steps over time.
 */
namespace HarrowDeck.Battle.Flow.Hud;

/// <summary>The battle's HUD: the wave display, the clock, the lives, the toast and the boss warning.</summary>
public sealed partial class UIManager : Component
{
    public required Particles endZoneParticle;
    public required Label waveCountText;
    public required WaveStartBtn waveStartBtn;
    public required SceneObject waveStartPanel;
    public required Gauge waveSlider;
    public required SceneObject bestObject;
    public required Animator waveEffectAnimator;
    public required Label timeText;
    public required Label gameSpeedText;
    public required SceneObject bossWarningPanel;
    public SceneObject? popup_victory;
    public SceneObject? popup_gameover;
    public SceneObject? gameoverPopup;
    public required SpawnToastMessage toastMessage;
    public required SceneObject touchOff;
    public required SceneObject coreHolder;
    public required SceneObject skillSlot;
    public required HpController hpController;
    /// <summary>
    /// True for half a real second after a toast appears. Messages that arrive in that time are
    /// dropped, not queued.
    /// </summary>
    private bool isToastMessageShowing;
    private int seconds;
    private int minutes;
    private int remainingSeconds;

    public static UIManager instance { get; private set; } = null!;

    private static GameManager Game => GameManager.instance;

    /// <summary>Shows a toast, unless one has only just appeared.</summary>
    public void ToastMessage(string content)
    {
        if (!isToastMessageShowing)
        {
            StartRoutine(ToastMessageRoutine(content));
        }
    }

    /// <summary>
    /// Takes whole seconds: 125 gives 2 and 5, shown as 02:05. Minutes are not carried into hours,
    /// so 3725 shows as 62:05.
    /// </summary>
    public void UpdateTimer(int time)
    {
        seconds = time;
        (minutes, remainingSeconds) = Math.DivRem(seconds, 60);
        timeText.Text = $"{minutes:D2}:{remainingSeconds:D2}";
    }

    public void UpdateHP()
    {
        for (var i = 0; i < hpController.hPs.Length; i++)
        {
            var slot = hpController.hPs[i];
            // Tested first, so health above the maximum lights no extra slot. With 4 slots, maxHP
            // 3 and hP 2, slots 0 and 1 are full, 2 is empty and 3 is out of use.
            if (i >= Game.maxHP)
            {
                slot.InactiveDepot();
            }
            else if (i < Game.hP)
            {
                slot.ActiveHP();
            }
            else
            {
                slot.InactiveHP();
            }
        }
    }

    public IEnumerator<Wait> ShowBossWarning()
    {
        var animator = bossWarningPanel.Require<Animator>();
        yield return YieldCache.WaitForSeconds(0.5f);
        bossWarningPanel.Active = true;
        Core.SOUND.PlaySound("a_boss_warning");
        // This routine starts no other music until the boss theme, 3.9 seconds of waits later.
        Core.SOUND.bgmSource.Stop();
        yield return YieldCache.WaitForSeconds(0.2f);
        animator.Fire("bossWarning1");
        yield return YieldCache.WaitForSeconds(3);
        animator.Fire("bossWarning2");
        yield return YieldCache.WaitForSeconds(0.2f);
        bossWarningPanel.Active = false;
        yield return YieldCache.WaitForSeconds(0.5f);
        Core.SOUND.PlaySound("b_bgm_boss", isBGM: true);
    }

    public void SetAllEnemyStop(float time) => StartRoutine(StopAllEnemies(time));

    public void SetWaveBtn()
    {
        if (!isMythChoosing)
        {
            waveStartBtn.Object.Active = true;
            waveStartBtn.SetWaveStartBtn(WaveManager.instance.nowWave, WaveManager.instance.waveIDs.Length);
        }
    }

    /// <summary>
    /// The blocker is a plain switch, not a count: one TouchOn lifts it however often TouchOff was
    /// called.
    /// </summary>
    public void TouchOff() => touchOff.Active = true;

    public void TouchOn() => touchOff.Active = false;

    protected override void OnCreate()
    {
        instance = this;
        waveStartPanel.Active = false;
    }

    /// <summary>
    /// Union drops duplicates, so an enemy in both areas comes up once. It is evaluated anew for
    /// each loop, so the second loop in StopAllEnemies works on the enemies that are there after
    /// the wait.
    /// </summary>
    private static IEnumerable<Enemy> EnemiesOnRoad() => EnemyFinder.instance.areaA.Union(EnemyFinder.instance.areaB);

    private static IEnumerator<Wait> StopAllEnemies(float time)
    {
        foreach (var enemy in EnemiesOnRoad())
        {
            enemy.canMove = false;
            enemy.ParalysisParticle.Play();
        }

        yield return YieldCache.WaitForSeconds(time);
        foreach (var enemy in EnemiesOnRoad())
        {
            enemy.canMove = true;
            enemy.StopParalysisEffect();
        }
    }

    private IEnumerator<Wait> ToastMessageRoutine(string content)
    {
        isToastMessageShowing = true;
        toastMessage.Show(content);
        yield return YieldCache.WaitForSecondsRealTime(0.5f);
        isToastMessageShowing = false;
    }
}
