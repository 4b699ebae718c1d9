namespace HarrowDeck.Battle.Flow.Hud;

/// <summary>Two colours that the battle scene shares.</summary>
public sealed class ColorManager : Component
{
    public Color white;
    public Color gray;

    public static ColorManager instance { get; private set; } = null!;

    protected override void OnCreate() => instance = this;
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
