/*
 * Checks the game's small widget behaviours by placing them on a canvas, driving them with clicks
 * or frames, and reading the properties they change. Most tests go through Show, which wraps the
 * given objects in a single canvas. The safe area test instead spawns its canvas in a bare game,
 * because it must choose the simulated device itself.
 */
using Velmor.Buttons;
using SafeArea = Velmor.Utils.SafeArea;

namespace HarrowDeck.Tests.GameFramework;

public sealed class WidgetTests
{
    [Fact]
    public void TheFollowersRestyleAButtonThatCannotBeUsed()
    {
        var (button, face, icon, padlock) = (new Button { Interactable = false }, new Image(), new Image(), Kit.Stack(9, 9));
        // _withoutSelf keeps the tint off the button's own image, so the face stays white while
        // the icon in the child takes the colour. The material follower has no such exception and
        // greys the face.
        var tint = new UI_ButtonChangeColorByInteractable { _isAllChild = true, _withoutSelf = true };
        using var game = Show(Kit.Stack(99, 99, Kit.Stack(9, 9).Carrying(icon), padlock).Carrying(
            button,
            face,
            tint,
            new UI_ButtonChangeMaterialByInteractable { _isAllChild = true },
            new UI_ButtonEnableObjectByInteractable { goInteractable = padlock }));
        game.Step();
        Assert.Equal((Color.White, tint.nonInteractableColor, true, true), (face.Color, icon.Color, face.Grey, padlock.Active));

        button.Interactable = true;
        // The followers pick up the new state during a frame, so the check has to come after a
        // step.
        game.Step();
        Assert.Equal((Color.White, false, false), (icon.Color, face.Grey, padlock.Active));
    }

    [Fact]
    public void APopupGrowsAndAPressShrinksWhileTheGameIsPaused()
    {
        var (popup, pressed) = (Kit.Stack(9, 9).Carrying(new Tween_popup()), Kit.Blocker().Carrying(new Tween_Scale()).Object);
        using var game = Show(popup, pressed);
        Time.Scale = 0;
        // The popup has to start small, otherwise the later check for full size would prove
        // nothing.
        Assert.True(popup.Scale.X < 0.5f);

        // The second round shows that the press scale is taken from the resting size. If it built
        // up, the second press would reach 0.9 × 0.9 = 0.81.
        for (var press = 0; press < 2; press++)
        {
            game.Press(Screen.Centre);
            game.Idle(0.3f);
            Assert.Equal(0.9f, pressed.Scale.X, 0.001f);
            game.Release();
            game.Idle(0.3f);
            Assert.Equal((Vector2.One, Vector2.One), (popup.Scale, pressed.Scale));
        }
    }

    [Fact]
    public void ATestPopupRisesFadesAndRemovesItself()
    {
        var holder = Kit.Layer("Holder");
        var template = new Template("Note", static () => Kit.Stack(9, 9).Carrying(new UiGroup(), new Temp_Popup()));
        using var game = Show(holder);

        new tempPopupManager { popup = template, holder = holder }.ShowPopup();
        // At 0.6 s the note has finished its move but still exists. Another 0.5 s later it must
        // have removed itself from the holder.
        game.Idle(0.6f);
        Assert.Equal(new Vector2(0, -250), Assert.Single(holder.Children).Rect.AnchoredPosition);

        game.Idle(0.5f);
        Assert.Empty(holder.Children);
    }

    [Fact]
    public void AHiddenImageAppearsClickByClickAndATrailFollowsIt()
    {
        // The trail starts with other sorting values, which the sorting component must overwrite
        // with Overlay and 7.
        var (tokki, trail) = (new TOKKI(), new WorldSprite("fx_explosion", Layers.Effects, 0));
        var picture = Kit.Stack(9, 9).Pin(Align.Center, 200, 0).Carrying(new Image { Alpha = 0 }, tokki);
        var sorting = new SortingLayerInMeshRenderer { sortingLayerName = Layers.Overlay, sortingOrder = 7 };
        using var game = Player.OnStage(() =>
        [
            new SceneObject("Camera", new Camera()),
            Kit.Canvas("Ui", 0, picture),
            new SceneObject("Trail", trail, sorting, new TestTrail { target = picture }),
        ]);
        game.Step();

        tokki.ClickTokki();
        game.Idle(0.2f);

        Assert.Equal(0.01f, tokki.image.Alpha, 0.0001f);
        Assert.Equal((Layers.Overlay, 7), (trail.SortingLayer, trail.SortingOrder));
        // The picture and the trail belong to different spaces, canvas and world, so they are
        // compared by their points on screen.
        Assert.Equal(Player.ScreenPoint(picture).X, Player.ScreenPoint(trail.Object).X, 0.1f);
    }

    [Fact]
    public void ASafeAreaReportsANotchOnceEvenAtAnEdgeThatIgnoresIt()
    {
        using var game = BareGame.Start();
        var insets = new List<int>();
        // ConformTop is off, so the panel keeps its upper anchor at one, yet the callback must
        // still report the inset.
        var area = new SafeArea { ConformTop = false, onSafeAreaTop = inset => insets.Add((int)inset) };
        Kit.Canvas("Ui", 0, Kit.Layer("Panel").Carrying(area)).Object.Spawn();

        SafeArea.Sim = SafeArea.SimDevice.iPhoneX;
        game.Step(3);
        // Sim is static and outlives this test, so it is put back before any assertion can end the
        // method.
        SafeArea.Sim = SafeArea.SimDevice.None;

        // Zero is reported for the plain screen and 104 once for the notch, although three frames
        // pass with the notch in place.
        Assert.Equal([0, 104], insets);
        Assert.Equal(0.0418719f, area.Panel.AnchorMin.Y, 0.0001f);
        Assert.Equal(Vector2.One, area.Panel.AnchorMax);
    }

    private static Player Show(params SceneObject[] widgets) => Player.OnStage(() => [Kit.Canvas("Ui", 0, widgets)]);
}
