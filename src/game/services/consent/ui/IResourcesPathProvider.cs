namespace Velmor.Policies.UserAgreement;

/// <summary>Tells the consent interface where its fonts are.</summary>
public interface IResourcesPathProvider
{
    string GetFontAssetDirPath();
}

/// <summary>The folder in which the game packs its fonts.</summary>
public sealed class DefaultResourcesPathProvider : IResourcesPathProvider
{
    public string GetFontAssetDirPath() => "Font";
}
