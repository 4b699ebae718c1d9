/*
 * Fills one row of the odds list from a tank's id, looking its data up in JsonParser, which must
 * therefore be loaded and hold that id.
 */
namespace HarrowDeck.Lobby.Gacha;

/// <summary>One tank's line in the list of odds.</summary>
public sealed class GachaInfoItem : Component
{
    public required Image icon;
    public required Label title;
    public required Label grade;
    public required Label probaility;
    public Color sTextColor = Theme.Main;
    public Color normalTextColor = Color.White;

    public void SetGachaItem(int key)
    {
        var tank = JsonParser.instance.tankInfoV2Dictionary[key];
        icon.Sprite = Core.RSS.GetCharacterSprite($"{key}");
        title.Text = Helper.GetText(tank.tankName);
        grade.Text = tank.isSpecial ? "S" : Helper.GetText("GachaInfo_Grade_Normal");
        // Both chances are fixed texts picked by isSpecial, so they do not follow a change in the
        // list of tanks.
        probaility.Text = tank.isSpecial ? "1.000%" : "6.466%";
        title.Color = grade.Color = tank.isSpecial ? sTextColor : normalTextColor;
    }
}
