namespace Fennomir.Engine.Platform.Raylib;

/// <summary>No window can be opened here; the message is one line for the player.</summary>
public sealed class DisplayUnavailableException(string message) : Exception(message);
