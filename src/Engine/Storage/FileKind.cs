namespace Fennomir.Engine.Storage;

/// <summary>What sits at a path, as far as reading and writing it goes.</summary>
public enum FileKind
{
    Missing,
    Regular,
    Directory,
    NamedPipe,
    Device,
    Socket,
    SymbolicLink,
    /// <summary>Something the platform cannot tell more about.</summary>
    Other,
}
