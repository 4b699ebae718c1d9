/*
 * Moves the HUD's wave bar with the kills and places the marker of the stage's best result.
 * SetWaveSlider runs at the start of a wave and resets the counts, AddWaveSlider counts a kill,
 * and ForceWaveSliderMax fills the bar at the clear.
 */
namespace HarrowDeck.Battle.Flow.Waves;

// The HUD's wave slider and its marker of the stage's best result.
public sealed partial class WaveManager
{
    /// <summary>The width over which the best marker travels.</summary>
    public const float SliderWidth = 440;

    private WaveRecord? record;

    private static Gauge WaveSlider => UIManager.instance.waveSlider;

    private WaveRecord Record => record ??= Core.DM.GetWaveRecord($"Stage{SceneLoader.instance.stageNum}")!;

    public void SetWaveSlider()
    {
        // Enemies are counted as they spawn, so this reset has to come before the first spawn of
        // the wave.
        maxEnemyCount = 0;
        waveTotalKillCount = 0;
        var expected = Math.Max(1, Game.GetTotalEnemyCount());
        if (nowWave is EliteWave or BossWave)
        {
            WaveSlider.Value = 1;
        }
        else
        {
            WaveSlider.Value = 0;
            WaveSlider.Max = expected;
        }

        var marker = UIManager.instance.bestObject;
        marker.Active = nowWave == Record.waveCount;
        if (marker.Active)
        {
            // The expected count is an estimate, which a record can pass.
            var share = Maths.Clamp01((float)Record.killCount / expected);
            // A record of 30 kills out of 40 gives a share of 0.75 and an X of 110; shares of 0
            // and 1 give -220 and 220.
            marker.Rect.AnchoredPosition = marker.Rect.AnchoredPosition with { X = (share - 0.5f) * SliderWidth };
            Log.Info($"The best result lies in this wave, at {Record.killCount} of {expected}");
        }
    }

    public void AddWaveSlider(bool isBoss)
    {
        waveTotalKillCount++;
        SlideTo(waveTotalKillCount);
        // Equalling the record isn't enough, and isBest keeps the effect to one showing.
        if (nowWave == Record.waveCount && Record.killCount < waveTotalKillCount && !Game.isBest)
        {
            Game.isBest = true;
            BestEffect();
        }
    }

    public void ForceWaveSliderMax()
    {
        WaveSlider.Max = 1;
        SlideTo(1);
    }

    public void BestEffect()
    {
        Log.Info("A new best result.");
        var effect = UIManager.instance.waveEffectAnimator;
        effect.Object.Active = true;
        effect.Fire("isBest");
    }

    private static void SlideTo(float value)
    {
        // Kills can follow each other within 0.1 seconds, and a tween still running would pull
        // against the new one.
        Tween.KillAll(WaveSlider);
        WaveSlider.ValueTo(value, 0.1f);
    }
}
