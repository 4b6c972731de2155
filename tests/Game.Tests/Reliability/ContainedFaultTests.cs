/*
 * Throws an exception from inside different kinds of engine callback and checks that it ends as a
 * single error line while the game carries on. The constructor puts a capturing logger in the
 * static Log.Factory and Dispose puts the previous one back, so the swap does not outlast a test.
 * A test starts the game, lets Place add a Faulty component to the running screen, arms or
 * schedules the fault, advances frames and then reads the log and Faulty's counters. The last test
 * keeps the driver's default setting, under which the exception reaches the caller instead.
 */
using System.Collections;
using Fennomir.Game.Scenes;
using Fennomir.Game.Tests.Services;
using Microsoft.Extensions.Logging;

namespace Fennomir.Game.Tests.Reliability;

/// <summary>
/// The game's own setting, where a failing call must not end the game: one fault of each kind of call the engine
/// makes into game code, on the home screen. Each is logged once, naming the call, the component and its object;
/// the frames go on and the home screen still answers.
/// </summary>
[Collection("game")]
[Trait("Category", "Reliability")]
public sealed class ContainedFaultTests : IDisposable
{
    /// <summary>
    /// Field initialisers run before the constructor body, so this still catches the factory that
    /// the constructor is about to replace.
    /// </summary>
    readonly ILoggerFactory savedFactory = Log.Factory;
    readonly LogCapture logs = new();

    public ContainedFaultTests() => Log.Factory = logs;

    public void Dispose() => Log.Factory = savedFactory;

    /// <summary>
    /// Its pointer handlers and Update throw only when armed through Fails. Once, Repeating,
    /// Message, Step and Wait need no arming: the tests start them by name and they throw by
    /// themselves.
    /// </summary>
    sealed class Faulty : Behaviour, IPointerDownHandler, IPointerClickHandler, IBeginDragHandler, IDragHandler
    {
        /// <summary>
        /// The callback that is to fail, or null when none is armed. A kind that no handler passes
        /// to FailIf, such as "posted", leaves all the handlers quiet.
        /// </summary>
        public string Fails;
        public int Updates, Repeats, Steps;

        protected override void Update()
        {
            // Counted before the possible throw, so a frame whose Update fails is counted too.
            Updates++;
            FailIf("Update");
        }

        public void OnPointerDown(PointerEventData e) => FailIf("OnPointerDown");
        public void OnPointerClick(PointerEventData e) => FailIf("OnPointerClick");
        public void OnBeginDrag(PointerEventData e) { }
        public void OnDrag(PointerEventData e) => FailIf("OnDrag");
        void Once() => throw new InvalidOperationException("boom");
        void Repeating() { Repeats++; throw new InvalidOperationException("boom"); }
        void Message(string text) => throw new InvalidOperationException("boom " + text);

        /// <summary>
        /// Passes one yield before failing, so the fault comes when the routine is resumed and not
        /// on its first step. Steps is 2 by then.
        /// </summary>
        public IEnumerator Step()
        {
            Steps++;
            yield return null;
            Steps++;
            throw new InvalidOperationException("boom");
        }

        public IEnumerator Wait()
        {
            // Here the condition throws and not the routine's body, so the line after it is never
            // reached and Steps stays 0.
            yield return new WaitUntil(() => throw new InvalidOperationException("boom"));
            Steps++;
        }

        /// <summary>Fails the first time only, so that the test sees one fault of one call.</summary>
        void FailIf(string call)
        {
            if (Fails != call) return;
            // Disarmed before the throw, since nothing after it would run. Update comes round
            // every frame and would otherwise log an error each time.
            Fails = null;
            throw new InvalidOperationException("boom");
        }
    }

    /// <summary>
    /// Puts a 200 by 200 image at the bottom centre, on a canvas of its own, so that the pointer
    /// has something to hit, and runs one frame with the component in place before handing it back.
    /// </summary>
    static Faulty Place(GameDriver d)
    {
        var canvas = Canvas.Create("FaultLayer", 32000);
        EngineObject.DontDestroyOnLoad(canvas.GameObject); // it keeps counting frames after the play button leads on
        var target = new GameObject("FaultyTarget", canvas.Transform).AddComponent<Image>();
        target.Transform.SetAnchors(new Vector2(0.5f, 0), new Vector2(0.5f, 0));
        target.Transform.SizeDelta = new Vector2(200, 200);
        target.Transform.AnchoredPosition = new Vector2(0, 200);
        var faulty = target.GameObject.AddComponent<Faulty>();
        d.Frame();
        return faulty;
    }

