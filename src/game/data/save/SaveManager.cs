namespace HarrowDeck.Data.Save;

/// <summary>A scene marker with no behaviour. The player data manager does the saving.</summary>
public sealed class SaveManager : Component;
