/*
 * Answers each question afresh from the system, keeping nothing between calls; a battery that is
 * missing or cannot be read becomes Battery.None.
 */
using System.Net.NetworkInformation;

namespace Sorvan.Desktop;

/// <summary>What the operating system says of the network and, on Linux, of a laptop's battery.</summary>
public sealed class DesktopDevice : Device
{
    private const string PowerSupplies = "/sys/class/power_supply";

    public override NetworkKind Network =>
        NetworkInterface.GetIsNetworkAvailable() ? NetworkKind.Local : NetworkKind.None;

    public override Battery Battery
    {
        get
        {
            try
            {
                // Takes the first folder whose name starts with BAT; further batteries are not
                // counted.
                return
                    Directory.Exists(PowerSupplies)
                    && Directory.GetDirectories(PowerSupplies, "BAT*") is [var folder, ..]
                    ? Read(folder)
                    : Battery.None;
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException)
            {
                return Battery.None;
            }
        }
    }

    private static Battery Read(string folder)
    {
        // Linux writes "Not charging" with a space, which no enum name can hold. The line break at
        // the end needs no trimming, as both parsers ignore outer white space.
        var status = File.ReadAllText(Path.Combine(folder, "status")).Replace(" ", "");
        return
            int.TryParse(File.ReadAllText(Path.Combine(folder, "capacity")), out var percent)
            && Enum.TryParse<BatteryStatus>(status, ignoreCase: true, out var known)
            ? new Battery(percent / 100f, known)
            : Battery.None;
    }
}
