/*
 * Adds a line object for each call of Show and destroys it when its duration is over. Debug
 * reaches the view through the static instance, so lines drawn before OnCreate are dropped.
 */
namespace HarrowDeck.Battle.Flow.Debugging;

/// <summary>Makes the lines of <see cref="Debug"/> visible, each for its time.</summary>
public sealed class DebugLineView : Component
{
    public static DebugLineView? instance { get; private set; }

    public void Show(Vector2 start, Vector2 end, Color color, float duration)
    {
        var line = Object.AddChild("Line").Add(new WorldLine { Width = 0.04f, Color = color, SortingLayer = Layers.Overlay });
        line.SetEnds(start, end);
        Tween.After(line, duration, line.Object.Destroy);
    }

    protected override void OnCreate() => instance = this;
}
