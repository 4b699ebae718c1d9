/*
 * Builds the roll button from layers: the normal face, the inactive face over it, and the caption
 * with its cost on top, readable over either. The parts are public because HudLayout passes them
 * to UIManager and connects the click there.
 */
namespace HarrowDeck.Battle.Flow.Hud;

/// <summary>The big button that builds a tank, with its three faces.</summary>
public sealed class RollButtonLayout
{
    public const float Width = 404;
    /// <summary>
    /// HudLayout works from this height: the button rises 184 / 2 - 68 = 24 over the console, so a
    /// taller one also lifts the core bar and the wave button.
    /// </summary>
    public const float Height = 184;

    public RollButtonLayout(SpawnToastMessage toast)
    {
        Caption = Kit.Label("Battle_Build", 68).Sized(Width - Theme.Margin, 84).Hang(Align.Center, 0, 34);
        Cost = Kit.Amount("icon_sp", Theme.HeadingText).Hang(Align.Center, 0, -35);
        Content = Kit.Stack(Width, Height, Caption, Cost).Named("Content");
        // Gets both versions of the normal face; only the unpushed one starts visible.
        var press = new Tween_Spawn
        {
            unpushedBtn = Face(Theme.Main, sink: 0),
            pushedBtn = Face(Theme.Main, sink: 10).Hidden(),
            spHolder = Content,
            toastMessage = toast,
        };
        NormalFace = Kit.Layer("Normal", press.unpushedBtn, press.pushedBtn);
        InactiveFace = Face(Color.Hex(0x4B5584), sink: 8).Hidden();
        Button = Kit.Tappable(Kit.Stack(Width, Height, NormalFace, InactiveFace, Content).Named("Roll").Carrying(press));
    }

    public Button Button { get; }

    public SceneObject NormalFace { get; }

    public SceneObject InactiveFace { get; }

    public SceneObject Content { get; }

    public Label Caption { get; }

    public Amount Cost { get; }

    private static Box Face(Color color, float sink)
    {
        var face = Kit.Box(color, 48).Fill();
        (face.Lip, face.Gloss, face.Sink) = (16, 26, sink);
        return face;
    }
}
