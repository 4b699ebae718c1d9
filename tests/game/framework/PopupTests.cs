/*
 * Checks how GlobalUI stacks popups, how texts, fonts and toasts refresh, and how ColorTable maps
 * grades to colours. The popup tests register pages of their own through AddPopup under enum
 * values named as unused, then open and close them by type as the game would. CountingPopup
 * records how often a page is opened, which also reveals when a popup is opened again because the
 * one above it closed.
 */
namespace HarrowDeck.Tests.GameFramework;

public sealed class PopupTests
{
    [Fact]
    public void ClosingPopsTheTopOfTheStackAndReopensWhatStillShows()
    {
        using var game = BareGame.Start();
        var (ui, below, above) = (GlobalUI.instance, AddPopup(EPOPUP_TYPE.UNUSED_26), AddPopup(EPOPUP_TYPE.UNUSED_28));
        ui.OpenPopup(below.ePopupType);
        ui.OpenPopup(above.ePopupType, true);
        Assert.True(above.stateValue);

        ui.ClosePopup(above.ePopupType);
        // Opened once by the call above and once more when closing the upper popup uncovered it.
        Assert.Equal(2, below.Openings);

        ui.OpenPopup(above.ePopupType);
        // Closing hides the popup that is named but pops whichever is on top. Here the upper one
        // leaves the stack while still showing, and the lower one stays on it while hidden. Being
        // hidden, it is not opened again, so its count stays at 2.
        ui.ClosePopup(below.ePopupType);
        Assert.Equal((false, true), (below.Object.Active, above.Object.Active));
        Assert.Same(below, Assert.Single(ui.popupStack));
        Assert.Equal(2, below.Openings);

        ui.ClosePopup(above.ePopupType);
        // A further close on an empty stack must do no harm.
        ui.ClosePopup(above.ePopupType);
        Assert.Empty(ui.popupStack);
    }

    [Fact]
    public void AChangeOfLanguageReachesThePopupsTextsAndFont()
    {
        using var game = BareGame.Start();
        var label = Kit.Label("Common_Normal");
        var either = Kit.Label().Carrying(new LocalizationText
        {
            eAddonType = LocalizationText.EADDON_TYPE.SWITCH,
            switchKey = "grade",
            onKey = "Common_Good",
            offKey = "Common_Epic",
        });
        var popup = AddPopup(EPOPUP_TYPE.UNUSED_26, label, either);
        GlobalUI.instance.OpenPopup(popup.ePopupType);
        // Turning the switch on selects onKey, whose English text is Rare.
        popup.SetSwitchLocalText("grade", true);
        Assert.Equal(("Common", "Rare"), (label.Text, either.Text));

        Core.DM.optionData.language = (int)ELANGUAGE_TYPE.JPN;
        GlobalUI.instance.UpdatePopup();
        GlobalUI.instance.fontChanger.UpdateFont();
        Assert.Equal("コモン", label.Text);
        // A label without a font of its own is drawn in the current one, so either may carry the
        // change.
        Assert.Same(Font.Japanese, label.Font ?? Font.Current);
    }

    [Fact]
    public void ASecondToastStartsAnewAndThenEndsItself()
    {
        using var game = BareGame.Start();
        var toast = GlobalUI.instance.toastMsg;
        ToastMessage.Message("Common_Normal");
        game.Idle(1.5f);
        ToastMessage.Message("Common_Good");
        game.Idle(1.5f);

        // Three seconds after the first toast, but only 1.5 after the second, the message still
        // shows.
        Assert.Equal((true, "Rare"), (toast.Object.Active, toast.msgText.Text));
        game.Until(() => !toast.Object.Active, seconds: 2);
    }

    /// <summary>
    /// The own colour follows the grade up to 5 and stays there, while several grades share one
    /// group colour: 7 and 9 both take entry 4.
    /// </summary>
    [Theory]
    [InlineData(2, 2, 2)]
    [InlineData(4, 4, 3)]
    [InlineData(7, 5, 4)]
    [InlineData(8, 5, 5)]
    [InlineData(9, 5, 4)]
    public void AGradeTakesItsOwnColourOrThatOfItsGroup(int grade, int own, int group)
    {
        // Each entry has a different green value, so a wrong index cannot pass by accident.
        List<Color> colors = [.. Enumerable.Range(0, 6).Select(static entry => new Color(1, entry / 8f, 0))];
        var table = new ColorTable { gradeColors = colors, textColors = colors, powerUpTitleColor = Color.White };

        Assert.Equal((colors[own], colors[group]), (table.GetRealGradeColor(grade), table.GetGradeColor(grade)));
        // The green byte is cut down to a whole number: group 3 gives 765 / 8 = 95, written 5F.
        Assert.Equal($"FF{group * 255 / 8:X2}00FF", table.GetTextColorHex(grade));
    }

    private static CountingPopup AddPopup(EPOPUP_TYPE type, params SceneObject[] content)
    {
        var popup = new CountingPopup { ePopupType = type };
        // The page is registered hidden, so it shows only once GlobalUI opens it.
        GlobalUI.instance.dicPopupPages[type] = Kit.Canvas("Popup", 0, content).Carrying(popup).Hidden().Object.Spawn();
        return popup;
    }

    private sealed class CountingPopup : PopupPage
    {
        public int Openings { get; private set; }

        public override void OpenPopup() => Openings++;
    }
}
