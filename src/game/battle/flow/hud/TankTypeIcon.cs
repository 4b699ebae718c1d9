namespace HarrowDeck.Battle.Flow.Hud;

/// <summary>The badge that tells an attacker, a supporter and a summoner apart.</summary>
public sealed class TankTypeIcon : Component
{
    public required SceneObject[] icons;
    public required Image background;
    public required Color[] colors;

    public void SetType(int id)
    {
        var type = (int)DataManager_A.instance.GetTankData(id)!.type;
        for (var i = 0; i < icons.Length; i++)
        {
            icons[i].Active = i == type;
        }

        background.Color = colors[type];
    }
}
