namespace HarrowDeck.Framework.Widgets;

/// <summary>A test popup that rises, fades and destroys itself.</summary>
public sealed class Temp_Popup : Component
{
    protected override void OnEnable()
    {
        Object.Rect.AnchoredPosition = new Vector2(0, -300);
        Object.MoveAnchoredYTo(-250, 0.5f);
        var group = Object.Require<UiGroup>();
        group.Alpha = 1;
        group.FadeTo(0, 1).Then(Object.Destroy);
    }
}

/// <summary>Shows a new test popup at each call.</summary>
public sealed class tempPopupManager : Component
{
    public required Template popup;
    public required SceneObject holder;

    public void ShowPopup() => popup.Create(holder);
}
