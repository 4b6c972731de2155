using System.Diagnostics.CodeAnalysis;

namespace Fennomir.Engine.Core;

/// <summary>Anything the engine can destroy: scene objects and their components.</summary>
public abstract class EngineObject
{
    internal bool destroyed;
    internal bool destroyPending;

    /// <summary>False once the engine has destroyed the object (at the end of the frame it was destroyed in).</summary>
    public bool IsAlive => !destroyed;

    /// <summary>The engine's "is it still alive" test; null counts as dead.</summary>
    public static bool Alive([NotNullWhen(true)] EngineObject? obj) => obj != null && !obj.destroyed;

    /// <summary>Destroys the object at the end of the current frame.</summary>
    public static void Destroy(EngineObject obj)
    {
        if (obj == null || obj.destroyed || obj.destroyPending) return;
        obj.destroyPending = true;
        EngineRuntime.Current.QueueDestroy(obj);
    }

    /// <summary>Builds a new instance of a template under a parent (null: a scene root).</summary>
    public static GameObject Instantiate(Template template, RectTransform? parent = null)
    {
        ArgumentNullException.ThrowIfNull(template);
        return template.Build(parent);
    }

    /// <summary>Keeps a root object and everything under it alive across scene loads.</summary>
    public static void DontDestroyOnLoad(GameObject go) => go.Transform.Root.GameObject.persistent = true;
}
