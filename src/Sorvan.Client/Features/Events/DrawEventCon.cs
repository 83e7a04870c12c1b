namespace Sorvan.Client;

/// <summary>
/// The lucky board of the event window: a floor of face-down cards. The player first chooses the prize to hunt for,
/// then spends tokens to turn cards over: one by a tap, one after another by the auto draw, or all at once. When the
/// chosen prize turns up it is taken, and the board climbs to the next floor; on the last floor it starts again from the
/// first. The server decides every card; the replies call back here.
/// </summary>
public sealed partial class DrawEventCon : View
{
    /// <summary>The draw state of a floor, kept in the event's <c>m_byType</c>.</summary>
    public const byte Drawing = 0;

    public const byte PrizeFound = 1;
    public const byte PrizeReceived = 2;

    private const int IsPrize = 1;
    private const float RevealSeconds = 0.8f;
    private const float AutoStepSeconds = 0.5f;

    /// <summary>How <see cref="SetAutoOrAllGetButtonState"/> treats the draw-all button in states 1 and 2.</summary>
    private const int KeepsDrawAll = 0;

    public _TextData_ItemInfo? goodItemInfo { get; private set; }

    /// <summary>The card of the last draw request.</summary>
    public ListItem_Event_Draw? tempListItem { get; set; }

    /// <summary>The list line of the last prize choice.</summary>
    public ListItem_Event_DrawReward? tempListItem_Reward { get; private set; }

    /// <summary>A reveal is playing; taps on cards wait for it.</summary>
    public bool bPicking { get; private set; }

    /// <summary>The auto draw may send its next draw.</summary>
    public bool bIsAbleToGetReward { get; private set; } = true;

    public bool bIsClickAuto { get; private set; }

    public Routine? Courtine_AutoGetReward { get; private set; }

    /// <summary>The draw ids that the last take-all turned up.</summary>
    public List<int>? list_GetAllRewardList { get; set; }

    /// <summary>Scratch list of the face-down cards' positions.</summary>
    public List<int> list_randomArr { get; } = [];

    private static TextData_DrawEventInfo DrawTable => Tables.Get<TextData_DrawEventInfo>();

    private static EventData? Draw => Hub.dic_Event.GetValueOrDefault(enum_EventData.Draw);

    public void Open() => SetActive(true);

    public void Close() => SetActive(false);

    public void SetDrawEvent()
    {
        EnsureBuilt();
        InitEffObj();
        StopAutoGetReward();
        DrawRewardCon.Close();
        if (Draw is not { } draw || Tables.Items.Find(draw.iVar1) is not { } goods)
        {
            SetActive(false);
            return;
        }

        if (draw.uStartTime == 0)
        {
            Windows.ConfirmManager.SetConfirm(
                DialogButtons.ConfirmOnly,
                Localized("SYSTEM.EVENT.NOT_EVENT_TIME"),
                _ => { }
            );
            var events = Windows.EventUIContainer;
            events.Button_Tab[(int)enum_EventTab.Draw].SetActive(false);
            events.FirstTabClick();
            SetActive(false);
            return;
        }

        if (draw.dwProgressInfo == 0)
        {
            SetActive(false);
            return;
        }

        Text_EventPeriod.Text = $"({KoreanDate(draw.uStartTime)} ~ {KoreanDate(draw.uEndTime)})";
        var defines = Tables.Get<TextData_Define>();
        if (defines.Has("DrawEvent_Title"))
            Text_EventTitle.Text = Localized("DrawEvent_Title");
        goodItemInfo = goods;
        Image_Goods.Sprite = Windows.GetSprite(goods.strItem_Sprite, AtlasType.SprietAtlas);
        Text_GoodsCnt.Text = draw.iVar2.Grouped();
        Button_Explain.Active = defines.Has("DrawEvent_Explain") && Localized("DrawEvent_Explain") != "0";
        EventPanelTexts.DefinedBackground(Image_EventBG, "DrawEvent_Bg");

        SetSelectReward();
        for (var i = 0; i < list_ListItem_Event_Draw.Count; i++)
            if (Hub.dic_Event_Draw.TryGetValue(i, out var id))
                SetListItem(list_ListItem_Event_Draw[i], i, id);
        SetAutoOrAllGetButtonState(0);
    }

