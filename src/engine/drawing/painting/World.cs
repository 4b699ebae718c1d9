/*
 * Holds the registered renderers in no particular order and sorts a fresh selection on every Draw.
 * Visible renderers and their sort keys go into two parallel lists, which are sorted together,
 * drawn and cleared. Each renderer's Place is its index among those running.
 */
using System.Runtime.InteropServices;

namespace HarrowDeck.Engine.Drawing;

/// <summary>The cameras and renderers that are running. They are put in order only when a frame is really drawn.</summary>
internal sealed class World
{
    private readonly List<WorldRenderer> running = [];
    private readonly List<WorldRenderer> visible = [];
    private readonly List<ulong> sortKeys = [];

    public List<Camera> Cameras { get; } = [];

    public string[] Layers { get; set; } = [SortingLayers.Default];

    public uint RenderersMade { get; set; }

    public void Add(WorldRenderer renderer)
    {
        renderer.Place = running.Count;
        running.Add(renderer);
    }

    /// <summary>
    /// Fills the gap with the last renderer, so nothing else shifts: of three, removing the one at
    /// 0 moves the one at 2 there.
    /// </summary>
    public void Remove(WorldRenderer renderer)
    {
        var last = running[^1];
        last.Place = renderer.Place;
        running[renderer.Place] = last;
        running.RemoveAt(running.Count - 1);
    }

    public void Draw(Painter painter)
    {
        foreach (var renderer in running)
        {
            if (renderer.IsVisible)
            {
                visible.Add(renderer);
                sortKeys.Add(renderer.SortKey);
            }
        }

        // This sort is not stable, so renderers with equal keys have no fixed order between them.
        CollectionsMarshal.AsSpan(sortKeys).Sort(CollectionsMarshal.AsSpan(visible));
        foreach (var renderer in visible)
        {
            Guard.Run(static call => call.renderer.Draw(call.painter), (renderer, painter));
        }

        painter.Batch.Flush();
        visible.Clear();
        sortKeys.Clear();
    }
}
