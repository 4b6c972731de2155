using System.Collections;

namespace Fennomir.Engine.Core;

/// <summary>
/// A component with engine callbacks. Override what you need:
/// <see cref="Awake"/> on creation, <see cref="Start"/> before the first frame,
/// <see cref="Update"/> every frame, <see cref="LateUpdate"/> after every frame, <see cref="OnGui"/> in the immediate-mode pass.
/// The frame order itself is written down once, in <see cref="EngineRuntime.Tick"/>.
/// </summary>
public abstract class Behaviour : Component
{
    bool enabled = true;
    internal bool awoken;
    internal bool started;
    internal bool enabledCalled;

    public bool Enabled
    {
        get => enabled;
        set
        {
            if (enabled == value) return;
            enabled = value;
            if (awoken && GameObject.ActiveInHierarchy) EngineRuntime.Current.SetBehaviourEnabled(this, value);
        }
    }

    /// <summary>Whether the engine calls this behaviour now: enabled, its object active, and not destroyed.</summary>
    public bool IsActiveAndEnabled => enabled && !destroyed && awoken && GameObject.ActiveInHierarchy;

    protected virtual void Awake() { }
    protected virtual void OnEnable() { }
    protected virtual void Start() { }
    protected virtual void Update() { }
    protected virtual void LateUpdate() { }
    protected virtual void OnGui() { }
    protected virtual void OnDisable() { }
    protected virtual void OnDestroy() { }

    internal void CallAwake() => Awake();
    internal void CallOnEnable() => OnEnable();
    internal void CallStart() => Start();
    internal void CallUpdate() => Update();
    internal void CallLateUpdate() => LateUpdate();
    internal void CallOnGui() => OnGui();
    internal void CallOnDisable() => OnDisable();
    internal void CallOnDestroy() => OnDestroy();

    // Deferred calls by method name.
    public void Invoke(string methodName, float delay) => EngineRuntime.Current.Scheduler.Invoke(this, methodName, delay, -1f);
    public void InvokeRepeating(string methodName, float delay, float period) => EngineRuntime.Current.Scheduler.Invoke(this, methodName, delay, period);
    public void CancelInvoke() => EngineRuntime.Current.Scheduler.CancelInvoke(this, null);
    public void CancelInvoke(string methodName) => EngineRuntime.Current.Scheduler.CancelInvoke(this, methodName);
    public bool IsInvoking(string methodName) => EngineRuntime.Current.Scheduler.IsInvoking(this, methodName);

    // Routines.
    public Routine StartCoroutine(IEnumerator routine) => EngineRuntime.Current.Scheduler.Start(this, routine, null);
    /// <summary>Starts the routine returned by the named method (no arguments); it can be stopped by that name.</summary>
    public Routine StartCoroutine(string methodName) =>
        EngineRuntime.Current.Scheduler.Start(this, (IEnumerator?)MethodCache.Call(this, methodName), methodName);
    public void StopCoroutine(Routine routine) => EngineRuntime.Current.Scheduler.Stop(routine);
    public void StopCoroutine(string methodName) => EngineRuntime.Current.Scheduler.Stop(this, methodName);
    public void StopAllCoroutines() => EngineRuntime.Current.Scheduler.StopAll(this);
}
