/*
 * Keeps the pool of power-ups for a run, draws offers from it and records what is taken. Init
 * comes first: it fills selectablePowerUps with the common rows that suit the party and with the
 * heroes' own rows. GetPowerUpSelections then draws from a copy of that pool, so an offer alone
 * removes nothing. OnSelectPowerUp activates the chosen row, records it and takes a ONCE row out
 * of the pool, which is what shapes later offers.
 */
using System.Diagnostics.CodeAnalysis;
using HarrowDeck.Slingshot.Actors;

namespace HarrowDeck.Slingshot.PowerUps;

/// <summary>The power-ups of one run: those that may still be offered, the offer itself, and those taken.</summary>
public sealed class PowerUpContainer
{
    public const int displayCount = 3;
    public const int chooseCount = 1;

    /// <summary>
    /// Added to a hero's realGrade to get the number of its own power-ups: a realGrade of 0 gives
    /// two, a realGrade of 3 gives five.
    /// </summary>
    private const int PowerUpsAtLowestGrade = 2;

    public readonly string[] defaultCommonPowerUps =
    [
        "powerup_attackall", "powerup_defenseall", "powerup_speedall", "powerup_critchanceall", "powerup_critdmgall", "powerup_hp",
        "powerup_speedmelee", "powerup_attackranged", "powerup_defensetank", "powerup_spreqsupport", "powerup_attackreflect",
        "powerup_speedpierce", "powerup_spawnitemheal", "powerup_heallowesthp",
    ];

    public readonly List<PowerUpInfo> commonPowerUps = [];
    public readonly List<PowerUpInfo> characterPowerUps = [];
    /// <summary>
    /// Holds the rows of both lists above and is the only one of the three that shrinks as
    /// power-ups are taken.
    /// </summary>
    public readonly List<PowerUpInfo> selectablePowerUps = [];
    public readonly List<PowerUpBase> activatedPowerUps = [];
    /// <summary>
    /// One array serves each offer, so a new draw overwrites the result that an earlier call
    /// returned.
    /// </summary>
    public readonly PowerUpInfo?[] powerUpSelections = new PowerUpInfo?[displayCount];
    public int rerollCount;

    private PlayerSlot[] party = [];

    /// <summary>Builds the pool; without common keys, from the default ones.</summary>
    public void Init(string[]? commonPowerUpKeys, PlayerSlot[] playerSlots)
    {
        party = playerSlots;
        rerollCount = Core.DM.specialData.refreshAgilityOnce ? 1 : 0;
        var commonKeys = commonPowerUpKeys is null or [] ? defaultCommonPowerUps : commonPowerUpKeys;
        // AddToPool appends and nothing is cleared first, so a second Init on the same container
        // would put the rows in twice. Only the common rows are checked against the party.
        AddToPool(commonPowerUps, RowsOf(commonKeys).FindAll(row => CheckPowerUpValidity(row, playerSlots)));
        AddToPool(characterPowerUps, RowsOf(GetPlayersPowerUpKeys(playerSlots)));
    }

    public bool CheckPowerUpValidity(PowerUpInfo info, PlayerSlot[] playerSlots) => playerSlots.Any(info.Suits);

    /// <summary>Each hero's own power-ups, as many as its grade allows.</summary>
    public string[] GetPlayersPowerUpKeys(PlayerSlot[] playerSlots) => [.. playerSlots.SelectMany(OwnKeysOf)];

    /// <summary>Draws the offer. Where the pool runs out, the later entries are null.</summary>
    public PowerUpInfo?[] GetPowerUpSelections()
    {
        Array.Clear(powerUpSelections);
        List<PowerUpInfo> left = [.. selectablePowerUps];
        for (var i = 0; i < powerUpSelections.Length && left.Count > 0; i++)
        {
            // A row that stands in the pool more than once is likelier to come up: two entries out
            // of five give it two chances in five on the first draw.
            var drawn = left[Rng.Game.Range(0, left.Count)];
            powerUpSelections[i] = TryPickEnhancedPowerUp(drawn);

            // Heroes may share a power-up, which then stands in the pool once for each of them.
            left.RemoveAll(row => row == drawn);
        }

        return powerUpSelections;
    }

