/*
 * Links a tap on a taken power-up's icon to its selection frame and to an optional callback; the
 * item's object must already carry a Button when OnCreate runs.
 */
namespace HarrowDeck.Slingshot.Hud;

/// <summary>One power-up in the list of those taken.</summary>
public sealed class PausePowerUpIcon : Component
{
    public required SceneObject objSelect;
    public required PowerUpItem powerUpItem;
    public required PowerUpInfo info;
    public Action<PowerUpInfo>? callbackOnSelect;

    public void OnSelected()
    {
        // The callback comes before the frame is shown, so a listener that deselects every icon
        // still leaves this one selected.
        callbackOnSelect?.Invoke(info);
        objSelect.Active = true;
    }

    public void OnDeselected() => objSelect.Active = false;

    protected override void OnCreate() => powerUpItem.Object.Require<Button>().Listeners += OnSelected;
}
