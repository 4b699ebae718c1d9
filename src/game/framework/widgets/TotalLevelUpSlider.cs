/*
 * Copies the slider's value to each deck entry under the main screen's holder and refreshes it,
 * only when the slider reports a change.
 */
namespace HarrowDeck.Framework.Widgets;

/// <summary>Sets the level of every tank on the deck-selection screen at once.</summary>
public sealed class TotalLevelUpSlider : Component
{
    public Slider slider = null!;
    public Label? levelText;

    public void OnSliderValueChanged(float value)
    {
        foreach (var child in MainScreenManager.instance.deckHolder.Children)
        {
            var entry = child.Require<DeckSelect>();
            // The cast drops the fraction, so 7.9 sets level 7.
            entry.level = (int)value;
            entry.UpdateInfo();
        }
    }

    protected override void OnCreate()
    {
        slider = Object.Require<Slider>();
        slider.Changed += OnSliderValueChanged;
    }
}
