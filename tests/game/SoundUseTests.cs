/*
 * Makes sure that no shipped sound is unused. Clips whose names are not quoted in the game's
 * source must be exactly the shots that tanks are heard to fire.
 */
using HarrowDeck.Tests.OnTheBoard;

namespace HarrowDeck.Tests.WholeGame;

public sealed class SoundUseTests
{
    [Fact]
    public void EveryRecipeIsNamedInTheCodeOrIsTheShotThatATankFires()
    {
        var source = string.Concat(
            Directory.GetFiles(Path.Combine(Repository.Root, "src", "game"), "*.cs", SearchOption.AllDirectories).Select(File.ReadAllText));
        // The quotes keep a name from matching inside a longer one.
        var unnamed = AudioClip.All.Select(static clip => clip.Name).Where(name => !source.Contains($"\"{name}\""));
        int[] tanks;
        using (Player.InLobby())
        {
            // Copied to an array while the lobby game is alive; ShotsOf then starts a range with
            // its own game for each tank.
            tanks = [.. DataManager_A.instance.tankDatas.Select(static tank => tank.iD).Where(static id => !TankIds.IsFiller(id))];
        }

        Assert.Equal(unnamed.Order(), tanks.SelectMany(ShotsOf).Order());
    }

    private static string[] ShotsOf(int tankId)
    {
        // The name is put together from the id, so searching the source cannot find it.
        var shot = $"a_tank_{tankId}_shoot";
        using var range = new FiringRange(tankId);
        var plays = range.Try(TankCores.None, isUpgraded: false, firing => firing.After(5, () => Mixer.Current.TimesPlayed(shot)));
        Assert.DoesNotContain(range.Game.Warnings, static warning => warning.Contains("Sound not found"));
        return plays > 0 ? [shot] : [];
    }
}
