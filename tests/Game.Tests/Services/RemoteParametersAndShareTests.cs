/*
 * Checks how texts from the host reach the game and come back out through the share button.
 * ShareOnLineParamHandler cuts a text into the shareStr1 and shareStr2 of the game data, and the
 * button puts the stored levelCounter between them for the host's NormalShare call. The rate-us
 * text instead travels through HostBridge.Post and is looked for after a frame has run. The tests
 * start by making a ServicesRig, since the plugin and the data are static instances of the running
 * game.
 */
using Fennomir.Engine.Ads;
using Fennomir.Game.Data;
using Fennomir.Game.Scenes.Look;
using Fennomir.Game.Services;

namespace Fennomir.Game.Tests.Services;

[Collection("game")]
public class RemoteParametersAndShareTests
{
    static QZIOSPluginMannager Plugin => QZIOSPluginMannager._instance;

    /// <summary>
    /// Empty parts count when the text is cut at its pluses: "a++c" gives "a", "" and "c", so the
    /// tail is still "c". A fourth part is dropped.
    /// </summary>
    [Theory]
    [InlineData("a+b+c", "a", "c")]
    [InlineData("a++c", "a", "c")]
    [InlineData("a+b+c+d", "a", "c")]
    [InlineData("++", "", "")]
    [InlineData("Solved +x+ levels!", "Solved ", " levels!")]
    public void TheShareTextGivesItsFirstAndThirdParts(string text, string head, string tail)
    {
        using var rig = new ServicesRig();
        Plugin.ShareOnLineParamHandler(text);
        Assert.Equal((head, tail), (rig.Data.shareStr1, rig.Data.shareStr2));
    }

    /// <summary>
    /// "a+b" has no third part, so it is refused with a log line, while null and the empty text are
    /// passed over without one.
    /// </summary>
    [Theory]
    [InlineData(null, false)]
    [InlineData("", false)]
    [InlineData("a+b", true)]
    [InlineData("no plus at all", true)]
    public void AMissingEmptyOrShortShareTextLeavesThePreviousPair(string text, bool logged)
    {
        using var rig = new ServicesRig();
        Plugin.ShareOnLineParamHandler("head+x+tail");
        // Counted after the good text, so that only lines logged for the second text are judged.
        int before = rig.Logs.Lines.Count;
        Plugin.ShareOnLineParamHandler(text);
        Assert.Equal(("head", "tail"), (rig.Data.shareStr1, rig.Data.shareStr2));
        Assert.Equal(logged, rig.Logs.Lines.Skip(before).Any(l => l.Category == nameof(QZIOSPluginMannager)));
    }

    static ShareButtonController ShareButton()
    {
        var go = new GameObject("ShareButton");
        var sound = go.AddComponent<AudioSource>();
        sound.Clip = GameSounds.Click;
        var share = go.AddComponent<ShareButtonController>();
        share.buttonSound = sound;
        return share;
    }

    /// <summary>
    /// The remote pair is used only when both halves have text: "Level " and " done!" around 12
    /// give "Level 12 done!". One empty half brings in both defaults, so a remote half is never
    /// joined to a default one.
    /// </summary>
    [Theory]
    [InlineData(null, null, "default")]
    [InlineData("Level ", " done!", "remote")]
    [InlineData("Level ", "", "default")]
    [InlineData("", " done!", "default")]
    [InlineData("++", null, "default")]
    public void TheShareButtonSharesTheSolvedLevelsInTheRemotePairOrElseInBothDefaults(string head, string tail, string expected)
    {
        using var rig = new ServicesRig();
        rig.Game.Store.SetInt("levelCounter", 12);
        // "++" is a marker here, sending two empty parts through the handler. The other rows write
        // the fields directly, as the handler would not store a null.
        if (head == "++") Plugin.ShareOnLineParamHandler("++");
        else (rig.Data.shareStr1, rig.Data.shareStr2) = (head, tail);
        ShareButton().OnShareButtonClickListener();
        var text = expected == "remote" ? "Level 12 done!" : LevelInfo.shareStr1 + "12" + LevelInfo.shareStr2;
        Assert.Equal([[text]], rig.Game.Host.ArgsOf("NormalShare"));
    }

