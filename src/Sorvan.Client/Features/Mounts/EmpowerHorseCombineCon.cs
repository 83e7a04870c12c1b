namespace Sorvan.Client;

/// <summary>The combine tab of mount powers.</summary>
[NotBuilt]
public sealed partial class EmpowerHorseCombineCon
{
    public void CombineReuslt(SP_COMBINE_POWER reply) => Windows.UILock_Off();

    public void Open() => Toast("UI.NOT_AVAILABLE_YET");

    public void Close() { }

    public void AddCombineList(ListItem_EmpowerHorseItem row) { }

    public void CombineListItemClick(ListItem_EmpowerHorseItem row) { }

    /// <summary>Shows a row's power in the automatic combine's detail.</summary>
    public void AutoCombinePowerDataInfo(ListItem_EmpowerHorseItem row) { }
}

public sealed partial class EmpowerHorseUIContainer
{
    public EmpowerHorseCombineCon _EmpowerHorseCombineCon { get; } = new();
}
