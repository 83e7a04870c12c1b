namespace Sorvan.Client;

/// <summary>
/// The promotion of one ID tag: the tag, the tags of its grade given up for it, the blessings that raise the chance,
/// the cost, and the staging of the server's result. The bag follows the server's own news of the items; this panel
/// only shows the outcome.
/// </summary>
public sealed partial class HopePromotionCon : UIContainer
{
    /// <summary>The first of the four blessings; slot i holds the item after it by i.</summary>
    public const int FirstSacrifice = 14018;

    /// <summary>The grade beyond which no tag is promoted.</summary>
    public const int TopGrade = (int)ItemRank.Legend;

    private static HopeUIContainer? Window => Windows.HopeUIContainer;

    public bool Select { get; private set; }
    public HopeData? SelectHope { get; private set; }
    public OrderedDictionary<ulong, HopeData> Dic_RegistHope { get; } = [];
    public ListItem_HopeRegist? SelectHopeRegist { get; private set; }
    public ulong[] SacrificeItemUid { get; } = new ulong[DEFINE.MAX_HOPAE_RATE_INCREASE_ITEM];
    public int RequestCount { get; private set; }
    public int Cost { get; private set; }
    public int NextHopeIndex { get; private set; }

    /// <summary>The last result staged was a success.</summary>
    public bool Result { get; private set; }

    public List<string> list_sResult { get; } = [];

    public bool CanPromote => _promote.Interactable;

    public override void Open(params object[] values)
    {
        base.Open(values);
        ResetRegist();
        ResetAnim();
        foreach (var slot in _slots)
            slot.Remove();
        SetRegistHope(values is [HopeData hope, ..] ? hope : null);
        SetSacrifice();
        if (!_bAutoPromotion)
            InitAutoPromotion();
    }

    public override void Close()
    {
        if (!IsShown)
            return;
        _main.InitListItem();
        foreach (var slot in _slots)
            slot.Remove();
        Dic_RegistHope.Clear();
        (SelectHope, SelectHopeRegist) = (null, null);
        ResetAnim();
        SetAutoPromotionState(false);
        _bIsSuccess = false;
        // A reply that comes while the window is closed does not reach the panel, so it would wait for ever.
        _reply.Forget();
        _autoPromotion?.Stop();
        _autoPromotion = null;
        foreach (var sacrifice in _sacrifices)
            sacrifice.InitItemUI();
        base.Close();
    }

    public void ResetRegist()
    {
        Dic_RegistHope.Clear();
        ProcessViewRegist();
    }

    public void ProcessViewRegist()
    {
        foreach (var slot in _slots)
            slot.InitListItem();
        foreach (var (slot, hope) in _slots.Zip(Dic_RegistHope.Values))
            slot.SetListItem(hope.keyUnique, hope.itemIndex, _bAutoPromotion);
    }

    public void SetRegistHope(HopeData? hope)
    {
        Select = false;
        SelectHope = hope;
        SelectHopeRegist = null;
        (RequestCount, Cost, NextHopeIndex) = (0, 0, 0);
        _mainName.Text = "";
        if (hope is not null)
        {
            _main.SetListItem(hope.keyUnique, hope.itemIndex, false);
            _mainName.Text = NameOf(hope.itemIndex);
            if (Promotions.m_dicTextData_HopeaPromotion.GetValueOrDefault(hope.itemIndex) is { } row)
                (RequestCount, Cost, NextHopeIndex) = (
                    row.iHopeaPromotion_CostCount,
                    row.iHopeaPromotion_CostMoney,
                    row.iHopeaPromotion_PromotionItemIndex
                );
            if (!_bAutoPromotion)
                InitAutoPromotion();
        }
        PromotionSetting();
    }

    public void AddRegistHope(HopeData hope)
    {
        Dic_RegistHope[hope.keyUnique] = hope;
        ProcessViewRegist();
        PromotionSetting();
    }

    public bool CheckRegistHope(ulong unique) => Dic_RegistHope.ContainsKey(unique);

    public bool CheckRegistCount() => Dic_RegistHope.Count < RequestCount;

    public void PromotionSetting()
    {
        _requestCount.Text = Localized("UI.HOPAE.NEED_HOPAE") + " : 0";
        _cost.Text = "0";
        _mainName.Text = "";
        _promote.Interactable = false;
        if (SelectHope is not null)
        {
            var grade = HopeUIContainer.GradeOf(SelectHope.itemIndex);
            _mainName.Text = NameOf(SelectHope.itemIndex);
            _requestCount.Text =
                Localized("UI.HOPAE.NEED_HOPAE")
                + " ("
                + Tables.Items.GetItemHexColorCodes(grade)
                + Tables.Items.GetItemRank(grade)
                + (
                    Dic_RegistHope.Count < RequestCount
                        ? $"</color>) : <color=#ff0000>{RequestCount}</color>"
                        : $"</color>) : {RequestCount}"
                );
            var cost = Cost.ToString("#,##0");
            _cost.Text = Hub.money < Cost ? $"<color=#ff0000>{cost}</color>" : cost;
            _promote.Interactable = Dic_RegistHope.Count >= RequestCount && Hub.money >= Cost && grade != TopGrade;
        }
        for (var i = 0; i < _slots.Length; i++)
            _slots[i].CheckBlockImage(RequestCount < i + 1);
        SetSacrifice();
        UpdatePromotionSuccessPercentageText();
    }

