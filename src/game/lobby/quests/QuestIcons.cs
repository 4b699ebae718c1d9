/*
 * Maps a quest's text key to the name of a sprite and fetches that sprite; several keys may share
 * one picture, such as the daily and one-time forms of a quest.
 */
namespace HarrowDeck.Lobby.Quests;

/// <summary>The picture of a quest, by the text key of what it asks for.</summary>
public static class QuestIcons
{
    /// <summary>
    /// Keys are compared exactly, including case. A key without an entry falls through to the star,
    /// so a new quest shows a picture before it has one of its own, and a misspelt key shows up
    /// only as that star.
    /// </summary>
    public static Sprite Of(string nameKey) => Sprite.Require(nameKey switch
    {
        "Quest_LoginToday" or "Quest_LoginDays" => "icon_seven_days",
        "Quest_PlayBattles" => "tab_battle",
        "Quest_LevelUpTanks" or "Quest_EquipLevel" or "Quest_EquipAllLevel" => "icon_level_up",
        "Quest_OpenBoxes" or "Quest_OpenBoxOnce" => "box_normal_closed",
        "Quest_CollectPatrol" or "Quest_CollectPatrolOnce" => "icon_patrol",
        "Quest_QuickPatrol" or "Quest_QuickPatrolOnce" => "icon_fast",
        "Quest_ChooseCores" => "upgrade_core",
        "Quest_DefeatEnemies" => "icon_skull",
        "Quest_DefeatElites" => "icon_crown",
        "Quest_OwnTanks" => "tab_heroes",
        "Quest_BuildTanks" => "upgrade_free_spawn",
        "Quest_MergeTanks" => "icon_merge",
        "Quest_PowerUpTanks" => "upgrade_attack",
        "Quest_UseSkills" => "upgrade_missile",
        "Quest_ClearChapter" => "icon_flag",
        "Quest_ReachLevel" => "item_exp",
        "Quest_SpecialUpgrades" or "Quest_SpecialUpgradeOnce" => "item_elixir",
        "Quest_BuyUpgrades" => "tab_upgrade",
        "Quest_PatrolGold" => "item_gold_patrol",
        "Quest_AchievementGems" => "icon_trophy",
        _ => "icon_star",
    });
}
