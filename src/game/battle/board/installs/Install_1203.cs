/*
 * Lies on the road until an enemy touches it, then damages everything in its blast area.
 * ActiveInstall resets the pooled object, lets core B swallow armed neighbours, starts core A's
 * timer and arms the mine after a delay. OnTriggerEnter ignores an unarmed mine; otherwise it
 * disarms it, deals the damage and sends it back to the pool a second later. The flag isActive
 * governs both exploding and being swallowed, while mineStack and isFastMine decide the damage.
 */
namespace HarrowDeck.Battle.Board.Installs;

/// <summary>Sapper's mine. Core A makes a fresh one stronger; with core B a new one swallows those it lands on.</summary>
public sealed class Install_1203 : BaseInstall, ITriggerListener
{
    public const float MineScale = 0.15f;

    /// <summary>
    /// Indexed by the rank in ShowStack: white below 10, yellow from 10 to 29, red from 30.
    /// </summary>
    private static readonly Color[] StackColors = [Color.White, new(1, 235 / 255f, 4 / 255f), new(1, 0, 0)];

    public required AreaAttackChecker bombRangeChecker;
    public required Particles bombParticle;
    public required Particles fastBoomParticle;
    public required WorldSprite bombSprite;
    public required WorldSprite mineMask;
    public required WorldText mineText;
    public bool isFastMine;
    public int mineStack = 1;
    public float basicMineScale = MineScale;

    /// <summary>
    /// A buffer handed to Overlap.Find, kept so that each search need not make a new list.
    /// </summary>
    private readonly List<Collider> neighbours = [];

    public override void ActiveInstall(SceneObject target, int deckIndex, int mergeLevel, BaseTank baseTank)
    {
        base.ActiveInstall(target, deckIndex, mergeLevel, baseTank);
        ShowMask(false);
        bombRangeChecker.DisableArea();
        // The reset must come before CheckMergeMine, which adds the swallowed stacks to a
        // mineStack of 1.
        Disarm();
        isFastMine = false;
        mineStack = 1;
        Object.SetScale(basicMineScale);
        bombSprite.SortingOrder = 0;

        var hasSwallowed = TankCores.HoldsB(TankIds.Sapper) && CheckMergeMine();
        if (TankCores.HoldsA(TankIds.Sapper))
        {
            StartRoutine(FastMineTimer());
        }

        // Swallowed mines take 0.3 seconds to slide in and the new count 0.2 to pop, so a merged
        // mine arms at 0.75, after both are over.
        StartRoutine(ArmAfter(hasSwallowed ? 0.75f : 0.05f));
        PopFrom(0.5f, 0.05f);
        Core.SOUND.PlaySound("a_tank_mine_shoot", false);
    }

    /// <summary>Swallows the armed mines that this one touches; true when there were any.</summary>
    public bool CheckMergeMine()
    {
        var hasSwallowed = false;
        foreach (var collider in Overlap.Find(Object.Require<BoxCollider>().Shape, neighbours, BoardLayers.MineMask))
        {
            // The search can return this mine's own collider, hence the last test. Asking for an
            // armed mine leaves out those already exploding or being pulled into another.
            if (collider.Object.Tag == BoardLayers.MineTag
                && collider.Object.Get<Install_1203>() is { isActive: true } other
                && other != this)
            {
                Swallow(other);
                hasSwallowed = true;
            }
        }

        return hasSwallowed;
    }

    public void OnTriggerEnter(Collider other)
    {
        if (!isActive || other.AsEnemy() == null)
        {
            return;
        }

        Core.SOUND.PlaySound("a_tank_mine_bomb", false);
        bombSprite.Enabled = false;
        // Disarmed before the damage, so an enemy that walks in while the blast plays does not set
        // it off again.
        Disarm();
        // A fresh mine takes the core's amount once, whatever its stack; otherwise a stack
        // multiplies it. With an amount of 2, a fresh mine gets 2, a stack of 3 gets 6, and a
        // plain single mine gets 1.
        var factor = isFastMine ? TankCores.Amount(TankIds.Sapper) : mineStack > 1 ? TankCores.Amount(TankIds.Sapper) * mineStack : 1;
        var damage = Data.GetExtraDataWithTwice(TankIds.Sapper, mergeLevel) * factor;
        var hasCore = TankCores.Of(TankIds.Sapper) != TankCores.None;
        foreach (var enemy in bombRangeChecker.CheckArea())
        {
            if (hasCore)
            {
                Log.Info($"Mine core amount: {TankCores.Amount(TankIds.Sapper)}");
            }

            enemy.Require<Status_Damage>().DamageInstant(damage, baseTank);
        }

        fastBoomParticle.Stop();
        bombParticle.Play();
        SetDeath(1);
    }

    private IEnumerator<Wait> FastMineTimer()
    {
        isFastMine = true;
        fastBoomParticle.Play();
        // The time runs from placement, not from arming, and what counts is whether it has run out
        // when an enemy steps on the mine.
        yield return YieldCache.WaitForSeconds(TankCores.Duration(TankIds.Sapper));
        isFastMine = false;
        fastBoomParticle.Stop();
    }

    private void Swallow(Install_1203 other)
    {
        // Comes first, so that the other mine can neither explode nor be swallowed again while it
        // slides over.
        other.Disarm();
        ShowMask(true);
        Object.ScaleTo(0.9f * basicMineScale, 0.2f);
        // Takes over the whole stack: a new mine that lands on stacks of 1 and 3 ends with 1 + 1 +
        // 3 = 5.
        mineStack += other.mineStack;
        other.mineStack = 1;
        other.Object.Position += new Vector2(Rng.Cosmetic.Range(-0.1f, 0.1f), Rng.Cosmetic.Range(-0.1f, 0.1f));
        // The other mine returns to the pool only on arrival. The stacks were all added before the
        // slides end, so each arrival shows the same final count.
        other.Object.MoveTo(Object.Position, 0.3f).Eased(Ease.InBack).Then(() =>
        {
            other.ReturnInstallToPool();
            ShowStack();
        });
    }

    private void ShowStack()
    {
        // A mine that has swallowed others keeps its mask, which sets it apart from a fresh one.
        var rank = mineStack < 10 ? 0 : mineStack < 30 ? 1 : 2;
        mineText.Text = $"x{mineStack}";
        mineText.Color = StackColors[rank];
        // Stacks draw at 1 to 3, above single mines at 0, and larger ones on top.
        bombSprite.SortingOrder = rank + 1;
        PopFrom(0.7f, 0.2f);
    }

    private void ShowMask(bool isMasked)
    {
        mineMask.Enabled = isMasked;
        bombSprite.Enabled = !isMasked;
    }

    private void Disarm()
    {
        isActive = false;
        // Clearing the text here keeps a stale count off a mine that is reset, swallowed or
        // exploding.
        mineText.Text = "";
    }

    private void PopFrom(float share, float seconds)
    {
        // Jumps to a share of the normal size and springs back: 0.5 starts at 0.075 and ends at
        // 0.15.
        Object.SetScale(share * basicMineScale);
        Object.ScaleTo(basicMineScale, seconds).Eased(Ease.OutBack);
    }
}
