/*
 * Draws the cards of one offer into lists that are kept and emptied at each draw. For a tank id it
 * gives that tank's A and B cores. Otherwise GatherTankCores and GatherCommonCores fill the pools,
 * one common core is taken first if there is one, and NextSource names the pool for each remaining
 * place. OfferOneOf moves a core from its pool to the offer, so no entry comes up twice.
 */
using static HarrowDeck.Battle.Board.CommonData;

namespace HarrowDeck.Battle.Flow.Hud;

// Drawing an offer of cores: the two of one tank, or three from the tank cores of the deck and the common cores that the wave allows.
public sealed partial class UIManager
{
    public const int OfferSize = 3;

    private const int CommonCoreIndex = 2;

    public bool isOnlyCommonCore;
    /// <summary>
    /// Returned to the caller as it is, not as a copy: the next draw empties the list that an
    /// earlier caller may still hold.
    /// </summary>
    private readonly List<CoreHolder> offered = [];
    private readonly List<CoreHolder> coresA = [];
    private readonly List<CoreHolder> coresB = [];
    private readonly List<CoreHolder> commonCores = [];

    /// <summary>Draws an offer: the two cores of the tank with this id, or a regular one for -1.</summary>
    public List<CoreHolder> GetRandomTankCore(int id)
    {
        offered.Clear();
        coresA.Clear();
        coresB.Clear();
        commonCores.Clear();
        if (id != NoTank)
        {
            var tank = DataManager_A.instance.tankInfoDictionary[id];
            offered.AddRange(TankCore(tank, TankCores.A), TankCore(tank, TankCores.B));
            return offered;
        }

        if (!isOnlyCommonCore)
        {
            GatherTankCores();
        }

        GatherCommonCores();
        OfferOneOf(commonCores);
        // The number of turns is fixed, not the number of cards: with one common core and one A
        // core in the pools, the offer ends at two. With nothing in the pools it stays empty,
        // which OpenOffer answers with the wave button.
        for (var place = offered.Count; place < OfferSize; place++)
        {
            OfferOneOf(NextSource());
        }

        return offered;
    }

    private static CoreHolder TankCore(TankInfo tank, int index) =>
        new() { core = tank.tankData.cores[index], tankInfo = tank, coreIndex = index };

    private static bool MayOffer(CommonCore core)
    {
        var type = core.commonCoreType;
        if (DataManager_A.instance.selectedCommonCore.Contains(type))
        {
            Log.Info($"<color=red>{type} is already selected</color>");
            return false;
        }

        var wave = WaveManager.instance.nowWave;
        var row = JsonParser.instance.commonCoreDictionary[$"{core.data.id}"];
        Log.Info($"{type} check ({wave} min:{row.TimingA} max:{row.TimingB})");
        // Both ends count: with TimingA 4 and TimingB 10, waves 4 to 10 pass, while 3 and 11 do
        // not.
        if (wave < row.TimingA || wave > row.TimingB)
        {
            Log.Info($"<color={(wave < row.TimingA ? "red" : "blue")}>{type} is not showing</color>");
            return false;
        }

        return true;
    }

    private void GatherTankCores()
    {
        foreach (var (id, tank) in DataManager_A.instance.tankInfoDictionary)
        {
            if (TankIds.IsFiller(id) || tank.core != TankCores.None || tank.grade == TankGrade.common)
            {
                continue;
            }

            coresA.Add(TankCore(tank, TankCores.A));
            // A tank of this grade stands in both pools, so one offer can hold both of its cores.
            // Below epic, only core A is on offer.
            if (tank.grade >= TankGrade.epic)
            {
                coresB.Add(TankCore(tank, TankCores.B));
            }
        }
    }

    private void GatherCommonCores()
    {
        foreach (var core in DataManager_A.instance.coreData.coreDatas.Where(MayOffer))
        {
            commonCores.Add(new CoreHolder { core = core.data, coreIndex = CommonCoreIndex });
        }
    }

    /// <summary>Cores A and B are equally likely, however many there are of each. Common cores only fill what is left.</summary>
    private List<CoreHolder> NextSource() => (coresA.Count, coresB.Count) switch
    {
        (0, 0) => commonCores,
        (_, 0) => coresA,
        (0, _) => coresB,
        _ => Rng.Game.Pick([coresA, coresB]),
    };

    private void OfferOneOf(List<CoreHolder> candidates)
    {
        if (candidates.Count > 0)
        {
            var drawn = Rng.Game.Pick(candidates);
            candidates.Remove(drawn);
            offered.Add(drawn);
        }
    }
}
