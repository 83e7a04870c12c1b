namespace Sorvan.Client;

/// <summary>A kind of monster that automatic hunting prefers.</summary>
public sealed class PriorityTargetInfo
{
    /// <summary>The row of the NPC table.</summary>
    public int iIndex { get; set; }

    /// <summary>A locked kind stays when the others are released.</summary>
    public bool bLock { get; set; }

    public void Release()
    {
        iIndex = 0;
        bLock = false;
    }
}
