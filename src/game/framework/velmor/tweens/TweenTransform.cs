namespace Quillon.Tween;

/// <summary>Moves, turns and scales its object from the placement of one reference object to that of another.</summary>
public sealed class TweenTransform : Tween
{
    public required SceneObject _from;
    public required SceneObject _to;

    public TweenPosition _position { get; } = new();

    public TweenRotation _rotation { get; } = new();

    public TweenScale _scale { get; } = new();

    public override void Init()
    {
        Attach(_position, static reference => new Vector3(reference.Position, 0));
        Attach(_rotation, static reference => new Vector3(0, 0, reference.Rotation));
        Attach(_scale, static reference => new Vector3(reference.Scale, 1));
    }

    // A tween works out its change when it is created, so it gets its ends before it joins the object.
    private void Attach(TweenGenericVector3 part, Func<SceneObject, Vector3> read)
    {
        part.Setting(read(_from), read(_to), this);
        if (Object.Components.Contains(part))
        {
            part.Init();
        }
        else
        {
            Object.Add(part);
        }
    }
}
