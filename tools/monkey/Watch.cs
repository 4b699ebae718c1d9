namespace HarrowDeck.Dev;

/// <summary>Looks over the monkey's shoulder after every frame. It counts the finds, and tells each with the moves that led to it.</summary>
/// <param name="output">Where the finds are told.</param>
/// <param name="shotFolder">Where a picture of each goes, if anywhere.</param>
public sealed class Watch(TextWriter output, string? shotFolder = null)
{
    private const int MovesKept = 16;
    private const int FramesBetweenPictures = 500;

    private readonly Queue<string> latestMoves = [];
    private readonly HashSet<string> told = [];
    private readonly SortedSet<string> known = [];
    private Player game = null!;
    private string? overdrawn;

    public int Frames { get; private set; }

    public int Errors { get; private set; }

    /// <summary>How often there was no way back to the main page, no way on in a battle, or a lit control that took no press.</summary>
    public int Stuck { get; private set; }

    /// <summary>How often a lit BUILD or deck slot was pressed between waves to see that it takes the press.</summary>
    public int LitPresses { get; private set; }

    /// <summary>How often something that the player spends went below zero.</summary>
    public int NegativeBalances { get; private set; }

    public HashSet<string> Visited { get; } = [];

    public IEnumerable<string> Missed => known.Except(Visited);

    /// <summary>Watches this game from now on. Its errors are counted in place of ending the run.</summary>
    public void Follow(Player player)
    {
        game = player;
        game.ExpectError("");
        game.Stepped += AfterFrame;
    }

    public void Note(string move)
    {
        latestMoves.Enqueue($"{Frames}: {move}");
        if (latestMoves.Count > MovesKept)
        {
            latestMoves.Dequeue();
        }
    }

    public void CountLitPress() => LitPresses++;

    public void ReportStuck(string what)
    {
        Stuck++;
        Tell($"{what} Showing: {string.Join(' ', Screens.All.Where(screen => screen.IsShowing(game)).Select(screen => screen.Name))}");
    }

    private static string? FindOverdrawn()
    {
        if (Core.instance.IfAlive() is not { isCoreReady: true })
        {
            return null;
        }

        var (save, battle) = (Core.DM.userData, GameManager.instance.IfAlive());
        ReadOnlySpan<(string Name, double Amount)> balances =
        [
            ("gold", save.gold), ("gems", save.gem), ("energy", save.energy), ("elixir", save.elixir), ("experience", save.exp),
            ("material", Math.Min(Math.Min(save.meleeMaterial, save.defenseMaterial), Math.Min(save.rangedMaterial, save.supportMaterial))),
            ("keys", Math.Min(save.normalChestKey, save.rareChestKey)),
            ("energy refills", Math.Min(save.dalilyEnergyChargeCount, save.dalilyEnergyChargeCountWithAd)),
            ("quick patrols", save.dalilyQuickPqtrolCount), ("patrol time", save.patrolCount),
            ("cards", save.invenCharacter.Select(CardsOf).DefaultIfEmpty().Min()),
            ("SP", battle?.sp ?? 0), ("rerolls", battle?.freeRerollCount ?? 0),
        ];
        foreach (var (name, amount) in balances)
        {
            if (amount is < 0 or double.NaN)
            {
                return name;
            }
        }

        return null;
    }

    // -1 marks a hero who is not owned, and such a one can be neither levelled nor in the deck.
    private static int CardsOf(Character hero) => hero is { cardCount: -1, level: <= 1, isEquip: false } ? 0 : hero.cardCount;

    private void AfterFrame()
    {
        Frames++;

        // A popup can be opened and answered within a few frames, so every frame is looked at.
        LookAround();

        // Drawing has its own ways to fail.
        if (Frames % FramesBetweenPictures == 0)
        {
            game.Picture(Screen.Width / 8, Screen.Height / 8).Dispose();
        }

        while (game.Errors.TryDequeue(out var error))
        {
            Errors++;
            Tell(error);
        }

        var wasOverdrawn = overdrawn;
        overdrawn = FindOverdrawn();
        if (overdrawn != null && overdrawn != wasOverdrawn)
        {
            NegativeBalances++;
            Tell($"The balance of {overdrawn} is below zero.");
        }
    }

    private void LookAround()
    {
        foreach (var (name, isShowing) in Screens.All)
        {
            known.Add(name);
            if (!Visited.Contains(name) && isShowing(game))
            {
                Visited.Add(name);
            }
        }
    }

    private void Tell(string find)
    {
        if (!told.Add(find))
        {
            return;
        }

        output.WriteLine($"Frame {Frames}: {find}");
        output.WriteLine($"  after {string.Join("; ", latestMoves)}");
        if (shotFolder != null)
        {
            game.SavePicture(Path.Combine(shotFolder, $"{Frames}.png"));
        }
    }
}
