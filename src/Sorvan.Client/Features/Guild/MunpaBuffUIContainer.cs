/*
 * Switches the guild's buff page between the ordinary buffs and the raid tabs, and passes server
 * results on to the list concerned. ClickTab is the single place where the selected tab and the
 * visible list change, and OnShown goes through it too. Upgrade results refresh the funds first
 * and then the list. The funds are read from the guild window's record, so that record must be
 * updated before these methods are called.
 */
namespace Sorvan.Client;

/// <summary>
/// The guild window's page of buffs: the guild's two funds, a tab of the ordinary buffs and one tab for each group of
/// raid buffs that the table lists.
/// </summary>
public sealed class MunpaBuffUIContainer : View
{
    private Label _Text_MunpaDia = null!;
    private Label _Text_MunpaCoin = null!;
    private TabBar _Tabs = null!;

    public MunpaNormalBuffList _NomalBuffList { get; private set; } = null!;

    public MunpaRaidBuffList _RaidBuffList { get; private set; } = null!;

    /// <summary>The tab shown: 0 for the ordinary buffs, the raid tab's number for the others.</summary>
    public int _i32CurrentTab { get; private set; }

    /// <summary>Tab 0, then the raid tabs in the table's order.</summary>
    private static List<int> TabNumbers
    {
        // A tab's place in this list is its place in the tab bar, which need not equal its number:
        // with raid tabs 1 and 3, tab 3 stands at index 2. Build and ClickTab both rely on this
        // order.
        get
        {
            List<int> tabs = [0];
            foreach (var tab in Tables.Get<TextData_MunpaSpecialBuffInfo>().m_dicTextData_MunpaSpecialBuffTab.Keys)
                tabs.Add(tab);
            return tabs;
        }
    }

    private static string TabName(int tab) =>
        tab == 0 ? Localized("UI.MUNPA.BUFF.TAB.NORMAL") : Localized("UI.MUNPA.BUFF.TAB.RAID", $"{tab}");

    /// <summary>
    /// Shows zero for both funds while the player's guild is not known.
    /// </summary>
    public void UpdateMunpaMoney()
    {
        var guild = Windows.MunpaUIContainer.MyMunpaData;
        _Text_MunpaDia.Text = (guild?.uMunpaDia ?? 0).Grouped();
        _Text_MunpaCoin.Text = (guild?.u64MunpaCoin ?? 0).Grouped();
    }

    /// <summary>
    /// Takes a tab number, not a position. Both lists are switched off first, so that at most one
    /// is active afterwards, and the raid list is active before it is given its tab.
    /// </summary>
    public void ClickTab(int i32Tab)
    {
        _i32CurrentTab = i32Tab;
        _Tabs.Selected = TabNumbers.IndexOf(i32Tab);
        _NomalBuffList.SetActive(false);
        _RaidBuffList.SetActive(false);
        if (i32Tab == 0)
        {
            _NomalBuffList.SetActive(true);
            return;
        }
        _RaidBuffList.SetActive(true);
        _RaidBuffList.SetTab(i32Tab);
    }

    /// <summary>An ordinary buff was raised; the reply's funds are already in the guild's record.</summary>
    public void NormalBuffUpgrade()
    {
        UpdateMunpaMoney();
        _NomalBuffList.UpgradeResult();
    }

    public void RaidBuffUpgrade()
    {
        UpdateMunpaMoney();
        _RaidBuffList.UpgradeResult();
    }

    /// <summary>
    /// Goes to the raid list whichever tab is selected, with the tab number from the reply saying
    /// which rental the time belongs to.
    /// </summary>
    public void SetRentalBuff(SP_MunpaSpecialSkill RentalBuff) =>
        _RaidBuffList.SetRemaindTime(RentalBuff._i32RequestTab, RentalBuff._i32Time);

    /// <summary>
    /// Each showing starts afresh: a rental dialog left open is closed and the ordinary buffs are
    /// selected, whatever tab was last used.
    /// </summary>
    protected override void OnShown()
    {
        _RaidBuffList._RentalConfirm.Close();
        UpdateMunpaMoney();
        ClickTab(0);
    }

    protected override void OnHidden()
    {
        _NomalBuffList.SetActive(false);
        _RaidBuffList.SetActive(false);
    }

    /// <summary>
    /// The lists are taken into locals because a property cannot be an out argument. The inner Also
    /// sets _RaidBuffList, and only then can the outer one hand it the dialog, which lies in the
    /// outer layer rather than inside the list.
    /// </summary>
    protected override Node Build() =>
        Kit.Layer(
                Kit.Column(
                        Kit.Row(
                            Kit.Tabs(out _Tabs)
                                .Also(_ =>
                                {
                                    // Each pass of the loop has its own tab variable, so every
                                    // button keeps the number it was made with.
                                    foreach (var tab in TabNumbers)
                                        _Tabs.Add(TabName(tab), () => ClickTab(tab));
                                })
                                .Grow(),
                            Kit.Currency(out _Text_MunpaCoin, "Goods_00"),
                            Kit.Currency(out _Text_MunpaDia, "Goods_01")
                        ),
                        Kit.Stack(
                                Kit.View(out MunpaNormalBuffList normal, active: false),
                                Kit.View(out MunpaRaidBuffList raid, active: false)
                            )
                            .Grow()
                            .Also(_ => (_NomalBuffList, _RaidBuffList) = (normal, raid))
                    )
                    .Stretch(),
                Kit.View(out MunpaBuffRentalConfirm rental, active: false)
            )
            .Stretch()
            .Also(_ => _RaidBuffList._RentalConfirm = rental);
}
