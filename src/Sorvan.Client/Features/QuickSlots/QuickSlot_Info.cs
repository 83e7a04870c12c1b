namespace Sorvan.Client;

/// <summary>One quick slot.</summary>
public sealed class QuickSlot_Info
{
    /// <summary>The <see cref="iType"/> of a slot that holds an item rather than a skill.</summary>
    public const int ItemType = 1;

    public int iType { get; set; }
    public int iSkill_Index { get; set; }
    public ulong dwItem_Unique { get; set; }
    public int iItem_Index { get; set; }

    /// <summary>1 when the slot is used automatically.</summary>
    public int iAutoUse { get; set; }
}
