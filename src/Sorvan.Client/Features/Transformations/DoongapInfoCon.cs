namespace Sorvan.Client;

/// <summary>A form's powers, its jade and its evolution.</summary>
[NotBuilt]
public sealed partial class DoongapInfoCon : UnbuiltView
{
    public DoongapEvolutionCon DoongapEvolutionCon => field ??= Create<DoongapEvolutionCon>(Node, active: false);

    public void SetDoongapInfo(_TextData_DoongapInfo form) { }
}
