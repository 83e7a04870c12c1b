/*
 * Lists the guild's auction lots, keeps each row's clock and buttons current, and routes a click
 * by the lot's state. The page takes its lots from Hub._list_MunpaAuctionData, and the list binds
 * each one to a row through SetData. A row does not act on a click itself: it finds the page above
 * it and calls ClickListItem, which opens the bidding panel or asks the server to open the lot.
 * Between refreshes a row changes only with server time, which OnFrame watches.
 */
namespace Sorvan.Client;

/// <summary>The guild window's auction of raid loot, with the guild's chat beside it.</summary>
public sealed class MunpaAuctionCon : View
{
    private const int Waiting = 0;

    private RecyclingList<ListItem_MunpaAuction, MunpaAuctionData> MunpaAuctionList = null!;
    private MunpaAuctionBiddingCon MunpaAuctionBiddingCon = null!;
    private MunpaAuctionChatCon MunpaAuctionChatCon = null!;

    public void Open()
    {
        SetActive(true);
        MunpaAuctionList.Show(Hub._list_MunpaAuctionData);
        MunpaAuctionChatCon.Open();
    }

    /// <summary>
    /// Open leaves the bidding panel as it is, so the panel is closed here along with the page;
    /// otherwise it could still be up over the list at the next opening.
    /// </summary>
    public void Close()
    {
        MunpaAuctionBiddingCon.Close();
        SetActive(false);
    }

    /// <summary>New lots, drawn where the list stands.</summary>
    public void RefreshData() => MunpaAuctionList.Refresh(Hub._list_MunpaAuctionData);

    public void AddChat(ChatData chatData) => MunpaAuctionChatCon.AddChat(chatData);

    /// <summary>
    /// States 1 and 2 only open the bidding panel, and nothing is sent until the player confirms a
    /// bid there. A waiting lot sends the request to open at once, but only for a player who leads
    /// the guild. A click in another state, or on a row with no lot, does nothing.
    /// </summary>
    public void ClickListItem(ListItem_MunpaAuction row)
    {
        if (row.MunpaAuctionData is not { } lot)
            return;
        if (lot.i32State is 1 or 2)
            MunpaAuctionBiddingCon.Open(lot);
        else if (lot.i32State == Waiting && Windows.MunpaUIContainer.Leads)
            Network.SendMunpaAuction(MunpaAuctionRequest.Open, lot.ui64GroupUnique);
    }

    protected override Node Build() =>
        Kit.Layer(
            Kit.Row(
                    Kit.Well(
                            Kit.List(
                                    out MunpaAuctionList,
                                    (row, lot) => row.SetData(lot),
                                    emptyKey: "UI.MUNPA.AUCTION.NONE"
                                )
                                .Grow()
                        )
                        .Grow(),
                    Kit.View(out MunpaAuctionChatCon).Width(620)
                )
                .Gap(2 * Theme.Unit)
                .Stretch(),
            Kit.View(out MunpaAuctionBiddingCon, active: false)
        );
}

/// <summary>A lot: the raid it came from, the item, the highest bid and bidder, the time left, and what can be done.</summary>
public sealed class ListItem_MunpaAuction : View
{
    /// <summary>The most characters of a bid on one line of its column; a larger bid takes two.</summary>
    private const int PriceLine = 11;

    private Label _Text_MunpaRaidName = null!;
    private ItemIcon ItemIcon = null!;
    private Label _Text_ItemName = null!;
    private Label _Text_BidPrice = null!;
    private Label _Text_Bidder = null!;
    private Label _Text_RemainTime = null!;
    private Label _Text_AuctionState = null!;
    private Node _Button_StartBidding = null!;
    private Node _Button_Bid = null!;
    private uint _ui32PreviusTime;

    public MunpaAuctionData? MunpaAuctionData { get; private set; }

    /// <summary>
    /// The comparison is strict: in the very second of the limit the lot still counts as running,
    /// with zero time left, and it ends one second later. A row without a lot has not ended.
    /// </summary>
    private bool HasEnded => MunpaAuctionData is { } lot && lot.ui32LimitTimeStamp < Hub.GetTimestampNow_ByServer();

    public void SetData(MunpaAuctionData munpaAuctionData)
    {
        MunpaAuctionData = munpaAuctionData;
        _Text_MunpaRaidName.Text = Localized($"UI.MUNPA.AUCTION_RAID_TYPE_{munpaAuctionData.i32MunpaRaidType}");
        _Text_MunpaRaidName.Color = Grades.ColorOf(munpaAuctionData.i32MunpaRaidGrade);
        ItemIcon.SetItemIcon(munpaAuctionData.i32ItemIndex, 0);
        var item = Tables.Get<TextData_ItemInfo>().Find(munpaAuctionData.i32ItemIndex);
        _Text_ItemName.Text = item?.strItem_Name ?? "";
        if (item is not null)
            _Text_ItemName.Color = Grades.ColorOf(item.iItem_ItemRank);
        _Text_BidPrice.Text = munpaAuctionData.i64Price != 0 ? munpaAuctionData.i64Price.GroupedToFit(PriceLine) : "0";
        _Text_Bidder.Text = munpaAuctionData.strName;
        // SetRemainTime updates the buttons and the state text only for an ended lot, so a running
        // lot depends on the two calls after it.
        SetRemainTime();
        SetBidButtonImage();
        SetTextAuctionState();
    }

