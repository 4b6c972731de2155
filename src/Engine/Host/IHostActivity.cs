namespace Fennomir.Engine.Host;

/// <summary>
/// The app's host: methods called by name with text arguments. Messages back go through
/// <see cref="Core.HostBridge.Post"/> to a named method of a persistent object.
/// </summary>
public interface IHostActivity
{
    void Call(string method, params string[] args);
    string? CallString(string method, params string[] args);
}
