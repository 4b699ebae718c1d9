/*
 * Checks that a game whose writes fail keeps running and leaves its old files untouched, and that
 * it saves everything once writing works again.
 */
namespace HarrowDeck.Tests.Windowed;

public sealed class DiskTroubleTests
{
    // Every file that the game writes is turned into a link to a place where writing fails as it does on such a disk.
    [LinuxTheory]
    [InlineData("/dev/full")]
    [InlineData("/proc/read-only")]
    public void TheGameGoesOnTheOldSaveStaysWholeAndTheNextSaveMakesUpForIt(string trap)
    {
        using var game = Player.InLobby();
        game.ExpectError("The save could not be written");
        game.ExpectError("Failed to send event");
        string[] kept = [SaveLoadData.SavePath, SaveLoadData.GoodCopyPath, Path.Combine(game.DataFolder, "preferences.json")];
        var before = Array.ConvertAll(kept, File.ReadAllBytes);
        // The kept files are trapped at their ".new" neighbours, while the event file is trapped
        // itself.
        string[] links = [.. kept.Select(static path => path + ".new"), Path.Combine(game.DataFolder, "events.jsonl")];
        // A link cannot be created where a file already exists.
        Array.ForEach(links, File.Delete);
        Array.ForEach(links, link => File.CreateSymbolicLink(link, trap));

        Core.DM.AddUserGem(77);
        Prefs.SetInt("changed", 1);
        Trips.Make(game);

        // Proves that the traps caught a write; otherwise the unchanged files would mean nothing.
        Assert.NotEmpty(game.Errors);
        Assert.Equal(before, Array.ConvertAll(kept, File.ReadAllBytes));

        var gems = Core.DM.userData.gem;
        Array.ForEach(links, File.Delete);
        Core.DM.AddUserGem(1);
        game.Restart();
        game.UntilSceneShows();
        // The restarted game must also know the gems earned while saving failed.
        Assert.Equal(gems + 1, Core.DM.userData.gem);
    }
}
