/*
 * Runs the character window, which brings worn items, stats or titles to the front and can lay the
 * rebirth stats over the stat page. Opening one of the three main pages goes through Turn, which
 * selects the tab and hides the other views, and then has the page redraw itself. Mounts and
 * rebirth stats instead reduce the tab bar to a single tab, and Close leads back from them.
 * SetTabBtn works out the visible tabs from its argument and bRebirthStat, so that flag must be
 * right before it is called.
 */
namespace Sorvan.Client;

/// <summary>The character window: tabs for equipment, accessories, stats and titles.</summary>
public sealed class EquipStatUIContainer : Window
{
    private const float Top = 152;
    private const float Bottom = 16;

    private EquipContainer _equipment = null!;
    private StatContainer _stats = null!;
    private RebirthStatContainer _rebirthStats = null!;
    private TitleContainer _titles = null!;
    private TabBar _tabs = null!;

    /// <summary>The rebirth stats lie over the stat page.</summary>
    private bool bRebirthStat;

    /// <summary>The last two stand alone, in place of the others, and lead back.</summary>
    private enum TabOf
    {
        /// <summary>
        /// The values serve as indices into the tab bar, so their order must match the tabs in
        /// Build. SetTabBtn also relies on the ordinary tabs ending at Titles.
        /// </summary>
        Equipment,
        Accessories,
        Stats,
        Titles,
        Mounts,
        RebirthStats,
    }

    public EquipContainer EquipContainer => _equipment;

    /// <summary>The stat page's tab, which the tutorial points at.</summary>
    public Node Button_Stat => _tabs.Tabs[(int)TabOf.Stats].Node;
    public StatContainer StatContainer => _stats;
    public RebirthStatContainer RebirthStatContainer => _rebirthStats;
    public TitleContainer TitleContainer => _titles;

    public void Open()
    {
        // Comes first because EquipOpen calls SetTabBtn, which would show the rebirth tab alone if
        // bRebirthStat were still set.
        LeaveRebirthStats();
        OpenEquip(bUpdate: false);
    }

    /// <param name="bUpdate">Stays on the page of worn items that was last in front.</param>
    public void OpenEquip(bool bUpdate) => ShowEquipment(bUpdate ? _equipment.CurrentTab : EquipPage.Equipment);

    public void OpenAccessories() => ShowEquipment(EquipPage.Accessories);

    public void OpenStat()
    {
        Turn(TabOf.Stats, _stats);
        _stats.StatSaveReset();
        _stats.StatOpen();
    }

    public void OpenTitle()
    {
        Turn(TabOf.Titles, _titles);
        _titles.Open();
    }

    public void ClickRebirthStat()
    {
        bRebirthStat = true;
        SetTabBtn(bMape: false);
        OpenRebirthStat();
    }

    public void OpenRebirthStat()
    {
        _stats.BonusStatContainer.Active = false;
        _rebirthStats.SetActive(true);
        _rebirthStats.Open();
    }

    public void SetTabBtn(bool bMape)
    {
        // Mounts win over the rebirth stats; null means that the ordinary tabs show.
        TabOf? alone =
            bMape ? TabOf.Mounts
            : bRebirthStat ? TabOf.RebirthStats
            : null;
        foreach (var tab in Enum.GetValues<TabOf>())
            _tabs[(int)tab].SetActive(alone is null ? tab <= TabOf.Titles : tab == alone);

        // Must follow the loop, which would otherwise turn the titles' tab on again.
        if (Tables.Define.Has("TitleUIContainerActive"))
            _tabs[(int)TabOf.Titles].SetActive(false);
    }

    /// <summary>Goes back from the mounts or the rebirth stats, and closes from anywhere else.</summary>
    public override void Close()
    {
        // CurrentTab keeps its value while another page is in front, so the view must be active as
        // well.
        if (_equipment is { Node.Active: true, CurrentTab: EquipPage.Mounts })
        {
            OpenEquip(bUpdate: false);
        }
        else if (bRebirthStat && _rebirthStats.Node.Active)
        {
            _rebirthStats.ClickCancel();
            LeaveRebirthStats();
        }
        else
        {
            _stats.DetailClose();
            if (Windows.IfOpen<ItemDetailUIContainer>() is { bEquip: true } detail)
                detail.Close();
            _titles.Close();
            base.Close();
        }
    }

    /// <summary>
    /// Hides the window at once, even from the mounts or the rebirth stats, where Close would only
    /// go back a step.
    /// </summary>
    public override void CallUIAllOff() => SetActive(false);

    protected override Node Build()
    {
        var window = Kit.Window(
            "UI.EQUIP.TITLE",
            Close,
            Kit.Tabs(
                out _tabs,
                ("UI.EQUIP.TAB.EQUIP", () => OpenEquip(bUpdate: false)),
                ("UI.EQUIP.TAB.ACCESSORIES", OpenAccessories),
                ("UI.EQUIP.TAB.STAT", OpenStat),
                ("UI.EQUIP.TAB.TITLE", OpenTitle),
                ("UI.EQUIP.TAB.MOUNT", Close),
                ("UI.EQUIP.TAB.REBIRTH", Close)
            ),
            new Node("Pages").Grow().With(Page(out _equipment), Page(out _stats), Page(out _titles))
        );
        // Can be read only after the pages above are made, since Page assigns _stats.
        _rebirthStats = _stats.RebirthStats;
        // The two margins take 152 + 16 = 168 off the height, and their difference shifts the
        // window by (16 - 152) / 2 = -68.
        window.Docked(Align.Left).Height(-(Top + Bottom));
        window.Position = window.Position with { Y = (Bottom - Top) / 2 };
        return window;
    }

    private static Node Page<T>(out T page)
        where T : View, new() => Kit.View(out page, active: false).Stretch();

    private void ShowEquipment(EquipPage page)
    {
        // Mounts and identity tags count as Equipment here; for mounts, EquipOpen then swaps in
        // their own tab. CurrentTab is set before EquipOpen, which reads it to choose the page.
        Turn(page == EquipPage.Accessories ? TabOf.Accessories : TabOf.Equipment, _equipment);
        _equipment.CurrentTab = page;
        _equipment.EquipOpen();
    }

    private void Turn(TabOf tab, View page)
    {
        // Open details of the stat page are closed at every turn, but the titles only when another
        // page replaces them.
        _stats.DetailClose();
        if (page != _titles)
            _titles.Close();

        _tabs.Selected = (int)tab;
        foreach (var other in (View[])[_equipment, _stats, _titles, _rebirthStats])
            other.SetActive(other == page);
    }

    private void LeaveRebirthStats()
    {
        bRebirthStat = false;
        SetTabBtn(bMape: false);
        _rebirthStats.SetActive(false);
        _stats.BonusStatContainer.Active = true;
    }
}
