namespace Sorvan.Client;

/// <summary>Asks whether to enter a party dungeon.</summary>
[NotBuilt]
public sealed class PartyDungeonConfirm : UnbuiltWindow
{
    public bool bReady { get; set; }

    public void SetPartyMemberInfo(PartyMemberInfo[] info) { }
}
