/*
 * Drives the battle HUD on a live slingshot field and reads back what its widgets show. Each test
 * changes the hero, a number, an icon or a counter, lets frames pass and then compares texts,
 * sliders and visibility. The idle times matter, because several widgets show a change only after
 * a delay.
 */
using HarrowDeck.Slingshot.Hud;

namespace HarrowDeck.Tests.SlingshotMode;

public sealed class HudTests : FieldTest
{
    private CharacterSlotUI Card => Field.Cards[0];

    [Fact]
    public void TheCardShowsAGainLateAndOffersTheSpecialOnlyWhenFull()
    {
        using var game = Start();
        // One SP short of the five needed, so the single point gained at the start of the turn
        // fills the bar.
        Hero.Sp = 4;
        game.Idle(1);
        Field.TakeTurn(0).OnTurnStarted();
        game.Idle(0.3f);
        // The label already says +1 while the slider still stands at the old 4 / 5 = 0.8, and the
        // special is not yet offered.
        Assert.Equal(("+1", 0.8f, false), (Card.spEarnedText.Text, Card.spSlider.Value, game.Sees("Sling_Special")));

        game.Idle(1);
        Assert.Equal((1, true), (Card.spSlider.Value, Card.objEffectSpMax.Active));
        game.Click("Sling_Special");
        game.Idle(0.5f);
        Assert.Equal((true, 0, 0f, false), (Hero.isSpecial, Hero.Sp, Card.spSlider.Value, game.Sees("Sling_Special")));

        // A negative requirement must give a full bar, not a negative ratio of 0 / -5. The HP bar
        // shows 250 / 1000 = 0.25.
        Hero.RequiredSp = -5;
        Hero.Hp = 250;
        game.Idle(0.5f);
        Assert.Equal((1, 0.25f), (Card.spSlider.Value, Card.hpSlider.Value));
    }

    [Theory]
    [InlineData("1001")]
    [InlineData("player")]
    public void ThePortraitOpensTheHeroWhateverItsActorKey(string actorKey)
    {
        using var game = Start();
        Hero.actorKey = actorKey;
        game.Click(Card.buttonInfo);
        // The popup is keyed by entityKey, so a numeric or a plain actorKey must make no
        // difference.
        Assert.Equal(Hero.entityKey, Core.STATE.selectedCharacter!.key);
        Assert.True(GlobalUI.instance.dicPopupPages[EPOPUP_TYPE.HERO_INFO].Active);
    }

    [Fact]
    public void ANumberTakesItsStyleAndGoesBackToItsPool()
    {
        // Fractions are cut towards zero: 99.9 shows 99 and -12.7 shows -12. SP gains get a plus
        // sign, a block shows a word in place of its value, and only a critical has a gradient.
        using var game = Start();
        (EACTION_VALUE_TYPE, float, string)[] cases =
        [
            (EACTION_VALUE_TYPE.CRITICAL, 99.9f, "99"), (EACTION_VALUE_TYPE.HEAL, -12.7f, "-12"), (EACTION_VALUE_TYPE.SP, 7, "+7"),
            (EACTION_VALUE_TYPE.BLOCKED, 0, "BLOCK!"), (EACTION_VALUE_TYPE.EVADED, -3, "-3"),
        ];
        foreach (var (type, value, text) in cases)
        {
            var label = Field.ShowNumber(type, value).valueText;
            Assert.Equal((text, type == EACTION_VALUE_TYPE.CRITICAL), (label.Text, label.Gradient != null));
            // Gives the number time to return to its pool before the next is shown; that is why
            // one object serves all five cases.
            game.Idle(1);
        }

        Assert.Single(Field.NumberPools.Pools.Values.Single().ObjectPool);
    }

    [Fact]
    public void APowerUpIconIsFramedAndReportedAtAClick()
    {
        using var game = Start();
        var (row, reported) = (Core.RSS.GetPowerUpInfo("powerup_hp"), new List<PowerUpInfo>());
        var icon = PowerUpLayout.BuildIcon(row);
        icon.callbackOnSelect = reported.Add;
        Field.Hud.With(icon);
        game.Click(icon);
        Assert.Equal((row, true), (Assert.Single(reported), icon.objSelect.Active));
        icon.OnDeselected();
        Assert.False(icon.objSelect.Active);
    }

    [Fact]
    public void AHiddenTurnCounterCatchesUpWhenItShows()
    {
        using var game = Start();
        var counter = FieldMarkLayout.BuildTurnCounter().Hidden();
        Field.Hud.With(counter);
        // Text set while the counter is hidden must be kept and not lost: the label stays empty
        // until the counter is active and frames have run.
        counter.SetText(2);
        game.Step(3);
        Assert.Equal("", counter.textTurn.Text);
        counter.SetActive(true);
        game.Step(2);
        Assert.Equal("2", counter.textTurn.Text);
    }
}
