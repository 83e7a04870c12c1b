namespace Sorvan.Client;

/// <summary>The panel that restores relics.</summary>
[NotBuilt]
public sealed class RelicRegistCon : UnbuiltView
{
    public void Release() { }
}
