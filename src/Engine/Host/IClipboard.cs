/*
 * Lets callers set clipboard text without knowing which implementation receives it.
 */
namespace Fennomir.Engine.Host;

public interface IClipboard
{
    void SetText(string text);
}
