/*
 * Rolls the star count during the install routine, shows it with pairs of child lights and turns
 * it into one damage buff. SetBuff_StarTankDamage reads startCount, so it can only give the rolled
 * bonus once InstallTank has made the roll.
 */
namespace HarrowDeck.Battle.Board.Tanks.Kinds;

/// <summary>Stella: rolls one to five stars when it is placed, and hits harder for each.</summary>
public sealed class Tank_1305(TankRig rig) : BaseTank(rig)
{
    public const int MostStars = 5;

    /// <summary>Two children for each star: its glow and itself.</summary>
    public required SceneObject lightHolder;

    public int startCount;

    public override IEnumerator<Wait> InstallTank()
    {
        ShowStars(0);
        yield return YieldCache.WaitForSeconds(0.7f);
        startCount = Rng.Game.Range(1, MostStars + 1);
        ShowStars(startCount);
        Tween.Sequence(lightHolder).Append(lightHolder.ScaleTo(1.2f, 0.1f)).Append(lightHolder.ScaleTo(1, 0.2f));
        yield return YieldCache.WaitForSeconds(0.3f);
        FinishInstall();
        SetBuff_StarTankDamage();
    }

    public void SetBuff_StarTankDamage()
    {
        var amount = Extra * startCount;
        // One to four stars look to core A, five stars to core B. With Extra 10, three stars and a
        // core A amount of 15, the total is 45.
        if (startCount < MostStars ? TankCores.HoldsA(id) : TankCores.HoldsB(id))
        {
            Log.Info($"Apply Start {(startCount < MostStars ? "Lower" : "Upper")} ({TankCores.Amount(id)})");
            amount += TankCores.Amount(id);
        }

        PutBuff(Buffs.Fixed("starTank starDamage", 130500, Buff.attackDamage, amount));
    }

    private void ShowStars(int stars)
    {
        for (var light = 0; light < lightHolder.Children.Count; light++)
        {
            // Three stars switch on children 0 to 5, and zero stars hide them all.
            lightHolder.Children[light].Active = light < 2 * stars;
        }
    }
}
