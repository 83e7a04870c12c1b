/*
 * Creates a uniquely named folder when constructed, and deletes it on disposal.
 */
namespace Sorvan.Harness;

public sealed class TemporaryFolder : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory("sorvan-").FullName;

    /// <summary>
    /// Takes the contents too; throws if the folder is already gone.
    /// </summary>
    public void Dispose() => Directory.Delete(Path, recursive: true);
}
