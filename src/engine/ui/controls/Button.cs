namespace HarrowDeck.Engine.Ui;

/// <summary>Makes its object's rectangle clickable.</summary>
public class Button : Control
{
    /// <summary>What the scene binds to the button. These run first, and <see cref="ClearListeners"/> leaves them.</summary>
    public event Action? Clicked;

    /// <summary>What the running game adds to the button.</summary>
    public event Action? Listeners;

    public void ClearListeners() => Listeners = null;

    protected override void OnUse()
    {
        var listeners = Listeners;
        Guard.Run(Clicked);
        Guard.Run(listeners);
    }
}
