namespace HarrowDeck.Engine.Sound.Synthesis;

/// <summary>Everything that a recipe file says: the notes of a sound and how they are finished.</summary>
internal sealed class Recipe
{
    public List<Note> Notes { get; } = [];

    /// <summary>The peak of the finished sound, as a fraction of full scale.</summary>
    public float Level { get; set; } = 0.4f;

    /// <summary>How many copies may sound at once.</summary>
    public int Limit { get; set; } = 2;

    /// <summary>Seconds after which the sound starts over; null for a sound that ends.</summary>
    public double? LoopLength { get; set; }
}
