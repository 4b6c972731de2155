namespace Fennomir.Engine.Core;

/// <summary>
/// An object template registered under a resource path. Its builder makes a fresh object tree each time;
/// <see cref="Prototype"/> is one inert copy (never awoken, never drawn) whose components can be read without instantiating.
/// </summary>
public sealed class Template
{
    readonly Func<GameObject> builder;
    GameObject? prototype;

    public string Path { get; }

    public Template(string path, Func<GameObject> builder)
    {
        Path = path;
        this.builder = builder;
    }

    public GameObject Prototype
    {
        get
        {
            if (prototype == null)
            {
                var rt = EngineRuntime.Current;
                using (rt.BeginConstruction())
                {
                    prototype = builder();
                    prototype.isPrototype = true;
                    GameObject.hierarchyVersion++;
                    rt.RemoveRoot(prototype);
                }
            }
            return prototype;
        }
    }

    internal GameObject Build(RectTransform? parent)
    {
        var rt = EngineRuntime.Current;
        using (rt.BeginConstruction())
        {
            var go = builder();
            if (parent != null) go.Transform.SetParent(parent, false);
            return go;
        }
    }
}
