namespace Sorvan.Client;

// Requests for quests.
public sealed partial class NetworkMain
{
    /// <summary><paramref name="unique"/> is the field id of the NPC talked to, if any.</summary>
    public void QuestProcess(QuestRequest type, int qidx, uint unique = 0)
    {
        var isMove = type is QuestRequest.QuickMoveToMain or QuestRequest.Move or QuestRequest.QuickMove;
        if (!isMove || CheckCanMove())
            Request(
                new CP_Quest_Process
                {
                    iType = (int)type,
                    iQIDX = qidx,
                    uUnique = unique,
                },
                UILock.QuestProcess
            );
    }
}
