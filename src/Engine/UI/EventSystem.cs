using Fennomir.Engine.Core;
using Fennomir.Engine.Input;

namespace Fennomir.Engine.UI;

/// <summary>Placeholder; replaced below.</summary>
public sealed class EventSystem
{
    internal EventSystem(EngineRuntime runtime) { }
    internal void Process(InputSnapshot input) { }
    internal void Forget(GameObject go) { }
    internal void Reset() { }
}
