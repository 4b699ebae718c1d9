/*
 * Plays short simulated battles and checks what the three skills, their cool-down and the choice
 * popup do to enemies, tanks and game state. Most tests get a running wave from InWave, put
 * enemies or tanks on the board, click the Skill button, let game time pass and compare results
 * with the chosen skill's data row. That row, the selected skill and the wave flags are shared
 * through static members and singletons, so a test sets them after the player exists and before
 * the skill is used. The player is disposed when the test ends.
 */
using HarrowDeck.Tests.Battle.Flow;
using static HarrowDeck.Tests.OnTheBoard.CoreBench;

namespace HarrowDeck.Tests.OnTheBoard;

/// <summary>The three skills, their button, and the popup in which one is chosen.</summary>
public sealed class SkillTests
{
    /// <summary>
    /// Levels 1 and 4 are the first and last that have a column of values in the skill rows.
    /// </summary>
    public static TheoryData<PlayerSkill, int> Levels => new()
    {
        { PlayerSkill.thunder, 1 }, { PlayerSkill.thunder, 4 },
        { PlayerSkill.wall, 1 }, { PlayerSkill.wall, 4 },
        { PlayerSkill.buff, 1 }, { PlayerSkill.buff, 4 },
    };

    /// <summary>
    /// The cast throws unless the wall is the linked skill, so read this only after the wall has
    /// been selected.
    /// </summary>
    private static Wall TheWall => ((Skill_Wall)Skill.linkedSkill).wall;

    /// <summary>
    /// The key counts from one and the index from zero: the third skill reads as skill03 with index
    /// 2.
    /// </summary>
    private static (string Key, int Index, int Level) Choice =>
        (DataManager_A.instance.selectedSkillID, DataManager_A.instance.selectedSkill, DataManager_A.instance.selectedSkillLevel);

    [Theory]
    [MemberData(nameof(Levels))]
    public void ASkillHasItsOwnEffect(PlayerSkill skill, int level)
    {
        using var game = InWave(skill, level);
        Action<Player, float[]> check = skill switch
        {
            PlayerSkill.thunder => MissilesGrowWithTheBoard,
            PlayerSkill.wall => TheWallCarriesEnemiesBack,
            _ => MarkedCellsAddDamage,
        };
        // Each check clicks the Skill button exactly once, which is why the use count below must
        // be 1.
        check(game, Skill.GetSkillData());
        Assert.Equal(1, Core.DM.userData.totalSkillCount);
    }

    [Fact]
    public void ADescriptionQuotesItsRow()
    {
        // Each entry names a row, a position in its value arrays and a scale. Scale 100 is for
        // shares that the text quotes as percentages, so 0.5 is looked for as 50.
        using var game = Player.InLobby();
        (string, int, int)[] quoted =
        [
            ("skill01", 0, 1), ("skill01", 1, 1), ("skill02", 0, 1),
            ("skill03", 0, 1), ("skill03", 1, 100), ("skill03", 2, 100), ("skill03", 3, 1),
        ];
        foreach (var (key, value, scale) in quoted)
        {
            var row = JsonParser.instance.skillInfoDictionary[key];
            float[][] levels = [row.value1, row.value2, row.value3, row.value4];
            // Gathers the same value from the four levels, so the description must hold them
            // joined by slashes in level order.
            var byLevel = levels.Select(values => CoreChips.Number(values[value] * scale));
            Assert.Contains(string.Join('/', byLevel), Helper.GetText(row.desc));
            Assert.Contains($">{row.coolTime}<", Helper.GetText(row.desc));
        }
    }

    [Fact]
    public void AMissileSparesTheNextLifeOfItsTarget()
    {
        using var game = InWave(PlayerSkill.thunder);
        // Must be changed before the click; with 1 here a single missile sound is expected.
        SkillManager.ChosenRow.value1[0] = 1;
        var target = Walker();
        game.Click("Skill");
        var next = KillAndReuse(target);
        game.Idle(2);
        // The sound proves that the missile still went off; without it, full health could just
        // mean that nothing was fired.
        Assert.Equal(1, Mixer.Current.TimesPlayed("a_pc_skill_missile_2"));
        Assert.Equal(next.maxEnemyHP, next.enemyHP);
    }

