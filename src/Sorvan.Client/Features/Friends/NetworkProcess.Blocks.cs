namespace Sorvan.Client;

// The players whom the player has blocked.
public sealed partial class NetworkProcess
{
    public void SetBlockUserList(UserBlockList[] blocked)
    {
        Hub.dic_BlockUser.Clear();
        foreach (var player in blocked.Where(player => player.m_wszName.Length > 0))
            Hub.dic_BlockUser.TryAdd(
                player.m_wszName,
                new BlockData { uCUnique = player.uCUnique, job = (PCJob)player.m_byJob }
            );
    }
}
