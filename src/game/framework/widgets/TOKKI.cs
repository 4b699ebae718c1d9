namespace HarrowDeck.Framework.Widgets;

/// <summary>A hidden image that each click makes a little more visible.</summary>
public sealed class TOKKI : Component
{
    public Image image = null!;

    public void ClickTokki() => image.FadeTo(Maths.Clamp01(image.Alpha + 0.01f), 0.1f);

    protected override void OnStart() => image = Object.Require<Image>();
}
