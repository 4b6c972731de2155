/*
 * Checks when the rate panel appears and how a short parameter text sets that up.
 * ApplyParameterText reads three values by position: the never flag, the first countdown and the
 * list of later countdowns. If it gets through, Reset picks the countdown from laterRate, the
 * number of later answers. Step runs at each level start, counts down and shows the panel at 0,
 * while Later counts an answer and resets. All of them share the state in
 * GameDataManager._instance, so each test starts a fresh game first.
 */
using Fennomir.Engine.Storage;
using Fennomir.Game.Data;
using Fennomir.Game.Menus;
using Fennomir.Game.Scenes;

namespace Fennomir.Game.Tests.Menus;

[Collection("game")]
public class RateUsCountdownTests
{
    static GameDataManager Started(int laterRate = 0, int neverRate = 0)
    {
        var store = new MemoryKeyValueStore();
        store.SetInt("laterRate", laterRate);
        store.SetInt("neverRate", neverRate);
        var d = new GameDriver(store);
        // One frame loads the saved counts but is too short for the start scene to apply its own
        // text, so tests see just the text they apply themselves.
        d.Frame();
        return GameDataManager._instance;
    }

    /// <summary>The state a text leaves behind, starting from the built-in text's state.</summary>
    static (int Never, int Exe, int[] Later, int Counter) Apply(string text, int laterRate = 0)
    {
        var data = Started(laterRate);
        RateUsCountdown.ApplyParameterText(RateUsCountdown.BuiltInText);
        // No text in the table gives -99, so finding it afterwards proves that the text was
        // abandoned before the reset.
        data.rateUSCounter = -99;
        RateUsCountdown.ApplyParameterText(text);
        return (data.neverRate, data.rateUSExe, data.rateUSLater, data.rateUSCounter);
    }

    [Fact]
    public void TheStartSceneAppliesTheBuiltInTextAfterOneTenthOfASecond()
    {
        var d = new GameDriver();
        // The text is applied between 0.08 and 0.13 seconds; until then the later list is null.
        d.Advance(0.08f);
        Assert.Null(GameDataManager._instance.rateUSLater);
        d.Advance(0.05f);
        var data = GameDataManager._instance;
        Assert.Equal((0, 6, 6), (data.neverRate, data.rateUSExe, data.rateUSCounter));
        Assert.Equal([5, 5], data.rateUSLater);
    }

    public static TheoryData<string, int, int, int[], int> Texts => new()
    {
        // text, neverRate, rateUSExe, rateUSLater, rateUSCounter (-99: the reset did not run)
        { "{ rateexe=1},{star=6},{later=5,5}", 0, 6, [5, 5], 6 },
        { "{a=0},{b=3},{c=2}", 1, 3, [2], 3 },
        { "{rateexe=-4},{star=0},{later=1}", 0, 0, [1], 0 },
        { "{x= 7 },{star= +2 },{later= 3,4 }", 0, 2, [3, 4], 2 },
        { "{rateexe=1},{star=6=9},{later=5}", 0, 6, [5], 6 },
        { "", 1, 6, [5, 5], 6 },
        { "{rateexe=0}", 1, 6, [5, 5], -99 },
        { "{rateexe=1},{star=6}", 0, 6, [5, 5], -99 },
        { "{rateexe=1},{star6},{later=5}", 0, 6, [5, 5], -99 },
        { "{rateexe=one},{star=2},{later=5}", 0, 6, [5, 5], -99 },
        { "{rateexe=1},{star=2.5},{later=5}", 0, 6, [5, 5], -99 },
        { "{rateexe=1},{star=},{later=5}", 0, 6, [5, 5], -99 },
        { "{rateexe=1},{star=99999999999},{later=5}", 0, 6, [5, 5], -99 },
        { "{rateexe=0},{star=4},{later=3,,2}", 1, 4, [3, 0, 0], -99 },
        { "{rateexe=1},{star=4},{later=3,x}", 0, 4, [3, 0], -99 },
        // Nothing but white space may stand around a number: not NUL characters, nor a second sign.
        { "{rateexe=1\0\0},{star=2},{later=5}", 0, 6, [5, 5], -99 },
        { "{rateexe=1},{star=2\0},{later=5}", 0, 6, [5, 5], -99 },
        { "{rateexe=1},{star=2},{later=3\0}", 0, 2, [0], -99 },
        { "{rateexe=1},{star=+-2},{later=5}", 0, 6, [5, 5], -99 },
        { "{rateexe=1},{star=- 2},{later=5}", 0, 6, [5, 5], -99 },
        { "{rateexe=1},{star=\t-2\n},{later=5}", 0, -2, [5], -2 },
    };

    [Theory]
    [MemberData(nameof(Texts))]
    public void AParameterTextIsAppliedUpToItsFirstFault(string text, int never, int exe, int[] later, int counter)
    {
        var (n, e, l, c) = Apply(text);
        Assert.Equal((never, exe, counter), (n, e, c));
        Assert.Equal(later, l);
    }

