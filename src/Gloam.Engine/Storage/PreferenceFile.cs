using System.Globalization;
using System.Text;

namespace Gloam.Engine;

/// <summary>
/// The store's text format, one value a line:
/// <c>i|f|s TAB key TAB value</c>, between a header line and an "end" line (a file cut short is caught).
/// Keys and strings escape backslash, tab, line breaks, other control characters and unpaired surrogates,
/// so every .NET string comes back exactly; floats are written in their shortest round-trip form.
/// </summary>
internal static class PreferenceFile
{
    public const string Header = "gloam-preferences 1";
    public const string Footer = "end";

    static readonly UTF8Encoding strictUtf8 = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    public static byte[] Encode(Dictionary<string, PreferenceValue> values)
    {
        var sb = new StringBuilder();
        sb.Append(Header).Append('\n');
        var keys = values.Keys.ToArray();
        // Sorted so that saving the same settings gives the same file.
        Array.Sort(keys, StringComparer.Ordinal);
        foreach (var key in keys)
        {
            var v = values[key];
            sb.Append(v.kind switch { PreferenceKind.Int => 'i', PreferenceKind.Float => 'f', _ => 's' }).Append('\t');
            Escape(sb, key);
            sb.Append('\t');
            switch (v.kind)
            {
                case PreferenceKind.Int:
                    sb.Append(v.intValue.ToString(CultureInfo.InvariantCulture));
                    break;
                case PreferenceKind.Float:
                    sb.Append(v.floatValue.ToString("R", CultureInfo.InvariantCulture));
                    break;
                default:
                    Escape(sb, v.stringValue ?? "");
                    break;
            }
            sb.Append('\n');
        }
        sb.Append(Footer).Append('\n');
        return strictUtf8.GetBytes(sb.ToString());
    }

    /// <summary>Reads a whole file; throws <see cref="FormatException"/> when it is not one of ours.</summary>
    public static Dictionary<string, PreferenceValue> Decode(byte[] bytes)
    {
        string text;
        // An editor may save the file with a byte-order mark; it is not part of the text.
        int start = bytes.AsSpan().StartsWith((ReadOnlySpan<byte>)[0xEF, 0xBB, 0xBF]) ? 3 : 0;
        try
        {
            text = strictUtf8.GetString(bytes, start, bytes.Length - start);
        }
        catch (DecoderFallbackException e)
        {
            throw new FormatException("the file is not valid UTF-8", e);
        }

        var lines = text.Split('\n');
        int count = lines.Length;
        // The writer ends the footer with a line break, leaving one empty piece.
        if (count > 0 && lines[count - 1].Length == 0) count--;
        if (count < 2 || TrimCr(lines[0]) != Header) throw new FormatException("the header is missing");
        if (TrimCr(lines[count - 1]) != Footer) throw new FormatException("the file is cut short");

        var values = new Dictionary<string, PreferenceValue>(StringComparer.Ordinal);
        for (int i = 1; i < count - 1; i++)
        {
            string line = TrimCr(lines[i]);
            int t1 = line.IndexOf('\t');
            int t2 = t1 < 0 ? -1 : line.IndexOf('\t', t1 + 1);
            if (t1 != 1 || t2 < 0 || line.IndexOf('\t', t2 + 1) >= 0) throw new FormatException($"line {i + 1} is malformed");
            string key = Unescape(line.AsSpan(t1 + 1, t2 - t1 - 1), i + 1);
            var raw = line.AsSpan(t2 + 1);
            values[key] = line[0] switch
            {
                'i' when int.TryParse(raw, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out int iv) => PreferenceValue.Of(iv),
                'f' when float.TryParse(raw, NumberStyles.Float, CultureInfo.InvariantCulture, out float fv) => PreferenceValue.Of(fv),
                's' => PreferenceValue.Of(Unescape(raw, i + 1)),
                _ => throw new FormatException($"line {i + 1} has a bad value"),
            };
        }
        return values;
    }

    static string TrimCr(string s) => s.EndsWith('\r') ? s[..^1] : s;

    static void Escape(StringBuilder sb, string s)
    {
        for (int i = 0; i < s.Length; i++)
        {
            char c = s[i];
            switch (c)
            {
                case '\\': sb.Append("\\\\"); continue;
                case '\t': sb.Append("\\t"); continue;
                case '\n': sb.Append("\\n"); continue;
                case '\r': sb.Append("\\r"); continue;
            }
            if (char.IsHighSurrogate(c) && i + 1 < s.Length && char.IsLowSurrogate(s[i + 1]))
            {
                sb.Append(c).Append(s[++i]);
            }
            else if (char.IsSurrogate(c) || char.IsControl(c))
            {
                // UTF-8 cannot carry an unpaired surrogate; control characters are kept visible.
                sb.Append("\\u").Append(((int)c).ToString("X4", CultureInfo.InvariantCulture));
            }
            else
            {
                sb.Append(c);
            }
        }
    }

    static string Unescape(ReadOnlySpan<char> s, int lineNumber)
    {
        if (s.IndexOf('\\') < 0) return s.ToString();
        var sb = new StringBuilder(s.Length);
        for (int i = 0; i < s.Length; i++)
        {
            char c = s[i];
            if (c != '\\')
            {
                sb.Append(c);
                continue;
            }
            if (++i >= s.Length) throw new FormatException($"line {lineNumber} ends inside an escape");
            switch (s[i])
            {
                case '\\': sb.Append('\\'); break;
                case 't': sb.Append('\t'); break;
                case 'n': sb.Append('\n'); break;
                case 'r': sb.Append('\r'); break;
                case 'u' when i + 4 < s.Length && ushort.TryParse(s.Slice(i + 1, 4), NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out ushort code):
                    sb.Append((char)code);
                    i += 4;
                    break;
                default: throw new FormatException($"line {lineNumber} has a bad escape");
            }
        }
        return sb.ToString();
    }
}
