namespace Sorvan.Client;

/// <summary>Turns the player's input into acts.</summary>
[NotBuilt]
public sealed partial class PlayerControl : Component
{
    public bool Lock { get; set; }
    public UILock uinetworkLock { get; set; }
    public bool networkLock { get; set; }
    public bool normalAttack { get; set; }
    public bool bujeogLock { get; set; }
    public bool sinsuLock { get; set; }
    public bool isDoongapLock { get; set; }
    public bool IsStun { get; set; }
    public bool IsMoveStun { get; set; }

    public string debugNetworkLock { get; set; } = "";
    public Cell RequestedTile { get; set; }

    public void AllStateClear() { }

    public void SetActButton(bool bPress) { }

    public void SetNormalAttack() { }

    public bool _IsTile { get; set; }
    public bool joystickclicked { get; set; }

    public void ClearTargetTile() { }

    public Clickable? GetClickedTarget() => null;

    public bool CheckPartyUnique(uint unique) => false;
}
