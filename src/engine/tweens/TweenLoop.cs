/*
 * Holds the tweens from their creation until they are killed or taken into a sequence, which then
 * moves them itself. Kill only marks tweens; the next Step removes them.
 */
namespace HarrowDeck.Engine.Tweens;

/// <summary>Advances the tweens, oldest first.</summary>
internal sealed class TweenLoop
{
    private readonly List<Tween> tweens = [];

    public int Count => tweens.Count;

    public void Add(Tween tween) => tweens.Add(tween);

    public void Step()
    {
        // The count is fixed beforehand, so tweens that callbacks add wait for the next update.
        // Removal comes after the loop to keep the indices valid.
        for (int i = 0, count = tweens.Count; i < count; i++)
        {
            var tween = tweens[i];
            try
            {
                if (!tween.IsNested)
                {
                    tween.Step();
                }
            }
            catch (Exception error)
            {
                Log.Error(error);
                tween.Kill();
            }
        }

        tweens.RemoveAll(static tween => tween.IsKilled || tween.IsNested);
    }

    public void Kill(object targetOrId, bool complete)
    {
        for (int i = 0, count = tweens.Count; i < count; i++)
        {
            if (!tweens[i].IsNested && tweens[i].Matches(targetOrId))
            {
                tweens[i].Kill(complete);
            }
        }
    }
}
