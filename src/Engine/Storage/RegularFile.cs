namespace Fennomir.Engine.Storage;

/// <summary>
/// Reads a small file the game keeps beside the save (the save itself, the parameters file) only when it is a
/// regular file: opening a named pipe blocks until someone writes into it, a device never ends, and a file far
/// larger than ours would fill the memory. So the kind is checked before the file is opened, and no more than the
/// limit and one byte is ever read.
/// </summary>
public static class RegularFile
{
    /// <summary>What sits at <paramref name="path"/> (a link counts as what it points to), with its bytes when it is a regular file of at most <paramref name="limit"/> bytes.</summary>
    public static RegularFileRead Read(string path, int limit)
    {
        var kind = FileProbe.Of(path, followLinks: true);
        if (kind != FileKind.Regular)
            return new RegularFileRead(kind, null, null, limit);
        try
        {
            using var file = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read, 1);
            var buffer = new byte[Math.Min(file.Length, limit) + 1];
            int filled = 0, read;
            while (filled < buffer.Length && (read = file.Read(buffer, filled, buffer.Length - filled)) > 0)
                filled += read;
            var bytes = filled > limit ? null : filled == buffer.Length ? buffer : buffer[..filled];
            return new RegularFileRead(kind, bytes, null, limit);
        }
        catch (Exception e) when (e is FileNotFoundException or DirectoryNotFoundException)
        {
            // Removed between the look and the open.
            return new RegularFileRead(FileKind.Missing, null, null, limit);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return new RegularFileRead(kind, null, e.Message.TrimEnd('.', ' '), limit);
        }
    }
}
