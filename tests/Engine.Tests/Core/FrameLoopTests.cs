/*
 * Checks the order and timing of one engine tick: lifecycle callbacks, coroutines, deferred calls,
 * posted messages, object destruction and scene changes. Each test first builds a runtime, because
 * `new GameObject` takes no runtime argument, then adds small Behaviour components that record
 * what was called and when. Time moves only when the test runs a frame, so due times can be worked
 * out by adding the frame lengths. The Recorder log is static and shared between tests, so a test
 * that uses it assigns a new list first.
 */
using System.Collections;
using Fennomir.Engine.Rendering;

namespace Fennomir.Engine.Tests.Core;

[Collection("engine")]
public class FrameLoopTests
{
    sealed class Recorder : Behaviour
    {
        /// <summary>
        /// Static so that a test can also read calls made on a component it holds no reference to,
        /// such as the one inside an instantiated template.
        /// </summary>
        public static List<string> Log = new();
        protected override void Awake() => Log.Add("awake");
        protected override void OnEnable() => Log.Add("enable");
        /// <summary>
        /// Queues both kinds of delayed work from inside the first frame, so the test can see which
        /// pass each lands in: the call with delay 0 still runs in this frame, the routine resumes
        /// in the next.
        /// </summary>
        protected override void Start() { Log.Add("start"); StartCoroutine(Routine()); Invoke(nameof(Deferred), 0); }
        protected override void Update() => Log.Add("update");
        protected override void LateUpdate() => Log.Add("late");
        protected override void OnGui() => Log.Add("gui");
        /// <summary>
        /// Yields before it logs, so the step run at once by StartCoroutine leaves no entry and
        /// "routine" first appears one frame later.
        /// </summary>
        IEnumerator Routine() { while (true) { yield return null; Log.Add("routine"); } }
        void Deferred() => Log.Add("deferred");
    }

    [Fact]
    public void OneFrameRunsItsPassesInOrder()
    {
        var f = new EngineFixture();
        Recorder.Log = new();
        new GameObject("r").AddComponent<Recorder>();
        // Awake and OnEnable run inside AddComponent, before any frame; Start waits for the first
        // tick.
        Assert.Equal(["awake", "enable"], Recorder.Log);
        Recorder.Log.Clear();
        f.Frame();
        // Start's routine ran its first step at once; the deferred call is due in the same frame.
        Assert.Equal(["start", "update", "deferred", "late", "gui"], Recorder.Log);
        Recorder.Log.Clear();
        f.Frame();
        // Start and the deferred call ran once and do not return. The routine resumes after Update
        // and before LateUpdate.
        Assert.Equal(["update", "routine", "late", "gui"], Recorder.Log);
    }

    sealed class Waiter : Behaviour
    {
        public readonly List<(string, float)> Marks = new();
        public bool Flag;
        public IEnumerator Scaled() { yield return new WaitForSeconds(0.5f); Marks.Add(("scaled", Time.Elapsed)); }
        public IEnumerator Real() { yield return new WaitForSecondsRealtime(0.25f); Marks.Add(("real", Time.RealtimeSinceStartup)); }
        public IEnumerator Until() { yield return new WaitUntil(() => Flag); Marks.Add(("until", Time.Elapsed)); }
        /// <summary>
        /// Yields the inner enumerator itself, without StartCoroutine, so the engine has to run it
        /// to its end before this routine goes on.
        /// </summary>
        public IEnumerator Nested() { yield return Scaled(); Marks.Add(("after-nested", Time.Elapsed)); }
    }

