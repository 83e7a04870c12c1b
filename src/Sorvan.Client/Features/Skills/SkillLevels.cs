namespace Sorvan.Client;

/// <summary>What worn items add to the level of a skill, and the level that the windows show for it.</summary>
public static class SkillLevels
{
    /// <summary>The one skill that the active bonus of items never raises.</summary>
    public const int NoActiveBonus = 401;

    /// <summary>The passive bonus for a skill that is only passive, the active bonus for any other but one.</summary>
    /// <param name="row">Any row of the skill; its kinds decide.</param>
    public static int ItemBonus(_TextData_SKillInfo row)
    {
        if (row.iSkill_Type == (int)SkillType.Passive)
            return Math.Max(Hub.passiveSkillLevelAddedByItem, 0);
        return row.iSkill_Index != NoActiveBonus ? Math.Max(Hub.activeSkillLevelAddedByItem, 0) : 0;
    }

    /// <summary>The jobs' bit of the player's job; 0 for any job outside the six.</summary>
    public static int JobMask => (int)Hub.myPC.job is var job and >= 1 and <= 6 ? 1 << (job - 1) : 0;

    /// <summary>A skill's place in the lists of the player's job, or <paramref name="unplaced"/>.</summary>
    public static int PlaceOf(_TextData_SKillInfo first, int unplaced)
    {
        var place = first.Skill_ListItemPos.ElementAtOrDefault((int)Hub.myPC.job - 1);
        return place == -1 ? unplaced : place;
    }

    /// <summary>The order in which slots show: by key, equal keys in slot order.</summary>
    public static IEnumerable<int> Ordered(IDictionary<int, int> keyBySlot) =>
        keyBySlot.OrderBy(entry => entry.Value).Select(entry => entry.Key);
}
