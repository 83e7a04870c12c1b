namespace Sorvan.Client;

/// <summary>One quick slot.</summary>
public sealed class QuickSlot_Info
{
    public QuickSlotKind iType { get; set; }
    public int iSkill_Index { get; set; }
    public ulong dwItem_Unique { get; set; }
    public int iItem_Index { get; set; }

    /// <summary>1 when the slot is used automatically.</summary>
    public int iAutoUse { get; set; }
}
