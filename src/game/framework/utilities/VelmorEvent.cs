/*
 * Keeps a multicast delegate with a separate counter beside it, which adding, removing and
 * clearing listeners update by hand; invoking it with no listeners does nothing.
 */
namespace HarrowDeck.Framework.Utilities;

/// <summary>An event that counts its listeners.</summary>
public sealed class VelmorEvent
{
    private Action? listeners;

    public int listnerCount { get; private set; }

    public void AddListner(Action call)
    {
        listeners += call;
        listnerCount++;
    }

    public void RemoveListner(Action call)
    {
        listeners -= call;
        listnerCount--;
    }

    public void RemoveAllListner()
    {
        listeners = null;
        listnerCount = 0;
    }

    public void Invoke() => listeners?.Invoke();
}
