namespace HarrowDeck.Lobby.Heroes;

/// <summary>One hero's card.</summary>
public sealed class HeroCard : Component
{
    public Character? cardCharacter;
    public int slotIndex;
    public bool isCanLevelUp;
    public required Image characterImage;
    public required Image gradeImage;
    public required Label levelText;

    public void SetCard(Character character)
    {
        cardCharacter = character;
        characterImage.Sprite = Core.RSS.GetCharacterSprite(character.key, false);
        gradeImage.Sprite = Helper.GetGradeBackSprite(character.grade);
        levelText.Text = $"LV. {character.level}";
    }
}
