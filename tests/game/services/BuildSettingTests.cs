/*
 * Loads a build setting from an overridden resource and checks the command line it makes for each
 * of three targets. The line has a fixed part of name and value pairs, followed by the configured
 * values: player settings, then those of the target, then the splash screen.
 */
using Velmor.Build;

namespace HarrowDeck.Tests.Services;

public sealed class BuildSettingTests
{
    [Theory]
    [InlineData("Android", "-Name p -aos:Key a -splash:Logo s")]
    [InlineData("iPhone", "-Name p -ios:Team i -splash:Logo s")]
    [InlineData("linux", "-Name p -splash:Logo s")]
    public void TheCommandLineEndsWithTheTargetsOwnSettings(string target, string ending)
    {
        using var game = ServicePlay.Bare(new()
        {
            ["resources/BuildSettings/LocalBuildSetting.json"] = """
                { "BuildMode": "QA", "Aab": true, "RunInXcodeAs": 5, "CreateSymbolsZip": 2,
                  "_playerSettingValues": [{ "_name": "Name", "Value": "p" }], "_androidValues": [{ "_name": "Key", "Value": "a" }],
                  "_iosValues": [{ "_name": "Team", "Value": "i" }], "_splashSettingsValues": [{ "_name": "Logo", "Value": "s" }] }
                """,
        });

        var arguments = LocalBuildSetting.GetOrLoad()!.CreateArguments(target);

        // The first 36 arguments are 18 pairs. They are compared as a set, so their order is free;
        // a new fixed option would move the boundary and must change both uses of 36. The stored
        // numbers come out as names, 5 as Release and 2 as Debugging.
        var options = arguments[..36].Chunk(2).Select(pair => string.Join(' ', pair)).ToHashSet();
        HashSet<string> expected =
            [$"-BuildTarget {target}", "-BuildMode QA", "-Aab true", "-RunInXcodeAs Release", "-CreateSymbolsZip Debugging"];
        Assert.Superset(expected, options);
        Assert.Equal(ending, string.Join(' ', arguments[36..]));
    }
}
