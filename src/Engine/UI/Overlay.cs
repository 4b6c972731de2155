using Fennomir.Engine.Core;

namespace Fennomir.Engine.UI;

/// <summary>
/// Marks a layer drawn over something else that takes clicks: a dialog, an advert, a panel, a banner. A press on it is
/// its own. When the layer stops taking the pointer (closed, hidden, faded out) right after such a press, the event
/// system keeps that press, and the quick presses of the same gesture, from landing on what lay under it.
/// </summary>
public sealed class Overlay : Component
{
}
