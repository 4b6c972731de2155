using System.Globalization;
using Fennomir.Engine.Core;
using Microsoft.Extensions.Logging;

namespace Fennomir.Engine.Storage;

/// <summary>
/// Saved progress in one file of the data folder, in the text form of <see cref="SaveFileFormat"/>.
/// Every set outside a batch, and every batch as a whole, rewrites the whole file through a temp file in the
/// same folder that is flushed to disk and renamed over the old one, so a crash or a kill at any moment
/// leaves the old file or the new one, whole: never half of a batch. Reads come from memory. Only a regular
/// file of at most <see cref="MaxFileBytes"/> is read; anything else at the save's path, and a file this game
/// cannot read, is moved aside, never overwritten. When the folder cannot be written the game goes on with
/// the values in memory and tries again on every change.
/// </summary>
public sealed class FileKeyValueStore : IKeyValueStore
{
    public const string FileName = "save.dat";
    const string tempSuffix = ".tmp";
    /// <summary>Far more than any save holds; a larger file is not ours, and reading it would stall the start.</summary>
    public const int MaxFileBytes = 1 << 20;

    const string writeFailed =
        "Cannot write the save file {File} ({Error}). Progress is kept in memory and saving is tried again on every change.";
    const string asideFailed =
        "The save file {File} cannot be used ({Reason}) and cannot be moved aside ({Error}). It is left as it is and nothing is saved until it can be moved.";

    readonly ILogger log;
    readonly HashSet<(string, Type, int)> reportedFailures = new();
    MemoryKeyValueStore values = new();
    // Set while an unusable file still sits where ours goes: writing would destroy it.
    (string Kind, string Reason)? unusableFile;
    bool unsaved;
    int batchDepth;
    bool changedInBatch;

    public string Folder { get; }
    public string FilePath { get; }
    internal string TempPath { get; }

    /// <summary>Loads the save in <paramref name="folder"/> (see <see cref="DataFolder"/>); never throws for I/O.</summary>
    public FileKeyValueStore(string folder, ILogger? log = null)
    {
        this.log = log ?? Log.For<FileKeyValueStore>();
        Folder = Path.GetFullPath(folder);
        FilePath = Path.Combine(Folder, FileName);
        // One temp name per process: two running copies of the game never write into the same temp file.
        TempPath = $"{FilePath}.{Environment.ProcessId}{tempSuffix}";
        RemoveStaleTempFiles();
        Load();
        CheckWritable();
    }

    public bool HasKey(string key) => values.HasKey(key);
    public int GetInt(string key, int defaultValue = 0) => values.GetInt(key, defaultValue);
    public string GetString(string key, string defaultValue = "") => values.GetString(key, defaultValue);

    public void SetInt(string key, int value)
    {
        if (!unsaved && values.Ints.TryGetValue(key, out var old) && old == value)
            return;
        values.SetInt(key, value);
        Changed();
    }

    public void SetString(string key, string value)
    {
        value ??= "";
        if (!unsaved && values.Strings.TryGetValue(key, out var old) && old == value)
            return;
        values.SetString(key, value);
        Changed();
    }

    public void BeginBatch() => batchDepth++;

    public void EndBatch()
    {
        if (batchDepth == 0)
            throw new InvalidOperationException("EndBatch without a BeginBatch.");
        if (--batchDepth > 0 || !changedInBatch)
            return;
        changedInBatch = false;
        Save();
    }

    void Changed()
    {
        if (batchDepth == 0)
        {
            Save();
            return;
        }
        unsaved = true;
        changedInBatch = true;
    }

