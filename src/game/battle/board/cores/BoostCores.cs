namespace HarrowDeck.Battle.Board.Cores;

/// <summary>More attack speed and damage for one half of the board.</summary>
public abstract class Reinforcement(int side) : CoreEffect
{
    protected override void Act()
    {
        var firstCell = side * TankManager.CellsPerHalf;
        Board.SetTileBuff(BuffOf($"{coreType} AttackSpeed", Buff.attackSpeed, count), firstCell, TankManager.CellsPerHalf);
        Board.SetTileBuff(BuffOf($"{coreType} Attack", Buff.attackDamage, count, number: 1), firstCell, TankManager.CellsPerHalf);
    }
}

/// <summary>Reinforces the top half.</summary>
public sealed class TopReinforcement() : Reinforcement(0);

/// <summary>Reinforces the bottom half.</summary>
public sealed class BottomReinforcement() : Reinforcement(1);

/// <summary>The base gets a fourth life, and all of them back.</summary>
public sealed class HeartOfSteel : CoreEffect
{
    protected override void Act() => GameManager.instance.SetHP(4);
}

/// <summary>Free power-ups for random deck tanks.</summary>
public sealed class UpUpUp : CoreEffect
{
    protected override void Act()
    {
        for (var i = 0; i < (int)amount; i++)
        {
            var tankId = Board.GetRandomPowerupID();
            if (tankId == -1)
            {
                Log.Info("Every deck tank is at full power");
            }
            else
            {
                DeckManager.instance.PowerUpgrade(tankId);
            }
        }
    }
}

/// <summary>Every tank attacks faster, but none can be dragged during a wave.</summary>
public sealed class NotGoingToEditIt : CoreEffect
{
    protected override void Act() => Board.SetTileBuff(BuffOf("NotGoingToEditIt AttackSpeed", Buff.attackSpeed));
}

/// <summary>Free power-ups for the whole deck, but none can be bought any more.</summary>
public sealed class NotGoingToPowerUp : CoreEffect
{
    protected override void Act()
    {
        for (var pass = 0; pass < (int)amount; pass++)
        {
            Board.GetAllPowerupID().ForEach(DeckManager.instance.PowerUpgrade);
        }
    }
}