    /// <summary>Redraws the chosen prize and the four action buttons from the floor's state.</summary>
    public void SetSelectReward()
    {
        EnsureBuilt();
        DrawRewardCon.Close();
        if (Draw is not { } draw)
            return;

        Text_Floor.Text = Localized("UI.EVENT.DRAW.FLOOR.REWARD.VALUE").Replace("$", $"{draw.dwProgressInfo}");
        // The prize is chosen, and changed, only until it shows; a button that would do nothing does not look usable.
        SetButtonImage(Button_SelectReward, draw.m_byType == Drawing);
        if (draw.dwRewardInfo != 0)
        {
            if (
                DrawTable.m_dicTextData_DrawEventInfo.GetValueOrDefault((int)draw.dwRewardInfo) is not { } prize
                || Tables.Items.Find(prize.iDrawEvent_ItemIndex) is not { } item
            )
                return;

            Image_NotSet.Active = false;
            _ItemIcon.Node.Active = true;
            _ItemIcon.SetItemIcon(prize.iDrawEvent_ItemIndex, prize.iDrawEvent_ItemQuantity, true);
            Text_RewardItemExplain.Text = Localized("UI.COUNT.ITEM.VALUE")
                .Replace("$", item.strItem_Name)
                .Replace("^", $"{prize.iDrawEvent_ItemQuantity}");
            ShowPrizeState(draw);
            return;
        }

        if (draw.m_byType != Drawing)
        {
            SetActive(false);
            return;
        }

        Image_NotSet.Active = true;
        Image_Change.Active = false;
        _ItemIcon.Node.Active = false;
        Text_RewardItemExplain.Text = Localized("SYSTEM.EVENT.DRAW.REWARD.EXPLAIN");
        foreach (var button in ActionButtons)
            SetButtonImage(button, false);
        Text_Reward.Text = Localized("UI.EVENT.DRAW.REWARD");
    }

    private void ShowPrizeState(EventData draw)
    {
        switch (draw.m_byType)
        {
            case PrizeFound:
                Image_Change.Active = false;
                SetButtonImage(Button_Type1_Reward, true);
                SetButtonImage(Button_Auto_Get_Reward, false);
                SetButtonImage(Button_Reset, false);
                SetAutoOrAllGetButtonState(2);
                Text_Reward.Text = Localized("UI.EVENT.DRAW.REWARD");
                break;
            case PrizeReceived when draw.dwProgressInfo < DrawTable.iLastFloor:
                Image_Change.Active = false;
                SetButtonImage(Button_Type1_Reward, true);
                SetButtonImage(Button_Auto_Get_Reward, false);
                SetButtonImage(Button_Reset, false);
                SetAutoOrAllGetButtonState(2);
                Text_Reward.Text = Localized("UI.EVENT.DRAW.NEXT_FLOOR");
                break;
            case PrizeReceived:
                Image_Change.Active = false;
                SetButtonImage(Button_Reset, true);
                SetButtonImage(Button_Type1_Reward, false);
                break;
            case Drawing:
                Image_Change.Active = true;
                SetButtonImage(Button_Type1_Reward, false);
                SetButtonImage(Button_Reset, false);
                SetAutoOrAllGetButtonState(0);
                Text_Reward.Text = Localized("UI.EVENT.DRAW.REWARD");
                break;
        }
    }

    /// <summary>Shows a card face-down while it holds no id the tables know, and face-up with its reward otherwise.</summary>
    public void SetListItem(ListItem_Event_Draw? row, int position, int drawId)
    {
        if (row is null)
            return;

        row.Arr = position;
        row.ID = drawId;
        row.HideEffect();
        if (drawId == 0 || DrawTable.m_dicTextData_DrawEventInfo.GetValueOrDefault(drawId) is not { } reward)
        {
            row.ShowFaceDown();
            return;
        }

        if (Tables.Items.Find(reward.iDrawEvent_ItemIndex) is null)
            return;

        row.ShowFaceUp(reward.iDrawEvent_ItemIndex, reward.iDrawEvent_ItemQuantity);
    }

    /// <summary>A button that can be pressed wears the main look; one that cannot takes no press at all.</summary>
    public static void SetButtonImage(Node button, bool on) =>
        button.Wear(on ? ButtonSprites.Main : ButtonSprites.Unusable);

    public void SetAutoOrAllGetButtonState(int iType)
    {
        EnsureBuilt();
        if (Draw is not { } draw)
            return;

        var able = draw.iVar2 >= 1 && Hub.dic_Event_Draw.Values.Any(id => id == 0) && draw.dwRewardInfo != 0;
        var drawing = draw.m_byType == Drawing;
        SetButtonImage(Button_Auto_Get_Reward, drawing && able);
        if (drawing)
            SetButtonImage(Button_All_Get_Reward, able);
        else if (iType != KeepsDrawAll)
            SetButtonImage(Button_All_Get_Reward, able);
    }

