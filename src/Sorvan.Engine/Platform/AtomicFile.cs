using System.ComponentModel;
using System.Diagnostics;

namespace Sorvan.Engine;

/// <summary>
/// Writes beside the target and then renames, so a crash leaves the old file or the new, never half. Each draft is
/// named for the process that writes it, so that another client on the same profile can tell a draft still being
/// written from one that a crash left behind.
/// </summary>
public static class AtomicFile
{
    private const string DraftEnding = ".tmp";

    /// <summary>How far the system's idea of a process's start may lie after its first write.</summary>
    private static readonly TimeSpan StartSlack = TimeSpan.FromSeconds(2);

    /// <summary>
    /// Deletes the drafts of a file that writes cut short left behind: those whose writer has gone. A draft of this
    /// process's own, or of another that still runs, may be under way and is kept.
    /// </summary>
    public static void DeleteDrafts(string path)
    {
        var full = Path.GetFullPath(path);
        var folder = Path.GetDirectoryName(full)!;
        if (!Directory.Exists(folder))
            return;
        var prefix = $"{Path.GetFileName(full)}.";
        foreach (var draft in Directory.GetFiles(folder, $"{prefix}*{DraftEnding}"))
        {
            var mark = Path.GetFileName(draft)[prefix.Length..^DraftEnding.Length];
            if (IsAbandoned(draft, mark))
                DeleteIfThere(draft);
        }
    }

    public static void Write(string path, ReadOnlySpan<byte> bytes, bool ownerOnly = false)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        var draft = $"{path}.{Environment.ProcessId}-{Guid.NewGuid():N}{DraftEnding}";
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

    /// <summary>
    /// Whether the writer that a draft's mark names has gone. A mark that names no writer is from a client that did not
    /// yet name its drafts, and that cleared every draft itself. A process that started after the draft was last
    /// written has only taken the number of the writer that left it, which may be this process itself.
    /// </summary>
    private static bool IsAbandoned(string draft, string mark)
    {
        var writer = mark.Split('-')[0];
        if (!int.TryParse(writer, out var id) || writer != $"{id}")
            return true;
        // The slack goes on the draft's side: a start that may not be read is the least time there is.
        return StartOf(id) is not { } started || File.GetLastWriteTimeUtc(draft) + StartSlack < started;
    }

    /// <summary>When the process started, or null if none has the number; a start that may not be read counts as long ago.</summary>
    private static DateTime? StartOf(int processId)
    {
        try
        {
            using var process = Process.GetProcessById(processId);
            return process.StartTime.ToUniversalTime();
        }
        catch (ArgumentException)
        {
            return null;
        }
        catch (InvalidOperationException)
        {
            // It ended while being asked.
            return null;
        }
        catch (Exception error) when (error is Win32Exception or NotSupportedException)
        {
            return DateTime.MinValue;
        }
    }

    /// <summary>Another client that cleans at the same moment may have deleted it first.</summary>
    private static void DeleteIfThere(string draft)
    {
        try
        {
            File.Delete(draft);
        }
        catch (IOException) { }
        catch (UnauthorizedAccessException) { }
    }
}
