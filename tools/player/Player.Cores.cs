using static HarrowDeck.Battle.Board.CommonData;

namespace HarrowDeck.Dev;

// The core choice and the skill.
public sealed partial class Player
{
    /// <summary>A battle of stage 1 with that skill, whatever the player's upgrades allow.</summary>
    public static Player InBattleWith(PlayerSkill skill, int skillLevel = 1, PlayerOptions? options = null) => StartThen(options, game =>
    {
        game.SkipTutorial(null);
        game.UntilSceneShows();
        var choice = DataManager_A.instance;
        (choice.selectedSkillID, choice.selectedSkill, choice.selectedSkillLevel) = ($"skill0{(int)skill + 1}", (int)skill, skillLevel);
        game.EnterBattle();
    });

    /// <summary>Waits until the cards of an offer can be read, so that a press takes them, and returns them.</summary>
    public List<DeckChoose> UntilOffer()
    {
        Until(() => UIManager.instance is { tankChoiceUI.ActiveInScene: true, touchOff.Active: false }
            && All<DeckChoose>().TrueForAll(static card => card.isReadable));
        return All<DeckChoose>();
    }

    /// <summary>Takes a card of the offer, and waits until its chip has landed.</summary>
    public void TakeCard(int card)
    {
        Click(UntilOffer()[card]);
        Until(static () => !CoreIndicatorController.instance.isChipMoving, seconds: 3);
    }

    /// <summary>Between waves: opens an offer of just this common core, and takes it.</summary>
    public void ChooseCore(CommonCoreType type) =>
        ChooseFrom(new CoreHolder { core = DataManager_A.instance.coreData.coreDatas.Single(core => core.commonCoreType == type).data });

    /// <summary>Between waves: opens an offer of just this core of a deck tank, and takes it.</summary>
    public void ChooseCore(int tankId, int coreIndex)
    {
        var tank = DataManager_A.instance.tankInfoDictionary[tankId];
        ChooseFrom(new CoreHolder { core = tank.tankData.cores[coreIndex], tankInfo = tank, coreIndex = coreIndex });
    }

    private void ChooseFrom(CoreHolder only)
    {
        UIManager.instance.CoreChoice();
        UIManager.instance.ingameChoice.UpdateCoreChoices([only]);
        TakeCard(0);
    }
}
