/*
 * Shows the player's listings in a recycled list and runs a batch over them one request at a time.
 * A click on a batch button fixes the type and, for relisting and collecting, asks for consent;
 * ConfirmBatchProcess then queues the ids. One call to BatchProcessing sends one request at most
 * and returns, so the batch moves on only when it is called again. EndBatch clears the flag, the
 * queue and the loading view, and is reached from an empty queue, a refusal, opening, closing and
 * hiding.
 */
namespace Sorvan.Client;

/// <summary>
/// The player's own listings of the zone shown: on sale with the time left, sold with the payment to collect, or
/// run out with the item to take back or list again. Three buttons do one of these for every listing in turn.
/// </summary>
public sealed class ExchangeMyRegistUIContainer : View
{
    // The batches, by what they act on, what they send and what reply lets them go on.
    public const int RelistAll = 0;
    public const int CollectAll = 1;
    public const int TakeBackAll = 2;

    /// <summary>
    /// Flat fee in coin for each listing put back outside the world zone, so three expired listings
    /// cost 15,000.
    /// </summary>
    private const int RelistFeeLocal = 5000;

    /// <summary>
    /// Indexed by iBatchType, so the entries must stay in the order of RelistAll, CollectAll and
    /// TakeBackAll. State is what a listing must be in when its turn comes; relisting and taking
    /// back both act on expired ones and differ only in the request.
    /// </summary>
    private static readonly (int State, ExchangeRequest Request)[] Batches =
    [
        (ExchangeItemData.Expired, ExchangeRequest.Relist),
        (ExchangeItemData.Sold, ExchangeRequest.TakeProceeds),
        (ExchangeItemData.Expired, ExchangeRequest.Cancel),
    ];

    private readonly List<uint> _BatchList = [];
    private RecyclingList<ListItem_Exchange_MyRegist, uint> _list = null!;
    private Label Text_MyExchangeCount = null!;
    private Button _imageBatchRegist = null!;
    private Button _imageBatchGetDia = null!;
    private Button _imageBatchRetrieve = null!;

    public bool _bIsBatch { get; private set; }
    /// <summary>
    /// Set on a click, before any consent, and kept after the batch ends, so it tells what is
    /// running only while _bIsBatch is true.
    /// </summary>
    public int iBatchType { get; private set; }

    public IReadOnlyList<ListItem_Exchange_MyRegist> Rows => _list.Rows;

    private ExchangeUIContainer Window => Node.FindAbove<ExchangeUIContainer>()!;

    public void Open()
    {
        Refill(fromTop: true);
        EndBatch();
    }

    public void Close()
    {
        // The list is null until Build has run, so a close before that has no rows to close.
        if (_list is not null)
            foreach (var row in _list.Rows)
                row.Close();
        EndBatch();
        SetActive(false);
    }

    public void SetExchangeMyList(ZoneTab zone)
    {
        if (_list is null)
            return;
        foreach (var row in _list.Rows)
            row.Close();
        Refill(fromTop: false);
    }

    private void Refill(bool fromTop)
    {
        var store = Window.ShownStore;
        if (fromTop)
            _list.Show(store.Keys);
        else
            _list.Refresh(store.Keys);
        Text_MyExchangeCount.Text = Localized("UI.EXCHANGE.SALE.VALUE").Replace("$!", $"{store.Count}");
        SetButton();
    }

    /// <summary>The first listing that waits decides which family of batches is offered.</summary>
    public void SetButton()
    {
        // Listings still on sale are passed over. With one sold and then one expired, only
        // collecting is enabled, and the expired one waits until the sold one has left the store.
        // With neither, first is null, both comparisons are false and all three buttons are off.
        var first = Window.ShownStore.Values.FirstOrDefault(listing =>
            listing.m_iState is ExchangeItemData.Sold or ExchangeItemData.Expired
        );
        _imageBatchGetDia.Interactable = first?.m_iState == ExchangeItemData.Sold;
        _imageBatchRegist.Interactable = _imageBatchRetrieve.Interactable = first?.m_iState == ExchangeItemData.Expired;
    }

    /// <summary>The hub's loop found a listing out of time.</summary>
    public void MyListItemTimeOut(ExchangeItemData listing, int zone)
    {
        // The shared record is changed first, because SetButton reads its state from the store.
        listing.m_iState = ExchangeItemData.Expired;
        if (_list?.Rows.FirstOrDefault(row => row.ProductID == listing.m_ProductID && row.IsShown) is { } row)
            row.SetMyListItem(row.ProductID, (int)Window.ZoneTab, keepTradeType: false);
        if (_list is not null)
            SetButton();
        Windows.BadgeManager.CheckExchangeBadge();
    }

    public void ClickBatchProcess(int iType)
    {
        if (_bIsBatch)
            return;
        // Kept in a property because the confirm dialogs hand back only a bool, while
        // BatchProcessing needs the type later.
        iBatchType = iType;
        var store = Window.ShownStore.Values;
        switch (iType)
        {
            case RelistAll when _imageBatchRegist.Interactable:
                AskRelistAll(store.Where(listing => listing.m_iState == ExchangeItemData.Expired).ToList());
                break;
            case CollectAll when _imageBatchGetDia.Interactable:
                var sold = store.Where(listing => listing.m_iState == ExchangeItemData.Sold).ToList();
                // Widened to long before adding, so that many large prices do not overflow a
                // narrower sum.
                var (received, price) = (
                    sold.Sum(listing => (long)listing.m_ReceiveDia),
                    sold.Sum(listing => (long)listing.m_Price)
                );
                if (received != 0 && price != 0)
                    Windows.ConfirmManager.SetConfirm_Tax(
                        Localized("UI.CONFIRM.GET_ALL_INCOME"),
                        (uint)price,
                        (uint)received,
                        ConfirmBatchProcess
                    );
                break;
            case TakeBackAll when _imageBatchRetrieve.Interactable:
                ConfirmBatchProcess(true);
                break;
        }
    }

