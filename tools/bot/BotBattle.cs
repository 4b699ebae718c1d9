namespace HarrowDeck.Dev;

/// <summary>Sets up a battle as a player fresh from the tutorial would have it.</summary>
public static class BotBattle
{
    /// <summary>Goes from the lobby into the stage with the deck equipped and the first skill at level 1.</summary>
    public static void Enter(Player game, int stage, int[]? deck = null)
    {
        foreach (var (slot, id) in (deck ?? []).Index())
        {
            Equip($"{id}", slot);
        }

        var choices = DataManager_A.instance;
        (choices.selectedSkillID, choices.selectedSkill, choices.selectedSkillLevel) = ("skill01", (int)PlayerSkill.thunder, 1);
        game.EnterBattle(stage);
    }

    private static void Equip(string key, int slot)
    {
        var player = Core.DM.userData;
        var hero = player.invenCharacter.Find(owned => owned.key == key) ?? throw new PlayException($"There is no hero {key}.");
        player.equipCharacter[slot] = hero;
    }
}
