/*
 * Holds the Hub's copies of revenge quest entries, one type for the player's own requests and one
 * for the board. The reply handlers create an object per non-empty entry, fill it with SetData and
 * store it in a Hub dictionary under i32Index; the views then read it from there.
 */
namespace Sorvan.Client;

/// <summary>The player's request that someone take revenge on a killer.</summary>
public sealed class MyRevengeRequest
{
    /// <summary>
    /// The key in Hub._dicMyRevengeRequest. Entries with 0 are dropped before they reach this type,
    /// and the views take 0 as no request.
    /// </summary>
    public int i32Index { get; set; }
    public int i32ClientUnique { get; set; }

    /// <summary>The player who took the quest.</summary>
    public int i32SolverUnique { get; set; }

    public int i32EndTimeStamp { get; set; }
    public int i32QuestEndTimeStamp { get; set; }
    public string strEnemyName { get; set; } = "";
    public string strEnemyMunpa { get; set; } = "";
    public string strClientName { get; set; } = "";
    public byte byEnemyJobCode { get; set; }
    public byte byEnemyMunpaSimbolIndex { get; set; }
    public byte byApplyLeftCount { get; set; }
    public byte byState { get; set; }

    /// <summary>
    /// Overwrites each property, so nothing of an earlier entry would remain if the object were
    /// filled again.
    /// </summary>
    public void SetData(stMyRevengeQuestInfo entry)
    {
        i32Index = entry.i32Index;
        i32ClientUnique = entry.i32ClientUnique;
        i32SolverUnique = entry.i32SolverUnique;
        i32EndTimeStamp = entry.i32EndTimeStamp;
        i32QuestEndTimeStamp = entry.i32QuestEndTimeStamp;
        strEnemyName = entry.wcEnemyName;
        strEnemyMunpa = entry.wcEnemyMunpa;
        strClientName = entry.wcClientName;
        byEnemyJobCode = entry.byEnemyJobCode;
        byEnemyMunpaSimbolIndex = entry.byEnemyMunpaSimbolIndex;
        byApplyLeftCount = entry.byApplyLeftCount;
        byState = entry.byState;
    }
}

/// <summary>Another player's request, as a quest on the revenge board.</summary>
public sealed class OtherRevengeData
{
    /// <summary>
    /// The key in Hub._dicRevengeData, and the index sent back to accept the quest or to move to
    /// its target.
    /// </summary>
    public int i32Index { get; set; }
    public int i32ClientUnique { get; set; }
    public int i32SolverUnique { get; set; }
    /// <summary>
    /// Server time in seconds. The board sorts by this, latest first, and a quest not yet accepted
    /// counts down to it.
    /// </summary>
    public int i32EndTimeStamp { get; set; }
    /// <summary>
    /// The deadline that counts once the quest is accepted.
    /// </summary>
    public int i32QuestEndTimeStamp { get; set; }
    public string strEnemyName { get; set; } = "";

    /// <summary>The target's guild.</summary>
    public string strEnemyMunpawcEnemyName { get; set; } = "";

    /// <summary>Despite its name, the target's job.</summary>
    public byte byMyMunpaSimbolIndex { get; set; }

    public byte byApplyLeftCount { get; set; }
    public byte byEnemyMunpaSimbolIndex { get; set; }
    public byte byState { get; set; }
    /// <summary>
    /// At 0 an accepted quest's row loses its warp button and shows a text instead.
    /// </summary>
    public byte byWarpCount { get; set; }

    /// <summary>
    /// Copies packet fields to the property of the same role; a field added to the packet reaches
    /// the board only if it is copied here too.
    /// </summary>
    public void SetData(stRevengeQuestInfo entry)
    {
        i32Index = entry.i32Index;
        i32ClientUnique = entry.i32ClientUnique;
        i32SolverUnique = entry.i32SolverUnique;
        i32EndTimeStamp = entry.i32EndTimeStamp;
        i32QuestEndTimeStamp = entry.i32QuestEndTimeStamp;
        strEnemyName = entry.wcEnemyName;
        strEnemyMunpawcEnemyName = entry.wcEnemyMunpawcEnemyName;
        byMyMunpaSimbolIndex = entry.byMyMunpaSimbolIndex;
        byApplyLeftCount = entry.byApplyLeftCount;
        byEnemyMunpaSimbolIndex = entry.byEnemyMunpaSimbolIndex;
        byState = entry.byState;
        byWarpCount = entry.byWarpCount;
    }
}
