namespace Fennomir.Engine.Ads;

/// <summary>A banner's size in canvas units; a width of 0 spans the screen, a height of 0 lets the network choose.</summary>
public readonly record struct AdSize(float Width, float Height)
{
    public static AdSize ScreenWidthAdaptive => new(0, 0);
}
