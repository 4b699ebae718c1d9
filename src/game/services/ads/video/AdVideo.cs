namespace HarrowDeck.Services.Ads.Video;

/// <summary>One showing of the game's own video. It runs on real time, and removes itself when it ends or is closed.</summary>
public sealed class AdVideo : Component
{
    public const float Seconds = 3;

    public required Label countdown;
    public required Image progress;

    /// <summary>Shows the picture of a moment, in seconds from the start.</summary>
    public required Action<float> showPicture;

    private int frames;

    public event Action? Clicked;

    /// <summary>Says whether the video was watched to its end.</summary>
    public event Action<bool>? Ended;

    private float Elapsed => frames * Time.RealDelta;

    public void ClickPicture() => Clicked?.Invoke();

    public void ClickClose() => End(wasWatched: false);

    protected override void OnEnable() => ShowMoment();

    protected override void OnUpdate()
    {
        frames++;
        if (Elapsed >= Seconds)
        {
            End(wasWatched: true);
        }
        else
        {
            ShowMoment();
        }
    }

    private void ShowMoment()
    {
        countdown.SetNumber((int)MathF.Ceiling(Seconds - Elapsed));
        progress.FillAmount = 1 - (Elapsed / Seconds);
        showPicture(Elapsed);
    }

    private void End(bool wasWatched)
    {
        Object.Destroy();
        Ended?.Invoke(wasWatched);
    }
}
