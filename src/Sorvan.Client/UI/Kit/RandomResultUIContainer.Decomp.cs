namespace Sorvan.Client;

// Decomposing the items of a box from the reveal: automatically by the grades ticked when the player leaves the
// results, or by hand, cards of one kind at a time. The server decomposes; the window marks the cards.
public sealed partial class RandomResultUIContainer
{
    public const int MAX_ITEM_DECOMP_COUNT = 11;
    private const float BlinkSeconds = 0.5f;
    private const int Manual = 1;
    private const int Automatic = 2;

    public bool m_bIsDecomp { get; set; }
    public bool[] list_bRank_Check { get; private set; } = new bool[3];
    public bool m_bIsAutoDecomp { get; private set; }
    public bool m_bIsManualDecomp { get; private set; }
    public int m_iArr { get; private set; }
    public int m_iDecompCost { get; private set; }

    /// <summary>The request in flight: 0 none, 1 by hand, 2 automatic.</summary>
    public int m_iDecompSendType { get; private set; }
    public int m_iPreviousSoul { get; set; }
    public OrderedDictionary<ulong, ListItem_RandomResult> dic_DecompRegistItem { get; } = [];
    public ItemInfo[] m_ItemInfos { get; } =
    [.. Enumerable.Range(0, MAX_ITEM_DECOMP_COUNT).Select(_ => new ItemInfo())];
    public bool m_bNowTextView { get; private set; } = true;
    public bool m_bManualPass { get; private set; }
    public bool _bFirstClick { get; private set; }
    public ItemDecompType _Enum_ItemDecompType { get; private set; }
    private float m_Time;

    /// <summary>
    /// The cards each automatic request in flight marked, one group a request in the order sent; the server answers in
    /// that order, and a refusal takes back the marks of its own group only.
    /// </summary>
    private readonly Queue<List<ListItem_RandomResult>> _autoSent = [];

    /// <summary>The box's reply: decomposition mode for the items that follow, one card each in result order.</summary>
    public void DecompOpenReady(int _result)
    {
        if (_result != 0)
            return;
        EnsureBuilt();
        m_bIsDecomp = true;
        dic_DecompRegistItem.Clear();
        m_iArr = 0;
        foreach (var card in ListItem_RandomResult)
            card.ValueInit();
    }

    /// <summary>An item entered the bag in decomposition mode: it belongs to the next card. Extra items are ignored.</summary>
    public void AddDecompItem(ItemLiveData item)
    {
        EnsureBuilt();
        if (m_iArr >= CardCount)
            return;
        ListItem_RandomResult[m_iArr].SetLiveData(item);
        m_iArr++;
    }

    public void SetCheckRemove()
    {
        EnsureBuilt();
        foreach (var card in ListItem_RandomResult)
            card.CheckRemove();
        ClearSetting(true);
    }

    /// <summary>Cards whose item's grade is ticked and that decompose into something, not yet decomposed, in order.</summary>
    private IEnumerable<ListItem_RandomResult> Qualifying() =>
        ListItem_RandomResult.Where(card =>
            card.Node.Active
            && !card.IsMarkedDecomposed
            && card.m_ItemLiveData?.Row is { } row
            && row.iItem_ItemRank is >= 0 and < 3
            && list_bRank_Check[row.iItem_ItemRank]
            && row.iItem_DecompType != ItemDecompType.None
        );

    public bool IsAbleDecomp() => m_bIsAutoDecomp && Qualifying().Any();

    /// <summary>
    /// Sends the ticked grades' items, one request for each decomposition kind. Items that decompose into nothing are
    /// skipped, and the cards are marked before the reply, as the player has left them.
    /// </summary>
    public void AutoGachaItemDecomp()
    {
        if (!m_bIsAutoDecomp)
            return;
        ClearSetting(true);
        var byKind = Qualifying().GroupBy(card => card.m_ItemLiveData!.Row!.iItem_DecompType).ToList();
        m_iDecompSendType = Automatic;
        _autoSent.Clear();
        if (byKind.Count == 0)
        {
            m_iPreviousSoul = 0;
            return;
        }

        foreach (var kind in byKind)
        {
            ClearSetting(false);
            var sent = new List<ListItem_RandomResult>();
            foreach (var card in kind)
            {
                Enter(card.m_ItemLiveData!);
                card.DecompComplete();
                sent.Add(card);
            }
            _autoSent.Enqueue(sent);
            Send(kind.Key, Automatic);
        }
    }

