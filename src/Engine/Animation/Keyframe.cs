namespace Fennomir.Engine.Animation;

/// <summary>A value at a time; <see cref="Ease"/> shapes the way into it from the previous key.</summary>
public readonly record struct Keyframe(float Time, float Value, Ease Ease = Ease.OutCubic);
