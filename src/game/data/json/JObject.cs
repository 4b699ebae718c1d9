/*
 * Keeps JProperty tokens in a list and finds a key by scanning it in Find, so order is kept but a
 * look-up takes longer as the object grows. Add and the key setter do not bring in a second copy
 * of a key, while the constructors take the properties as they come. Enumeration and RemoveAll
 * deal in the JProperty tokens, not in their values.
 */
using System.Diagnostics.CodeAnalysis;

namespace Velmor.Scripting.Json;

/// <summary>Properties in the order they came. A parsed object may hold a key twice; look-ups then see the first.</summary>
public sealed class JObject : JToken
{
    private readonly List<JProperty> properties;

    public JObject() => properties = [];

    /// <summary>
    /// Repeated keys pass through here: {"a":1,"a":2} gives a Count of 2, and ToJson writes both.
    /// </summary>
    public JObject(IEnumerable<JProperty> properties) =>
        this.properties = [.. properties ?? throw new ArgumentNullException(nameof(properties))];

    public JObject(params JProperty[] properties)
        : this(properties.AsEnumerable())
    {
    }

    public override JTokenType Type => JTokenType.Object;

    public override int Count => properties.Count;

    public override IEnumerable<string> Keys => properties.Select(static property => property.PropertyKey);

    [AllowNull]
    public override JToken this[string key]
    {
        get => Find(key)?.PropertyValue ?? throw new KeyNotFoundException($"\"{key}\" key does not found in Json Object.");
        set
        {
            if (Find(key) is { } property)
            {
                // Writing into the property found keeps its place in the order. If the key is held
                // twice, the later one keeps its old value.
                property.PropertyValue = value;
            }
            else
            {
                properties.Add(new JProperty(key, value));
            }
        }
    }

    public override bool ContainsKey(string key) => Find(key) != null;

    public override bool TryGetValue(string key, [NotNullWhen(true)] out JToken? value)
    {
        // A property holds the Null token rather than a C# null, so a key whose value is JSON null
        // still gives true.
        value = Find(key)?.PropertyValue;
        return value != null;
    }

    public override void Add(string propertyKey, JToken? propertyValue)
    {
        if (ContainsKey(propertyKey))
        {
            throw new ArgumentException($"Key is already exists. ({propertyKey})");
        }

        properties.Add(new JProperty(propertyKey, propertyValue));
    }

    public override void AddRange(IEnumerable<KeyValuePair<string, JToken?>> properties)
    {
        ArgumentNullException.ThrowIfNull(properties);
        // If a key is already there, Add throws and the pairs before it stay in the object.
        foreach (var (key, value) in properties)
        {
            Add(key, value);
        }
    }

    /// <summary>
    /// When a key is held twice, the second property answers look-ups once the first is gone.
    /// </summary>
    public override bool Remote(string key) => Find(key) is { } property && properties.Remove(property);

    /// <summary>
    /// The predicate must test PropertyKey or PropertyValue, since reading ToInt or the like on a
    /// JProperty throws.
    /// </summary>
    public override int RemoveAll(Predicate<JToken> match) => properties.RemoveAll(match);

    public override void Clear() => properties.Clear();

    public override IEnumerator<JToken> GetEnumerator() => properties.GetEnumerator();

    public override string ToJson(bool writeIndent, string? numberFormat, bool escapeUnicode, bool escapeSlash) =>
        new JsonSerializer(writeIndent, numberFormat, escapeUnicode, escapeSlash).Serialize(this);

    /// <summary>
    /// The comparison is ordinal, so "Id" and "id" are two keys.
    /// </summary>
    private JProperty? Find(string key) => properties.Find(property => property.PropertyKey == key);
}