    private void Enter(ItemLiveData item)
    {
        m_iDecompCost += (item.Row?.iItem_DecompCost ?? 0) * item.qtx;
        m_ItemInfos[m_iArr] = new ItemInfo
        {
            index = item.index,
            qtx = item.qtx,
            u64ItemUnique = item.unique,
        };
        m_iArr++;
    }

    /// <summary>Bloodstone pieces go by their own request; soul fire and five elements by the item request.</summary>
    private void Send(ItemDecompType kind, int requestType)
    {
        var entries = m_ItemInfos.Select(info => info).ToArray();
        switch (kind)
        {
            case ItemDecompType.Mapea:
                Network.SendMapeaDecompList(entries, requestType, m_iDecompCost);
                break;
            case ItemDecompType.SoulFire:
                Network.SendItemDecompList(0, entries, requestType, m_iDecompCost);
                break;
            case ItemDecompType.FiveElements:
                Network.SendItemDecompList(1, entries, requestType, m_iDecompCost);
                break;
        }
    }

    public void ClickButtonManualDecomp()
    {
        if (m_bIsManualDecomp || m_bManualPass)
        {
            SetManualDecomp();
            return;
        }
        Windows.ConfirmManager.SetConfirm_Check(
            DialogButtons.ConfirmOrCancel,
            Localized("UI.RANDOM_RESULT.CONFIRM.PAUSE_DECOMP"),
            Localized("UI.RANDOM_RESULT.CONFIRM.PAUSE_DECOMP.EXPLAIN"),
            ConfirmReceiveManualCheck,
            Localized("UI.CONFIRM.ALARM")
        );
    }

    public void ConfirmReceiveManualCheck(bool bConfirm, bool bCheck)
    {
        m_bManualPass = bCheck;
        if (bConfirm)
            SetManualDecomp();
    }

    public void SetManualDecomp()
    {
        if (!m_bIsManualDecomp)
        {
            m_iPreviousSoul = 0;
            SetDecompSetting(1);
            return;
        }

        m_bIsManualDecomp = false;
        if (dic_DecompRegistItem.Count == 0)
        {
            Alarm("UI.RANDOM_RESULT.MESSAGE.DECOMP_CANCEL");
            SetDecompCancle(false, false);
            return;
        }

        ClearSetting(false);
        var warn = false;
        foreach (var card in dic_DecompRegistItem.Values)
        {
            var item = card.m_ItemLiveData!;
            Enter(item);
            warn |=
                item.Row?.iItem_ItemRank >= 3
                || item.Row?.iItem_EquipType == ItemUseClass.Equipment && item.reinforcement > 0;
        }
        if (warn)
            Windows.ConfirmManager.SetConfirm(
                DialogButtons.ConfirmOrCancel,
                Localized("UI.RANDOM_RESULT.CONFIRM.WARNING.DECOMP"),
                ConfirmReceiveDecomp
            );
        else
            ConfirmReceiveDecomp(true);
    }

    public void ConfirmReceiveDecomp(bool bConfirm)
    {
        if (!bConfirm)
        {
            SetDecompCancle(false, false);
            return;
        }
        m_iDecompSendType = Manual;
        var first = Tables.Items.Find(m_ItemInfos[0].index);
        Send(first?.iItem_DecompType ?? ItemDecompType.None, Manual);
    }

