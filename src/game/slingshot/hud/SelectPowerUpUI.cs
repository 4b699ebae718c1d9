/*
 * Runs the offer panel: it fills the cards, accepts one pick and plays the slide clips.
 * SetPowerUpSlot opens a new round by clearing the completion flag, SetPowerUpSlotClick arms the
 * buttons, and SelectPowerUp sets the flag, after which StartSlidePowerUp plays nothing until the
 * next round.
 */
namespace HarrowDeck.Slingshot.Hud;

/// <summary>The panel that offers power-ups.</summary>
public sealed class SelectPowerUpUI : Component
{
    public const string RerollState = "SelectPowerUp_0";
    public const string SlideInState = "SelectPowerUp_1";

    public required Animator animator;
    public required Button buttonPowerUpReroll;
    public required PowerUpSlotUI[] powerUpSlotUIs;
    public bool isPowerUpSelectComplete;

    /// <summary>
    /// Adds a listener without clearing earlier ones, so call it once per panel.
    /// </summary>
    public void Init() => buttonPowerUpReroll.Listeners += RerollPowerUp;

    /// <summary>A card without a row is hidden.</summary>
    public void SetPowerUpSlot(PowerUpInfo?[] infos)
    {
        isPowerUpSelectComplete = false;
        foreach (var (index, card) in powerUpSlotUIs.Index())
        {
            // Past the end of the array this gives null, so two rows on three cards hide the
            // third; surplus rows are ignored.
            var info = infos.ElementAtOrDefault(index);
            card.SetActive(info != null);
            if (info != null)
            {
                card.SetPowerUp(info);
            }
        }
    }

    public void SetPowerUpSlotClick()
    {
        foreach (var (index, card) in powerUpSlotUIs.Index())
        {
            // Clearing first keeps a single pick handler per card however often the cards are
            // armed, but also drops listeners added elsewhere.
            card.buttonSelect.ClearListeners();
            card.buttonSelect.Listeners += () => SelectPowerUp(index);
            card.buttonSelect.Interactable = true;
        }
    }

    public void SelectPowerUp(int index)
    {
        // Locks every card, not just the chosen one, so a second tap cannot pick again before the
        // cards are rearmed.
        Array.ForEach(powerUpSlotUIs, static card => card.buttonSelect.Interactable = false);
        isPowerUpSelectComplete = true;
    }

    public void StartSlidePowerUp()
    {
        if (!isPowerUpSelectComplete)
        {
            animator.Play(SlideInState);
        }
    }

    public void RerollPowerUp() => animator.Play(RerollState);

    public void CheckRerollable() { }

    public void SetNewPowerUps() { }
}
