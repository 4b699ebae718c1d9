/*
 * Keeps the battle state that the heroes share: one pool of HP and shield, and the hero whose turn
 * it is. Damage drains the shield before HP, and healing beyond maxHp can spill into the shield.
 * ChangeCurrentPlayer ends the old hero's turn and then has SetCurrentPlayer move the sling input
 * to the new one.
 */
using HarrowDeck.Slingshot.Actors;

namespace HarrowDeck.Slingshot;

/// <summary>The player's side: its heroes, whose turn it is, and a shared pool of HP and shield.</summary>
public sealed class Player
{
    public List<PlayerSlot> playerSlots = [];
    public int maxHp = 1000;
    public int hp;
    public int maxShield;
    public int shield;
    public bool isOverHeal;

    public PlayerSlot? currentPlayer { get; private set; }

    public int Shield
    {
        get => shield;
        set
        {
            shield = value;
            maxShield = value > 0 ? maxShield : 0;
        }
    }

    public void Init()
    {
        hp = maxHp;
        shield = 0;
    }

    public void OnDamage(int damage)
    {
        if (shield > 0)
        {
            shield -= damage;
            // A shield of 30 hit for 50 falls to -20, so 20 goes on to HP; one of 50 hit for 30
            // keeps 20 and HP is untouched.
            damage = Math.Max(0, -shield);
            if (damage > 0)
            {
                Shield = 0;
            }
        }

        hp = Math.Clamp(hp - damage, 0, maxHp);
    }

    public void OnHeal(int amount)
    {
        hp += amount;
        if (isOverHeal && hp > maxHp)
        {
            OnShield(hp - maxHp);
        }

        hp = Math.Clamp(hp, 0, maxHp);
    }

    public void OnShield(int amount)
    {
        // The cap has to grow first, since it limits the shield on the next line.
        maxShield += Math.Max(0, amount);
        Shield = Math.Max(0, Math.Min(shield + amount, maxShield));
    }

    /// <summary>
    /// keepRatio is a percentage and the result is cut to a whole number: 75 at 50 gives 37.
    /// </summary>
    public void ResetShield(float keepRatio) => Shield = (int)(shield * keepRatio / 100);

    /// <summary>Makes the next drag sling this hero.</summary>
    public void SetCurrentPlayer(PlayerSlot? slot)
    {
        var input = Core.INPUT.InputData;
        if (currentPlayer != null)
        {
            input.RemoveClickEvent(currentPlayer.SlingShot);
        }

        currentPlayer = slot;
        if (slot != null)
        {
            slot.SetTurn(true);
            slot.SetSortingOrder(1);
            input.RegistClickEvent(slot.SlingShot);
        }
    }

    public void ChangeCurrentPlayer(PlayerSlot? slot)
    {
        // Must come before SetCurrentPlayer, which overwrites currentPlayer.
        currentPlayer?.SetTurn(false);
        currentPlayer?.SetSortingOrder(0);
        SetCurrentPlayer(slot);
    }
}