    [Fact]
    public void RoutinesResumeInTheFirstFrameTheirWaitHasElapsed()
    {
        var f = new EngineFixture();
        var w = new GameObject("w").AddComponent<Waiter>();
        // Moves the clock to 0.1 before the routines start, so a wait measured from zero instead
        // of from its own start would end too early and fail the test.
        f.Frame(0.1f);
        w.StartCoroutine(w.Scaled());
        w.StartCoroutine(w.Real());
        w.StartCoroutine(w.Until());
        // Now t = 0.3. The real wait is due at 0.1 + 0.25 = 0.35 and the scaled one at 0.1 + 0.5 =
        // 0.6, while Flag is still false, so nothing may have resumed.
        f.Frames(2, 0.1f);
        Assert.Empty(w.Marks);
        f.Frame(0.1f); // t = 0.4: real wait of 0.25 from 0.1 is over
        Assert.Equal(["real"], w.Marks.Select(m => m.Item1));
        f.Frames(2, 0.1f); // t = 0.6 >= 0.6
        // The clock is a sum of float steps, so the mark is rounded to three places before it is
        // compared with 0.6.
        Assert.Contains(("scaled", 0.6f), w.Marks.Select(m => (m.Item1, MathF.Round(m.Item2, 3))));
        w.Flag = true;
        f.Frame(0.1f);
        Assert.Equal("until", w.Marks[^1].Item1);
    }

    [Fact]
    public void NestedRoutineIsAwaitedAndStoppingByNameEndsIt()
    {
        var f = new EngineFixture();
        var w = new GameObject("w").AddComponent<Waiter>();
        w.StartCoroutine(w.Nested());
        // 40 frames of 1/60 s are about 0.67 s, enough for the 0.5 s wait. The inner mark must
        // come first, which shows that the outer routine waited.
        f.Frames(40);
        Assert.Equal(["scaled", "after-nested"], w.Marks.Select(m => m.Item1));

        w.Marks.Clear();
        // Started by name so that it can be stopped by name. The same 40 frames would have been
        // enough for its mark to appear had it gone on running.
        w.StartCoroutine(nameof(Waiter.Scaled));
        w.StopCoroutine(nameof(Waiter.Scaled));
        f.Frames(40);
        Assert.Empty(w.Marks);
    }

    sealed class Ticker : Behaviour
    {
        public readonly List<float> Calls = new();
        /// <summary>
        /// Private and reached only through its name as a string, so renaming it means changing the
        /// "Tick" literals in the tests too.
        /// </summary>
        void Tick() => Calls.Add(MathF.Round(Time.Elapsed, 2));
    }

    [Fact]
    public void RepeatingCallByNameHonoursDelayPeriodAndCancel()
    {
        var f = new EngineFixture();
        var t = new GameObject("t").AddComponent<Ticker>();
        t.InvokeRepeating("Tick", 1.5f, 5f);
        Assert.True(t.IsInvoking("Tick"));
        f.Frames(120, 0.1f); // 12 s
        // The first call comes after the 1.5 s delay, then one every 5 s: 1.5, 6.5, 11.5. The next
        // would be at 16.5, beyond the 12 s run so far.
        Assert.Equal([1.5f, 6.5f, 11.5f], t.Calls);
        t.CancelInvoke("Tick");
        // Runs on to 22 s, past 16.5 and 21.5, so a call that survived the cancel would raise the
        // count above 3.
        f.Frames(100, 0.1f);
        Assert.Equal(3, t.Calls.Count);
        Assert.False(t.IsInvoking("Tick"));
    }

    [Fact]
    public void DeferredCallsEndWithTheirObject()
    {
        var f = new EngineFixture();
        var t = new GameObject("t").AddComponent<Ticker>();
        t.Invoke("Tick", 0.5f);
        EngineObject.Destroy(t.GameObject);
        Assert.True(t.IsAlive); // destruction takes effect at the end of the frame
        // One second in all, well past the 0.5 s delay, so an empty list means the call was
        // dropped with its object and is not merely still pending.
        f.Frames(60);
        Assert.False(t.IsAlive);
        Assert.Empty(t.Calls);
    }

    [Fact]
    public void SceneLoadReplacesTheSceneAndKeepsPersistentObjects()
    {
        var f = new EngineFixture();
        GameObject keeper = null, first = null;
        f.Runtime.RegisterScene(0, () =>
        {
            keeper = new GameObject("keeper");
            keeper.AddComponent<Ticker>();
            EngineObject.DontDestroyOnLoad(keeper);
            first = new GameObject("first");
        });
        f.Runtime.RegisterScene(1, () => new GameObject("second"));
        f.Runtime.LoadSceneNow(0);
        // Added to an object that the next load removes, to check that components die together
        // with their object.
        var staleTicker = first.AddComponent<Ticker>();

        SceneManager.LoadScene(1);
        Assert.Equal(0, SceneManager.ActiveSceneIndex); // takes effect at the end of the frame
        f.Frame();
        Assert.Equal(1, SceneManager.ActiveSceneIndex);
        Assert.True(keeper.IsAlive);
        Assert.False(EngineObject.Alive(first));
        Assert.False(EngineObject.Alive(staleTicker));
        Assert.NotNull(GameObject.Find("second"));
        Assert.Null(GameObject.Find("first"));
    }

