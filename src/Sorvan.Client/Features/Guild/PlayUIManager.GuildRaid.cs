namespace Sorvan.Client;

public sealed partial class PlayUIManager
{
    /// <summary>
    /// The raid NPC's window, for a member of a guild. The guild's state may not have been asked for yet, since only the
    /// guild window asks for it: then it is asked for now, and its answer brings the raids.
    /// </summary>
    public void MunpaRaidOpen()
    {
        if (Hub.MyMunpaUnique == 0)
            return;
        if (MunpaUIContainer.MyMunpaData is null)
            Network.GetMunpaInfo();
        Show(_MunpaRaidUIContainer).Open();
    }
}
