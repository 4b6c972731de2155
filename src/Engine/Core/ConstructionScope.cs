namespace Fennomir.Engine.Core;

/// <summary>While open, new components wait to be awoken until the whole tree is built and its fields are set.</summary>
public readonly struct ConstructionScope : IDisposable
{
    readonly EngineRuntime runtime;
    internal ConstructionScope(EngineRuntime runtime) => this.runtime = runtime;
    public void Dispose() => runtime?.EndConstruction();
}
