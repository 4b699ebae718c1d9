namespace HarrowDeck.Dev;

/// <summary>Starts the real game again and again on one data folder, and each time kills it while it saves.</summary>
public sealed class KillTrial
{
    private const int LongestLifeMilliseconds = 120;

    /// <summary>Kills that left a half-made file behind, and so fell in the very middle of a write.</summary>
    public int KillsMidWrite { get; private set; }

    public int CompletedSaves { get; private set; }

    /// <summary>Starts that found an older save than the last completed one, or a damaged one.</summary>
    public int LostSaves { get; private set; }

    public int FailedStarts { get; private set; }

    public List<string> Errors { get; private set; } = [];

    public static KillTrial Run(int kills, int seed)
    {
        var (trial, random) = (new KillTrial(), new Random(seed));
        var folder = Directory.CreateTempSubdirectory("harrow-kills-").FullName;
        try
        {
            // One more start shows what the last kill has left.
            for (var start = 0; start <= kills; start++)
            {
                using var game = ScriptedGame.Start<EndlessSaving>(folder);
                if (trial.CheckStart(game, folder) && start < kills)
                {
                    trial.KillWhileSaving(game, folder, random.Next(LongestLifeMilliseconds));
                }
            }

            trial.Errors = ScriptedGame.LoggedErrors(folder);
            return trial;
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    private bool CheckStart(ScriptedGame game, string folder)
    {
        if (!int.TryParse(game.ReadLine(), out var loaded))
        {
            FailedStarts++;
            return false;
        }

        var setAside = Directory.GetFiles(folder, "*.bad*");
        LostSaves += loaded < CompletedSaves || setAside.Length > 0 ? 1 : 0;
        Array.ForEach(setAside, File.Delete);
        CompletedSaves = loaded;
        return true;
    }

    private void KillWhileSaving(ScriptedGame game, string folder, int afterMilliseconds)
    {
        var line = game.ReadLine();
        Thread.Sleep(afterMilliseconds);
        game.Kill();
        for (; line != null; line = game.ReadLine())
        {
            CompletedSaves = int.Parse(line);
        }

        KillsMidWrite += Directory.GetFiles(folder, "*.new").Length > 0 ? 1 : 0;
    }

    /// <summary>Counts its saves in the save itself. It prints the count that it loaded, and each new one once it is saved.</summary>
    private sealed class EndlessSaving : IScript
    {
        private const int SavesPerFrame = 50;

        public IEnumerator<Wait> Run()
        {
            var record = Core.DM.userData;
            Console.WriteLine(record.totalMonsterKillCount);
            while (true)
            {
                for (var i = 0; i < SavesPerFrame; i++)
                {
                    record.totalMonsterKillCount++;
                    Core.DM.SaveUserData();
                    Console.WriteLine(record.totalMonsterKillCount);
                }

                // The good copy and the preferences are written at the end of the frame.
                Prefs.SetString(nameof(EndlessSaving), $"{record.totalMonsterKillCount}");
                yield return Wait.Frame;
            }
        }
    }
}
