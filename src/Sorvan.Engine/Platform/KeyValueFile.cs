using System.Text.Json;

namespace Sorvan.Engine;

/// <summary>
/// Texts by key in one JSON file that is rewritten at every change. Without a path it lives in memory. A change that
/// cannot be written (the disk is full, or a folder stands where the file belongs) holds in memory all the same, and
/// every later change tries to write the whole file again.
/// </summary>
public sealed class KeyValueFile(string? path, bool ownerOnly = false)
{
    private static readonly JsonSerializerOptions Indented = new() { WriteIndented = true };

    private readonly SortedDictionary<string, string> _values = new(Read(path), StringComparer.Ordinal);

    /// <summary>Raised at each change that could not be written, with the reason.</summary>
    public event Action<Exception>? SaveFailed;

    /// <summary>Counts the changes, so that what is worked out from the texts can be kept while this stays the same.</summary>
    public int Changes { get; private set; }

    public string? Get(string key) => _values.GetValueOrDefault(key);

    public void Set(string key, string value)
    {
        if (Get(key) == value)
            return;
        _values[key] = value;
        Changes++;
        Save();
    }

    public void Delete(string key)
    {
        if (!_values.Remove(key))
            return;
        Changes++;
        Save();
    }

    public void Clear()
    {
        _values.Clear();
        Changes++;
        Save();
    }

    private void Save()
    {
        if (path is null)
            return;
        try
        {
            AtomicFile.Write(path, JsonSerializer.SerializeToUtf8Bytes(_values, Indented), ownerOnly);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            SaveFailed?.Invoke(failure);
        }
    }

    private static Dictionary<string, string> Read(string? path)
    {
        if (path is null)
            return [];

        // A write that a crash cut short has left its draft behind, and nothing else will ever read it.
        AtomicFile.DeleteDrafts(path);
        if (!File.Exists(path))
            return [];
        try
        {
            return JsonSerializer.Deserialize<Dictionary<string, string>>(File.ReadAllBytes(path)) ?? [];
        }
        catch (JsonException)
        {
            // Losing the settings is a nuisance; refusing to start would be worse. The file is kept for rescue.
            File.Move(path, path + ".damaged", overwrite: true);
            return [];
        }
    }
}
