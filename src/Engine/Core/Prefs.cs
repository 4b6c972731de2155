/*
 * Passes reads and writes of saved values straight to the current runtime's store, keeping no copy
 * here.
 */
using Fennomir.Engine.Storage;

namespace Fennomir.Engine.Core;

/// <summary>The saved key-value store, as components use it.</summary>
public static class Prefs
{
    /// <summary>
    /// Looked up on each call, so that replacing the current runtime also switches the store.
    /// </summary>
    static IKeyValueStore Store => EngineRuntime.Current.Store;
    public static bool HasKey(string key) => Store.HasKey(key);
    public static int GetInt(string key, int defaultValue = 0) => Store.GetInt(key, defaultValue);
    public static string GetString(string key, string defaultValue = "") => Store.GetString(key, defaultValue);
    public static void SetInt(string key, int value) => Store.SetInt(key, value);
    public static void SetString(string key, string value) => Store.SetString(key, value);
}
