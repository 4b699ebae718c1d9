/*
 * Lets the player put a tank into the battle deck or take it out, and set its level. The deck is
 * the list held by SceneLoader and searched by id, while the entry keeps its own mark and level.
 * MainScreenManager sets the id when it is enabled, and its later call to CheckDeck copies the
 * deck's state into the entry. The click methods copy the other way and then have
 * MainScreenManager refresh its view.
 */
namespace HarrowDeck.Lobby.Deck;

/// <summary>One tank of the deck-selection screen, with its level and whether it is in the deck.</summary>
public sealed class DeckSelect : Component
{
    public const int MaxLevel = 99;

    private const int LevelsPerGrade = 20;

    public required Image tankIcon;
    public required SceneObject checkMark;
    public bool isMark;
    public int level;
    public int id;
    public required Image gradeBackground;
    public required Label gradeText;
    public required Label tankTitleText;
    public required Label levelText;
    public required Color[] gradeColors;
    /// <summary>
    /// Needs at least as many entries as gradeColors, since that array's length alone limits the
    /// index into both.
    /// </summary>
    public required string[] gradeStrings;

    private static List<CommonData.SelectedTank> Deck => SceneLoader.instance.selectedTanks;

    private CommonData.SelectedTank? InDeck => Deck.Find(tank => tank.id == id);

    public void UpdateInfo()
    {
        ShowLevel();
        InDeck?.level = level;
        MainScreenManager.instance.SetRobbyDeckPreview();
    }

    public void ClickLevelUp(int amount)
    {
        level = Math.Min(level + amount, MaxLevel);
        UpdateInfo();
    }

    public void ClickLevelReset()
    {
        level = 0;
        UpdateInfo();
    }

    public void ClickDeckSelect()
    {
        if (isMark)
        {
            Deck.Remove(InDeck!);
        }
        else if (Deck.Count < MainScreenManager.DeckSize)
        {
            Deck.Add(new CommonData.SelectedTank { id = id, level = level });
        }
        else
        {
            return;
        }

        checkMark.Active = isMark = !isMark;
        MainScreenManager.instance.UpdateSelectDeckB();
    }

    /// <summary>Takes its mark and its level from the deck.</summary>
    public void CheckDeck()
    {
        checkMark.Active = isMark = InDeck != null;
        level = InDeck?.level ?? level;
        ShowLevel();
    }

    private void ShowLevel()
    {
        // Whole-number division raises the grade at 19, 39 and so on: level 18 gives 19 / 20 = 0,
        // level 19 gives 1. Level 99 gives 5, which is cut to the last colour if there are fewer
        // than six.
        var grade = Math.Min((level + 1) / LevelsPerGrade, gradeColors.Length - 1);
        levelText.Text = $"LV {level}";
        gradeBackground.Color = gradeColors[grade];
        gradeText.Text = gradeStrings[grade];
    }
}
