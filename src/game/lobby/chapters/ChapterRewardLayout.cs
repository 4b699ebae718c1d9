namespace HarrowDeck.Lobby.Chapters;

/// <summary>
/// Builds the list of chapter rewards. The chapter in the frame is the one that the title and the button mean. The frame slides
/// from the top of the list to its bottom as the list scrolls, so the first and the last chapter sit in it without a blank beside them.
/// </summary>
public static class ChapterRewardLayout
{
    private const float RowHeight = 320;
    private const float ViewHeight = 900;

    public static SceneObject Build()
    {
        var list = new RecyclingList
        {
            Content = new SceneObject("Content"),
            Templates = [new Template(ChapterRewardPopup.RowTemplate, Row)],
            Gap = Theme.Gap,
            Snaps = true,
            SnapSlides = true,
        };
        Kit.Layer("List", list.Content).Fill(Theme.Gap, 0, Theme.Gap, 0).Carrying(list, new Clipper());
        var popup = new ChapterRewardPopup
        {
            ePopupType = EPOPUP_TYPE.CHAPTER_REWARD,
            list = list,
            chapterTitleText = Kit.Title(color: Theme.Main).Tall(76).Named("ChapterTitle"),
        };

        return Kit.Dialog(
            "Chapter_RewardTitle",
            popup.ClickClosePopup,
            popup.chapterTitleText,
            Kit.Stack(0, ViewHeight, Kit.Flat(Theme.Sunken, Theme.Radius).Fill(), list),
            Kit.Body("Chapter_RewardHint"),
            Kit.Button(Theme.Confirm, "Chapter_ClaimAll", popup.ClickGetRewardAll).Wide(600)).Tinted(Theme.Special).Carrying(popup);
    }

    private static SceneObject Row()
    {
        var number = Kit.Label(size: Theme.HeadingText).Fill(0, 0, 0, 4);
        var row = new ChapterRewardItem { numberText = number, milestones = new ChapterMilestone[3], objChosen = Kit.Frame().Fill().Named("Chosen") };
        Action[] claims = [row.ClickGetReawrd1, row.ClickGetReawrd2, row.ClickGetReawrd3];
        var cells = Kit.Row(Theme.Tight, Kit.Icon("icon_level_badge", 110).With(number));
        for (var i = 0; i < claims.Length; i++)
        {
            row.milestones[i] = Milestone(claims[i]);
            cells.With(row.milestones[i].Grow());
        }

        return cells.OnPanel().Tall(RowHeight).With(row.objChosen.Hidden()).Carrying(row);
    }

    private static ChapterMilestone Milestone(Action claim)
    {
        var tile = Kit.Tile(color: Theme.Panel, size: 150);
        var button = Kit.Button(Theme.Confirm, "Chapter_Claim", claim).Sized(184, 76);
        var milestone = new ChapterMilestone
        {
            rewardText = Kit.Note(size: Theme.SmallText + 2).Tall(36),
            objRewards = [Kit.Icon("icon_check", 72), Kit.Icon("icon_lock", 60), button],
            rewardImage = tile.Icon,
            rewardCount = tile.Count,
            objRewardClear = Kit.Frame(radius: 32).Pulses(0.03f),
        };
        tile.With(milestone.objRewardClear);
        return Kit.Column(8, milestone.rewardText, tile, Kit.Stack(184, 76, milestone.objRewards)).Object.Add(milestone);
    }
}
