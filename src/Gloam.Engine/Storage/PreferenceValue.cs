/*
 * Holds one typed setting as the preference store keeps it in memory and its text format writes
 * it. Each Of overload sets the kind and the matching field and leaves the others at zero or null,
 * so Equals can compare all the fields without branching on the kind. The store relies on that
 * equality to skip a set that changes nothing.
 */
namespace Gloam.Engine;

internal enum PreferenceKind : byte
{
    Int,
    Float,
    String,
}

/// <summary>One stored value; a key holds exactly one type at a time.</summary>
internal readonly struct PreferenceValue : IEquatable<PreferenceValue>
{
    public readonly PreferenceKind kind;
    public readonly int intValue;
    public readonly float floatValue;
    public readonly string? stringValue;

    PreferenceValue(PreferenceKind kind, int i, float f, string? s)
    {
        this.kind = kind;
        intValue = i;
        floatValue = f;
        stringValue = s;
    }

    public static PreferenceValue Of(int v) => new(PreferenceKind.Int, v, 0f, null);

    public static PreferenceValue Of(float v) => new(PreferenceKind.Float, 0, v, null);

    public static PreferenceValue Of(string v) => new(PreferenceKind.String, 0, 0f, v);

    // Floats compare by bits so that NaN equals itself and -0 differs from 0.
    public bool Equals(PreferenceValue o) =>
        kind == o.kind && intValue == o.intValue &&
        BitConverter.SingleToInt32Bits(floatValue) == BitConverter.SingleToInt32Bits(o.floatValue) &&
        string.Equals(stringValue, o.stringValue, StringComparison.Ordinal);

    public override bool Equals(object? obj) => obj is PreferenceValue v && Equals(v);

    /// <summary>
    /// Hashes the float by its bits, as Equals compares it, so equal values get equal hashes.
    /// </summary>
    public override int GetHashCode() => HashCode.Combine(kind, intValue, BitConverter.SingleToInt32Bits(floatValue), stringValue);
}
