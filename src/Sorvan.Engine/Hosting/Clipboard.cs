namespace Sorvan.Engine;

/// <summary>Copied text. The desktop host puts the system's clipboard in this one's place.</summary>
public class Clipboard
{
    public static Clipboard Current => Stage.Current.GetOrCreate<Clipboard>();

    public virtual string Text { get; set; } = "";
}
