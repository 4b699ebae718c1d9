namespace HarrowDeck.Battle.Flow.Bosses;

/// <summary>A short flash of lightning from a boss to the cell that its skill has struck.</summary>
public sealed class BossBolt : Component
{
    private const float Seconds = 0.7f;

    public required WorldLine line;
    public required Particles impact;

    public void DrawFrom(Vector2 source)
    {
        line.SetEnds(source, Object.Position);
        impact.Play();
        Tween.Over(this, Seconds, Crackle).Eased(Ease.Linear).Then(Object.Destroy);
    }

    private void Crackle(float t)
    {
        line.Phase = t * 7;
        line.Alpha = 1 - (t * t);
    }
}