    /// <summary>
    /// Runs from SetData and then once for each new server second. When the limit passes while the
    /// row is on show, this is the step that takes the buttons away and changes the state text,
    /// without new data from the server.
    /// </summary>
    public void SetRemainTime()
    {
        if (MunpaAuctionData is not { } lot)
            return;
        if (HasEnded)
        {
            _Text_RemainTime.Text = Localized("UI.MUNPA.AUCTION.EXPIRED");
            SetBidButtonImage();
            SetTextAuctionState();
            return;
        }

        // A passed limit has already returned above, so the difference does not run below zero.
        // 3599 seconds gives minutes 59 and seconds 59; 5400 gives hours 01 and minutes 30. The
        // hours come from TotalHours because Hours restarts each day: 90000 seconds must show 25,
        // not 1.
        var left = TimeSpan.FromSeconds(lot.ui32LimitTimeStamp - Hub.GetTimestampNow_ByServer());
        _Text_RemainTime.Text =
            left.TotalHours < 1
                ? Localized("UI.TIME.MS.VALUE").Replace("$", $"{left.Minutes:D2}").Replace("^", $"{left.Seconds:D2}")
                : Localized("UI.TIME.HM.VALUE")
                    .Replace("$", $"{(int)left.TotalHours:D2}")
                    .Replace("^", $"{left.Minutes:D2}");
    }

    /// <summary>
    /// Starts from no buttons and a visible state text, which is how an ended or missing lot stays.
    /// For a running lot the text gives way as soon as either button applies; the two cannot both
    /// show, since one needs state 0 and the other state 1 or 2.
    /// </summary>
    public void SetBidButtonImage()
    {
        _Button_StartBidding.Active = _Button_Bid.Active = false;
        _Text_AuctionState.Node.Active = true;
        if (HasEnded || MunpaAuctionData is not { } lot)
            return;
        _Button_Bid.Active = lot.i32State is 1 or 2 && lot.i32Biddable == 1;
        _Button_StartBidding.Active = lot.i32State == 0 && Windows.MunpaUIContainer.Leads;
        _Text_AuctionState.Node.Active = !_Button_Bid.Active && !_Button_StartBidding.Active;
    }

    /// <summary>
    /// Once time is up, states 3 and 4 keep their own wording and the others read as complete, even
    /// if the lot's stored state has not changed yet.
    /// </summary>
    public void SetTextAuctionState()
    {
        if (MunpaAuctionData is not { } lot)
            return;
        _Text_AuctionState.Text = Localized(
            HasEnded && lot.i32State is not (3 or 4)
                ? "UI.MUNPA.AUCTION_STATE_COMPLETE"
                : $"UI.MUNPA.AUCTION_STATE_{lot.i32State}"
        );
    }

    /// <summary>
    /// Both buttons come here; ClickListItem tells starting from bidding by the lot's state, not by
    /// the button pressed.
    /// </summary>
    public void ClickBid() => Node.FindAbove<MunpaAuctionCon>()?.ClickListItem(this);

    /// <summary>
    /// Frames come far more often than the clock changes, so the texts are rebuilt only when the
    /// server's second differs from the last one seen.
    /// </summary>
    protected override void OnFrame()
    {
        var now = Hub.GetTimestampNow_ByServer();
        if (now == _ui32PreviusTime)
            return;
        _ui32PreviusTime = now;
        SetRemainTime();
    }

    /// <summary>
    /// Both buttons start hidden until SetBidButtonImage has a lot to judge by. The bidder's name
    /// is shown with Rich off, as plain text.
    /// </summary>
    protected override Node Build() =>
        Kit.ListRow(
                Kit.Item(out ItemIcon, 88),
                Kit.Column(
                        Kit.Text(out _Text_MunpaRaidName, Theme.Caption).OneLine(),
                        Kit.Text(out _Text_ItemName, Theme.Strong).OneLine()
                    )
                    .Grow(),
                Kit.Column(
                        Kit.Row(Kit.Icon("Goods_01", 28), Kit.Text(out _Text_BidPrice, Theme.Strong).OneLine()),
                        Kit.Text(out _Text_Bidder, Theme.Caption).Cut()
                    )
                    .Width(200),
                Kit.Row(Kit.Icon("Icon_Clock", 28), Kit.Text(out _Text_RemainTime, Theme.Small).OneLine()).Width(170),
                Kit.Text(out _Text_AuctionState, Theme.Quiet).OneLine().Centered().Width(200),
                _Button_StartBidding = Kit.Button("UI.MUNPA.AUCTION.START", ClickBid).Width(200).Hidden(),
                _Button_Bid = Kit.Button("UI.MUNPA.AUCTION.BID", ClickBid, ButtonKind.Primary).Width(200).Hidden()
            )
            .Height(112)
            .Also(_ => _Text_Bidder.Rich = false);
}
