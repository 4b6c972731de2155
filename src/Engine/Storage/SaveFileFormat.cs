using System.Globalization;
using System.Security.Cryptography;
using System.Text;

namespace Fennomir.Engine.Storage;

/// <summary>
/// The save file as text: a version line, one line per key in ordinal key order, and an end line that
/// shows the file was written whole and carries a checksum of everything before it, so a file changed by
/// a failing disk is caught even where it still reads as a save.
/// <code>
/// fennomir-save 2
/// int "hint" 7
/// str "dailyPuzzleDate" "2017-06-16"
/// end 3f1c2b9a0d4e5f67
/// </code>
/// The checksum is the first 8 bytes of the SHA-256 of the lines before the end line, each ended by a plain
/// line break, in lower-case hex. Version 1 files, written before the checksum, end with a bare "end".
/// Keys and texts are quoted. \\ \" \n \r \t escape themselves; \uXXXX escapes every other character a
/// reader could not see or that would not survive UTF-8: controls, spaces other than the plain one,
/// line and paragraph separators, format characters (zero-width, BOM) and unpaired surrogates.
/// </summary>
internal static class SaveFileFormat
{
    public const int Version = 2;
    const int checksumBytes = 8;

    static readonly byte[] magic = "fennomir-save "u8.ToArray();
    static readonly UTF8Encoding utf8 = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    public static byte[] Write(MemoryKeyValueStore values)
    {
        var text = new StringBuilder();
        text.Append(Encoding.ASCII.GetString(magic)).Append(Version).Append('\n');
        foreach (var key in values.Ints.Keys.Concat(values.Strings.Keys).Order(StringComparer.Ordinal))
        {
            if (values.Ints.TryGetValue(key, out var number))
            {
                text.Append("int ");
                AppendQuoted(text, key);
                text.Append(' ').Append(number.ToString(CultureInfo.InvariantCulture));
            }
            else
            {
                text.Append("str ");
                AppendQuoted(text, key);
                text.Append(' ');
                AppendQuoted(text, values.Strings[key]);
            }
            text.Append('\n');
        }
        var body = utf8.GetBytes(text.ToString());
        var end = Encoding.ASCII.GetBytes("end " + Checksum(body) + "\n");
        return [.. body, .. end];
    }

    /// <summary>Reads a whole file; on a problem, <paramref name="reason"/> says what is wrong in words for the log.</summary>
    public static SaveFileProblem Read(byte[] bytes, out MemoryKeyValueStore values, out string reason)
    {
        values = null;
        if (bytes.Length == 0)
        {
            reason = "the file is empty";
            return SaveFileProblem.Damaged;
        }

        int firstBreak = Array.IndexOf(bytes, (byte)'\n');
        var header = TrimCarriageReturn(firstBreak < 0 ? bytes : bytes.AsSpan(0, firstBreak));
        if (!header.StartsWith(magic))
        {
            reason = "it is not a Fennomir save file";
            return SaveFileProblem.Foreign;
        }
        var version = header[magic.Length..];
        bool checksummed = version.SequenceEqual("2"u8);
        if (!checksummed && !version.SequenceEqual("1"u8))
        {
            reason = version.Length is > 0 and <= 9 && version.IndexOfAnyExceptInRange((byte)'0', (byte)'9') < 0
                ? $"it is in save format version {Encoding.ASCII.GetString(version)}; this game reads versions 1 to {Version}"
                : "its version line is not one this game knows";
            return SaveFileProblem.Foreign;
        }
        if (firstBreak < 0)
        {
            reason = "it ends after its first line, so it was cut short";
            return SaveFileProblem.Damaged;
        }

        string body;
        try
        {
            body = utf8.GetString(bytes, firstBreak + 1, bytes.Length - firstBreak - 1);
        }
        catch (DecoderFallbackException)
        {
            reason = "it is not valid UTF-8 text";
            return SaveFileProblem.Damaged;
        }

        var read = new MemoryKeyValueStore();
        var lines = body.Split('\n');
        // The text after the final line break is lines[^1]; a whole file has nothing there.
        for (int i = 0; i < lines.Length - 1; i++)
        {
            var line = TrimCarriageReturn(lines[i]);
            int lineNumber = i + 2;
            if (line.Length == 0)
                continue;
            if (line == "end" || line.StartsWith("end ", StringComparison.Ordinal))
            {
                if (i != lines.Length - 2 || lines[^1].Length != 0)
                {
                    reason = $"line {lineNumber}: text follows the end line";
                    return SaveFileProblem.Damaged;
                }
                if (checksummed)
                {
                    var before = bytes.AsSpan(0, bytes.Length - utf8.GetByteCount(lines[i]) - 1);
                    if (line.Length == 3)
                    {
                        reason = $"line {lineNumber}: the end line has no checksum";
                        return SaveFileProblem.Damaged;
                    }
                    if (line[4..] != Checksum(before))
                    {
                        reason = "its checksum does not match its contents, so it was changed after it was written";
                        return SaveFileProblem.Damaged;
                    }
                }
                else if (line.Length != 3)
                {
                    reason = $"line {lineNumber}: a version 1 end line has nothing after it";
                    return SaveFileProblem.Damaged;
                }
                values = read;
                reason = null;
                return SaveFileProblem.None;
            }
            var error = ReadEntry(line, read);
            if (error != null)
            {
                reason = $"line {lineNumber}: {error}";
                return SaveFileProblem.Damaged;
            }
        }
        reason = "it has no end line, so it was cut short";
        return SaveFileProblem.Damaged;
    }

