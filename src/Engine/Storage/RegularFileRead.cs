namespace Fennomir.Engine.Storage;

/// <summary>What <see cref="RegularFile.Read"/> found at a path, and the file's bytes when it could take them all.</summary>
/// <param name="Kind">What sits at the path.</param>
/// <param name="Bytes">The whole file; null when nothing was read or the file holds more than <paramref name="Limit"/> bytes.</param>
/// <param name="Error">Why a regular file could not be read.</param>
public readonly record struct RegularFileRead(FileKind Kind, byte[]? Bytes, string? Error, int Limit)
{
    /// <summary>A regular file holding more than the limit; none of it is kept.</summary>
    public bool TooLarge => Kind == FileKind.Regular && Bytes == null && Error == null;

    /// <summary>Why there are no bytes, in words for the log ("it is a named pipe, not a file"); null when they were read or nothing is there.</summary>
    public string? Problem => Kind switch
    {
        FileKind.Missing => null,
        FileKind.Regular when Error != null => $"it cannot be read: {Error}",
        FileKind.Regular => TooLarge ? $"it is larger than {Limit / 1024} KiB" : null,
        _ => $"it is {FileProbe.Describe(Kind)}, not a file",
    };
}
