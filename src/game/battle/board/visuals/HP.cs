/*
 * Switches one life slot between three looks: unused with all parts hidden, alive, and lost.
 * ActiveHP and InactiveHP also keep isDead in step, while HpController just holds the slots.
 */
namespace HarrowDeck.Battle.Board.Visuals;

/// <summary>One slot of the base's lives.</summary>
public sealed class HP : Component
{
    public required SceneObject activeDepot;
    public required SceneObject inactiveDepot;
    public required SceneObject hpIcon;
    public required Particles destroyEffect;
    public bool isDead;

    public void ActiveDepot()
    {
        activeDepot.Active = true;
        inactiveDepot.Active = false;
    }

    public void InactiveDepot() => activeDepot.Active = inactiveDepot.Active = hpIcon.Active = false;

    public void ActiveHP()
    {
        isDead = false;
        ActiveDepot();
        hpIcon.Active = true;
    }

    public void InactiveHP()
    {
        activeDepot.Active = hpIcon.Active = false;
        inactiveDepot.Active = true;
        // A repeated call for a lost slot must not replay the effect; only ActiveHP arms it again.
        if (!isDead)
        {
            isDead = true;
            destroyEffect.Play();
        }
    }
}

/// <summary>Holds the slots of the base's lives.</summary>
public sealed class HpController : Component
{
    public required HP[] hPs;
}
