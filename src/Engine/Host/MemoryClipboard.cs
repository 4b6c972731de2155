/*
 * Holds the last text set in a property, null until then.
 */
namespace Fennomir.Engine.Host;

public sealed class MemoryClipboard : IClipboard
{
    public string? Text { get; private set; }
    public void SetText(string text) => Text = text;
}