    [Fact]
    public void TheWallLetsGoOfTheDead()
    {
        using var game = InWave(PlayerSkill.wall);
        var held = Walker();
        // Waits until the enemy is well along the road, so that a reused enemy back on the first
        // stretch is clearly told from one still carried by the wall.
        game.Until(() => held.currentWaypointIndex == 3);
        game.Click("Skill");
        game.Idle(1.2f);
        // Confirms that the wall has caught the enemy before it is killed; otherwise the test
        // would prove nothing.
        Assert.False(held.canMove);

        var next = KillAndReuse(held);
        game.Idle(0.5f);
        Assert.Equal(1, next.currentWaypointIndex);
        Assert.Equal(Waves.wavePoints[0].Position.Y, next.Object.Position.Y);
    }

    [Fact]
    public void AWallAtTheCastleSendsNobodyPastTheEndOfTheRoad()
    {
        using var game = InWave(PlayerSkill.wall);
        var held = Walker();
        game.Until(() => held.currentWaypointIndex == 6);
        game.Idle(0.6f);
        game.Click("Skill");

        // As when it rises at a boss that stands casting on the last waypoint.
        (TheWall.currentWaypointIndex, TheWall.wallSpeed) = (6, 0);
        // With the wall pinned at index 6 and speed 0, the enemy must stay held and its own index
        // must not move on to 7.
        game.Idle(2);
        Assert.Equal((false, 6), (held.canMove, held.currentWaypointIndex));
    }

    [Theory]
    [MemberData(nameof(BossTests.Bosses), MemberType = typeof(BossTests))]
    public void TheWallHoldsABossOnlyForAWhileAndMissilesHurtIt(string npcID)
    {
        using var game = Player.InLobby();
        var boss = game.MeetBoss(npcID);
        (Game.Debug_InfiniteLife, DataManager_A.instance.selectedSkillLevel) = (true, 4);
        game.Idle(1);
        Use(PlayerSkill.thunder);
        // Union drops duplicates, which ToDictionary would reject with an exception. A loss by any
        // enemy in the snapshot is enough, since the missiles need not pick the boss.
        var hp = EnemyFinder.instance.areaA.Union(EnemyFinder.instance.areaB).ToDictionary(enemy => enemy, enemy => enemy.enemyHP);
        game.Until(() => hp.Any(before => before.Key.enemyHP < before.Value), seconds: 3);

        // The wall rises at whatever leads, so a boss behind its own snacks or magnets is met only now and then.
        for (var use = 0; use < 3 && !boss.isDead; use++)
        {
            game.Idle(4);
            Use(PlayerSkill.wall);
            game.Until(() => !TheWall.IsRunning);
            Assert.True(boss.canMove || boss.isDead);
        }

        // An index equal to the number of waypoints is one past the last, so the boss has walked
        // the whole road despite the walls.
        game.Until(() => boss.currentWaypointIndex == Waves.wavePoints.Length, seconds: 300);

        // Bypasses the button and its cool-down. The ID and the linked skill are set together so
        // that data and behaviour match; the level stays at the 4 set above.
        void Use(PlayerSkill skill)
        {
            (DataManager_A.instance.selectedSkillID, Skill.linkedSkill) = ($"skill0{(int)skill + 1}", Skill.skills[(int)skill]);
            Skill.linkedSkill.UseSkill();
        }
    }

    [Theory]
    [InlineData(PlayerSkill.thunder)]
    [InlineData(PlayerSkill.wall)]
    [InlineData(PlayerSkill.buff)]
    public void LeavingDuringASkillLeavesNothingBehind(PlayerSkill skill)
    {
        using var game = InWave(skill, level: 4);
        game.Idle(3);
        // Baseline taken three seconds into a battle; the second battle idles equally long before
        // its counts are compared.
        var fresh = (Runtime.Current.RoutineCount, Tween.Count);
        // Stretches the skill so that it is still going when the battle is left. Level 4 reads
        // value4, where the buff keeps its duration at position 3; the other skills are stretched
        // through position 0.
        SkillManager.ChosenRow.value4[skill == PlayerSkill.buff ? 3 : 0] = 500;
        Place(0);
        Walker();
        game.Idle(1);
        game.Click("Skill");
        game.Idle(1.2f);

        game.LeaveBattle();
        game.EnterBattle();
        game.Idle(3);
        Assert.Equal(fresh, (Runtime.Current.RoutineCount, Tween.Count));
        Assert.Equal((true, Vector2.Zero), (Skill.isActive, Game.mainCamera.Object.Position));
    }

