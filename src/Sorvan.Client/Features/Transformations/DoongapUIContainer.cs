namespace Sorvan.Client;

/// <summary>The transformation window.</summary>
[NotBuilt]
public sealed partial class DoongapUIContainer : UnbuiltWindow
{
    public GachaFailRewardCon _GachaFailRewardCon => field ??= Create<GachaFailRewardCon>(Node, active: false);

    public void LoadSavedUI(int mainTab, int subTab, int secondTab) { }

    public DoongapLookChangeCon DoongapLookChangeCon => field ??= Create<DoongapLookChangeCon>(Node, active: false);

    public JadeContainer _JadeContainer => field ??= Create<JadeContainer>(Node, active: false);

    public JadeResultContainer JadeResultContainer => field ??= Create<JadeResultContainer>(Node, active: false);

    public DoongapList DoongapList => field ??= Create<DoongapList>(Node, active: false);

    public DoongapInfoCon DoongapInfoCon => field ??= Create<DoongapInfoCon>(Node, active: false);

    public DoongapCombineCon DoongapCombineCon => field ??= Create<DoongapCombineCon>(Node, active: false);

    public DoongapMeditationCon DoongapMeditationCon => field ??= Create<DoongapMeditationCon>(Node, active: false);

    public DoongapQuickRegistCon DoongapQuickRegistCon => field ??= Create<DoongapQuickRegistCon>(Node, active: false);

    public DoongapMainTab _CurMainTab { get; private set; }

    public bool _IsDoongapTab { get; set; }

    public bool _IsDoongapCollectionTab { get; set; }

    public bool _IsDoongapConfirmationTab { get; set; }

    public void SetBadgeActive() { }

    public void _ClickMainTab(DoongapMainTab tab, int sid) { }

    public void JadeBuyeoOpen(long itemUnique) { }
}
