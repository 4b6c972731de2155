namespace Fennomir.Engine.Animation;

/// <summary>What a track animates: the visual channels of a layout rectangle, never its layout.</summary>
public enum Channel { Scale, ScaleX, ScaleY, OffsetX, OffsetY, Rotation, Alpha }
