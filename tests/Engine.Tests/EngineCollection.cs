namespace Fennomir.Engine.Tests;

/// <summary>The engine's runtime and resources are static: these tests run one at a time.</summary>
[CollectionDefinition("engine", DisableParallelization = true)]
public sealed class EngineCollection;
