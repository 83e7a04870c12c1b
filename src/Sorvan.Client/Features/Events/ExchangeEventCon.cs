/*
 * Runs one of three token-exchange events in a single reusable panel. SetExchangeEvent looks up
 * the event's record, fills the header and deals the products from that event's store into a fixed
 * set of rows, which SetListItem draws one by one. ClickExchange remembers the clicked row and
 * sends the request; RewardResult later uses that row to count the exchange, stores the new token
 * balance and draws the whole panel again. The balance lives in the event's record in Hub, so the
 * header, the prices and the click test all read the same number.
 */
namespace Sorvan.Client;

/// <summary>
/// The three exchange events' tab of the event window: the event's token, and the rewards that it buys, each with a
/// price in tokens and a limit of exchanges.
/// </summary>
public sealed partial class ExchangeEventCon : View
{
    /// <summary>One row for each product that an exchange event can carry.</summary>
    public const int Rows = 16;

    private const float HeaderHeight = 200;

    /// <summary>
    /// uEUnique packs two 16-bit counts: the limit in the low half and the exchanges done in the
    /// high half. 0x00020005 reads as 2 done of 5.
    /// </summary>
    private const uint CountMask = 0xffff;
    private const int DoneShift = 16;

    /// <summary>
    /// The number goes into the text keys, as in ExchangeEvent2_Title, and the tab picks the button
    /// to hide when the event is not running. A kind missing here closes the panel.
    /// </summary>
    private static readonly Dictionary<enum_EventData, (enum_EventTab Tab, int Number)> Events = new()
    {
        [enum_EventData.Exchange1] = (enum_EventTab.Exchange1, 1),
        [enum_EventData.Exchange2] = (enum_EventTab.Exchange2, 2),
        [enum_EventData.Exchange3] = (enum_EventTab.Exchange3, 3),
    };

    private Label _Text_EventPeriod = null!;
    private Label _Text_EventTitle = null!;
    private Label _Text_GoodsName = null!;
    private Label _Text_GoodsCnt = null!;
    private Image _Image_EventBG = null!;
    private Image _Image_Goods = null!;
    private Node _Button_Explain = null!;

    public List<ListItem_Event_Exchange> list_ListItem_Event_Exchange { get; } = [];

    /// <summary>
    /// Set before the event's record is checked, so it can name an event whose panel has just
    /// closed itself.
    /// </summary>
    public enum_EventData _CurrentType { get; private set; } = enum_EventData.Exchange1;

    /// <summary>
    /// The token's item; null until an event has got through all the checks of SetExchangeEvent.
    /// </summary>
    public _TextData_ItemInfo? goodItemInfo { get; private set; }

    /// <summary>The row whose exchange waits for its reply.</summary>
    public ListItem_Event_Exchange? tempListItem { get; private set; }

    /// <summary>Rows filled.</summary>
    public int arr { get; private set; }

    public string EventPeriod => _Text_EventPeriod.Text;
    public string EventTitle => _Text_EventTitle.Text;
    public string GoodsName => _Text_GoodsName.Text;
    public string GoodsCount => _Text_GoodsCnt.Text;
    public bool ExplainShown => _Button_Explain.Active;

