namespace HarrowDeck.Battle.Flow.Hud;

/// <summary>Switches between normal time and <see cref="timescale"/> at every press.</summary>
public sealed class TimeScaleController : Component, IPressHandler
{
    public int timescale = 2;

    public void OnPress() => Time.Scale = Time.Scale == timescale ? 1 : timescale;
}
