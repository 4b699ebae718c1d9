/*
 * Makes the bar that WaveSlider fills with a stage's best wave, together with the three chests
 * that stand along it. Each chest's place comes from WaveSlider.BarValue, the same curve that
 * later sets the bar's fill, so the fill reaches a chest when its wave is reached. The finished
 * waveBox components and the bar are handed to one WaveSlider, which refreshes them for the stage
 * on show.
 */
namespace HarrowDeck.Lobby.Main;

/// <summary>Builds the bar of a stage's best wave, with a chest at each rewarded wave.</summary>
public static class WaveSliderLayout
{
    private const float BarWidth = 700;
    private const float ChestSize = 128;

    private static readonly string[] Chests = ["wood", "silver", "gold"];

    /// <summary>The record's own plate is handed out, because it stands under the stage's title.</summary>
    public static WaveSlider Build(out Plate bestWave)
    {
        bestWave = Kit.Pill(textColor: Theme.Main);
        var bar = Kit.Bar(Theme.Confirm).Wide(BarWidth).Hang(Align.Center, -ChestSize / 4, 8);
        // Set before the loop, which divides by it: with 20, the chests stand at 700 * 7 / 20 =
        // 245, at 490 and at 700.
        bar.Max = WaveSlider.BoxWaves[^1];
        var boxes = Enumerable.Range(0, Chests.Length).Select(Chest).ToArray();
        foreach (var (box, wave) in boxes.Zip(WaveSlider.BoxWaves))
        {
            var name = Kit.Label($"Lobby_Wave{wave}", Theme.SmallText + 4).Sized(190, 40).Hang(Align.Bottom, 0, -14);
            bar.With(box.With(name).Hang(Align.Left, BarWidth * WaveSlider.BarValue(wave) / bar.Max, 12));
        }

        return Kit.Stack(BarWidth, 156, bar).Named("WaveSlider")
            .Add(new WaveSlider { waveBoxes = boxes, slider = bar, bestWaveText = bestWave.Label });
    }

    private static waveBox Chest(int index)
    {
        var dot = Kit.RedDot(inset: 0);
        // The dot stays switched on, because waveBox shows or hides the whole "Ready" layer that
        // holds it.
        dot.Active = true;
        var box = new waveBox
        {
            index = index,
            boxSprite = Kit.Icon(null, ChestSize),
            box_lock = Sprite.Find($"chest_{Chests[index]}_closed"),
            box_unlock = Sprite.Find($"chest_{Chests[index]}_open"),
            box_used = Sprite.Find("chest_empty"),
            reddot = Kit.Layer("Ready", Kit.Icon("ui_burst", 210).Tinted(Theme.Cream.WithAlpha(0.6f)).Spins(9), dot),
        };
        Kit.Tappable(Kit.Stack(ChestSize, ChestSize, box.reddot, box.boxSprite).Named($"WaveBox{index}").Carrying(box), box.ClickBox);
        return box;
    }
}
