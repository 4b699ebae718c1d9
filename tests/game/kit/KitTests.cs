/*
 * Exercises the shared interface kit through real input: clicks, drags and typed keys on staged
 * widgets. Two tests use the whole KitGallery, and the others put one or two widgets on a canvas
 * of their own. Results are read from the widgets' state, from what the pointer can reach and, in
 * one case, from the bytes allocated per frame.
 */
namespace HarrowDeck.Tests.Widgets;

public sealed class KitTests
{
    [Fact]
    public void ADialogBlocksWhatIsBeneathAndAToastEndsItselfEvenWhilePaused()
    {
        using var game = Player.OnStage(() => [KitGallery.Build()]);
        Time.Scale = 0;
        // The toast is inactive until it is needed, so the search has to include inactive objects.
        var toast = SceneDirector.Roots.Select(root => root.GetBelow<Toast>(includeInactive: true)).OfType<Toast>().Single();

        game.Click("Warn");
        Assert.True(toast.Object.Active);
        // The click must get through while the toast is up, so a toast does not block input. The
        // dialog it opens does, which is why the gear stays out of reach until Close.
        game.Click("START");
        game.Idle(toast.Seconds);
        Assert.False(toast.Object.Active);
        Assert.False(Player.CanReach(game.Find("icon_gear")));

        game.Click("Close");
        Assert.True(Player.CanReach(game.Find("icon_gear")));
    }

    [Fact]
    public void AScreenAtRestAllocatesNothing()
    {
        using var game = Player.OnStage(() => [KitGallery.Build()]);
        using var surface = SkiaSharp.SKSurface.Create(new SkiaSharp.SKImageInfo(108, 192));
        game.Click("START");

        // Runs 30 frames of update and drawing and returns the bytes allocated by this thread
        // only.
        long Play()
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            for (var frame = 0; frame < 30; frame++)
            {
                Runtime.Current.Step();
                Renderer.Draw(surface.Canvas, 108, 192);
            }

            return GC.GetAllocatedBytesForCurrentThread() - before;
        }

        // The first run is thrown away, because one-time work such as compiling methods and
        // filling caches would count as allocation.
        Play();

        // The limit of 3000 bytes over 30 frames leaves about 100 bytes a frame.
        Assert.InRange(Play(), 0, 3000);
    }

    [Fact]
    public void AKeyIsShownInThePlayersLanguageAndAPressClicks()
    {
        using var game = Player.InLobby();
        var button = Kit.Button(Theme.Main, "Common_Epic");
        // The highest order keeps the button above the lobby's own canvases, so the click lands on
        // it.
        Kit.Canvas("Screen", short.MaxValue, button).Object.Spawn();

        game.Click(button);

        Assert.Equal(Helper.GetText("Common_Epic"), button.Label.Text);
        // If the lookup gave back the key itself, the check above would still pass, so the key is
        // ruled out here.
        Assert.DoesNotContain("Common_Epic", button.Label.Text, StringComparison.OrdinalIgnoreCase);
        Assert.Equal(1, Mixer.Current.TimesPlayed("a_sfx_common_button_click"));
    }

    [Fact]
    public void TabsKeepExactlyOneOn()
    {
        var (tabs, seen) = (Kit.Tabs(Kit.Plain("A"), Kit.Plain("B")).Wide(600), new List<int>());
        tabs.Switched += () => seen.Add(tabs.Index);
        using var game = Player.OnStage(() => [Kit.Canvas("Screen", 0, tabs)]);

        // The second click on B hits a tab that is already on. It must neither switch it off nor
        // raise the event, so only 1 and then 0 are seen.
        game.Click("B", times: 2);
        game.Click("A");

        Assert.Equal([1, 0], seen);
        Assert.Single(tabs.Toggles, tab => tab.IsOn);
    }

    [Fact]
    public void ASliderFollowsThePointerWithinItsLimitsAndABarShrugsOffZeroOutOfZero()
    {
        var (slider, bar) = (Kit.Slider(1, 11).Wide(600), Kit.Bar(Theme.Main));
        slider.WholeNumbers = true;
        using var game = Player.OnStage(() => [Kit.Canvas("Screen", 0, slider)]);

        game.Press(Screen.Centre + new Vector2(9, 0));
        // The middle of 1 to 11 is 6, and a press slightly to the right of it still rounds to 6.
        Assert.Equal(6, slider.Value);
        game.MoveTo(Screen.Size);
        Assert.Equal(11, slider.Value);

        // Zero divided by zero gives NaN, which the bar must treat as empty and hide its filling.
        bar.Value = float.NaN;
        Assert.Equal((0, false), (bar.Value, bar.Filling.Object.Active));
    }

    [Fact]
    public void AFieldTakesTypingOnlyWhileItHasTheFocus()
    {
        var field = Kit.Field().Wide(400);
        (field.DigitsOnly, field.MaxLength) = (true, 3);
        using var game = Player.OnStage(() => [Kit.Canvas("Screen", 0, field)]);

        game.Type("9");
        game.Click("Field");
        // The letter is dropped and the length stops at three, leaving 123. Backspace makes it 12,
        // and the 9 and the 7 are typed without focus and so must not appear.
        game.Type("1a2345");
        Keyboard.Press(Key.Backspace);
        game.Step();
        game.ClickAt(Vector2.One);
        game.Type("7");

        Assert.Equal(("12", false), (field.Text, Keyboard.WantsText));
    }
}
