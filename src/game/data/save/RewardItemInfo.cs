namespace HarrowDeck.Data.Save;

/// <summary>An amount of one item, or of the cards of one hero.</summary>
public sealed class RewardItemInfo
{
    /// <summary>An item key, or a hero key when <see cref="isHero"/> is set.</summary>
    public string itemKey = "";

    public int value;
    public bool isHero;

    /// <summary>Reads a reward as the master data writes it: "item_gold/500".</summary>
    public static RewardItemInfo Parse(string text)
    {
        var parts = text.Split('/');
        if (parts.Length < 2 || !int.TryParse(parts[1], CultureInfo.InvariantCulture, out var amount))
        {
            throw new FormatException($"\"{text}\" is not an item key, a slash and a whole number.");
        }

        return new RewardItemInfo { itemKey = parts[0], value = amount };
    }
}
