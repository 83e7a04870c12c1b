namespace Sorvan.Client;

/// <summary>
/// The soul-fire window: the soul held in its title, and two tabs, the engraving of the soul fires and the breaking
/// down of items into soul. It sends nothing itself; the engraving tab asks for the soul fires as it opens.
/// </summary>
public sealed partial class SoulFireUIContainer : UIContainer
{
    public const int EngraveTab = 0;
    public const int DecompTab = 1;

    public int CurrentTab { get; private set; } = -1;

    public override void Open(params object[] values)
    {
        base.Open(values);
        Windows.MainUIContainer.SetTopUI(m_TitleContainer, false);
        UpdateSoulData();
        ClickButtonTab(EngraveTab);
    }

    public void ClickButtonTab(int _tabIndex)
    {
        _tabs.Selected = _tabIndex;
        if (_tabIndex != EngraveTab && m_EngraveCon.IsShown)
            m_EngraveCon.Close();
        if (_tabIndex != DecompTab && m_DecompCon.IsOpen)
            m_DecompCon.Close();
        CurrentTab = _tabIndex;
        if (_tabIndex == EngraveTab)
            m_EngraveCon.Open();
        else if (_tabIndex == DecompTab)
            m_DecompCon.Open();
    }

    public override void Close()
    {
        m_EngraveCon.Close();
        m_DecompCon.Close();
        m_SoulFireRuleInfoCon.Close();
        foreach (var badge in _badges)
            badge.Active = false;
        Windows.BadgeManager[MenuIcon.SoulFire].Active = false;
        Windows.MainUIContainer.TakeBackTopUI();
        CurrentTab = -1;
        base.Close();
    }

    public void UpdateSoulData() => m_Text_SoulValue.Text = Hub.soul.Grouped();

    /// <summary>The engraving tab redraws from the hub when it is next shown; nothing needs doing at once.</summary>
    public void UpdateSoulFireData() { }

    public void UpdateSoulFireItem() => _badges[DecompTab].Active = true;

    /// <summary>Something new to break down for souls marks the decomposition tab while the window shows.</summary>
    public static void ItemArrived(_TextData_ItemInfo row)
    {
        if (row.iItem_DecompType == ItemDecompType.SoulFire)
            Windows.IfOpen<SoulFireUIContainer>()?.UpdateSoulFireItem();
    }

    public bool IsTabMarked(int tab) => _badges[tab].Active;

    public void ClickButtonInfo() => m_SoulFireRuleInfoCon.Open();
}
