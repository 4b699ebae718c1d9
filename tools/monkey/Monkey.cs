/*
 * Drives the random play: Run makes a game for each save, lets the watch follow it and plays it up
 * to a frame number. PlayUntil alternates spells of gestures with interruptions and finishes with
 * a walk home. A spell that ends in a battle may go on with the bot in charge. Gestures, WayHome
 * and DeadControls act on the same game and note their moves in the same Watch, whose frame count
 * runs on across saves and ends each loop.
 */
namespace HarrowDeck.Dev;

/// <summary>
/// Plays one save after another in spells of random gestures. Between two spells it may restart the game, move the clock or
/// prove that it can still get back to the main page.
/// </summary>
public sealed class Monkey
{
    private const int FramesPerSave = 20_000;
    private const float LongestWaveSeconds = 600;

    /// <summary>
    /// The negative jumps set the clock back, as a player can do on a device.
    /// </summary>
    private static readonly TimeSpan[] ClockJumps =
    [
        TimeSpan.FromSeconds(30), TimeSpan.FromMinutes(25), TimeSpan.FromHours(5), TimeSpan.FromHours(13), TimeSpan.FromDays(1),
        TimeSpan.FromDays(8), TimeSpan.FromDays(400), TimeSpan.FromMinutes(-40), TimeSpan.FromDays(-3),
    ];

    /// <summary>
    /// Tab_Heroes stands here twice to be picked twice as often as any other goal.
    /// </summary>
    private static readonly string[] Goals = ["Lobby_Start", "Tab_Shop", "Tab_Heroes", "Tab_Heroes", "Tab_Upgrade", "Tab_Battle"];

    private readonly Player game;
    private readonly Rng dice;
    private readonly Watch watch;
    private readonly Gestures gestures;
    private readonly WayHome wayHome;
    private readonly DeadControls deadControls;

    private Monkey(Player game, Rng dice, Watch watch)
    {
        (this.game, this.dice, this.watch) = (game, dice, watch);
        gestures = new Gestures(game, dice, watch);
        wayHome = new WayHome(game, watch);
        deadControls = new DeadControls(game, watch);
    }

    private static bool IsInBattle => GameManager.instance.IfAlive() is { isGameOver: false } && !SceneDirector.IsLoaded(SceneNames.Gate);

    /// <summary>Plays at least that many frames: the last spell is played out, and ends on the main page.</summary>
    public static void Run(int seed, int frames, Watch watch)
    {
        // Options, made-up saves and gestures all draw from this one sequence, so an extra draw
        // anywhere shifts everything after it.
        var dice = new Rng(seed);
        // Halving lets a short run get past its first save: with 10,000 frames that one aims for
        // frame 5,000 and leaves the rest to a late save.
        var framesPerSave = Math.Min(FramesPerSave, frames / 2);
        for (var save = 0; watch.Frames < frames; save++)
        {
            var options = new PlayerOptions
            {
                Seed = dice.Range(0, int.MaxValue),
                Language = dice.Pick([.. PlayerOptions.Languages.Keys]),
                AsksConsent = save == 0,
            };
            options = options with { Date = options.Date.AddMinutes(dice.Range(0, 365 * 24 * 60)) };
            // Only the first save goes through the consent and the start of a new player; the
            // others begin in the lobby with a filled save.
            using var game = save == 0 ? Player.Start(options) : Player.InLobby(options, record => LateSave.Fill(record, dice));
            watch.Follow(game);
            new Monkey(game, dice, watch).PlayUntil(Math.Min(frames, watch.Frames + framesPerSave));
        }
    }

    private void PlayUntil(int lastFrame)
    {
        // The check comes after the spell, so a save gets at least one, even if that overshoots
        // the limit.
        do
        {
            PlaySpell();
            Interrupt();
        }
        while (watch.Frames < lastFrame);

        GoHome();
    }

