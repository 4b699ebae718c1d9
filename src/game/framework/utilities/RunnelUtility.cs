namespace HarrowDeck.Framework.Utilities;

/// <summary>Short number texts and shuffling.</summary>
public static class RunnelUtility
{
    private static readonly HashSet<string> ShortNumbers = [];

    /// <summary>999 stays 999, 1500 becomes 1.5K and 12345 becomes 12K.</summary>
    public static string GetNumberWithK(float number)
    {
        Span<char> buffer = stackalloc char[64];
        var thousands = number / 1000;
        int length;
        _ = number < 1000 ? buffer.TryWrite($"{(long)MathF.Round(number)}", out length)
            : thousands % 1 != 0 && thousands < 10 ? buffer.TryWrite($"{thousands:F1}K", out length)
            : buffer.TryWrite($"{thousands:F0}K", out length);

        // Every hit shows two of these, and there are few different ones, so each is made only once.
        var known = ShortNumbers.GetAlternateLookup<ReadOnlySpan<char>>();
        if (!known.TryGetValue(buffer[..length], out var text))
        {
            ShortNumbers.Add(text = new string(buffer[..length]));
        }

        return text;
    }

    /// <summary>Shuffles the list in place and returns it.</summary>
    public static List<T> ShuffleList<T>(List<T> list)
    {
        for (var i = 0; i < list.Count; i++)
        {
            var other = Rng.Game.Range(i, list.Count);
            (list[i], list[other]) = (list[other], list[i]);
        }

        return list;
    }
}
