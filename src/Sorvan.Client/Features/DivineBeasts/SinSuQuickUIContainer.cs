namespace Sorvan.Client;

/// <summary>The divine beasts' quick slots.</summary>
[NotBuilt]
public sealed class SinSuQuickUIContainer : UnbuiltWindow
{
    public void SetCurSummonSinSu() { }
}