    private void PlaySpell()
    {
        var lastFrame = watch.Frames + dice.Range(200, 1500);
        while (watch.Frames < lastFrame)
        {
            // MakeOne ends by stepping the game, which moves the frame count on and so lets this
            // loop end.
            gestures.MakeOne();
            deadControls.TryBoth();
        }

        if (IsInBattle && dice.Fraction() < 0.4f)
        {
            FightOn();
        }
    }

    private void Interrupt()
    {
        switch (dice.Range(0, 20))
        {
            case 0:
                watch.Note("restart");
                // In 70% of restarts the clock jumps while the game is closed, otherwise time
                // stands as it was.
                game.Restart(whileClosed: dice.Fraction() < 0.7f ? JumpClock : null);
                break;
            case 1 or 2:
                JumpClock();
                break;
            // When the guard fails, no case matches and the battle simply goes on: a 5 drawn in
            // battle leads home only 30% of the time.
            case < 11 when !IsInBattle || dice.Fraction() < 0.3f:
                GoHome();
                SetOut();
                break;
        }
    }

    /// <summary>Left to itself the monkey would spend its life in the main page's popups.</summary>
    private void SetOut()
    {
        var goal = dice.Pick(Goals);
        // The results of these clicks are ignored, so a goal that can't be reached just leaves the
        // next spell to start where it is.
        wayHome.TryClick(goal);
        game.Idle(0.5f);
        if (goal == "Lobby_Start")
        {
            wayHome.TryClick($"skill0{dice.Range(1, 4)}");
            wayHome.TryClick("SkillSelect_Start");
        }
        else if (goal == "Tab_Heroes" && dice.Fraction() < 0.4f)
        {
            wayHome.TryClick("Hero_Merge");
        }
    }

    private void JumpClock()
    {
        var jump = dice.Pick(ClockJumps);
        watch.Note($"clock {jump}");
        game.Clock.Advance(jump);
    }

    /// <summary>Chance alone never lives to see a boss, so the bot takes over for a while and the monkey only meddles.</summary>
    private void FightOn()
    {
        // With int.MaxValue only the end of the battle, or a stuck wave, stops the loop.
        var lastWave = dice.Fraction() < 0.5f ? int.MaxValue : WaveManager.instance.nowWave + dice.Range(1, 8);
        // No wave has the number -1, so the first pass starts the timer.
        var (wave, waveBegan) = (-1, 0.0);
        var bot = new BattleBot(game);
        watch.Note("fight on");
        while (IsInBattle && WaveManager.instance.nowWave < lastWave)
        {
            // The timer restarts only when the wave number changes, so the pause after a wave
            // counts towards its 600 seconds too.
            if (wave != WaveManager.instance.nowWave)
            {
                (wave, waveBegan) = (WaveManager.instance.nowWave, Time.RealNow);
            }
            else if (Time.RealNow - waveBegan > LongestWaveSeconds)
            {
                watch.ReportStuck($"Wave {wave} of stage {SceneLoader.instance.stageNum} never ends.");
                game.Restart();
                return;
            }

            FightAMoment(bot);
        }
    }

    private void FightAMoment(BattleBot bot)
    {
        if (dice.Fraction() < 0.3f)
        {
            gestures.MakeOne();
        }
        else if (!wayHome.TryClick("Battle_GiveUp_Cancel", "Battle_Resume", "Close") && !wayHome.TryFollowTutorial())
        {
            if (!GameManager.instance.isMaxSpeed)
            {
                wayHome.TryClick("Speed");
            }

            // The bot gets 60 frames at a time, so that gestures can keep breaking in.
            var until = watch.Frames + 60;
            bot.PlayUntil(() => watch.Frames >= until);
        }

        deadControls.TryBoth();
    }

    private void GoHome()
    {
        watch.Note("go home");
        // TryWalk fails after 90 seconds; the restart then gives the next spell a game that can be
        // played on.
        if (!wayHome.TryWalk())
        {
            watch.ReportStuck("There is no way back to the main page.");
            game.Restart();
        }
    }
}
