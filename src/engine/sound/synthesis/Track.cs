namespace HarrowDeck.Engine.Sound.Synthesis;

/// <summary>A layer or a track while its recipe is being read: an instrument, its timing and the notes so far.</summary>
internal sealed class Track
{
    private int firstSounding;

    public Instrument Instrument { get; set; } = new();
    public double Start { get; set; }
    public int Repeats { get; set; } = 1;
    public float Interval { get; set; }
    public int StepsInBeat { get; set; } = 2;
    public int Steps { get; private set; }
    public List<Note> Notes { get; } = [];

    /// <summary>Takes one step that starts these notes; none makes a rest.</summary>
    public void Strike(IEnumerable<Note> chord)
    {
        firstSounding = Notes.Count;
        Notes.AddRange(chord);
        Steps++;
    }

    /// <summary>Takes one step through which the last notes go on.</summary>
    public void Hold(float seconds)
    {
        for (int i = firstSounding; i < Notes.Count; i++)
        {
            Notes[i] = Notes[i] with { Length = Notes[i].Length + seconds };
        }

        Steps++;
    }
}
