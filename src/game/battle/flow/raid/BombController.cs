/*
 * Switching the object on hides the bombs and drops them row by row; BombAll later sets them off,
 * and the caller does the waiting in between.
 */
namespace HarrowDeck.Battle.Flow.Raid;

/// <summary>Drops the air raid's three lines of bombs.</summary>
public sealed class BombController : Component
{
    private static readonly Vector2 Drift = new(-2, -2);

    public required SceneObject[] BombsA;
    public required SceneObject[] BombsB;
    public required SceneObject[] BombsC;

    private IEnumerable<SceneObject> Bombs => BombsA.Concat(BombsB).Concat(BombsC);

    public void BombAll()
    {
        foreach (var bomb in Bombs)
        {
            bomb.Require<Bomb>().PlayBomb();
        }
    }

    protected override void OnEnable()
    {
        foreach (var bomb in Bombs)
        {
            bomb.Active = false;
        }

        StartRoutine(DropLines());
    }

    /// <summary>
    /// The shrinking bomb looks as if it falls away from the viewer while it drifts down and to the
    /// left.
    /// </summary>
    private static void Drop(SceneObject bomb)
    {
        bomb.Active = true;
        bomb.SetScale(0.75f);
        bomb.ScaleTo(0.3f, 0.5f);
        bomb.MoveTo(bomb.Position + Drift, 0.75f);
    }

    /// <summary>
    /// BombsA sets the count for all three lines, so the other two need at least as many bombs.
    /// With four rows the last drop starts at 0.3 seconds and has moved into place at 1.05, before
    /// the controller's 1.5 seconds are up.
    /// </summary>
    private IEnumerator<Wait> DropLines()
    {
        for (var i = 0; i < BombsA.Length; i++)
        {
            Drop(BombsA[i]);
            Drop(BombsB[i]);
            Drop(BombsC[i]);
            yield return YieldCache.WaitForSeconds(0.1f);
        }
    }
}
