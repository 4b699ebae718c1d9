/*
 * Shows one deck hero and handles taps on it. SetSlot must run first, since ClickChangeSlot works
 * with the character it stored: it either puts the selected hero in this slot or opens the hero's
 * info.
 */
namespace HarrowDeck.Lobby.Heroes.Cards;

/// <summary>A plainer deck slot than the hero card: a portrait, a grade, a role and a level.</summary>
public sealed class LobbyEquipSlot : Component
{
    public int slotIndex;
    public required Image characterImage;
    public required Image gradeImage;
    public required Image classImage;
    public required Label levelText;
    public Character? slotCharacter;

    public void SetSlot(Character character)
    {
        slotCharacter = character;
        characterImage.Sprite = Core.RSS.GetCharacterSprite(character.key);
        levelText.Text = $"LV. {character.level}";
        // The background goes by realGrade, which the grade table gives for the hero's finer
        // grade.
        gradeImage.Sprite = Helper.GetGradeBackSprite(HeroTables.GradeRow(character.grade).realGrade);
        classImage.Sprite = Core.RSS.GetUISprite(Helper.GetClassImageName(Core.RSS.GetPlayerRoll(character.key), true));
    }

    public void ClickChangeSlot()
    {
        var page = HeroPage.instance;
        if (page.isEquipState)
        {
            // Needs a selected hero and a filled slot; neither is checked for null here.
            Core.DM.EquipCharacter(Core.STATE.selectedCharacter!, slotCharacter!, slotIndex);
            page.ClickCancelHeroCard();
            page.UpdatePage();
            return;
        }

        // Selected before the popup opens, so that the choice is already in place for it.
        Core.STATE.selectedCharacter = slotCharacter;
        GlobalUI.instance.OpenPopup(EPOPUP_TYPE.HERO_INFO);
    }
}