    [Theory]
    [InlineData("Update", "Update of Faulty on FaultyTarget")]
    [InlineData("OnPointerDown", "OnPointerDown of Faulty on FaultyTarget")]
    [InlineData("OnPointerClick", "OnPointerClick of Faulty on FaultyTarget")]
    [InlineData("OnDrag", "OnDrag of Faulty on FaultyTarget")]
    [InlineData("listener", "OnPointerClick of Button on PlayButton")]
    [InlineData("Once", "Once of Faulty on FaultyTarget")]
    [InlineData("Step", "Step of Faulty on FaultyTarget")]
    [InlineData("Wait", "Wait of Faulty on FaultyTarget")]
    [InlineData("Message", "Message of Faulty on FaultyTarget")]
    [InlineData("posted", "A posted call")]
    [InlineData("frame end", "Frame ")]
    public void AFaultIsLoggedOnceAndTheGameGoesOn(string kind, string logged)
    {
        var d = new GameDriver(throwOnCallbackError: false);
        d.AdvanceUntil(() => SceneManager.ActiveSceneIndex == SceneIndex.Home, 4, "the home screen");
        d.Advance(0.6f);
        var faulty = Place(d);
        var at = GameDriver.Center(faulty.GameObject);
        // Armed only after Place has returned: the frame run in there would already use up the
        // Update fault, and the later steps would not be what caused it.
        faulty.Fails = kind;
        Routine routine = null;
        switch (kind)
        {
            case "OnPointerDown" or "OnPointerClick": d.Click(at); break;
            case "OnDrag": d.Trace(at, at + new Vector2(0, 150)); break;
            case "listener":
                GameObject.Find("PlayButton").GetComponent<Button>().OnClick.AddListener(() => throw new InvalidOperationException("boom"));
                d.Click("PlayButton");
                break;
            case "Once": faulty.Invoke("Once", 0.1f); break;
            case "Step" or "Wait": routine = faulty.StartCoroutine(kind); break;
            case "Message": HostBridge.Post("FaultyTarget", "Message", "from the host"); break;
            case "posted": d.Runtime.Post(() => throw new InvalidOperationException("boom")); break;
            case "frame end":
                Action once = null;
                // Unsubscribes itself before throwing, otherwise each following frame would raise
                // it again and break the single-error check. The variable is assigned null first
                // because the lambda refers to it.
                once = () => { d.Runtime.FrameEnded -= once; throw new InvalidOperationException("boom"); };
                d.Runtime.FrameEnded += once;
                break;
        }
        // Covers the 0.1 s delay of Once and leaves further frames in which a fault reported twice
        // would show up.
        d.Advance(0.5f);

        var errors = logs.Lines.Where(l => l.Level == LogLevel.Error).Select(l => l.Text).ToArray();
        Assert.Single(errors);
        Assert.StartsWith(logged, errors[0]);
        // Only Step and Wait set a routine. The one that threw must count as finished and not wait
        // to be resumed.
        if (routine != null)
        {
            Assert.True(routine.IsFinished);
            Assert.Equal(kind == "Step" ? 2 : 0, faulty.Steps);
        }
        // One more frame must add exactly one Update, which shows that the component stays in the
        // loop even when its own Update was the call that failed.
        int updates = faulty.Updates;
        d.Frame();
        Assert.Equal(updates + 1, faulty.Updates);
        // The home screen still answers; the play button's own listener, before the failing one, still leads on.
        if (kind != "listener") d.Click("SettingButton");
        d.AdvanceUntil(() => kind == "listener" ? SceneManager.ActiveSceneIndex == SceneIndex.ChapterList
            : GameObject.Find("SettingPanel") is { ActiveInHierarchy: true }, 3, "the home screen answering");
    }

    [Fact]
    public void ARepeatingCallThatFailsKeepsItsSchedule()
    {
        var d = new GameDriver(throwOnCallbackError: false);
        d.AdvanceUntil(() => SceneManager.ActiveSceneIndex == SceneIndex.Home, 4, "the home screen");
        var faulty = Place(d);
        faulty.InvokeRepeating("Repeating", 0.1f, 0.25f);
        d.Advance(1.05f);
        // Calls fall due at 0.1, 0.35, 0.6 and 0.85 s, and the next at 1.1 s lies beyond the 1.05
        // s played. A schedule dropped at the first fault would give 1.
        Assert.Equal(4, faulty.Repeats);
        Assert.Equal(4, logs.Lines.Count(l => l.Level == LogLevel.Error && l.Text.StartsWith("Repeating of Faulty on FaultyTarget")));
        Assert.True(faulty.IsInvoking("Repeating"));
    }

    [Fact]
    public void TestsStillSeeTheFaultWhereItWasThrown()
    {
        var d = new GameDriver();
        d.Frame();
        var faulty = Place(d);
        // With no delay the call falls due in the next frame, the one run inside Assert.Throws.
        faulty.Invoke("Once", 0);
        // The exception itself, not a reflection wrapper.
        Assert.Throws<InvalidOperationException>(() => d.Frame());
    }
}