    public void SetSacrifice()
    {
        for (var i = 0; i < _sacrifices.Length; i++)
            SacrificeItemUid[i] = Hub.GetItemUnique(FirstSacrifice + i);
        for (var i = 0; i < _sacrifices.Length; i++)
            _sacrifices[i].ItemValueSetting(SacrificeItemUid[i], FirstSacrifice + i, SelectHope is null);
        foreach (var sacrifice in _sacrifices)
            sacrifice.SetItemCheck(SelectHope is null);
    }

    /// <summary>
    /// The chance with the ticked blessings. The table holds it in 1/10000 of a percent, so the quotient is the
    /// percentage itself.
    /// </summary>
    public void UpdatePromotionSuccessPercentageText()
    {
        var value = "-";
        if (SelectHope is not null)
        {
            var ticked = _sacrifices.Count(sacrifice => sacrifice.Image_CheckMark.Active);
            var rate = Promotions.GetPromotionSuccessPercentage(SelectHope.itemIndex, ticked);
            if (rate > 0)
                value = rate.ToString("0.#0");
        }
        _rate.Text = Localized("UI.TEXT.PROMOTION.SUCCESS_PERCENTAGE").Replace("$!", value);
    }

    public void NoneSelect() => Select = false;

    public void ClickButtonMainHope()
    {
        if (SelectHope is null)
            return;
        if (!Select)
        {
            Select = true;
            Window?.SetNoneSelect();
            Window?.Set_Image_Selected(_main.Node, Localized("UI.INVEN.ITEM.TAKE_OFF"));
            return;
        }
        _main.InitListItem();
        SelectHope = null;
        Select = false;
        (RequestCount, Cost, NextHopeIndex) = (0, 0, 0);
        Window?.ProcessMainHopeRemove();
        PromotionSetting();
        InitAutoPromotion();
    }

    public void ClickButtonHopeRegist(ListItem_HopeRegist slot)
    {
        if (slot != SelectHopeRegist)
        {
            SelectHopeRegist = slot;
            Window?.SetNoneSelect();
            Window?.Set_Image_Selected(slot.Node, Localized("UI.INVEN.ITEM.TAKE_OFF"));
            return;
        }
        Dic_RegistHope.Remove(slot.m_HopeIcon.m_KeyUnique);
        slot.Remove();
        SelectHopeRegist = null;
        PromotionSetting();
        Window?.ProcessClickHopeRegist();
        Window?.Set_Image_Selected(null, "");
    }

    public void ClickButtonPromotion()
    {
        var bits = 0;
        for (var i = 0; i < _sacrifices.Length; i++)
            if (Hub.inventoryItems.ContainsKey(SacrificeItemUid[i]) && _sacrifices[i].Image_CheckMark.Active)
                bits |= 1 << i;
        if (SelectHope is null || !Hub.inventoryItems.ContainsKey(SelectHope.keyUnique))
            return;

        var materials = new ulong[DEFINE.MAX_HOPAE_MATERIAL];
        var place = 0;
        foreach (var unique in Dic_RegistHope.Keys)
            if (place < materials.Length && Hub.inventoryItems.ContainsKey(unique))
                materials[place++] = unique;
        Window?.Set_Image_Selected(null, "");
        Network.SendHopePromotionTry(bits, SelectHope.keyUnique, materials);
        _reply.Asked();
    }

    /// <summary>A request has gone and its reply has not come.</summary>
    public bool IsAwaitingReply => _reply.IsAwaited;

    private readonly AwaitedReply _reply;

    public HopePromotionCon() => _reply = new AwaitedReply(ReplyLost);

    /// <summary>The reply has come: whether the panel waited on it, and so goes on with it.</summary>
    public bool ReplyCame() => _reply.Answered();

    /// <summary>The link went with the request: an automatic run ends, and the tab is drawn again from the bag.</summary>
    private void ReplyLost()
    {
        if (!IsShown)
            return;
        if (_bAutoPromotion)
            EndRun();
        SetPromotionEnd();
    }

    private static TextData_HopeaPromotion Promotions => Tables.Get<TextData_HopeaPromotion>();

    private static string NameOf(int index) =>
        Tables.Items.Find(index) is { } row
            ? Tables.Items.GetItemHexColorCodes(row.iItem_ItemRank) + row.strItem_Name + "</color>"
            : "";
}
