namespace Fennomir.Engine.Rendering;

/// <summary>How an image fills its rectangle: stretched, nine-sliced by the sprite's borders, or partly filled.</summary>
public enum ImageType { Simple, Sliced, Filled }
