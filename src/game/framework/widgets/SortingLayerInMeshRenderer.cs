namespace HarrowDeck.Framework.Widgets;

/// <summary>Sorts the effect on its object among the sprites.</summary>
public sealed class SortingLayerInMeshRenderer : Component
{
    public string sortingLayerName = SortingLayers.Default;
    public int sortingOrder;

    protected override void OnStart()
    {
        var renderer = Object.Require<WorldRenderer>();
        renderer.SortingLayer = sortingLayerName;
        renderer.SortingOrder = sortingOrder;
    }
}
