/*
 * Fills Hub.dic_Castle from the server's castle list and decides from it whether the HUD offers a
 * warp to a siege. CastleInfoResult stores the records first, then calls CastleWarpIcon, which
 * reads them back and asks IsWarNear and HasSideAt about the castles until one passes both. The
 * icon is worked out only when called, so code that changes the player's post has to call
 * CastleWarpIcon again afterwards.
 */
namespace Sorvan.Client;

// The list of castles, and whether one of their wars concerns the player.
public sealed partial class NetworkProcess
{
    private const int MainCastle = 1;
    private const int WorldCastle = 4;

    /// <summary>A castle that is already known keeps its record, which the siege's own pushes keep current.</summary>
    public void CastleInfoResult(int result, int dia, ulong coin, CastleInfo[] _Info)
    {
        if (result != 0)
            return;

        (Hub.munpa_Dia, Hub.munpa_Coin) = (dia, coin);
        var castles = Tables.Get<TextData_CastleInfo>().m_dicTextData_CastleInfo;
        // Castles without a row in the client's table are skipped, so each record added here has
        // one.
        foreach (var castle in _Info.Where(castle => castles.ContainsKey(castle.iCastleID)))
            Hub.dic_Castle.TryAdd(castle.iCastleID, CastleOf(castle));

        CastleWarpIcon();
        Windows.GetCastleInfoResult();
        if (Windows.IfOpen<CastleUIContainer>() is { } window)
            window.CastleInfoResult();
        else
            Windows.IfOpen<NpcShopUIContainer>()?.CastleInfoResult();
    }

    /// <summary>Offers the HUD's warp to the siege while a war is near in which the player has a side.</summary>
    public void CastleWarpIcon()
    {
        var button = Windows.MainUIContainer.Button_CastleWarp;
        button.SetActive(false);
        if (!Hub.dic_Castle.Values.Any(castle => IsWarNear(castle.iCastleID) && HasSideAt(castle)))
            return;

        button.SetActive(true);
        button.TimeProgress();
    }

    /// <summary>
    /// The main and world castles count from mercenary recruitment on; any other id is treated as a
    /// strong point, which counts only from the wait for war.
    /// </summary>
    private static bool IsWarNear(int castle) =>
        castle switch
        {
            MainCastle => Hub.CastleProcess.CastleState >= enum_CastleState.MercenaryRecruit,
            WorldCastle => Hub.CastleProcess_World.CastleState >= enum_CastleState.MercenaryRecruit,
            _ => Hub.CastleProcess_StrongPoint.CastleState >= enum_CastleState.WarWait,
        };

    private static bool HasSideAt(class_CastleInfo castle)
    {
        var guild = Hub.myPC.munpaInfo.MunpaUnique;
        // The holder comes first, then the challengers in order, because Take(2) below relies on
        // the first two places. An empty challenger place gives 0, which must not match a player
        // without a guild, hence the guild != 0 test.
        uint[] sides =
        [
            castle.m_MunpaSimpleInfo.uMUnique,
            .. castle.m_MunpaSimpleInfo_Challenge.Select(side => side?.uMUnique ?? 0),
        ];

        // Allies may join only the holder or the first challenger, and only at the main castle.
        var isAlly = castle.iCastleID == MainCastle && sides.Take(2).Any(Hub.dicAllianceMunpaData.ContainsKey);
        return castle.iMyMercenary > 0 || (guild != 0 && (sides.Contains(guild) || isAlly));
    }

    private static class_CastleInfo CastleOf(CastleInfo info)
    {
        var castle = new class_CastleInfo
        {
            iCastleID = info.iCastleID,
            iDefenseSucCnt = info.iDefenseSucCnt,
            iTaxRate = info.iTaxRate,
            iTaxRate_Tribute = info.iTaxRate_Tribute,
            iDistributableTax_Dia = info.iDistributableTax_Dia,
            iAccumTax_Dia = info.iAccumTax_Dia,
            i64DistributableTax_Coin = info.i64DistributableTax_Coin,
            ui64AccumTax_Coin = info.ui64AccumTax_Coin,
            iMyMercenary = info.iMyMercenary,
            m_MunpaSimpleInfo = SideOf(info.m_MunpaSimpleInfo),
        };
        // Each challenger keeps its slot, since slot 0 is read elsewhere as the first challenger;
        // the record's own array must be at least as long as the reply's.
        foreach (var (slot, challenger) in info.m_MunpaSimpleInfo_Challenge.Index())
            castle.m_MunpaSimpleInfo_Challenge[slot] = SideOf(challenger);
        return castle;
    }

    private static class_MunpaSimpleInfo SideOf(MunpaSimpleInfo guild) =>
        new()
        {
            uMUnique = guild.uMUnique,
            strName = guild.strName,
            strMasterName = guild.strMasterName,
            iMarkIDX = guild.iMarkIDX,
        };
}
