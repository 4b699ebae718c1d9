namespace HarrowDeck.Lobby.Chapters;

/// <summary>What the two chapter popups share: a snapping list that opens at the main page's chapter.</summary>
public abstract class ChapterListPopup : PopupPage
{
    public required RecyclingList list;
    public readonly ChapterData chapterData = new();
    public bool firstRun = true;

    private int describedIndex = -1;

    public override void OpenPopup()
    {
        AddScroll();
        UpdatePopup();
    }

    public override void ClickClosePopup() => GlobalUI.instance.ClosePopup(ePopupType);

    public void AddScroll()
    {
        chapterData.SetData(Core.RSS.GetChapterInfoList());
        var count = chapterData.totalCount + 2;
        if (firstRun)
        {
            firstRun = false;
            list.Init(count, OnGetItemByIndex);
        }
        else
        {
            list.SetCount(count);
        }

        list.MoveToItem(MainPage.instance.currentChapter - 1);
        list.FinishSnap();
        describedIndex = list.NearestIndex;
        Describe(describedIndex);
    }

    public abstract ListItem? OnGetItemByIndex(RecyclingList view, int index);

    /// <summary>Writes the popup's texts for the item in the middle of the list.</summary>
    protected abstract void Describe(int index);

    protected override void OnLateUpdate()
    {
        if (list.NearestIndex != describedIndex)
        {
            describedIndex = list.NearestIndex;
            Describe(describedIndex);
        }
    }
}
