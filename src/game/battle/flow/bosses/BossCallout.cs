namespace HarrowDeck.Battle.Flow.Bosses;

/// <summary>The plate below the road on which a boss's next move is announced.</summary>
public sealed class BossCallout : Component
{
    public const string ShowState = "show";

    public required Image portrait;
    public required Label message;
    public required Animator animator;

    public static BossCallout instance { get; private set; } = null!;

    public void Show(Sprite? icon, string textKey)
    {
        portrait.Sprite = icon;
        message.Text = Helper.GetText(textKey);
        animator.Object.Active = true;
        animator.Play(ShowState);
    }

    protected override void OnCreate() => instance = this;
}
