namespace HarrowDeck.Lobby.Chapters;

/// <summary>Lists every chapter's three milestone rewards. Item n is chapter n + 1.</summary>
public sealed class ChapterRewardPopup : ChapterListPopup
{
    public const string RowTemplate = "Chapter";

    public required Label chapterTitleText;
    public ChapterInfo? chapterInfo;

    public override ListItem? OnGetItemByIndex(RecyclingList view, int index)
    {
        if (chapterData.GetItemDataByIndex(index) == null)
        {
            return null;
        }

        var item = view.NewItem(RowTemplate);
        var row = item.Object.Require<ChapterRewardItem>();
        row.SetItem(index);
        row.objChosen.Active = index == view.NearestIndex;
        return item;
    }

    /// <summary>Claims what the chapter in the middle of the list has to give.</summary>
    public void ClickGetRewardAll()
    {
        list.RefreshShown();
        list.ShownItem(list.NearestIndex)?.Object.Require<ChapterRewardItem>().ClickGetRewardAll();
    }

    /// <summary>Writes the title of the chapter in the middle and moves the frame onto its row.</summary>
    protected override void Describe(int index)
    {
        chapterTitleText.Text = Helper.GetText(Stages.Chapter(index + 1).name);
        for (var i = 0; i < list.Shown.Count; i++)
        {
            var item = list.Shown[i];
            item.Object.Require<ChapterRewardItem>().objChosen.Active = item.Index == index;
        }
    }
}
