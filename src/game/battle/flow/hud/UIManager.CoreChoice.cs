/*
 * Runs a core choice from the offer to its effects. CoreChoice or CoreMythChoice starts OpenOffer,
 * which draws the cards, sets Game.isApplyingCore and shows the panel at normal speed. A click on
 * a card starts Pick, which records the choice, closes the panel, waits for the effects and may
 * call CoreChoice again. The routines work through shared flags: isMythChoosing holds back the
 * wave button, touchOff swallows presses during a pick, and tankChoiceUI.Active tells Pick whether
 * another offer has opened.
 */
using static HarrowDeck.Battle.Board.CommonData;

namespace HarrowDeck.Battle.Flow.Hud;

// The core choice: the panel that shows an offer, and what a pick sets off.
public sealed partial class UIManager
{
    /// <summary>
    /// Passed to GetRandomTankCore it asks for a regular offer; returned by ApplyCoreChoice it says
    /// that no tank gained a core.
    /// </summary>
    private const int NoTank = -1;
    private const float BackdropAlpha = 0.7f;

    public required UiGroup selectHolder;
    public required SceneObject[] deckChoices;
    public required SceneObject coreHideBtn;
    public required UiGroup deckCanvasGroup;
    public required SceneObject tankChoiceUI;
    public required SceneObject rerollBtn;
    public required IngameChoice ingameChoice;
    /// <summary>
    /// Set by CoreMythChoice and cleared at the end of ApplyPick. SetWaveBtn does nothing in
    /// between.
    /// </summary>
    public bool isMythChoosing;
    public required SelectedChip selectedChipStart;

    /// <summary>Every pick is followed by another offer, until no core is left.</summary>
    public bool isInfiniteCore = true;

    public required SceneObject textTankChoice;

    /// <summary>Raised with the tank's id when a tank core has been chosen.</summary>
    public static event Action<int>? OnCoreApply;

    public void InitUIManager()
    {
        // The offer's holder stands over the whole battle; outside a pick, and while it fades away after one, the battle is pressed.
        selectHolder.Alpha = 0;
        selectHolder.LetsPressesThrough = true;
        tankChoiceUI.Active = false;
        coreHideBtn.Active = false;
    }

    /// <summary>Makes an offer after an even wave, or before the first; otherwise shows the wave button.</summary>
    public void CoreChoice()
    {
        if (WaveManager.instance.nowWave % 2 == 0 && Game.DEBUG_isCoreSelect)
        {
            StartRoutine(OpenOffer(NoTank));
        }
        else
        {
            SetWaveBtn();
        }
    }

    public void CoreMythChoice(int id)
    {
        isMythChoosing = true;
        StartRoutine(OpenOffer(id));
    }

    /// <summary>
    /// The count is not checked here: CheckRerollBtn ends the rerolls by hiding the button at zero.
    /// With one left, this call brings it to 0 and the button goes.
    /// </summary>
    public void ClickResetDeckChoose()
    {
        PlayOfferSounds();
        Game.freeRerollCount--;
        ingameChoice.Object.Active = false;
        ingameChoice.Object.Active = true;
        ingameChoice.UpdateCoreChoices(GetRandomTankCore(NoTank));
        CheckRerollBtn();
    }

    public void CheckRerollBtn() => rerollBtn.Active = Game.freeRerollCount > 0;

    public void Click_ChoiceTank(DeckChoose deckChoose)
    {
        if (deckChoose.isPressAfterDeal)
        {
            StartRoutine(Pick(deckChoose));
        }
    }

    /// <summary>Records the pick. Returns the tank's id for a tank core, else -1.</summary>
    public int ApplyCoreChoice(DeckChoose deckChoose)
    {
        switch (deckChoose.coreType)
        {
            case CoreType.common:
                CommonCoreManager.instance.AddCommonCoreToList(deckChoose.id);
                return NoTank;
            case CoreType.tank:
                // The stored index also keeps this tank out of later regular offers, since
                // GatherTankCores skips tanks that have a core.
                DataManager_A.instance.tankInfoDictionary[deckChoose.id].core = deckChoose.coreIndex;
                CommonCoreManager.instance.AddTankCoreToList(deckChoose.id);
                UpdatePowerUpgradeUI();
                OnCoreApply?.Invoke(deckChoose.id);
                return deckChoose.id;
            default:
                return NoTank;
        }
    }

    private static void PlayOfferSounds()
    {
        Core.SOUND.PlaySound("a_sfx_common_forcechip_popup");
        Core.SOUND.PlaySound("a_sfx_common_reroll_button", 0.7f);
    }

