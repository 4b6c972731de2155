using System.Collections.Concurrent;
using Fennomir.Engine.Audio;
using Fennomir.Engine.Host;
using Fennomir.Engine.Input;
using Fennomir.Engine.Rendering;
using Fennomir.Engine.Storage;
using Fennomir.Engine.UI;
using Microsoft.Extensions.Logging;

namespace Fennomir.Engine.Core;

/// <summary>
/// The engine: the loaded scene's objects, the persistent ones, the frame loop and the services a host plugged in.
/// One runtime is current at a time (<see cref="Current"/>); components reach it through the static facades.
/// </summary>
public sealed class EngineRuntime
{
    public static EngineRuntime Current { get; private set; }

    readonly List<GameObject> roots = new();
    readonly List<Behaviour> behaviours = new();
    readonly List<Behaviour> pendingAwake = new();
    readonly List<EngineObject> destroyQueue = new();
    readonly Dictionary<int, Action> scenes = new();
    readonly ConcurrentQueue<Action> mainThreadQueue = new();
    readonly List<Modal> modals = new();
    readonly ILogger log;
    int constructionDepth;
    int pendingScene = -1;

    public FrameTime Time { get; }
    public Scheduler Scheduler { get; }
    public EventSystem Events { get; }
    public IRenderer Renderer { get; }
    public IAudioDevice Audio { get; }
    public IKeyValueStore Store { get; }
    public IHostActivity Host { get; }
    public IClipboard Clipboard { get; }
    public Func<DateTime> Today { get; }
    public Func<int> TickCount { get; }
    public bool ThrowOnCallbackError { get; }
    public Color ClearColor { get; set; } = Color.Black;

    public bool IsDevice { get; set; } = true;
    public int TargetFrameRate { get; set; } = 60;
    public bool QuitRequested { get; set; }
    public int ActiveScene { get; private set; } = -1;
    public int SceneLoads { get; private set; }
    public InputSnapshot CurrentInput { get; private set; }
    /// <summary>The keys pressed in this frame as the game sees them: none while a dialog owns the input.</summary>
    public Key KeysPressed => modals.Count > 0 ? Key.None : CurrentInput.KeysPressed;

    public IReadOnlyList<GameObject> Roots => roots;

    /// <summary>Raised at the very end of every frame, after destruction and scene loads (diagnostics hang here).</summary>
    public event Action FrameEnded;
    public int BehaviourCount => behaviours.Count;

    public EngineRuntime(EngineServices services)
    {
        Renderer = services.Renderer ?? new NullRenderer();
        Audio = services.Audio;
        Store = services.Store;
        Host = services.Host;
        Clipboard = services.Clipboard;
        Today = services.Today;
        TickCount = services.TickCount;
        ThrowOnCallbackError = services.ThrowOnCallbackError;
        Time = new FrameTime(services.RealTime);
        Scheduler = new Scheduler(this);
        Events = new EventSystem(this);
        log = Log.For<EngineRuntime>();
        Current = this;
    }

    public void RegisterScene(int buildIndex, Action build) => scenes[buildIndex] = build;

    /// <summary>Replaces the scene now (the first scene, before the first frame); later loads go through <see cref="SceneManager"/>.</summary>
    public void LoadSceneNow(int buildIndex)
    {
        Store.BeginBatch();
        try
        {
            pendingScene = buildIndex;
            ApplyPendingLoad();
        }
        finally
        {
            Store.EndBatch();
        }
    }

    /// <summary>
    /// One frame, always in this order:
    /// 1. clock; 2. input, pointer events, the back key of a dialog over the window, messages posted from other threads;
    /// 3. before-first-frame calls of new behaviours; 4. every-frame calls;
    /// 5. deferred calls and routines whose time has come; 6. animators and fades;
    /// 7. after-every-frame calls; 8. layout; 9. drawing, then the immediate-mode GUI pass;
    /// 10. destruction, then a requested scene load; 11. the frame's saved values written in one piece.
    /// Every call into game code runs under <see cref="Contain"/>; whatever still escapes (a scene build, a
    /// frame-end listener) ends this frame only, and the next one runs.
    /// </summary>
    public void Tick(float deltaSeconds, InputSnapshot input)
    {
        Current = this;
        try
        {
            // One frame is one batch of the store: a step of the game that sets several keys lands whole or not
            // at all, and still lands on disk before the frame is over.
            Store.BeginBatch();
            try { RunFrame(deltaSeconds, input); }
            finally { Store.EndBatch(); }
            FrameEnded?.Invoke();
        }
        catch (Exception e) when (Contain(e, null, "Frame " + Time.FrameCount)) { }
    }