    [Fact]
    public void TheCoolDownRunsOnlyDuringWaves()
    {
        using var game = Player.InBattleWith(PlayerSkill.thunder);
        (SkillManager.ChosenRow.coolTime, Core.DM.specialData.skillCoolTimeUpgradeCount) = (20, 50);
        game.Click("Skill");
        Assert.Equal((true, Helper.GetText("Toast_NoSkillBeforeWave")), (Skill.isActive, HudToast));

        Waves.isWave = true;
        game.Click("Skill");
        game.Idle(2.5f);
        Waves.isWave = false;
        // Far longer than the cool-down has left, so the refusal that follows shows that time
        // outside a wave does not count.
        game.Idle(20);
        game.Click("Skill");
        Assert.Equal(Helper.GetText("Toast_SkillCoolTime"), HudToast);
        // Only the 2.5 seconds inside the wave count. They use up about 0.3 of the fill, so the
        // upgraded cool-down lasts roughly 8 seconds instead of 20.
        Assert.Equal(0.7f, Skill.coolTimeFill.FillAmount, 0.02f);

        Waves.isWave = true;
        var shown = new List<string>();
        game.Until(() =>
        {
            shown.Add(Skill.coolTimeText.Text);
            return Skill.isActive;
        });
        // Distinct keeps the first appearance of each text, so this checks the order of the
        // countdown and that neither 6 nor 0 is shown.
        Assert.Equal(["", "5", "4", "3", "2", "1"], shown.Distinct());
        // Of the three clicks, only the one made during the wave with the skill ready is counted.
        Assert.Equal((0, false, 1), (Skill.coolTimeFill.FillAmount, Skill.grayScaleUI.isGray, Core.DM.userData.totalSkillCount));
    }

    [Theory]
    [InlineData(PlayerSkill.thunder)]
    [InlineData(PlayerSkill.wall)]
    [InlineData(PlayerSkill.buff)]
    public void ALevelWithoutValuesOnlyCoolsDown(PlayerSkill skill)
    {
        // Level 5 lies beyond the four value columns, so the skill has no figures to work with.
        using var game = InWave(skill, level: 5);
        var enemy = Walker();
        game.Click("Skill");
        game.Idle(2);
        Assert.Equal((false, true, enemy.maxEnemyHP), (Skill.isActive, enemy.canMove, enemy.enemyHP));
        Assert.Empty(Skill.test_SkillBuffMap.buffPlaces);
        Assert.Equal(TankManager.CellCount, Skill.test_SkillBuffMap.PickRandomNumbers(25).Distinct().Count());
    }

    [Fact]
    public void ThePopupRefusesLockedSkillsAndCarriesTheNewestLevelIntoTheBattle()
    {
        using var game = Player.InLobby();
        game.Click("Lobby_Start");
        game.Idle(0.4f);
        // The skill is still locked, so the click must leave the first skill chosen.
        game.Click("skill03");
        Assert.Equal((("skill01", 0, 1), "STAGE 1"), (Choice, SkillSelectPopup.instance.title.Text));

        Reopen(tiles: 1);
        game.Click("skill03");
        // The third skill is not clicked again: reopening alone must raise the chosen level from
        // the new tile count.
        Reopen(tiles: 3);
        Assert.Equal(("skill03", 2, 3), Choice);
        Assert.Equal([false, false, true], SkillSelectPopup.instance.skillSelectBtns.Select(static entry => entry.selectFrame.Active));

        Core.DM.userData.lastEnergyCheckTime = TimeManager.instance.nowTime.ToBinary();
        Core.DM.userData.energy = 4;
        game.Click("SkillSelect_Start");
        // Four energy is one too few: nothing is spent and the popup stays open. Five is just
        // enough and leaves zero.
        Assert.Equal((4, true), (Core.DM.userData.energy, SkillSelectPopup.instance.IsRunning));

        Core.DM.userData.energy = 5;
        game.Click("SkillSelect_Start");
        game.UntilSceneShows();
        Assert.Equal(0, Core.DM.userData.energy);
        Assert.Equal(SkillManager.ChosenRow.value3[0], Skill_BuffMap.instance.buffPlaces.Length);

        void Reopen(int tiles)
        {
            // The count changes while the popup is closed, so the next opening has to pick it up.
            game.Click("SkillSelect/Close");
            Core.DM.specialData.skillTileUpgradeCount = tiles;
            game.Click("Lobby_Start");
            game.Idle(0.4f);
        }
    }

