namespace Sorvan.Client;

public sealed partial class NetworkProcess
{
    [NotBuilt]
    public void ChatDataAdd(enum_Chat type, int value, string Msg, string name, uint unique, int iServerIndex) { }
}
