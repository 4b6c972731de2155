/*
 * Estimates a line's width by adding a fixed fraction of the font size for each character, picked
 * by how wide that kind of character usually is.
 */
using System.Numerics;

namespace Fennomir.Engine.Rendering;

/// <summary>Metrics of a typical sans-serif font without loading one, for headless runs.</summary>
public sealed class ApproximateFontMetrics : IFontMetrics
{
    public Vector2 Measure(ReadOnlySpan<char> text, float fontSize, bool bold)
    {
        float w = 0;
        // The listed letters are matched before the upper-case test, so 'I' adds 0.3 and 'M' 0.85,
        // not 0.68.
        foreach (var c in text)
            w += c switch
            {
                ' ' => 0.28f,
                'i' or 'l' or 'j' or 'I' or '.' or ',' or '\'' or '!' or '|' => 0.3f,
                'm' or 'w' or 'M' or 'W' => 0.85f,
                _ when char.IsUpper(c) => 0.68f,
                _ when char.IsDigit(c) => 0.6f,
                _ => 0.56f,
            };
        return new Vector2(w * fontSize * (bold ? 1.05f : 1f), fontSize * 1.21f);
    }

    public float LineHeight(float fontSize) => fontSize * 1.21f;
}
