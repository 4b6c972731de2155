using System.Numerics;
using Fennomir.Engine.Core;
using Fennomir.Engine.Rendering;

namespace Fennomir.Engine.UI;

/// <summary>Something drawn in its object's rectangle: an image or a text. Graphics are what the pointer hits.</summary>
public abstract class Graphic : Behaviour, IAnimated
{
    float fadeFrom = 1, fadeTo = 1, fadeDuration, fadeElapsed;
    bool fadeIgnoresTimeScale;

    public Color Color { get; set; } = Color.White;
    /// <summary>Whether the pointer hits this graphic (even where it is transparent).</summary>
    public bool RaycastTarget { get; set; } = true;
    /// <summary>The fade multiplier that <see cref="CrossFadeAlpha"/> drives, on top of the colour's own alpha.</summary>
    public float FadeAlpha { get; private set; } = 1f;

    /// <summary>Fades the drawn alpha linearly to <paramref name="alpha"/> over <paramref name="duration"/> seconds.</summary>
    public void CrossFadeAlpha(float alpha, float duration, bool ignoreTimeScale)
    {
        fadeFrom = FadeAlpha;
        fadeTo = alpha;
        fadeDuration = duration;
        fadeElapsed = 0;
        fadeIgnoresTimeScale = ignoreTimeScale;
        if (duration <= 0) FadeAlpha = alpha;
    }

    public void Animate(float deltaTime, float unscaledDeltaTime)
    {
        if (FadeAlpha == fadeTo || fadeDuration <= 0) return;
        fadeElapsed += fadeIgnoresTimeScale ? unscaledDeltaTime : deltaTime;
        float t = Math.Clamp(fadeElapsed / fadeDuration, 0f, 1f);
        FadeAlpha = fadeFrom + (fadeTo - fadeFrom) * t;
    }

    internal abstract void Draw(IRenderer renderer, in Matrix3x2 world, float alpha);
}
