using System.Text.Json.Serialization;

namespace HarrowDeck.Data.Master;

/// <summary>One tank. The table gives its targeting and its cores' kinds; the master data fills in the numbers and texts.</summary>
public sealed class TankData : IJsonOnDeserialized
{
    public string tankName = "";
    public int iD;
    public string iconKey = "";
    public string info = "";
    public CommonData.TankType type;
    public CommonData.AttackInfo basicAttack = new();
    public CommonData.ExtraInfo extraInfo = new();

    /// <summary>Core A, then core B.</summary>
    public CommonData.BuffData[] cores = [];

    [JsonIgnore]
    public Sprite? icon => Sprite.Find(iconKey);

    [JsonIgnore]
    public Template prefab => TankLayout.TemplateOf(iD);

    public string TankName => tankName;

    public int ID => iD;

    [JsonIgnore]
    public Template Prefab => prefab;

    [JsonIgnore]
    public Sprite? Icon => icon;

    public CommonData.TankType Type => type;

    void IJsonOnDeserialized.OnDeserialized() => basicAttack.bulletPrefab = BulletLayout.TemplateOf(iD);

    public override string ToString() => $"{tankName} ({iD})";
}
