using System.CommandLine;

namespace HarrowDeck.Dev;

/// <summary>./dev battle: the bot plays one battle with no display.</summary>
public sealed class BattleVerb : IVerb
{
    private const int DeckSize = 5;
    private const int Stages = 20;

    private readonly Option<int> stage = new("--stage") { Description = $"From 1 to {Stages}.", DefaultValueFactory = _ => 1 };
    private readonly Option<int> seed = new("--seed") { Description = "The same seed gives the same battle." };
    private readonly Option<int[]> deck = new("--deck") { Description = "Five tanks; else the tutorial's.", HelpName = "ID,ID,..." };

    public Command Describe()
    {
        stage.AcceptOnlyFromAmong([.. Enumerable.Range(1, Stages).Select(number => $"{number}")]);
        deck.CustomParser = given =>
        {
            var ids = given.Tokens.SelectMany(token => token.Value.Split(',')).Select(id => int.TryParse(id, out var n) ? n : 0).ToArray();
            if (ids.Length != DeckSize || ids.Contains(0) || ids.Distinct().Count() != DeckSize)
            {
                given.AddError($"A deck is {DeckSize} different tank ids with commas between them.");
            }

            return ids;
        };
        var command = new Command("battle", "Let the bot play one battle, and print how it ended.") { stage, seed, deck };
        command.SetAction(given => Run(given.GetValue(stage), given.GetValue(seed), given.GetValue(deck)));
        return command;
    }

    private static int Run(int stage, int seed, int[]? deck)
    {
        using var game = Player.InLobby(new PlayerOptions { Seed = seed });

        // Errors are counted, so none may end the battle.
        game.ExpectError("");
        try
        {
            BotBattle.Enter(game, stage, deck);
            var report = new BattleBot(game).Play();
            Console.WriteLine($"result {(report.IsWin ? "win" : "loss")}");
            Console.WriteLine($"wave {report.Wave}");
            Console.WriteLine($"game_seconds {report.GameSeconds}");
            Console.WriteLine($"errors {game.Errors.Count}");
            Console.WriteLine($"state {report.State}");
        }
        catch (PlayException failure)
        {
            game.Errors.Enqueue(failure.Message);
        }

        foreach (var error in game.Errors.Distinct())
        {
            Console.Error.WriteLine(error);
        }

        return game.Errors.IsEmpty ? 0 : 1;
    }
}
