namespace Sorvan.Client;

/// <summary>The draw board of the event window.</summary>
[NotBuilt]
public sealed partial class DrawEventCon : UnbuiltView
{
    private Label _goodsCount = null!;

    public DrawEventGetRewardList DrawEventGetRewardList =>
        field ??= Create<DrawEventGetRewardList>(Node, active: false);

    /// <summary>The board's cells, one row a position.</summary>
    public List<ListItem_Event_Draw> list_ListItem_Event_Draw { get; } = [];

    /// <summary>The draw ids that the last take-all turned up.</summary>
    public List<int>? list_GetAllRewardList { get; set; }

    public Label Text_GoodsCnt
    {
        get
        {
            EnsureBuilt();
            return _goodsCount;
        }
    }

    public void Open() { }

    public void Close() => SetActive(false);

    public void SetDrawEvent() { }

    public void Release() { }

    public void DrawRewardSelectResult() { }

    public void DrawResult(uint unique) { }

    public void RewardResult() { }

    public void NextResult() { }

    public void ResetDrawEvent() { }

    public void SetListItem(ListItem_Event_Draw? row, int position, int drawId) { }

    public void AllGetRewardResult(bool bPrize) { }

    public void SetAutoOrAllGetButtonState(int state) { }

    public void ShowReceivedRewardsList() { }

    protected override Node Build() => Kit.Layer(Kit.Text(out _goodsCount).Hidden());
}
