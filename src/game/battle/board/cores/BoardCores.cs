namespace HarrowDeck.Battle.Board.Cores;

/// <summary>Some random tanks each become a random tank one level higher.</summary>
public sealed class GoodFortuneOfBeginners : CoreEffect
{
    protected override void Act() => Board.GetRandomTankList((int)amount).ForEach(Board.Promote);
}

/// <summary>Destroys some random tanks, then promotes some of those that are left.</summary>
public sealed class DestructionAndCreation : CoreEffect
{
    public List<BaseTank> tankList = [];

    protected override void Act()
    {
        Board.DestroyTanks(tankList = Board.GetRandomTankList((int)count));
        foreach (var tank in tankList = Board.GetRandomTankList((int)amount))
        {
            Board.Promote(tank);
            UIManager.instance.UpdateRollAndUpgradeUI();
        }
    }
}

/// <summary>Places Composts, which lift any tank of their level and keep its kind.</summary>
public sealed class Fertilizer : CoreEffect
{
    protected override void Act()
    {
        for (var i = 0; i < (int)amount; i++)
        {
            Board.SetTankData(TankIds.Compost, Board.FindRandomPos(), 0, false);
        }
    }
}

/// <summary>Turns the whole board into one random kind of tank, keeping the levels.</summary>
public sealed class Adventurer : CoreEffect
{
    protected override void Act()
    {
        var kind = Board.FindRandomDeckId();
        foreach (var tank in Board.GetAllTankList())
        {
            Board.Replace(tank, kind, Board.GetMergeLevel(tank) - 1);
        }
    }
}
