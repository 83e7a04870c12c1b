namespace Sorvan.Content;

/// <summary>
/// One step of the content build: it turns sources or plain code into assets. Every painter with a parameterless
/// constructor is found and run, and runs again only when its <see cref="Sources"/> or its code have changed. Its
/// code is the project folder that holds the file named for it, together with <c>Building/</c>.
/// </summary>
public abstract class Painter
{
    /// <summary>Unique among the painters.</summary>
    public virtual string Name => GetType().Name;

    /// <summary>The files and folders it reads, relative to <c>content/</c>.</summary>
    public virtual IEnumerable<string> Sources => [];

    /// <summary>Other folders of this project whose code it calls.</summary>
    public virtual IEnumerable<string> Helpers => [];

    /// <summary>Types of other projects that shape its output: any change to their assembly runs it again.</summary>
    public virtual IEnumerable<Type> Libraries => [];

    public abstract void Paint(ContentFolder content, PaintOutput output);
}

/// <summary>Makes a painter for each of many like sources, so that changing one repaints only that one.</summary>
public interface IPainterFamily
{
    IEnumerable<Painter> Painters(ContentFolder content);
}

/// <summary>A mistake in the content sources. The message says where.</summary>
public sealed class ContentException(string message, Exception? cause = null) : Exception(message, cause);
