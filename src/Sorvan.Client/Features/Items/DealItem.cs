namespace Sorvan.Client;

/// <summary>An item placed in the list of a sale or of a warehouse transfer.</summary>
public sealed class DealItem
{
    public ulong Unique { get; set; }
    public int Index { get; set; }
    public int ObjArray { get; set; }
    public int Cnt { get; set; }
    public bool bInven_Occupied { get; set; }
}
