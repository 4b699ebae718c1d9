/*
 * Clicks through the result and pause popups of the sample scene, then destroys that scene's root
 * and builds a battlefield in its place. The field, its heroes and the power-up container are made
 * in Walk and passed to ShowBattle, which dresses the HUD and brings the heroes into different
 * states. The power-up offer comes last and uses the same container and heroes. No battle runs
 * here: turns, damage and figures are all set by hand.
 */
using HarrowDeck.Slingshot.Hud;
using HarrowDeck.Slingshot.PowerUps;

namespace HarrowDeck.Dev;

/// <summary>The slingshot mode's popups from its test scene, then its HUD pieces around a party that stands still.</summary>
public sealed class SlingshotTour : Tour
{
    private static readonly string[] Offered = ["powerup_critchanceall", "powerup_attackreflect", "powerup_heallowesthp"];

    public override string Name => "slingshot";

    protected override Player Begin(PlayerOptions options) => Player.Start(options with { Scene = SceneNames.Sample });

    protected override IEnumerable<string> Walk(Player game)
    {
        game.UntilSceneShows();
        game.Idle(0.5f);
        yield return "scene";

        // Each popup is left by its own button before the next is opened. The picture takes the
        // button's name in lower case, so "Win" becomes "win".
        foreach (var (button, wayOut) in new[] { ("Win", "Result_Return"), ("Lose", "Result_Return"), ("Pause", "Close") })
        {
            game.Click(button);
            game.Idle(1);
            yield return button.ToLowerInvariant();

            game.Click(wayOut);
        }

        game.Find("Sample").Destroy();
        new SceneObject("Ground", new WorldSprite("stage_backdrop", Layers.Ground)).Spawn();
        var field = new SlingshotField();
        var powerUps = new PowerUpContainer();
        // The container is set up before ShowBattle reads its rows and the offer picks from it.
        powerUps.Init(null, field.Heroes);
        ShowBattle(game, field, powerUps);
        yield return "hud";

        game.Idle(1);
        var offer = PowerUpLayout.BuildOffer();
        field.Hud.With(offer);
        // Every card gets its party before SetPowerUpSlot fills it.
        Array.ForEach(offer.powerUpSlotUIs, card => card.party = field.Heroes);
        offer.SetPowerUpSlot([.. Offered.Select(powerUps.PickPowerUp)]);
        offer.SetActive(true);
        game.Idle(1);
        yield return "power-ups";
    }

    private static void ShowBattle(Player game, SlingshotField field, PowerUpContainer powerUps)
    {
        var icons = powerUps.commonPowerUps.TakeLast(6).Select(static row => PowerUpLayout.BuildIcon(row)).ToList();
        field.Hud.With(Kit.Row(Theme.Gap, [.. icons.Select(static icon => icon.Object)]).OnPanel().DockTop(0, Theme.Gap, Theme.Gap));
        icons[1].OnSelected();

        for (var turnsLeft = 0; turnsLeft < 3; turnsLeft++)
        {
            // The counters for 0, 1 and 2 turns hang at x -260, 0 and 260.
            var counter = FieldMarkLayout.BuildTurnCounter();
            field.Hud.With(counter.Hang(Align.Center, 260 * (turnsLeft - 1), 620));
            counter.SetText(turnsLeft);
        }

        field.TakeTurn(2);
        // Gives the heroes different states: one with full Sp, one with 2, one wounded, and one
        // hit by the largest possible damage.
        field.Heroes[2].Sp = field.Heroes[2].RequiredSp;
        field.Heroes[1].Sp = 2;
        field.Heroes[0].Damage(new() { value = 400 });
        field.Heroes[4].Damage(new() { value = int.MaxValue });
        game.Idle(1.5f);

        field.Heroes[3].RecoverSp(1);
        // EVADED is dropped before Index numbers the rest, so the grid of four columns has no gap.
        // Index 5 shows 305 at x -115, y 90.
        foreach (var (index, type) in Enum.GetValues<EACTION_VALUE_TYPE>().Where(static type => type != EACTION_VALUE_TYPE.EVADED).Index())
        {
            field.ShowNumber(type, 120 + (index * 37), new Vector2((index % 4 * 230) - 345, 260 - (index / 4 * 170)));
        }

        game.Idle(0.45f);
    }
}
