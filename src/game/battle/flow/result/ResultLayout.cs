/*
 * Builds the result page as one column and hands the popup the parts that it drives later. Both
 * emblems are made up front in the same place, and the popup switches one on and the other off
 * when the outcome is known.
 */
namespace HarrowDeck.Battle.Flow.Result;

/// <summary>The battle result: an emblem, the wave track, the rewards and the way back.</summary>
public static class ResultLayout
{
    public const float EmblemHeight = 600;

    public static SceneObject Build()
    {
        var track = WaveTrackLayout.Build();
        // The same row is the popup's transformContent: it starts empty here, and the popup clears
        // and fills it for each result.
        var rewards = Kit.Row(Theme.Gap).InWell().Tall(216).Named("Rewards");
        var popup = new GameResultUIPopup
        {
            ePopupType = EPOPUP_TYPE.GAME_RESULT,
            buttonReturn = Kit.Button(Theme.Main, "Result_Return").Sized(520, 160),
            prefabRewardItem = new Template("Reward", () => RewardItemLayout.Build(180).Object.Springs(0)),
            transformContent = rewards,
            ttController = track,
            victory = VictoryEmblem().Carrying(new ResultWinPopup()),
            defeat = DefeatEmblem(),
        };
        // The column and the popup share these objects, so a part replaced in one place must be
        // replaced in the other, or the popup would drive something that is not on the page.
        var page = Kit.Column(
            60,
            Kit.Stack(Theme.DialogWidth, EmblemHeight, popup.victory, popup.defeat),
            track,
            Kit.Section("Result_Rewards", rewards).Springs(0, delay: 0.15f),
            popup.buttonReturn);
        return Kit.Stage("Result", page.Wide(Theme.DialogWidth).Hang(Align.Center)).Carrying(popup);
    }

    public static SceneObject VictoryEmblem() => Emblem("emblem_victory", "Result_Victory", Color.White, Kit.Rays(1100));

    public static SceneObject DefeatEmblem() => Emblem("emblem_defeat", "Result_Defeat", Theme.Cream);

    /// <summary>
    /// The picture is 4:3, so a height of 600 gives a width of 800. What is passed as behind goes
    /// into the layer first and the picture after it, which keeps the rays behind the emblem.
    /// </summary>
    private static SceneObject Emblem(string picture, string titleKey, Color titleColor, params ReadOnlySpan<SceneObject> behind) =>
        Kit.Layer(titleKey, behind).Springs(0.2f).With(
            Kit.Icon(picture, 0).Sized(EmblemHeight * 4 / 3, EmblemHeight).Hang(Align.Center).Bobs(10)
                .With(Kit.Label(titleKey, 78, titleColor).Sized(500, 110).Hang(Align.Bottom, 0, 136)));
}
