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

    /// <summary>With no castle held, every exchange pays the basic rate of the server's own castle.</summary>
    [Handles]
    private static void Tax(Player player, CP_Tax request)
    {
        var rate = BasicRate(player.World);
        player.Send(
            new SP_Tax
            {
                iTax = rate,
                i32WorldTax = rate,
                i32DefaultTaxLocal = rate,
                i32DefaultTaxWorld = rate,
            }
        );
    }

    /// <summary>The basic rate of the server's own castle, which the exchange keeps of every sale.</summary>
    public static int BasicRate(World world) =>
        world
            .Tables.Get<TextData_CastleInfo>()
            .m_dicTextData_CastleInfo.Values.Select(castle => castle.iCastle_TaxRate_Basic)
            .FirstOrDefault();
}
