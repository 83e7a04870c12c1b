namespace Sorvan.Sandbox;

/// <summary>The castle requests: those about mercenaries are answered by them; the siege's own are refused for now.</summary>
internal static class CastleProcessDesk
{
    private const int NoPermission = 4;

    [Handles]
    private static void Process(Player player, CP_CastleProcess request)
    {
        if (!Mercenaries.TryProcess(player, request))
            player.Send(
                new SP_CastleProcess
                {
                    iResult = NoPermission,
                    iType = request.iType,
                    iCastleID = request.iCastleID,
                    bAnswer = true,
                }
            );
    }
}
