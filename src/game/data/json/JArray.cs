/*
 * Wraps a List of tokens behind the JToken members, so callers reach it by index or with foreach.
 * Add and the index setter store the Null token in place of a C# null, and AddRange goes through
 * Add to get the same treatment. ToJson hands the array to a new JsonSerializer, which walks it
 * through Count and the enumerator.
 */
using System.Diagnostics.CodeAnalysis;

namespace Velmor.Scripting.Json;

/// <summary>An ordered list of tokens.</summary>
public sealed class JArray : JToken
{
    private readonly List<JToken> items;

    public JArray() => items = [];

    /// <summary>
    /// The sequence is copied into a new list, so later changes to it do not show here, but the
    /// tokens themselves are shared.
    /// </summary>
    public JArray(IEnumerable<JToken> items) => this.items = [.. items ?? throw new ArgumentNullException(nameof(items))];

    public JArray(params JToken[] items)
        : this(items.AsEnumerable())
    {
    }

    public override JTokenType Type => JTokenType.Array;

    public override int Count => items.Count;

    [AllowNull]
    public override JToken this[int index] { get => items[index]; set => items[index] = value ?? Null; }

    public override void Add(JToken? element) => items.Add(element ?? Null);

    public override void AddRange(IEnumerable<JToken?> elements)
    {
        ArgumentNullException.ThrowIfNull(elements);
        // Elements go in one at a time, so if the sequence throws midway, those already added
        // stay.
        foreach (var element in elements)
        {
            Add(element);
        }
    }

    public override void RemoteAt(int index) => items.RemoveAt(index);

    public override int RemoveAll(Predicate<JToken> match) => items.RemoveAll(match);

    public override void Clear() => items.Clear();

    public override IEnumerator<JToken> GetEnumerator() => items.GetEnumerator();

    public override string ToJson(bool writeIndent, string? numberFormat, bool escapeUnicode, bool escapeSlash) =>
        new JsonSerializer(writeIndent, numberFormat, escapeUnicode, escapeSlash).Serialize(this);
}
