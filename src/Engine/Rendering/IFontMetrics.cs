using System.Numerics;

namespace Fennomir.Engine.Rendering;

/// <summary>Text measurement, in the same units as the font size.</summary>
public interface IFontMetrics
{
    /// <summary>Width and height of one line of text.</summary>
    Vector2 Measure(ReadOnlySpan<char> text, float fontSize, bool bold);

    /// <summary>Distance between baselines of two lines.</summary>
    float LineHeight(float fontSize);
}
