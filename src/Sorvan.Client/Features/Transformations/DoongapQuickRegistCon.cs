namespace Sorvan.Client;

/// <summary>Puts forms on the quick slots.</summary>
[NotBuilt]
public sealed partial class DoongapQuickRegistCon : UnbuiltView
{
    public void Open() { }
}
