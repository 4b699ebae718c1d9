namespace Velmor.Buttons;

/// <summary>Starts the tweens on its object anew whenever it is enabled.</summary>
public sealed class PlayTweenOnEnalbe : Component
{
    public void PlayTween()
    {
        foreach (var tween in Object.Components.OfType<Quillon.Tween.Tween>().ToList())
        {
            tween.Init();
            tween.PlayForward();
        }
    }

    protected override void OnEnable() => PlayTween();
}
