/*
 * Shows one tab of buffs and carries its upgrades and rental. SetList chooses the tab, fills the
 * rows, sums up what is learned and starts the countdown that OnFrame then keeps redrawing. An
 * upgrade runs from BuffUpgrade through ConfirmReceive to the network, and UpgradeResult raises
 * the local level and calls SetList again. _CurrentTab and _i32UpgradeID hold the target between
 * those steps, so they must still name the requested buff when the reply arrives.
 */
namespace Sorvan.Client;

/// <summary>The buffs of one tab, what of them is learned, and the tab's rental.</summary>
public sealed partial class BulgulBuffList : View
{
    private const string UpgradeDialog = "UI.BUFF.BULGUL.CONFIRM_MSG";

    /// <summary>A rental may not reach 29 days and 23 hours.</summary>
    private static readonly TimeSpan RentalLimit = TimeSpan.FromDays(29) + TimeSpan.FromHours(23);

    private readonly ServerCountdown _countdown = new();

    public BulgulUIContainner Container { get; set; } = null!;
    public List<ListItem_BulgulBuff> _ListItem_BulgulBuff { get; } = [];
    public int _i32Arr { get; private set; }
    public int _CurrentTab { get; private set; }
    public TableMap<int, TableMap<int, _TextData_BulgulBuffInfo>>? _dicCurrentList { get; private set; }
    public int _i32UpgradeID { get; private set; }

    /// <summary>Once ticked, every later upgrade goes out without asking.</summary>
    public bool _bSkip { get; private set; }

    public uint _ui32RemaindTimeStamp => _countdown._ui32RemaindTimeStamp;
    public int _i32CurrentTime => _countdown._i32CurrentTime;
    public bool _IsTimer => _countdown._IsTimer;

    private static TextData_BulgulBuffInfo Buffs => TextDataHolder.GetTextData_BulgulBuffInfo();

    public void SetList(int CurrentTab)
    {
        // Rows are reused between tabs, so they are hidden first; a tab with fewer buffs than the
        // last one then leaves the surplus rows out of sight.
        foreach (var row in _ListItem_BulgulBuff)
            row.SetActive(false);
        _dicCurrentList = Buffs.m_dicTextData_BulgulBuffInfo.GetValueOrDefault(CurrentTab);
        if (_dicCurrentList is null)
        {
            _BuffListText.Text = "";
            return;
        }

        // Set before the loop and before SetRemaindTime: the rows are filled for _CurrentTab, and
        // a time for any other tab is ignored.
        _CurrentTab = CurrentTab;
        _i32Arr = 0;
        var learned = new System.Text.StringBuilder();
        var anyLearned = false;
        foreach (var (id, levels) in _dicCurrentList)
        {
            // A row is made only when the pool is short: after a tab of three buffs, a tab of five
            // creates two more.
            if (_ListItem_BulgulBuff.Count <= _i32Arr)
                CreateListItem();
            // SetBuffListItem is called here to fill the row and returns true in every case, so
            // the level tests decide what enters the summary. Levels are keyed from 1, so level 0
            // and a level above the table's last are left out.
            if (
                SetBuffListItem(_ListItem_BulgulBuff[_i32Arr], id, "")
                && Hub.dicBulgulBuff.TryGetValue(id, out var level)
                && level >= 1
                && level <= levels.Count
            )
            {
                learned.Append(levels[level].strBulgulBuff_Name).Append(" Lv.").Append(level).Append('\n');
                anyLearned = true;
            }
            _i32Arr++;
        }

        _BuffListText.Text = anyLearned ? learned.ToString() : Localized("UI.BUFF.BULGUL.NONE");
        _Text_AllEffect.Text = Localized("UI.BUFF.BULGUL");
        // A tab with no recorded time gets 0, so that the lookup on the next line finds an entry.
        Hub._dicRemaindTime.TryAdd(CurrentTab, 0);
        SetRemaindTime(CurrentTab, Hub._dicRemaindTime[CurrentTab]);
        // A tab without a rental price cannot be rented, so it is not offered.
        RentalButtonUpdate(anyLearned && Buffs.GetRentalCost(CurrentTab) > 0);
    }

    /// <summary>
    /// Needs _CurrentTab and a non-null _dicCurrentList, both of which SetList has set before it
    /// calls this.
    /// </summary>
    public bool SetBuffListItem(ListItem_BulgulBuff listItem, int key, string strPath)
    {
        listItem.SetActive(true);
        listItem.SetBulgulBuff(_CurrentTab, key, _dicCurrentList!);
        return true;
    }

    public ListItem_BulgulBuff CreateListItem()
    {
        var row = Create<ListItem_BulgulBuff>(_ContentsRectTr);
        row.List = this;
        _ListItem_BulgulBuff.Add(row);
        return row;
    }

    /// <summary>A row's upgrade button: checks the price, then asks unless the player chose not to be asked.</summary>
    public void BuffUpgrade(int id)
    {
        // No next level means that the buff is not in this tab or is already at its top, and the
        // click does nothing.
        if (NextLevelOf(id) is not { } next)
            return;
        if (Hub.bulgulPoint < next.iBulgulBuff_Cost)
        {
            Tell(Localized("UI.BUFF.BULGUL.NOT_ENOUGH"));
            return;
        }

        // Stored before the question is asked, because ConfirmReceive gets only the answer and
        // takes the buff from here.
        _i32UpgradeID = id;
        if (_bSkip)
        {
            // Passing true as the second argument keeps _bSkip set, since ConfirmReceive
            // overwrites it with that value.
            ConfirmReceive(true, true);
            return;
        }
        Windows.ConfirmManager_RandomSkip.SetConfirm_Check(
            DialogButtons.ConfirmOrCancel,
            next.strBulgulBuff_Name + Localized(UpgradeDialog),
            Localized("UI.SKIP_THIS_TIME"),
            ConfirmReceive
        );
    }

