namespace Sorvan.Client;

public sealed partial class PlayUIManager
{
    [NotBuilt]
    public void QuestStartByItem(int questIndex) { }

    [NotBuilt]
    public void FunctionNpcVoice(int npcIndex) { }

    [NotBuilt]
    public void NpcTalkProcess(int npcIndex, uint unique) { }
}
