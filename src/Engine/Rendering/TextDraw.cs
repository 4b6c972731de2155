using System.Numerics;
using Fennomir.Engine.Core;

namespace Fennomir.Engine.Rendering;

/// <summary>
/// One text block to draw: already broken into lines by <see cref="TextLayout"/>, aligned inside the rectangle.
/// Font size and rectangle are in local units that <see cref="Transform"/> maps to world units.
/// </summary>
public readonly record struct TextDraw(
    string Text,
    float FontSize,
    bool Bold,
    Color Color,
    Matrix3x2 Transform,
    Rect Rect,
    TextAnchor Alignment);
