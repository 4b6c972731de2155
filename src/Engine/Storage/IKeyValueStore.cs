namespace Fennomir.Engine.Storage;

/// <summary>
/// The persistent store of integer and text values. A set outside a batch is durable when it returns; the sets
/// between <see cref="BeginBatch"/> and the matching <see cref="EndBatch"/> become durable together when the
/// batch ends, all of them or none. The engine makes every frame one batch, so one game step never lands half.
/// </summary>
public interface IKeyValueStore
{
    bool HasKey(string key);
    int GetInt(string key, int defaultValue = 0);
    string GetString(string key, string defaultValue = "");
    void SetInt(string key, int value);
    void SetString(string key, string value);

    /// <summary>Holds the following sets back until the matching <see cref="EndBatch"/>; batches nest.</summary>
    void BeginBatch();

    /// <summary>Ends a batch; the outermost end writes what was set during it in one piece.</summary>
    void EndBatch();
}
