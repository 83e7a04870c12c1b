namespace Sorvan.Client;

/// <summary>Mount powers.</summary>
[NotBuilt]
public sealed partial class EmpowerHorseUIContainer : UnbuiltWindow
{
    public EmpowerHorseGrantCon EmpowerHorseGrantCon { get; } = new();

    public EmpowerHorseGrantPopup _EmpowerHorseGrantPopup { get; } = new();

    /// <summary>The red dot of the combine tab, for powers gained.</summary>
    public Node _Image_Badge_Combine { get; } = new();

    public EmpowerHorseList _EmpowerHorseList { get; } = new();

    /// <summary>Names a power in the bubble beside its icon.</summary>
    public void _SimpleExplainOpen(int _iIndex, Node listItem) { }
}

/// <summary>The grant page, which chooses the book in its confirm.</summary>
[NotBuilt]
public sealed partial class EmpowerHorseGrantCon
{
    public void SelectEmpowerItem(ListItem_EmpowerBook row) { }

    public void EmpowerProcess(SP_UNLOCKPOWER_HORSE reply) { }

    public void EmpowerItemListUpdate(bool keepPlace) { }

    public void SetItemInfo(ItemLiveData item) { }
}

/// <summary>The popup that grants a held power into a mount's slot.</summary>
[NotBuilt]
public sealed partial class EmpowerHorseGrantPopup
{
    public void EmpowerResult(ItemInfo horse) { }

    public void ClickBuyeoItem(ListItem_EmpowerHorseItem row) { }
}

/// <summary>The held powers, with their details and locks.</summary>
[NotBuilt]
public sealed partial class EmpowerHorseList : IAutoLockList
{
    public void PowerDataInfo(ListItem_EmpowerHorseItem row) { }

    public void AutoLockProcess(int _iResult) { }
}