    public void SetExchangeEvent(enum_EventData EventType)
    {
        EnsureBuilt();
        if (!Events.TryGetValue(EventType, out var ev))
        {
            SetActive(false);
            return;
        }

        _CurrentType = EventType;
        // The record's iVar1 is the item id of the token. Without a record or a known item there
        // is nothing to price in, so the panel hides.
        if (
            Hub.dic_Event.GetValueOrDefault(EventType) is not { } record
            || Tables.Items.Find(record.iVar1) is not { } goods
        )
        {
            SetActive(false);
            return;
        }

        // A start time of 0 means that the event is not running. The player is told, the panel and
        // its tab button go, and the window moves to its first tab so that it isn't left on a
        // hidden one.
        if (record.uStartTime == 0)
        {
            Windows.ConfirmManager.SetConfirm(DialogButtons.ConfirmOnly, Localized("SYSTEM.EVENT.NOT_EVENT_TIME"));
            SetActive(false);
            if (Node.FindAbove<EventUIContainer>() is { } events)
            {
                events.Button_Tab[(int)ev.Tab].SetActive(false);
                events.FirstTabClick();
            }
            return;
        }

        goodItemInfo = goods;
        _Image_Goods.Sprite = Windows.GetSprite(goods.strItem_Sprite, AtlasType.SprietAtlas);
        _Text_GoodsCnt.Text = record.iVar2.Grouped();

        var pattern = Localized("SYSTEM.TIME.FORMAT.YEAR.MONTH.DAY");
        _Text_EventPeriod.Text =
            $"({string.Format(pattern, Hub.GetDateTime_ByKor(record.uStartTime))} ~ "
            + $"{string.Format(pattern, Hub.GetDateTime_ByKor(record.uEndTime))})";

        // Rows are reused between events, so all are hidden first; otherwise a shorter list would
        // leave products of the previous one showing.
        foreach (var row in list_ListItem_Event_Exchange)
            row.SetActive(false);
        arr = 0;

        var defines = Tables.Get<TextData_Define>();
        var key = $"ExchangeEvent{ev.Number}";
        // Title, goods name and background are optional: without a define, each keeps what it has.
        if (defines.Has($"{key}_Title"))
            _Text_EventTitle.Text = Localized($"{key}_Title");
        // A text of "0" stands for no explanation, so the button hides for that as well as for a
        // missing define.
        _Button_Explain.Active = defines.Has($"{key}_Explain") && Localized($"{key}_Explain") != "0";
        if (defines.Has($"{key}_GoodsName"))
            _Text_GoodsName.Text = Localized($"{key}_GoodsName");
        if (defines.Find($"{key}_BgName") is { } background)
            _Image_EventBG.Sprite = Windows.GetSprite(background, AtlasType.PictureUIAtlas);

        foreach (var entry in Store(EventType).Values)
        {
            // Products beyond the last row are dropped: with 16 rows, the 17th finds arr at 16 and
            // ends the loop.
            if (arr > list_ListItem_Event_Exchange.Count - 1)
                break;
            SetListItem(list_ListItem_Event_Exchange[arr], entry);
            // A product with an unknown item still uses up its row, hidden, and is counted.
            arr++;
        }
    }

    public void SetListItem(ListItem_Event_Exchange listItem, EventData2 _data)
    {
        if (Tables.Items.Find(_data.iVar1) is null)
        {
            listItem.SetActive(false);
            return;
        }

        listItem.SetActive(true);
        // ClickExchange and RewardResult read the product back from the row, so it must be set
        // before the row can be clicked.
        listItem.eventData2 = _data;
        var max = Hub.GetOut_InBits(_data.uEUnique, CountMask, 0);
        var done = Hub.GetOut_InBits(_data.uEUnique, CountMask, DoneShift);
        listItem.Text_Limit.Text = $"[{done} / {max}]";
        listItem.ItemIcon.SetItemIcon(_data.iVar1, _data.iVar2, true);
        // A used-up product needs no price or token picture, since its button is hidden. A limit
        // of 0 counts as used up.
        if (done >= max)
        {
            listItem.Text_Complete.Node.Active = true;
            listItem.Button_Type1_Buy.Active = false;
            return;
        }

        listItem.Text_Complete.Node.Active = false;
        listItem.Button_Type1_Buy.Active = true;
        listItem.Image_Goods.Sprite = _Image_Goods.Sprite;
        listItem.Text_Price.Text = _data.iVar3.Grouped();
        // Holding exactly the price is enough: 50 tokens buy a reward at 50. ClickExchange repeats
        // this test before it sends anything.
        var affordable = Held() >= _data.iVar3;
        listItem.Button_Type1_Buy.Wear(affordable ? ButtonSprites.Main : ButtonSprites.Unusable);
        listItem.Text_Price.Color = affordable ? Theme.Parchment : Theme.Danger;
    }

