namespace Sorvan.Client;

/// <summary>The guild window.</summary>
[NotBuilt]
public sealed class MunpaUIContainer : UnbuiltWindow
{
    public MunpaData? MyMunpaData { get; set; }

    public uint _ui32RemaindTimeStamp { get; set; }

    public RedDot _Image_Badge_Attend { get; } = new();

    public RedDot _Image_Badge_Donate { get; } = new();

    public FederationContainer FederationContaner { get; } = new();

    public float fRequestCheckTime { get; set; }

    public void CheckDonate() { }

    public void CheckAttend() { }

    public float fInfoCheckTime { get; set; }

    public MunpaQuest MunpaQuest => field ??= Create<MunpaQuest>(Node, active: false);

    public int MyClass => Hub.myPC.munpaInfo.iClass;

    public void UpdateMemberList(SP_ChangeUserAppear change) { }

    /// <summary>Passes a line of guild chat to the auction's chat panel, if that is showing.</summary>
    public void AddAuctionChat(ChatData line) { }
}
