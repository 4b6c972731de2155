using System.Numerics;
using Fennomir.Engine.Core;

namespace Fennomir.Engine.Rendering;

/// <summary>
/// One image to draw. <see cref="Transform"/> maps the rectangle's local units to world units (canvas space, y up);
/// a null sprite draws a flat rectangle in <see cref="Color"/>.
/// </summary>
public readonly record struct ImageDraw(
    Sprite? Sprite,
    Matrix3x2 Transform,
    Rect Rect,
    Color Color,
    ImageType Type,
    FillMethod FillMethod,
    float FillAmount);
