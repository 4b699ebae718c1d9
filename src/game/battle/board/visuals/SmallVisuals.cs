namespace HarrowDeck.Battle.Board.Visuals;

/// <summary>Fades a group of sprites away together.</summary>
public sealed class DissolveFinish : Component
{
    public SceneObject? baseParent;
    public required List<WorldSprite> targetList;
    public float dissolveTime = 1;

    public void Finish(Action callback)
    {
        var fades = Tween.Sequence(this);
        targetList.ForEach(sprite => fades.Join(sprite.FadeTo(0, dissolveTime)));
        fades.Then(callback);
    }
}

/// <summary>A bar with a second one that trails behind it.</summary>
public sealed class SliderFollow : Component
{
    public required Gauge slider;
    public Gauge? followSlider;

    public void SetValue(float value, bool isFollow)
    {
        slider.Value = value;
        if (followSlider == null)
        {
            return;
        }

        Tween.KillAll(followSlider);
        if (isFollow)
        {
            followSlider.ValueTo(value, 1);
        }
        else
        {
            followSlider.Value = value;
        }
    }
}

/// <summary>Sizes the particles on its object by the screen, once. Their style must scale with the object.</summary>
public class par_ScreenResize : Component
{
    public Particles? ps;
    public float hSliderValueX = 1;
    public float hSliderValueY = 1;

    protected override void OnStart() => Resize();

    protected void Resize()
    {
        ps ??= Object.Require<Particles>();
        ps.Object.Scale = new Vector2(hSliderValueX, hSliderValueY) * Screen.Size;
    }
}

/// <summary>The same from its creation on and in every frame, to try values out.</summary>
public sealed class par_ScreenResizeTest : par_ScreenResize
{
    protected override void OnCreate() => Resize();

    protected override void OnUpdate() => Resize();
}

/// <summary>Marks a core chip.</summary>
public sealed class Chip : Component;

/// <summary>Marks the strike that a merge launches.</summary>
public sealed class MergeMissile : Component;