    // Turning one card.

    public void ClickDraw(ListItem_Event_Draw row)
    {
        if (bPicking || Draw is not { } draw)
            return;
        if (draw.dwRewardInfo == 0)
        {
            Toast("SYSTEM.EVENT.DRAW.SELECT");
            return;
        }
        if (draw.iVar2 <= 0)
        {
            Toast("SYSTEM.NOT_ENOUGH.GOODS");
            return;
        }
        if (!Hub.dic_Event_Draw.TryGetValue(row.Arr, out var stored))
            return;

        if (row.ID == 0 && stored == 0)
        {
            tempListItem = row;
            Windows.ConfirmManager.SetConfirm(
                DialogButtons.ConfirmOrCancel,
                Localized("SYSTEM.EVENT.SELECT_GACHA"),
                Draw_ConfirmRecive
            );
            return;
        }

        SetListItem(row, row.Arr, stored);
    }

    public void Draw_ConfirmRecive(bool bConfirm)
    {
        if (bConfirm && tempListItem is { } row)
            Network.EventReward(EventRequest.Draw, row.Arr, 0);
    }

    /// <summary>The server has turned the card over: the token is spent now, the card shows after its reveal.</summary>
    public void DrawResult(uint unique)
    {
        EnsureBuilt();
        var did = (int)unique;
        if (
            !DrawTable.m_dicTextData_DrawEventInfo.ContainsKey(did)
            || tempListItem is not { } row
            || !Hub.dic_Event_Draw.ContainsKey(row.Arr)
            || Draw is not { } draw
        )
            return;

        Hub.dic_Event_Draw[row.Arr] = did;
        draw.iVar2--;
        evevt_click_eff.SetParent(row.Node);
        evevt_click_eff.Position = Vector2.Zero;
        evevt_click_eff.Active = true;
        bPicking = true;
        CallAfter(RevealSeconds, () => DrawResult_ListItem(did));
    }

    public void DrawResult_ListItem(int did)
    {
        if (Draw is not { } draw)
            return;

        Text_GoodsCnt.Text = draw.iVar2.Grouped();
        if (DrawTable.m_dicTextData_DrawEventInfo.GetValueOrDefault(did) is { iDrawEvent_Prize: IsPrize })
        {
            draw.m_byType = PrizeFound;
            SetSelectReward();
            ToastSuccess("SYSTEM.EVENT.DRAW.PRIZE");
            Windows.CelebrateEffCon.SetActive(true);
        }
        else
            ToastSuccess("SYSTEM.EVENT.DRAW.SENDREWARD");

        if (tempListItem is { } row)
            SetListItem(row, row.Arr, did);
        InitEffObj();
        if (draw.iVar2 < 1)
        {
            SetButtonImage(Button_Auto_Get_Reward, false);
            SetButtonImage(Button_All_Get_Reward, false);
        }
    }

    /// <summary>The pick effect goes back under the panel, and the next draw may go.</summary>
    public void InitEffObj()
    {
        EnsureBuilt();
        evevt_click_eff.SetParent(Node);
        evevt_click_eff.Active = false;
        bPicking = false;
        bIsAbleToGetReward = true;
    }

    // Choosing the prize.

    public void ClickSelectReward()
    {
        if (Draw is not { m_byType: Drawing } draw)
            return;

        DrawRewardCon.Open();
        Text_RewardTitle.Text = Localized("UI.EVENT.DRAW.LIST_PRIZE");
        DrawRewardCon.SetSelectRewardList((int)draw.dwProgressInfo);
    }

    public void ClickDrawList()
    {
        if (Draw is not { } draw)
            return;

        DrawRewardCon.Open();
        Text_RewardTitle.Text = Localized("UI.EVENT.DRAW.LIST_REWARD");
        DrawRewardCon.SetRewardList((int)draw.dwProgressInfo);
    }

    public void DrawRewardSelect(ListItem_Event_DrawReward line)
    {
        if (Draw is not { m_byType: Drawing })
            return;

        tempListItem_Reward = line;
        Network.EventReward(EventRequest.PickDrawReward, line.ID, 0);
    }

    public void DrawRewardSelectResult()
    {
        EnsureBuilt();
        if (
            tempListItem_Reward is { } line
            && DrawTable.m_dicTextData_DrawEventInfo.ContainsKey(line.ID)
            && Draw is { } draw
        )
        {
            draw.dwRewardInfo = (uint)line.ID;
            SetSelectReward();
        }
    }