    void RunFrame(float deltaSeconds, InputSnapshot input)
    {
        Time.Advance(deltaSeconds);

        CurrentInput = input;
        Events.Process(input);
        if (modals.Count > 0 && (input.KeysPressed & Key.Escape) != 0)
        {
            var dialog = modals[^1];
            try { dialog.Back(); }
            catch (Exception e) when (Contain(e, dialog, "Back")) { }
        }
        while (mainThreadQueue.TryDequeue(out var action))
        {
            try { action(); }
            catch (Exception e) when (Contain(e, null, "A posted call")) { }
        }

        int count = behaviours.Count;
        for (int i = 0; i < count; i++)
        {
            var b = behaviours[i];
            if (!b.started && b.IsActiveAndEnabled)
            {
                b.started = true;
                Call(b, Phase.Start);
            }
        }
        for (int i = 0; i < count; i++)
        {
            var b = behaviours[i];
            if (b.started && b.IsActiveAndEnabled) Call(b, Phase.Update);
        }

        Scheduler.RunDue();

        count = behaviours.Count;
        for (int i = 0; i < count; i++)
            if (behaviours[i] is IAnimated a && behaviours[i].IsActiveAndEnabled) a.Animate(Time.DeltaTime, Time.UnscaledDeltaTime);

        for (int i = 0; i < count; i++)
        {
            var b = behaviours[i];
            if (b.started && b.IsActiveAndEnabled) Call(b, Phase.LateUpdate);
        }

        LayoutSystem.Run(roots);
        UiDrawing.Draw(this);

        FlushDestroyed();
        ApplyPendingLoad();
    }

    internal void RunGuiPass()
    {
        int count = behaviours.Count;
        for (int i = 0; i < count; i++)
        {
            var b = behaviours[i];
            if (b.started && b.IsActiveAndEnabled) Call(b, Phase.OnGui);
        }
    }

    /// <summary>Runs an action on the main loop at the start of the next frame. Safe from any thread; keeps arrival order.</summary>
    public void Post(Action action) => mainThreadQueue.Enqueue(action);

    internal void DeliverMessage(string objectName, string methodName, string message)
    {
        var go = roots.FirstOrDefault(r => r.Name == objectName && r.IsAlive) ?? GameObject.Find(objectName);
        if (go == null) { log.LogWarning("Message {Method} for {Object}: no such object", methodName, objectName); return; }
        foreach (var c in go.Components)
        {
            if (MethodCache.Find(c.GetType(), methodName, 1) is { } m && m.GetParameters()[0].ParameterType == typeof(string))
            {
                try { m.Invoke(c, System.Reflection.BindingFlags.DoNotWrapExceptions, null, [message], null); }
                catch (Exception e) when (Contain(e, c, methodName)) { }
                return;
            }
        }
        log.LogWarning("Message {Method} for {Object}: no such method", methodName, objectName);
    }

    internal void OpenModal(Modal modal)
    {
        if (!modals.Contains(modal)) modals.Add(modal);
    }

    internal void CloseModal(Modal modal) => modals.Remove(modal);

    // ---- construction, activation, awakening ----

    public ConstructionScope BeginConstruction()
    {
        constructionDepth++;
        return new ConstructionScope(this);
    }

    internal void EndConstruction()
    {
        if (--constructionDepth > 0) return;
        for (int i = 0; i < pendingAwake.Count; i++)
        {
            var b = pendingAwake[i];
            if (!b.awoken && !b.destroyed && b.GameObject.ActiveInHierarchy) AwakeAndEnable(b);
        }
        pendingAwake.Clear();
    }

    internal void OnComponentAdded(Component c)
    {
        if (c is not Behaviour b) return;
        behaviours.Add(b);
        if (constructionDepth > 0) pendingAwake.Add(b);
        else if (b.GameObject.ActiveInHierarchy) AwakeAndEnable(b);
    }

    void AwakeAndEnable(Behaviour b)
    {
        b.awoken = true;
        Call(b, Phase.Awake);
        if (b.Enabled && !b.destroyed && b.GameObject.ActiveInHierarchy)
        {
            b.enabledCalled = true;
            Call(b, Phase.OnEnable);
        }
    }

    internal void SetBehaviourEnabled(Behaviour b, bool enabled)
    {
        if (enabled && !b.enabledCalled) { b.enabledCalled = true; Call(b, Phase.OnEnable); }
        else if (!enabled && b.enabledCalled) { b.enabledCalled = false; Call(b, Phase.OnDisable); }
    }

