/*
 * Lists the normal guild buffs in reusable rows, sums them up in one text, and carries an upgrade
 * from request to result. Each showing of the view runs SetList, which walks the buff table and
 * lets GuildBuffFamily.Normal write the summary. BuffUpgrade keeps the id that UpgradeResult later
 * raises, so the result has to follow the request.
 */
namespace Sorvan.Client;

/// <summary>The ordinary guild buffs: one row for each buff of the table, learned or not, and a summary of those learned.</summary>
public sealed class MunpaNormalBuffList : View
{
    private readonly List<ListItem_MunpaBuff> _ListItem_MunpaBuff = [];
    private Node _ContentsRectTr = null!;
    private Label _BuffListText = null!;
    private int _i32Arr;
    private int _i32UpgradeID;

    /// <summary>Set from the start and by every upgrade result and buff push, and never cleared: each call rebuilds.</summary>
    public bool _IsUpdate { get; set; } = true;

    public void SetList()
    {
        if (!_IsUpdate)
            return;
        // Hiding the whole pool first keeps rows of an earlier, longer list from staying on
        // screen; SetNormalBuffListItem turns back on those it fills.
        _ListItem_MunpaBuff.ForEach(row => row.SetActive(false));
        _i32Arr = 0;
        var summary = new System.Text.StringBuilder();
        foreach (var index in Tables.Get<TextData_MunpaBuffInfo>().m_dicTextData_MunpaBuffInfo.Keys)
        {
            // When the count of filled rows reaches the pool's size, one row is added, so the
            // index below always exists.
            if (_i32Arr == _ListItem_MunpaBuff.Count)
                CreateListItem();
            SetNormalBuffListItem(_ListItem_MunpaBuff[_i32Arr], index, summary);
            _i32Arr += 1;
        }
        _BuffListText.Text = summary.Length > 0 ? summary.ToString() : Localized("UI.MUNPA.BUFF.NONE");
    }

    public void CreateListItem() => _ListItem_MunpaBuff.Add(Create<ListItem_MunpaBuff>(_ContentsRectTr));

    public void SetNormalBuffListItem(ListItem_MunpaBuff listItem, int index, System.Text.StringBuilder summary)
    {
        listItem.SetActive(true);
        listItem.SetNormalBuff(index);
        GuildBuffFamily.Normal.Summarise(index, summary);
    }

    public void BuffUpgrade(int id)
    {
        // A refused upgrade leaves the earlier id in place.
        if (GuildBuffFamily.Normal.Upgrade(id))
            _i32UpgradeID = id;
    }

    public void UpgradeResult()
    {
        if (!GuildBuffFamily.Normal.Raise(_i32UpgradeID))
            return;
        _IsUpdate = true;
        SetList();
    }

    protected override void OnShown() => SetList();

    protected override Node Build() =>
        Kit.Row(
                Kit.Well(Kit.Scroll(Kit.Column().Gap(Theme.Unit).Ref(out _ContentsRectTr)).Grow()).Grow(),
                Kit.Panel(Kit.Section("UI.MUNPA.BUFF.LEARNED"), Kit.Text(out _BuffListText, Theme.Body), Kit.Spacer())
                    .Width(420)
            )
            .Stretch();
}
