namespace HarrowDeck.Framework.Utilities;

/// <summary>Short number texts and shuffling.</summary>
public static class RunnelUtility
{
    /// <summary>999 stays 999, 1500 becomes 1.5K and 12345 becomes 12K.</summary>
    public static string GetNumberWithK(float number)
    {
        if (number < 1000)
        {
            return ((long)MathF.Round(number)).ToString(CultureInfo.InvariantCulture);
        }

        var thousands = number / 1000;
        return thousands % 1 != 0 && thousands < 10 ? $"{thousands:F1}K" : $"{thousands:F0}K";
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
