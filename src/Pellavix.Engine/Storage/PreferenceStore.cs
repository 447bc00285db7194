namespace Pellavix.Engine.Storage;

/// <summary>The saved state: ints, floats and strings by key.</summary>
public sealed class PreferenceStore : IDisposable
{
    private readonly Dictionary<string, object> values = [];

    public bool HasKey(string key) => values.ContainsKey(key);

    public int GetInt(string key, int absent = 0) => values.GetValueOrDefault(key) is int value ? value : absent;

    public float GetFloat(string key, float absent = 0) =>
        values.GetValueOrDefault(key) is float value ? value : absent;

    public string GetString(string key, string absent = "") => values.GetValueOrDefault(key) as string ?? absent;

    public void SetInt(string key, int value) => values[key] = value;

    public void SetFloat(string key, float value) => values[key] = value;

    public void SetString(string key, string value) => values[key] = value;

    public void Save() { }

    internal void Commit(float realSeconds) { }

    public void Dispose() { }
}
