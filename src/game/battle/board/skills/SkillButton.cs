namespace HarrowDeck.Battle.Board.Skills;

/// <summary>A button that shows a plain cool-down by itself. The battle's own is driven by <see cref="SkillManager"/>.</summary>
public sealed class SkillButton : Component
{
    public required Image skillIcon;
    public required Image coolTimeImage;
    public Button button = null!;

    public void SkillCoolTime(float coolTime)
    {
        button.Interactable = false;
        coolTimeImage.FillAmount = 1;
        coolTimeImage.FillTo(0, coolTime).Eased(Ease.Linear).Then(() => button.Interactable = true);
    }

    protected override void OnCreate()
    {
        button = Object.Require<Button>();
        coolTimeImage.FillAmount = 0;
    }
}
