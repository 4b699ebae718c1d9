/*
 * Paints one chosen core's chip and keeps its id and type, which PausePopup_A.SelectChip later
 * reads to find the title and text, since tank cores and common cores are looked up separately.
 */
using static HarrowDeck.Battle.Board.CommonData;

namespace HarrowDeck.Battle.Board.Choice;

/// <summary>One chosen core in the pause panel's list.</summary>
public sealed class PauseChipHolder : Component
{
    public required Image background;
    public required Image icon;
    public required Image selectFrame;
    public int id;
    public CommonCoreEnum type;

    public void SetChip(CommonC common)
    {
        type = common.condition;
        id = common.id;
        background.Color = CoreChips.ColorOf(type);
        icon.Sprite = type == CommonCoreEnum.TankCore
            ? DataManager_A.instance.GetTankCore(id).icon
            : DataManager_A.instance.GetCommonCoreData(id)?.icon;
    }
}
