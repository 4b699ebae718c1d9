namespace HarrowDeck.Battle.Flow.Opening;

/// <summary>The icon of a tank that is given for free.</summary>
public sealed class FreeSpawnHolder : Component
{
    public required Image icon;
    public required Label levelText;
    public required Image background;
    public Color blue;
    public Color gold;

    public void SetFreeSpawnHolder(int id, int mergeLevel)
    {
        icon.Sprite = DataManager_A.instance.GetTankData(id)!.icon;
        levelText.Text = $"{mergeLevel}";
        background.Color = mergeLevel > 3 ? gold : blue;
    }
}
