namespace HarrowDeck.Data.Master;

/// <summary>A quest point box as the document writes it, with its rewards as texts.</summary>
public sealed class ChallengeRewardInfo2 : BaseInfo
{
    public int point;
    public List<string> reward = [];
}
