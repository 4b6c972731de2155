using Fennomir.Engine.Core;

namespace Fennomir.Engine.UI;

/// <summary>Clips the drawing and the pointer hits of its children to its rectangle.</summary>
public sealed class RectMask : Component { }
