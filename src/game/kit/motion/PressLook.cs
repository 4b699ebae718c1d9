namespace HarrowDeck.UiKit;

/// <summary>Makes a control answer the pointer: it lights up under it, sinks and clicks when pressed, and greys while it is off.</summary>
internal sealed class PressLook : Component, IPressHandler
{
    private const float Rate = 0.25f;

    private float hover;
    private float press;
    private float sunk;

    public required Control Control { get; init; }

    /// <summary>What swells and shrinks.</summary>
    public required SceneObject Body { get; init; }

    public Box? Face { get; init; }

    /// <summary>What rides on the face as it sinks.</summary>
    public SceneObject? Content { get; init; }

    public bool IsSilent { get; set; }

    public void OnPress()
    {
        if (Control.IsUsable && !IsSilent && Core.Get<SoundManager>() is { isReady: true } sound)
        {
            sound.PlaySound("a_sfx_common_button_click");
        }
    }

    protected override void OnEnable() => Face?.Grey = !Control.Interactable;

    protected override void OnLateUpdate()
    {
        var answers = Control.IsHovered && Control.IsUsable;
        Face?.Grey = !Control.Interactable;
        Pose(Approach(hover, answers, Rate), Approach(press, answers && Control.IsPressed, Rate * 2));
    }

    protected override void OnDisable() => Pose(0, 0);

    private static float Approach(float value, bool on, float rate) => Maths.Clamp01(value + (on ? rate : -rate));

    // Nothing is written while it rests, which leaves the object free for tweens.
    private void Pose(float newHover, float newPress)
    {
        if (newHover == hover && newPress == press)
        {
            return;
        }

        (hover, press) = (newHover, newPress);
        var reach = Math.Min(0.04f, 10 / Math.Max(1, Body.Rect.Size.X));
        Body.SetScale(1 + reach * (hover - 2 * press));
        if (Face == null)
        {
            return;
        }

        Face.Shine = 0.14f * hover * (1 - press);
        Face.Sink = Face.Lip * 0.7f * press;
        Content?.Rect.AnchoredPosition += new Vector2(0, sunk - Face.Sink);
        sunk = Face.Sink;
    }
}
