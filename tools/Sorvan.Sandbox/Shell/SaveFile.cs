/*
 * Loads the world's state at the start and writes it back whenever its JSON has changed. Without a
 * directory nothing is read or written, and Load gives a fresh state.
 */
using System.Text.Json;

namespace Sorvan.Sandbox;

/// <summary>The saved state as one JSON file, replaced whole so that a crash never leaves half of one.</summary>
internal sealed class SaveFile(string? directory)
{
    private static readonly JsonSerializerOptions Format = new()
    {
        WriteIndented = true,
        IncludeFields = true,
        IgnoreReadOnlyProperties = true,
    };

    private readonly string? _path = directory is null ? null : Path.Combine(directory, "world.json");
    private string? _stored;

    public SavedState Load() =>
        File.Exists(_path)
            ? JsonSerializer.Deserialize<SavedState>(File.ReadAllText(_path), Format)
                ?? throw new InvalidDataException($"{_path} holds no world.")
            : new SavedState();

    public void Store(SavedState state)
    {
        if (_path is null)
            return;

        var json = JsonSerializer.Serialize(state, Format);
        // The world's thread stores after each piece of work, so unchanged state must not cost a
        // write.
        if (json == _stored)
            return;

        var draft = _path + ".new";
        Directory.CreateDirectory(directory!);
        File.WriteAllText(draft, json);
        // The draft lies beside the target, so the move is a rename. _stored is set only
        // afterwards, so a failed write is tried again.
        File.Move(draft, _path, overwrite: true);
        _stored = json;
    }
}
