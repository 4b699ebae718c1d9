namespace HarrowDeck.Dev;

/// <summary>One battle of a career, with the strength that the bot brought to it.</summary>
public sealed record CareerBattle(int Day, int Stage, BattleReport Report, Approach Approach, double HeroLevel, double Grade, int Upgrade);

/// <summary>
/// A new player who sits down twice a day. At each sitting the bot collects what has accrued, improves its deck, and attacks the
/// first uncleared stage until the energy that it sat down with is spent.
/// </summary>
public sealed class Career(Player game, PlayerOptions options)
{
    private static readonly TimeSpan[] Sittings = [TimeSpan.FromHours(12), TimeSpan.FromHours(20)];

    private readonly LobbyBot lobby = new(game);

    public List<CareerBattle> Battles { get; } = [];

    /// <summary>The day last played, from 1.</summary>
    public int Day { get; private set; }

    /// <summary>The highest stage won so far.</summary>
    public int Cleared { get; private set; }

    public bool IsComplete => Cleared >= DataManager.LastStage;

    /// <summary>The most days on which one stage was attacked, the day of its clear included.</summary>
    public int LongestWallDays => Battles.GroupBy(static battle => battle.Stage)
        .Select(static tries => tries.Last().Day - tries.First().Day + 1).DefaultIfEmpty().Max();

    private static UserData User => Core.DM.userData;

    public void PlayDay()
    {
        Day++;
        foreach (var (index, time) in Sittings.Index().TakeWhile(_ => !IsComplete))
        {
            if (Day == 1 && index == 0)
            {
                Fight();
            }
            else
            {
                // Every start seeds the dice anew, so the same seed would deal every sitting the same first battle.
                var next = options with { Seed = (options.Seed * 1000) + (Day * Sittings.Length) + index };
                game.Restart(() => game.Clock.Now = new DateTimeOffset(options.Date.Date.AddDays(Day - 1) + time, TimeSpan.Zero), next);
                game.UntilSceneShows();
                game.ClosePopups();
            }

            Sit();
        }
    }

    private void Sit()
    {
        lobby.CollectWhatHasAccrued();
        var battles = User.energy / SkillSelectPopup.EnergyCost;
        Spend();
        for (; battles > 0 && !IsComplete; battles--)
        {
            lobby.StartBattle();
            if (Fight() && !IsComplete)
            {
                Spend();
            }
        }

        lobby.ClaimQuests();
    }

    private void Spend()
    {
        lobby.ClaimQuests();
        lobby.OpenBoxes();
        lobby.ImproveDeck();
    }

    private bool Fight()
    {
        var (stage, deck, bot) = (WaveManager.instance.nowStage, User.equipCharacter, new BattleBot(game));
        var report = bot.Play();
        var (level, grade) = (deck.Average(static hero => hero.level), deck.Average(static hero => hero.grade));
        Battles.Add(new CareerBattle(Day, stage, report, bot.Approach, level, grade, Core.DM.GetHighestNormalUpgradeKey()));
        Cleared = Math.Max(User.lastClearChapter, report.IsWin ? stage : 0);

        game.Click("Result_Return");
        game.UntilSceneShows();
        game.ClosePopups();
        lobby.CollectStageRewards(report.IsWin);
        return report.IsWin;
    }
}
