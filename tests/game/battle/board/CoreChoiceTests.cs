/*
 * Checks the choice of cores as a player meets it: when an offer opens, what it may hold, which
 * presses a card takes, and how the chosen cores are shown. Tests start a battle, mostly through
 * InBattleOf, which sets the tanks' grades in the save, then open an offer by playing waves or by
 * calling CoreChoice, and pick with simulated presses. Two flags recur: isApplyingCore holds the
 * battle while a choice is open, and touchOff is active while a pick swallows presses. The
 * managers are static instances, so a test must dispose its battle. The layout tests use Letterbox
 * to go between interface and window positions.
 */
using SkiaSharp;
using static HarrowDeck.Battle.Board.CommonData;
using static HarrowDeck.Tests.OnTheBoard.CoreBench;

namespace HarrowDeck.Tests.OnTheBoard;

/// <summary>What is offered and when, what a pick sets off, and the places that show the chosen cores.</summary>
public sealed class CoreChoiceTests
{
    /// <summary>
    /// Asks GetRandomTankCore for a regular draw; a tank's id in its place asks for that tank's own
    /// cores.
    /// </summary>
    private const int Regular = -1;

    private static List<CommonC> Chosen => CommonCoreManager.instance.commonCoreList;

    private static ToolTipController Tip => ToolTipController.instance;

    private static bool ShowsWaveButton => Hud.waveStartBtn.IsRunning;

    [Fact]
    public void AnOfferFollowsEveryEvenWaveAndHoldsTheBattleUntilThePickIsOver()
    {
        using var game = Player.InBattle();
        Game.Debug_InfiniteLife = true;
        // Double speed is switched on first, so that the test can see the offer drop the time
        // scale to 1 and the end of the pick restore 2.
        game.Click("Speed");
        game.StartWave();
        game.Idle(1);
        game.Until(() => ShowsWaveButton);
        game.StartWave();
        // One whole wave has passed by now without an offer; only the second one brings the cards.
        Assert.Empty(Chosen);

        var cards = game.UntilOffer();
        Assert.Equal((3, 1f, false), (cards.Count, Time.Scale, ShowsWaveButton));
        Assert.False(Player.CanReach(Hud.rollBtn));

        // The offer is hidden only while this button is held. After the release the cards must be
        // there to pick again.
        game.Press(Player.ScreenPoint(Hud.coreHideBtn));
        game.Idle(0.2f);
        Assert.Equal(0, Hud.selectHolder.Alpha);
        game.Release();

        game.ClickAt(Player.ScreenPoint(cards[0]));
        // A second card is clicked right after the first. Only the first may count, as the single
        // chosen core shows.
        game.ClickAt(Player.ScreenPoint(cards[1]));
        game.Until(() => ShowsWaveButton, seconds: 2);
        Assert.Equal(cards[0].id, Assert.Single(Chosen).id);
        Assert.Equal((2f, false, true), (Time.Scale, Game.isApplyingCore, Player.CanReach(Hud.rollBtn)));
        Assert.Equal((1, 1), (Core.DM.userData.totalCoreSelectCount, Core.DM.userData.weeklyQuest.coreSelectCount));
    }

    [Fact]
    public void ADrawRespectsGradesWindowsAndWhatIsAlreadyChosen()
    {
        // One tank of each grade shows what a grade unlocks: common gives no core, rare gives A,
        // epic gives A and B. The legendary tank has its core chosen below and must not turn up
        // again.
        using var game = InBattleOf(TankGrade.common, TankGrade.rare, TankGrade.epic, TankGrade.legendary);
        var deck = DeckManager.instance.deckData;
        game.ChooseCore(deck[3].id, TankCores.A);
        game.ChooseCore(CommonCoreType.HeartOfSteel);
        Waves.nowWave = 10;

        // With 400 draws each candidate is all but certain to appear, which the set comparisons
        // below rely on: they fail on a missing candidate as well as on a forbidden one.
        var offers = Enumerable.Range(0, 400).Select(static _ => Hud.GetRandomTankCore(Regular).ToArray()).ToList();
        // An offer is one common card followed by two tank cards. Distinct would shorten the
        // sequence if a card came twice, and the comparison would fail.
        Assert.All(offers, static offer =>
            Assert.Equal([true, false, false], offer.Distinct().Select(static card => card.tankInfo == null)));
        Assert.Equal(
            new HashSet<(int, int)> { (deck[1].id, TankCores.A), (deck[2].id, TankCores.A), (deck[2].id, TankCores.B) },
            offers.SelectMany(static offer => offer[1..]).Select(static card => (card.tankInfo!.tankData.iD, card.coreIndex)).ToHashSet());
        // A common core may be drawn while the wave lies within its row's window, both ends
        // included: 5 to 10 allows wave 10, and 11 to 20 does not. Row 106 is left out because
        // HeartOfSteel has already been chosen.
        Assert.Equal(
            JsonParser.instance.commonCoreDictionary.Values.Where(static row => row is { TimingA: <= 10, TimingB: >= 10, ID: not 106 })
                .Select(static row => row.ID).Order(),
            offers.Select(static offer => offer[0].core.id).Distinct().Order());
    }

