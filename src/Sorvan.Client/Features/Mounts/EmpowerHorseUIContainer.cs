namespace Sorvan.Client;

/// <summary>Mount powers.</summary>
[NotBuilt]
public sealed class EmpowerHorseUIContainer : UnbuiltWindow
{
    public EmpowerHorseGrantCon EmpowerHorseGrantCon { get; } = new();
}

/// <summary>The grant page, which chooses the book in its confirm.</summary>
[NotBuilt]
public sealed class EmpowerHorseGrantCon
{
    public void SelectEmpowerItem(ListItem_EmpowerBook row) { }
}