    /// <summary>The checksum of the lines in <paramref name="text"/>, each counted with a plain line break.</summary>
    static string Checksum(ReadOnlySpan<byte> text)
    {
        // A raw CR never appears in what we write, so dropping the CRs of a CRLF copy gives back the original.
        var plain = text.IndexOf("\r\n"u8) < 0 ? text : WithoutCarriageReturns(text);
        return Convert.ToHexStringLower(SHA256.HashData(plain)[..checksumBytes]);
    }

    static byte[] WithoutCarriageReturns(ReadOnlySpan<byte> text)
    {
        var plain = new List<byte>(text.Length);
        for (int i = 0; i < text.Length; i++)
            if (text[i] != '\r' || i + 1 >= text.Length || text[i + 1] != '\n')
                plain.Add(text[i]);
        return plain.ToArray();
    }

    static string ReadEntry(string line, MemoryKeyValueStore into)
    {
        bool isInt = line.StartsWith("int ", StringComparison.Ordinal);
        if (!isInt && !line.StartsWith("str ", StringComparison.Ordinal))
            return "expected an int or str entry";
        int pos = 4;
        var error = ReadQuoted(line, ref pos, out var key);
        if (error != null)
            return error;
        if (into.HasKey(key))
            return $"the key {Quote(key)} appears twice";
        if (pos >= line.Length || line[pos] != ' ')
            return "expected a space after the key";
        pos++;

        if (isInt)
        {
            if (!int.TryParse(line.AsSpan(pos), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var number))
                return $"the value of {Quote(key)} is not a 32-bit integer";
            into.SetInt(key, number);
            return null;
        }
        error = ReadQuoted(line, ref pos, out var text);
        if (error != null)
            return error;
        if (pos != line.Length)
            return $"text follows the value of {Quote(key)}";
        into.SetString(key, text);
        return null;
    }

    static string ReadQuoted(string line, ref int pos, out string value)
    {
        value = null;
        if (pos >= line.Length || line[pos] != '"')
            return "expected a quoted string";
        var text = new StringBuilder();
        for (pos++; pos < line.Length; pos++)
        {
            char c = line[pos];
            if (c == '"')
            {
                pos++;
                value = text.ToString();
                return null;
            }
            if (c != '\\')
            {
                text.Append(c);
                continue;
            }
            if (++pos >= line.Length)
                break;
            switch (line[pos])
            {
                case '\\': text.Append('\\'); break;
                case '"': text.Append('"'); break;
                case 'n': text.Append('\n'); break;
                case 'r': text.Append('\r'); break;
                case 't': text.Append('\t'); break;
                case 'u' when pos + 4 < line.Length
                    && ushort.TryParse(line.AsSpan(pos + 1, 4), NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var code):
                    text.Append((char)code);
                    pos += 4;
                    break;
                default:
                    return $"unknown escape at column {pos}";
            }
        }
        return "a quoted string is not closed";
    }

    static void AppendQuoted(StringBuilder text, string value)
    {
        text.Append('"');
        for (int i = 0; i < value.Length; i++)
        {
            char c = value[i];
            switch (c)
            {
                case '\\': text.Append(@"\\"); break;
                case '"': text.Append("\\\""); break;
                case '\n': text.Append(@"\n"); break;
                case '\r': text.Append(@"\r"); break;
                case '\t': text.Append(@"\t"); break;
                default:
                    if (char.IsHighSurrogate(c) && i + 1 < value.Length && char.IsLowSurrogate(value[i + 1]))
                        text.Append(c).Append(value[++i]);
                    else if (IsHidden(c))
                        text.Append(@"\u").Append(((int)c).ToString("X4", CultureInfo.InvariantCulture));
                    else
                        text.Append(c);
                    break;
            }
        }
        text.Append('"');
    }

    static bool IsHidden(char c) => char.IsSurrogate(c) || c != ' ' && char.GetUnicodeCategory(c) is
        UnicodeCategory.Control or UnicodeCategory.Format or UnicodeCategory.SpaceSeparator
        or UnicodeCategory.LineSeparator or UnicodeCategory.ParagraphSeparator;

    static string Quote(string key)
    {
        var text = new StringBuilder();
        AppendQuoted(text, key);
        return text.ToString();
    }

    // A file copied through a tool that turned line breaks into CRLF is still ours: a raw CR never
    // appears in what we write.
    static ReadOnlySpan<byte> TrimCarriageReturn(ReadOnlySpan<byte> line) =>
        line.Length > 0 && line[^1] == '\r' ? line[..^1] : line;

    static string TrimCarriageReturn(string line) => line.EndsWith('\r') ? line[..^1] : line;
}
