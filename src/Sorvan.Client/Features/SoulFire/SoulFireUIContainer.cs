namespace Sorvan.Client;

/// <summary>The soul-fire window.</summary>
[NotBuilt]
public sealed class SoulFireUIContainer : UnbuiltWindow
{
    public SoulFireEngraveCon m_EngraveCon { get; } = new();

    public SoulFireDecompCon m_DecompCon { get; } = new();

    public void UpdateSoulData() { }

    public void UpdateSoulFireData() { }

    public void ClickButtonTab(int tab) { }
}
