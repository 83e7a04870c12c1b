namespace Sorvan.Client;

/// <summary>
/// A bid on a lot, in the player's own gems, typed or keyed in; it must open at the first bid or beat the last. The
/// panel opens at the least bid that would be taken, as a suggestion: the first digit keyed or typed starts a bid of
/// its own, while the steps raise or lower the suggestion itself.
/// </summary>
public sealed class MunpaAuctionBiddingCon : View
{
    private ItemIcon ItemIcon = null!;
    private ItemExplain ItemExplain = null!;
    private Label _Text_ItemName = null!;
    private Label _Text_MinBid = null!;
    private Label _Text_CurBidPrice = null!;
    private Label _Text_MyBidPrice1 = null!;
    private InputField _InputField_MyBidPrice = null!;
    private long i64MinFirstBidPrice;
    private long i64MinBidPrice;

    /// <summary>The bid still stands at the least bid that the panel opened with.</summary>
    private bool _suggested;

    public MunpaAuctionData? MunpaAuctionData { get; private set; }

    public long i64MyBidPrice { get; private set; }

    private static long Ceiling => Hub.rubies;

    /// <summary>The least bid that beats the lot's, or opens it; a bid already at the most a bid can be is not beaten.</summary>
    private long LeastBid => MunpaAuctionData is { i64Price: > 0 } lot ? Beating(lot.i64Price) : i64MinFirstBidPrice;

    private long Beating(long price) => price > long.MaxValue - i64MinBidPrice ? long.MaxValue : price + i64MinBidPrice;

    public void Open(MunpaAuctionData lot)
    {
        SetActive(true);
        MunpaAuctionData = lot;
        Init();
    }

    public void Init()
    {
        if (MunpaAuctionData is not { } lot)
            return;
        var define = Tables.Get<TextData_Define>();
        i64MinFirstBidPrice = define.Int("MunpaAuctionFirtstBidPrice");
        i64MinBidPrice = define.Int("MunpaAuctionMinBidPrice");
        // The suggestion, like every bid, is never more than the gems held; one that cannot reach the least is refused.
        (i64MyBidPrice, _suggested) = (Math.Min(LeastBid, Ceiling), true);
        _Text_CurBidPrice.Text = lot.i64Price.Grouped();
        ItemIcon.SetItemIcon(lot.i32ItemIndex, 0);
        ItemExplain.SetupMainExplain(lot.i32ItemIndex, 0);
        var item = Tables.Get<TextData_ItemInfo>().Find(lot.i32ItemIndex);
        _Text_ItemName.Text = item?.strItem_Name ?? "";
        if (item is not null)
            _Text_ItemName.Color = Grades.ColorOf(item.iItem_ItemRank);
        _Text_MinBid.Text = Localized("UI.MUNPA.AUCTION.CAN_BID_MIN_PRICE", $"{LeastBid}");
        SetBidPriceText();
    }

    /// <summary>The bid in the heading, grouped, and in the field as digits alone.</summary>
    public void SetBidPriceText()
    {
        _Text_MyBidPrice1.Text = i64MyBidPrice.Grouped();
        _InputField_MyBidPrice.SetSilently($"{i64MyBidPrice}");
    }

    /// <summary>What the keys make of the bid, never more than the gems the player holds.</summary>
    public void ClickKeyPad(Func<long, long> change)
    {
        var from = _suggested && Kit.PutsADigit(change) ? 0 : i64MyBidPrice;
        (i64MyBidPrice, _suggested) = (Math.Clamp(change(from), 0, Ceiling), false);
        SetBidPriceText();
    }

    /// <summary>Raises or lowers the bid by a step, but only to a bid that the player can pay and that beats the last.</summary>
    public void ClickAddPrice(int iDirection)
    {
        var bid = i64MyBidPrice + iDirection;
        if (bid > Ceiling || bid < Beating(MunpaAuctionData?.i64Price ?? 0))
            return;
        (i64MyBidPrice, _suggested) = (bid, false);
        SetBidPriceText();
    }

    /// <summary>The typed bid, shown back as it is taken: without a leading zero, and never more than the gems held.</summary>
    public void SetInputFieldText(string typed)
    {
        var bid = long.TryParse(typed, out var value) ? value : 0;
        (i64MyBidPrice, _suggested) = (Math.Min(bid, Ceiling), false);
        SetBidPriceText();
    }

    public void ClickBidding()
    {
        if (MunpaAuctionData is not { } lot)
            return;
        if (lot.i64Price == 0 && i64MyBidPrice < i64MinFirstBidPrice)
        {
            Toast("UI.MUNPA.AUCTION.ALARM.FIRST_BID_INCREMENT", $"{i64MinFirstBidPrice}");
            return;
        }
        if (i64MyBidPrice < Beating(lot.i64Price))
        {
            Toast("UI.MUNPA.AUCTION.ALARM.BID_INCREMENT");
            return;
        }
        Network.SendMunpaAuction(MunpaAuctionRequest.Bid, lot.ui64GroupUnique, i64MyBidPrice);
        Close();
    }

    public void Close() => SetActive(false);

