namespace Sorvan.Client;

/// <summary>A kind of monster that automatic hunting prefers.</summary>
/// <param name="iIndex">The row of the NPC table.</param>
/// <param name="bLock">A locked kind stays when the others are released.</param>
public sealed record PriorityTargetInfo(int iIndex, bool bLock);
