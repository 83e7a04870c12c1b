/*
 * Hands each push of the world war straight to its receiver: the score boards to the point window,
 * the selection, the end and the buffs to the handlers. Nothing is checked or kept on the way, so
 * each receiver must itself decide whether a push still counts or concerns this player.
 */
namespace Sorvan.Client;

// The world war's board, its selection, its end and the buffs that it hands out.
public sealed partial class NetworkMain
{
    [Reply(Unlock.No)]
    private void On(SP_EVENTSERVER_RVR_TOTAL_SCORE_BOARD board) => Windows.WorldWarPointUIContainer.FristAccess(board);

    [Reply(Unlock.No)]
    private void On(SP_EVENTSERVER_RVR_SCORE_BOARD_UPDATE update) =>
        Windows.WorldWarPointUIContainer.SetUserRank(update);

    [Reply(Unlock.No)]
    private void On(SP_EVENTSERVER_RVR_TEAM_SCORE_BOARD_UPDATE update) =>
        Windows.WorldWarPointUIContainer.TeamScoreUpdate(update);

    [Reply(Unlock.No)]
    private void On(SP_EVENTSERVER_SELECTED_USER notice) => Handlers.WorldEventTeamSelected(notice);

    [Reply(Unlock.No)]
    private void On(SP_EVENTSERVER_RVR_END notice) => Handlers.WorldWarEndProcess(notice);

    [Reply(Unlock.No)]
    private void On(SP_EVENTSERVER_BROADCAST_BUFF notice) => Handlers.BuffBrocastProcess(notice);

    [Reply(Unlock.No)]
    private void On(SP_BROADCAST_BUFF notice) => Handlers.ApplyBuffAndBroadCast(notice);
}