    [Fact]
    public void TheLastCandidateComesAloneAndThenNoOfferOpens()
    {
        // Only the first tank has a grade that gives a core, and at the boss wave no common card
        // joins it, so the offer has a single card.
        using var game = InBattleOf(TankGrade.rare);
        Waves.nowWave = WaveManager.BossWave;
        var applied = new List<int>();
        UIManager.OnCoreApply += applied.Add;
        Hud.CoreChoice();
        Assert.Single(game.UntilOffer());
        game.TakeCard(0);
        // The event is static and would keep the handler after the battle. A delegate made anew
        // from the same list and method equals the first, so this removes it.
        UIManager.OnCoreApply -= applied.Add;
        Assert.Equal([TankIds.Rookie], applied);
        Assert.Equal(DataManager_A.instance.GetTankCore(TankIds.Rookie).icon, Hud.tankDeckHolders[0].coreIcon.Sprite);

        // The button is hidden by hand, so seeing it again shows that CoreChoice gave it back when
        // it had nothing to offer.
        Hud.waveStartBtn.Object.Active = false;
        Hud.CoreChoice();
        Assert.Equal((true, false), (ShowsWaveButton, Game.isApplyingCore));
    }

    [Fact]
    public void TheWaveButtonWaitsForEveryOpeningOffer()
    {
        // Each myth tank opens an offer of its own cores A and B, and with upgrade 10 in the save
        // a third offer follows. The common tank between them gets none.
        using var game = InBattleOf([TankGrade.myth, TankGrade.common, TankGrade.myth], upgrades: ["10"]);
        foreach (var tank in new[] { TankIds.Rookie, TankIds.Boomer })
        {
            Assert.Equal([(tank, TankCores.A), (tank, TankCores.B)], game.UntilOffer().Select(static card => (card.id, card.coreIndex)));
            Assert.Equal(JsonParser.instance.GetCoreInfo(tank, 3, false), game.TextOf("Card1/Text"));
            game.Click("Card1");
            // Waits for whichever comes first, the wave button or the next offer ready for
            // presses, so that a button shown too early is caught at once.
            game.Until(() => ShowsWaveButton || Hud is { tankChoiceUI.Active: true, touchOff.Active: false });
            Assert.False(ShowsWaveButton);
        }

        game.TakeCard(0);
        Assert.Equal((3, true), (Chosen.Count, ShowsWaveButton));
    }

    [Fact]
    public void TheWaveButtonComesOnlyOnceTheLastMythPickIsOver()
    {
        using var game = InBattleOf(TankGrade.myth);
        game.UntilOffer();
        game.Click("Card0");
        game.Until(() => ShowsWaveButton, seconds: 3);
        // Read in the very frame in which the button appears: by then the pick must have let go of
        // both the battle and the presses.
        Assert.Equal((false, false), (Game.isApplyingCore, Hud.touchOff.Active));
    }

    [Fact]
    public void ARerollOfAMythOfferIsARegularOneWhosePickStands()
    {
        using var game = InBattleOf([TankGrade.myth, TankGrade.myth], upgrades: ["17"]);
        game.UntilOffer();
        Assert.Equal("free reset: 1", game.TextOf("Rerolls"));
        game.Click("Reroll");
        // The only free reroll is spent, so the button for it must be gone.
        Assert.False(game.Sees("Reroll"));
        Assert.Equal([CoreType.common, CoreType.tank, CoreType.tank], game.UntilOffer().Select(static card => card.coreType));

        // The random cards are replaced by Longshot's own, so that the second card is known to be
        // its core B.
        Hud.ingameChoice.UpdateCoreChoices(Hud.GetRandomTankCore(TankIds.Longshot));
        game.TakeCard(1);
        game.Until(() => ShowsWaveButton, seconds: 1);
        // The pick from the rerolled offer must stay in force, and Rookie, whose myth offer was
        // rerolled away, ends without a core.
        Assert.Equal((TankCores.None, TankCores.B), (TankCores.Of(TankIds.Rookie), TankCores.Of(TankIds.Longshot)));
    }

