namespace HarrowDeck.Slingshot.Rules;

/// <summary>One kind of actor of the slingshot field.</summary>
public sealed class ActorInfo : BaseInfo
{
    public EACTOR_TYPE eActorType;
    public string baseHitEffect = "";
}
