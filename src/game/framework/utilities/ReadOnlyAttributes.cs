namespace HarrowDeck.Framework.Utilities;

/// <summary>Marks a field that an inspector shows but does not let anyone change.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class ReadOnlyAttribute : Attribute;

/// <summary>Marks the first of a run of read-only fields.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class BeginReadOnlyGroupAttribute : Attribute;

/// <summary>Marks the end of a run of read-only fields.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class EndReadOnlyGroupAttribute : Attribute;
