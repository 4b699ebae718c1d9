namespace HarrowDeck.Lobby.Main;

/// <summary>The best wave of the stage on show, as a bar with the boxes of waves 5, 10 and 20.</summary>
public sealed class WaveSlider : Component
{
    public required waveBox[] waveBoxes;
    public required Gauge slider;
    public required Label bestWaveText;

    /// <summary>The wave that earns each box.</summary>
    public static IReadOnlyList<int> BoxWaves { get; } = [5, 10, 20];

    public static int BoxesEarned(WaveRecord record) => BoxWaves.Count(wave => record.waveCount >= wave);

    // A record's own count of earned boxes lags until its stage is shown, and a win brings the player back to the next stage.
    public static bool HasBoxToOpen(WaveRecord record) => record.openReward < BoxesEarned(record);

    /// <summary>The bar's value for a best wave. It is uneven, so that the boxes stand about equally far apart.</summary>
    public static float BarValue(int wave) => wave switch
    {
        <= 4 => (2 * wave) - 1,
        5 => 7,
        <= 9 => (2 * wave) - 5,
        10 => 14,
        <= 19 => wave + 5 - (0.5f * (wave - 10)),
        _ => 20,
    };

    public void UpdateSlider(int stageNum)
    {
        slider.Value = 0;
        bestWaveText.Text = Helper.GetText("StageInfo_No_Record");
        InitBoxes();
        if (Stages.Record(stageNum) is not { } record)
        {
            return;
        }

        slider.Max = record.totalWaveCount;
        slider.Value = BarValue(record.waveCount);
        bestWaveText.Text = $"{Helper.GetText("StageInfo_Best_Record")} {record.waveCount}";
        record.receivedReward = BoxesEarned(record);
        UpdateBoxes(record);
    }

    public void InitBoxes() => Array.ForEach(waveBoxes, static box => box.InitBox());

    public void UpdateBoxes(WaveRecord record)
    {
        for (var i = 0; i < waveBoxes.Length; i++)
        {
            waveBoxes[i].SetBox(record, i);
        }
    }
}
