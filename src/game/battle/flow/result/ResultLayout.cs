namespace HarrowDeck.Battle.Flow.Result;

/// <summary>The battle result: an emblem, the wave track, the rewards and the way back.</summary>
public static class ResultLayout
{
    private const float EmblemHeight = 600;

    public static SceneObject Build()
    {
        var track = WaveTrackLayout.Build();
        var rewards = Kit.Row(Theme.Gap).Tall(190).Named("Rewards");
        var popup = new GameResultUIPopup
        {
            ePopupType = EPOPUP_TYPE.GAME_RESULT,
            buttonReturn = Kit.Button(Theme.Main, "Result_Return").Sized(520, 160),
            prefabRewardItem = new Template("Reward", () => RewardItemLayout.Build(180).Object.Springs(0)),
            transformContent = rewards,
            ttController = track,
            victory = Emblem("emblem_victory", "Result_Victory", Theme.Main, Kit.Rays(1100)).Carrying(new ResultWinPopup()),
            defeat = Emblem("emblem_defeat", "Result_Defeat", Theme.Muted),
        };
        var page = Kit.Column(
            60,
            Kit.Stack(Theme.DialogWidth, EmblemHeight, popup.victory, popup.defeat),
            track,
            Kit.Section("Result_Rewards", rewards).Springs(0, delay: 0.15f),
            popup.buttonReturn);
        return Kit.Overlay("Result", page.Wide(Theme.DialogWidth).Hang(Align.Center, 0, 20)).Carrying(popup);
    }

    private static SceneObject Emblem(string picture, string titleKey, Color titleColor, params ReadOnlySpan<SceneObject> behind) =>
        Kit.Layer(titleKey, behind).Springs(0.2f).With(
            Kit.Picture(picture).Pin(Align.Top).Bobs(10),
            Kit.Label(titleKey, 124, titleColor).DockBottom(160));
}
