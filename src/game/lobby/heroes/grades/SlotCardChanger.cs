namespace HarrowDeck.Lobby.Heroes.Grades;

/// <summary>Lets the result animation turn a card from its old grade into its new one.</summary>
public sealed class SlotCardChanger : Component
{
    public required HeroCard heroCard;

    private static Character? RaisedHero => HeroPage.instance.resultHeroCard?.cardCharacter;

    public void InitCard()
    {
        if (RaisedHero is { } hero)
        {
            heroCard.SetCardDownGrade(hero);
            heroCard.SetGradeBack(hero.grade - 1);
        }
    }

    public void ChangeCard()
    {
        if (RaisedHero is { } hero)
        {
            heroCard.SetCard(hero);
            heroCard.LevelUpMarkCheck();
        }
    }
}
