namespace Sorvan.Client;

/// <summary>The item restoration event.</summary>
[NotBuilt]
public sealed partial class RestoreEventUIContainer : UnbuiltWindow
{
    public void RestoreListResult(ItemInfo[] items, int iCurPage, int iLastPage) { }
}
