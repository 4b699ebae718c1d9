using static HarrowDeck.Battle.Board.CommonData;

namespace HarrowDeck.Dev;

/// <summary>The core choice, and everything that shows the cores afterwards.</summary>
public sealed class CoresTour : Tour
{
    public override string Name => "cores";

    protected override Player Begin(PlayerOptions options) => Player.InBattle(
        options: options with { Seed = 3 },
        save: static save => save.equipCharacter.ForEach(static hero => hero.grade = (int)TankGrade.epic));

    protected override IEnumerable<string> Walk(Player game)
    {
        game.Idle(2);
        game.Click("Roll", times: 4);
        game.Click("Pause");
        game.Idle(0.5f);
        yield return "pause-empty";

        game.Click("Battle_Resume");
        GameManager.instance.freeRerollCount = 2;
        UIManager.instance.waveStartBtn.Object.Active = false;
        UIManager.instance.CoreChoice();
        var cards = game.UntilOffer();
        yield return "choice";

        game.Click(cards[1]);
        game.Idle(0.55f);
        yield return "flight";

        // The offer has gone and the pick is still being applied, so the controls take no press yet.
        game.Idle(0.45f);
        yield return "applying";

        game.Idle(1.05f);
        CommonCoreType[] taken =
        [
            CommonCoreType.LuckyNumber, CommonCoreType.BargainSale, CommonCoreType.HeartOfSteel, CommonCoreType.SurpriseSupply,
            CommonCoreType.MergeAndShoot, CommonCoreType.MoreIsMore,
        ];
        Array.ForEach(taken, game.ChooseCore);

        // Lucky Number's count goes past its mark, as wide as a count gets.
        foreach (var cell in (int[])[10, 11, 12, 13])
        {
            Player.Place(DeckManager.instance.deckData[0].id, cell);
        }

        game.Idle(0.5f);
        yield return "bar";

        foreach (var (control, screen) in new[] { ("Indicator1", "tooltip-core"), ("Slot2", "tooltip-tank"), ("Skill", "tooltip-skill") })
        {
            game.Press(Player.ScreenPoint(game.Find(control)));
            game.Idle(0.6f);
            yield return screen;
            game.Release();
        }

        game.Click("Pause");
        game.Idle(0.5f);
        game.Click("PauseChip5");
        game.Idle(0.3f);
        yield return "pause";
    }
}

/// <summary>The popup before a battle, for a new player and with every skill unlocked.</summary>
public sealed class SkillSelectTour : Tour
{
    public override string Name => "skill-select";

    protected override Player Begin(PlayerOptions options) => Player.InLobby(options);

    protected override IEnumerable<string> Walk(Player game)
    {
        game.Click("Lobby_Start");
        game.Idle(0.5f);
        yield return "missile";

        game.Click("SkillSelect/Close");
        (Core.DM.specialData.skillWallUpgradeCount, Core.DM.specialData.skillTileUpgradeCount) = (2, 1);
        game.Click("Lobby_Start");
        foreach (var (key, screen) in new[] { ("skill02", "wall"), ("skill03", "tiles") })
        {
            game.Idle(0.5f);
            game.Click(key);
            game.Idle(0.5f);
            yield return screen;
        }
    }
}

/// <summary>A skill that many seconds after it was used on a crowded road.</summary>
public abstract class SkillTour(PlayerSkill skill, float seconds) : Tour
{
    protected override Player Begin(PlayerOptions options) => Player.InBattleWith(skill, skillLevel: 4, options);

    protected override IEnumerable<string> Walk(Player game)
    {
        GameManager.instance.GetSP(700);
        game.Click("Roll", times: 12);
        game.StartWave(17);
        game.Idle(9);
        game.Click("Skill");
        game.Idle(seconds);
        yield return "in-use";
    }
}

/// <summary>Missiles in the air and landing.</summary>
public sealed class MissileTour() : SkillTour(PlayerSkill.thunder, 1.07f)
{
    public override string Name => "skill-missile";
}

/// <summary>The wall on its way back up the road.</summary>
public sealed class WallTour() : SkillTour(PlayerSkill.wall, 1.8f)
{
    public override string Name => "skill-wall";
}

/// <summary>The marked cells ablaze.</summary>
public sealed class PowerTilesTour() : SkillTour(PlayerSkill.buff, 1.2f)
{
    public override string Name => "skill-tiles";
}

/// <summary>The indicator bar beside a lit BUILD button, from four chips to every chip that a battle can show.</summary>
public sealed class ChipsTour : Tour
{
    private static readonly CommonCoreType[] Chips =
    [
        CommonCoreType.BargainSale, CommonCoreType.SurpriseSupply, CommonCoreType.LuckyNumber, CommonCoreType.MoreIsMore,
        CommonCoreType.BestPlay, CommonCoreType.MergeAndShoot, CommonCoreType.BuildingOwner, CommonCoreType.NotGoingToEditIt,
        CommonCoreType.DefiniteFinish, CommonCoreType.LowerBodyTraining, CommonCoreType.ThreeThreeThree,
    ];

    public override string Name => "chips";

    protected override Player Begin(PlayerOptions options) => Player.InBattle(options: options with { Seed = 3 });

    protected override IEnumerable<string> Walk(Player game)
    {
        game.Idle(2);
        for (var cell = 0; cell < 11; cell++)
        {
            Player.Place(DeckManager.instance.deckData[cell % 3].id, cell);
        }

        GameManager.instance.rollCount = 4;
        foreach (var (index, chip) in Chips.Index())
        {
            game.ChooseCore(chip);
            if (index is 3 or 10)
            {
                // Enough SP to build, so BUILD is lit; Full House reads 11/16.
                GameManager.instance.GetSP(1000 - GameManager.instance.sp);
                game.Idle(1.5f);
                yield return index == 3 ? "four-lit" : "all-lit";
            }
        }
    }
}

/// <summary>A tooltip held and a toast showing as the core offer opens by itself: the offer comes clean over both.</summary>
public sealed class OfferCoverTour : Tour
{
    public override string Name => "offer-cover";

    protected override Player Begin(PlayerOptions options) => Player.InBattle(options: options with { Seed = 3 });

    protected override IEnumerable<string> Walk(Player game)
    {
        game.Idle(2);

        // No roll yet, so a power-up says "Not enough SP."; then a slot is held for its tooltip.
        game.Click("Slot1");
        game.Press(Player.ScreenPoint(game.Find("Slot2")));
        game.Idle(0.4f);
        yield return "before";

        UIManager.instance.waveStartBtn.Object.Active = false;
        UIManager.instance.CoreChoice();
        game.UntilOffer();
        yield return "open";
        game.Release();
    }
}
