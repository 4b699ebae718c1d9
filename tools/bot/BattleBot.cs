namespace HarrowDeck.Dev;

/// <summary>
/// Plays the open battle through the player's own controls, with plain competence: it buys whatever adds the most firepower for
/// its price, merges what stands idle and otherwise only to make room, and takes the cores that suit its board.
/// </summary>
public sealed class BattleBot(Player game)
{
    private const int ThinkingFrames = 12;
    private const float LongestBattleSeconds = 3600;

    // About what a power level adds to a tank.
    private const float PowerUpGain = 0.3f;

    private SceneObject? lastClick;

    public Approach Approach { get; } = new();

    public bool UsesSkill { get; init; } = true;

    /// <summary>Plays as one who, after the tutorial, only presses the wave button and takes the cores offered.</summary>
    public bool OnlyWaves { get; init; }

    /// <summary>
    /// Plays as one who, after the tutorial, keeps building and merging but never powers up or uses the skill, and takes the first
    /// core of every offer.
    /// </summary>
    public bool OnlyBuilds { get; init; }

    private static GameManager Battle => GameManager.instance;

    private static UIManager Hud => UIManager.instance;

    private static List<PlacedTank> Cells => TankManager.instance.placedTanks;

    private static float PowerOfDeck =>
        Hud.tankDeckHolders.Average(static slot => 1 + (PowerUpGain * (DataManager_A.instance.tankInfoDictionary[slot.id].powerLevel - 1)));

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
                var waves = WaveManager.instance;
                throw new PlayException(
                    $"The battle is stuck in wave {waves.nowWave}: wave {(waves.isWave ? "on" : "over")}, "
                    + $"{waves.killCount} of {waves.maxEnemyCount} enemies gone, {EnemyFinder.instance.areaA.Count + EnemyFinder.instance.areaB.Count} "
                    + $"on the road, SP {Battle.sp}, last {lastClick?.Name ?? "nothing"}.");
            }

            Approach.Watch();
            Act();
            game.Step(ThinkingFrames);
        }
    }

    /// <summary>The firepower of a kind on the board, counted in fresh tanks.</summary>
    public static float Firepower(int id) => Cells.Where((cell, at) => cell.iD == id && !MergeTaste.IsIdle(at)).Sum(Firepower);

    public static float Firepower(PlacedTank cell) => cell.IsEmpty ? 0 : MathF.Pow(2, cell.mergeLevel - 1);

    private static bool Holds(CommonData.CommonCoreType core) => CommonCoreManager.instance.GetCommonC(core) != null;

    private (TankDeckHolder? Slot, float Worth) BestPowerUp() =>
        OnlyBuilds || Holds(CommonData.CommonCoreType.NotGoingToPowerUp)
            ? default
            : Hud.tankDeckHolders
                .Where(static slot => !slot.isMax && !MergeTaste.IsWildcard(slot.id))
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
            // As a player would, it reads the cards before it takes one.
            var cards = game.All<DeckChoose>();
            if (cards.TrueForAll(static card => card.isReadable))
            {
                TryClick(OnlyBuilds ? FirstCard() : cards.MaxBy(CoreTaste.WorthOf));
            }
        }
        else if (OnlyWaves || ((OnlyBuilds || !TryUseSkill()) && !TryImproveBoard()))
        {
            TryClick(Hud.waveStartBtn);
        }
    }

    /// <summary>The card on the left of the offer that is showing.</summary>
    private DeckChoose? FirstCard() =>
        game.All<DeckChoose>().Where(static card => Player.CanReach(card.Object)).MinBy(static card => card.deckChooseIndex);

    private bool TryImproveBoard()
    {
        // The board itself, since the roll button's look can lag behind it.
        var hasRoom = TankManager.instance.HasRoomForRoll();
        var mayMerge = !(Holds(CommonData.CommonCoreType.NotGoingToEditIt) && WaveManager.instance.isWave);
        if (mayMerge && MergeTaste.Choose(needsRoom: !hasRoom) is var (from, to))
        {
            game.Drag(from, to);
            return true;
        }

        var (slot, worth) = BestPowerUp();

        // A new tank arrives with the power-ups of its kind. On a full board that nothing can merge, a roll builds nothing.
        var rollWorth = hasRoom ? PowerOfDeck / Math.Max(1, Battle.GetRollCost()) : 0;
        return slot != null && worth > rollWorth
            ? slot.isActive && TryClick(slot)
            : hasRoom && Hud.rollBtn.Interactable && TryClick(Hud.rollBtn);
    }

    /// <summary>Keeps the skill for the elite, the boss and an enemy that is halfway to the base. The wall waits longer.</summary>
    private bool TryUseSkill()
    {
        var (skills, waves) = (SkillManager.instance, WaveManager.instance);
        var lead = EnemyFinder.instance.firstEnemys[2] is { ActiveInScene: true } leader ? Approach.ShareOfRoad(leader.Position) : 0;
        var isWanted = skills.linkedSkill is Skill_Wall
            ? lead > (waves.isBoss ? 0.25f : 0.7f)
            : lead > (waves.isElite || waves.isBoss ? 0.02f : 0.45f);
        return UsesSkill && isWanted && skills.isActive && waves.isWave && TryClick(skills.skillBtn);
    }

    private bool TryClick(SceneObject? control)
    {
        if (control == null || !Player.CanReach(control))
        {
            return false;
        }

        game.Click(control, patience: 0);
        lastClick = control;
        return true;
    }
}
