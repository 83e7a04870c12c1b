namespace Sorvan.Client;

/// <summary>The combine tab of mount powers.</summary>
[NotBuilt]
public sealed partial class EmpowerHorseCombineCon
{
    public void CombineReuslt(SP_COMBINE_POWER reply) => Windows.UILock_Off();
}

public sealed partial class EmpowerHorseUIContainer
{
    public EmpowerHorseCombineCon _EmpowerHorseCombineCon { get; } = new();
}
