namespace HarrowDeck.Dev;

/// <summary>Sets up a battle as a player fresh from the tutorial would have it.</summary>
public static class BotBattle
{
    /// <summary>Goes from the lobby into the stage with the deck equipped and a skill at level 1.</summary>
    /// <param name="game">A player in the lobby.</param>
    /// <param name="stage">From 1.</param>
    /// <param name="deck">Five tank ids; by default the deck that is equipped.</param>
    /// <param name="level">The card level of every tank.</param>
    /// <param name="grade">The grade of every hero of the deck; by default each keeps its own.</param>
    /// <param name="skill">The skill to take.</param>
    public static void Enter(
        Player game, int stage, int[]? deck = null, int level = 1, int? grade = null, PlayerSkill skill = PlayerSkill.thunder)
    {
        foreach (var (slot, id) in (deck ?? []).Index())
        {
            Equip($"{id}", slot);
        }

        if (grade is { } every)
        {
            Core.DM.userData.equipCharacter.ForEach(hero => hero.grade = every);
        }

        var choices = DataManager_A.instance;
        (choices.selectedSkillID, choices.selectedSkill, choices.selectedSkillLevel) = ($"skill0{(int)skill + 1}", (int)skill, 1);
        game.EnterBattle(stage, level: level);
    }

    private static void Equip(string key, int slot)
    {
        var player = Core.DM.userData;
        var hero = player.invenCharacter.Find(owned => owned.key == key) ?? throw new PlayException($"There is no hero {key}.");
        player.equipCharacter[slot] = hero;
    }
}
