/*
 * Takes the player's click, fires the linked skill and keeps the button locked until the cool-down
 * has run out. InitSkillManager must run first in a battle, since it settles the choice that
 * ChosenRow, GetSkillData and linkedSkill depend on. ClickSkill then starts CoolTimeRoutine, which
 * clears isActive and ends in ShowReady, which sets it again. The skills read their own numbers
 * back through GetSkillData.
 */
namespace HarrowDeck.Battle.Board.Skills;

/// <summary>Links the skill chosen for the battle to its button, and runs its cool-down.</summary>
public sealed class SkillManager : Component
{
    /// <summary>
    /// The label stays empty until this many seconds or fewer are left.
    /// </summary>
    private const float CountedSeconds = 5;

    public BaseSkill linkedSkill = null!;

    /// <summary>In the order of <see cref="PlayerSkill"/>.</summary>
    public required BaseSkill[] skills;

    public required Skill_BuffMap test_SkillBuffMap;
    public required Image skillIcon;
    public required Button skillBtn;
    public required Image coolTimeFill;
    public required Label coolTimeText;
    public required UiGroup skillCanvasGroup;
    public required GrayScaleUI grayScaleUI;
    public required SceneObject shiny;

    /// <summary>The skill is ready.</summary>
    public bool isActive;

    public Tween? coolTimeFillTween;

    public static SkillManager instance { get; private set; } = null!;

    public static SkillInfoJson ChosenRow => JsonParser.instance.skillInfoDictionary[Choice.selectedSkillID];

    private static DataManager_A Choice => DataManager_A.instance;

    public void InitSkillManager()
    {
        skillBtn.Interactable = true;
        ShowReady();

        // A battle that was not started from the lobby comes with no choice.
        if (GameEngine.instance.isTutorial || Choice.selectedSkillID.Length == 0)
        {
            (Choice.selectedSkill, Choice.selectedSkillID, Choice.selectedSkillLevel) = ((int)PlayerSkill.thunder, "skill01", 1);
        }

        // Must follow the fallback above, as both the index and ChosenRow come from the choice.
        linkedSkill = skills[Choice.selectedSkill];
        skillIcon.Sprite = Core.RSS.GetSkillIconSprite(ChosenRow.iconName);
        if (Choice.selectedSkill == (int)PlayerSkill.buff)
        {
            Log.Info("The skill marks its cells");
            StartRoutine(test_SkillBuffMap.Tween_BuffMap());
        }
    }

    public void ClickSkill()
    {
        if (ToolTipController.instance.isTouching)
        {
            Log.Info("toolTip Touching");
            return;
        }

        if (GameManager.instance.isApplyingCore)
        {
            return;
        }

        // Past this test isActive tells the two refusals apart: still true means that only the
        // wave is missing.
        if (!isActive || !WaveManager.instance.isWave)
        {
            Refuse(isActive ? "Toast_NoSkillBeforeWave" : "Toast_SkillCoolTime");
            return;
        }

        // The returned value has the player's upgrade taken off already: a row of 30 with an
        // upgrade count of 10 gives 27.
        var coolTime = linkedSkill.UseSkill();
        if (coolTime == BaseSkill.DidNotAct)
        {
            Refuse("Toast_SkillUnavailable");
            return;
        }

        Core.DM.userData.totalSkillCount++;
        Core.SOUND.PlaySound("a_btn_skill");
        StartRoutine(CoolTimeRoutine(coolTime));
    }

    /// <summary>The values of the chosen level; none for a level that the row lacks.</summary>
    public float[] GetSkillData()
    {
        Log.Info($"DataManager_A.instance.selectedSkillLevel: {Choice.selectedSkillLevel}");
        // Each skill reads its values by position: missiles take count and damage, the wall takes
        // seconds and speed, and Power Tiles take cells, standing bonus, use bonus and seconds.
        return Choice.selectedSkillLevel switch
        {
            1 => ChosenRow.value1,
            2 => ChosenRow.value2,
            3 => ChosenRow.value3,
            4 => ChosenRow.value4,
            _ => [],
        };
    }

    /// <summary>Counts down by whole seconds, and only those that begin during a wave.</summary>
    public IEnumerator<Wait> CoolTimeRoutine(float coolTime)
    {
        shiny.Active = false;
        grayScaleUI.SetOn();
        if (CommonCoreManager.instance.GetCommonC(CommonData.CommonCoreType.BestPlay) is { } core)
        {
            Log.Info($"Cool-down before BestPlay: {coolTime}");
            // This cut multiplies with the upgrade's: 27 seconds and an amount of 20 leave 21.6.
            coolTime = coolTime * (100 - core.amount) / 100;
            Log.Info($"Cool-down after BestPlay: {coolTime}");
        }

        skillCanvasGroup.Alpha = 1;
        // The white overlay flashes at full strength and fades within a second.
        skillCanvasGroup.FadeTo(0, 1);
        isActive = false;
        coolTimeFill.FillAmount = 1;
        var fill = coolTimeFillTween = coolTimeFill.FillTo(0, coolTime).Eased(Ease.Linear);
        coolTimeText.Text = "";
        while (coolTime > 0)
        {
            // Read before the wait, so a second that began in a wave counts even if the wave ends
            // during it. The fill is paused by the same flag to keep step with the number.
            var counts = WaveManager.instance.isWave;
            if (counts)
            {
                fill.Play();
            }
            else
            {
                fill.Pause();
            }

            yield return YieldCache.WaitForSeconds(1);
            // The decrement is skipped when counts is false. From 21.6 the label first appears at
            // 4.6, cut to 4, and the button is ready after 22 counted seconds.
            if (counts && --coolTime <= CountedSeconds)
            {
                coolTimeText.SetNumber((int)coolTime);
            }
        }

        ShowReady();
    }

    protected override void OnCreate() => instance = this;

    private static void Refuse(string textKey)
    {
        Core.SOUND.PlaySound("a_sfx_common_inactive_button");
        UIManager.instance.ToastMessage(Helper.GetText(textKey));
    }

    private void ShowReady()
    {
        // The tween has to go first, or it would go on writing the fill amount that is cleared
        // next.
        coolTimeFillTween?.Kill();
        coolTimeFill.FillAmount = 0;
        coolTimeText.Text = "";
        grayScaleUI.SetOff();
        shiny.Active = true;
        isActive = true;
    }
}
