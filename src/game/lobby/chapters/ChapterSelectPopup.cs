/*
 * Supplies the carousel's cards and spacers, shrinks the cards by their distance from the snapping
 * point and hands the chosen chapter to the main page. The base class opens the list and calls
 * Describe when the nearest item changes; the select button then reads that same nearest index.
 */
namespace HarrowDeck.Lobby.Chapters;

/// <summary>The carousel from which the player picks the main page's chapter. Item n is chapter n, with a spacer at each end.</summary>
public sealed class ChapterSelectPopup : ChapterListPopup
{
    public const string CardTemplate = "ChapterItem";
    public const string SpacerTemplate = "ChapterItemEmpty";

    /// <summary>
    /// A card at distance 200 is drawn at 0.8; from 300 on, SmallestScale holds it at 0.7.
    /// </summary>
    private const float ShrinkDistance = 1000;
    private const float SmallestScale = 0.7f;

    public required Label titleText;
    public required Label chapterInfoText;

    public override ListItem? OnGetItemByIndex(RecyclingList view, int index)
    {
        if (index < 0)
        {
            return null;
        }

        // The base class asks for two items more than there are chapters; these are the two ends.
        if (index == 0 || index > chapterData.totalCount)
        {
            return view.NewItem(SpacerTemplate);
        }

        var item = view.NewItem(CardTemplate);
        // SetItem adds the 1 back, so item 3 shows chapter 3.
        item.Object.Require<ChapterItem>().SetItem(index - 1);
        return item;
    }

    public void ClickSelectChapterItem()
    {
        // While the list still moves, the nearest item may not be the one it stops at.
        if (!list.IsAtRest)
        {
            return;
        }

        // The same limit by which ChapterItem shows its lock.
        if (list.NearestIndex > Stages.Next)
        {
            ToastMessage.Message($"스테이지 {Stages.Next}를 먼저 클리어해야합니다!");
            return;
        }

        MainPage.instance.selectChapter = list.NearestIndex;
        MainPage.instance.OpenPage();
        ClickClosePopup();
    }

    protected override void Describe(int index)
    {
        // The leading spacer has no stage, so the texts stay as they were.
        if (index > 0)
        {
            var stage = Stages.Row(index);
            titleText.Text = Helper.GetText(stage.stageTitle);
            var boss = JsonParser.instance.npcInfoDictionary[stage.boss];
            chapterInfoText.Text = string.Format(CultureInfo.InvariantCulture, Helper.GetText(stage.stageInfo), boss.extraA, boss.extraB);
        }
    }

    protected override void OnLateUpdate()
    {
        for (var i = 0; i < list.Shown.Count; i++)
        {
            var item = list.Shown[i];
            var scale = Math.Clamp(1 - (Math.Abs(item.SnapDistance) / ShrinkDistance), SmallestScale, 1);
            // Spacers carry no ChapterItem and are passed over.
            item.Object.Get<ChapterItem>()?.objScaler.SetScale(scale);
        }

        // Without this call the title and description would no longer follow the scrolling.
        base.OnLateUpdate();
    }
}