    /// <summary>A pick by hand: cards of the first pick's kind only.</summary>
    public void ClickButtonItem(ListItem_RandomResult card)
    {
        if (!m_bIsDecomp || !m_bIsManualDecomp || card.m_ItemLiveData is not { } item)
            return;
        var kind = item.Row?.iItem_DecompType ?? ItemDecompType.None;
        if (card.IsMarkedDecomposed)
        {
            Alarm("UI.RANDOM_RESULT.ALREADY_DECOMPOSED");
            return;
        }

        if (card.IsMarkedForDecomposition)
        {
            card.Select(false);
            dic_DecompRegistItem.Remove(item.unique);
        }
        else if (_bFirstClick)
        {
            if (kind == _Enum_ItemDecompType)
            {
                card.Select(true);
                dic_DecompRegistItem[item.unique] = card;
            }
        }
        else
        {
            (_bFirstClick, _Enum_ItemDecompType) = (true, kind);
            card.Select(true);
            dic_DecompRegistItem[item.unique] = card;
            _decompType.Text = DecompTypeLine(kind);
            _decompType.Node.Active = true;
        }

        if (dic_DecompRegistItem.Count == 0)
        {
            _decompType.Node.Active = false;
            (_bFirstClick, _Enum_ItemDecompType) = (false, ItemDecompType.None);
            ManualLook(picking: false);
        }
        else
            ManualLook(picking: true);
    }

    private static string DecompTypeLine(ItemDecompType kind)
    {
        var (detail, key) = kind switch
        {
            ItemDecompType.SoulFire => (65, "DATA.SOULFIRE"),
            ItemDecompType.Mapea => (67, "DATA.BLOODSTONE_PIECE"),
            ItemDecompType.FiveElements => (66, "DATA.FIVE_ELEMENTS"),
            _ => (0, ""),
        };
        var head = detail == 0 ? "" : Tables.Items.GetItemTypeGexColorCodes((ItemDetailType)detail) + Localized(key);
        return $"{head} {Localized("UI.INVEN.ITEM.DECOMP")}</color>";
    }

    /// <summary>While picking, the button cancels; with picks, it decomposes.</summary>
    private void ManualLook(bool picking) =>
        _manualCaption.Text = Localized(
            picking ? "UI.RANDOM_RESULT.MANUAL_DECOMP" : "UI.RANDOM_RESULT.MANUAL_DECOMP.CANCEL"
        );

    public void CheckDecompResult(int i32GetSoul)
    {
        switch (m_iDecompSendType)
        {
            case Automatic:
                m_iPreviousSoul = i32GetSoul;
                _autoSent.TryDequeue(out _);
                if (_autoSent.Count > 0)
                    break;
                m_iDecompSendType = 0;
                if (m_bReBox)
                {
                    m_bReBox = false;
                    UseNextBox();
                }
                break;
            case Manual:
                foreach (var card in dic_DecompRegistItem.Values)
                    card.DecompComplete();
                SetDecompCancle(false, false);
                ClearSetting(true);
                break;
        }
    }

    /// <summary>A refusal: the message, and the marks of a request by hand taken back.</summary>
    public void SetDecompFail(int _Reason)
    {
        var message = (_Reason, m_iDecompSendType) switch
        {
            (4, Automatic) => Localized("UI.RANDOM_RESULT.MESSAGE.CANT_GET_SOULFIRE_DECOMP"),
            (4, Manual) => Localized("UI.RANDOM_RESULT.MESSAGE.CANT_GET_SOULFIRE"),
            (2, Automatic) => Localized("UI.RANDOM_RESULT.MESSAGE.CANT_DECOMP_BY_YEOPJEON"),
            (2, Manual) => Localized("UI.RANDOM_RESULT.MESSAGE.NOT_ENOUGH.YEOPJEON"),
            (2 or 4, _) => "",
            _ => Localized("UI.RANDOM_RESULT.MESSAGE.FAIL.ERROR").Replace("$", $"{_Reason}"),
        };
        Windows.ConfirmManager.SetConfirm(DialogButtons.ConfirmOnly, $"<color=#ff0000>{message}</color>");
        if (m_iDecompSendType == Manual)
        {
            m_bIsManualDecomp = false;
            SetCheckRemove();
        }
        else
        {
            // The server kept these items, so their cards are no longer shown as decomposed; the other kinds' requests
            // are still answered, and the next box waits for no one any more.
            if (m_iDecompSendType == Automatic && _autoSent.TryDequeue(out var refused))
                foreach (var card in refused)
                    card.UndoDecomp();
            m_bReBox = false;
            if (m_bIsAutoDecomp)
            {
                m_iPreviousSoul = 0;
                SetDecompCancle(false, true);
            }
            if (m_iDecompSendType == Automatic && _autoSent.Count > 0)
                return;
        }
        m_iDecompSendType = 0;
    }

