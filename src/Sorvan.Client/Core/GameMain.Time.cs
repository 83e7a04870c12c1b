namespace Sorvan.Client;

// Timestamps, which are seconds since 1970 in UTC, and the server's clock.
public sealed partial class GameMain
{
    /// <summary>How far the server's wall clock is ahead of UTC.</summary>
    private const int ServerZoneHours = 9;

    /// <summary>The server's clock minus the device's, in seconds.</summary>
    public int differTimeStamp { get; set; }

    private TimeZoneInfo LocalZone => Stage.Clock.Calendar.LocalTimeZone;

    /// <summary>Now, by the device's clock.</summary>
    public uint GetTimestampNow() => GetTimestamp(Time.UtcNow.UtcDateTime);

    /// <summary>Now, by the server's clock. Every deadline that comes from the server is compared with this.</summary>
    public uint GetTimestampNow_ByServer() => (uint)(GetTimestampNow() + differTimeStamp);

    /// <summary>Sets the server's clock from a timestamp that it has just sent.</summary>
    public void SetServerTime(uint serverNow) => differTimeStamp = (int)(serverNow - GetTimestampNow());

    /// <summary>The timestamp of a local time, or of one marked as UTC, to the nearest second.</summary>
    public uint GetTimestamp(DateTime time) => Convert.ToUInt32(SinceEpoch(time).TotalSeconds);

    public double GetTimestampNowM() => GetTimestampM(Time.UtcNow.UtcDateTime);

    /// <summary>Like <see cref="GetTimestamp"/>, in milliseconds.</summary>
    public double GetTimestampM(DateTime time) => SinceEpoch(time).TotalMilliseconds;

    /// <summary>A timestamp on the player's wall clock.</summary>
    public DateTime GetDateTime(uint timestamp) =>
        TimeZoneInfo.ConvertTimeFromUtc(DateTime.UnixEpoch.AddSeconds(timestamp), LocalZone);

    /// <summary>A timestamp on the server's wall clock.</summary>
    public DateTime GetDateTime_ByKor(uint timestamp) =>
        DateTime.UnixEpoch.AddSeconds(timestamp).AddHours(ServerZoneHours);

    public DateTime GetDateTime_ByKor() => GetDateTime_ByKor(GetTimestampNow_ByServer());

    // The zone's offset is the one in force at that time, which need not be the one it had in 1970.
    private TimeSpan SinceEpoch(DateTime time) =>
        time - DateTime.UnixEpoch - (time.Kind == DateTimeKind.Utc ? TimeSpan.Zero : LocalZone.GetUtcOffset(time));
}
