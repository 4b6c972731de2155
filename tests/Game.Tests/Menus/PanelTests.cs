/*
 * Exercises the rate, setting and shop panels through a simulated game, checking button effects,
 * saved counters, sounds and the delay before a panel hides. OpenPanels builds the panels in a
 * scene of their own and hands back the driver with the manager that ScenePanels made. Tests then
 * open a panel, let simulated time pass and click, and compare the live GameDataManager with the
 * key-value store and the recorded host calls. The last test uses the plain button handlers, which
 * act without an exit wait.
 */
using Fennomir.Engine.Storage;
using Fennomir.Game.Data;
using Fennomir.Game.Menus;
using Fennomir.Game.Scenes;
using Fennomir.Game.Scenes.Look;
using Fennomir.Game.Scenes.Panels;

namespace Fennomir.Game.Tests.Menus;

[Collection("game")]
public class PanelTests
{
    const int PanelScene = 91;

    /// <summary>A scene holding the three panels as the classic board has them.</summary>
    static (GameDriver Driver, LevelSceneManager Manager) OpenPanels(MemoryKeyValueStore store = null)
    {
        var d = new GameDriver(store);
        // Lets the start scene apply its built-in rate text, due after a tenth of a second, so the
        // countdown is already 6 and the later list is filled when the panels are built.
        d.Advance(0.2f);
        // Filled in by the scene builder below, which runs when the scene is opened, so it may be
        // read after Open and not before.
        LevelSceneManager manager = null;
        d.Runtime.RegisterScene(PanelScene, () =>
        {
            var canvas = Canvas.Create("PanelCanvas").Transform;
            Ui.Background(canvas);
            var sound = canvas.GameObject.AddComponent<AudioSource>();
            sound.Clip = GameSounds.Click;
            manager = ScenePanels.Build(canvas, sound, withRateUs: true);
        });
        d.Open(PanelScene);
        return (d, manager);
    }

    /// <summary>
    /// Switches the panel on directly, without the manager's open handlers, and gives it 0.4
    /// seconds before the test clicks inside it.
    /// </summary>
    static void Show(GameDriver d, GameObject panel)
    {
        panel.SetActive(true);
        d.Advance(0.4f);
    }

    [Fact]
    public void RateCountsAndOpensTheStorePageWhileThePanelStays()
    {
        var (d, manager) = OpenPanels();
        Show(d, manager.RateUsPanel);
        // Neither click closes the panel or locks the button, so two clicks count 2 in memory and
        // in the store and open the page twice.
        d.Click("RateButton");
        d.Click("RateButton");
        d.Advance(1);
        Assert.True(manager.RateUsPanel.ActiveSelf);
        Assert.Equal((2, 2), (GameDataManager._instance.neverRate, d.Store.GetInt("neverRate")));
        // SequenceEqual counts a call when the rate address is its sole argument; a call with
        // extra arguments would not match.
        Assert.Equal(2, d.Host.ArgsOf("urlView").Count(a => a.SequenceEqual([LevelInfo.rateUrl])));
        d.Click("MailButton");
        Assert.Equal([LevelInfo.emailAdd], d.Host.ArgsOf("sendEmail").Single());
    }

    /// <summary>
    /// The count does not depend on the host: it is saved as 1, while neither the store page nor
    /// the mail request reaches the host.
    /// </summary>
    [Fact]
    public void OffTheDeviceRateStillCountsButCallsNothing()
    {
        var (d, manager) = OpenPanels();
        Application.IsDevice = false;
        Show(d, manager.RateUsPanel);
        d.Click("RateButton");
        d.Click("MailButton");
        Assert.Equal(1, d.Store.GetInt("neverRate"));
        Assert.Empty(d.Host.Calls);
    }

    /// <summary>
    /// Each row gives the counters expected after one answer: never and later each save a 1 in
    /// their own key, and a plain close saves neither.
    /// </summary>
    [Theory]
    [InlineData("NeverButton", 1, 0)]
    [InlineData("LaterButton", 0, 1)]
    [InlineData("CloseButton", 0, 0)]
    public void TheClosingAnswersHideThePanelAfterItsExit(string button, int never, int later)
    {
        var (d, manager) = OpenPanels();
        d.Advance(0.2f);
        Show(d, manager.RateUsPanel);
        d.Click(GameDriver.Center(manager.RateUsPanel.Transform.Find("Card/" + button).GameObject));
        Assert.Equal("RateUSOutTri", manager.rateUSPanelAni.TriggerLog[^1]);
        // The two steps bracket the hiding delay: the panel is still active 0.36 seconds after the
        // click and gone by 0.41.
        d.Advance(0.36f);
        Assert.True(manager.RateUsPanel.ActiveSelf);
        d.Advance(0.05f);
        Assert.False(manager.RateUsPanel.ActiveSelf);
        Assert.Equal((never, later), (d.Store.GetInt("neverRate"), d.Store.GetInt("laterRate")));
        // Later re-arms the countdown from the first entry of the later list, 5; the other two
        // answers leave the first countdown of 6 as it was.
        Assert.Equal(later == 1 ? 5 : 6, GameDataManager._instance.rateUSCounter);
    }

