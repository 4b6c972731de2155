namespace Fennomir.Game.Services;

/// <summary>
/// Stands in for the device host's remote configuration: a little after start-up, as a fetch over the network
/// would finish, the host sends its rate-us text to <see cref="QZIOSPluginMannager"/> as a message.
/// </summary>
public sealed class RemoteParameterPush : Behaviour
{
    public string rateUsText;
    public float delaySeconds;

    protected override void Start() => Invoke(nameof(Push), delaySeconds);

    public void Push() => HostBridge.Post(QZIOSPluginMannager.ObjectName, nameof(QZIOSPluginMannager.OnLineParamHandler), rateUsText);
}