    /// <summary>A battle in which the skill may be used, with no enemies but the test's own.</summary>
    private static Player InWave(PlayerSkill skill, int level = 1)
    {
        // The button refuses outside a wave, so the flag must be set before any click. The caller
        // owns the returned player and disposes it.
        var game = Player.InBattleWith(skill, level);
        (Waves.isWave, Waves.maxEnemyCount) = (true, int.MaxValue);
        return game;
    }

    /// <summary>
    /// Returns the same object in its next life. Killed enemies are reused by later spawns, so
    /// walkers are added, at most 50, until this one is alive again; the extra walkers stay on the
    /// road.
    /// </summary>
    private static Enemy KillAndReuse(Enemy enemy)
    {
        enemy.EnemyKill();
        for (var spawns = 0; enemy.isDead && spawns < 50; spawns++)
        {
            Walker();
        }

        Assert.False(enemy.isDead);
        return enemy;
    }

    private static void MissilesGrowWithTheBoard(Player game, float[] values)
    {
        Place(0, level: 2, TankIds.Compost);
        Place(15, level: 3, TankIds.Compost);
        var enemy = Walker();
        game.Click("Skill");
        game.Idle(4);
        // The lone enemy takes the whole volley, and the exact match leaves no room for damage
        // from the two tanks.
        Assert.Equal(values[0] * values[1] * 6, enemy.maxEnemyHP - enemy.enemyHP);
        Assert.Empty(game.All<Missile>());
        Assert.Equal(Game.originCameraPosition, Game.mainCamera.Object.Position);
    }

    private static void TheWallCarriesEnemiesBack(Player game, float[] values)
    {
        var leader = Walker();
        game.Idle(1);
        var follower = Walker();
        game.Until(() => leader.currentWaypointIndex == 2);
        game.Idle(0.2f);
        game.Click("Skill");
        var corner = Waves.wavePoints[1].Position;
        // How far the leader has walked down past the corner. It is measured while the wall still
        // stands, before it pushes anyone back.
        var pastCorner = corner.Y - leader.Object.Position.Y;
        game.Until(() => !TheWall.IsRunning, seconds: values[0] + 0.1f);

        // It stands for a second, and then walks back round the corner, as far as the cave.
        var expectedX = Math.Max(Waves.wavePoints[0].Position.X, corner.X + pastCorner - ((values[0] - 1) * values[1]));
        // With 3 seconds, speed 1 and 0.4 past the corner, the wall moves back 2: 0.4 up to the
        // corner, then 1.6 along the first stretch. The follower, met on the way, must end at the
        // same place.
        Assert.Equal(expectedX, leader.Object.Position.X, 0.15f);
        Assert.Equal(expectedX, follower.Object.Position.X, 0.15f);

        game.Idle(0.5f);
        Assert.Equal(corner.Y, leader.Object.Position.Y);
        Assert.True(leader.Object.Position.X > expectedX + 0.3f);
    }

    private static void MarkedCellsAddDamage(Player game, float[] values)
    {
        var marked = Skill_BuffMap.instance.buffPlaces;
        // Counting distinct cells also catches a cell marked twice.
        Assert.Equal(values[0], marked.Distinct().Count());
        Assert.All(Cells.boardCells, cell => Assert.Equal(marked.Contains(cell.tileIndex), cell.buffSprite.IsRunning));

        var (tank, other) = (Place(marked[0]), Place(Enumerable.Range(0, TankManager.CellCount).Except(marked).First()));
        Dummy();
        // A hit from the unmarked cell is the baseline for the sums below.
        var plain = game.Watch(other).Hit;
        Assert.Equal(plain * (1 + values[1]), game.Watch(tank).Hit, 0.01f);

        game.Click("Skill");
        Assert.Equal(0, other.buff_attackDamage);
        // The two shares add up rather than multiply: 0.2 and 0.3 turn a hit of 100 into 150, not
        // 156.
        Assert.Equal(plain * (1 + values[1] + values[2]), game.Watch(tank).Hit, 0.01f);

        game.Idle(values[3]);
        // Once the duration is over, only the skill's extra share goes; the standing bonus of the
        // marked cell remains.
        Assert.Equal(plain * (1 + values[1]), game.Watch(tank).Hit, 0.01f);
        Assert.DoesNotContain(Cells.boardCells, static cell => cell.buffTileParticle.Active);
    }
}
