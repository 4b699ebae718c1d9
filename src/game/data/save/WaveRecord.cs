namespace HarrowDeck.Data.Save;

/// <summary>The best result reached on one stage.</summary>
public sealed class WaveRecord
{
    public string stageKey = "";
    public int totalWaveCount;
    public int waveCount;
    public int openReward;
    public int receivedReward;
    public int killCount;
}