    public void ClickExplain() => Windows.EventUIContainer.EventExplainOpen(Localized("DrawEvent_Explain"));

    // Taking the prize and climbing.

    public void ClickReward()
    {
        if (Draw is not { dwRewardInfo: not 0 } draw)
            return;

        switch (draw.m_byType)
        {
            case PrizeFound:
                Ask(Localized("SYSTEM.EVENT.DRAW.REWARD"), Reward_ConfirmRecive);
                break;
            case PrizeReceived when draw.dwProgressInfo >= DrawTable.iLastFloor:
                SetButtonImage(Button_Type1_Reward, false);
                break;
            case PrizeReceived:
                Ask(Localized("SYSTEM.EVENT.DRAW.NEXT_FLOOR"), Next_ConfirmRecive);
                break;
        }
    }

    public void Reward_ConfirmRecive() => Network.EventReward(EventRequest.TakeDrawReward, 0, 0);

    public void Next_ConfirmRecive() => Network.EventReward(EventRequest.NextDrawRound, 0, 0);

    public void RewardResult()
    {
        EnsureBuilt();
        if (Draw is not { } draw)
            return;

        draw.m_byType = PrizeReceived;
        SetSelectReward();
        ToastSuccess("SYSTEM.EVENT.DRAW.SENDPRIZE");
    }

    public void NextResult()
    {
        if (Draw is { } draw)
            StartFloor(draw, draw.dwProgressInfo + 1);
    }

    public void ClickReset() => Ask(Localized("SYSTEM.EVENT.DRAW.RESET"), Confirm_Reset);

    public void Confirm_Reset() => Network.EventReward(EventRequest.ResetDraw, 0, 0);

    public void ResetDrawEvent()
    {
        if (Draw is { } draw)
            StartFloor(draw, 1);
    }

    /// <summary>A new floor: every card face-down, no prize chosen, the board drawn anew.</summary>
    private void StartFloor(EventData draw, uint floor)
    {
        EnsureBuilt();
        (draw.dwProgressInfo, draw.m_byType, draw.dwRewardInfo) = (floor, Drawing, 0);
        Hub.dic_Event_Draw.Clear();
        for (var i = 0; i < list_ListItem_Event_Draw.Count; i++)
            Hub.dic_Event_Draw[i] = 0;
        SetDrawEvent();
    }

    // Drawing every card at once.

    public void ClickGetAllReward()
    {
        var goods = goodItemInfo?.strItem_Name ?? "";
        Ask(Localized("SYSTEM.MESSAGE.DRAWEVENT.GET_ALL_REWARD").Replace("$!", goods), SendGetAllReward);
    }

    public void SendGetAllReward() => Network.EventReward(EventRequest.TakeAllDrawRewards, 1, 0);

    public void AllGetRewardResult(bool bPrize)
    {
        EnsureBuilt();
        if (!bPrize || Draw is not { } draw)
            return;

        Text_GoodsCnt.Text = draw.iVar2.Grouped();
        draw.m_byType = PrizeFound;
        SetSelectReward();
        ToastSuccess("SYSTEM.EVENT.DRAW.PRIZE");
        Windows.CelebrateEffCon.SetActive(true);
    }

    public void ShowReceivedRewardsList()
    {
        DrawEventGetRewardList.Open();
        DrawEventGetRewardList.Initialize(list_GetAllRewardList ?? []);
    }

    // The auto draw.

    public void ClickAutoGetReward()
    {
        if (bIsClickAuto)
        {
            Courtine_AutoGetReward?.Stop();
            Courtine_AutoGetReward = null;
            EndAuto();
            return;
        }

        // The routine's first look runs at once and may end the auto draw there, so it is marked as on before.
        Courtine_AutoGetReward?.Stop();
        SetButtonImage(Button_All_Get_Reward, false);
        Text_Auto_Get_Reward.Text = Localized("UI.BUTTON.STOP_AUTO_DRAW");
        bIsClickAuto = true;
        var routine = Run(AutoGetReward());
        Courtine_AutoGetReward = routine.IsRunning ? routine : null;
        if (!routine.IsRunning && bIsClickAuto)
            EndAuto();
    }

    /// <summary>Only the flag and the label: a routine still running ends at its next look at the board.</summary>
    public void StopAutoGetReward()
    {
        EnsureBuilt();
        bIsClickAuto = false;
        Text_Auto_Get_Reward.Text = Localized("UI.BUTTON.AUTO_DRAW");
    }

