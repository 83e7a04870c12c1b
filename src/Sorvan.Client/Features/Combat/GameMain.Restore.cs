namespace Sorvan.Client;

// What was lost at death and can still be bought back.
public sealed partial class GameMain
{
    /// <summary>Something can be restored, so the HUD offers it.</summary>
    public bool restore { get; set; }

    /// <summary>Lost experience by loss id.</summary>
    public OrderedDictionary<uint, RestoreExpData> dicRestoreExp { get; } = [];

    /// <summary>Lost items by item unique.</summary>
    public OrderedDictionary<ulong, RestoreItemData> dicRestoreItem { get; } = [];

    public int freeRestoreExpCnt { get; set; }
    public int itemRestoreExpCnt { get; set; }
}
