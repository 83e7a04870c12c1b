namespace Sorvan.Client;

/// <summary>Evolves a form with spirit.</summary>
[NotBuilt]
public sealed partial class DoongapEvolutionCon : UnbuiltView
{
    public void EvolutionResult(int form, int level) { }

    public void Close() => SetActive(false);
}