    private void EndAuto()
    {
        StopAutoGetReward();
        SetAutoOrAllGetButtonState(0);
    }

    private IEnumerable<Wait> AutoGetReward()
    {
        if (!AutoMayStart())
            yield break;

        while (true)
        {
            var draw = Draw;
            if (draw is null || draw.iVar2 < 1)
            {
                Toast("SYSTEM.NOT_ENOUGH.GOODS");
                break;
            }
            if (draw.m_byType is PrizeFound or PrizeReceived)
            {
                ToastSuccess("SYSTEM.MESSAGE.GET_PRIZE_ITEM");
                break;
            }
            if (bPicking || !bIsAbleToGetReward)
            {
                yield return Wait.Seconds(AutoStepSeconds);
                continue;
            }

            bIsAbleToGetReward = false;
            list_randomArr.Clear();
            for (var i = 0; i < list_ListItem_Event_Draw.Count; i++)
                if (Hub.dic_Event_Draw.GetValueOrDefault(i, -1) == 0)
                    list_randomArr.Add(i);
            if (list_randomArr.Count == 0)
            {
                Courtine_AutoGetReward = null;
                break;
            }

            var slot = list_randomArr[Random.Shared.Next(list_randomArr.Count)];
            tempListItem = list_ListItem_Event_Draw[slot];
            Network.EventReward(EventRequest.Draw, slot, 0);
            yield return Wait.Seconds(AutoStepSeconds);
        }

        EndAuto();
        yield return Wait.Frame;
    }

    /// <summary>The checks before the first automatic draw; a failed one ends the auto draw.</summary>
    private bool AutoMayStart()
    {
        var draw = Draw;
        if (draw is not { dwRewardInfo: not 0 })
            return RefuseAuto("SYSTEM.EVENT.DRAW.SELECT", forget: true);
        if (draw.iVar2 <= 0)
            return RefuseAuto("SYSTEM.NOT_ENOUGH.GOODS", forget: true);
        if (draw.m_byType is PrizeFound or PrizeReceived)
            return RefuseAuto("SYSTEM.MESSAGE.ALREADY_GET_PRIZE_ITEM", forget: false);
        return true;
    }

    private bool RefuseAuto(string key, bool forget)
    {
        Toast(key);
        if (forget)
            Courtine_AutoGetReward = null;
        EndAuto();
        return false;
    }

    public void Release()
    {
        foreach (var row in list_ListItem_Event_Draw)
            row.ReleaseEffect();
    }

    private static string KoreanDate(uint timestamp) =>
        string.Format(Localized("SYSTEM.TIME.FORMAT.YEAR.MONTH.DAY"), Hub.GetDateTime_ByKor(timestamp));

    private IEnumerable<Node> ActionButtons =>
        [Button_Type1_Reward, Button_Auto_Get_Reward, Button_All_Get_Reward, Button_Reset];
}

/// <summary>One card of the draw board; its position in the board is its slot.</summary>
public sealed partial class ListItem_Event_Draw : View
{
    /// <summary>The card's slot on the board.</summary>
    public int Arr { get; set; }

    /// <summary>The draw id it shows; 0 while it is face-down.</summary>
    public int ID { get; set; }

    public void ClickListItem()
    {
        if (Image_InActive.Active)
            Windows.EventUIContainer.DrawEventCon.ClickDraw(this);
    }

    public void ShowFaceDown()
    {
        EnsureBuilt();
        ItemIcon.Node.Active = false;
        Image_InActive.Active = true;
    }

    public void ShowFaceUp(int item, int count)
    {
        EnsureBuilt();
        Image_InActive.Active = false;
        ItemIcon.Node.Active = true;
        ItemIcon.SetItemIcon(item, count, true);
    }

    public void HideEffect()
    {
        if (evevt_click_eff is { } effect)
            effect.Active = false;
    }

    /// <summary>The card's own flash, as the take-all shows it on every card it turned.</summary>
    public void SetEff()
    {
        EnsureBuilt();
        evevt_click_eff ??= DrawEventCon.PickEffect().Also(effect => effect.SetParent(Node));
        evevt_click_eff.Position = Vector2.Zero;
        evevt_click_eff.Active = true;
        CallAfter(DEFINE.DrawEventClickDelay, HideEffect);
    }

    public void ReleaseEffect()
    {
        evevt_click_eff?.Destroy();
        evevt_click_eff = null;
    }
}
