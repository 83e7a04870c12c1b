/*
 * Shows the special guild buffs of one tab and keeps that tab's rental time running. SetTab is the
 * way in: it records the tab, rebuilds the rows through SetList, then starts the countdown from
 * the stored end time. OnFrame ticks the countdown and SetTime rewrites the text. The end times
 * live in Windows.MunpaRaidBuffRentals, outside this view, so SetRemaindTime can record a tab that
 * is not the current one. Upgrades go from BuffUpgrade to UpgradeResult by way of the remembered
 * id.
 */
namespace Sorvan.Client;

/// <summary>
/// One tab of raid buffs: its rows, a summary of those learned, and how long the tab's rental still runs, with the
/// button that rents it for another day.
/// </summary>
public sealed class MunpaRaidBuffList : View
{
    /// <summary>
    /// In days. ClickBuffRental refuses at this limit, through MayRentAnotherDay.
    /// </summary>
    private const int RentalDaysLimit = 29;

    private readonly List<ListItem_MunpaBuff> _ListItem_MunpaBuff = [];
    private Node _ContentsRectTr = null!;
    private Label _BuffListText = null!;
    private Label _BuffTimeText = null!;
    private Button _RentalButton_Image = null!;
    private int _i32Arr;
    private int _i32UpgradeID;
    private int _i32Tab;
    private readonly ServerCountdown _countdown = new();

    public MunpaBuffRentalConfirm _RentalConfirm { get; set; } = null!;

    /// <summary>Set from the start and by every upgrade result, and never cleared: each call rebuilds.</summary>
    public bool _IsUpdate { get; set; } = true;

    /// <summary>The end of each tab's rental, which every push and rental reply records, shown or not.</summary>
    public static OrderedDictionary<int, uint> _dicRemaindTime => Windows.MunpaRaidBuffRentals;

    public void SetTab(int i32Tab)
    {
        _i32Tab = i32Tab;
        SetList(i32Tab);
        // A tab with no recorded rental gets an end time of 0, so the lookup below cannot throw;
        // an existing time is kept.
        _dicRemaindTime.TryAdd(i32Tab, 0);
        SetRemaindTime(i32Tab, _dicRemaindTime[i32Tab]);
    }

    public void SetList(int i32Tab)
    {
        if (!_IsUpdate)
            return;
        _ListItem_MunpaBuff.ForEach(row => row.SetActive(false));
        _i32Arr = 0;
        var summary = new System.Text.StringBuilder();
        var anyLearned = false;
        var tabs = Tables.Get<TextData_MunpaSpecialBuffInfo>().m_dicTextData_MunpaSpecialBuffTab;
        // A tab missing from the table gives no rows, which leads to the "none" text and a
        // disabled rental button.
        foreach (var index in tabs.GetValueOrDefault(i32Tab)?.Keys ?? Enumerable.Empty<int>())
        {
            if (_i32Arr == _ListItem_MunpaBuff.Count)
                CreateListItem();
            // The |= operator evaluates its right side even when anyLearned is already true. A
            // short-circuiting || would stop filling rows after the first learned buff.
            anyLearned |= SetSpecialBuffListItem(_ListItem_MunpaBuff[_i32Arr], index, summary);
            _i32Arr += 1;
        }
        _BuffListText.Text = summary.Length > 0 ? summary.ToString() : Localized("UI.MUNPA.BUFF.NONE");
        // The button depends on the rows just summarised, so an upgrade that teaches the tab's
        // first buff can enable it on the rebuild.
        RentalButtonUpdate(anyLearned);
    }

    public void CreateListItem() => _ListItem_MunpaBuff.Add(Create<ListItem_MunpaBuff>(_ContentsRectTr));

    public bool SetSpecialBuffListItem(ListItem_MunpaBuff listItem, int index, System.Text.StringBuilder summary)
    {
        listItem.SetActive(true);
        listItem.SetSpecialBuff(index);
        return GuildBuffFamily.Special.Summarise(index, summary);
    }

    /// <summary>Only the master and the vice master rent, and only a tab with something learned.</summary>
    public void RentalButtonUpdate(bool IsRentalButton) =>
        _RentalButton_Image.Interactable =
            IsRentalButton
            && Windows.MunpaUIContainer.MyClass is (int)MunpaMemberClass.Master or (int)MunpaMemberClass.ViceMaster;

    public void BuffUpgrade(int id)
    {
        if (GuildBuffFamily.Special.Upgrade(id))
            _i32UpgradeID = id;
    }

