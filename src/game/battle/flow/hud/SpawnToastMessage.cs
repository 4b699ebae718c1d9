namespace HarrowDeck.Battle.Flow.Hud;

/// <summary>The battle's toast. Its own animation hides it again.</summary>
public sealed class SpawnToastMessage : Component
{
    public required Label message;

    public static SpawnToastMessage instance { get; private set; } = null!;

    /// <summary>Shows the toast from the start of its animation, so that a new text never arrives in an old one's fade.</summary>
    public void Show(string content)
    {
        InactiveToastMessage();
        Object.Active = true;
        SpawnToast(content);
    }

    public void SpawnToast(string content) => message.Text = content;

    public void InactiveToastMessage() => Object.Active = false;

    protected override void OnCreate() => instance = this;
}