    protected override Node Build()
    {
        Node.ClosesOnBack(close: Close);
        var panel = Kit.Modal(
            Kit.Window(
                Kit.TitleBar("UI.MUNPA.AUCTION.BIDDING", Close),
                Kit.Row(
                    Kit.Column(
                            Kit.Row(Kit.Item(out ItemIcon), Kit.Text(out _Text_ItemName, Theme.Subheading).Grow()),
                            Kit.View(out ItemExplain).Grow()
                        )
                        .Width(620),
                    Kit.Column(
                            Kit.Row(
                                Kit.Text("UI.MUNPA.AUCTION.CURRENT", Theme.Quiet).OneLine().Grow(),
                                Kit.Icon("Goods_01", 32),
                                Kit.Text(out _Text_CurBidPrice, Theme.Strong).OneLine()
                            ),
                            Kit.Text(out _Text_MinBid, Theme.Caption),
                            Kit.Row(
                                Kit.Text("UI.MUNPA.AUCTION.MY_BID", Theme.Quiet).OneLine().Grow(),
                                Kit.IconButton("Icon_Minus", () => ClickAddPrice(-(int)i64MinBidPrice)),
                                Kit.Icon("Goods_01", 32),
                                Kit.Text(out _Text_MyBidPrice1, Theme.Heading).OneLine(),
                                Kit.IconButton("Icon_Plus", () => ClickAddPrice((int)i64MinBidPrice))
                            ),
                            Kit.Field(out _InputField_MyBidPrice, "UI.MUNPA.AUCTION.MY_BID", 12).Named("MyBid"),
                            Kit.KeyPad(ClickKeyPad),
                            Kit.Actions(
                                Kit.Button("UI.MUNPA.MARK.CANCEL", Close),
                                Kit.Button("UI.MUNPA.AUCTION.PLACE", ClickBidding, ButtonKind.Primary)
                            )
                        )
                        .Width(560)
                )
            )
        );
        (_InputField_MyBidPrice.ContentType, _InputField_MyBidPrice.SelectsAllOnFocus) = (ContentType.Digits, true);
        _InputField_MyBidPrice.Changed += SetInputFieldText;
        return panel;
    }
}

/// <summary>The guild's chat beside the auction, with a flood limit of its own.</summary>
public sealed class MunpaAuctionChatCon : View
{
    private const int Rows = 9;

    private Node _Content = null!;
    private InputField InputBg = null!;
    private bool bInit;
    private int iPapering_ChatCnt;
    private int iPapering_LimitRemainSec;
    private int iPapering_LimitCnt = 6;
    private float fPapering_ReleaseTime = 5;
    private int iPapering_LimitSec = 60;
    private int _lines;

    public void Open()
    {
        SetActive(true);
        Init();
        SetChatList();
    }

    public void Init()
    {
        if (bInit)
            return;
        bInit = true;
        var define = Tables.Get<TextData_Define>();
        iPapering_LimitCnt = define.Int("iPapering_LimitCnt", iPapering_LimitCnt);
        fPapering_ReleaseTime = define.Has("fPapering_ReleaseTime")
            ? float.Parse(define.Find("fPapering_ReleaseTime")!, System.Globalization.CultureInfo.InvariantCulture)
            : fPapering_ReleaseTime;
        iPapering_LimitSec = define.Int("iPapering_LimitSec", iPapering_LimitSec);
        iPapering_LimitRemainSec = 0;
    }

    public void SetChatList()
    {
        _Content.DestroyChildren();
        foreach (var line in Hub._queue_MunpaAuctionChat.TakeLast(Rows))
            AddChat(line);
    }

    public void AddChat(ChatData chatData)
    {
        // The line comes worded and marked up by the chat, its sender's name included.
        ListItem_Chatting.Append(_Content, Rows, ++_lines, chatData.strMsg, name: (0, ""));
    }

    public void SendChat()
    {
        if (iPapering_LimitRemainSec >= 1 || !CheckChatLimit())
            return;
        if (InputBg.Text.Length == 0)
            return;
        InputBg.SetSilently(Hub.RichTextChange(InputBg.Text));
        InputBg.SetSilently(Hub.ProhibitWordsChange(InputBg.Text));
        Network.SendChat(InputBg.Text, enum_Chat.Munpa);
        InputBg.SetSilently("");
    }

    public bool CheckChatLimit()
    {
        if (iPapering_ChatCnt < iPapering_LimitCnt)
        {
            iPapering_ChatCnt += 1;
            CallAfter(fPapering_ReleaseTime, ChatCheckRelease);
            return true;
        }

        Toast("SYSTEM.CHAT.ALARM");
        InputBg.SetSilently("");
        iPapering_LimitRemainSec = iPapering_LimitSec;
        CancelCalls();
        InputBg.Placeholder.Color = new Color(1, 0.92156863f, 0.015686275f);
        CallEvery(0, 1, ChatLimitRelease);
        Stage.Input.Focus = null;
        return false;
    }

    public void ChatCheckRelease()
    {
        if (iPapering_ChatCnt > 0)
            iPapering_ChatCnt -= 1;
    }

    public void ChatLimitRelease()
    {
        InputBg.SetSilently("");
        if (iPapering_LimitRemainSec < 1)
        {
            CancelCalls();
            iPapering_ChatCnt = 0;
            (InputBg.Placeholder.Text, InputBg.Placeholder.Color) = (
                Localized("UI.CHAT.PLACEHOLDER.CHAT"),
                Theme.Muted
            );
            return;
        }
        InputBg.Placeholder.Text = Localized("SYSTEM.CHAT.PLACEHOLDER.LIMIT")
            .Replace("$", $"{iPapering_LimitRemainSec}");
        iPapering_LimitRemainSec -= 1;
    }

    protected override Node Build() =>
        Kit.Column(
            Kit.Section("UI.MUNPA.AUCTION.CHAT"),
            Kit.Well(Kit.Column().Gap(0).Ref(out _Content), Kit.Spacer()).Height(520),
            Kit.Row(
                Kit.Field(out InputBg, "UI.CHAT.PLACEHOLDER.CHAT", 50).Grow(),
                Kit.Button("UI.MUNPA.AUCTION.SEND", SendChat, ButtonKind.Primary)
            )
        );
}
