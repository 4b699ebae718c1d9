namespace HarrowDeck.Lobby.Main;

/// <summary>Finds what belongs to a stage by its number. A chapter is the stage of the same number.</summary>
public static class Stages
{
    /// <summary>The first stage that is not cleared yet, and the last that may be played.</summary>
    public static int Next => Math.Max(1, Core.DM.userData.lastClearChapter + 1);

    public static string Key(int stage) => $"Stage{stage}";

    public static string ChapterKey(int stage) => $"chapter{stage}";

    public static StageInfoJson Row(int stage) => JsonParser.instance.stageInfoDictionary[Key(stage)];

    public static ChapterInfo Chapter(int stage) => Core.RSS.GetChapterInfo(ChapterKey(stage));

    /// <summary>Null for a stage that has never been played.</summary>
    public static WaveRecord? Record(int stage)
    {
        var key = Key(stage);
        return Core.DM.userData.waveRecords.Find(record => record.stageKey == key);
    }
}
