namespace HarrowDeck.Scenes;

/// <summary>The sorting layers of the world.</summary>
public static class Layers
{
    public const string Ground = "Ground";
    public const string Board = "Board";
    public const string Installs = "Installs";
    public const string Enemies = "Enemies";
    public const string Units = "Units";
    public const string Bullets = "Bullets";
    public const string Effects = "Effects";
    public const string Numbers = "Numbers";
    public const string DraggingUnit = "DraggingUnit";
    public const string Overlay = "Overlay";

    public static string[] BackToFront =>
        [Ground, Board, SortingLayers.Default, Installs, Enemies, Units, Bullets, Effects, Numbers, DraggingUnit, Overlay];
}
