/*
 * Shows the player's level and balances in the lobby and counts down to the next energy refill.
 * SyncWithUserData copies the save into the labels, so code that changes a balance calls it
 * afterwards through the static instance, which OnCreate sets. Amounts that rise are counted up by
 * a routine, kept per holder in countUps so that a newer amount can stop it. The same sync
 * switches the energy timer on or off, and OnPhysicsStep does its work only while that timer is
 * active.
 */
namespace HarrowDeck.Lobby.Shell;

/// <summary>The lobby's top bar: level, experience, energy with its refill countdown, gold and gems.</summary>
public sealed partial class TopUI : Component
{
    public const int FullEnergy = 30;

    private const int HighestLevel = 100;
    private const int RefillSeconds = 300;

    public required SceneObject objEnergyTimer;
    public required Label energyTimerText;
    public required Label playerLevelText;
    public required Gauge expSlider;
    public required Label maxExp;
    public required SceneObject expIconPos;
    public required SceneObject energyIconPos;
    public required TopHolder energyHolder;
    public required TopHolder goldHolder;
    public required TopHolder gemHolder;
    public required SceneObject goldIconPos;
    public required SceneObject gemIconPos;

    // Places for a fuller bar, which the present layout leaves empty.
    public Label? playerNameText, currrentExp, energyText, goldText, gemText, elixirText;
    public TopHolder? expHolder;
    public int energyInterval = RefillSeconds / 60;

    /// <summary>A count-up waits this long, so that it starts as the flying icons arrive.</summary>
    public float waitForTOPUI = 0.7f;
    public float numberDuration = 0.5f;

    private readonly Dictionary<TopHolder, Routine> countUps = [];
    /// <summary>
    /// The seconds last written to the label. The countdown is never below 0, so -1 makes the first
    /// step write its text.
    /// </summary>
    private int shownSeconds = -1;

    public static TopUI instance { get; private set; } = null!;

    public void SyncWithUserData()
    {
        var user = Core.DM.userData;
        ShowLevel(Core.DM.GetUserLevel(), user.exp);
        ShowAmount(energyHolder, user.energy);
        ShowAmount(goldHolder, user.gold);
        ShowAmount(gemHolder, user.gem);
        objEnergyTimer.Active = user.energy < FullEnergy;
    }

    public IEnumerator<Wait> TopMaterialRoutine(Label text, int nowNum, int targetNum, Animator? animator)
    {
        yield return Wait.Seconds(waitForTOPUI);
        animator?.Fire("Play");
        for (var elapsed = 0f; elapsed < numberDuration; elapsed += Time.Delta)
        {
            // The extra 1 lets the count reach its target before the time is up, and Math.Min
            // holds it there: from 10 to 12, at nine tenths, 10 + 0.9 * 3 = 12.7 rounds to 13 and
            // shows 12. As 1.0 is a double, a target of int.MaxValue does not overflow.
            var counted = nowNum + (elapsed / numberDuration * (targetNum + 1.0 - nowNum));
            text.SetNumber(Math.Min(targetNum, (long)Math.Round(counted)));
            yield return Wait.Frame;
        }

        // The last frame may fall short of the target, and with a duration of zero the loop never
        // runs.
        text.SetNumber(targetNum);
    }

    public void ClickSetting() => GlobalUI.instance.OpenPopup(EPOPUP_TYPE.SETTING);

    public void ClickGem() => LobbyUI.instance.SwitchingPage(LobbyUI.ShopTab, false);

    public void ClickGold() => LobbyUI.instance.SwitchingPage(LobbyUI.ShopTab, false);

    public void ClcikEnergyBtn() => GlobalUI.instance.OpenPopup(EPOPUP_TYPE.CHARGE);

    protected override void OnCreate() => instance = this;

    protected override void OnPhysicsStep()
    {
        if (!objEnergyTimer.Active)
        {
            return;
        }

        // After 12.7 seconds, 300 - 12 = 288 shows as 4:48. Past 300 seconds the clamp holds it at
        // 0, which triggers the refill below.
        var remaining = (int)Math.Clamp(RefillSeconds - Math.Truncate(Core.TIME.GetCheckTimer().TotalSeconds), 0, int.MaxValue);
        if (remaining != shownSeconds)
        {
            shownSeconds = remaining;
            energyTimerText.Text = $"{remaining / 60}:{remaining % 60:00}";
        }

        if (remaining == 0)
        {
            Core.DM.CalcEnergy();
            objEnergyTimer.Active = Core.DM.GetUserEnergy() < FullEnergy;
        }
    }

    private void ShowLevel(int level, long exp)
    {
        var isHighest = level >= HighestLevel;
        playerLevelText.SetNumber(Math.Min(level, HighestLevel));
        // The highest level skips the table and shows a full bar. Below it, 50 of 200 gives 0.25
        // and "25.0%"; the cast keeps the fraction.
        expSlider.Value = isHighest ? 1 : (float)exp / Core.RSS.GetPlayerLevelInfo($"{level}").needExp;
        maxExp.Text = isHighest ? "100%" : $"{expSlider.Value * 100:F1}%";
        currrentExp?.Text = "";
    }

    private void ShowAmount(TopHolder holder, long amount)
    {
        // A count-up that ran on would end on the amount it was started for.
        countUps.GetValueOrDefault(holder)?.Stop();

        var target = int.CreateSaturating(amount);
        // The count starts from what the label shows, even halfway through a stopped count-up. The
        // label must therefore hold a plain whole number, as empty text or digit separators make
        // int.Parse throw.
        var shown = int.Parse(holder.text.Text, CultureInfo.InvariantCulture);
        if (shown < target)
        {
            countUps[holder] = StartRoutine(TopMaterialRoutine(holder.text, shown, target, holder.animator));
        }
        else
        {
            // A balance that fell or stayed the same is shown at once.
            holder.text.SetNumber(target);
        }
    }
}
