/*
 * Plays the lobby's two chapter lists, the one for picking a chapter and the one for collecting
 * its rewards. Each test starts a lobby with a given number of cleared stages, opens a list by its
 * button, and moves it by drag or wheel. A list needs time to settle after it moves, so the waits
 * between scrolling and clicking matter. Chapters count from one, while list indexes count from
 * zero.
 */
using static HarrowDeck.Tests.GameLobby.LobbyPlay;

namespace HarrowDeck.Tests.GameLobby;

public sealed class ChapterTests
{
    [Fact]
    public void OnlyAnUnlockedChapterAtRestCanBePicked()
    {
        using var game = Cleared(4);
        var popup = Open<ChapterSelectPopup>(game, "Lobby_Chapters");
        Assert.Equal("Dusty Trail", popup.titleText.Text);

        // With four stages cleared, chapter 5 is the last open one. Dragging left brings up
        // chapter 6, which can be looked at but not selected.
        game.Drag(Screen.Centre, Screen.Centre - new Vector2(400, 0));
        game.Idle(1);
        game.Click("Chapter_Select");
        Assert.Equal(("Cactus Gulch", "Clear stage 5 first!"), (popup.titleText.Text, ToastText));
        Assert.Equal(6, game.All<ChapterItem>().Where(static card => card.bossIcon.Grey).Min(static card => card.chapterIndex));

        game.Scroll(popup.list, notches: 4);
        // Called straight after scrolling, while the list is still moving, so the choice must be
        // refused and the popup stay open.
        popup.ClickSelectChapterItem();
        Assert.True(IsOpen(EPOPUP_TYPE.CHAPTER_SELECT));

        game.Idle(1.5f);
        game.Click("Chapter_Select");
        // Leaving the battle page and coming back shows that the choice lasts. Four notches back
        // from chapter 6 is chapter 2.
        game.Click("Tab_Shop");
        game.Click("Tab_Battle");
        Assert.Equal((2, "Bramble Lane"), (SceneLoader.instance.stageNum, game.TextOf("StageTitle")));
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(20, 20)]
    public void BothListsOpenAndStopOnARealChapterAtEitherEnd(int cleared, int chapter)
    {
        using var game = Cleared(cleared);
        foreach (var button in new[] { "Lobby_Chapters", "Lobby_Rewards" })
        {
            var list = Open<ChapterListPopup>(game, button).list;
            Assert.Equal(Helper.GetText(Stages.Chapter(chapter).name), game.TextOf("ChapterTitle"));
            // Positive notches move towards the first chapter and negative ones towards the last,
            // so each case pushes past the end it already stands at.
            game.Scroll(list, notches: cleared == 0 ? 5 : -5);
            game.Idle(1.5f);
            Assert.Equal(Helper.GetText(Stages.Chapter(chapter).name), game.TextOf("ChapterTitle"));
            game.Click("Close");
        }
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(3, 0)]
    [InlineData(19, -1)]
    public void TheRewardListOpensWithTheMainPagesChapterFramedAndNoBlankAtItsEnds(int cleared, int edge)
    {
        using var game = Cleared(cleared);
        var list = Open<ChapterRewardPopup>(game, "Lobby_Rewards").list;
        var (view, row) = (list.Object.Rect, list.ShownItem(cleared)!.Object.Rect);
        Assert.Equal(cleared, list.NearestIndex);
        Assert.Same(row.Object, Assert.Single(game.FindAll("Chosen")).Parent);

        // The first chapter stands at the top of the list and the last one at its bottom; the others lie within it.
        var shift = 2 * (row.ScreenCentre.Y - view.ScreenCentre.Y);
        // When a row touches the edge of the view, twice the distance between their centres equals
        // the view's height minus the row's. With a view of 1000 and a row of 200, the centres lie
        // 400 apart and the shift is 800.
        Assert.InRange(Math.Abs(shift), 0, view.Size.Y - row.Size.Y + 0.5f);
        if (edge != 0)
        {
            Assert.Equal(edge * (view.Size.Y - row.Size.Y), shift, tolerance: 0.5f);
        }
    }

    [Fact]
    public void MilestonesOpenWithProgressButNeverBeforeTheirChapterIsCleared()
    {
        using var game = Cleared(0);
        Open<ChapterRewardPopup>(game, "Lobby_Rewards");
        var row = game.All<ChapterRewardItem>()[0];
        (int Cleared, int Chapter, int Claimable)[] cases =
            [(0, 1, 0), (2, 1, 3), (3, 3, 1), (4, 4, 2), (3, 4, 0), (10, 10, 3), (10, 11, 0)];
        foreach (var (cleared, chapter, claimable) in cases)
        {
            Save.lastClearChapter = Save.lastClearStage = cleared;
            row.SetItem(chapter - 1);
            Assert.Equal((claimable > 0, claimable > 1, claimable > 2), (row.isCanReward1, row.isCanReward2, row.isCanReward3));
        }
    }

    [Fact]
    public void AClaimPaysOnceAndIsRecordedUnderItsOwnChapter()
    {
        using var game = Cleared(3);
        var popup = Open<ChapterRewardPopup>(game, "Lobby_Rewards");
        var (second, third) = (Stages.Chapter(2), Stages.Chapter(3));

        game.Scroll(popup.list, notches: 1);
        game.Idle(1);
        // A double click must claim just once. The list opened on chapter 4, so one notch back
        // shows chapter 3, which has a single open reward.
        game.DoubleClick("Chapter_ClaimAll");
        Assert.Equal(["32"], Save.getChapterRewards);

        game.Scroll(popup.list, notches: 1);
        game.Idle(1);
        game.DoubleClick("Chapter_ClaimAll");
        game.Idle(2);
        Assert.Equal(["32", "22", "24", "26"], Save.getChapterRewards);
        // Both chapters pay their first reward, so the gold is the sum of the two. Gems and keys
        // come from chapter 2 alone. The sums hold only because the save starts with none of
        // these.
        Assert.Equal(int.Parse(second.reward1[1]) + int.Parse(third.reward1[1]), int.Parse(game.TextOf("Gold")));
        Assert.Equal((second.reward2[1], second.reward3[1]), ($"{Save.gem}", $"{Save.rareChestKey}"));
    }

    private static T Open<T>(Player game, string button)
        where T : ChapterListPopup
    {
        // The wait lets the popup finish opening, and Single fails if the button opened none or
        // several.
        game.Click(button);
        game.Idle(0.6f);
        return game.All<T>().Single();
    }
}
