/*
 * Fills a chapter card from the stage tables and the boss data of the main page. SetItem works out
 * the lock from Stages.Next on each call, so the card follows the player's progress only when it
 * is set again.
 */
namespace HarrowDeck.Lobby.Chapters;

/// <summary>One chapter's card in the carousel; a locked one is grey.</summary>
public sealed class ChapterItem : Component
{
    public required SceneObject objScaler;
    public int chapterIndex;
    public bool isLock;
    public required GrayScaleUI grayScaleUI;
    public required Label textChapter;
    public required Image islandImage;
    public required Image bossIcon;
    public required Color bossIconDeemColor;
    public required SceneObject lockObject;

    public void SetItem(int index)
    {
        // The index counts from 0 and chapters from 1: index 4 is chapter 5, which is locked while
        // Stages.Next is 4 or less.
        chapterIndex = index + 1;
        isLock = chapterIndex > Stages.Next;
        textChapter.SetNumber(chapterIndex);
        islandImage.Sprite = Sprite.Find(Stages.Chapter(chapterIndex).imageName);
        bossIcon.Sprite = MainPage.instance.GetBossData(Stages.Key(chapterIndex)).icon;
        bossIcon.Color = isLock ? bossIconDeemColor : Color.White;
        lockObject.Active = isLock;
        // Both branches are needed, because a card that last showed a locked chapter may be set to
        // an open one.
        if (isLock)
        {
            grayScaleUI.SetOn();
        }
        else
        {
            grayScaleUI.SetOff();
        }
    }

    public void ClickChapterItem() { }
}

/// <summary>Marks a place in a chapter list that shows nothing.</summary>
public sealed class ChapterSlotItem : Component;