    public PowerUpInfo TryPickEnhancedPowerUp(PowerUpInfo info)
    {
        if (info.enhancedPowerUpKeys.Count == 0)
        {
            return info;
        }

        // The chances are percentages that add up along the list. With 20 and 10, draws 0 to 19
        // give the first enhanced row, 20 to 29 the second, and 30 to 99 leave the base row. Zip
        // stops at the shorter list, so a key without a chance is not reached.
        var draw = Rng.Game.Range(0, 100);
        var reach = 0f;
        foreach (var (key, chance) in info.enhancedPowerUpKeys.Zip(info.enhanceChances))
        {
            reach += chance;
            if (draw < reach)
            {
                return Core.RSS.GetPowerUpInfo(key);
            }
        }

        return info;
    }

    /// <summary>The power-up with this key, if it or its base may still be offered.</summary>
    public PowerUpInfo? PickPowerUp(string key) => selectablePowerUps.Find(row => row.key == key)
        ?? (selectablePowerUps.Exists(row => row.enhancedPowerUpKeys.Contains(key)) ? Core.RSS.GetPowerUpInfo(key) : null);

    public void OnSelectPowerUp(PowerUpInfo info)
    {
        var powerUp = new PowerUpBase();
        powerUp.Init(info, party);
        // The condition is raised before the power-up joins activatedPowerUps, so CheckPowerUp
        // does not yet find this one while it acts.
        powerUp.TriggerCondition(ECONDITION_TYPE.ON_APPLY);
        activatedPowerUps.Add(powerUp);
        if (info.ePowerUpEarnType != EPOWERUP_EARN_TYPE.ONCE)
        {
            return;
        }

        if (info.originPowerUpKey == "")
        {
            selectablePowerUps.Remove(info);
        }
        else
        {
            // An enhanced row was offered in place of its base, so the base is what has to leave
            // the pool, found by its key.
            selectablePowerUps.RemoveAll(row => row.key == info.originPowerUpKey);
        }
    }

    /// <summary>Whether a power-up with this key has been taken.</summary>
    public bool CheckPowerUp(string key, [NotNullWhen(true)] out PowerUpInfo? info)
    {
        // Only the taken row's own key counts: an enhanced power-up is not found under the key of
        // its base.
        info = activatedPowerUps.Find(taken => taken.powerUpInfo.key == key)?.powerUpInfo;
        return info != null;
    }

    private static IEnumerable<string> OwnKeysOf(PlayerSlot hero)
    {
        var keys = Core.RSS.GetCharacterInfo(hero.entityKey).powerUps;
        var grade = Helper.GetPlayerSlotInfo(hero.entityKey)?.grade ?? 0;
        // A hero without slot info counts as grade 0. Keys are taken from the front, so their
        // order in the character's row decides which ones a low grade gets, and Take copes with a
        // list that is shorter.
        return keys.Count == 0 ? [] : keys.Take(Core.RSS.GetHeroGradeInfo($"{grade}").realGrade + PowerUpsAtLowestGrade);
    }

    private static List<PowerUpInfo> RowsOf(string[] keys)
    {
        List<PowerUpInfo> rows = [];
        foreach (var key in keys)
        {
            if (Core.RSS.dicPowerUpInfo.TryGetValue(key, out var row))
            {
                rows.Add(row);
            }
            else
            {
                // An unknown key is logged and skipped, so one bad entry does not stop the pool
                // from being built.
                GameLogger.LogError($"Power up does not exist : {key}");
            }
        }

        return rows;
    }

    private void AddToPool(List<PowerUpInfo> part, List<PowerUpInfo> rows)
    {
        part.AddRange(rows);
        selectablePowerUps.AddRange(rows);
    }
}
