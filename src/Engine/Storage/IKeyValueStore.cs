namespace Fennomir.Engine.Storage;

/// <summary>The persistent store of integer and text values. Every set is durable when it returns.</summary>
public interface IKeyValueStore
{
    bool HasKey(string key);
    int GetInt(string key, int defaultValue = 0);
    string GetString(string key, string defaultValue = "");
    void SetInt(string key, int value);
    void SetString(string key, string value);
}
