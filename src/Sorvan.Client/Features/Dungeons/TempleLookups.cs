namespace Sorvan.Client;

/// <summary>The temple table's lookups that need the server's clock.</summary>
public static class TempleLookups
{
    /// <summary>Whether the season is running now.</summary>
    public static bool CheckEventPeriod(this TextData_YellowDragonTempleInfo temple) =>
        temple.CheckEventPeriod(Hub.GetTimestampNow_ByServer());
}
