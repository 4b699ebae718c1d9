/*
 * Makes the trips one after another and prints a row of counts after each, leaving it to the
 * reader to spot growth.
 */
using System.CommandLine;

namespace HarrowDeck.Dev;

/// <summary>./dev trips: whether going between lobby and battle leaks.</summary>
public sealed class TripsVerb : IVerb
{
    private readonly Option<int> times = new("--times") { Description = "How many trips.", DefaultValueFactory = _ => 30 };

    public Command Describe()
    {
        var command = new Command("trips", "Go between lobby and battle, and print what the game holds after each trip.") { times };
        command.SetAction(given => Run(given.GetValue(times)));
        return command;
    }

    private static void Run(int times)
    {
        // One game serves all the trips, so whatever a trip leaves behind shows in the later rows.
        using var game = Player.InLobby();
        Console.WriteLine("trip objects dead_objects routines tweens listeners heap_kb process_mb");
        for (var trip = 1; trip <= times; trip++)
        {
            var (objects, dead, routines, tweens, listeners, heap) = Trips.Make(game);
            // Shifting by 20 turns bytes into whole mebibytes: 209715200 becomes 200.
            var process = Environment.WorkingSet >> 20;
            // The widths match the words of the header.
            Console.WriteLine($"{trip,4} {objects,7} {dead,12} {routines,8} {tweens,6} {listeners,9} {heap,7} {process,10}");
        }
    }
}
