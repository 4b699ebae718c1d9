/*
 * Picks what the tank aims at and turns its turret there. SetTarget chooses by target type and
 * stores the result through Aim, and RotateRot then turns a step further on each call. Enemy
 * objects are reused, so targetID remembers which enemy was meant.
 */
namespace HarrowDeck.Battle.Board.Tanks;

// Choosing a target by the tank's kind of targeting, and turning the turret towards it.
public partial class BaseTank
{
    /// <summary>An enemy, a marker on the road, or the tank itself.</summary>
    public SceneObject? target;

    public int targetID;
    public Vector2 fixedPoistion;

    protected bool HasLiveTarget => target is { ActiveInScene: true };

    public virtual void SetTarget()
    {
        var finder = EnemyFinder.instance;
        switch (tankData.basicAttack.targetType)
        {
            case TargetType.First:
                Aim(finder.firstEnemys[tankSide]);
                break;
            case TargetType.RandomUnit:
                Aim(finder.FindRandomUnit(tankSide, false));
                break;
            case TargetType.RandomArea:
                Aim(finder.FindRandomArea(tankSide, TankManager.instance.randomPoserHolder.Children[position]));
                // Keeps the spot as it is now, so the turret holds to it even if the marker moves
                // later.
                fixedPoistion = target!.Position;
                break;
            case TargetType.Buff:
                Aim(Object);
                break;
            case TargetType.FirstInAllArea:
                Aim(finder.firstEnemys[2]);
                break;
            case TargetType.Boss:
                // Keeps the present target and only renews its targetID.
                Aim(target);
                break;
        }
    }

    public void RotateRot()
    {
        // The pool may have handed the target out again as another enemy.
        if (rot == null || !target.IsAlive() || (target.Get<Enemy>() is { } enemy && enemy.enemyIndex != targetID))
        {
            return;
        }

        var point = tankData.basicAttack.targetType == TargetType.RandomArea ? fixedPoistion : target.Position;
        // Taking off 90 makes straight up the turret's zero: a target directly above gives 90 - 90
        // = 0.
        TurnTurret(rot, (point - rot.Position).Angle() - 90, 10);
    }

    public void InitRotate()
    {
        if (rot != null)
        {
            TurnTurret(rot, 0, 2);
        }
    }

    protected void Aim(SceneObject? newTarget)
    {
        target = newTarget;
        // Markers carry no Enemy, so targetID keeps its old value, and RotateRot skips the
        // comparison for them.
        if (newTarget?.Get<Enemy>() is { } enemy)
        {
            targetID = enemy.enemyIndex;
        }
    }

    /// <summary>
    /// Covers a share of the remaining turn: at rate 10 and a frame of 0.02 seconds that is a
    /// fifth, so 18 of 90. The clamp stops a long frame from overshooting.
    /// </summary>
    private static void TurnTurret(SceneObject turret, float angle, float rate) =>
        turret.LocalRotation += Maths.Turn(turret.LocalRotation, angle) * Maths.Clamp01(rate * Time.Delta);
}