    [Fact]
    public void TheShareButtonPlaysItsSoundOnlyWithSoundOnAndShares()
    {
        using var rig = new ServicesRig();
        var share = ShareButton();
        rig.Data.soundState = 0;
        share.OnShareButtonClickListener();
        Assert.Empty(rig.Game.Audio.Played);
        // Played keeps adding up, so a single entry after both presses shows that the muted one
        // made no sound.
        rig.Data.soundState = 1;
        share.OnShareButtonClickListener();
        Assert.Single(rig.Game.Audio.Played);
        Assert.Equal(2, rig.Game.Host.ArgsOf("NormalShare").Count());
    }

    [Fact]
    public void OffTheDeviceOrWithAFailingHostTheShareButtonGoesOnQuietly()
    {
        using var rig = new ServicesRig();
        var share = ShareButton();
        Application.IsDevice = false;
        share.OnShareButtonClickListener();
        Assert.Empty(rig.Game.Host.Calls);
        Application.IsDevice = true;
        // The failing call is still recorded by the host, and its exception has to end as a
        // SafeHostCall log line; if it escaped, the press itself would fail the test.
        rig.Game.Host.FailWith = new InvalidOperationException("no activity");
        share.OnShareButtonClickListener();
        Assert.Single(rig.Game.Host.Calls);
        Assert.Contains(rig.Logs.Lines, l => l.Category == "SafeHostCall" && l.Text.Contains("NormalShare"));
    }

    [Fact]
    public void ARateUsTextFromTheHostClearsNeverRateInMemoryAndIsAppliedByTheCountdown()
    {
        using var rig = new ServicesRig();
        var applied = new List<string>();
        QZIOSPluginMannager.ApplyRateUsText = applied.Add;
        // Both copies start at 1, which lets the asserts tell them apart: the one in memory drops
        // to 0, the saved one stays.
        rig.Game.Store.SetInt("neverRate", 1);
        rig.Data.neverRate = 1;
        HostBridge.Post(QZIOSPluginMannager.ObjectName, "OnLineParamHandler", "{ rateexe=1},{star=3},{later=2}");
        rig.Game.Frame();
        Assert.Equal(0, rig.Data.neverRate);
        Assert.Equal(1, rig.Game.Store.GetInt("neverRate"));
        Assert.Equal(["{ rateexe=1},{star=3},{later=2}"], applied);
        HostBridge.Post(QZIOSPluginMannager.ObjectName, "invokeMetaCallback", "anything");
        rig.Game.Frame();
        Assert.Single(applied);
    }

    [Fact]
    public void TheDesktopHostPushesTheRateUsTextOfItsParametersAfterItsDelayAndOnlyOnce()
    {
        using var rig = new ServicesRig(remote: new RemoteParameters { RateUs = "", PushSeconds = 2 });
        var applied = new List<string>();
        QZIOSPluginMannager.ApplyRateUsText = applied.Add;
        rig.Game.Advance(1.9f);
        Assert.Empty(applied);
        // This reaches 4.9 seconds, late enough for a push repeated every 2 seconds to show up
        // twice.
        rig.Game.Advance(3);
        Assert.Equal([""], applied);
    }

    [Fact]
    public void TheMessageReceiverSurvivesSceneLoads()
    {
        using var rig = new ServicesRig();
        var plugin = Plugin;
        SceneManager.LoadScene(SceneIndex.Home);
        rig.Game.Frame();
        Assert.True(plugin.IsAlive);
        Assert.True(GoogleMobileAsdManager._instance.IsAlive);
        // Host messages are addressed by object name, so the name must still lead to the same
        // object after the load.
        Assert.Same(plugin.GameObject, GameObject.Find(QZIOSPluginMannager.ObjectName));
    }
}
