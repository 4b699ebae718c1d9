namespace HarrowDeck.Framework.Utilities;

/// <summary>A component of which only the first lives: a later one removes itself.</summary>
public abstract class SingletonBehaviour<T> : Component
    where T : SingletonBehaviour<T>
{
    public static T instance { get; private set; } = null!;

    protected override void OnCreate()
    {
        if (instance.IsAlive())
        {
            Remove();
        }
        else
        {
            instance = (T)this;
        }
    }

    protected override void OnDestroy()
    {
        if (instance == this)
        {
            instance = null!;
        }
    }
}
