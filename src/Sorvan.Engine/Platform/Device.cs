namespace Sorvan.Engine;

public enum NetworkKind
{
    None,
    Carrier,
    Local,
}

public enum BatteryStatus
{
    Unknown,
    Charging,
    Discharging,
    NotCharging,
    Full,
}

/// <summary>A level from 0 to 1; negative where the machine reports none.</summary>
public readonly record struct Battery(float Level, BatteryStatus Status)
{
    public static Battery None => new(-1, BatteryStatus.Unknown);
}

/// <summary>The machine's connection and power. Unless a host sets its own, it is on a local network and has no battery.</summary>
public class Device
{
    public static Device Current => Stage.Current.GetOrCreate<Device>();

    public virtual string Model => $"Desktop ({Environment.OSVersion.Platform})";

    /// <summary>The services know devices by a phone's system level. A desktop counts as a recent phone.</summary>
    public virtual int OsLevel => 34;

    public virtual NetworkKind Network => NetworkKind.Local;
    public virtual Battery Battery => Battery.None;

    /// <summary>The part of the screen that nothing covers, in shares of its size.</summary>
    public virtual Rect SafeArea => new(Vector2.Zero, Vector2.One);
}
