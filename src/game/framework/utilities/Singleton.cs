namespace Harrow.Common;

/// <summary>A plain object of which a run has one, made and initialised on first use.</summary>
public abstract class Singleton<TClass>
    where TClass : Singleton<TClass>, new()
{
    private bool isInitialized;

    public static TClass instance
    {
        get
        {
            var single = Runtime.Shared<TClass>();
            if (!single.isInitialized)
            {
                single.isInitialized = true;
                single.Initialize();
            }

            return single;
        }
    }

    public virtual void Initialize() { }
}
