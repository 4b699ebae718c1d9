/*
 * Drives the loading page's fill, percent label and flourishes. LoadingProcess in StateManager
 * reaches it through the static instance, charges the gauge in two steps with SetGageChargeType
 * and finishes with SetGage(1). Both ways of filling end in CelebrateIfFull, which fires the full
 * state once the gauge reaches 1.
 */
namespace HarrowDeck.Framework.Loading;

/// <summary>The loading screen's gauge.</summary>
public sealed class LoadingUI : Component
{
    public const string RestState = "rest";
    public const string FullState = "full";

    public required SceneObject objLoadingPage;
    public required Image imgLoadingGage;
    public required Label txtGage;

    /// <summary>The gauge's flourishes: played when it is full, rewound when the page is hidden.</summary>
    public List<Animator> tweeners = [];

    public static LoadingUI instance { get; private set; } = null!;

    /// <summary>Fills the gauge up to <paramref name="gage"/>, by <paramref name="speed"/> each second of game time.</summary>
    public IEnumerator<Wait> SetGageChargeType(float gage, float speed)
    {
        ShowPercent(imgLoadingGage.FillAmount);
        // The next fill is worked out before the wait and applied after it. A step that would
        // reach the target ends the loop, and the assignment below lands on it exactly; a target
        // under the present fill is therefore set at once.
        while (imgLoadingGage.FillAmount + (speed * Time.Delta) is var next && next < gage)
        {
            yield return Wait.Frame;
            imgLoadingGage.FillAmount = next;
            ShowPercent(next);
        }

        imgLoadingGage.FillAmount = gage;
        CelebrateIfFull(gage);
        yield return Wait.Frame;
    }

    public void SetGage(float gage)
    {
        imgLoadingGage.FillAmount = gage;
        ShowPercent(gage);
        CelebrateIfFull(gage);
    }

    public void SetLoadingPage(bool set)
    {
        if (!set)
        {
            tweeners.ForEach(static tweener => tweener.Fire(RestState));
        }

        objLoadingPage.Active = set;
    }

    protected override void OnCreate()
    {
        // A living instance keeps its place when another one is created.
        if (!instance.IsAlive())
        {
            instance = this;
        }

        tweeners = imgLoadingGage.Object.GetAllBelow<Animator>();
    }

    private void ShowPercent(float fill) => txtGage.SetNumber((long)MathF.Round(fill * 100), "N0", suffix: "%");

    private void CelebrateIfFull(float gage)
    {
        if (gage >= 1)
        {
            ShowPercent(1);
            tweeners.ForEach(static tweener => tweener.Fire(FullState));
        }
    }
}
