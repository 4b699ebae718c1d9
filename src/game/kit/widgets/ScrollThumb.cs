namespace HarrowDeck.UiKit;

/// <summary>Shows how far a view is scrolled: faintly at rest, clearly while it moves, and not at all when everything fits.</summary>
internal sealed class ScrollThumb : Component
{
    private const float ShortestShare = 0.08f;

    public required ScrollView View { get; init; }

    public required Box Thumb { get; init; }

    protected override void OnLateUpdate()
    {
        var view = View.ViewLength;
        if (View.MaxOffset < 1 || view <= 0)
        {
            Thumb.Alpha = 0;
            return;
        }

        var length = view * Math.Max(ShortestShare, view / (view + View.MaxOffset));
        var progress = Maths.Clamp01(View.Start == ScrollStart.Bottom ? 1 - View.Progress : View.Progress);
        Object.Tall(length);
        Object.Rect.AnchoredPosition = Object.Rect.AnchoredPosition with { Y = (length - view) * progress };
        Thumb.Alpha = float.Lerp(Thumb.Alpha, View.IsAtRest ? 0.16f : 0.55f, 0.15f);
    }
}
