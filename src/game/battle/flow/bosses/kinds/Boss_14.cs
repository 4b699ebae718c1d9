/*
 * SetEnemy starts LayFood, which sets out snacks as enemies with their own HP, so they can be shot
 * before the boss gets to them. OnTriggerEnter eats what the boss touches and heals it by a share
 * of its full HP. OnDisable destroys the snacks left over and resets the finder.
 */
namespace HarrowDeck.Battle.Flow.Bosses.Kinds;

/// <summary>Gobbler, who strews the road with snacks and heals by eating them.</summary>
public sealed class Boss_14 : BaseBoss, ITriggerListener
{
    private const float LayingPause = 0.1f;

    public required Template food;
    public required Particles eatParticle;
    public float boss14Recovery;
    public float boss14FoodHPRatio;
    public float gap = 0.1f;
    private readonly List<SceneObject> foodList = [];

    public override void SetEnemy(int index, string? npcID, float hp)
    {
        base.SetEnemy(index, npcID, hp);
        boss14Recovery = extraA;
        boss14FoodHPRatio = extraB;
        Announce("Boss_Warn_Snacks");
        StartRoutine(LayFood());
    }

    public void OnTriggerEnter(Collider other)
    {
        if (other.Object.Get<Enemy>() is not { } meal)
        {
            return;
        }

        // Marked dead, so that a shot already on its way is not paid for it.
        meal.isDead = true;
        eatParticle.Play();
        // Taken out of the finder and the list before it is destroyed, so that neither keeps a
        // dead entry.
        Finder.Leave(meal);
        foodList.Remove(meal.Object);
        meal.Object.Destroy();
        // Healing is damage with a negative sign: a recovery of 0.05 on 1000 HP deals -50.
        Object.Require<Status_Damage>().DamageInstant(-boss14Recovery * maxEnemyHP, null);
    }

    protected override void OnDisable()
    {
        DestroyAll(foodList);
        Finder.InitEnemyFinder();
    }

    private IEnumerator<Wait> LayFood()
    {
        yield return YieldCache.WaitForSeconds(LayingPause);
        foodList.Clear();
        for (var stretch = 0; stretch + 1 < Waves.wavePoints.Length; stretch++)
        {
            var (start, end) = (Waves.wavePoints[stretch].Position, Waves.wavePoints[stretch + 1].Position);
            // Snacks lie one unit apart from the start of the stretch: a length of 4.5 gets five,
            // at 0 to 4.
            for (var distance = 0; distance <= Vector2.Distance(start, end); distance++)
            {
                foodList.Add(LayObstacle(food, boss14FoodHPRatio, start.MoveTowards(end, distance), stretch, lastStretchOfAreaB: 4));
                yield return YieldCache.WaitForSeconds(LayingPause);
            }
        }
    }
}
