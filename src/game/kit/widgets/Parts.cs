namespace HarrowDeck.UiKit;

/// <summary>An icon with a number.</summary>
public sealed class Amount : Component
{
    public required Image Icon { get; init; }

    public required Label Label { get; init; }
}

/// <summary>A few words on a coloured ground.</summary>
public sealed class Plate : Component
{
    public required Label Label { get; init; }

    public required Box Ground { get; init; }
}

/// <summary>A gauge with a label over it.</summary>
public sealed class Bar : Gauge
{
    public required Box Filling { get; init; }

    public required Label Label { get; init; }
}

/// <summary>A portrait card.</summary>
public sealed class Card : Component
{
    public required Box Back { get; init; }

    public required Image Picture { get; init; }

    public required Label Corner { get; init; }

    public required Label Title { get; init; }

    public required Bar Bar { get; init; }
}

/// <summary>A square cell for an item.</summary>
public sealed class Tile : Component
{
    public required Box Back { get; init; }

    public required Image Icon { get; init; }

    public required Label Count { get; init; }
}
