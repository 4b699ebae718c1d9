/*
 * Blends each frame's time into a shared average and shows its inverse while showFPS is on. The
 * reading is shared, so fps works without a checker at hand, but it stands still while none is
 * showing.
 */
namespace HarrowDeck.Battle.Flow.Debugging;

/// <summary>Shows the smoothed frame rate in a corner of the screen.</summary>
public sealed class FPSChecker : Component
{
    private const float Smoothing = 0.1f;

    public bool showFPS;
    public required SceneObject box;
    public required Label text;

    public static float fps => Runtime.Shared<Reading>().Rate;

    protected override void OnUpdate()
    {
        box.Active = showFPS;
        if (!showFPS)
        {
            return;
        }

        var reading = Runtime.Shared<Reading>();
        // Closes a tenth of the gap: from 0.016, one slow frame of 0.116 moves the average to
        // 0.026.
        reading.FrameSeconds += (Time.ShownFrameSeconds - reading.FrameSeconds) * Smoothing;
        var rate = MathF.Round(1 / reading.FrameSeconds, 2, MidpointRounding.ToEven);
        // The text is rebuilt only when the rounded rate changes. A checker with no text yet
        // writes even if the shared rate already matches.
        if (rate != reading.Rate || text.Text.Length == 0)
        {
            reading.Rate = rate;
            text.Text = $"fps : {rate:N2}";
        }
    }

    private sealed class Reading
    {
        public float FrameSeconds;
        public float Rate;
    }
}
