namespace HarrowDeck.Engine.Basics;

/// <summary>Calls into the game so that an error ends only that callback, and is logged.</summary>
internal static class Guard
{
    public static void Run(Action? callback)
    {
        if (callback != null)
        {
            Run(static action => action(), callback);
        }
    }

    public static void Run<T>(Action<T>? callback, T argument)
    {
        try
        {
            callback?.Invoke(argument);
        }
        catch (Exception error)
        {
            Log.Error(error);
        }
    }
}
