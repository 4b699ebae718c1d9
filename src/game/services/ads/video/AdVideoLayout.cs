/*
 * Builds the scene for one showing and returns its AdVideo, to whose Clicked and Ended events
 * FullScreenAds then subscribes. The video moves the countdown, the dial and the trailer, and the
 * picture and the close button call back into it.
 */
namespace HarrowDeck.Services.Ads.Video;

/// <summary>The look of the video: the trailer in a frame, a countdown and a close button, above everything else.</summary>
public static class AdVideoLayout
{
    private const float DialSize = 116;

    public static AdVideo Build(bool paysReward)
    {
        var trailer = new MergeTrailer();
        // Made before the controls, because the buttons take its methods.
        var video = new AdVideo
        {
            countdown = Kit.Title().Fill().Named("Countdown"),
            progress = Kit.Flat(Theme.Main).Fill(Theme.Outline),
            showPicture = trailer.Show,
        };
        video.progress.FillDirection = FillDirection.Clockwise;

        // The ring empties from 1 to 0 over the three seconds while the number goes 3, 2, 1.
        var dial = Kit.Box(Theme.Track, Kit.Round).Sized(DialSize, DialSize)
            .With(video.progress, Kit.Flat(Theme.Ink).Fill(18), video.countdown);
        var picture = trailer.Picture.Named("Picture").Carrying(new Button().OnClick(video.ClickPicture));
        var logo = Kit.Picture("logo_harrow_deck").Sized(560, 400);
        var page = Kit.Column(Theme.Margin, logo, picture, Kit.Title("Video_Slogan", Theme.Main));
        // Changes the page alone; FullScreenAds reports the reward itself.
        if (paysReward)
        {
            page.With(Kit.Pill("Video_Reward"));
        }

        Kit.Canvas(
            "AdVideo",
            CanvasOrder.Ads,
            Kit.Blocker(Theme.Backdrop),
            Kit.Backdrop("lobby_pattern"),
            page.Wide(MergeTrailer.Width),
            dial.Pin(Align.TopLeft, Theme.Margin, Theme.Margin),
            Kit.CloseButton(video.ClickClose).Pin(Align.TopRight, Theme.Margin, Theme.Margin + Theme.Tight)).Carrying(video, new TipCover());
        return video;
    }
}
