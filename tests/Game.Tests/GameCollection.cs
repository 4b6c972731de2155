namespace Fennomir.Game.Tests;

/// <summary>The game's single instances, <c>LevelInfo</c> and the engine are static: these tests run one at a time.</summary>
[CollectionDefinition("game", DisableParallelization = true)]
public sealed class GameCollection;
