using System.ComponentModel;
using System.Diagnostics;

namespace Sorvan.Engine;

/// <summary>Opens pages outside the game. Unless the host sets one that launches, the pages are only noted.</summary>
public sealed class SystemBrowser
{
    private readonly List<Uri> _opened = [];

    public static SystemBrowser Current => Stage.Current.GetOrCreate<SystemBrowser>();

    public bool Launches { get; init; }

    public IReadOnlyList<Uri> Opened => _opened;

    /// <summary>
    /// Opens an http or https address and says whether it did. Addresses come from servers, and given anything else
    /// the system's opener would run programs and open files.
    /// </summary>
    public static bool Open(string? url) => Web.Address(url) is { } address && Show(address);

    /// <summary>Shows the folder in which this client keeps its settings.</summary>
    public static bool OpenProfileFolder() => Show(new Uri(Path.GetFullPath(Profile.Current.PathOf(""))));

    private static bool Show(Uri address)
    {
        if (Current.Launches && !Launch(address))
            return false;
        Current._opened.Add(address);
        return true;
    }

    private static bool Launch(Uri address)
    {
        try
        {
            Process.Start(new ProcessStartInfo(address.AbsoluteUri) { UseShellExecute = true })?.Dispose();
            return true;
        }
        catch (Win32Exception)
        {
            return false;
        }
    }
}
