/*
 * Builds the offer panel with its cards, and the small icons for power-ups already taken.
 * BuildOffer makes the cards first, because the panel, the page column and both slide clips share
 * that one array. The clips move cards only through Slide, while the panel chooses which clip
 * plays. Both the cards and the icons draw their picture with a cell from PowerUpItemLayout, and
 * leave taps to the components they add.
 */
using HarrowDeck.Slingshot.PowerUps;

namespace HarrowDeck.Slingshot.Hud;

/// <summary>Builds the power-up offer and the icons of the power-ups taken.</summary>
public static class PowerUpLayout
{
    private const float CardHeight = 260;
    private const float CellSize = 170;
    private const int PartySize = 5;
    private const float SlideSeconds = 0.45f;

    public static SelectPowerUpUI BuildOffer()
    {
        PowerUpSlotUI[] cards = [.. Enumerable.Range(0, PowerUpContainer.displayCount).Select(BuildCard)];
        // Declared ahead of its value because the reroll event below captures it; the event reads
        // it only when the clip plays, after the assignment.
        SelectPowerUpUI panel = null!;
        // Slide-in takes the cards from 1 to 0. Reroll takes them from 0 to -1, runs
        // SetNewPowerUps at its end and hands over to slide-in, so they leave on the left and
        // return from the right.
        panel = new SelectPowerUpUI
        {
            powerUpSlotUIs = cards,
            buttonPowerUpReroll = Kit.Button(Theme.Confirm, "CoreChoice_Reroll"),
            animator = new Animator(
                new AnimationState(SelectPowerUpUI.SlideInState, SlideSeconds, progress => Slide(cards, 1 - progress)),
                new AnimationState(SelectPowerUpUI.RerollState, SlideSeconds, progress => Slide(cards, -progress))
                {
                    Next = SelectPowerUpUI.SlideInState,
                    Events = [(SlideSeconds, () => panel.SetNewPowerUps())],
                })
            {
                IsRealTime = true,
            },
        };
        var page = Kit.Column(
            60,
            Kit.Headline("Sling_ChoosePowerUp"),
            Kit.Column(Theme.Margin, [.. cards.Select(static card => card.Object)]),
            Kit.Row(0, panel.buttonPowerUpReroll));
        Kit.Stage("PowerUpOffer", page.Wide(Theme.DialogWidth)).Carrying(panel.animator, panel);
        return panel;
    }

    public static PausePowerUpIcon BuildIcon(PowerUpInfo info, float size = 130)
    {
        var cell = PowerUpItemLayout.Build(size);
        cell.SetMainIcon(info.iconKey);
        cell.SetHeroIcon(info.targetCharacterKey, info.isCharacterIcon);
        cell.SetTypeIcon(info.eTargetRole, info.eTargetVolley);
        // The cell is made tappable before the icon component is added, since that component looks
        // for the Button on this object. The frame starts hidden and is shown on selection.
        Kit.Tappable(cell.Object.With(Kit.Frame(Theme.Main, size * 0.22f).Hidden().As(out var frame)));
        return cell.Object.Add(new PausePowerUpIcon { objSelect = frame, powerUpItem = cell, info = info });
    }

    private static PowerUpSlotUI BuildCard(int index)
    {
        // The portraits start hidden and without a sprite; SetHeroImages later fills as many as
        // there are targets, up to this count.
        Image[] heroes = [.. Enumerable.Range(0, PartySize).Select(static _ => Kit.Icon(null, 72).Hidden())];
        var cell = PowerUpItemLayout.Build(CellSize);
        var text = Kit.Body(size: Theme.LabelText).Aligned(Align.Left);
        var words = Kit.Column(Theme.Tight, text, Kit.Row(0, [.. heroes.Select(static hero => hero.Object)]).Aligned(Align.Left));
        // The face fills a fixed-size stack and is what gets tapped, tinted and slid, so the stack
        // keeps its place in the column while the face moves.
        var face = Kit.Row(Theme.Margin, cell, words.Grow()).OnPanel().Padded(Theme.Margin, Theme.Gap).Fill();
        return Kit.Stack(Theme.DialogWidth, CardHeight, face).Named($"PowerUp{index}").Add(new PowerUpSlotUI
        {
            textDescription = text,
            buttonSelect = Kit.Tappable(face),
            powerUpItem = cell,
            imageHeros = heroes,
            imageBack = face.Object.Require<Box>(),
            colorsBack = [Theme.Raised, Color.Lerp(Theme.Raised, Theme.Special, 0.55f)],
        });
    }

    /// <summary>At 0 the cards are in place; at 1 and -1 they are off the screen to the right and the left, the lowest farthest.</summary>
    private static void Slide(PowerUpSlotUI[] cards, float away)
    {
        for (var i = 0; i < cards.Length; i++)
        {
            // Cubing keeps the sign and eases the motion near the resting place. With away at 0.5
            // the first card is 0.125 of a screen width out and the third 0.375.
            cards[i].imageBack.Object.Rect.AnchoredPosition = new Vector2(away * away * away * Screen.Width * (i + 1), 0);
        }
    }
}
