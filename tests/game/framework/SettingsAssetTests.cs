/*
 * Checks how settings assets are located, cached and overridden by user copies, both as plain data
 * objects and as components, and what VelmorConfig reports about the build. Start launches a game
 * with an empty stage and a dictionary of files laid over its content, so each test supplies its
 * own JSON under resources/. The nested types Sample and Knobs are the assets being loaded, and
 * their names and attributes decide which path is read.
 */
using Velmor.Configuration;
using Velmor.ZombieAssets;

namespace HarrowDeck.Tests.GameFramework;

public sealed class SettingsAssetTests
{
    /// <summary>
    /// Only what follows the Resources folder counts. Nothing is left when the path ends there,
    /// with or without a slash.
    /// </summary>
    [Theory]
    [InlineData("Assets/Resources/VelmorAds/", "VelmorAds/")]
    [InlineData("Assets/Velmor/Resources", "")]
    [InlineData("Assets/Resources/", "")]
    public void AFolderIsCountedFromResources(string folder, string prefix) =>
        Assert.Equal(prefix, ZombieAssetHelper.ResolveResourcesFolder(folder));

    [Fact]
    public void AUserCopyWinsInItsNestedFolderAndIsCached()
    {
        using var game = Start(new()
        {
            ["resources/Ads/Sample.json"] = """{ "size": 1 }""",
            ["resources/Ads/Sample.user.json"] = """{ "size": 2 }""",
        });

        var asset = Sample.GetOrLoad()!;
        Assert.Equal(2, asset.size);
        // The generic helper and the typed shortcut share one cache.
        Assert.Same(asset, ZombieAssetHelper.GetOrLoad<Sample>(typeof(Sample)));

        Sample.ClearCache();
        var load = Sample.GetOrLoadAsync();
        game.Until(() => load.IsCompletedSuccessfully, seconds: 1);
        Assert.NotSame(asset, Sample.GetOrLoad());
        // A token that is already cancelled yields a cancelled task at once, with no frame needed.
        Assert.True(Sample.LoadAsync(null, new CancellationToken(true)).IsCanceled);
    }

    [Fact]
    public void OnlyAMissingNamedAssetIsRememberedAsMissing()
    {
        Dictionary<string, string> files = [];
        using var game = Start(files);
        // Both lookups miss, but only the one by name is remembered.
        Assert.Null(Sample.GetOrLoad());
        Assert.Null(Sample.GetOrLoad("Other"));

        // The running game reads through this same dictionary, so files added now can be found.
        // Other stays null all the same, because its earlier miss was cached.
        files["resources/Ads/Sample.json"] = files["resources/Ads/Other.json"] = "{}";
        Assert.NotNull(Sample.GetOrLoad());
        Assert.Null(Sample.GetOrLoad("Other"));
    }

    [Fact]
    public void TheBuildHasAnEnvironmentAndAGameId()
    {
        using var game = Start([]);
        Assert.True(VelmorConfig.Game.HasId);

        // A release build talks to production; a debug build to development.
        var expected = VelmorConfig.Build.IsDevelopment ? AppEnv.DEV : AppEnv.PROD;
        // The definition string is the name of the environment followed by a line break.
        Assert.Equal((expected, $"{expected}\n"), (VelmorConfig.Env.Current, VelmorConfig.Env.GetEnvDefinitionStrings()));
        Assert.Equal((PlatformType.StandAlone, true), (VelmorConfig.Platform.Current, VelmorConfig.Platform.IsStandAlone));
    }

    [Fact]
    public void ASettingsComponentLoadsOutsideEverySceneOrComesFromTheHook()
    {
        using var game = Start(new() { ["resources/Knobs.json"] = """{ "size": 3 }""" });
        var supplied = new Knobs();
        Knobs Supply(string path) => supplied;

        var packed = Knobs.GetOrLoad()!;
        // The component is loaded under its type name but belongs to no scene, so the game does
        // not see it.
        Assert.Equal((3, "Knobs", false), (packed.size, packed.Name, game.Sees("Knobs")));
        Assert.Same(packed, Knobs.GetOrLoad());

        // The hook is asked because no file named Other exists. It is a static event, so it is
        // removed right after use to keep it from supplying later loads.
        Knobs.FallbackLoad += Supply;
        var unpacked = Knobs.Load("Other");
        Knobs.FallbackLoad -= Supply;
        Assert.Same(supplied, unpacked);
        // Without a folder attribute the default is Assets/Velmor/Resources, and a user copy has
        // .user before its extension.
        Assert.Equal("Assets/Velmor/Resources/Knobs.user.json", ZombieAssetHelper.GetAssetPath(typeof(Knobs), userAsset: true));
        Assert.Equal("a/Knobs.user.json", ZombieAssetHelper.GetUserAssetPath("a/Knobs.json"));
    }

    private static Player Start(Dictionary<string, string> files) =>
        Player.Start(new PlayerOptions { ContentOverrides = files, Stage = () => [] });

    public sealed class Knobs : ZombieBehaviour<Knobs>
    {
        public int size;
    }

    /// <summary>
    /// The folder here and the one on the derived class are joined, which is why Sample is read
    /// from resources/Ads.
    /// </summary>
    [ZombieAssetSetting("Assets/Resources")]
    public abstract class SampleBase : ZombieObject<Sample>;

    [ZombieAssetSetting("Ads")]
    public sealed class Sample : SampleBase
    {
        public int size;
    }
}
