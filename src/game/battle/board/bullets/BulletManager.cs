/*
 * Maps each deck slot to a named bullet pool and, if its bullet drops something, an install pool,
 * and passes the work on to PoolManager. SetBulletPool must run for a tank after its TankInfo is
 * in the dictionary. From then on, callers take and return objects by slot or pool name. Both
 * holders need one child per slot, since slot n keeps its objects under child n - 1.
 */
namespace HarrowDeck.Battle.Board.Bullets;

/// <summary>Keeps a pool of bullets, and one of installs, for each deck slot. Slots count from 1.</summary>
public sealed class BulletManager : Component
{
    public const int SlotCount = 8;

    /// <summary>
    /// Holds nine names, 0 to 8, so a slot indexes it directly: slot 3 gives "3" and, below,
    /// "3install". Built once, so a shot makes no new string. InstallPoolNames is derived from this
    /// array and must stay after it, as static fields initialize in textual order.
    /// </summary>
    private static readonly string[] BulletPoolNames = [.. Enumerable.Range(0, SlotCount + 1).Select(slot => $"{slot}")];
    private static readonly string[] InstallPoolNames = Array.ConvertAll(BulletPoolNames, name => name + "install");

    public static BulletManager instance = null!;

    public int initialPoolSize = 5;
    public required SceneObject bulletHolder;
    public SceneObject[] bulletPools = [];
    public required SceneObject installHolder;
    public SceneObject[] installPools = [];

    private static PoolManager Pools => PoolManager.instance;

    /// <summary>
    /// The two fillers have no place in the deck, so they take fixed slots. Any other id must be in
    /// tankInfoDictionary, or the lookup throws.
    /// </summary>
    public static int SlotOf(int tankId) => tankId switch
    {
        TankIds.Dud => 7,
        TankIds.Compost => 8,
        _ => DataManager_A.instance.tankInfoDictionary[tankId].index,
    };

    public static string BulletPoolName(int slot) => BulletPoolNames[slot];

    public void SetBulletPool(int id)
    {
        var slot = SlotOf(id);
        var bulletPrefab = DataManager_A.instance.tankInfoDictionary[id].tankData.basicAttack.bulletPrefab;
        Pools.SetObjectToPool(BulletPoolNames[slot], bulletPrefab, initialPoolSize, bulletHolder.Children[slot - 1]);
        // The template does not show whether its bullet drops an install, so one bullet is built
        // to read the field.
        if (bulletPrefab.Build().Require<BaseBullet>().installPrefab is { } installPrefab)
        {
            Pools.SetObjectToPool(InstallPoolNames[slot], installPrefab, initialPoolSize, installHolder.Children[slot - 1]);
        }
    }

    public SceneObject? TakeBullet(int slot, Template bulletPrefab) =>
        Pools.GetObjectFromPool(BulletPoolNames[slot], bulletPrefab, bulletHolder.Children[slot - 1]);

    public SceneObject TakeInstall(int slot, Template installPrefab) =>
        Pools.GetObjectFromPool(InstallPoolNames[slot], installPrefab, installHolder.Children[slot - 1])
        ?? throw new InvalidOperationException($"The bullet of deck slot {slot} names no install, so the slot has no pool of them.");

    public void ReturnBulletToPool(string poolName, SceneObject bullet) => Pools.ReturnObjectToPool(poolName, bullet);

    public void ReturnInstallToPool(int slot, SceneObject install) => Pools.ReturnObjectToPool(InstallPoolNames[slot], install);

    /// <summary>How many of a slot's installs are on the field.</summary>
    public int CountInstalls(int slot)
    {
        // Installs in the pool share this parent with those on the field, so only the active flag
        // tells them apart.
        var installs = installHolder.Children[slot - 1].Children;
        var count = 0;
        for (var i = 0; i < installs.Count; i++)
        {
            count += installs[i].Active ? 1 : 0;
        }

        return count;
    }

    protected override void OnCreate() => instance = this;
}
