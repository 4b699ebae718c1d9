namespace HarrowDeck.Battle.Flow.Hud;

/// <summary>Two colours that the battle scene shares.</summary>
public sealed class ColorManager : Component
{
    public Color white;
    public Color gray;

    public static ColorManager instance { get; private set; } = null!;

    protected override void OnCreate() => instance = this;
}

/// <summary>The parts of a tank's own level badge. The board draws the badges, so it has nothing to update.</summary>
public sealed class LevelInfo : Component
{
    public Color Indigo;
    public Color gold;
    public WorldText? mergeLevelText;
    public WorldSprite? mergeBackground;

    public void UpdateLevelInfo(int level)
    {
    }
}

/// <summary>The parts of a power-up preview.</summary>
public sealed class TankUpgrade : Component
{
    public Image? tankPreviewIcon;
    public Label? costText;
    public Label? levelText;
}

/// <summary>Marks the layer that holds the toast.</summary>
public sealed class ToastController : Component;
