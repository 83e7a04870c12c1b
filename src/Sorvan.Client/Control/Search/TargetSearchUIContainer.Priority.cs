namespace Sorvan.Client;

// The kinds of monster that the hunt prefers: ticked to be saved, and locked to outlast a release.
public sealed partial class TargetSearchUIContainer
{
    /// <summary>The kinds that the last search found.</summary>
    private readonly List<int> List_TempTargetList = [];

    /// <summary>The kinds whose lock is on, saved or not.</summary>
    private readonly List<int> List_LockTarget = [];

    private static List<PriorityTargetInfo> Saved => Hub.list_SavedPriorityTarget;

    /// <summary>Saves the ticked kinds in place of those saved before.</summary>
    public void ClickSetPriorityTarget()
    {
        Hub.targetSearchUI ??= this;
        Saved.Clear();
        Saved.AddRange(
            ListTargetButton
                .Where(row => row.bTargetChecked)
                .Select(row => new PriorityTargetInfo(row.iIndex, row.IsLocked))
        );
        ShowSavedKinds();
    }

    /// <summary>Forgets the saved kinds that are not locked.</summary>
    public void Release_List_PeriorityTarget()
    {
        Saved.RemoveAll(kind => !kind.bLock);
        List_LockTarget.Clear();
        ShowSavedKinds();
    }

    public void PriorityTargetLock(int kind, bool locked)
    {
        if (!locked)
            List_LockTarget.Remove(kind);
        else if (!List_LockTarget.Contains(kind))
            List_LockTarget.Add(kind);
    }

    private void ShowSavedKinds()
    {
        foreach (var npc in Hub.liveFieldDic.Values.OfType<NPC>())
            npc.SetNameColor(false, "", false);
        ClearRows();
        SetPriorityListTargetButton();
    }

    private void SetPriorityListTargetButton()
    {
        foreach (var (row, kind) in ListTargetButton.Zip(Saved))
            row.TargetButtonSet(kind.iIndex, kind.bLock, ticked: true);
    }

    /// <summary>The saved kinds, then the locked ones, then those just found.</summary>
    private void DrawKinds()
    {
        var saved = Saved.Select(kind => kind.iIndex).ToList();
        foreach (var (row, kind) in ListTargetButton.Zip(saved.Union(List_LockTarget).Union(List_TempTargetList)))
            row.TargetButtonSet(kind, List_LockTarget.Contains(kind), ticked: saved.Contains(kind));
    }
}
