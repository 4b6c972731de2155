/*
 * Maps linear progress between two keys to the factor by which Track.Evaluate blends their values.
 */
namespace Fennomir.Engine.Animation;

/// <summary>Easing curves for the segment that ends at a key.</summary>
public enum Ease { Linear, OutCubic, InCubic, InOutCubic, OutBack, InBack }

public static class EaseCurves
{
    /// <summary>
    /// The Back curves leave 0..1: OutBack at 0.5 gives 1 - 0.338 + 0.425, about 1.09.
    /// </summary>
    public static float Apply(Ease ease, float t) => ease switch
    {
        Ease.Linear => t,
        Ease.OutCubic => 1 - MathF.Pow(1 - t, 3),
        Ease.InCubic => t * t * t,
        Ease.InOutCubic => t < 0.5f ? 4 * t * t * t : 1 - MathF.Pow(-2 * t + 2, 3) / 2,
        Ease.OutBack => 1 + 2.70158f * MathF.Pow(t - 1, 3) + 1.70158f * MathF.Pow(t - 1, 2),
        Ease.InBack => 2.70158f * t * t * t - 1.70158f * t * t,
        _ => t,
    };
}
