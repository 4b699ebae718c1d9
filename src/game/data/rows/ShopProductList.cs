/*
 * Describes one shop product as a flat row without logic. Items are paired by the number in the
 * field name, so itemKey3 belongs with itemValue3, and code that walks the items has to name each
 * pair.
 */
namespace HarrowDeck.Data.Rows;

/// <summary>One shop product: its price, its limit and up to eight items.</summary>
public sealed class ShopProductList : BaseInfo
{
    /// <summary>
    /// The three type fields are bare numbers, and nothing here checks their range.
    /// </summary>
    public int shopType;
    public int limitType;
    public int limitValue;
    public bool limitVisible;
    public int buyType;
    public string buyUseItemKey = "";
    public int buyPrice;
    public int sortOrder;
    public string shopImage = "";
    public bool isUse;
    public string itemKey1 = "";
    public int itemValue1;
    public string itemKey2 = "";
    public int itemValue2;
    public string itemKey3 = "";
    public int itemValue3;
    public string itemKey4 = "";
    public int itemValue4;
    public string itemKey5 = "";
    public int itemValue5;
    public string itemKey6 = "";
    public int itemValue6;
    public string itemKey7 = "";
    public int itemValue7;
    public string itemKey8 = "";
    public int itemValue8;
    public int showProbability;
    public int saleProbability;
}
