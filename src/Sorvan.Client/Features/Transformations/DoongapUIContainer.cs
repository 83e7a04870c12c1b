namespace Sorvan.Client;

/// <summary>The transformation window.</summary>
[NotBuilt]
public sealed partial class DoongapUIContainer : UnbuiltWindow
{
    public GachaFailRewardCon _GachaFailRewardCon => field ??= Create<GachaFailRewardCon>(Node, active: false);

    public void LoadSavedUI(int mainTab, int subTab, int secondTab) { }

    public DoongapLookChangeCon DoongapLookChangeCon => field ??= Create<DoongapLookChangeCon>(Node, active: false);

    public JadeContainer _JadeContainer => field ??= Create<JadeContainer>(Node, active: false);

    public bool _IsDoongapTab { get; set; }

    public bool _IsDoongapCollectionTab { get; set; }

    public bool _IsDoongapConfirmationTab { get; set; }

    public void SetBadgeActive() { }

    public DoongapCombineCon DoongapCombineCon => field ??= Create<DoongapCombineCon>(Node, active: false);
}
