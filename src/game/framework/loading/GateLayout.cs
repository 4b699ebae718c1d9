namespace HarrowDeck.Framework.Loading;

/// <summary>The gate: two doors that slam shut at once, and part at the trigger.</summary>
public static class GateLayout
{
    // The lobby is taken away half a second after the gate appears.
    private const float CloseSeconds = 0.42f;
    private const float OpenSeconds = 0.75f;

    public static SceneObject Build()
    {
        var left = Kit.Picture("gate_left").Pin(Align.Left).Object;
        var right = Kit.Picture("gate_right").Pin(Align.Right).Object;
        void Part(float opening)
        {
            left.Rect.AnchoredPosition = new Vector2(-opening * left.Rect.Size.X, 0);
            right.Rect.AnchoredPosition = new Vector2(opening * right.Rect.Size.X, 0);
        }

        var animator = new Animator(
            new AnimationState("close", CloseSeconds, t => Part(1 - Ease.OutBounce.At(t))),
            new AnimationState(LoadingSceneManager.OpenTrigger, OpenSeconds, t => Part(Ease.InOutCubic.At(t))))
        {
            IsRealTime = true,
        };
        return Kit.Canvas("Gate", CanvasOrder.Curtain, Kit.Blocker(), left, right)
            .Carrying(animator, new LoadingSceneManager { loadingSceneAnimator = animator });
    }
}
