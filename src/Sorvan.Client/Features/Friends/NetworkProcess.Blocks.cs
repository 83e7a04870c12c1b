namespace Sorvan.Client;

// The players whom the player has blocked.
public sealed partial class NetworkProcess
{
    private const int WasNotBlocked = 100;

    public void SetBlockUserList(UserBlockList[] blocked)
    {
        Hub.dic_BlockUser.Clear();
        foreach (var player in blocked)
            AddBlocked(player);
    }

    public void BlockUserResult(int result, BlockRequest type, UserBlockList player)
    {
        if (type == BlockRequest.Block && result == 0)
        {
            AddBlocked(player);
            Windows.IfOpen<MailUIContainer>()?.BlockResult(player.m_wszName);
            Tell(Localized("SYSTEM.CHAT.MESSAGE.BAN"));
        }
        else if (type != BlockRequest.Block && result is 0 or WasNotBlocked)
        {
            Hub.dic_BlockUser.Remove(player.m_wszName);
            if (Windows.ChatInUse?.BlockUIContainer is { IsShown: true } list)
                list.OpenBlockUserList();
        }
        else
        {
            return;
        }

        Windows.MainUIContainer.TopQuickMenuCon.SetBlockUser();
    }

    private static void AddBlocked(UserBlockList player)
    {
        if (player.m_wszName != "")
            Hub.dic_BlockUser.TryAdd(
                player.m_wszName,
                new BlockData { uCUnique = player.uCUnique, job = (PCJob)player.m_byJob }
            );
    }
}
