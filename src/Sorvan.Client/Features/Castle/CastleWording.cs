namespace Sorvan.Client;

/// <summary>The siege's texts name a guild, a castle or a team in the place of their "$".</summary>
internal static class CastleWording
{
    public static string Named(this string key, object? value) => Localized(key).Replace("$", $"{value}");

    /// <summary>A castle as the player knows it: the world castle by the name of the player's server group.</summary>
    public static string CastleName(int castleID) =>
        castleID == 4
            ? Hub.GetGroupCastleName()
            : Tables.Get<TextData_CastleInfo>().m_dicTextData_CastleInfo.GetValueOrDefault(castleID)?.strCastle_Name
                ?? "";
}
