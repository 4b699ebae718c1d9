using static HarrowDeck.Battle.Board.CommonData;

namespace HarrowDeck.Battle.Board.Choice;

/// <summary>What the cards, the bar, the pause list and the tooltip share when they show a core.</summary>
public static class CoreChips
{
    /// <summary>The most cores that one battle can hold: five myth offers and ten regular ones.</summary>
    public const int MostInABattle = 15;

    private const float GlyphShare = 0.62f;

    public static Color ColorOf(CommonCoreEnum kind) => kind switch
    {
        CommonCoreEnum.Immediate => CommonCoreManager.instance.commonImmediateColor,
        CommonCoreEnum.Conditional => CommonCoreManager.instance.commonConditionColor,
        CommonCoreEnum.Passive => CommonCoreManager.instance.commonPassiveColor,
        _ => CommonCoreManager.instance.commonCoreColor,
    };

    /// <summary>Tints a common core's chip. A row that claims to be a tank core leaves it as it is.</summary>
    public static void Tint(Image chip, CommonCore core)
    {
        if (core.condition != CommonCoreEnum.TankCore)
        {
            chip.Color = ColorOf(core.condition);
        }
    }

    public static string Describe(CommonCore core) =>
        Helper.GetText(core.data.info).Replace("{Count}", Number(core.count)).Replace("{Amount}", Number(core.amount));

    public static string Number(float value) => value.ToString("G7", CultureInfo.InvariantCulture);

    /// <summary>An untinted chip with an empty glyph on it.</summary>
    public static Image Build(float size, out Image glyph)
    {
        glyph = Kit.Icon(null, size * GlyphShare).Hang(Align.Center, 0, size * 0.012f).Named("Glyph");
        return Kit.Icon("core_chip", size).With(glyph).Named("Chip");
    }
}
