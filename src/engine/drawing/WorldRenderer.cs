namespace HarrowDeck.Engine.Drawing;

/// <summary>Something that the camera sees. It is drawn by sorting layer, then by sorting order, then in order of creation.</summary>
public abstract class WorldRenderer : Component
{
    private const uint SerialMask = 0xFFFFFF;

    private int layerIndex = -1;
    private uint serial;

    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    public string SortingLayer
    {
        get;
        set
        {
            field = value;
            layerIndex = IsRunning ? SortingLayers.IndexOf(value) : -1;
        }
    } = SortingLayers.Default;

    public int SortingOrder { get; set; }

    internal int Place { get; set; }

    internal ulong SortKey => ((ulong)layerIndex << 56) | ((ulong)((long)SortingOrder - int.MinValue) << 24) | (serial & SerialMask);

    /// <summary>Whether there is anything to draw just now.</summary>
    protected internal virtual bool IsVisible => Color.A > 0;

    protected internal abstract void Draw(Painter painter);

    protected override void OnEnable()
    {
        var world = Runtime.Shared<World>();
        world.Add(this);
        if (serial == 0)
        {
            serial = ++world.RenderersMade;
        }

        if (layerIndex < 0)
        {
            layerIndex = SortingLayers.IndexOf(SortingLayer);
        }
    }

    protected override void OnDisable() => Runtime.Shared<World>().Remove(this);
}
