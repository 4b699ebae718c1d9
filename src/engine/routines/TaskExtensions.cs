namespace HarrowDeck.Engine.Routines;

/// <summary>For tasks that nobody awaits.</summary>
public static class TaskExtensions
{
    /// <summary>Lets the task run on by itself. Its error is logged; its cancellation is not an error.</summary>
    public static async void Forget(this Task task)
    {
        try
        {
            await task;
        }
        catch (OperationCanceledException)
        {
            // Its owner is gone, and with it the reason to finish.
        }
        catch (Exception error)
        {
            Log.Error(error);
        }
    }
}
