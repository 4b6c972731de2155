namespace Fennomir.Engine.Ads;

/// <summary>Why a load or a showing failed, in the network's words.</summary>
public sealed class AdErrorEventArgs(string message) : EventArgs
{
    public string Message { get; } = message;
}
