namespace HarrowDeck.Battle.Flow.Enemies;

/// <summary>The way in for slows. A second stack from one kind of tank is counted, but slows no further.</summary>
public sealed class Status_Slow : BaseStatus
{
    public Enemy enemy = null!;
    public Routine? slowCoroutine;

    public void StackSlow(int tankID, int duration, int mergeLevel)
    {
        var amount = IsSlowedBy(tankID) ? 0 : DataManager_A.instance.GetExtraData(tankID, mergeLevel);
        enemy.StackDebuff(new CommonData.DebuffStack(CommonData.DebuffType.paralysis, amount, duration, tankID));
    }

    protected override void OnEnable() => enemy = Object.Require<Enemy>();

    private bool IsSlowedBy(int tankID)
    {
        foreach (var stack in enemy.debuffStacks)
        {
            if (stack.type == CommonData.DebuffType.paralysis && stack.tankID == tankID)
            {
                return true;
            }
        }

        return false;
    }
}
