namespace HarrowDeck.Engine.Ui;

/// <summary>A gauge that the pointer sets.</summary>
public sealed class Slider : Gauge, IHoldHandler, IDragHandler
{
    public bool Interactable { get; set; } = true;

    private bool IsUsable => Interactable && UiGroup.AllowsUse(Object);

    void IHoldHandler.OnHold()
    {
        var track = (Handle?.Parent ?? Object).Rect;
        if (IsUsable && track.Size.X > 0)
        {
            Fraction = (track.Object.WorldToLocal(Pointer.Position).X - track.Min.X) / track.Size.X;
        }
    }

    // Claiming the drag keeps a list around the slider from scrolling away with it.
    bool IDragHandler.OnDragBegin(Vector2 direction) => IsUsable;

    void IDragHandler.OnDrag(Vector2 moved) { }

    void IDragHandler.OnDragEnd() { }
}
