namespace HarrowDeck.Dev;

/// <summary>The tutorial's four panels.</summary>
public sealed class TutorialTour : Tour
{
    public override string Name => "tutorial";

    protected override Player Begin(PlayerOptions options) => Player.InTutorial(options);

    protected override IEnumerable<string> Walk(Player game)
    {
        foreach (var panel in new[] { "build", "merge", "power-up", "wave" })
        {
            game.Idle(0.8f);
            yield return panel;
            game.DoTutorialStep();
        }
    }
}

/// <summary>Stage 1 as the bot plays it, to the victory.</summary>
public sealed class BattleTour : Tour
{
    public override string Name => "battle";

    private static WaveManager Waves => WaveManager.instance;

    protected override Player Begin(PlayerOptions options) => Player.InLobby(options with { Seed = 1 });

    protected override IEnumerable<string> Walk(Player game)
    {
        var bot = new BattleBot(game);
        BotBattle.Enter(game, stage: 1);
        game.Idle(1);
        yield return "start";

        bot.PlayUntil(() => Waves.nowWave == 9 && UIManager.instance.waveStartBtn.IsRunning);
        game.Press(Player.CellPoint(TankManager.instance.placedTanks.FindIndex(cell => cell.iD != 0)));
        game.MoveTo(Player.CellPoint(7) + new Vector2(50, -40));
        game.Idle(0.4f);
        yield return "drag";

        game.MoveTo(Screen.Centre with { Y = 600 });
        game.Release();

        // Skipping ahead fills the road, which a board that has kept up would never allow.
        GameManager.instance.Debug_InfiniteLife = true;
        game.StartWave(18);
        game.Idle(12);
        yield return "wave";

        game.Click("Pause");
        game.Idle(0.5f);
        yield return "pause";

        game.Click("Battle_Resume");
        bot.PlayUntil(() => Waves.isBoss);
        game.Idle(1.5f);
        yield return "warning";

        game.Idle(8);
        yield return "boss";

        bot.PlayUntil(() => EnemyFinder.instance.firstEnemys[2]?.Get<Enemy>() is null or { isDead: true });
        game.Idle(1);
        yield return "boss-falls";

        game.UntilResult();
        game.Idle(15);
        yield return "victory";
    }
}

/// <summary>A battle that goes badly and is given up.</summary>
public sealed class DefeatTour : Tour
{
    public override string Name => "defeat";

    protected override Player Begin(PlayerOptions options) => Player.InBattle(stage: 5, options: options);

    protected override IEnumerable<string> Walk(Player game)
    {
        game.Click("Roll", times: 5);
        game.StartWave(WaveManager.EliteWave);
        game.Until(() => GameManager.instance.hP < GameManager.instance.maxHP);
        game.Idle(0.25f);
        yield return "hit";

        game.Click("Pause");
        game.Click("Battle_GiveUp");
        game.Idle(0.5f);
        yield return "give-up";

        game.Click("Confirm");
        game.UntilResult();
        game.Idle(8);
        yield return "result";
    }
}

/// <summary>A bunch of enemies of every size at the spawn, as when fast ones catch up with the slow: each number reads on its own.</summary>
public sealed class CrowdTour : Tour
{
    private static readonly (string Kind, float Hp, float Along)[] Bunch =
    [
        ("Enemy_Strong", 2140, 0), ("Enemy_Basic", 60, 0.25f), ("Enemy_Fast", 12, 0.55f), ("Enemy_Basic", 183, 0.95f),
        ("Enemy_Fast", 305, 1.3f), ("Enemy_Basic", 48, 1.9f), ("Enemy_Fast", 95, 2.3f), ("Enemy_Basic", 1260, 2.8f),
    ];

    public override string Name => "crowd";

    protected override Player Begin(PlayerOptions options) => Player.InBattle(options: options);

