/*
 * Bursts after a random wait of up to 0.25 seconds, so that bombs set off together go off
 * raggedly, then switches its object off.
 */
namespace HarrowDeck.Battle.Flow.Raid;

/// <summary>One bomb of the air raid.</summary>
public sealed class Bomb : Component
{
    public required Particles bombParticle;

    public void PlayBomb() => StartRoutine(Explode());

    private IEnumerator<Wait> Explode()
    {
        yield return Wait.Seconds(Rng.Cosmetic.Range(0, 0.25f));
        bombParticle.Play();
        // This equals the Life that the layout gives the blast.
        yield return YieldCache.WaitForSeconds(0.3f);
        Object.Active = false;
    }
}
