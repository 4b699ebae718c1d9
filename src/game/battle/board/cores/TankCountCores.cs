namespace HarrowDeck.Battle.Board.Cores;

/// <summary>A buff on the whole board that holds while the number of tanks is right.</summary>
public abstract class TankCountCore(string title, Buff kind) : CoreEffect
{
    public override void SetEvent() => RegisterTankCountChangeEvent(tankCount =>
    {
        Log.Info($"tankCount: {tankCount}");
        var buff = BuffOf(title, kind);
        if (Chosen.CheckCore_TankCount(coreType))
        {
            Board.SetTileBuff(buff);
        }
        else
        {
            Board.DisableTileBuff(buff.id);
        }
    });
}

/// <summary>More damage while the board is crowded.</summary>
public sealed class EndAWingedBoat() : TankCountCore("MoreIsMore Damage", Buff.attackDamage);

/// <summary>More attack speed at exactly the lucky number of tanks.</summary>
public sealed class LuckyNumber() : TankCountCore("LuckyNumber AttackSpeed", Buff.attackSpeed);

/// <summary>More attack speed for the tanks of one level.</summary>
public sealed class ThreeThreeThree : CoreEffect
{
    public override void SetEvent() =>
        RegisterTankCountChangeEvent(_ => Chosen.CheckTankStar(BuffOf("ThreeThreeThree AttackSpeed", Buff.attackSpeed), this));
}
