namespace HarrowDeck.Dev;

/// <summary>
/// Plays the open battle through the player's own controls, with plain competence: it buys whatever adds the most firepower for
/// its price, merges only to make room, and takes the cores that suit its board.
/// </summary>
public sealed class BattleBot(Player game)
{
    private const int ThinkingFrames = 12;
    private const int TopMergeLevel = 6;
    private const float LongestBattleSeconds = 3600;

    // About what a power level adds to a tank.
    private const float PowerUpGain = 0.3f;

    private static GameManager Battle => GameManager.instance;

    private static UIManager Hud => UIManager.instance;

    private static List<PlacedTank> Cells => TankManager.instance.placedTanks;

    /// <summary>Plays to the end, the tutorial's steps included, and waits for the result.</summary>
    public BattleReport Play()
    {
        PlayUntil(static () => false);
        var seconds = Battle.playTime;
        return BattleReport.Of(game.UntilResult().isWin, seconds);
    }

    /// <summary>Plays until the condition holds or the battle is over.</summary>
    public void PlayUntil(Func<bool> condition)
    {
        var deadline = Time.RealNow + LongestBattleSeconds;
        while (!Battle.isGameOver && !condition())
        {
            if (Time.RealNow > deadline)
            {
                throw new PlayException($"The battle is stuck in wave {WaveManager.instance.nowWave}.");
            }

            Act();
            game.Step(ThinkingFrames);
        }
    }

    /// <summary>The firepower of a kind on the board, counted in fresh tanks.</summary>
    public static float Firepower(int id) => Cells.Where(cell => cell.iD == id).Sum(static cell => MathF.Pow(2, cell.mergeLevel - 1));

    private static bool IsWildcard(int id) => id is TankIds.Joker or TankIds.Compost or TankIds.Dud;

    private static bool CanMerge(PlacedTank a, PlacedTank b) =>
        a.iD != 0 && a.mergeLevel == b.mergeLevel && a.mergeLevel < TopMergeLevel && (a.iD == b.iD || IsWildcard(a.iD) || IsWildcard(b.iD));

    private static bool Holds(CommonData.CommonCoreType core) => CommonCoreManager.instance.GetCommonC(core) != null;

    private static (int From, int To)? LowestPair()
    {
        if (Holds(CommonData.CommonCoreType.NotGoingToEditIt) && WaveManager.instance.isWave)
        {
            return null;
        }

        // The merged tank stands on the lower cell number, nearer the head of the road.
        var pairs = from to in Enumerable.Range(0, Cells.Count)
                    from other in Enumerable.Range(to + 1, Cells.Count - to - 1)
                    where CanMerge(Cells[other], Cells[to])
                    orderby Cells[to].mergeLevel
                    select ((int, int)?)(other, to);
        return pairs.FirstOrDefault();
    }

    private static (TankDeckHolder? Slot, float Worth) BestPowerUp() =>
        Holds(CommonData.CommonCoreType.NotGoingToPowerUp)
            ? default
            : Hud.tankDeckHolders
                .Where(static slot => !slot.isMax && !IsWildcard(slot.id))
                .Select(static slot => (slot, Worth: Firepower(slot.id) * PowerUpGain / Battle.GetTankUpgradeCost(slot.id)))
                .OrderByDescending(static choice => choice.Worth)
                .FirstOrDefault();

    private void Act()
    {
        if (GameEngine.instance.isTutorial && TutorialManager.instance.tutorialPhase < TutorialManager.instance.tutorials.Length)
        {
            game.DoTutorialStep();
        }
        else if (Battle.isApplyingCore)
        {
            TryClick(game.All<DeckChoose>().MaxBy(CoreTaste.WorthOf));
        }
        else if (!TryUseSkill() && !TryImproveBoard())
        {
            TryClick(Hud.waveStartBtn);
        }
    }

    private bool TryImproveBoard()
    {
        var hasRoom = Hud.spawnState != CommonData.SpawnState.noSpace;
        if (!hasRoom && LowestPair() is var (from, to))
        {
            game.Drag(from, to);
            return true;
        }

        var (slot, worth) = BestPowerUp();
        var rollWorth = hasRoom ? 1f / Math.Max(1, Battle.GetRollCost()) : 0;
        return slot != null && worth > rollWorth ? slot.isActive && TryClick(slot) : Hud.rollBtn.Interactable && TryClick(Hud.rollBtn);
    }

    /// <summary>Keeps the skill for an enemy that has got past the top board, and for the elite and the boss.</summary>
    private bool TryUseSkill()
    {
        var (skills, waves, enemies) = (SkillManager.instance, WaveManager.instance, EnemyFinder.instance);
        var isStrongFoe = (waves.isElite || waves.isBoss) && enemies.areaA.Count > 0;
        var isWanted = enemies.areaB.Count > 0 || (isStrongFoe && skills.linkedSkill is not Skill_Wall);
        return isWanted && skills.isActive && waves.isWave && TryClick(skills.skillBtn);
    }

    private bool TryClick(SceneObject? control)
    {
        if (control == null || !Player.CanReach(control))
        {
            return false;
        }

        game.Click(control, patience: 0);
        return true;
    }
}