    /// <summary>Readies an upgrade of a buff that can still rise, without asking or sending.</summary>
    public void BulgulBuffUpgrade(int id)
    {
        if (NextLevelOf(id) is not null)
            _i32UpgradeID = id;
    }

    /// <summary>
    /// Takes the dialog's answer. A cancel returns before the tick is stored, so ticking the box
    /// and then cancelling does not turn the question off.
    /// </summary>
    public void ConfirmReceive(bool bConfirm, bool bCheck)
    {
        if (!bConfirm)
            return;
        _bSkip = bCheck;
        Network.SendBulgulBuffUpgrade(_CurrentTab, _i32UpgradeID, BulgulRequest.Upgrade);
    }

    public void Error_ConfirmRecive(bool bConfirm) { }

    /// <summary>After a successful upgrade the buff being upgraded rises one level. The reply names no buff.</summary>
    public void UpgradeResult()
    {
        // A buff learned for the first time has no entry, so it starts from 0 and the step below
        // makes it 1. The check against levels.Count stops the count at the top: with five levels,
        // 5 stays 5.
        Hub.dicBulgulBuff.TryAdd(_i32UpgradeID, 0);
        var levels = Buffs
            .m_dicTextData_BulgulBuffInfo.GetValueOrDefault(_CurrentTab)
            ?.GetValueOrDefault(_i32UpgradeID);
        if (levels is not null && Hub.dicBulgulBuff[_i32UpgradeID] < levels.Count)
            Hub.dicBulgulBuff[_i32UpgradeID]++;
        SetList(_CurrentTab);
    }

    /// <summary>
    /// Restarts the countdown for the tab on show. A time for another tab is dropped here; SetList
    /// reads that tab's value from the Hub when it is opened.
    /// </summary>
    public void SetRemaindTime(int Tab, int i32RemaindTimeStamp)
    {
        if (Tab != _CurrentTab)
            return;
        _countdown.Start((uint)i32RemaindTimeStamp);
        SetTime();
    }

    public void SetTime()
    {
        if (_countdown._i32CurrentTime < 1)
        {
            _countdown.Stop();
            _BuffTimeText.Text = Localized("UI.BUFF.BULGUL.REMAIN_TIME_ALL");
            return;
        }

        // The text runs one second ahead of the counter, so the last value shown is 2 seconds, not
        // 1, before the ended text replaces it. A counter of 3599 reads as 1 hour, 00 minutes and
        // 00 seconds, and 86399 as 1 day and 00 hours.
        var span = TimeSpan.FromSeconds(_countdown._i32CurrentTime + 1);
        var text = new System.Text.StringBuilder(Localized("UI.BUFF.BULGUL.REMAIN_TIME")).Append(' ');
        // From one day up only days and hours are shown. Below that come hours, minutes and
        // seconds, and under one hour a fixed text takes the place of the hour number.
        if (span.TotalDays >= 1)
            text.Append($"{(int)span.TotalDays:D2}")
                .Append(Localized("UI.TIME.DAY"))
                .Append(' ')
                .Append($"{span.Hours:D2}")
                .Append(Localized("UI.TIME"));
        else
        {
            if (span.TotalHours >= 1)
                text.Append($"{span.Hours:D2}").Append(Localized("UI.TIME"));
            else
                text.Append(Localized("UI.BUFF.BULGUL.TIME"));
            text.Append(' ')
                .Append($"{span.Minutes:D2}")
                .Append(Localized("UI.TIME.MINUTE"))
                .Append(' ')
                .Append($"{span.Seconds:D2}")
                .Append(Localized("UI.TIME.SECOND"));
        }
        _BuffTimeText.Text = text.ToString();
    }

    public void RentalButtonUpdate(bool IsRentalButton) => _RentalButton.Interactable = IsRentalButton;

    public void ClickBuffRental()
    {
        // Adds the same second as SetTime, so the limit is compared with the time that the player
        // sees. The limit is 2,588,400 seconds, so a counter of 2,588,399 is already refused.
        var span = TimeSpan.FromSeconds(_countdown._i32CurrentTime + 1);
        if (span >= RentalLimit)
        {
            Toast("UI.BUFF.BULGUL.RENTAL_TIME");
            return;
        }
        // The dialog gets the timestamp rather than the seconds left, because it runs a countdown
        // of its own.
        _RentalConfirm.SetActive(true);
        _RentalConfirm.SetBuffRental(
            _CurrentTab,
            _countdown._ui32RemaindTimeStamp,
            CostType.Bulgul,
            Buffs.GetRentalCost(_CurrentTab)
        );
    }

    public void ClickInfoButton() =>
        Container._BulgulRuleInfoContainer.Open(Localized("UI.BUFF.BULGUL_INFO"), Localized("BulGulInfomation_Text"));

    protected override void OnFrame()
    {
        if (_countdown.Tick())
            SetTime();
    }

    /// <summary>The row of the level that a buff of the current tab would reach next, or none.</summary>
    private _TextData_BulgulBuffInfo? NextLevelOf(int id)
    {
        if (
            _dicCurrentList?.GetValueOrDefault(id) is not { } levels
            || Buffs.m_dicTextData_BulgulBuffInfo.GetValueOrDefault(_CurrentTab)?.GetValueOrDefault(id) is null
        )
            return null;
        // An unlearned buff goes to level 1. With three levels, a buff at 2 gives the row of level
        // 3, and a buff at 3 gives none.
        var next = Hub.dicBulgulBuff.TryGetValue(id, out var level) ? level + 1 : 1;
        return next > levels.Count ? null : levels.GetValueOrDefault(next);
    }
}
