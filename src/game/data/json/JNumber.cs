namespace Velmor.Scripting.Json;

/// <summary>A number, held as a double. Read as an integer it is truncated, and stops at the ends of the integer's range.</summary>
public sealed class JNumber(double rawValue) : JValue<double>(rawValue)
{
    private const string DefaultFormat = "G15";

    public override JTokenType Type => JTokenType.Number;

    public override int ToInt { get => (int)RawValue; set => RawValue = value; }

    public override long ToLong { get => (long)RawValue; set => RawValue = value; }

    /// <summary>A negative number gives the bits of its signed value.</summary>
    public override ulong ToULong { get => RawValue < 0 ? (ulong)(long)RawValue : (ulong)RawValue; set => RawValue = value; }

    public override float ToFloat { get => (float)RawValue; set => RawValue = value; }

    public override double ToDouble { get => RawValue; set => RawValue = value; }

    public override decimal ToDecimal { get => (decimal)RawValue; set => RawValue = (double)value; }

    public override int? AsInt() => ToInt;

    public override long? AsLong() => ToLong;

    public override ulong? AsULong() => ToULong;

    public override float? AsFloat() => ToFloat;

    public override double? AsDouble() => ToDouble;

    public override decimal? AsDecimal() => ToDecimal;

    public override string ToJson(bool writeIndent, string? numberFormat, bool escapeUnicode, bool escapeSlash) =>
        RawValue.ToString(string.IsNullOrEmpty(numberFormat) ? DefaultFormat : numberFormat, CultureInfo.InvariantCulture);
}