    private IEnumerator<Wait> OpenOffer(int id)
    {
        if (TankManager.instance.isDragging)
        {
            Log.Info("warning! isDragging");
        }

        var offer = GetRandomTankCore(id);
        if (offer.Count == 0)
        {
            Log.Info("<color=red>coreHolders.count is zero</color>");
            SetWaveBtn();
            yield break;
        }

        ingameChoice.UpdateCoreChoices(offer);
        // ClickRollBtn returns at once while this is set. The last Pick of a series clears it.
        Game.isApplyingCore = true;
        if (Game.isGameOver)
        {
            yield break;
        }

        PlayOfferSounds();
        var backdrop = textTankChoice.Require<IngameChoice>().background;
        Tween.KillAll(backdrop);
        backdrop.FadeTo(BackdropAlpha, 0.3f).InRealTime();
        Time.Scale = 1;
        textTankChoice.Active = true;
        selectHolder.Alpha = 1;
        selectHolder.LetsPressesThrough = false;
        coreHideBtn.Active = true;
        yield return YieldCache.WaitForSecondsRealTime(0.1f);

        // The battle can be lost during the wait, and then the cards are not brought up.
        if (!Game.isGameOver)
        {
            tankChoiceUI.Active = true;
            CheckRerollBtn();
        }
    }

    private IEnumerator<Wait> Pick(DeckChoose card)
    {
        // Copied now because ApplyPick clears isMythChoosing before the wave button is decided on
        // below.
        var isMythPick = isMythChoosing;
        Core.SOUND.PlaySound("a_sfx_common_button_click");
        // Keeps a second card from being pressed while this routine runs. The blocker stays until
        // TouchOn, even over the next offer as it opens.
        TouchOff();
        LaunchChip(card);
        deckCanvasGroup.Interactable = true;
        var tankId = ApplyCoreChoice(card);
        yield return Wait.For(ClosePanel());
        yield return Wait.For(ApplyPick(tankId));
        // CoreChoice tests the wave number again: on an even wave this can open offer after offer
        // until the draw comes back empty, on an odd one it only shows the wave button.
        if (isInfiniteCore)
        {
            yield return YieldCache.WaitForSeconds(0.4f);
            CoreChoice();
        }

        // OpenOffer waits 0.1 seconds before it switches tankChoiceUI on. This wait of 0.3 must
        // outlast that, or the check below would miss the new offer and hand the battle back too
        // early.
        yield return YieldCache.WaitForSeconds(0.3f);
        TouchOn();
        Core.DM.userData.weeklyQuest.coreSelectCount++;
        Core.DM.userData.totalCoreSelectCount++;

        // In a series of offers, only the last hands the battle back.
        if (tankChoiceUI.Active)
        {
            yield break;
        }

        // More offers may follow a myth pick, so the opening shows the wave button itself, after the last of them.
        if (!isMythPick)
        {
            SetWaveBtn();
        }

        Game.isApplyingCore = false;
        Time.Scale = Game.GetGameSpeed();
        Log.Info("End CoreChoiceRoutine");
    }

    private void LaunchChip(DeckChoose card)
    {
        foreach (var (index, other) in deckChoices.Index())
        {
            // deckChooseIndex must equal the card's position in deckChoices. With index 1 picked
            // out of three, the cards at 0 and 2 get their deemDeco.
            other.Require<DeckChoose>().deemDeco.Active = index != card.deckChooseIndex;
        }

        card.chipIcon.Object.Active = false;
        selectedChipStart.Object.Active = true;
        selectedChipStart.SetChip(card.chipBackground.Color, card.chipIcon.Sprite);
        selectedChipStart.SetSelectedChip(card);
    }

    private IEnumerator<Wait> ClosePanel()
    {
        coreHideBtn.Active = false;
        selectHolder.LetsPressesThrough = false;
        tankChoiceUI.Require<Animator>().Fire("choiceOut");
        yield return YieldCache.WaitForSecondsRealTime(0.5f);

        Time.Scale = 1;
        selectHolder.LetsPressesThrough = true;
        selectHolder.FadeTo(0, 0.3f);
        yield return YieldCache.WaitForSeconds(0.3f);

        Game.ResumeGame();
        // Pick reads this as the sign of another offer, so it must be off before CoreChoice runs
        // again.
        tankChoiceUI.Active = false;
    }

    private IEnumerator<Wait> ApplyPick(int tankId)
    {
        yield return YieldCache.WaitForSecondsRealTime(0.3f);
        yield return Wait.For(CommonCoreManager.instance.ApplyCommonCore());
        yield return Wait.For(CommonCoreManager.instance.ControlCommonCoreLife());
        Time.Scale = Game.GetGameSpeed();
        foreach (var tank in TankManager.instance.FindBaseTankWithID(tankId))
        {
            tank.particleHolder.instantParticles[BaseTank.CoreEffect].Play();
        }

        isMythChoosing = false;
    }
}
