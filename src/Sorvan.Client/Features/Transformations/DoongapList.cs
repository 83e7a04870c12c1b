namespace Sorvan.Client;

/// <summary>The owned forms, by grade.</summary>
[NotBuilt]
public sealed partial class DoongapList : UnbuiltView, IAutoLockList
{
    public void UpdateList(bool keepPlace) { }

    public void SetList(DoongapMainTab mainTab, int grade, int sid) { }

    public void AutoLockProcess(int _iResult) { }

    public void Init() { }

    /// <summary>The form chosen in the list, 0 for none.</summary>
    public int GetSelectDoongap() => 0;
}
