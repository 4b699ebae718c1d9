/*
 * Keeps one core slot in step with a tank and its grade. UpdateCoreInfo stores the three values,
 * sets the lock and greying from them, then puts the tank's core icons on the chips; the tooltip
 * later reads the stored key, index and lock state.
 */
namespace HarrowDeck.Lobby.Heroes.Cores;

/// <summary>One core slot of the hero info popup: core A, core B, their legendary pair, or the myth core.</summary>
public sealed class CoreInfo : Component
{
    public const int LegendarySlot = 2;
    public const int MythSlot = 3;

    /// <summary>The tank id.</summary>
    public int key;

    public int index;
    public int grade;
    public bool islocked;
    public required SelectedChip chip;

    /// <summary>Only the legendary slot has a second chip.</summary>
    public SelectedChip? chipB;

    public required SceneObject lockObject;
    public required Image lockIcon;
    public required Label lockText;
    public required Color[] gradeColors;
    public required string[] gradeKeys;
    public required GrayScaleUI grayScaleUI;
    public GrayScaleUI? grayScaleUIB;
    public Image? mythIcon;

    public void UpdateCoreInfo(string key, int index, int grade)
    {
        (this.key, this.index, this.grade) = (int.Parse(key, CultureInfo.InvariantCulture), index, grade);
        // Slot 0 opens at grade 1 and slot 3 at grade 4: with grade 2, slots 0 and 1 are open, 2
        // and 3 locked.
        islocked = index >= grade;
        lockObject.Active = islocked;
        if (islocked)
        {
            grayScaleUI.SetOn();
            grayScaleUIB?.SetOn();
            // Text and colour are set only when locked, as the whole lock object is inactive
            // otherwise.
            lockIcon.Color = lockText.Color = gradeColors[index];
            lockText.Text = Helper.GetText(gradeKeys[index]);
        }
        else
        {
            grayScaleUI.SetOff();
            grayScaleUIB?.SetOff();
        }

        // Uses the parsed field, not the string parameter of the same name. The myth slot matches
        // neither branch below and keeps the icon it was built with.
        var cores = Core.RSS.GetTankInfo(this.key).cores;
        if (index < LegendarySlot)
        {
            chip.icon.Sprite = cores[index].icon;
        }
        else if (index == LegendarySlot)
        {
            chip.icon.Sprite = cores[0].icon;
            chipB?.icon.Sprite = cores[1].icon;
        }
    }

    /// <summary>
    /// Takes the slot number from the place among its siblings, so the slots must be added to their
    /// parent in slot order.
    /// </summary>
    protected override void OnCreate() => index = Object.SiblingIndex;
}
