namespace Sorvan.Engine;

/// <summary>Writes beside the target and then renames, so a crash leaves the old file or the new, never half.</summary>
public static class AtomicFile
{
    private const string DraftEnding = ".tmp";

    /// <summary>Deletes the drafts of a file that writes cut short left behind. No write of it may be under way.</summary>
    public static void DeleteDrafts(string path)
    {
        var full = Path.GetFullPath(path);
        var folder = Path.GetDirectoryName(full)!;
        if (!Directory.Exists(folder))
            return;
        foreach (var draft in Directory.GetFiles(folder, $"{Path.GetFileName(full)}.*{DraftEnding}"))
            File.Delete(draft);
    }

    public static void Write(string path, ReadOnlySpan<byte> bytes, bool ownerOnly = false)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        var draft = $"{path}.{Guid.NewGuid():N}{DraftEnding}";
        var options = new FileStreamOptions { Mode = FileMode.CreateNew, Access = FileAccess.Write };
        if (ownerOnly && !OperatingSystem.IsWindows())
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;

        try
        {
            using (var stream = new FileStream(draft, options))
                stream.Write(bytes);
            File.Move(draft, path, overwrite: true);
        }
        finally
        {
            File.Delete(draft);
        }
    }
}