    public void UpgradeResult()
    {
        // When Raise returns false the rows stay as they are; otherwise the tab on show is
        // rebuilt.
        if (!GuildBuffFamily.Special.Raise(_i32UpgradeID))
            return;
        _IsUpdate = true;
        SetList(_i32Tab);
    }

    public void SetRemaindTime(int Tab, uint ui32RemaindTimeStamp)
    {
        // The time is stored before the tab is compared, so a time for another tab is kept until
        // SetTab reads it.
        _dicRemaindTime[Tab] = ui32RemaindTimeStamp;
        if (Tab != _i32Tab)
            return;
        _countdown.Start(ui32RemaindTimeStamp);
        // Writes the text at once instead of waiting for the next tick.
        SetTime();
    }

    public void SetTime()
    {
        var text = new System.Text.StringBuilder(Localized("SYSTEM.MUNPA.RAIDBUFF.APPLY"));
        // No time left: the countdown stops and the text takes its no-rental form, which has no
        // values to fill in.
        if (_countdown._i32CurrentTime < 1)
        {
            _countdown.Stop();
            text.Append(Localized("UI.BUFF.BULGUL.REMAIN_TIME_ALL"));
            _BuffTimeText.Text = text.ToString();
            return;
        }

        // The second being counted is added back, so 3599 left reads as 01:00:00 and 86399 as 01
        // day 00 hours.
        var span = TimeSpan.FromSeconds(_countdown._i32CurrentTime + 1);
        string[] values;
        if (span.TotalDays >= 1)
        {
            text.Append(Localized("UI.TIME.REMAIN_TIME.DAY.HOUR"));
            // Whole days can exceed two digits; minutes and seconds are dropped. The number of
            // values in each branch must match its text, because Fill receives them together.
            values = [$"{(int)span.TotalDays:D2}", $"{span.Hours:D2}"];
        }
        else if (span.TotalHours >= 1)
        {
            text.Append(Localized("UI.TIME.REMAIN_TIME.HOUR.MINUTE.SECOND"));
            values = [$"{span.Hours:D2}", $"{span.Minutes:D2}", $"{span.Seconds:D2}"];
        }
        else
        {
            text.Append(Localized("UI.BUFF.BULGUL.REMAIN_TIME"))
                .Append(' ')
                .Append(Localized("UI.TIME.00_HOUR.MINUE.SECOND"));
            // Under an hour only minutes and seconds are passed: 90 left becomes 91 seconds, so 01
            // and 31.
            values = [$"{span.Minutes:D2}", $"{span.Seconds:D2}"];
        }
        _BuffTimeText.Text = text.ToString().Fill(values);
    }

    /// <summary>Another day may be rented while the time left, plus the second being counted, is under 29 days.</summary>
    public static bool MayRentAnotherDay(int secondsLeft) =>
        TimeSpan.FromSeconds(secondsLeft + 1).TotalDays < RentalDaysLimit;

    public void ClickBuffRental()
    {
        // A tab without a price row cannot be rented and is reported before the time limit is
        // checked.
        var prices = Tables.Get<TextData_MunpaSpecialBuffInfo>().m_dicTextData_MunpaSpecialBuffRentalInfo;
        if (prices.GetValueOrDefault(_i32Tab) is not { } price)
            Toast("SYSTEM.DATA_ERROR");
        else if (!MayRentAnotherDay(_countdown._i32CurrentTime))
            Toast("UI.BUFF.BULGUL.RENTAL_TIME");
        else
        {
            _RentalConfirm.SetActive(true);
            // Nothing is sent from here: the confirm view receives the tab, its present end time
            // and the price.
            _RentalConfirm.SetBuffRental(_i32Tab, _countdown._ui32RemaindTimeStamp, price._CostType, price._Cost);
        }
    }

    protected override void OnFrame()
    {
        if (_countdown.Tick())
            SetTime();
    }

    protected override Node Build() =>
        Kit.Row(
                Kit.Well(Kit.Scroll(Kit.Column().Gap(Theme.Unit).Ref(out _ContentsRectTr)).Grow()).Grow(),
                Kit.Panel(
                        Kit.Section("UI.MUNPA.BUFF.LEARNED"),
                        Kit.Text(out _BuffListText, Theme.Body),
                        Kit.Spacer(),
                        Kit.Text(out _BuffTimeText, Theme.Strong),
                        Kit.Button(out _RentalButton_Image, "UI.MUNPA.BUFF.RENT", ClickBuffRental, ButtonKind.Primary)
                    )
                    .Width(420)
            )
            .Stretch();
}
