namespace Quillon.Tween;

/// <summary>A tween of one value between <see cref="From"/> and <see cref="To"/>.</summary>
public abstract class TweenGeneric<T> : Tween
    where T : struct
{
    /// <summary>The object that is animated; without one, the component's own.</summary>
    public SceneObject? _target;

    private T _by;

    public T From { get; set; }

    public T To { get; set; }

    protected SceneObject Target => _target ??= Object;

    public override void Init()
    {
        GenericInInit();
        if (!isAbsolute)
        {
            From = Sum(From, GetValue());
            To = Sum(To, GetValue());
        }

        _by = Subtraction(To, From);
        SetValue(isForward ? From : To);
    }

    public override void ListenUpdate(float factor) => SetValue(Sum(From, Multiply(_by, factor)));

    /// <summary>Takes effect at the next <see cref="Init"/>.</summary>
    public void Setting(T from, T to, Tween source)
    {
        Setting(source);
        (From, To) = (from, to);
    }

    public abstract void SetValue(T value);

    public abstract T GetValue();

    protected abstract T Sum(T a, T b);

    protected abstract T Subtraction(T a, T b);

    protected abstract T Multiply(T value, float factor);

    protected virtual void GenericInInit() { }
}

/// <summary>A tween of a number.</summary>
public abstract class TweenGenericFloat : TweenGeneric<float>
{
    protected override float Sum(float a, float b) => a + b;

    protected override float Subtraction(float a, float b) => a - b;

    protected override float Multiply(float value, float factor) => value * factor;
}

/// <summary>A tween of three numbers. On a flat screen, positions and scales use x and y, and rotations use z.</summary>
public abstract class TweenGenericVector3 : TweenGeneric<Vector3>
{
    protected override Vector3 Sum(Vector3 a, Vector3 b) => a + b;

    protected override Vector3 Subtraction(Vector3 a, Vector3 b) => a - b;

    protected override Vector3 Multiply(Vector3 value, float factor) => value * factor;
}

/// <summary>A tween of a colour, alpha included.</summary>
public abstract class TweenGenericColor : TweenGeneric<Color>
{
    protected override Color Sum(Color a, Color b) => new(a.R + b.R, a.G + b.G, a.B + b.B, a.A + b.A);

    protected override Color Subtraction(Color a, Color b) => Sum(a, Multiply(b, -1));

    protected override Color Multiply(Color value, float factor) => value * new Color(factor, factor, factor, factor);
}
