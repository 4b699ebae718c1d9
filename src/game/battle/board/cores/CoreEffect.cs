using static HarrowDeck.Battle.Board.CommonData;

namespace HarrowDeck.Battle.Board.Cores;

/// <summary>The base of the twenty common cores: each names itself in the log, then does its work, if it has any to do then.</summary>
public abstract class CoreEffect : CommonC
{
    public sealed override void Active()
    {
        Log.Info($"{coreType}");
        Act();
    }

    protected virtual void Act() { }
}
