namespace Sorvan.Client;

/// <summary>The eight-stone window.</summary>
[NotBuilt]
public sealed class EightStoneUIContainer : UnbuiltWindow
{
    public GachaFailRewardCon _GachaFailRewardCon => field ??= Create<GachaFailRewardCon>(Node, active: false);

    /// <summary>The rocks held, in the combine tab.</summary>
    [NotBuilt]
    public void SetEightRockCount(int count) { }

    [NotBuilt]
    public void CombineTab() { }

    /// <summary>The tab shown: 0 the register tab, 1 combining, and so on.</summary>
    public int UIType { get; private set; }

    [NotBuilt]
    public void ClickTab(int index) { }

    /// <summary>Lights the badge of the grade tab of a stone that is new to the hold.</summary>
    [NotBuilt]
    public void SetGradeTabBadge(int idx) { }

    /// <summary>Takes the registration that the window asked for into the hub, and redraws.</summary>
    [NotBuilt]
    public void RegistResult() { }

    /// <summary>1 combines, 2 decomposes.</summary>
    [NotBuilt]
    public void ClickCombineMode(int mode) { }
}
