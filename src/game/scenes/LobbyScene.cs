namespace HarrowDeck.Scenes;

/// <summary>What the lobby scene holds.</summary>
public static class LobbyScene
{
    public static IReadOnlyList<SceneObject> Build()
    {
        var toolTip = BoxToolTipLayout.Build();
        List<LobbyPage> pages =
        [
            // Tab 0
            ShopLayout.Build(),

            // Tab 1
            HeroPageLayout.Build(),

            // Tab 2
            MainPageLayout.Build(toolTip, out var redDotQuest),

            // Tab 3 is locked.
            LobbyLayout.Page("LockedPage").Add(new ChallengePage()),

            // Tab 4
            UpgradePageLayout.Build(),
        ];
        return [LobbyLayout.Build(pages, redDotQuest, toolTip), new SceneObject("Agreement", new SampleAgreement())];
    }
}
