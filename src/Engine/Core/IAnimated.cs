namespace Fennomir.Engine.Core;

/// <summary>A behaviour that advances its own animation once per frame, after the routines.</summary>
public interface IAnimated
{
    void Animate(float deltaTime, float unscaledDeltaTime);
}
