namespace Sorvan.Sandbox;

/// <summary>The castles, which no guild holds.</summary>
internal static class Castles
{
    [Handles]
    private static void List(Player player, CP_CastleInfo request)
    {
        var castles = player.World.Tables.Get<TextData_CastleInfo>().m_dicTextData_CastleInfo.Keys;
        player.Send(
            new SP_Castle_Info { m_CastleInfoList = [.. castles.Select(id => new CastleInfo { iCastleID = id })] }
        );
    }
}