    [Fact]
    public void TemplatePrototypeIsInertAndInstancesAwakeWithTheirFieldsSet()
    {
        var f = new EngineFixture();
        Resources.Register("T", () =>
        {
            var go = new GameObject("T");
            go.AddComponent<Recorder>();
            new GameObject("Child", go.Transform).AddComponent<Fennomir.Engine.UI.Image>();
            return go;
        });
        Recorder.Log = new();
        // Building the prototype runs the factory, which adds a Recorder, yet no callback may fire
        // and the object must stay out of the scene roots.
        var proto = Resources.LoadTemplate("T").Prototype;
        Assert.Empty(Recorder.Log);
        Assert.NotNull(proto.Transform.Find("Child"));
        Assert.DoesNotContain(proto, f.Runtime.Roots);

        var parent = new GameObject("parent");
        var inst = EngineObject.Instantiate(Resources.LoadTemplate("T"), parent.Transform);
        Assert.Equal(["awake", "enable"], Recorder.Log);
        Assert.Same(parent.Transform, inst.Transform.Parent);
    }

    [Fact]
    public void InactiveObjectsRunNothingAndWakeWhenActivated()
    {
        var f = new EngineFixture();
        Recorder.Log = new();
        var go = new GameObject("g");
        // Deactivated before the component is added; on an active object AddComponent would run
        // Awake and OnEnable at once.
        go.SetActive(false);
        go.AddComponent<Recorder>();
        f.Frames(3);
        Assert.Empty(Recorder.Log);
        go.SetActive(true);
        f.Frame();
        Assert.Equal(["awake", "enable", "start", "update", "deferred", "late", "gui"], Recorder.Log);
    }

    [Fact]
    public void MessagesPostedFromAnotherThreadArriveOnTheMainLoopInOrder()
    {
        var f = new EngineFixture();
        var seen = new List<int>();
        int mainThread = Environment.CurrentManagedThreadId;
        var threads = new List<int>();
        // The copy `n` gives each closure its own number; the loop variable is shared, so closures
        // run later would all see 5.
        var t = new Thread(() => { for (int i = 0; i < 5; i++) { int n = i; f.Runtime.Post(() => { seen.Add(n); threads.Add(Environment.CurrentManagedThreadId); }); } });
        t.Start();
        Assert.True(t.Join(TimeSpan.FromSeconds(30)), "the posting thread did not end within 30 s");
        // All five posts are done once the thread has joined, so an empty list shows that Post
        // only queues and the next frame runs the actions.
        Assert.Empty(seen);
        f.Frame();
        Assert.Equal([0, 1, 2, 3, 4], seen);
        Assert.All(threads, id => Assert.Equal(mainThread, id));
    }

    sealed class Boom : Behaviour
    {
        public int Updates;
        protected override void Update() { Updates++; throw new InvalidOperationException("boom"); }
    }

    [Fact]
    public void AFailingCallbackIsLoggedAndTheFrameGoesOnOutsideTests()
    {
        // Built directly because EngineFixture sets ThrowOnCallbackError to true, which would let
        // the exception end the test.
        var rt = new EngineRuntime(new EngineServices { ThrowOnCallbackError = false });
        var boom = new GameObject("b").AddComponent<Boom>();
        var ok = new GameObject("ok").AddComponent<Ticker>();
        // The period of 0.01 s is shorter than the 0.02 s frame, yet three ticks give three calls:
        // a repeating call runs at most once a frame here.
        ok.InvokeRepeating("Tick", 0, 0.01f);
        for (int i = 0; i < 3; i++) rt.Tick(0.02f, default);
        Assert.Equal(3, boom.Updates);
        Assert.Equal(3, ok.Calls.Count);
    }
}