    internal void OnActiveChanged(GameObject go, bool nowActive)
    {
        foreach (var c in go.components.ToArray())
        {
            if (c is not Behaviour b || b.destroyed) continue;
            if (nowActive)
            {
                if (!b.awoken)
                {
                    if (constructionDepth > 0) { if (!pendingAwake.Contains(b)) pendingAwake.Add(b); }
                    else AwakeAndEnable(b);
                }
                else if (b.Enabled && !b.enabledCalled) { b.enabledCalled = true; Call(b, Phase.OnEnable); }
            }
            else
            {
                if (b.enabledCalled) { b.enabledCalled = false; Call(b, Phase.OnDisable); }
            }
        }
        if (!nowActive) Scheduler.StopAllOn(go);
        foreach (var child in go.Transform.children.ToArray())
            if (child.GameObject.activeSelf) OnActiveChanged(child.GameObject, nowActive);
    }

    // ---- roots ----

    internal void AddRoot(GameObject go)
    {
        if (!roots.Contains(go)) roots.Add(go);
    }

    internal void RemoveRoot(GameObject go) => roots.Remove(go);

    internal void DetachRoot(GameObject go) => roots.Remove(go);

    // ---- destruction and scene loads ----

    internal void QueueDestroy(EngineObject obj) => destroyQueue.Add(obj);

    void FlushDestroyed()
    {
        for (int i = 0; i < destroyQueue.Count; i++)
        {
            switch (destroyQueue[i])
            {
                case GameObject go: DestroyNow(go); break;
                case Component c: DestroyComponentNow(c); break;
            }
        }
        destroyQueue.Clear();
        behaviours.RemoveAll(b => b.destroyed);
    }

    void DestroyNow(GameObject go)
    {
        if (go.destroyed) return;
        if (go.Transform.Parent != null) go.Transform.DetachFromParent();
        else roots.Remove(go);
        DestroyTree(go);
    }

    void DestroyTree(GameObject go)
    {
        foreach (var child in go.Transform.children.ToArray()) DestroyTree(child.GameObject);
        foreach (var c in go.components) DestroyComponentCallbacks(c);
        foreach (var c in go.components) c.destroyed = true;
        go.destroyed = true;
    }

    void DestroyComponentCallbacks(Component c)
    {
        if (c is not Behaviour b || b.destroyed) return;
        if (b.enabledCalled) { b.enabledCalled = false; Call(b, Phase.OnDisable); }
        if (b.awoken) Call(b, Phase.OnDestroy);
        Scheduler.Forget(b);
        Events.Forget(b.GameObject);
    }

    void DestroyComponentNow(Component c)
    {
        if (c.destroyed || c is RectTransform) return;
        DestroyComponentCallbacks(c);
        c.destroyed = true;
        c.GameObject.components.Remove(c);
    }

    internal void RequestLoad(int buildIndex)
    {
        if (!scenes.ContainsKey(buildIndex)) throw new ArgumentOutOfRangeException(nameof(buildIndex), $"No scene has build index {buildIndex}.");
        if (pendingScene < 0) pendingScene = buildIndex; // the first request of a frame wins
    }

    void ApplyPendingLoad()
    {
        if (pendingScene < 0) return;
        int index = pendingScene;
        pendingScene = -1;
        foreach (var root in roots.ToArray())
            if (!root.persistent) { roots.Remove(root); DestroyTree(root); }
        behaviours.RemoveAll(b => b.destroyed);
        Events.Reset();
        ActiveScene = index;
        SceneLoads++;
        using (BeginConstruction()) scenes[index]();
    }

    // ---- error policy ----

    enum Phase { Awake, OnEnable, Start, Update, LateUpdate, OnGui, OnDisable, OnDestroy }

    /// <summary>Calls one callback under the guard.</summary>
    void Call(Behaviour b, Phase phase)
    {
        try { Dispatch(b, phase); }
        catch (Exception e) when (Contain(e, b, phase.ToString())) { }
    }

    static void Dispatch(Behaviour b, Phase phase)
    {
        switch (phase)
        {
            case Phase.Awake: b.CallAwake(); break;
            case Phase.OnEnable: b.CallOnEnable(); break;
            case Phase.Start: b.CallStart(); break;
            case Phase.Update: b.CallUpdate(); break;
            case Phase.LateUpdate: b.CallLateUpdate(); break;
            case Phase.OnGui: b.CallOnGui(); break;
            case Phase.OnDisable: b.CallOnDisable(); break;
            case Phase.OnDestroy: b.CallOnDestroy(); break;
        }
    }

    /// <summary>
    /// The guard of every call the engine makes into game code, used as an exception filter so that a test sees
    /// the exception where it was thrown: outside tests the failure is logged once, naming the call, the component
    /// and its object, and the caller goes on (true); with <see cref="ThrowOnCallbackError"/> it goes on up (false).
    /// </summary>
    internal bool Contain(Exception e, Component component, string call)
    {
        if (ThrowOnCallbackError) return false;
        if (component == null) log.LogError(e, "{Call} failed", call);
        else log.LogError(e, "{Call} of {Component} on {Object} failed", call, component.GetType().Name, component.GameObject?.Name);
        return true;
    }
}
