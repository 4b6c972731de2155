/*
 * Builds the scene tree: each object owns a component list whose first entry is its RectTransform,
 * and that transform holds the parent and child links walked here. Construction links the object
 * under a parent or registers it as a root, and needs a current EngineRuntime either way. Activity
 * is worked out from the parent chain and cached against one static version, which SetActive and
 * reparenting raise. The component searches skip destroyed components and climb or descend through
 * the transforms.
 */
using System.Diagnostics.CodeAnalysis;

namespace Fennomir.Engine.Core;

/// <summary>A scene object: a name, an active flag, a layout rectangle and components.</summary>
public sealed class GameObject : EngineObject
{
    internal readonly List<Component> components = new();
    internal bool activeSelf = true;
    internal bool persistent;
    /// <summary>
    /// Counts only on a parentless object: it makes that root inactive and, through the parent
    /// chain, its whole subtree.
    /// </summary>
    internal bool isPrototype;

    public string Name { get; set; }
    public RectTransform Transform { get; }
    public bool ActiveSelf => activeSelf;

    // Active-in-hierarchy is asked for every component in every pass; it is cached until the tree changes.
    internal static int hierarchyVersion;
    /// <summary>
    /// Versions start at 0, so -1 forces the first read to compute.
    /// </summary>
    int cachedVersion = -1;
    bool cachedActive;

    public bool ActiveInHierarchy
    {
        get
        {
            if (cachedVersion == hierarchyVersion) return cachedActive;
            var parent = Transform.Parent;
            cachedActive = activeSelf && (parent != null ? parent.GameObject.ActiveInHierarchy : !isPrototype);
            cachedVersion = hierarchyVersion;
            return cachedActive;
        }
    }

    public GameObject(string name = "GameObject", RectTransform? parent = null)
    {
        Name = name;
        Transform = new RectTransform(this);
        components.Add(Transform);
        var rt = EngineRuntime.Current;
        if (parent != null) Transform.SetParent(parent, false);
        else rt.AddRoot(this);
    }

    public void SetActive(bool value)
    {
        if (activeSelf == value) return;
        // Read before the flag changes; the version bump must then precede the second read, or
        // that would return the old cached answer. Under an inactive parent both reads are false,
        // so the runtime is not told.
        bool before = ActiveInHierarchy;
        activeSelf = value;
        hierarchyVersion++;
        bool after = ActiveInHierarchy;
        if (before != after) EngineRuntime.Current.OnActiveChanged(this, after);
    }

    public T AddComponent<T>() where T : Component, new()
    {
        var c = new T();
        c.Attach(this);
        components.Add(c);
        EngineRuntime.Current.OnComponentAdded(c);
        return c;
    }

    public T? GetComponent<T>() where T : class
    {
        foreach (var c in components)
            if (c is T t && !c.destroyed) return t;
        return null;
    }

    public bool TryGetComponent<T>([NotNullWhen(true)] out T? component) where T : class => (component = GetComponent<T>()) != null;

    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class
    {
        if (includeInactive || ActiveInHierarchy)
        {
            var own = GetComponent<T>();
            if (own != null) return own;
        }
        foreach (var child in Transform.children)
        {
            var found = child.GameObject.GetComponentInChildren<T>(includeInactive);
            if (found != null) return found;
        }
        return null;
    }

    public List<T> GetComponentsInChildren<T>(bool includeInactive = false, List<T>? into = null) where T : class
    {
        // Results are appended: a list passed in is not cleared, and the recursion fills the same
        // one, parents before their children.
        into ??= new List<T>();
        if (!includeInactive && !ActiveInHierarchy) return into;
        foreach (var c in components)
            if (c is T t && !c.destroyed) into.Add(t);
        foreach (var child in Transform.children)
            child.GameObject.GetComponentsInChildren(includeInactive, into);
        return into;
    }

    public T? GetComponentInParent<T>() where T : class
    {
        // Starts at this object itself and ignores active flags.
        for (var t = Transform; t != null; t = t.Parent)
        {
            var c = t.GameObject.GetComponent<T>();
            if (c != null) return c;
        }
        return null;
    }

    public IReadOnlyList<Component> Components => components;

    /// <summary>Finds an active object by name in the loaded scenes (roots first, then depth first).</summary>
    public static GameObject? Find(string name)
    {
        foreach (var root in EngineRuntime.Current.Roots)
        {
            var hit = FindIn(root.Transform, name);
            if (hit != null) return hit;
        }
        return null;
    }

    static GameObject? FindIn(RectTransform t, string name)
    {
        // Checking activeSelf is enough: returning here cuts off the whole subtree, so the
        // ancestors up to the root have already passed.
        if (!t.GameObject.activeSelf) return null;
        if (t.GameObject.Name == name) return t.GameObject;
        foreach (var c in t.children)
        {
            var hit = FindIn(c, name);
            if (hit != null) return hit;
        }
        return null;
    }

    public override string ToString() => Name;
}
