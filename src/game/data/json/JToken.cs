/*
 * Gives JSON nodes one common type, so callers can walk a tree without casting, as in
 * token["a"][0].ToInt. Parse builds the tree through JTokenParser, the implicit operators wrap
 * plain values, and ToJson, which each kind supplies, turns it back into text. The virtual members
 * hold the answers for kinds they do not suit, and a kind overrides those that fit it. Tokens are
 * mutable and held by reference, so a token placed in two containers changes in both.
 */
using System.Collections;
using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;

namespace Velmor.Scripting.Json;

/// <summary>
/// Any node of a JSON tree. Each kind answers what suits it: for the rest, the As methods give nothing and the other members throw
/// <see cref="NotImplementedException"/>.
/// </summary>
public abstract class JToken : IEnumerable<JToken>
{
    /// <summary>
    /// The containers' Add methods and setters store this token in place of a C# null.
    /// </summary>
    public static JToken Null => JNull.Shared;

    public abstract JTokenType Type { get; }

    /// <summary>
    /// Goes with the empty enumeration below: a foreach over a number or a text runs no steps and
    /// does not throw.
    /// </summary>
    public virtual int Count => 0;

    public virtual string PropertyKey => throw Unsupported();

    [AllowNull]
    public virtual JToken PropertyValue { get => throw Unsupported(); set => throw Unsupported(); }

    public virtual IEnumerable<string> Keys => [];

    public virtual bool ToBool { get => throw Unsupported(); set => throw Unsupported(); }

    public virtual string ToStringValue { get => throw Unsupported(); set => throw Unsupported(); }

    public virtual int ToInt { get => throw Unsupported(); set => throw Unsupported(); }

    public virtual long ToLong { get => throw Unsupported(); set => throw Unsupported(); }

    public virtual ulong ToULong { get => throw Unsupported(); set => throw Unsupported(); }

    public virtual float ToFloat { get => throw Unsupported(); set => throw Unsupported(); }

    public virtual double ToDouble { get => throw Unsupported(); set => throw Unsupported(); }

    public virtual decimal ToDecimal { get => throw Unsupported(); set => throw Unsupported(); }

    [AllowNull]
    public virtual JToken this[int index] { get => throw Unsupported(); set => throw Unsupported(); }

    [AllowNull]
    public virtual JToken this[string key] { get => throw Unsupported(); set => throw Unsupported(); }

    /// <summary>
    /// A C# null becomes the JSON null token, so the result can be used without a null check.
    /// </summary>
    public static implicit operator JToken(string? value) => value == null ? JNull.Shared : new JString(value);

    public static implicit operator JToken(bool value) => value ? JBool.True : JBool.False;

    public static implicit operator JToken(byte value) => new JNumber(value);

    public static implicit operator JToken(ushort value) => new JNumber(value);

    public static implicit operator JToken(uint value) => new JNumber(value);

    /// <summary>
    /// A double holds whole numbers exactly only up to 2^53, so 9007199254740993 is stored as
    /// 9007199254740992. The long operator rounds in the same way.
    /// </summary>
    public static implicit operator JToken(ulong value) => new JNumber(value);

    public static implicit operator JToken(sbyte value) => new JNumber(value);

    public static implicit operator JToken(short value) => new JNumber(value);

    public static implicit operator JToken(int value) => new JNumber(value);

    public static implicit operator JToken(long value) => new JNumber(value);

    /// <summary>
    /// Widening keeps the float's rounding error: 0.1f is written in the default format as
    /// 0.100000001490116.
    /// </summary>
    public static implicit operator JToken(float value) => new JNumber(value);

    public static implicit operator JToken(double value) => new JNumber(value);

    /// <summary>
    /// A decimal can carry more digits than a double, so a long one may not come back unchanged.
    /// </summary>
    public static implicit operator JToken(decimal value) => new JNumber((double)value);

    /// <summary>Reads the first value of the text; whatever follows it is not looked at.</summary>
    public static JToken Parse(string json) => new JTokenParser(json).Parse();

    /// <summary>
    /// Answers false instead of throwing, so a key can be tested without looking at Type first.
    /// TryGetValue keeps to the same rule.
    /// </summary>
    public virtual bool ContainsKey(string key) => false;

    public virtual bool TryGetValue(string key, [NotNullWhen(true)] out JToken? value)
    {
        value = null;
        return false;
    }

    public virtual void Add(JToken? element) => throw Unsupported();

    public virtual void AddRange(IEnumerable<JToken?> elements) => throw Unsupported();

    public virtual void Add(string propertyKey, JToken? propertyValue) => throw Unsupported();

    public virtual void AddRange(IEnumerable<KeyValuePair<string, JToken?>> properties) => throw Unsupported();

    /// <summary>Removes an array's element.</summary>
    public virtual void RemoteAt(int index) => throw Unsupported();

    /// <summary>Removes an object's first property with this key, and tells whether there was one.</summary>
    public virtual bool Remote(string key) => throw Unsupported();

    public virtual int RemoveAll(Predicate<JToken> match) => throw Unsupported();

    public virtual void Clear() => throw Unsupported();

    public virtual bool IsNull() => false;

    public virtual bool? AsBool() => null;

    public virtual string? AsString() => null;

    /// <summary>
    /// Texts are not converted: on the string "5" this gives null, while ToInt throws.
    /// </summary>
    public virtual int? AsInt() => null;

    public virtual long? AsLong() => null;

    public virtual ulong? AsULong() => null;

    public virtual float? AsFloat() => null;

    public virtual double? AsDouble() => null;

    public virtual decimal? AsDecimal() => null;

    public virtual IEnumerator<JToken> GetEnumerator() => Enumerable.Empty<JToken>().GetEnumerator();

    /// <summary>
    /// Goes through the virtual method, so one override serves both interfaces.
    /// </summary>
    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    public abstract string ToJson(bool writeIndent, string? numberFormat, bool escapeUnicode, bool escapeSlash);

    /// <summary>
    /// Builds the indented text of the whole subtree, which is costly for a large one.
    /// </summary>
    public override string ToString() => ToJson(writeIndent: true, numberFormat: null, escapeUnicode: false, escapeSlash: false);

    /// <summary>
    /// The compiler passes in the calling member's name, so JBool.True.ToInt throws with "A Bool
    /// token has no ToInt."; an indexer shows up as Item. The exception is returned, not thrown, so
    /// callers can use it in a throw expression.
    /// </summary>
    private NotImplementedException Unsupported([CallerMemberName] string member = "") => new($"A {Type} token has no {member}.");
}
