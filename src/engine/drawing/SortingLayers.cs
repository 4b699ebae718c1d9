namespace HarrowDeck.Engine.Drawing;

/// <summary>The named layers of the world. A later layer covers an earlier one, whatever the sorting orders within them.</summary>
public static class SortingLayers
{
    public const string Default = "Default";

    /// <summary>Names the layers from back to front, <see cref="Default"/> among them, before anything is shown.</summary>
    public static void Define(params string[] names) => Runtime.Shared<World>().Layers = names;

    internal static int IndexOf(string name)
    {
        var index = Array.IndexOf(Runtime.Shared<World>().Layers, name);
        if (index < 0)
        {
            Log.Error($"There is no sorting layer \"{name}\".");
        }

        return Math.Max(index, 0);
    }
}
