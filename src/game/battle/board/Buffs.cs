namespace HarrowDeck.Battle.Board;

/// <summary>What the holders and makers of buff records have in common.</summary>
public static class Buffs
{
    public const float Permanent = -1;

    /// <summary>A buff that never stacks: giving it again only renews its time.</summary>
    public static CommonData.BuffData Renewable(string title, int id, Buff kind, float amount, float duration = Permanent) => new()
    {
        title = title,
        id = id,
        timing = BuffTiming.always,
        buff = kind,
        canOverlapTime = true,
        amount = amount,
        duration = duration,
    };

    /// <summary>A buff that giving again does not change at all.</summary>
    public static CommonData.BuffData Fixed(string title, int id, Buff kind, float amount, float duration = Permanent)
    {
        var buff = Renewable(title, id, kind, amount, duration);
        buff.canOverlapTime = false;
        return buff;
    }

    public static CommonData.BuffData? WithId(this List<CommonData.BuffData> held, int id)
    {
        foreach (var buff in held)
        {
            if (buff.id == id)
            {
                return buff;
            }
        }

        return null;
    }

    /// <summary>Adds a buff to a holder's list, or merges it into the one of its id. True when it needs a timer of its own.</summary>
    public static bool Receive(this List<CommonData.BuffData> held, CommonData.BuffData buff)
    {
        if (buff.id == 0)
        {
            Log.Info($"The buff \"{buff.title}\" has no id");
            return false;
        }

        if (held.WithId(buff.id) is not { } same)
        {
            held.Add(buff);
            return true;
        }

        if (buff.canOverlapTime)
        {
            same.duration = buff.duration;
        }

        if (buff.canOverlapEffect)
        {
            same.amount += buff.amount;
        }

        return buff.canOverlapEffect;
    }

    /// <summary>Counts the record itself down, so one that several holders share runs out that many times as fast.</summary>
    public static IEnumerator<Wait> CountDown(CommonData.BuffData buff)
    {
        while (buff.duration > 0)
        {
            yield return YieldCache.WaitForSeconds(1);

            // Several holders may take the last second together, and -1 would read as permanent to a tank placed just then.
            buff.duration = Math.Max(0, buff.duration - 1);
        }
    }
}
