/*
 * Moves a linear value towards the toggle's state frame by frame and hands its eased form to Show;
 * enabling jumps straight to the end state.
 */
namespace HarrowDeck.UiKit;

/// <summary>Eases a toggle's look between off (0) and on (1).</summary>
internal sealed class ToggleLook : Component
{
    private const float Rate = 0.17f;

    private float shown;

    public required Toggle Toggle { get; init; }

    public required Action<float> Show { get; init; }

    protected override void OnEnable() => Show(shown = Toggle.IsOn ? 1 : 0);

    protected override void OnLateUpdate()
    {
        var next = Maths.Clamp01(shown + (Toggle.IsOn ? Rate : -Rate));
        // At either end the clamp returns the same value, so a toggle at rest makes no call to
        // Show.
        if (next != shown)
        {
            Show(Ease.InOutQuad.At(shown = next));
        }
    }
}
