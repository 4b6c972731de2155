using Fennomir.Game.Data;
using Microsoft.Extensions.Logging;

namespace Fennomir.Game.Services;

/// <summary>
/// Receives the host activity's remote parameters: the share texts that the home screen fetches, and the rate-us
/// text the host pushes whenever it likes. Lives from the start scene for the whole run, so messages always find it.
/// </summary>
public sealed class QZIOSPluginMannager : Behaviour
{
    /// <summary>The object the host addresses its messages to.</summary>
    public const string ObjectName = "QZIOSPluginMannager";

    public static QZIOSPluginMannager _instance;

    /// <summary>The rate-us countdown's application of a parameter text (its parse, then the countdown reset).</summary>
    public static Action<string> ApplyRateUsText { get; set; }

    readonly ILogger log = Log.For<QZIOSPluginMannager>();

    protected override void Awake()
    {
        _instance = this;
        DontDestroyOnLoad(GameObject);
    }

    /// <summary>Head '+' ignored '+' tail: a text of fewer than three parts leaves the previous pair.</summary>
    public void ShareOnLineParamHandler(string text)
    {
        if (string.IsNullOrEmpty(text)) return;
        var parts = text.Split('+');
        if (parts.Length < 3)
        {
            log.LogWarning("The share parameter text \"{Text}\" needs three parts separated by '+'; the share texts stay as they were.", text);
            return;
        }
        var data = GameDataManager._instance;
        data.shareStr1 = parts[0];
        data.shareStr2 = parts[2];
    }

    /// <summary>A rate-us text from the host: the prompt may come back even after a Rate or Never answer of this run.</summary>
    public void OnLineParamHandler(string text)
    {
        GameDataManager._instance.neverRate = 0;
        ApplyRateUsText?.Invoke(text);
    }

    public void invokeMetaCallback(string message) { }
}