    /// <summary>
    /// The world fee is worked out per listing and then added, because ExchangeFees.Of divides in
    /// whole numbers: with divisor 100 and multiplier 8, two listings at 150 cost 8 + 8 = 16, while
    /// one at 300 costs 24.
    /// </summary>
    private void AskRelistAll(List<ExchangeItemData> expired)
    {
        var onWorld = Window.ZoneTab == ZoneTab.World;
        var (cost, held, label, currency) = onWorld
            ? (
                expired.Sum(listing => ExchangeFees.Of(listing.m_Price)),
                (long)Hub.GetMainItemInvenCnt(MainItemIndex.MarkOfHonor),
                Localized("UI.CONFIRM2.MY_REWARD"),
                CostType.MarkOfHonor
            )
            : ((long)RelistFeeLocal * expired.Count, Hub.money, Localized("UI.CONFIRM.HOLD_YEOPJEON"), CostType.Coin);
        Windows.ConfirmManager.SetConfirm_Cost(
            DialogButtons.ConfirmOrCancel,
            Localized("UI.EXCHANGE.BATCH_REGIST_COST"),
            cost,
            held,
            ConfirmBatchProcess,
            Localized("SYSTEM.CONFIRM.BATCH_REGIST"),
            label,
            currency
        );
    }

    public void ConfirmBatchProcess(bool bCheck)
    {
        if (!bCheck)
            return;
        _BatchList.Clear();
        // Copies the ids of all listings, whatever their state, so the queue holds still while the
        // store changes during the batch.
        _BatchList.AddRange(Window.ShownStore.Keys);
        // The flag and loading view go on before the first step, because BatchProcessing may find
        // nothing to do and end the batch at once.
        _bIsBatch = true;
        Window.LoadingView(true);
        BatchProcessing();
    }

    /// <summary>
    /// When collecting over ids 7, 8 and 9, with 8 still on sale, the first call sends 7, the
    /// second passes over 8 and sends 9, and the third finds the queue empty and ends the batch.
    /// Ids that have left the store are passed over in the same way.
    /// </summary>
    public void BatchProcessing()
    {
        var (state, request) = Batches[iBatchType];
        var store = Window.ShownStore;
        while (_BatchList.Count > 0)
        {
            var id = _BatchList[0];
            // Taken off before anything is sent, so a further call goes to the next id and no
            // listing is tried twice in a batch.
            _BatchList.RemoveAt(0);
            if (!store.TryGetValue(id, out var listing) || listing.m_iState != state)
                continue;

            Window.ProcessProductID = id;
            Window.SendForListing(request, id);
            return;
        }

        EndBatch();
    }

    /// <summary>
    /// A refusal ends a batch that waits for what would follow a success, so that its loading view does not stay on
    /// for good; what was done so far stays done.
    /// </summary>
    public void BatchRefused()
    {
        // A take-back batch keeps its flag and queue here, so BatchProcessing can still be called
        // for the ids left.
        if (_bIsBatch && iBatchType != TakeBackAll)
            EndBatch();
    }

    /// <summary>
    /// Gives -1 when idle, since 0 already stands for RelistAll.
    /// </summary>
    public int GetBatchState() => _bIsBatch ? iBatchType : -1;

    /// <summary>
    /// May be run twice or with no batch under way. The null check on the window lets the flag and
    /// queue be cleared even when no ExchangeUIContainer is above.
    /// </summary>
    private void EndBatch()
    {
        _bIsBatch = false;
        _BatchList.Clear();
        Node.FindAbove<ExchangeUIContainer>()?.LoadingView(false);
    }

    /// <summary>
    /// Hiding drops the ids not yet sent; a request already sent is not called back.
    /// </summary>
    protected override void OnHidden() => EndBatch();

    protected override Node Build() =>
        Kit.Panel(
                Kit.Row(
                    Kit.Section("UI.EXCHANGE.MY_LISTINGS").Grow(),
                    Kit.Text(out Text_MyExchangeCount, Theme.Small).OneLine()
                ),
                Kit.Well(
                        Kit.List(
                                out _list,
                                (row, id) => row.SetMyListItem(id, (int)Window.ZoneTab, keepTradeType: false),
                                emptyKey: "UI.EXCHANGE.MY_LISTINGS.EMPTY"
                            )
                            .Grow()
                    )
                    .Grow(),
                Kit.Actions(
                    Kit.SmallButton("UI.EXCHANGE.BATCH_REGIST", () => ClickBatchProcess(RelistAll)).Ref(out var relist),
                    Kit.SmallButton("UI.EXCHANGE.BATCH_GET_DIA", () => ClickBatchProcess(CollectAll))
                        .Ref(out var collect),
                    Kit.SmallButton("UI.EXCHANGE.BATCH_RETRIEVE", () => ClickBatchProcess(TakeBackAll))
                        .Ref(out var takeBack)
                )
            )
            .Gap(Theme.Unit)
            .Also(_ =>
            {
                _imageBatchRegist = relist.Get<Button>();
                _imageBatchGetDia = collect.Get<Button>();
                _imageBatchRetrieve = takeBack.Get<Button>();
            });
}
