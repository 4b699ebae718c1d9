using static HarrowDeck.Battle.Board.CommonData;

namespace HarrowDeck.Battle.Board.Choice;

/// <summary>The bar of the chosen conditional and passive cores. It also puts each tank core's icon on its deck slot.</summary>
public sealed class CoreIndicatorController : Component
{
    /// <summary>Where a flying chip lands. It lies above the choice panel, and so outside the bar.</summary>
    public required SceneObject chipWaveStart;

    public UiGroup canvasGroup = null!;

    /// <summary>Slot i shows entry i of the chosen cores.</summary>
    public required CoreIndicator[] coreIndicators;

    public bool isChipMoving;

    /// <summary>The blank place after the last indicator shown.</summary>
    public required SceneObject nextPlace;

    public static CoreIndicatorController instance { get; private set; } = null!;

    public void AimAtNextPlace() => chipWaveStart.Position = nextPlace.Rect.ScreenCentre;

    public void UpdateCoreIndicator()
    {
        if (isChipMoving)
        {
            Log.Info("The bar waits for the chip to land");
            return;
        }

        foreach (var (index, core) in CommonCoreManager.instance.commonCoreList.Index())
        {
            if (core.id == 0 || core.condition == CommonCoreEnum.Immediate)
            {
                continue;
            }

            if (core.condition == CommonCoreEnum.TankCore)
            {
                ShowOnDeckSlot(core.id);
            }
            else if (index < coreIndicators.Length)
            {
                canvasGroup.Alpha = 1;
                coreIndicators[index].Object.Active = true;
                coreIndicators[index].SetCoreIndicator(core);
            }
        }
    }

    protected override void OnCreate()
    {
        instance = this;
        canvasGroup = Object.Require<UiGroup>();
        canvasGroup.Alpha = 0;
    }

    private static void ShowOnDeckSlot(int tankId)
    {
        var slot = SceneLoader.instance.selectedTanks.FindIndex(tank => tank.id == tankId);
        UIManager.instance.tankDeckHolders.ElementAtOrDefault(slot)?.SetTankCore(DataManager_A.instance.GetTankCore(tankId).icon);
    }
}
