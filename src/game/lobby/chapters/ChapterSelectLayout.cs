/*
 * Assembles the popup that ChapterSelectPopup drives: a snapping list of cards with the chapter's
 * title above it, and its description and the select button below. The list gets two templates, a
 * card and a spacer, whose names the popup uses when it asks for items. Card builds the parts that
 * ChapterItem later fills, so pictures and numbers are still blank here.
 */
namespace HarrowDeck.Lobby.Chapters;

/// <summary>Builds the chapter carousel.</summary>
public static class ChapterSelectLayout
{
    private const float CardWidth = 560;
    private const float CardHeight = 760;

    /// <summary>Less than a card's width, because the cards beside the middle one are shrunk.</summary>
    private const float Pitch = 500;

    public static SceneObject Build()
    {
        // With no gap, the items lie exactly one Pitch apart. The spacer takes as much room as a
        // card, which lets the first and the last chapter reach the middle.
        var list = Kit.List(
            ScrollStart.Left,
            columns: 1,
            gap: 0,
            new Template(ChapterSelectPopup.CardTemplate, Card),
            new Template(ChapterSelectPopup.SpacerTemplate, static () => Kit.Stack(Pitch, CardHeight).Carrying(new ChapterSlotItem())));
        list.Snaps = true;
        // Made before the content, which places the popup's labels and binds its button to the
        // popup's method.
        var popup = new ChapterSelectPopup
        {
            ePopupType = EPOPUP_TYPE.CHAPTER_SELECT,
            list = list,
            titleText = Kit.Label(size: 76).Sized(960, 100).Named("ChapterTitle"),
            chapterInfoText = Kit.Body(size: Theme.LabelText - 2).Sized(920, 160),
        };

        // The view is three cards wide and overhangs the screen, so the card after the one at its start is in the middle.
        var content = Kit.Column(
            Theme.Gap,
            Kit.Headline("Chapter_SelectTitle"),
            popup.titleText,
            list.Sized(3 * Pitch, CardHeight + Theme.Gap),
            popup.chapterInfoText,
            Kit.Button(Theme.Main, "Chapter_Select", popup.ClickSelectChapterItem).Sized(480, 150));
        var close = Kit.CloseButton(popup.ClickClosePopup).Pin(Align.TopRight, Theme.Gap, Theme.Gap);
        return Kit.Stage("ChapterSelect", content.Springs(), close).Carrying(popup);
    }

    private static SceneObject Card()
    {
        var sky = Kit.Box(Theme.Neutral, 48).Fill();
        (sky.Lip, sky.Gloss) = (150, 26);
        var island = Kit.Icon(null, 0).Sized(500, 425).Hang(Align.Center, 0, 0);
        var boss = Kit.Icon(null, 350).Hang(Align.Center, 0, 140);
        var number = Kit.Label(size: Theme.HugeText).DockBottom(130, 16);
        // This layer is what GrayScaleUI greys. The number is passed to it separately as text, and
        // the padlock stays outside so that it keeps its colour on a locked card.
        var face = Kit.Layer("Face", sky, Kit.Rays(520, Color.White.WithAlpha(0.25f)).Hang(Align.Center, 0, 90), island, boss);
        var padlock = Kit.Icon("icon_lock", 190).Hang(Align.Center, 0, 40);
        var card = new ChapterItem
        {
            objScaler = Kit.Stack(CardWidth, CardHeight, face, number, padlock),
            grayScaleUI = new GrayScaleUI { objects = [face], texts = [number], dimmedTextColor = Theme.Muted },
            textChapter = number,
            islandImage = island,
            bossIcon = boss,
            bossIconDeemColor = Theme.Raised,
            lockObject = padlock,
        };
        // The root is one Pitch wide, while the scaler in it is 60 wider and overhangs by 30 on
        // each side at full size. Shrinking acts on the scaler alone, so the spacing of the list
        // does not change; at a scale of 0.7 the card is 392 wide.
        return Kit.Stack(Pitch, CardHeight, card.objScaler).Carrying(card.grayScaleUI, card);
    }
}
