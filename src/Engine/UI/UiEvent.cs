namespace Fennomir.Engine.UI;

/// <summary>A list of listeners that a widget calls (a button's click, for one).</summary>
public sealed class UiEvent
{
    readonly List<Action> listeners = new();
    public void AddListener(Action listener) => listeners.Add(listener);
    public void RemoveListener(Action listener) => listeners.Remove(listener);
    public void RemoveAllListeners() => listeners.Clear();
    public int ListenerCount => listeners.Count;

    public void Invoke()
    {
        for (int i = 0; i < listeners.Count; i++) listeners[i]();
    }
}
