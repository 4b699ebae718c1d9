namespace Quillon.Tween;

/// <summary>Tweens the target's local or anchored position.</summary>
public sealed class TweenPosition : TweenGenericVector3
{
    public bool _isAnchoredPosition;

    public override void SetValue(Vector3 value)
    {
        if (_isAnchoredPosition)
        {
            Target.Rect.AnchoredPosition = value.AsVector2();
        }
        else
        {
            Target.LocalPosition = value.AsVector2();
        }
    }

    public override Vector3 GetValue() => new(_isAnchoredPosition ? Target.Rect.AnchoredPosition : Target.LocalPosition, 0);
}

/// <summary>Tweens the target's local rotation.</summary>
public sealed class TweenRotation : TweenGenericVector3
{
    public override void SetValue(Vector3 value) => Target.LocalRotation = value.Z;

    public override Vector3 GetValue() => new(0, 0, Target.LocalRotation);
}

/// <summary>Tweens the target's scale, which goes back to its first value whenever the component is enabled.</summary>
public sealed class TweenScale : TweenGenericVector3
{
    public override void SetValue(Vector3 value) => Target.Scale = value.AsVector2();

    public override Vector3 GetValue() => new(Target.Scale, 1);

    public SceneObject GetTarget() => Target;

    public void SetTarget(SceneObject goTarget) => _target = goTarget;

    protected override void OnEnable() => SetValue(From);
}
