using Fennomir.Engine.Storage;

namespace Fennomir.Game.Tests.Reliability;

/// <summary>
/// Passes every call to a real save file and keeps the file's bytes after every write of it: the states a kill at
/// any moment can leave behind, since a write is atomic and a kill falls before or after it. Fails when the file
/// changes in the middle of a batch.
/// </summary>
public sealed class CommitRecorder(FileKeyValueStore file) : IKeyValueStore
{
    int depth;
    byte[] lastSeen = [];

    /// <summary>Every state the file has held, in order, the first one the state before the game started.</summary>
    public List<byte[]> States { get; } = new();

    /// <summary>Sets made outside any batch (each its own write).</summary>
    public int LoneSets { get; private set; }

    public bool HasKey(string key) => file.HasKey(key);
    public int GetInt(string key, int defaultValue = 0) => file.GetInt(key, defaultValue);
    public string GetString(string key, string defaultValue = "") => file.GetString(key, defaultValue);

    public void SetInt(string key, int value)
    {
        file.SetInt(key, value);
        AfterSet();
    }

    public void SetString(string key, string value)
    {
        file.SetString(key, value);
        AfterSet();
    }

    public void BeginBatch()
    {
        depth++;
        file.BeginBatch();
    }

    public void EndBatch()
    {
        file.EndBatch();
        if (--depth == 0) Record();
    }

    /// <summary>Takes the file as it is now as a state (the prepared save before a game starts).</summary>
    public void Record()
    {
        var bytes = File.Exists(file.FilePath) ? File.ReadAllBytes(file.FilePath) : [];
        if (States.Count > 0 && bytes.AsSpan().SequenceEqual(lastSeen)) return;
        States.Add(bytes);
        lastSeen = bytes;
    }

    void AfterSet()
    {
        if (depth == 0)
        {
            LoneSets++;
            Record();
            return;
        }
        if (!File.ReadAllBytes(file.FilePath).AsSpan().SequenceEqual(lastSeen))
            throw new InvalidOperationException("The save file changed in the middle of a batch.");
    }
}
