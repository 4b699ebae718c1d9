namespace HarrowDeck.Dev;

/// <summary>The three ways in which a press can go elsewhere than the player sees.</summary>
public enum PressKind
{
    None,

    /// <summary>Something drawn in front passes the press to a control that it does not belong to.</summary>
    DrawnInFrontPasses,

    /// <summary>The press reaches another control, an unseen blocker or nothing, where a control is drawn.</summary>
    MissesWhatIsDrawn,

    /// <summary>The press reaches a control farther than the touch margin from all it draws, or where it is too faint to see.</summary>
    ReachesWhatIsNotSeen,
}

/// <summary>One region of a view where presses go astray in one way: neighbouring grid points with the same drawing and target.</summary>
/// <param name="View">The screen's name.</param>
/// <param name="Window">The window size that it was drawn at.</param>
/// <param name="Kind">How the press goes astray.</param>
/// <param name="Box">The rectangle around the region, in logical pixels from the bottom left.</param>
/// <param name="Points">How many grid points the region holds.</param>
/// <param name="Drawn">What is drawn in front there.</param>
/// <param name="Target">Where a press goes.</param>
/// <param name="Does">What that press does.</param>
public sealed record PressFault(
    string View,
    (int Width, int Height) Window,
    PressKind Kind,
    (float Left, float Bottom, float Right, float Top) Box,
    int Points,
    string Drawn,
    string Target,
    string Does)
{
    public static string Describe(PressKind kind) => kind switch
    {
        PressKind.DrawnInFrontPasses => "drawn in front passes the press",
        PressKind.MissesWhatIsDrawn => "press misses what is drawn",
        PressKind.ReachesWhatIsNotSeen => "press reaches what is not seen",
        _ => "no fault",
    };

    public override string ToString() =>
        $"{View} at {Window.Width}x{Window.Height}, x {Box.Left:0}..{Box.Right:0} y {Box.Bottom:0}..{Box.Top:0} ({Points} points): "
        + $"{Describe(Kind)}\n  drawn: {Drawn}\n  press: {Target}\n  does:  {Does}";
}
