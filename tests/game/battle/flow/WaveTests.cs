/*
 * Steps a battle frame by frame and checks when the wave manager spawns enemies, when it ends a
 * wave and when a new record is shown. Each test makes its own battle, and Waves reads the static
 * instance at every use, so it follows the battle that is running.
 */
namespace HarrowDeck.Tests.Battle.Flow;

/// <summary>When a wave spawns and when it is over.</summary>
public class WaveTests
{
    private static WaveManager Waves => WaveManager.instance;

    /// <summary>
    /// A start at 2 with a beat of 3 gives 2, 5 and 8, as 11 lies past the 10 second window. A
    /// negative beat spawns once, a negative start not at all.
    /// </summary>
    [Theory]
    [InlineData(2, 3, new[] { 2, 5, 8 })]
    [InlineData(4, -1, new[] { 4 })]
    [InlineData(-1, 3, new int[0])]
    public void AGroupSpawnsOnItsBeatAndTheWaveLastsForItsWindow(float startDelay, float summonDelay, int[] expectedSeconds)
    {
        using var game = Player.InBattle();
        Waves.waveTimes = [0, 10];
        Waves.waveGroups =
        [
            new() { waveID = "Stage1_Wave1", npcID = "Enemy_Basic", startDelay = startDelay, summonDelay = summonDelay, summonHpRate = 1 },
        ];
        game.StartWave();
        var start = Time.Now;
        var spawnSeconds = new List<int>();
        while (Waves.isWave && Time.Now < start + 20)
        {
            // Matches just when one enemy stands there, and killing it at once keeps each spawn
            // from being noted twice.
            if (EnemyFinder.instance.areaA is [var enemy])
            {
                spawnSeconds.Add((int)Math.Round(Time.Now - start));
                enemy.EnemyKill();
            }

            game.Step();
        }

        Assert.Equal(expectedSeconds, spawnSeconds);
        Assert.Equal(expectedSeconds.Length, GameManager.instance.GetTotalEnemyCount());
        Assert.Equal(10, Time.Now - start, 0.1);
    }

    [Theory]
    [InlineData(1, "NEXT WAVE")]
    [InlineData(19, "BOSS WAVE")]
    public void AWaveClearsAtItsLastDeathAndOffersTheNext(int wave, string button)
    {
        using var game = Player.InBattle();
        GameManager.instance.Debug_InfiniteLife = true;
        game.StartWave(wave);
        game.Until(() => !Waves.isSpawning);
        Assert.True(Waves.isWave);

        game.Until(() => UIManager.instance.waveStartBtn.IsRunning);
        Assert.Equal(Waves.spawnedEnemyCount, Waves.killCount);
        Assert.Equal(button, UIManager.instance.waveStartBtn.waveText.Text);
    }

    [Fact]
    public void PassingTheStagesBestIsAnnounced()
    {
        // The saved best is one kill in wave 1, so the first kill only equals it and the second
        // passes it.
        using var game = Player.InBattle(save: save => save.waveRecords.Add(new() { stageKey = "Stage1", waveCount = 1, killCount = 1 }));
        game.StartWave();
        Assert.True(UIManager.instance.bestObject.ActiveInScene);
        for (var kill = 1; kill <= 2; kill++)
        {
            game.Until(() => EnemyFinder.instance.areaA.Count > 0);
            EnemyFinder.instance.areaA[0].EnemyKill();
            Assert.Equal(kill == 2, game.Sees("NewRecord"));
        }
    }
}
