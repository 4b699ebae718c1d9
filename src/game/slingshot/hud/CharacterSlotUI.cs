/*
 * Shows one hero's state and passes the player's taps on to it. SetCharacterSlot subscribes to the
 * slot's events, which then drive the card. A loss of SP is shown at once, while a gain waits in
 * pendingSp until the animator's event calls UpdateSpDisplay. The cached values are what the bars
 * were last sent to, and serve as the start of the next slide.
 */
using HarrowDeck.Slingshot.Actors;

namespace HarrowDeck.Slingshot.Hud;

/// <summary>A hero's card: its HP and SP, the turn marker and the button of its special.</summary>
public sealed class CharacterSlotUI : Component
{
    public const string TurnFlag = "IsTurn";
    public const string SpecialFlag = "IsSpecial";
    public const string GainTrigger = "GetSp";

    public required Image icon;
    public required Label hpText;
    public required Label spText;
    public required Label spEarnedText;
    public required Gauge hpSlider;
    public required Gauge spSlider;
    public required Animator slotAnimator;
    public required SceneObject objEffectSpMax;
    public required SceneObject objMyTurn;
    public required Button buttonInfo;

    /// <summary>The tint of a dead hero's picture, which is also greyed.</summary>
    public required Color materialDead;

    public required string hpColorHex;
    public required string frontSpColorHex;
    public float spSlideDuration = 0.25f;

    /// <summary>The special is ready or on.</summary>
    public bool onSpecial;

    /// <summary>SP has just been gained.</summary>
    public bool isSpRecover;

    public int cachedHp;
    public int cachedSp;

    /// <summary>The SP to show once the gain's animation has run.</summary>
    public int pendingSp;

    public int requiredSp;
    public PlayerSlot playerSlot = null!;

    public bool isCurrent { get; private set; }

    public void Init() => RefreshAnimation();

    /// <summary>
    /// Each call adds handlers to the slot, so one call per slot and card is expected; the button's
    /// listeners are cleared first instead.
    /// </summary>
    public void SetCharacterSlot(PlayerSlot slot, PlayerSlotInfo info, bool doUpdateHp = true, bool doUpdateSp = true)
    {
        playerSlot = slot;
        icon.Sprite = Core.RSS.GetCharacterSprite(info.characterName);
        if (doUpdateHp)
        {
            slot.onHpUpdate += UpdateHp;
            UpdateHp(slot.Hp, slot.Shield, slot.maxHp.Value, slot.MaxShield);
        }

        if (doUpdateSp)
        {
            slot.onSpUpdate += UpdateSp;
            UpdateSp(slot.Sp, slot.RequiredSp);
        }

        slot.onDead += () => SetDead(true);
        slot.onRevive += () => SetDead(false);
        buttonInfo.ClearListeners();
        buttonInfo.Listeners += OnClickCharacter;
    }

    public void UpdateHp(float currentHp, float shield, float maxHp, float maxShield)
    {
        // A maximum of 0 counts as an empty bar. With a maximum of 120, going from 60 to 30 slides
        // the bar from 0.5 to 0.25.
        float ShareOf(float hp) => maxHp > 0 ? hp / maxHp : 0;

        Slide(hpSlider, ShareOf(cachedHp), ShareOf(currentHp));
        cachedHp = (int)currentHp;
        hpText.Text = Helper.MakeStringWithColor(hpColorHex, $"{cachedHp}");
    }

    public void UpdateSp(int sp, int requiredSp)
    {
        pendingSp = sp;
        this.requiredSp = requiredSp;
        if (cachedSp >= sp)
        {
            UpdateSpDisplay();
            return;
        }

        isSpRecover = true;
        // With 3 shown and 5 reached this reads +2. A further gain to 6 before the animation ends
        // reads +3, as cachedSp still holds 3.
        spEarnedText.Text = $"+{sp - cachedSp}";
        slotAnimator.Fire(GainTrigger);
    }

    public void UpdateSpDisplay()
    {
        UpdateSpText();
        RefreshSpecialFlag();
        RefreshAnimation();
    }

    public void UpdateSpText()
    {
        // A cost of 0 counts as full here, in line with RefreshSpecialFlag, where such a special
        // is ready.
        float ShareOf(float sp) => requiredSp > 0 ? sp / requiredSp : 1;

        spText.Text = $"{Helper.MakeStringWithColor(frontSpColorHex, $"{pendingSp}")} /{requiredSp}";
        Slide(spSlider, ShareOf(cachedSp), ShareOf(pendingSp));
        // Only after the slide, which starts from the old value.
        cachedSp = pendingSp;
    }

    public void RefreshSpecialFlag() => onSpecial = pendingSp >= requiredSp;

    public void RefreshAnimation()
    {
        slotAnimator.SetFlag(TurnFlag, isCurrent);
        slotAnimator.SetFlag(SpecialFlag, onSpecial);
        objMyTurn.Active = isCurrent;
        // The shine needs a fresh gain and a full bar. The line below then spends the gain, so the
        // next refresh, such as a change of turn, hides the shine.
        objEffectSpMax.Active = isSpRecover && onSpecial;
        isSpRecover &= !onSpecial;
    }

    public void SetDead(bool isDead)
    {
        icon.Grey = isDead;
        icon.Color = isDead ? materialDead : Color.White;
    }

    public void SetActiveTurn(bool isTurn)
    {
        isCurrent = isTurn;
        RefreshAnimation();
    }

    public void OnClickCharacter()
    {
        // Without stored info for the hero the tap does nothing.
        if (Helper.GetPlayerSlotInfo(playerSlot.entityKey) is not { } info)
        {
            return;
        }

        Core.STATE.selectedCharacter = Core.DM.CreateCharacter(info.characterName, info.grade, info.level);
        GlobalUI.instance.OpenPopup(EPOPUP_TYPE.HERO_INFO);
        // Tank stats are set only for a key that is a whole number.
        if (int.TryParse(playerSlot.actorKey, CultureInfo.InvariantCulture, out var tankId))
        {
            HeroInfoPopup.instance.SetStatText(Core.RSS.GetTankInfo(tankId));
        }
    }

    /// <summary>Tests no SP: the card offers the button only while the bar is full.</summary>
    public void OnClickActiveSkill()
    {
        if (isCurrent && !playerSlot.isSpecial && playerSlot.moveHelper.isFinishedMoving)
        {
            onSpecial = true;
            playerSlot.ActivateSpecial();
            // Spent last, so ActivateSpecial is called with the SP still untouched.
            playerSlot.Sp = 0;
        }
    }

    public void TriggerSpecialButton() { }

    private void Slide(Gauge bar, float from, float to)
    {
        // Ends an earlier slide, which would go on writing to the bar against the new one.
        Tween.KillAll(bar);
        bar.Value = from;
        bar.ValueTo(to, spSlideDuration);
    }
}
