namespace HarrowDeck.Battle.Board.Deck;

/// <summary>The kinds of tank that this battle can build.</summary>
public sealed class DeckManager : Component
{
    public static DeckManager instance = null!;

    public readonly List<Deckdata> deckData = [];

    /// <summary>Gives a tank its battle state. The two tanks that only cores and bosses place get no deck slot.</summary>
    public void AddDeck(int id)
    {
        var data = DataManager_A.instance;
        var tank = data.GetTankData(id) ?? throw new KeyNotFoundException($"Tank {id} cannot join the deck.");
        if (id is not (9998 or 9999))
        {
            deckData.Add(new Deckdata { id = id });
        }

        data.tankInfoDictionary.Add(id, new CommonData.TankInfo { tankData = tank, core = -1, powerLevel = 1, index = deckData.Count });
        Log.Info($"{tank.tankName} joins the battle");
    }

    protected override void OnCreate() => instance = this;

    /// <summary>One deck slot.</summary>
    public sealed class Deckdata
    {
        public int id;
    }
}