    public void ClickButtonAutoDecompSetting() => m_DecompAutoSettingCon.Open(m_bIsAutoDecomp, list_bRank_Check);

    public void SetAutoDecomp(bool _IsAutoOn, bool[]? _IsResults)
    {
        if (_IsAutoOn)
        {
            if (_IsResults is not null)
                list_bRank_Check = _IsResults;
            SetDecompSetting(2);
        }
        else if (m_bIsAutoDecomp)
        {
            m_iPreviousSoul = 0;
            SetDecompCancle(false, true);
        }
    }

    /// <summary>1 starts picking by hand (and stops the automatic setting); 2 switches the automatic one on.</summary>
    public void SetDecompSetting(int action)
    {
        if (action == Manual)
        {
            if (m_bIsAutoDecomp)
            {
                Alarm("UI.RANDOM_RESULT.MESSAGE.PAUSE_AUTO_DECOMP");
                SetDecompCancle(false, true);
            }
            m_bIsManualDecomp = true;
            SetTextPrevious(2);
            ManualLook(picking: false);
            return;
        }

        if (m_bIsManualDecomp)
        {
            Alarm("UI.RANDOM_RESULT.MESSAGE.PAUSE_DECOMP");
            SetDecompCancle(false, false);
        }
        m_bIsAutoDecomp = true;
        _autoExplain.Active = true;
        foreach (var card in ListItem_RandomResult.Where(card => card.Node.Active))
            card.AutoDecompRankCheck(list_bRank_Check);
        (m_Time, m_bNowTextView) = (0, true);
    }

    public void SetDecompCancle(bool _AutoRankClear, bool _AutoCancle)
    {
        _decompType.Node.Active = false;
        (_bFirstClick, _Enum_ItemDecompType) = (false, ItemDecompType.None);
        SetCheckRemove();
        if (_AutoRankClear)
            list_bRank_Check = new bool[3];
        (m_Time, m_bNowTextView) = (0, false);
        _manualCaption.Text = Localized("UI.RANDOM_RESULT.MANUAL_DECOMP.BATCH");
        _autoExplain.Active = false;
        m_bIsManualDecomp = false;
        if (_AutoCancle)
            m_bIsAutoDecomp = false;
        SetTextPrevious(3);
    }

    public void ClearSetting(bool _ListClear)
    {
        for (var i = 0; i < m_ItemInfos.Length; i++)
            m_ItemInfos[i] = new ItemInfo();
        (m_iArr, m_iDecompCost) = (0, 0);
        if (_ListClear)
            dic_DecompRegistItem.Clear();
    }

    /// <summary>3 clears the line, 2 asks for picks, 1 tells what the last automatic decomposition gave.</summary>
    public void SetTextPrevious(int action)
    {
        switch (action)
        {
            case 3:
                _previous.Text = "";
                break;
            case 2:
                _previous.Text = Localized("UI.RANDOM_RESULT.MESSAGE.SELECT_ITEM_AND_CLICK");
                break;
            case 1 when m_iPreviousSoul > 0 && Tables.Items.Find(m_ItemInfos[0].index) is { } item:
                _previous.Text = Localized(
                        $"UI.RANDOM_RESULT.MESSAGE.DECOMP_PREV_ITEM_GET_{(int)item.iItem_DecompType}"
                    )
                    .Replace("$", $"{m_iPreviousSoul}");
                break;
        }
    }

    /// <summary>The explanation of the automatic setting blinks once every card is open.</summary>
    protected override void OnFrame()
    {
        if (!m_bIsAutoDecomp || !m_bOpen)
        {
            _autoExplain.Active = false;
            return;
        }
        m_Time += Time.Delta;
        if (m_Time < BlinkSeconds)
            return;
        _autoExplain.Active = m_bNowTextView;
        m_Time = 0;
        m_bNowTextView = !m_bNowTextView;
    }

    private static void Alarm(string key) => Windows.SimpleAlarmManager.SetAlarm(Localized(key), false, 3);
}
