namespace Sorvan.Client;

/// <summary>The divine-beast window.</summary>
[NotBuilt]
public sealed class SinSuUIContainer : UnbuiltWindow
{
    public GachaFailRewardCon _GachaFailRewardCon => field ??= Create<GachaFailRewardCon>(Node, active: false);

    public void LoadSavedUI(int mainTab, int subTab, int secondTab) { }

    public SinSungContainer SinSungContainer => field ??= Create<SinSungContainer>(Node, active: false);

    public bool bSinSuTab { get; set; }

    public bool bSinSuCollectionTab { get; set; }

    public bool bSinSuConfirmationTab { get; set; }

    public void SetBadgeActive() { }
}