    void RemoveStaleTempFiles()
    {
        try
        {
            if (!Directory.Exists(Folder))
                return;
            foreach (var temp in Directory.EnumerateFiles(Folder, $"{FileName}.*{tempSuffix}"))
            {
                if (!temp.EndsWith(tempSuffix, StringComparison.Ordinal))
                    continue;
                File.Delete(temp);
                log.LogInformation("Removed {Temp}, left by a save that was interrupted", temp);
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // A leftover temp file is only litter; the next successful save replaces it.
        }
    }

    void Load()
    {
        var file = RegularFile.Read(FilePath, MaxFileBytes);
        if (file.Kind == FileKind.Missing)
            return;
        if (file.Bytes is not { } bytes)
        {
            unusableFile = file.TooLarge ? ("damaged", file.Problem + ", far more than a save holds")
                : (file.Kind == FileKind.Regular ? "unreadable" : "unusable", file.Problem!);
            MoveUnusableFileAside(unusableFile.Value);
            return;
        }

        var problem = SaveFileFormat.Read(bytes, out var loaded, out var reason);
        if (loaded != null)
        {
            values = loaded;
            return;
        }
        unusableFile = (problem == SaveFileProblem.Foreign ? "foreign" : "damaged", reason);
        MoveUnusableFileAside(unusableFile.Value);
    }

    bool MoveUnusableFileAside((string Kind, string Reason) unusable)
    {
        var (kind, reason) = unusable;
        var aside = FreeAsidePath(kind);
        try
        {
            // A folder is moved as a whole; a link is moved itself, never what it points to.
            if (FileProbe.Of(FilePath, followLinks: false) == FileKind.Directory)
                Directory.Move(FilePath, aside);
            else
                File.Move(FilePath, aside);
        }
        catch (FileNotFoundException)
        {
            // Someone removed it meanwhile: nothing left to keep.
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            ReportOnce(e, asideFailed, FilePath, reason, Describe(e));
            return false;
        }
        log.LogWarning("The save file {File} cannot be used ({Reason}). It is kept as {Aside} and the game starts from a fresh save.",
            FilePath, reason, aside);
        unusableFile = null;
        return true;
    }

    string FreeAsidePath(string kind)
    {
        var stem = $"{FilePath}.{kind}-{DateTime.Now.ToString("yyyyMMdd-HHmmss", CultureInfo.InvariantCulture)}";
        var path = stem;
        for (int n = 2; File.Exists(path) || Directory.Exists(path); n++)
            path = $"{stem}-{n}";
        return path;
    }

    void CheckWritable()
    {
        try
        {
            Directory.CreateDirectory(Folder);
            using (new FileStream(TempPath, FileMode.Create, FileAccess.Write, FileShare.None, 1, FileOptions.DeleteOnClose))
            {
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            ReportOnce(e, writeFailed, FilePath, Describe(e));
        }
    }

    void Save()
    {
        unsaved = true;
        if (unusableFile is { } unusable && !MoveUnusableFileAside(unusable))
            return;
        try
        {
            Directory.CreateDirectory(Folder);
            var bytes = SaveFileFormat.Write(values);
            using (var temp = new FileStream(TempPath, FileMode.Create, FileAccess.Write, FileShare.None))
            {
                temp.Write(bytes);
                temp.Flush(flushToDisk: true);
            }
            File.Move(TempPath, FilePath, overwrite: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            TryDelete(TempPath);
            ReportOnce(e, writeFailed, FilePath, Describe(e));
            return;
        }
        // Makes the rename itself durable; file systems that cannot do this keep it on their own schedule.
        DirectorySync.TryFlush(Folder);
        unsaved = false;
        if (reportedFailures.Count > 0)
        {
            reportedFailures.Clear();
            log.LogInformation("Saving to {File} works again; all progress is saved.", FilePath);
        }
    }

    // A failing disk fails on every set: one message per kind of failure keeps the log readable.
    void ReportOnce(Exception e, string message, params object[] args)
    {
        if (reportedFailures.Add((message, e.GetType(), e.HResult)))
            log.LogError(message, args);
    }

    static string Describe(Exception e) => e.Message.TrimEnd('.', ' ');

    static void TryDelete(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // Only litter; removed on the next start.
        }
    }
}
