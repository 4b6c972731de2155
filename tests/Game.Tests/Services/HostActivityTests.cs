/*
 * Tests the static calls through which the game talks to its host. A recording host is put into a
 * new engine runtime, all nine calls are made, and the recorder is checked for what arrived. The
 * tests cover normal use, running off the device, and a host that throws.
 */
using Fennomir.Engine.Host;
using Fennomir.Game.Services;

namespace Fennomir.Game.Tests.Services;

[Collection("game")]
public class HostActivityTests
{
    static RecordingHostActivity Host()
    {
        var host = new RecordingHostActivity();
        // The new runtime becomes the current one, which is where HostActivity finds its host.
        new EngineRuntime(new EngineServices { Host = host, ThrowOnCallbackError = true });
        return host;
    }

    /// <summary>
    /// The order matters: the first test compares the recorded names with this sequence.
    /// </summary>
    static void CallAll()
    {
        HostActivity.StartLevel("1-1-1");
        HostActivity.FailLevel("1-1-1");
        HostActivity.FinishLevel("1-1-1");
        HostActivity.OnEvent("Level1");
        HostActivity.UrlView("https://fennomir.com/play");
        HostActivity.SendEmail("support@fennomir.com");
        HostActivity.NormalShare("share");
        HostActivity.VuVUVed("0.99", "20", "1");
        HostActivity.GetOnlineConfigParam("share");
    }

    [Fact]
    public void TheNineCallsGoToTheHostByName()
    {
        var host = Host();
        host.Answers["getOnlineConfigParam"] = "text";
        CallAll();
        Assert.Equal(["startLevel", "failLevel", "finishLevel", "onEvent", "urlView", "sendEmail", "NormalShare", "VuVUVed", "getOnlineConfigParam"],
            host.Calls.Select(c => c.Method));
        Assert.Equal(["0.99", "20", "1"], host.ArgsOf("VuVUVed").Single());
        Assert.Equal("text", HostActivity.GetOnlineConfigParam("share"));
    }

    [Fact]
    public void OffTheDeviceNoCallIsMade()
    {
        var host = Host();
        Application.IsDevice = false;
        // An answer is prepared, so the null below comes from the device check and not from a
        // missing answer.
        host.Answers["getOnlineConfigParam"] = "text";
        CallAll();
        Assert.Empty(host.Calls);
        Assert.Null(HostActivity.GetOnlineConfigParam("share"));
    }

    [Fact]
    public void AFailingCallIsDroppedAndItsCallerGoesOn()
    {
        var host = Host();
        host.FailWith = new InvalidOperationException("no activity");
        CallAll();
        // The recorder notes a call before failing it, so nine entries show that no failure
        // stopped the calls after it.
        Assert.Equal(9, host.Calls.Count);
        Assert.Null(HostActivity.GetOnlineConfigParam("share"));
    }
}
