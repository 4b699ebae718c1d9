/*
 * Has the real game play through a sound check while its audio goes to a file, then prints
 * measurements of that recording. Record runs the game and gathers which samples belong to which
 * named stretch. Run then loads the whole file and cuts it by those ranges, so the game must have
 * finished before anything is measured.
 */
using System.CommandLine;
using System.Runtime.InteropServices;

namespace HarrowDeck.Dev;

/// <summary>./dev listen: records the real game's sound and measures it.</summary>
public sealed class ListenVerb : IVerb
{
    private readonly Argument<string> file = new("FILE") { Description = "Gets the recording: raw 32-bit float stereo at 44100 Hz." };

    public Command Describe()
    {
        var command = new Command("listen", "Record the lobby and a busy battle from the real game, and measure the sound.") { file };
        command.SetAction(given => Run(Path.GetFullPath(given.GetRequiredValue(file))));
        return command;
    }

    private static int Run(string path)
    {
        // The headless player only supplies a data folder with the tutorial done and the policies accepted.
        using var player = Player.InLobby();
        var stretches = Record(player.DataFolder, path);
        var errors = ScriptedGame.LoggedErrors(player.DataFolder);
        errors.ForEach(Console.Error.WriteLine);
        // The stretch battle_all serves as the sign that the check got as far as the battle.
        // Without it the lookups below would throw.
        if (errors.Count > 0 || !stretches.ContainsKey("battle_all"))
        {
            Console.Error.WriteLine("The game did not play the sound check through.");
            return 1;
        }

        // Four bytes make one float, which holds only because Record has SDL write F32.
        var samples = MemoryMarshal.Cast<byte, float>(File.ReadAllBytes(path)).ToArray();
        Bench.Report("peak", new Recording(samples).Peak);
        Bench.Report("clipped_samples", new Recording(samples).ClippedSamples);
        foreach (var place in new[] { "lobby", "battle" })
        {
            var (music, effects) = (Stretch("music"), Stretch("effects"));
            var (error, seamStep) = music.CompareWith(AudioClip.Find(stretches[$"{place}_music"].Tune)!);
            Bench.Report($"{place}_peak", Stretch("all").Peak);
            Bench.Report($"{place}_music_db", music.Decibels);
            Bench.Report($"{place}_effects_over_music_db", effects.LoudDecibels - music.Decibels);
            Bench.Report($"{place}_music_alone_error", error);
            Bench.Report($"{place}_seam_step", seamStep);
            Bench.Report($"{place}_both_muted_peak", Stretch("muted").Peak);

            // The range counts single floats, with the end left out: a line "lobby_all 0 88200 x"
            // gives samples 0 to 88199.
            Recording Stretch(string name) => new(samples[stretches[$"{place}_{name}"].Samples]);
        }

        return 0;
    }

    private static Dictionary<string, (Range Samples, string Tune)> Record(string dataFolder, string path)
    {
        // The disk driver makes SDL write the sound out instead of playing it on a device.
        using var game = ScriptedGame.Start<SoundCheck>(
            dataFolder, ("SDL_AUDIO_DRIVER", "disk"), ("SDL_AUDIO_FORMAT", "F32"), (SoundCheck.FileVariable, path));
        var stretches = new Dictionary<string, (Range, string)>();
        // The first line without exactly four words, or the end of the output, ends the loop.
        while (game.ReadLine()?.Split(' ') is [var name, var start, var end, var tune])
        {
            stretches[name] = (int.Parse(start)..int.Parse(end), tune);
        }

        return stretches;
    }
}
