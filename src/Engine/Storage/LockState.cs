namespace Fennomir.Engine.Storage;

/// <summary>What came of taking a <see cref="SaveFolderLock"/>.</summary>
public enum LockState
{
    Taken,
    /// <summary>Another running game uses the folder.</summary>
    HeldByAnotherGame,
    /// <summary>The folder cannot hold a lock (it cannot be written); nothing can be saved there either.</summary>
    Unavailable,
}
