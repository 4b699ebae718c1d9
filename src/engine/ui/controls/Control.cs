namespace HarrowDeck.Engine.Ui;

/// <summary>What buttons, toggles and text fields share: they can be switched off, and know when they are pointed at or held.</summary>
public abstract class Control : Component, IPressHandler, IReleaseHandler, IClickHandler, IHoverHandler
{
    public bool Interactable { get; set; } = true;

    /// <summary>Interactable, and not switched off by a group above it.</summary>
    public bool IsUsable => Interactable && UiGroup.AllowsUse(Object);

    public bool IsHovered { get; private set; }

    public bool IsPressed { get; private set; }

    /// <summary>Acts as a click on it would: only while it is running and usable.</summary>
    public void Click()
    {
        if (IsRunning && IsUsable)
        {
            OnUse();
        }
    }

    void IPressHandler.OnPress() => IsPressed = true;

    void IReleaseHandler.OnRelease() => IsPressed = false;

    void IClickHandler.OnClick() => Click();

    void IHoverHandler.OnHover() => IsHovered = true;

    void IHoverHandler.OnHoverEnd() => IsHovered = false;

    protected abstract void OnUse();

    protected override void OnDisable() => IsPressed = IsHovered = false;
}
