namespace HarrowDeck.UiKit;

/// <summary>A notice that rises, lingers and fades each time that it is switched on.</summary>
public sealed class Toast : Component
{
    private const float RiseSeconds = 0.25f;
    private const float FadeSeconds = 0.3f;

    private float age;

    /// <summary>Raised when it has faded, just before it switches itself off.</summary>
    public event Action? Ended;

    public required Label Label { get; init; }

    public required UiGroup Bubble { get; init; }

    /// <summary>How long it shows in all, in real time.</summary>
    public float Seconds { get; set; } = 2;

    protected override void OnEnable()
    {
        age = 0;
        Pose();
    }

    protected override void OnUpdate()
    {
        age += Time.RealDelta;
        Pose();
        if (age >= Seconds)
        {
            Ended?.Invoke();
            Object.Active = false;
        }
    }

    private void Pose()
    {
        Bubble.Alpha = Math.Min(age / RiseSeconds * 2, (Seconds - age) / FadeSeconds);
        Bubble.Object.SetScale(float.Lerp(0.7f, 1, Ease.OutBack.At(age / RiseSeconds)));
    }
}