    [Fact]
    public void AnEndlessSeriesHoldsTheBattleUntilNoCoreIsLeft()
    {
        // Two rare tanks at the boss wave leave just two candidates. The first pick must lead
        // straight to the next offer, and the second must end the series and bring the wave button
        // back.
        using var game = InBattleOf(TankGrade.rare, TankGrade.rare);
        (Hud.isInfiniteCore, Waves.nowWave, Hud.waveStartBtn.Object.Active) = (true, WaveManager.BossWave, false);
        Hud.CoreChoice();
        game.TakeCard(0);
        Assert.Equal((true, false), (Game.isApplyingCore, ShowsWaveButton));

        game.TakeCard(0);
        Assert.Equal((false, true), (Game.isApplyingCore, ShowsWaveButton));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ACardTakesOnlyAPressThatBeganOnceTheCardsWereFullyShown(bool isMyth)
    {
        // Both ways into an offer are covered: a myth tank's opens by itself at the start, a
        // regular one is opened by the call below.
        using var game = isMyth ? InBattleOf(TankGrade.myth) : InBattleOf(TankGrade.rare, TankGrade.rare);
        if (!isMyth)
        {
            Hud.CoreChoice();
        }

        // The offer opens by itself while the player is still tapping away; the cards zoom in from nothing.
        game.Until(static () => Hud.tankChoiceUI.ActiveInScene);
        var (spot, face) = (Player.ScreenPoint(Hud.deckChoices[1]), Hud.deckChoices[1].Find("Face")!);
        // These taps fall on a card that is still growing, so none of them may pick it.
        for (var tap = 0; tap < 4; tap++)
        {
            game.ClickAt(spot);
        }

        // This press starts before the card has its full size and ends after. Its beginning
        // decides, so the release must not pick the card either.
        game.Press(spot);
        Assert.NotEqual(1, face.Scale.X, 0.001f);
        game.Idle(0.5f);
        Assert.Equal(1, face.Scale.X, 0.001f);
        game.Release();
        Assert.Equal((false, true, TankCores.None), (Hud.touchOff.Active, Game.isApplyingCore, TankCores.Of(TankIds.Rookie)));
        Assert.Empty(Chosen);

        // The same spot takes a fresh press, which shows that the earlier ones failed because of
        // their timing and not their place.
        game.ClickAt(spot);
        Assert.True(Hud.touchOff.Active);
    }

    [Fact]
    public void ACardTakesNeitherAPressBeforeThePlayerCouldSeeItNorADragAcrossIt()
    {
        using var game = InBattleOf(TankGrade.rare, TankGrade.rare);
        Hud.CoreChoice();
        var card = Hud.deckChoices[1].Require<DeckChoose>();
        var spot = Player.ScreenPoint(card.Object);
        // Stops in the first frame in which the card is dealt, before the reaction time has
        // passed.
        game.Until(() => Hud.tankChoiceUI.ActiveInScene && card.isDealt);

        // The cards stand still, but no player has seen them yet.
        game.ClickAt(spot);
        Assert.Equal((false, false), (Hud.touchOff.Active, card.isReadable));
        // A card becomes readable only ReactionSeconds after it was dealt, and a press counts from
        // then on.
        game.Idle(DeckChoose.ReactionSeconds);
        Assert.True(card.isReadable);

        // A drag meant for two tanks of the board beneath the card.
        game.Drag(spot - new Vector2(300, 0), spot + new Vector2(300, 0));
        // The offer is still open and no pick has begun, although the pointer crossed the card
        // while it was readable.
        Assert.Equal((false, true), (Hud.touchOff.Active, Game.isApplyingCore));
        Assert.Empty(Chosen);

        game.ClickAt(spot);
        Assert.True(Hud.touchOff.Active);
    }

    [Theory]
    [InlineData("pulse")]
    [InlineData("spin")]
    [InlineData("bob")]
    public void ACardThatKeepsMovingIsDealtOnceItHasSprungIn(string motion)
    {
        using var game = InBattleOf(TankGrade.rare, TankGrade.rare);
        var face = Hud.deckChoices[2].Find("Face")!;
        // The endless motion starts before the offer opens, so it runs all through the deal. The
        // switch is there for its effect; its result is not needed.
        _ = motion switch
        {
            "pulse" => face.Pulses(),
            "spin" => face.Spins(),
            _ => face.Bobs(),
        };
        Hud.CoreChoice();
        game.Until(static () => Hud.tankChoiceUI.ActiveInScene);
        // Checked while the card is still springing in, so that the later check proves a change.
        Assert.False(face.IsAtRest);

        var cards = game.UntilOffer();
        // Being at rest means that the spring is over, not that the face stands still. If endless
        // motions counted, this card could never be picked.
        Assert.True(face.IsAtRest);
        game.ClickAt(Player.ScreenPoint(cards[0].Object));
        Assert.True(Hud.touchOff.Active);
    }

    [Fact]
    public void TheBattleShowsShadedForExactlyAsLongAsThePickSwallowsPresses()
    {
        using var game = InBattleOf(TankGrade.rare, TankGrade.rare);
        Game.GetSP(1000);
        game.Click("Roll");
        Hud.CoreChoice();
        game.ClickAt(Player.ScreenPoint(game.UntilOffer()[0].Object));
        SceneObject[] controls =
        [
            Hud.rollBtn.Object, game.Find("Skill"), game.Find("Pause"), game.Find("Speed"), CoreIndicatorController.instance.coreIndicators[0].Object,
            .. Hud.tankDeckHolders.Select(static slot => slot.Object),
        ];

        // The last frame that swallows presses against the first that takes them.
        var blocked = game.Picture();
        // Each round takes the picture before the step. When the loop ends, blocked therefore
        // shows the last frame with touchOff active, and the picture taken next shows the first
        // frame without it.
        for (var frame = 0; Hud.touchOff.Active; frame++)
        {
            Assert.True(frame < 3 * Time.StepsPerSecond, "the pick never handed the controls back");
            // A bitmap holds memory outside the garbage collector's view, so each is disposed
            // before the next replaces it.
            blocked.Dispose();
            blocked = game.Picture();
            game.Step();
        }

        using var free = game.Picture();
        using (blocked)
        {
            Assert.All(controls, control =>
            {
                var (dim, lit) = (Contrast(blocked, control.Rect), Contrast(free, control.Rect));
                // A shaded control must keep less than 60 percent of its later contrast: one that
                // reaches 50 when lit may show below 30 while presses are swallowed.
                Assert.True(dim < 0.6f * lit, $"{control.Name} stands out by {dim:F0} while presses are swallowed and by {lit:F0} after");
            });
        }
    }

    [Fact]
    public void AnOfferCountsAsDealtFromTheFrameInWhichItsLastCardComesToRest()
    {
        // However the cards' stagger and spring are timed, the guard on their presses moves with them: for the deal and for a reroll's.
        using var game = InBattleOf([TankGrade.rare, TankGrade.rare], upgrades: ["17"]);
        Hud.CoreChoice();
        game.Until(static () => Hud.tankChoiceUI.ActiveInScene);
        AssertDealtAsTheCardsComeToRest(game);

        game.Click("Reroll");
        // The reroll must take back the dealt state of all cards at once, or a press could still
        // count on the strength of the first deal.
        Assert.DoesNotContain(Hud.deckChoices, static card => card.Require<DeckChoose>().isDealt);
        AssertDealtAsTheCardsComeToRest(game);

        // A lone card is read once it stands still; no press waits for cards that are not dealt.
        Hud.ingameChoice.UpdateCoreChoices([.. Hud.GetRandomTankCore(TankIds.Rookie).Take(1)]);
        AssertDealtAsTheCardsComeToRest(game);
    }

    [Fact]
    public void ThePausePanelListsTheCoresAndMutes()
    {
        using var game = InBattleOf(TankGrade.epic);
        game.ChooseCore(CommonCoreType.HeartOfSteel);
        game.ChooseCore(TankIds.Rookie, TankCores.B);
        game.ChooseCore(CommonCoreType.BargainSale);
        game.Click("Pause");
        game.Idle(0.4f);
        // The panel keeps the order of the picks, with common cores and tank cores mixed, and
        // opens on the first of them.
        Assert.Equal([106, TankIds.Rookie, 102], game.All<PauseChipHolder>().Select(static holder => holder.id));
        Assert.Equal(Helper.GetText("Core_106_Title"), game.TextOf("CoreTitle"));
        // The switch for infinite life must not show in an ordinary battle; only the Debug option
        // brings it.
        Assert.False(game.Sees("icon_infinite"));

        game.Click("PauseChip1");
        Assert.Equal(JsonParser.instance.GetCoreInfo(TankIds.Rookie, TankCores.B, true), game.TextOf("CoreText"));
        Assert.Equal([false, true, false], game.All<PauseChipHolder>().Select(static holder => holder.selectFrame.IsRunning));

        // The first click mutes the effects and the second brings them back, while the music's
        // volume must stay the same both times.
        foreach (var (volume, label) in new[] { (-80f, "SFXVolume OFF"), (0f, "SFXVolume ON") })
        {
            game.Click("MuteEffects");
            Assert.Equal((volume, 0f, label), (Mixer.Current.Effects.Volume, Mixer.Current.Music.Volume, game.TextOf("MuteEffects")));
        }
    }

    /// <summary>
    /// Every chip that a bar can hold, in an order that puts the counted ones over the left edge of BUILD, over its middle and
    /// over the skill button. After each pick, with BUILD lit and the wave button up, every count sits whole under its own chip,
    /// inside the bar, and nothing covers any part of it.
    /// </summary>
    [Fact]
    public void EveryCountSitsWholeUnderItsChipAndInSightWithAnyNumberOfChips()
    {
        using var game = Player.InBattle();
        CommonCoreType[] chips =
        [
            CommonCoreType.BargainSale, CommonCoreType.BestPlay, CommonCoreType.MergeAndShoot, CommonCoreType.LuckyNumber,
            CommonCoreType.BuildingOwner, CommonCoreType.NotGoingToEditIt, CommonCoreType.SurpriseSupply, CommonCoreType.DefiniteFinish,
            CommonCoreType.LowerBodyTraining, CommonCoreType.MoreIsMore, CommonCoreType.ThreeThreeThree,
        ];
        var lucky = DataManager_A.instance.coreData.coreDatas.Single(static core => core.commonCoreType == CommonCoreType.LuckyNumber);
        // This places one tank more than the core's number, so the chip's count runs past its
        // target: for a number of 7 it has to read 8/7.
        for (var cell = 0; cell <= lucky.count; cell++)
        {
            Place(cell);
        }

        Game.rollCount = 4;
        foreach (var (index, chip) in chips.Index())
        {
            game.ChooseCore(chip);
            // The sp are set again after every pick, so that BUILD stays affordable and lit under
            // the chips.
            Game.sp = 1000;
            game.Idle(1.5f);
            Assert.Equal((CommonData.SpawnState.normal, true), (Hud.spawnState, ShowsWaveButton));
            Assert.Equal(index + 1, CoreIndicatorController.instance.coreIndicators.Count(static indicator => indicator.IsRunning));
            foreach (var indicator in CoreIndicatorController.instance.coreIndicators.Where(static indicator => indicator.coreCountText.Text != ""))
            {
                AssertWholeAndInSight(indicator);
            }
        }

        // Indicators fill up in the order of the picks, so a chip's place in the array is also its
        // indicator's index.
        var luckyChip = CoreIndicatorController.instance.coreIndicators[Array.IndexOf(chips, CommonCoreType.LuckyNumber)];
        Assert.Equal($"<size=56><color=#FFE34A>{lucky.count + 1}</color></size>/{lucky.count}", luckyChip.coreCountText.Text);

        static void AssertWholeAndInSight(CoreIndicator indicator)
        {
            var count = indicator.coreCountText;
            var (low, high) = count.TextBounds;
            var (bar, chip) = (Hud.coreHolder, indicator.background.Object);
            // The four corners, drawn in by one unit so that they do not lie on the border, and
            // the centre stand for the whole text.
            Vector2[] points = [low + Vector2.One, new(high.X - 1, low.Y + 1), new(low.X + 1, high.Y - 1), high - Vector2.One, (low + high) / 2];
            foreach (var point in points.Select(point => count.Object.LocalToWorld(point)))
            {
                var seen = $"{indicator.Object.Name} \"{count.Text}\" at {point}";
                Assert.True(bar.Rect.Contains(point), $"{seen} is off the bar");
                // Heights grow upwards here, so the text must lie at or below the chip's lower
                // edge.
                Assert.True(chip.WorldToLocal(point).Y <= chip.Rect.Min.Y, $"{seen} covers its chip");
                // The topmost object at the point must belong to this very indicator; a
                // neighbour's chip or a button there would cover the count.
                Assert.True(Canvas.HitTest(point)?.GetAbove<CoreIndicator>() == indicator, $"{seen} is under {Canvas.HitTest(point)?.Name}");
            }
        }
    }

    [Fact]
    public void APressOnAnyEdgeOfAChipGoesToTheChipWhateverTheWindowSize()
    {
        using var game = Player.InBattle();
        (int Width, int Height)[] windows = [(972, 1728), (700, 900), (400, 1800)];
        CommonCoreType[] chips =
        [
            CommonCoreType.BargainSale, CommonCoreType.BestPlay, CommonCoreType.MergeAndShoot, CommonCoreType.LuckyNumber,
            CommonCoreType.BuildingOwner, CommonCoreType.NotGoingToEditIt, CommonCoreType.SurpriseSupply, CommonCoreType.DefiniteFinish,
            CommonCoreType.LowerBodyTraining, CommonCoreType.MoreIsMore, CommonCoreType.ThreeThreeThree,
        ];
        Game.rollCount = 4;
        foreach (var chip in chips)
        {
            game.ChooseCore(chip);
            game.Idle(1.5f);
            // Kept so that each press can be shown not to have reached the wave button beneath:
            // the wave's number must not change and the button must still be up.
            var wave = Waves.nowWave;
            Assert.True(ShowsWaveButton);
            foreach (var indicator in CoreIndicatorController.instance.coreIndicators.Where(static indicator => indicator.IsRunning))
            {
                var title = Helper.GetText(DataManager_A.instance.GetCommonCoreData(int.Parse(indicator.toolTip.key))!.data.title);
                foreach (var (window, edge, point) in windows.SelectMany(window => EdgesOf(indicator.background, window)))
                {
                    var seen = $"{indicator.Object.Name}'s {edge} in a window of {window.Width} x {window.Height}, at {point}: "
                        + $"a press there goes to {Pointer.TargetAt(point)?.ToString() ?? "nothing"}";
                    // The title is emptied before each press; otherwise the text left by the last
                    // press on the same chip would pass for a new one.
                    Tip.title.Text = "";
                    game.Press(point);
                    game.Idle(0.05f);
                    Assert.True(indicator.toolTip.isTouching, $"{seen} and held no tip");
                    Assert.True(Tip.title.Text == title, $"{seen} and the tip read \"{Tip.title.Text}\", not \"{title}\"");
                    game.Release();
                    Assert.True(
                        (Waves.nowWave, ShowsWaveButton) == (wave, true),
                        $"{seen}; let go, the wave was {wave} and is {Waves.nowWave}, and the wave button is shown: {ShowsWaveButton}");
                }
            }
        }

        // Nor does the bar's rim above the chips send a wave: the first row of pixels inside its top, above each chip.
        var bar = CoreIndicatorController.instance.Object;
        foreach (var window in windows)
        {
            var box = new Letterbox(window.Width, window.Height);
            foreach (var indicator in CoreIndicatorController.instance.coreIndicators.Where(static indicator => indicator.IsRunning))
            {
                var above = box.ToPixel(new Vector2(indicator.Object.Position.X, bar.LocalToWorld(bar.Rect.Max).Y));
                // Window pixels count downwards, so the first row inside the top edge is the next
                // whole number: an edge at 99.4 gives row 100.
                var point = box.ToScreen(new Vector2(MathF.Round(above.X), MathF.Floor(above.Y) + 1));
                var target = Pointer.TargetAt(point);
                Assert.False(
                    target?.IsWithin(UIManager.instance.waveStartBtn.Object) == true,
                    $"The bar's rim above {indicator.Object.Name} in a window of {window.Width} x {window.Height}, at {point}, sends a press to {target}");
            }
        }

        // Where a real pointer can stand first inside the chip's picture, near each corner and in the middle of each side.
        static IEnumerable<((int Width, int Height), string, Vector2)> EdgesOf(Image chip, (int Width, int Height) window)
        {
            var box = new Letterbox(window.Width, window.Height);
            // The sprite is stretched to the chip's rectangle. This is how many local units one
            // unit of the sprite takes along each axis: a width of 120 for a sprite of 60 gives 2.
            var stretch = chip.Object.Rect.Size / chip.Sprite!.Size;
            var middle = chip.Object.Rect.Min + (chip.Object.Rect.Size / 2);
            // These bounds enclose what the sprite really draws, measured from its centre with
            // heights growing upwards, so an empty margin is left out.
            var (low, high) = chip.Sprite.Coverage.Bounds;
            var (topLeft, bottomRight) = (Pixel(new Vector2(low.X, high.Y)), Pixel(new Vector2(high.X, low.Y)));
            // Whole pixels strictly inside the bounds: edges at 10.2 and 50.7 give 11 and 50, and
            // edges at exactly 10 and 50 give 11 and 49.
            var (left, top) = (MathF.Floor(topLeft.X) + 1, MathF.Floor(topLeft.Y) + 1);
            var (right, bottom) = (MathF.Ceiling(bottomRight.X) - 1, MathF.Ceiling(bottomRight.Y) - 1);
            var (across, down) = (MathF.Round((left + right) / 2), MathF.Round((top + bottom) / 2));
            (string, float, float, int, int)[] spots =
            [
                ("top left corner", left, top, 1, 1), ("top", across, top, 0, 1), ("top right corner", right, top, -1, 1),
                ("right", right, down, -1, 0), ("bottom right corner", right, bottom, -1, -1), ("bottom", across, bottom, 0, -1),
                ("bottom left corner", left, bottom, 1, -1), ("left", left, down, 1, 0),
            ];
            return spots.Select(spot => (window, spot.Item1, Inward(new Vector2(spot.Item2, spot.Item3), new Vector2(spot.Item4, spot.Item5))));

            // Goes from the sprite to the chip's local space, then to the world and at last to a
            // pixel of the window. Shows makes the way back, so the two must use the same middle
            // and stretch.
            Vector2 Pixel(Vector2 corner) => box.ToPixel(chip.Object.LocalToWorld(middle + (corner * stretch)));

            // A rounded corner is not drawn at the corner of its bounds: the first real pixel lies inwards, along the diagonal.
            Vector2 Inward(Vector2 pixel, Vector2 step)
            {
                // The walk ends at the first pixel that is drawn, so it relies on the picture
                // lying somewhere along the step's direction.
                while (!Shows(box.ToScreen(pixel)))
                {
                    pixel += step;
                }

                return box.ToScreen(pixel);
            }

            bool Shows(Vector2 point)
            {
                var local = (chip.Object.WorldToLocal(point) - middle) / stretch;
                // Moves the origin from the sprite's centre to its top left corner and turns the
                // vertical axis round: in a sprite of 100 by 100, (-50, 50) becomes (0, 0).
                var fromCorner = new Vector2(local.X + (chip.Sprite.Size.X / 2), (chip.Sprite.Size.Y / 2) - local.Y);
                // A distance of 0 means that the point itself is drawn strongly enough to count as
                // seen, not merely near to something drawn.
                return chip.Sprite.Coverage.DistanceAt(fromCorner, 1, Pointer.SeenAlpha) == 0;
            }
        }
    }

    [Fact]
    public void TheDebugBattleHasAnInfiniteLifeSwitch()
    {
        using var game = Player.InBattle(options: new PlayerOptions { Debug = true });
        game.Click("Pause");
        game.Idle(0.4f);
        game.Click("icon_infinite");
        Assert.Equal((true, true), (Game.Debug_InfiniteLife, PausePopup_A.instance.infiniteImage.IsRunning));
    }

    [Fact]
    public void ALongPressExplainsAControlWithoutWorkingIt()
    {
        using var game = Player.InBattle();
        Game.rollCount = 1;
        game.ChooseCore(CommonCoreType.BargainSale);
        // The skill can be used during a wave, so a press that worked it would show below.
        Waves.isWave = true;
        (string, float, string)[] presses =
            [("Indicator0", 0.05f, "Core_102_Title"), ("Slot1", 0.4f, "Name_1004"), ("Skill", 0.4f, "Skill_01_Name")];
        // An indicator explains itself almost at once, while controls that also do something need
        // a longer press before their tip opens.
        foreach (var (control, seconds, title) in presses)
        {
            game.Press(Player.ScreenPoint(game.Find(control)));
            game.Idle(seconds);
            Assert.Equal((true, Helper.GetText(title)), (Tip.isTouching, Tip.title.Text));
            game.Release();
        }

        // The sp are still the full 100 and the skill is still ready, so neither long press worked
        // its control on release.
        Assert.Equal((100f, true), (Game.sp, Skill.isActive));
        game.Idle(0.5f);
        Assert.Equal(0, Tip.Object.Require<UiGroup>().Alpha);

        game.Press(Player.ScreenPoint(game.Find("Slot1")));
        // At 0.2 seconds this press is too short for a tip and counts as a click: the power-up
        // costs 50 of the 100 sp.
        game.Idle(0.2f);
        game.Release();
        Assert.Equal(50, Game.sp);
    }

    [Theory]
    [InlineData(ELANGUAGE_TYPE.KOR)]
    [InlineData(ELANGUAGE_TYPE.ENG)]
    [InlineData(ELANGUAGE_TYPE.JPN)]
    [InlineData(ELANGUAGE_TYPE.CHI)]
    [InlineData(ELANGUAGE_TYPE.TWI)]
    public void EveryCoreFitsItsCard(ELANGUAGE_TYPE language)
    {
        using var game = Player.InBattle(options: new PlayerOptions { Language = language });
        var data = DataManager_A.instance;
        var offers = data.coreData.coreDatas.Select(static core => new CoreHolder { core = core.data }).ToList();
        // Filler tanks are skipped. Each other tank is entered in the dictionary at legendary
        // grade, and its cores are copied from the row before they are read, so that cards can be
        // made for tanks outside the deck too.
        foreach (var (id, row) in JsonParser.instance.tankInfoV2Dictionary.Where(static row => !TankIds.IsFiller(row.Key)))
        {
            var tank = data.tankInfoDictionary[id] = new TankInfo { tankData = data.GetTankData(id)!, grade = TankGrade.legendary };
            row.CopyCoresTo(tank.tankData, true);
            offers.AddRange(tank.tankData.cores.Select((core, index) =>
                new CoreHolder { core = core, tankInfo = tank, coreIndex = index }));
        }

        Hud.CoreChoice();
        var card = game.UntilOffer()[0];
        Assert.All(offers, offer =>
        {
            // One open offer is used for all cores: each in turn becomes its only card, and a step
            // lets the card lay out its text.
            Hud.ingameChoice.UpdateCoreChoices([offer]);
            game.Step();
            Assert.NotNull(card.chipIcon.Sprite);
            // Both faults depend on the language: a long text can run out of its label, and the
            // font may have no glyph for a character.
            Assert.DoesNotContain(card.Object.GetAllBelow<Label>(), static label => label.Overflows || label.LacksGlyph);
        });
    }

    // How much what is drawn over a rectangle of the interface stands out within it: the spread of its brightness, from 0 to 255.
    private static float Contrast(SKBitmap picture, UiRect rect)
    {
        var box = new Letterbox(picture.Width, picture.Height);
        // Pixels count downwards while the interface counts upwards, so the upper right corner,
        // to, has the smaller Y. That is why the rows below run from to.Y to from.Y.
        var (from, to) = (box.ToPixel(rect.ScreenCentre - (rect.Size / 2)), box.ToPixel(rect.ScreenCentre + (rect.Size / 2)));
        var shades = new List<float>();
        for (var y = (int)to.Y; y < (int)from.Y; y++)
        {
            for (var x = (int)from.X; x < (int)to.X; x++)
            {
                var pixel = picture.GetPixel(x, y);
                shades.Add((pixel.Red + pixel.Green + pixel.Blue) / 3f);
            }
        }

        var mean = shades.Average();
        // The standard deviation of the brightness: an even area gives 0, and one that is half
        // black and half white gives 127.5.
        return MathF.Sqrt(shades.Average(shade => (shade - mean) * (shade - mean)));
    }

    // Steps frame by frame through the deal: the cards are dealt in the frame of the last movement of the cards shown, or the next.
    private static void AssertDealtAsTheCardsComeToRest(Player game)
    {
        var cards = Hud.deckChoices.Select(static card => card.Require<DeckChoose>()).ToArray();
        // Only the cards shown are watched for movement, since an offer can have fewer cards than
        // there are places. The dealt state is asked of every card, the hidden ones included.
        var faces = Hud.deckChoices.Where(static card => card.Active).Select(static card => card.Find("Face")!).ToArray();
        var (lastMove, dealtIn, poses) = (0, -1, faces.Select(static face => face.Scale.X).ToArray());
        // The loop runs for two full seconds even after the cards count as dealt, so that a
        // movement that comes later is noticed and fails the check.
        for (var frame = 1; frame <= 2 * Time.StepsPerSecond; frame++)
        {
            game.Step();
            var now = faces.Select(static face => face.Scale.X).ToArray();
            lastMove = now.SequenceEqual(poses) ? lastMove : frame;
            // Keeps the first frame in which all cards are dealt; -1 stands for not yet.
            dealtIn = dealtIn < 0 && cards.All(static card => card.isDealt) ? frame : dealtIn;
            poses = now;
        }

        Assert.All(faces, static face => Assert.Equal(1, face.Scale.X));
        // With a last movement in frame 40, being dealt in 40 or 41 passes. An offer that is never
        // dealt keeps -1 and fails as well.
        Assert.True(dealtIn >= lastMove && dealtIn <= lastMove + 1, $"the last card came to rest in frame {lastMove}, the offer was dealt in {dealtIn}");
    }

    private static Player InBattleOf(params TankGrade[] grades) => InBattleOf(grades, upgrades: []);

    /// <summary>A battle of the first deck, whose first tanks have these grades.</summary>
    private static Player InBattleOf(TankGrade[] grades, string[] upgrades) => Player.InBattle(save: save =>
    {
        save.specialUpgradeItemList.AddRange(upgrades);
        foreach (var (slot, hero) in save.equipCharacter.Index())
        {
            // Tanks beyond the given grades get the enum's default, so their grades do not depend
            // on what the save held before.
            hero.grade = (int)grades.ElementAtOrDefault(slot);
        }
    });
}