    public void ClickExchange(ListItem_Event_Exchange listItem)
    {
        if (listItem.eventData2 is not { } entry || Held() < entry.iVar3)
            return;
        if (Hub.dic_Event.GetValueOrDefault(_CurrentType) is not { } record)
            return;

        // RewardResult is given only the tokens left, not the product, so the row has to be
        // remembered here.
        tempListItem = listItem;
        // m_byType names the product and is also its key in the store, by which RewardResult finds
        // it again.
        Network.EventReward(EventRequest.ItemExchange, entry.m_byType, (uint)record.iVar1);
    }

    public void ClickExplain()
    {
        if (Events.TryGetValue(_CurrentType, out var ev) && Node.FindAbove<EventUIContainer>() is { } events)
            events.EventExplainOpen(Localized($"ExchangeEvent{ev.Number}_Explain"));
    }

    /// <summary>The pending exchange went through; <paramref name="goodsCnt"/> is the tokens left.</summary>
    public void RewardResult(uint goodsCnt)
    {
        var store = Store(_CurrentType);
        if (
            tempListItem?.eventData2 is not { } pending
            || !store.TryGetValue(pending.m_byType, out var stored)
            || Tables.Items.Find(stored.iVar1) is null
        )
            return;

        var max = Hub.GetOut_InBits(pending.uEUnique, CountMask, 0);
        var done = Hub.GetOut_InBits(pending.uEUnique, CountMask, DoneShift);
        // Puts the limit back in the low half and one more exchange in the high half: 2 of 5
        // becomes 5 + 3 * 65536 = 196613, which reads as 3 of 5.
        pending.uEUnique = max + (done + 1) * (CountMask + 1);
        // The redraw below takes its products from the store, so the new count must be there
        // first, as must the new balance in the record.
        stored.uEUnique = pending.uEUnique;
        if (Hub.dic_Event.GetValueOrDefault(_CurrentType) is { } record)
            record.iVar2 = (int)goodsCnt;

        SetExchangeEvent(_CurrentType);
        Windows.SimpleAlarmManager.SetAlarm(Localized("SYSTEM.EVENT.EXCHANGE.SENDPRODUCT"), true, 3);
    }

    /// <summary>The answer to the dialogs that this panel shows; there is nothing to do.</summary>
    public void ConfirmRecive() { }

    /// <inheritdoc cref="ConfirmRecive()"/>
    public void ConfirmRecive(bool bConfirm) { }

    /// <summary>
    /// An event without a record counts as holding no tokens.
    /// </summary>
    private int Held() => Hub.dic_Event.GetValueOrDefault(_CurrentType)?.iVar2 ?? 0;

    /// <summary>
    /// The default arm serves Exchange1; callers pass only kinds found in Events.
    /// </summary>
    private static OrderedDictionary<int, EventData2> Store(enum_EventData kind) =>
        kind switch
        {
            enum_EventData.Exchange2 => Hub.dic_Event_Exchange2,
            enum_EventData.Exchange3 => Hub.dic_Event_Exchange3,
            _ => Hub.dic_Event_Exchange1,
        };

    protected override Node Build()
    {
        var rows = Kit.Column().Gap(Theme.Unit);
        // Rows start hidden and join the list in the order they are built, which is the order
        // SetExchangeEvent fills them.
        for (var i = 0; i < Rows; i++)
            rows.With(
                Kit.View(out ListItem_Event_Exchange row, active: false)
                    .Also(_ =>
                    {
                        row.Owner = this;
                        list_ListItem_Event_Exchange.Add(row);
                    })
            );

        return Kit.Column(
                EventHeader.Of(
                    HeaderHeight,
                    out _Image_EventBG,
                    Kit.Text(out _Text_EventTitle, Theme.Title).OneLine(),
                    Kit.Text(out _Text_EventPeriod, Theme.Caption).OneLine(),
                    Kit.Row(
                            Kit.Icon(out _Image_Goods),
                            Kit.Text(out _Text_GoodsName, Theme.Strong).OneLine(),
                            Kit.Text(out _Text_GoodsCnt, Theme.Strong.In(Theme.Gold)).OneLine(),
                            Kit.Button("UI.EVENT.EXPLAIN", ClickExplain).Ref(out _Button_Explain)
                        )
                        .Gap(2 * Theme.Unit)
                ),
                Kit.Scroll(rows).Grow()
            )
            .Gap(2 * Theme.Unit)
            .Stretch();
    }
}
