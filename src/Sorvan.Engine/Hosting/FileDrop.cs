namespace Sorvan.Engine;

/// <summary>Files that the player drags onto the window: the desktop's way of handing the game a picture.</summary>
public sealed class FileDrop
{
    public static FileDrop Current => Stage.Current.GetOrCreate<FileDrop>();

    /// <summary>Gives the file's full path.</summary>
    public event Action<string>? Dropped;

    public void Drop(string path) => Dropped?.Invoke(path);
}