    protected override IEnumerable<string> Walk(Player game)
    {
        var waves = WaveManager.instance;
        var (spawn, next) = (waves.wavePoints[0].Position, waves.wavePoints[1].Position);
        foreach (var (kind, hp, along) in Bunch)
        {
            waves.SpawnEnemy(waves.GetEnemyInfo(kind)!, kind, 1, 1);
            var enemy = EnemyFinder.instance.areaA[^1];
            enemy.enemyHP = enemy.SetEnemyHP(hp);
            enemy.canMove = false;
            enemy.Object.Position = spawn + (Vector2.Normalize(next - spawn) * along);
            game.Step(2);
        }

        game.Idle(1);
        yield return "spawn";

        // A fast enemy catches up with a slow one at twice the speed: its number has gone, not faded, by the time they meet.
        foreach (var enemy in EnemyFinder.instance.areaA.ToList())
        {
            enemy.EnemyKill();
        }

        game.Idle(1);
        Time.Scale = 2;
        var slow = Walker(waves, "Enemy_Strong", 100);
        game.Idle(1);
        var fast = Walker(waves, "Enemy_Fast", 60);
        foreach (var (apart, screen) in new[] { (0.95f, "approaching"), (0.35f, "passing") })
        {
            Time.Scale = 2;
            game.Until(() => fast.Object.Position.X > slow.Object.Position.X - apart);
            Time.Scale = 0;
            game.Step();
            yield return screen;
        }
    }

    private static Enemy Walker(WaveManager waves, string kind, float hp)
    {
        waves.SpawnEnemy(waves.GetEnemyInfo(kind)!, kind, 1, 1);
        var enemy = EnemyFinder.instance.areaA[^1];
        enemy.enemyHP = enemy.SetEnemyHP(hp);
        return enemy;
    }
}

/// <summary>Sapper with core B: a fresh mine on the road beside mines that have swallowed others, one count in each colour.</summary>
public sealed class MinesTour : Tour
{
    private static readonly (float X, int Mines)[] Spots = [(-2.4f, 1), (-0.8f, 3), (0.8f, 12), (2.4f, 31)];

    public override string Name => "mines";

    protected override Player Begin(PlayerOptions options) => Player.InBattle(
        deck: [TankIds.Rookie, TankIds.Longshot, TankIds.Boomer, TankIds.Tether, TankIds.Sapper], level: 3, options: options);

    protected override IEnumerable<string> Walk(Player game)
    {
        game.Idle(1);
        var sapper = Player.Place(TankIds.Sapper, 2, level: 3);
        Player.Place(TankIds.Sapper, 7, level: 2);
        Player.Place(TankIds.Rookie, 12, level: 2);
        Player.GiveCore(TankIds.Sapper, TankCores.B);
        sapper.canAttack = false;
        foreach (var (x, mines) in Spots)
        {
            // In its first frame a tank picks a random spot of the road for itself, so the spot is given after a step.
            var spot = new SceneObject("Spot").At(x, 2.7f).Spawn();
            game.Step();
            sapper.target = spot;
            for (var mine = 0; mine < mines; mine++)
            {
                sapper.SpawnBullet();
                game.Idle(1);
            }
        }

        game.Idle(0.5f);
        yield return "stack";
    }
}

/// <summary>A deck slot powered to the top beside its board: after merges and builds, and after the board is cleared, it counts its kind.</summary>
public sealed class MaxedSlotTour : Tour
{
    public override string Name => "maxed";

    protected override Player Begin(PlayerOptions options) => Player.InBattle(options: options with { Seed = 2, Debug = true });

    protected override IEnumerable<string> Walk(Player game)
    {
        var board = TankManager.instance;
        var kind = DeckManager.instance.deckData[0].id;
        game.Click("Spawn0", times: 7);
        game.Click("DebugToggle");
        GameManager.instance.GetSP(3000);
        game.Click("Slot0", times: 4);
        game.Idle(0.6f);
        for (var merge = 0; merge < 2; merge++)
        {
            var pair = board.placedTanks.Index().Where(cell => cell.Item is { mergeLevel: 1 } && cell.Item.iD == kind).Take(2).ToList();
            game.Drag(pair[0].Index, pair[1].Index);
            game.Idle(0.3f);
        }

        game.Click("Roll", times: 3);
        game.Idle(1);
        yield return "after-merges";

        game.Click("DebugToggle");
        game.Click("ClearBoard");
        game.Click("DebugToggle");
        game.Idle(1);
        yield return "cleared";
    }
}
