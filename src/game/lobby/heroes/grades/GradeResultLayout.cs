/*
 * Builds two popups on the shared reward stage. Build shows a single card whose change of grade is
 * animated by Reveal, with the texts and the button timed to follow the burst. BuildList prepares
 * an empty grid and a card template, from which HeroUpgradeAllPopup makes one card for each raised
 * hero when it opens.
 */
namespace HarrowDeck.Lobby.Heroes.Grades;

/// <summary>Builds the two popups that celebrate a new grade: of one hero, and of all that a bulk merge has raised.</summary>
public static class GradeResultLayout
{
    /// <summary>
    /// Also paces the rest of the result popup: the grade text springs in at 0.7 s with the burst,
    /// the gains at 0.85 s, and the button fades in at 1 s.
    /// </summary>
    private const float ChargeSeconds = 0.7f;
    private const float LandSeconds = 0.4f;

    public static SceneObject Build()
    {
        // Created before the layout, because the rows below place the widgets that the popup holds
        // and the button calls its handler.
        var popup = new HeroUpgradeResultPopup
        {
            ePopupType = EPOPUP_TYPE.HERO_UPGRADE_RESULT,
            heroCard = HeroCardLayout.Display(360),
            gradeText = Kit.Label(size: 76).Tall(96),
            attackText = Kit.Note(size: Theme.LabelText),
            attackValueText = Kit.Label(size: Theme.HeadingText, color: Theme.Confirm),
            defenseText = Kit.Note(size: Theme.LabelText),
            defenseValueText = Kit.Label(size: Theme.HeadingText, color: Theme.Confirm),
            powerUpText = Kit.Label().Wrapped(),
            objPowerUp = Kit.Column(4, Kit.Note("HeroResult_Core", color: Theme.Main)).InWell().Padded(Theme.Gap),
        };
        var gains = Kit.Column(
            Theme.Tight,
            Gain("icon_stat_attack", popup.attackText, popup.attackValueText),
            Gain("icon_stat_speed", popup.defenseText, popup.defenseValueText),
            popup.objPowerUp.With(popup.powerUpText)).OnPanel(Theme.Panel).Wide(820);
        var content = Kit.Column(
            Theme.Gap,
            RewardLayout.Banner("HeroResult_Title"),
            Kit.Stack(600, 580, Reveal(popup.heroCard)),
            popup.gradeText.Springs(from: 0, ChargeSeconds),
            gains.Springs(from: 0, ChargeSeconds + 0.15f),
            Kit.Space(Theme.Tight),
            Kit.Column(0, Kit.Button(Theme.Confirm, "Resume_Ok", popup.ClickClosePopup).Named("Close")).FadesIn(ChargeSeconds + 0.3f));
        return RewardLayout.Stage("GradeResult", "a_sfx_gacha_shake", content).Carrying(popup);
    }

    public static SceneObject BuildList()
    {
        var cards = Kit.Grid(4, Theme.Gap).Named("Raised");
        cards.AlignsLastRow = true;
        // The template is only a recipe here; a card is made each time OpenPopup calls Create on
        // it.
        var popup = new HeroUpgradeAllPopup
        {
            ePopupType = EPOPUP_TYPE.HERO_UPGRADE_ALL,
            objScrollItem = new Template(HeroCard.TemplateName, static () => HeroCardLayout.Display(210).Springs(from: 0, delay: 0.2f)),
            objScrollParent = cards,
            objCloseHint = Kit.Label("Reward_Continue", color: Theme.Cream).Sized(900, 60).Hang(Align.Bottom, 0, -90)
                .FadesIn().Pulses(0.04f),
        };
        // The last layer is a button without a picture, so closing needs no aimed tap. Its handler
        // ignores taps until the popup's delay has passed.
        return RewardLayout.Stage(
            "MergedList",
            "a_sfx_reward",
            Kit.Column(Theme.Margin * 2, RewardLayout.Banner("HeroResult_Title"), cards).With(popup.objCloseHint),
            Kit.Layer("Close").Carrying(new Button().OnClick(popup.ClickClosePopup))).Carrying(popup);
    }

    /// <summary>
    /// The name takes the spare width and so pushes the value to the far end of the row.
    /// </summary>
    private static RowLayout Gain(string icon, Label name, Label value) =>
        Kit.Row(Theme.Tight, Kit.Icon(icon, 60), name.Aligned(Align.Left).Grow(), value).InWell(Theme.Raised).Tall(92);

    /// <summary>The card trembles in its old grade, and bursts into the new one.</summary>
    private static SceneObject Reveal(HeroCard card)
    {
        // Handles the card's two looks: InitCard is called as the charge starts, ChangeCard at the
        // burst.
        var changer = new SlotCardChanger { heroCard = card };
        var (flash, ring) = (LevelUpEffects.Flash(1100), LevelUpEffects.Ring(1200));
        // Charge leads into Land, which names no successor. Both events sit at time 0, so each
        // runs as its state begins.
        var animator = new Animator(
            new AnimationState("Charge", ChargeSeconds, Tremble) { Next = "Land", Events = [(0, Charge)] },
            new AnimationState("Land", LandSeconds, Land) { Events = [(0, Burst)] });
        return Kit.Stack(0, 0, card, flash, ring).Carrying(changer, animator);

        // Hides the flash and ring as well, so that a replay does not start with the last burst
        // still showing.
        void Charge()
        {
            changer.InitCard();
            ShowBurst(false);
        }

        void Burst()
        {
            changer.ChangeCard();
            ShowBurst(true);
            Core.SOUND.PlaySound("a_sfx_level_up");
        }

        void ShowBurst(bool shown) => flash.Object.Active = ring.Object.Active = shown;

        // Over 0.7 s the card shrinks from 1 to 0.85 while its swing widens from 0 to about 4.9
        // degrees. The sine makes nearly seven full swings in that time.
        void Tremble(float time) => Pose(1 - (0.15f * time / ChargeSeconds), 7 * time * MathF.Sin(time * 60));

        // Starts at 1.35 and ends at 1. OutBack overshoots its target and Lerp does not clamp, so
        // the card dips slightly below full size before it settles. The angle of 0 clears whatever
        // tilt the tremble left.
        void Land(float time) => Pose(float.Lerp(1.35f, 1, Ease.OutBack.At(time / LandSeconds)), 0);

        void Pose(float scale, float degrees) => card.Turned(degrees).Object.SetScale(scale);
    }
}
