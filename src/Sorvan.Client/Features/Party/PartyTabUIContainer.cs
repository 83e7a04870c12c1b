namespace Sorvan.Client;

/// <summary>The party panel.</summary>
[NotBuilt]
public sealed class PartyTabUIContainer : UnbuiltView
{
    public PartyState PartyState { get; set; }

    public PartyDungeonInfo PartyDungeonInfo { get; } = new();

    public int ShareMethod_Auto { get; set; }

    public uint uPartyTargetUnique { get; set; }

    public void PartyTargetDisPlay(Clickable thing) { }

    public void InitPartTarget(bool bUniqueReset) { }

    public void PartyNone() { }

    public int curMemberCnt { get; set; }

    public int LimitMemberCnt { get; set; }

    public void ClickOption() { }

    public void PartyJoinAsk(string name) => Toast("UI.NOT_AVAILABLE_YET");
}
