namespace HarrowDeck.Scenes;

/// <summary>
/// Every popup, and the toast. They are built before any table or save is read, so a popup fills itself in from its
/// creation step, which runs when it is first opened.
/// </summary>
public static class GlobalUILayout
{
    public static SceneObject Build()
    {
        var toast = Kit.Toast().Hidden();
        var toastMsg = toast.Object.Add(new ToastMsg { msgText = toast.Label });
        var fontChanger = new FontChanger();
        var flyingIcons = RewardLayout.FlyingIcons();
        return new SceneObject("GlobalUI", new GlobalUI { toastMsg = toastMsg, fontChanger = fontChanger }, fontChanger).With(
            Kit.Canvas("Popups", CanvasOrder.Popups, [.. Popups(flyingIcons).Select(static popup => popup.Hidden()), flyingIcons]),
            Kit.Canvas("Alerts", CanvasOrder.Alerts, [.. Alerts().Select(static popup => popup.Hidden()), toast]));
    }

    // From back to front: a popup stands below those that it opens.
    private static SceneObject[] Popups(MaterialEffectController flyingIcons) =>
    [
        // The main page and the settings
        ChapterSelectLayout.Build(),
        ChapterRewardLayout.Build(),
        PatrolLayout.Build(),
        PatrolLayout.BuildQuick(),
        SettingLayout.Build(),
        SettingLayout.BuildLanguages(),

        // Before a battle
        SkillSelectLayout.Build(),

        // Quests
        QuestLayout.Build(flyingIcons),
        QuestLayout.BuildSevenDays(),

        // Heroes
        HeroUpgradeLayout.Build(),
        HeroInfoLayout.Build(),
        HeroRefundLayout.Build(),
        GradeResultLayout.Build(),
        GradeResultLayout.BuildList(),
        ToolTipPopupLayout.Build(),

        // The shop and its boxes
        ShopLayout.BuildCharge(),
        GachaLayout.BuildOdds(),
        GachaLayout.BuildReveal(),
        GachaLayout.BuildResult(),

        // The slingshot mode
        SlingshotPopupLayout.BuildPause(),
        SlingshotPopupLayout.BuildResult(isWin: true),
        SlingshotPopupLayout.BuildResult(isWin: false),

        // The end of a battle
        ResultLayout.Build(),

        // Rewards, then the level-up that they may bring
        RewardLayout.Build(flyingIcons),
        RewardLayout.BuildLevelUp(),

        // Consent
        UserAgreeLayout.Build(),
    ];

    // These lie above the loading screen and the gate as well.
    private static SceneObject[] Alerts() =>
    [
        RewardLayout.BuildServerError(),
    ];
}
