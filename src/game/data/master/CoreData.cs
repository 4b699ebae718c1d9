namespace HarrowDeck.Data.Master;

/// <summary>The table of common cores.</summary>
public sealed class CoreData
{
    public CommonData.CommonCore[] coreDatas = [];
}
