/*
 * Dresses the button for the next wave. SetWaveStartBtn picks a face, text and colours from the
 * wave number it is given, and SetLook applies them together so that nothing of an earlier look
 * remains.
 */
namespace HarrowDeck.Battle.Flow.Waves;

/// <summary>The button that starts the next wave, in its three looks.</summary>
public sealed class WaveStartBtn : Component
{
    public required Sprite waveStartSprite;
    public required Sprite waveNextSprite;
    public required Sprite waveBossSprite;
    public Color waveStartTextColor;
    public Color waveNextTextColor;
    public Color waveBossTextColor;
    public Color yellowColor;
    public Color redColor;
    public required Image waveSprite;
    public required Label waveText;
    public required Image[] arrows;

    /// <summary>
    /// With a maxWave of 19, 0 gives the start look, 1 to 18 the next look and 19 the boss look.
    /// The 0 is tested first, so it wins even when maxWave is 0.
    /// </summary>
    public void SetWaveStartBtn(int nowWave, int maxWave)
    {
        Log.Info($"SetWaveStartBtn({nowWave})");
        if (nowWave == 0)
        {
            SetLook(waveStartSprite, "WAVE START", 40, waveStartTextColor, yellowColor);
        }
        else if (nowWave == maxWave)
        {
            SetLook(waveBossSprite, "BOSS WAVE", 42, waveBossTextColor, redColor);
        }
        else
        {
            SetLook(waveNextSprite, "NEXT WAVE", 42, waveNextTextColor, yellowColor);
        }
    }

    /// <summary>
    /// Hides the whole object; SetWaveStartBtn changes the look but doesn't show it again.
    /// </summary>
    public void CloseWaveStartBtn() => Object.Active = false;

    private void SetLook(Sprite face, string text, float fontSize, Color textColor, Color arrowColor)
    {
        waveSprite.Sprite = face;
        waveText.Text = text;
        waveText.FontSize = fontSize;
        waveText.Color = textColor;
        foreach (var arrow in arrows)
        {
            arrow.Color = arrowColor;
        }
    }
}