    [Fact]
    public void AVeryLongMalformedTextIsRejectedAndTheGameGoesOn()
    {
        var d = new GameDriver();
        d.Advance(0.2f);
        var data = GameDataManager._instance;
        foreach (var text in new[] { new string('{', 100_000), "{a=1},{b=2},{c=" + new string('9', 50_000) + "}", "{a=1},{b=2},{c=" + string.Join(",", Enumerable.Repeat("1", 20_000)) + ",q}" })
        {
            RateUsCountdown.ApplyParameterText(text);
            d.Frame();
        }
        // The last text has 20,000 ones and a final q. The array was sized for all 20,001 entries
        // before the q was refused.
        Assert.Equal(20_001, data.rateUSLater.Length);
        d.AdvanceUntil(() => SceneManager.ActiveSceneIndex == SceneIndex.Home, 4, "the home screen");
    }

    /// <summary>
    /// With the list 5,5, no later answer gives the first countdown of 6, one or two answers give
    /// entry 0 or 1, and a third runs past the end and sets neverRate instead.
    /// </summary>
    [Theory]
    [InlineData(0, 6, 0)]
    [InlineData(1, 5, 0)]
    [InlineData(2, 5, 0)]
    [InlineData(3, 6, 1)]
    [InlineData(7, 6, 1)]
    public void TheResetFollowsTheLaterAnswersGiven(int laterRate, int counter, int never)
    {
        var data = Started(laterRate);
        RateUsCountdown.ApplyParameterText(RateUsCountdown.BuiltInText);
        // With the list used up the counter keeps what the first countdown would have been: nothing re-armed it.
        if (never == 1) Assert.Equal(0, data.rateUSCounter);
        else Assert.Equal(counter, data.rateUSCounter);
        Assert.Equal(never, data.neverRate);
    }

    [Fact]
    public void ALaterListOfThreeIndexesByTheLaterCount()
    {
        var data = Started(2);
        RateUsCountdown.ApplyParameterText("{a=1},{b=9},{c=4,3,2}");
        // Two later answers select the second entry, 3. A count of 4 is more than the three
        // entries, so the reset below gives up and sets neverRate.
        Assert.Equal(3, data.rateUSCounter);
        data.laterRate = 4;
        RateUsCountdown.Reset();
        Assert.Equal(1, data.neverRate);
    }

    /// <summary>Runs <paramref name="starts"/> classic level starts of levels 1 to 5 in turn; returns the starts that showed the panel.</summary>
    static List<int> Play(GameObject panel, int starts)
    {
        var shown = new List<int>();
        for (int s = 0; s < starts; s++)
        {
            LevelInfo.levelIndex = s % 5;
            // Hidden before each step, so that an active panel afterwards means this very start
            // showed it.
            panel.SetActive(false);
            RateUsCountdown.Step(panel);
            if (panel.ActiveSelf) shown.Add(s);
        }
        return shown;
    }

    [Fact]
    public void ThePanelShowsAtTheSeventhEligibleStartAndNeverOnAFirstLevel()
    {
        var d = new GameDriver();
        d.Advance(0.2f);
        var panel = new GameObject("Panel");
        // Starts 1 to 4, 6 and 7 take the counter from 6 to 0 and start 8 shows the panel; 9, 11
        // to 14 and 16 do the same for 17.
        var shown = Play(panel, 20);
        // Starts 0, 5, 10, 15 are first levels of a stage: the 7th eligible start is start 8, then 7 more: 17.
        Assert.Equal([8, 17], shown);
        // The second showing re-armed it to 6; starts 18 and 19 counted it down.
        Assert.Equal(4, GameDataManager._instance.rateUSCounter);
    }

    [Fact]
    public void LaterAnswersRearmTheCountdownUntilTheListIsUsedUp()
    {
        var store = new MemoryKeyValueStore();
        var d = new GameDriver(store);
        d.Advance(0.2f);
        var data = GameDataManager._instance;
        RateUsCountdown.Later();
        Assert.Equal((1, 5, 0), (store.GetInt("laterRate"), data.rateUSCounter, data.neverRate));
        RateUsCountdown.Later();
        Assert.Equal((2, 5, 0), (store.GetInt("laterRate"), data.rateUSCounter, data.neverRate));
        RateUsCountdown.Later();
        Assert.Equal((3, 1), (store.GetInt("laterRate"), data.neverRate));
        // The third answer sets neverRate in memory but does not save it. The saved laterRate of 3
        // leads to the same result at the next reset.
        Assert.Equal(0, store.GetInt("neverRate"));
        Assert.Empty(Play(new GameObject("Panel"), 40));
    }

    [Fact]
    public void ASavedNeverRateOrANegativeCountdownKeepsThePanelAway()
    {
        var data = Started(neverRate: 1);
        RateUsCountdown.ApplyParameterText("{a=5},{b=0},{c=1}");
        // A first value other than 0 does not clear a never that was saved earlier; the test has
        // to clear it by hand before going on.
        Assert.Equal(1, data.neverRate);
        Assert.Empty(Play(new GameObject("Panel"), 30));

        data.neverRate = 0;
        // A countdown that starts below 0 moves away from 0, the value that shows the panel, so 30
        // starts pass without it.
        RateUsCountdown.ApplyParameterText("{a=1},{b=-3},{c=1}");
        Assert.Empty(Play(new GameObject("Panel"), 30));

        RateUsCountdown.ApplyParameterText("{a=1},{b=0},{c=1}");
        // Any index but 0 would do here: a first level is not an eligible start and would leave
        // the panel hidden.
        LevelInfo.levelIndex = 2;
        var panel = new GameObject("Panel");
        panel.SetActive(false);
        RateUsCountdown.Step(panel);
        Assert.True(panel.ActiveSelf, "a first countdown of 0 shows the panel at the next eligible start");
    }
}
