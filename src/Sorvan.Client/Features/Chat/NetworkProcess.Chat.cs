namespace Sorvan.Client;

public sealed partial class NetworkProcess
{
    [NotBuilt]
    public void ChatDataAdd(enum_Chat type, int value, string Msg, string name, uint unique, int iServerIndex) { }

    [NotBuilt]
    public void OnChat(uint unique, string Msg, int iType, int iVar1, string name, int i32ServerIndex) { }

    [NotBuilt]
    public void OnGMChat(SP_GM_Msg receive) { }
}
