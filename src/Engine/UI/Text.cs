using System.Numerics;
using Fennomir.Engine.Core;
using Fennomir.Engine.Rendering;

namespace Fennomir.Engine.UI;

/// <summary>A text label in the rectangle: wrapped at spaces, aligned, optionally shrunk to fit.</summary>
public sealed class Text : Graphic
{
    string text = "";
    // The last layout, kept so an unchanged label costs nothing per frame.
    string laidText = "";
    string? laidSource;
    float laidSize, laidWidth, laidHeight, laidFontSize;
    bool laidBold;

    public string Value { get => text; set => text = value ?? ""; }
    public int FontSize { get; set; } = 40;
    public bool Bold { get; set; }
    public TextAnchor Alignment { get; set; } = TextAnchor.MiddleCenter;
    public bool Wrap { get; set; } = true;
    /// <summary>Shrinks the font (down to <see cref="MinFontSize"/>) until the text fits the rectangle.</summary>
    public bool BestFit { get; set; }
    public int MinFontSize { get; set; } = 16;

    public Text() => Color = Color.Black;

    /// <summary>The font size the label is drawn at after fitting.</summary>
    public float DrawnFontSize => laidFontSize > 0 ? laidFontSize : FontSize;

    internal override void Draw(IRenderer renderer, in Matrix3x2 world, float alpha)
    {
        if (text.Length == 0) return;
        var color = Color.MultiplyAlpha(alpha * FadeAlpha);
        if (color.A <= 0.002f) return;
        var rect = Transform.Rect;
        Layout(renderer.Fonts, rect.Width, rect.Height);
        renderer.DrawText(new TextDraw(laidText, laidFontSize, Bold, color, world, rect, Alignment));
    }

    void Layout(IFontMetrics metrics, float width, float height)
    {
        if (ReferenceEquals(laidSource, text) && laidSize == FontSize && laidWidth == width && laidHeight == height && laidBold == Bold) return;
        laidSource = text;
        laidSize = FontSize;
        laidWidth = width;
        laidHeight = height;
        laidBold = Bold;
        float size = BestFit ? TextLayout.FitSize(text, width, height, FontSize, MinFontSize, Bold, metrics) : FontSize;
        laidFontSize = size;
        laidText = Wrap ? TextLayout.Wrap(text, width, size, Bold, metrics) : text;
    }
}
