/*
 * Counts shots in a row at one target in ShootWithDelay, and GetCoolTime turns that count into a
 * shorter interval. A core replaces the streak: A leaves only the attack-speed divisor, B goes by
 * whether the number of Rattlers is even.
 */
namespace HarrowDeck.Battle.Board.Tanks.Kinds;

/// <summary>Rattler: speeds up while it stays on one target. Its attack-speed total counts twice.</summary>
public sealed class Tank_1301(TankRig rig) : BaseTank(rig)
{
    public SceneObject? nowTarget;
    public int targetCount;

    public override IEnumerator<Wait> ShootWithDelay()
    {
        targetCount = target == nowTarget ? targetCount + 1 : 1;
        nowTarget = target;
        return base.ShootWithDelay();
    }

    public override float GetCoolTime()
    {
        var interval = Data.GetTankASPD(id);
        // A negative total counts as 0, so the divisor never drops below 1.
        var speed = 1 + Math.Max(0, buff_attackSpeed);
        if (TankCores.HoldsB(id))
        {
            var count = Data.tankInfoDictionary[id].count;
            Log.Info($"{count} Rattlers are on the board");
            return interval / (count % 2 == 0 ? speed + TankCores.Amount(id) : speed);
        }

        if (buff_attackSpeed != 0)
        {
            Log.Info($"A Rattler has an attack-speed total of {buff_attackSpeed}");
        }

        // Interval 1, Extra 0.1, five shots and speed 1.2 give 1 / 1.5 / 1.2, about 0.56.
        return TankCores.HoldsA(id) ? interval / speed : interval / ((Extra * targetCount) + 1) / speed;
    }
}
