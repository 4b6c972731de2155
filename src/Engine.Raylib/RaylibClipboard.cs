using Fennomir.Engine.Host;
using static Raylib_cs.Raylib;

namespace Fennomir.Engine.Raylib;

/// <summary>The system clipboard, through the window.</summary>
public sealed class RaylibClipboard : IClipboard
{
    public void SetText(string text) => SetClipboardText(text ?? "");
}
