using System.Diagnostics.CodeAnalysis;

namespace HarrowDeck.Engine.Scenes;

/// <summary>Something that can be destroyed while references to it are still held.</summary>
public interface IDestroyable
{
    bool IsDestroyed { get; }
}

/// <summary>The one test for "is it still there".</summary>
public static class Destroyables
{
    /// <summary>False for null, and from the end of the frame in which the thing was destroyed.</summary>
    public static bool IsAlive([NotNullWhen(true)] this IDestroyable? thing) => thing is { IsDestroyed: false };

    /// <summary>The thing while it is alive, else null: <c>LobbyUI.instance.IfAlive()?.SycnTopUI()</c>.</summary>
    public static T? IfAlive<T>(this T? thing)
        where T : class, IDestroyable => thing.IsAlive() ? thing : null;
}
