/*
 * Runs the window of the indomitable buffs. Open selects tab 0 and shows the points, and ClickTab
 * passes the chosen tab on to the buff list. A reset is sent only after the player confirms its
 * cost, and its successful answer comes back through ClickTab with the tab that was reset.
 */
namespace Sorvan.Client;

/// <summary>
/// The indomitable buffs: levels of buffs bought with indomitable points, grouped in tabs; a tab can be rented for a
/// time, and reset for diamonds.
/// </summary>
public sealed partial class BulgulUIContainner : UIContainer
{
    private const int ResetCost = 1_000;

    public int _i32CurrentTab { get; private set; }

    /// <summary>The icons of the first tab's buffs, which the first frame lists.</summary>
    public static IEnumerable<Texture?> FirstSheets()
    {
        // A set, because several levels can draw their icons from one texture.
        HashSet<Texture> sheets = [];
        if (
            TextDataHolder.GetTextData_BulgulBuffInfo().m_dicTextData_BulgulBuffInfo.GetValueOrDefault(0) is not { } tab
        )
            return sheets;
        foreach (var levels in tab.Values)
        {
            foreach (var level in levels.Values)
            {
                if (Windows.GetSprite(level.strBulgulBuff_Icon) is { } icon)
                    sheets.Add(icon.Texture);
            }
        }
        return sheets;
    }

    public override void Open(params object[] values)
    {
        base.Open(values);
        Windows.MainUIContainer.SetTopUI(TitleContainer, false);
        ClickTab(0);
        _Text_Bulgul.Text = Hub.bulgulPoint.Grouped();
        _BulgulRuleInfoContainer.SetActive(false);
    }

    public void ClickTab(int i32Tab)
    {
        // Hidden before the check, so a tab missing from the table leaves no list on screen and
        // _i32CurrentTab as it was.
        _BulgulBuffList.SetActive(false);
        if (!TextDataHolder.GetTextData_BulgulBuffInfo().m_dicTextData_BulgulBuffInfo.ContainsKey(i32Tab))
            return;

        _i32CurrentTab = i32Tab;
        // The table may hold more tabs than there are tab objects; the selection moves only where
        // one exists.
        if (i32Tab < _TabCheckObject.Count)
            _tabs.Selected = i32Tab;
        _BulgulBuffList.SetActive(true);
        _BulgulBuffList.SetList(i32Tab);
    }

    public void ClickResetBulgul() =>
        Windows.ConfirmManager.SetConfirm_Cost2(
            Localized("UI.BULGUL.RESET"),
            CostType.Dia,
            Localized("UI.MONEY.PAY_DIAMOND"),
            ResetCost,
            ConfirmReceive_ResetBulgul
        );

    public void ConfirmReceive_ResetBulgul(bool bConfirm)
    {
        // A reset names only the tab, so the buff ID is 0; the answer then forgets the levels of
        // that tab's buffs.
        if (bConfirm)
            Network.SendBulgulBuffUpgrade(_i32CurrentTab, 0, BulgulRequest.Reset);
    }

    public void BulgulBuffUpgrade() => _BulgulBuffList.UpgradeResult();

    public void UpdateBulgulMoney() { }

    public override void Close()
    {
        Windows.MainUIContainer.TakeBackTopUI();
        _BulgulBuffList._RentalConfirm.Close();
        _BulgulRuleInfoContainer.Close();
        base.Close();
    }
}
