namespace HarrowDeck.Framework.Widgets;

/// <summary>One amount of the lobby's top bar, with the animator that makes it jump.</summary>
public sealed class TopHolder : Component
{
    public required Label text;
    public Animator? animator;

    protected override void OnCreate() => animator = Object.Get<Animator>() ?? animator;
}
