namespace HarrowDeck.Tests.OnTheBoard;

/// <summary>Battles in which one tank on the top row faces a line of enemies that stand still and take a long time to die.</summary>
public sealed class FiringRange(int tankId) : IDisposable
{
    private const int Level = 3;
    private const float DummyHp = 100_000;

    private float startSp;

    public Player Game { get; } = Player.InLobby();

    public BaseTank Tank { get; private set; } = null!;

    public List<Enemy> Dummies { get; } = [];

    public float Damage => Dummies.Sum(Lost);

    private static TankManager Board => TankManager.instance;

    public static float Lost(Enemy dummy) => dummy.maxEnemyHP - dummy.enemyHP;

    public static float SpFrom(Action action)
    {
        var before = GameManager.instance.sp;
        action();
        return GameManager.instance.sp - before;
    }

    public void Dispose() => Game.Dispose();

    /// <summary>Takes a measure in a battle of its own. Chance is the same in each, so only the core makes a difference.</summary>
    public float Try(int core, bool isUpgraded, Func<FiringRange, float> measure)
    {
        EnterBattle(isUpgraded);
        LineUpDummies();
        Rng.Game.Reseed(1);
        Tank = Place(tankId, 2);
        if (core != TankCores.None)
        {
            Player.GiveCore(tankId, core);
        }

        startSp = GameManager.instance.sp;
        return measure(this);
    }

    public BaseTank Place(int id, int cell) => Player.Place(id, cell, Level);

    public float After(float seconds, Func<float> read)
    {
        Game.Idle(seconds);
        return read();
    }

    public float After(float seconds, Func<int> read) => After(seconds, () => (float)read());

    /// <summary>What a plain tank on that cell has received after a while.</summary>
    public float RookieOn(int cell, Func<BaseTank, float> read)
    {
        var rookie = Place(TankIds.Rookie, cell);
        return After(3, () => read(rookie));
    }

    public float DamageAfter(float seconds)
    {
        var before = Damage;
        return After(seconds, () => Damage - before);
    }

    public float SpAfter(float seconds) => After(seconds, () => GameManager.instance.sp - startSp);

    public FiringRange Wounded()
    {
        Dummies.ForEach(dummy => dummy.enemyHP = 0.4f * DummyHp);
        return this;
    }

    /// <summary>The leading enemy dies of that many hits.</summary>
    public FiringRange WithWeakDummy(int hits = 1)
    {
        Dummies[^1].maxEnemyHP = Dummies[^1].enemyHP = 2 + ((hits - 1) * 2 * DataManager_A.instance.GetTankDMG(tankId, Level));
        return this;
    }

    /// <summary>Every roll for an instant kill succeeds.</summary>
    public FiringRange Lethal()
    {
        DataManager_A.instance.GetTankData(tankId)!.extraInfo.extra = 2;
        return this;
    }

    public FiringRange WithCopies(int count)
    {
        Enumerable.Range(3, count).ToList().ForEach(cell => Place(tankId, cell));
        return this;
    }

    /// <summary>Merges fresh pairs, and sums the levels that come of them.</summary>
    public float LevelsFromMerging(int pairs) => Enumerable.Range(0, pairs).Sum(_ =>
    {
        Board.MergeTank(Place(tankId, 10), Place(tankId, 11));
        var level = Board.placedTanks[11].mergeLevel;
        Board.DestroyTank(Board.FindTankWithIndex(11));
        return level;
    });

    /// <summary>Lays mines on one spot of the empty road, then puts an enemy on it.</summary>
    public float MineDamage(int mines, int core)
    {
        var spot = LayMines(mines, core);
        Dummies[0].Object.Position = spot.Position;
        return DamageAfter(0.1f);
    }

    /// <summary>Lays mines on one spot of the empty road, each once the one before has settled, and gives the spot back.</summary>
    public SceneObject LayMines(int mines, int core)
    {
        var spot = new SceneObject("spot").At(0, 2.7f).Spawn();
        Game.Step();
        Tank.canAttack = false;
        Tank.target = spot;
        for (var mine = 0; mine < mines; mine++)
        {
            Tank.SpawnBullet();
            Game.Idle(core == TankCores.A ? 0.5f : 1);
        }

        return spot;
    }

    public float MostSlowedOver(int seconds) =>
        Enumerable.Range(0, seconds * 4)
            .Max(_ => After(0.25f, () => Dummies.Sum(dummy => dummy.GetDebuffCount(CommonData.DebuffType.paralysis))));

    private void EnterBattle(bool isUpgraded)
    {
        if (SceneDirector.IsLoaded(SceneNames.Battle))
        {
            Core.instance.GoToScene(SceneNames.Lobby);
            Game.UntilSceneShows();
        }

        // Twins and Reaper have no hero card, and so no row of their own.
        var data = DataManager_A.instance;
        var tank = data.GetTankData(tankId)!;
        JsonParser.instance.tankInfoV2Dictionary.TryAdd(tankId, new TankInfoJsonV2
        {
            tankID = tankId,
            DMG = tank.basicAttack.DMG,
            ASPD = tank.basicAttack.ASPD,
            coreAAmount = tank.cores[0].amount,
            coreA2Amount = 2 * tank.cores[0].amount,
            coreBAmount = tank.cores[1].amount,
            coreB2Amount = 2 * tank.cores[1].amount,
            coreADuration = -1,
            coreA2Duration = -1,
            coreBDuration = -1,
            coreB2Duration = -1,
        });

        // Only the cores are upgraded: a legendary card's own bonus would raise every figure by itself.
        int[] others = [TankIds.Rookie, TankIds.Longshot, TankIds.Boomer, TankIds.Tether, TankIds.Sapper];
        Game.EnterBattle(deck: [.. others.Prepend(tankId).Distinct().Take(5)]);
        data.tankInfoDictionary[tankId].grade = isUpgraded ? CommonData.TankGrade.legendary : CommonData.TankGrade.epic;
        JsonParser.instance.tankInfoV2Dictionary[tankId].CopyCoresTo(tank, isUpgraded);
    }

    private void LineUpDummies()
    {
        var waves = WaveManager.instance;
        waves.isWave = waves.isSpawning = true;
        Dummies.Clear();
        for (var place = 0; place < 9; place++)
        {
            waves.SpawnEnemy(waves.enemyInfos[0], waves.enemyInfos[0].npcID, DummyHp, 1);
            var dummy = EnemyFinder.instance.areaA[^1];
            dummy.canMove = false;
            Game.Step(2);
            dummy.totalMoveDist = place + 1;
            dummy.Object.Position = new Vector2((place * 0.7f) - 2.8f, 7.6f);
            Dummies.Add(dummy);
        }

        Game.Idle(0.6f);
    }
}
