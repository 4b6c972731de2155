using System.Text;

namespace Fennomir.Engine.Rendering;

/// <summary>Breaks text into lines that fit a width, and finds the largest font size at which a text fits a box.</summary>
public static class TextLayout
{
    /// <summary>Inserts line breaks at spaces so that no line is wider than <paramref name="width"/> (a single long word stays whole).</summary>
    public static string Wrap(string text, float width, float fontSize, bool bold, IFontMetrics metrics)
    {
        if (string.IsNullOrEmpty(text) || metrics.Measure(text, fontSize, bold).X <= width) return text;
        var sb = new StringBuilder(text.Length + 8);
        foreach (var paragraph in text.Split('\n'))
        {
            if (sb.Length > 0) sb.Append('\n');
            int lineStart = sb.Length;
            foreach (var word in paragraph.Split(' '))
            {
                if (sb.Length > lineStart)
                {
                    var candidate = sb.ToString(lineStart, sb.Length - lineStart) + " " + word;
                    if (metrics.Measure(candidate, fontSize, bold).X > width)
                    {
                        sb.Append('\n');
                        lineStart = sb.Length;
                    }
                    else sb.Append(' ');
                }
                sb.Append(word);
            }
        }
        return sb.ToString();
    }

    /// <summary>Size of a text block, lines separated by '\n'.</summary>
    public static System.Numerics.Vector2 Measure(string text, float fontSize, bool bold, IFontMetrics metrics)
    {
        if (string.IsNullOrEmpty(text)) return System.Numerics.Vector2.Zero;
        float w = 0;
        int lines = 0;
        foreach (var line in text.AsSpan().EnumerateLines())
        {
            w = Math.Max(w, metrics.Measure(line, fontSize, bold).X);
            lines++;
        }
        return new System.Numerics.Vector2(w, metrics.LineHeight(fontSize) * lines);
    }

    /// <summary>The largest size from <paramref name="maxSize"/> down to <paramref name="minSize"/> at which the wrapped text fits the box.</summary>
    public static float FitSize(string text, float width, float height, float maxSize, float minSize, bool bold, IFontMetrics metrics)
    {
        for (float size = maxSize; size > minSize; size -= Math.Max(1f, size * 0.05f))
        {
            var wrapped = Wrap(text, width, size, bold, metrics);
            var m = Measure(wrapped, size, bold, metrics);
            if (m.X <= width + 0.5f && m.Y <= height + 0.5f) return size;
        }
        return minSize;
    }
}
