/*
 * Answers the client's link-level packets, each handler sending a reply or writing a log line
 * straight away and keeping no state between calls.
 */
namespace Sorvan.Sandbox;

/// <summary>The link's own traffic: the greeting, pings, the clock and the client's error reports.</summary>
internal static class Connection
{
    [On(Moment.Connected)]
    private static void Greet(Player player) => player.Send(new SP_Connected());

    [Handles(Access.Anyone)]
    private static void Ping(Player player, CP_Ping request) => player.Send(new SP_Ping { _Tick = request._Tick });

    /// <summary>
    /// The client's own stamp goes back unchanged beside the world's clock, so both readings arrive
    /// in one reply.
    /// </summary>
    [Handles(Access.Anyone)]
    private static void TellTime(Player player, CP_TIMESTAMP_REQUEST request) =>
        player.Send(
            new SP_TIMESTAMP_REQUEST
            {
                dwTimestamp_client = request.dwTimestamp_client,
                dwTimestamp_server = player.World.Timestamp,
            }
        );

    /// <summary>
    /// An empty stack trace would leave the line break dangling, so the end is trimmed.
    /// </summary>
    [Handles(Access.Anyone)]
    private static void PrintReport(Player player, CP_ErrorLog report) =>
        player.World.Log($"Client report ({report.strType}): {report.strCondition}\n{report.strStackTrace}".TrimEnd());
}
