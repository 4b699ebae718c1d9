namespace Velmor.Policies.UserAgreement;

/// <summary>
/// The templates and fonts packed with the consent interface. Fetched content names the font, so a path is only ever looked up
/// in these tables and never reaches the file system.
/// </summary>
public static class ResourceUtils
{
    private static readonly Dictionary<string, Func<SceneObject>> Templates = new()
    {
        [UserAgreementManager.TemplatePath] = UserAgreementLayout.Build,
    };

    private static readonly Dictionary<string, Font> Fonts = new()
    {
        ["Font/English"] = Font.English,
        ["Font/Korean"] = Font.Korean,
        ["Font/Japanese"] = Font.Japanese,
        ["Font/SimplifiedChinese"] = Font.SimplifiedChinese,
        ["Font/TraditionalChinese"] = Font.TraditionalChinese,
    };

    public static async Task<T?> InstantiateTemplateAsync<T>(string path)
        where T : Component
    {
        await Wait.Frame;
        var build = Templates.GetValueOrDefault(path) ?? throw new FileNotFoundException(
            $"Please make sure the template is located in the correct folder. Template not found at path: {path}");
        return build().Spawn().GetBelow<T>();
    }

    public static async Task<Font> LoadFontAssetAsync(string fontAssetPath)
    {
        await Wait.Frame;
        return Fonts.GetValueOrDefault(fontAssetPath) ?? throw new FileNotFoundException(
            $"Please make sure the font asset is located in the correct folder. Font not found at path: {fontAssetPath}");
    }
}
