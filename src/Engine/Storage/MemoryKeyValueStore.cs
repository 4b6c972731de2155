namespace Fennomir.Engine.Storage;

/// <summary>A store that lives only in memory (tests and headless runs), and the in-memory side of the file store.</summary>
public sealed class MemoryKeyValueStore : IKeyValueStore
{
    readonly Dictionary<string, int> ints = new();
    readonly Dictionary<string, string> strings = new();

    internal IReadOnlyDictionary<string, int> Ints => ints;
    internal IReadOnlyDictionary<string, string> Strings => strings;

    public bool HasKey(string key) => ints.ContainsKey(key) || strings.ContainsKey(key);
    public int GetInt(string key, int defaultValue = 0) => ints.TryGetValue(key, out var v) ? v : defaultValue;
    public string GetString(string key, string defaultValue = "") => strings.TryGetValue(key, out var v) ? v : defaultValue;

    public void SetInt(string key, int value)
    {
        strings.Remove(key);
        ints[key] = value;
    }

    public void SetString(string key, string value)
    {
        ints.Remove(key);
        strings[key] = value ?? "";
    }

    // Memory has nothing to tear.
    public void BeginBatch() { }
    public void EndBatch() { }
}