    /// <summary>
    /// Opening a panel does not cancel a hide that is already waiting. The panel is reopened 0.3
    /// seconds after the close click, and the old wait still hides it by 0.55 seconds.
    /// </summary>
    [Theory]
    [InlineData("SettingPanel", "SettingPanelOutTri")]
    [InlineData("ShopPanel", "ShopPanelOutTri")]
    public void APanelOpenedAgainWhileClosingIsStillHiddenWhenTheWaitEnds(string name, string trigger)
    {
        var (d, manager) = OpenPanels();
        bool settings = name == "SettingPanel";
        var panel = settings ? manager.settingPanel : manager.shoppingPanel;
        if (settings) manager.OnSettingButotnClick(); else manager.OnShopButtonClick();
        d.Advance(0.4f);
        d.Click(GameDriver.Center(panel.Transform.Find("Card/CloseButton").GameObject));
        Assert.Equal(trigger, panel.GetComponent<Animator>().TriggerLog[^1]);
        d.Advance(0.3f);
        if (settings) manager.OnSettingButotnClick(); else manager.OnShopButtonClick();
        d.Advance(0.25f);
        Assert.False(panel.ActiveSelf);
    }

    [Fact]
    public void TheSoundSwitchKeepsTheSettingAndPlaysOnlyWhenOn()
    {
        var (d, manager) = OpenPanels();
        manager.OnSettingButotnClick();
        d.Frame();
        // First shown with sound on: it saves the state again and plays its click (after the button's own).
        Assert.Equal(2, d.Audio.Played.Count);
        d.Advance(0.4f);
        d.Click("SoundToggle");
        // Switching off writes 0 to the live data and the store at once, with no need to close the
        // panel first.
        Assert.Equal((0, 0), (GameDataManager._instance.soundState, d.Store.GetInt("SoundState")));
        Assert.True(GameObject.Find("SoundOff").ActiveSelf);
        Assert.Null(GameObject.Find("SoundOn"));
        d.Click("CloseButton");
        d.Advance(0.6f);
        manager.OnShopButtonClick();
        manager.OnShopCloseButtonClick();
        d.Advance(0.6f);
        // Still the two sounds from the first showing: switching off, closing the panel and using
        // the shop handlers added none.
        Assert.Equal(2, d.Audio.Played.Count);
        manager.OnSettingButotnClick();
        d.Advance(0.4f);
        d.Click("SoundToggle");
        // Opening with sound off adds nothing and switching on adds one click, so the count goes
        // from 2 to 3. The state must be on before the click is played for that sound to be heard.
        Assert.Equal((1, 1, 3), (GameDataManager._instance.soundState, d.Store.GetInt("SoundState"), d.Audio.Played.Count));
    }

    [Fact]
    public void ASavedSoundOffShowsTheSwitchOffAndStaysSilent()
    {
        var store = new MemoryKeyValueStore();
        // Stored before OpenPanels starts the game, so the switch has to take its first position
        // from the saved value.
        store.SetInt("SoundState", 0);
        var (d, manager) = OpenPanels(store);
        manager.OnSettingButotnClick();
        d.Advance(0.4f);
        Assert.False(GameObject.Find("SoundToggle").GetComponent<Toggle>().IsOn);
        Assert.Empty(d.Audio.Played);
    }

    [Fact]
    public void ThePlainHandlersShowAndHideAtOnceAndPlayLoadsTheChapterList()
    {
        var d = new GameDriver();
        d.Frame();
        d.Open(SceneIndex.ChapterList);
        d.Advance(0.5f);
        d.Click("SettingButton");
        var panel = GameObject.Find("SettingPanel");
        Assert.NotNull(panel);
        d.Advance(0.4f);
        d.Click("CloseButton");
        // No time is advanced after the click, so this fails if the plain close handler waits for
        // an exit animation.
        Assert.False(panel.ActiveSelf);

        d.Open(SceneIndex.Home);
        // Read after Home is open, so that the difference counts just the load asked for by the
        // handler, which must happen within one frame.
        int loads = SceneManager.LoadCount;
        var plain = new GameObject("Plain").AddComponent<NormalButtonClick>();
        plain.OnPlayButtonClick();
        d.Frame();
        Assert.Equal((loads + 1, SceneIndex.ChapterList), (SceneManager.LoadCount, SceneManager.ActiveSceneIndex));
    }
}
