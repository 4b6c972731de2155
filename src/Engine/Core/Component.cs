namespace Fennomir.Engine.Core;

/// <summary>A part of a scene object. Plain components carry data; <see cref="Behaviour"/> adds callbacks.</summary>
public abstract class Component : EngineObject
{
    GameObject? owner;

    /// <summary>The object the component was added to; a component exists only through <see cref="GameObject.AddComponent{T}"/>.</summary>
    public GameObject GameObject => owner ?? throw new InvalidOperationException($"{GetType().Name} was made without an object to belong to.");
    public RectTransform Transform => GameObject.Transform;
    public string Name => GameObject.Name;

    internal virtual void Attach(GameObject owner) => this.owner = owner;

    public T? GetComponent<T>() where T : class => GameObject.GetComponent<T>();
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class => GameObject.GetComponentInChildren<T>(includeInactive);
    public T? GetComponentInParent<T>() where T : class => GameObject.GetComponentInParent<T>();
}
