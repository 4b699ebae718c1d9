/*
 * Gathers the constants for sling power, physics layers, upgrade rates and energy, with the layer
 * masks derived from the layer numbers.
 */
namespace HarrowDeck.Slingshot.Rules;

/// <summary>The fixed numbers of the slingshot battle. Rates are per cent.</summary>
public static class GameConstants
{
    public const float SLING_POWER_MIN = 3;
    public const float SLING_POWER_MAX = 18;

    public const int ALLY_LAYER = 6;
    public const int ENEMY_LAYER = 7;
    public const int WALL_LAYER = 8;
    /// <summary>
    /// A mask has the single bit of its layer set: layer 6 gives 64, 7 gives 128 and 8 gives 256,
    /// which together make 448.
    /// </summary>
    public const int ALLY_LAYER_MASK = 1 << ALLY_LAYER;
    public const int ENEMY_LAYER_MASK = 1 << ENEMY_LAYER;
    public const int WALL_LAYER_MASK = 1 << WALL_LAYER;
    public const int ALL_LAYER_MASKS = ALLY_LAYER_MASK | ENEMY_LAYER_MASK | WALL_LAYER_MASK;

    public const float UP_DAMAGE_BLOCK_RATE = 10;
    public const float UP_FLOW_HEAL_AMOUNT = 20;
    public const float UP_HEAL_ITEM_SPAWN_RATE = 20;

    public const int ENERGY_MAX = 30;
    public const int ENERGY_RECOVERY_RATE_MIN = 5;
    public const int ENERGY_RECOVERY_RATE_SEC = 300;
}
