/*
 * Maps enum values and numbers to text keys, texts, sprite names and sprites. EraName, RoleName
 * and VolleyName give the name part, or null for a value without one. Around and SpriteName build
 * the key from it and turn null into an empty string, which TextOrEmpty passes on without a
 * lookup. So an unnamed value shows as nothing, where GetText would show its red marker.
 */
namespace HarrowDeck.Framework.Utilities;

// The texts and sprites of eras, roles, attack types, grades and currencies.
public static partial class Helper
{
    public static string GetEraString(EERA_TYPE type) => TextOrEmpty(Around("Common_", EraName(type)));

    public static string GetEraSprite(EERA_TYPE type) => SpriteName("hero_age_", EraName(type));

    public static string GetClassString(EROLE_TYPE type) => TextOrEmpty(Around("Common_", RoleName(type)));

    public static string GetClassIamge(EROLE_TYPE type) => SpriteName("hero_class_", RoleName(type));

    public static string GetClassImageName(EROLE_TYPE type, bool inculdeCard) =>
        inculdeCard ? SpriteName("hero_card_class_", RoleName(type)) : GetClassIamge(type);

    /// <summary>The key of the role's tooltip text.</summary>
    public static string GetClassToolTipText(EROLE_TYPE type) => Around("Hero_", RoleName(type), "Info");

    /// <summary>
    /// A role without a name gives "item_material_random". The keys of the four named roles are
    /// ones that EarnRewardItem accepts.
    /// </summary>
    public static string GetItemMaterialKey(EROLE_TYPE type) => SpriteName("item_material_", RoleName(type) ?? "random");

    public static string GetClassMaterialImage(EROLE_TYPE type) => SpriteName("icon_material_", RoleName(type) ?? "random", "_small");

    /// <summary>
    /// Builds on the enum's own name, not on RoleName, so a role that RoleName doesn't know still
    /// leads to a sprite lookup.
    /// </summary>
    public static Sprite? GetRoleTypeSprite(EROLE_TYPE type) => UiSprite(SpriteName("hero_class_", type.ToString()));

    /// <summary>
    /// NONE means no filter here and gets the text for all types, unlike in the sprite and tooltip
    /// methods, where it gives an empty string.
    /// </summary>
    public static string GetVolleyString(EVOLLEY_TYPE type) =>
        TextOrEmpty(type == EVOLLEY_TYPE.NONE ? "Hero_Filter_All" : Around("Common_", VolleyName(type)));

    public static string GetVolleySprite(EVOLLEY_TYPE type) => SpriteName("hero_type_", VolleyName(type));

    /// <summary>The key of the attack type's tooltip text.</summary>
    public static string GetTypeToolTipText(EVOLLEY_TYPE type) => Around("Hero_", VolleyName(type), "Info");

    /// <summary>
    /// NONE asks for "hero_type_none" here, while GetVolleySprite gives an empty string for it.
    /// </summary>
    public static Sprite? GetVolleyTypeSprite(EVOLLEY_TYPE type) => UiSprite(SpriteName("hero_type_", type.ToString()));

    public static string GetGradeText(int grade) => TextOrEmpty(grade switch
    {
        0 => "Common_Normal",
        1 => "Common_Good",
        2 => "Common_Better",
        3 => "Common_Excellent",
        4 => "Common_Epic",
        _ => "",
    });

    public static string GetPowerUpLockText(int grade) => TextOrEmpty(grade switch
    {
        1 => "Hero_PowerUpGoodInfo",
        2 => "Hero_PowerUpBatterInfo",
        3 => "Hero_PowerUpExcellentInfo",
        4 => "Hero_PowerUpEpicInfo",
        5 => "Hero_PowerUpLegendInfo",
        _ => "",
    });

    /// <summary>
    /// Grades outside 1 to 6 share the tier 0 background: 6 gives "hero_card_tier_6", 7 gives
    /// "hero_card_tier_0".
    /// </summary>
    public static Sprite? GetGradeBackSprite(int grade) => UiSprite($"hero_card_tier_{(grade is >= 1 and <= 6 ? grade : 0)}");

    public static Sprite? GetCurrencySpriteWithBuyType(int buyType) => buyType switch
    {
        1 => UiSprite("icon_currency_gold_small"),
        2 => UiSprite("icon_currency_gem_small"),
        5 => UiSprite("icon_currency_ad_small"),
        6 => UiSprite("icon_currency_key_small_1"),
        _ => null,
    };

    /// <summary>
    /// These names become parts of keys, so their spelling must match the data: MORDERN leads to
    /// "Common_Mordern" and "hero_age_mordern".
    /// </summary>
    private static string? EraName(EERA_TYPE type) => type switch
    {
        EERA_TYPE.ANCIENT => "Ancient",
        EERA_TYPE.MEDIEVAL => "Medieval",
        EERA_TYPE.MORDERN => "Mordern",
        EERA_TYPE.FUTURE => "Future",
        _ => null,
    };

    private static string? RoleName(EROLE_TYPE type) => type switch
    {
        EROLE_TYPE.MELEE => "Melee",
        EROLE_TYPE.DEFENSE => "Defense",
        EROLE_TYPE.RANGED => "Ranged",
        EROLE_TYPE.SUPPORT => "Support",
        _ => null,
    };

    private static string? VolleyName(EVOLLEY_TYPE type) => type switch
    {
        EVOLLEY_TYPE.REFLECT => "Reflect",
        EVOLLEY_TYPE.PIERCING => "Piercing",
        _ => null,
    };

    private static string Around(string prefix, string? name, string suffix = "") => name == null ? "" : prefix + name + suffix;

    private static string SpriteName(string prefix, string? name, string suffix = "") => Around(prefix, name?.ToLowerInvariant(), suffix);

    private static string TextOrEmpty(string key) => key.Length == 0 ? "" : GetText(key);

    private static Sprite? UiSprite(string name) => Core.RSS.GetUISprite(name, "");
}
