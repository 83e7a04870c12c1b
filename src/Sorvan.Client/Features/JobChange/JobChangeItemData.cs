namespace Sorvan.Client;

/// <summary>What the player chose to convert at one equipment position.</summary>
public sealed class JobChangeItemData
{
    /// <summary>The item to convert, or 0 for none.</summary>
    public ulong _ItemUnique { get; set; }

    /// <summary>The item that it becomes.</summary>
    public int _ItemIndex { get; set; }

    public int _ChangeCost { get; set; }

    /// <summary>The jewel that each of its slots will hold.</summary>
    public short[] iJewelryIndex { get; set; } = new short[DEFINE.MAX_ITEM_SLOT_COUNT];

    public void Clear()
    {
        (_ItemUnique, _ItemIndex, _ChangeCost) = (0, 0, 0);
        Array.Clear(iJewelryIndex);
    }
}

/// <summary>One skill that the job change turns into another skill or an item, or one that the new job gains.</summary>
/// <param name="_SkillIndex">The held skill; 0 for a gain.</param>
/// <param name="_ChangeType">0 it becomes a skill, 1 an item.</param>
/// <param name="_ChangeIndex">The new skill or the item; 0 when the skill is lost.</param>
public readonly record struct JobChangeSkillData(int _SkillIndex, int _ChangeType, int _ChangeIndex)
{
    public const int ToSkill = 0;
    public const int ToItem = 1;
}
