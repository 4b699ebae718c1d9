namespace HarrowDeck.Services.Ads.Video;

/// <summary>The look of a banner: the game's icon and slogan on a strip.</summary>
public static class AdBannerLayout
{
    /// <summary>The anchor is a point of the screen, in fractions, and the same point of the strip.</summary>
    public static SceneObject Build(Vector2 anchor, Vector2 offset, Action onClick)
    {
        var strip = Kit.Row(Theme.Gap, Kit.Icon("app_icon", 96), Kit.Label("Video_Slogan", color: Theme.Main).Grow())
            .OnPanel().Sized(720, 144).Pin(Align.Center).Named("Strip").Carrying(new Button().OnClick(onClick));
        var rect = strip.Object.Rect;
        (rect.AnchorMin, rect.AnchorMax, rect.Pivot, rect.AnchoredPosition) = (anchor, anchor, anchor, offset);
        return Kit.Canvas("AdBanner", CanvasOrder.Ads - 1, strip);
    }
}
