namespace HarrowDeck.Scenes;

/// <summary>A developer's scene with a button for each popup of the slingshot mode.</summary>
public static class SampleScene
{
    public static IReadOnlyList<SceneObject> Build()
    {
        var script = new SampleGameScene
        {
            btnWin = Kit.Button(Theme.Confirm, "Result_Victory").Named("Win"),
            btnLose = Kit.Button(Theme.Danger, "Result_Defeat").Named("Lose"),
            btnPause = Kit.Button(Theme.Neutral, "Sling_Pause").Named("Pause"),
        };
        script.btnPause.Clicked += script.OnClickPause;
        script.btnWin.Listeners += static () => FillResult(EPOPUP_TYPE.SAMPLE_WIN);
        script.btnLose.Listeners += static () => FillResult(EPOPUP_TYPE.SAMPLE_LOSE);
        var page = Kit.Column(
            Theme.Margin,
            Kit.Stack(520, 420, Kit.Rays(900), Kit.Icon("hero_type_reflect", 300).Bobs()),
            Kit.Label("Sling_Title", Theme.HugeText),
            Kit.Panel(script.btnWin, script.btnLose, script.btnPause));
        // The pattern is the field that the player slings across, so a press on it is the field's.
        var field = Kit.Backdrop("lobby_pattern").Carrying(new UiGroup { LetsPressesThrough = true });
        return [Kit.Canvas("Sample", 0, field, page.Wide(640)).Carrying(script)];
    }

    // In a developer's run a result pays nothing and never leaves for the lobby, so here its button just closes it.
    private static void FillResult(EPOPUP_TYPE type)
    {
        var result = GlobalUI.instance.dicPopupPages[type].Require<GameResultUI>();
        result.SetResult(type == EPOPUP_TYPE.SAMPLE_WIN, chapterNum: 1, currentField: 2, monsterKill: 0, bossKill: 0);
        result.buttonReturn.Clicked -= result.ClickClosePopup;
        result.buttonReturn.Clicked += result.ClickClosePopup;
    }
}
