namespace Sorvan.Client;

/// <summary>Evolving a held beast with energy.</summary>
[NotBuilt]
public sealed partial class SinsuEvolutionCon : UnbuiltView
{
    public void Open(int index, int level) => Toast("UI.NOT_AVAILABLE_YET");

    public void Close() => SetActive(false);

    public void EvolutionResult(int index, int level) { }
}
