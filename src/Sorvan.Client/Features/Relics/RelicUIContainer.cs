/*
 * Runs the relic window: it opens on the restore page, switches between that page and the
 * offerings page, and marks the tabs that have something new. Tab clicks reach _ClickMainTab,
 * which selects the tab, redraws the badges from Windows.BadgeManager and turns on one of the two
 * panels. Two flags record which pages were shown since Open, and Close reads the one for the
 * offerings to decide whether their marks can go.
 */
namespace Sorvan.Client;

public enum RelicMainTab
{
    Regist = 0,
    Oblation = 1,
}

/// <summary>
/// The relic window: the relics of a group, restored part by part, and the offerings that are turned into the relic
/// points which every restore costs. The title shows the points.
/// </summary>
public sealed partial class RelicUIContainer : UIContainer
{
    public RelicMainTab CurMainTab { get; private set; }

    /// <summary>Whether each tab was looked at during this opening.</summary>
    public bool bRelicRegistTab { get; set; }

    public bool bRelicOblationTab { get; set; }

    public override void Open(params object[] values)
    {
        base.Open(values);
        _AutoRestoreBackConfirm.Close();
        // Both flags have to be cleared before _ClickMainTab below, which sets the one for the
        // page it shows.
        bRelicRegistTab = false;
        bRelicOblationTab = false;
        ShowRelicEnergy();
        Windows.MainUIContainer.SetTopUI(TitleContainer, false);
        _ClickMainTab(RelicMainTab.Regist, 0);
        EventTab.Active = TextDataHolder
            .GetTextData_RelicInfo()
            .m_dicRelicTabMapping.ContainsKey(TextData_RelicInfo.EventTab);
    }

    public void ShowRelicEnergy() => RelicEnergyText.Text = Hub.relicEnergy.Grouped();

    public void _ClickMainTab(RelicMainTab tab, int _Sid)
    {
        CurMainTab = tab;
        // A group other than the event group falls back to the restore tab, so group 0 gives index
        // 0 and EventTab gives index 1.
        _tabs.Selected =
            tab == RelicMainTab.Oblation ? TributeTab
            : _Sid == TextData_RelicInfo.EventTab ? EventTabIndex
            : RestoreTab;

        // The marks are cleared first and then lit from the list, so a relic that has left the
        // list loses its mark. With two group badges, group 0 lights the first and EventTab the
        // last; another group gets null and lights nothing.
        foreach (var badge in Image_Badge_RelicRegistTab)
            badge.Active = false;
        var relics = TextDataHolder.GetTextData_RelicInfo().m_dicTextData_RelicInfo;
        foreach (var relic in Windows.BadgeManager.list_Badge_RelicID)
            if (relics.TryGetValue(relic, out var row))
                BadgeOfGroup(row.iTab_Index)?.Active = true;
        Image_Badge_RelicOblationTab.Active = Windows.BadgeManager.list_Badge_RelicTributeID.Count > 0;

        // Both panels go off first, so the chosen one turns from inactive to active even when its
        // tab is clicked again.
        RegistCon.SetActive(false);
        OblationCon.SetActive(false);
        if (tab == RelicMainTab.Regist)
        {
            bRelicRegistTab = true;
            RegistCon.SetActive(true);
            RegistCon.SetRelicTab(_Sid);
        }
        else
        {
            bRelicOblationTab = true;
            OblationCon.SetActive(true);
        }
    }

    /// <summary>
    /// The group 0 matters for the restore page; the offerings page does not read it.
    /// </summary>
    public void ClickMainTab(RelicMainTab tab) => _ClickMainTab(tab, 0);

    public void ClickRelicTab(int _Sid) => _ClickMainTab(RelicMainTab.Regist, _Sid);

    public void RuleInfoButtonClick() => RelicRuleInfoObject.Show();

    public override void Close()
    {
        // The marks are dropped if the offerings were shown during this opening; otherwise they
        // stay for the next one.
        if (bRelicOblationTab)
            Windows.BadgeManager.list_Badge_RelicTributeID.Clear();
        Windows.MainUIContainer.TakeBackTopUI();
        Windows.BadgeManager.RelicUIOff();
        RelicRuleInfoObject.Close();
        base.Close();
    }

    public override void CallUIAllOff() => SetActive(false);

    protected override void OnShown() => RelicRuleInfoObject.Close();

    /// <summary>The badge of a group's tab; the event group's is the last.</summary>
    private Node? BadgeOfGroup(int group) =>
        group == TextData_RelicInfo.EventTab ? Image_Badge_RelicRegistTab[^1]
        : group >= 0 && group < Image_Badge_RelicRegistTab.Length - 1 ? Image_Badge_RelicRegistTab[group]
        : null;
}
