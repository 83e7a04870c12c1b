/*
 * Runs the holding guild's management of its castle in two faces, one for taxes and members and
 * one for the defenders' upgrades. Open and Open_MainTab both go through Load, which fixes the
 * castle that later methods work on; each face then draws from cached data or asks the server, and
 * SetMunpaMemberListData or UpgradeDataResult draws when called with the result. Changes follow
 * one pattern: a click opens a dialog and its callback sends a CastleProcess request. What was
 * chosen in between, such as the rate's type or the defender, is kept in fields, and the window
 * does not alter the castle's figures itself.
 */
namespace Sorvan.Client;

/// <summary>
/// What the holding guild does with its castle: its two tax rates, the share-out of the taxes among the members, and
/// the upgrades of the castle's defenders. Only the master changes anything; every member may look.
/// </summary>
public sealed partial class CastleManageContainer : View
{
    /// <summary>
    /// How long a member list counts as fresh when the window is opened again; ClickRefresh asks
    /// for a new one regardless.
    /// </summary>
    private const float fRefreshTime = 600;
    /// <summary>
    /// Seconds of server time for which the refresh button rests after a click.
    /// </summary>
    private const int _iCoolTime = 300;
    /// <summary>
    /// The level at which a defender has no next stage: the cost becomes a dash and the upgrade
    /// button is locked.
    /// </summary>
    private const int TopLevel = 10;
    private const int MasterClass = 1;

    /// <summary>
    /// This and the next field are replaced together by Load; until then they are empty objects,
    /// which spares the other methods null checks.
    /// </summary>
    private class_CastleInfo _CastleData = new();
    private _TextData_CastleInfo _CastleInfo = new();
    /// <summary>
    /// The table entries of the defender last chosen. ClickUpgrade and its callback act on these
    /// two and not on the row.
    /// </summary>
    private _TextData_NPCEnchantInfo _NPCEInfo = new();
    private _TextData_NPCInfo _NPCInfo = new();

    /// <summary>The guild's members in the order of the server's list.</summary>
    public OrderedDictionary<uint, MunpaMemberData> dicMunpaMemberData { get; } = [];

    /// <summary>
    /// The moment the member list expires, not the moment it came.
    /// </summary>
    private float fMemberDataTime;
    /// <summary>
    /// Server time at which the refresh button is free again. It is a field so that the rest
    /// continues when the window is reopened.
    /// </summary>
    private uint _uiCoolTimeStamp;
    /// <summary>
    /// Written by SetMunpaMemberList and read by ShareOf in mode 2, so the sum has to be made
    /// before any share is worked out.
    /// </summary>
    private ulong sumWeeklyDistribute;

    /// <summary>0 the master takes all, 1 equal shares, 2 by weekly contribution.</summary>
    public int DistributeType { get; private set; } = 1;

    /// <summary>
    /// 10 or 11, kept from the click to the confirmation because the dialog's callback receives
    /// only the new rate.
    /// </summary>
    private int ChangeRateType;
    private int ClickedNpcArr;

    private static bool IsMaster => Hub.myPC.munpaInfo.MunpaUnique != 0 && Hub.myPC.munpaInfo.iClass == MasterClass;

    private static TextData_NPCEnchantInfo Upgrades => Tables.Get<TextData_NPCEnchantInfo>();

    public void Open(int castleID)
    {
        // Each opening returns to equal shares. Both faces are hidden before Load, so a castle
        // that cannot be loaded leaves neither on view.
        DistributeType = 1;
        CastleManageObj.Active = CastleUpgradeObj.Active = false;
        if (!Load(castleID))
            return;
        ManageOpen();
        SetRefreshButton();
    }

    public void Open_MainTab(int castleID)
    {
        if (Load(castleID))
            UpgradeOpen();
    }

    /// <summary>Draws from the members known, while they are fresh; otherwise asks for them.</summary>
    public void ManageOpen()
    {
        // Both must hold: an empty list is asked for even within its time. While the answer is
        // awaited the face stays hidden, since SetManageUI is what shows it.
        if (dicMunpaMemberData.Count > 0 && fMemberDataTime >= Time.Now)
            SetManageUI();
        else
            Network.GetMunpaMemberList();
    }

    public void SetMunpaMemberListData(MunpaMemberList[] _List)
    {
        dicMunpaMemberData.Clear();
        fMemberDataTime = Time.Now + fRefreshTime;
        // Entries without a character number are dropped, and TryAdd keeps the first of two
        // entries with the same number, where Add would throw.
        foreach (var entry in _List.Where(entry => entry.uCUnique != 0))
            dicMunpaMemberData.TryAdd(entry.uCUnique, MunpaMemberData.Of(entry));
        SetManageUI();
    }

    /// <summary>A member who changed name or job is redrawn so.</summary>
    public void UpdateMemberList(SP_ChangeUserAppear change)
    {
        if (!dicMunpaMemberData.TryGetValue(change.m_dwCharUnique, out var member))
            return;
        member.name = change.m_strChangeName;
        member.mJob = (int)change.m_i32JobCode;
        // The stored member is changed in any case; a hidden window need not redraw, as the next
        // SetManageUI reads the new values.
        if (Node.IsShown)
            SetManageUI();
    }

    public void UpgradeDataResult() => SetUpgradeUI();

    /// <summary>
    /// Changes only the label. Type 10 is the normal rate and any other value goes to the tribute;
    /// _CastleData keeps its figures.
    /// </summary>
    public void SetTaxtRate(int type, int rate)
    {
        if (type == 10)
            Text_TaxRate.Text = $"{rate}%";
        else
            Text_TaxRateTribute.Text = $"{rate}%";
    }

    public void ClickRefresh()
    {
        Network.GetMunpaMemberList();
        _uiCoolTimeStamp = Hub.GetTimestampNow_ByServer() + _iCoolTime;
        Button_Refresh.CoolStart(_iCoolTime);
    }

    /// <summary>
    /// The radios call this on a choice and SetManageUI calls it to redraw, so it sets all the
    /// marks itself, through SetSilently, and then works out the shares again for the new mode.
    /// </summary>
    public void ClickDistribute(int distributeType)
    {
        DistributeType = distributeType;
        foreach (var (mode, mark) in Image_Checkmark_Distribution.Index())
            mark.SetSilently(mode == distributeType);
        SetMunpaMemberList();
    }

    public void ClickChangeTaxRate(int type)
    {
        ChangeRateType = type;
        // The upper limit comes before the lower, in the order SetConfirm_Input2 is given them
        // below. RateButton takes them the other way round, so take care when copying between the
        // two.
        var (content, title, current, max, min) =
            type == 10
                ? (
                    "UI.CASTLE.MESSAGE.IN_NORMAL_TAX",
                    "UI.CASTLE.MODIFY.NORMAEL_TAX",
                    _CastleData.iTaxRate,
                    _CastleInfo.iCastle_TaxRate_Max,
                    _CastleInfo.iCastle_TaxRate_Min
                )
                : (
                    "UI.CASTLE.MESSAGE.IN_TRIBUTE_TAX",
                    "UI.CASTLE.MODIFY.TRIBUTE_TAX",
                    _CastleData.iTaxRate_Tribute,
                    _CastleInfo.iCastle_TaxRate_MaxTribute,
                    _CastleInfo.iCastle_TaxRate_MinTribute
                );
        Windows.ConfirmManager.SetConfirm_Input2(
            DialogButtons.ConfirmOrCancel,
            Localized(content),
            ChangeTaxRate_ConfirmRecive,
            Localized(title),
            $"{current}",
            max,
            min
        );
    }

    public void ChangeTaxRate_ConfirmRecive(bool bConfirm, int rate)
    {
        // The stored type is itself the request's number, so a further kind of rate needs a
        // matching CastleRequest member.
        if (bConfirm)
            Network.CastleProcess((CastleRequest)ChangeRateType, _CastleData.iCastleID, rate);
    }

    public void ClickShareOut() =>
        Windows.ConfirmManager.SetConfirm(
            DialogButtons.ConfirmOrCancel,
            Localized("UI.CASTLE.MESSAGE.ALLOT_TAX"),
            ShareOut_ConfirmRecive
        );

    public void ShareOut_ConfirmRecive(bool bConfirm)
    {
        // The mode is read when the master confirms, not when the dialog opens. Only the mode is
        // sent, not the shares shown.
        if (bConfirm)
            Network.CastleProcess(CastleRequest.DistributeFunds, _CastleData.iCastleID, DistributeType);
    }

    public void SetUpgradeUI()
    {
        // Rows are hidden first because a castle may have fewer defenders than the one before.
        // Without upgrade data the method stops here and does not show the face.
        list_ListItem_CastleUpgrade.ForEach(row => row.SetActive(false));
        if (!Hub.dic_CastleUpgradeInfo.TryGetValue(_CastleData.iCastleID, out var levels))
            return;

        CastleUpgradeObj.Active = true;
        // The number is the defender's place in the castle's list. A defender the tables lack
        // leaves its row hidden, and those after it keep their places.
        foreach (var (arr, (npc, level)) in levels.Take(list_ListItem_CastleUpgrade.Count).Index())
            SetUpgradeListItem(arr, npc, level);
        // Chooses the same row again once the rows are filled, so that after an upgrade the card
        // shows the new level and its cost. It has to follow the loop, since a hidden row is not
        // chosen.
        if (
            ClickedNpcArr < list_ListItem_CastleUpgrade.Count
            && list_ListItem_CastleUpgrade[ClickedNpcArr] is { Node.Active: true } chosen
        )
            ClickNpc(chosen);
        Text_MunpaDia.Text = Hub.munpa_Dia.Grouped();
        Text_MunpaCoin.Text = Hub.munpa_Coin.Grouped();
    }

    public void ClickNpc(ListItem_CastleUpgrade listItem)
    {
        // Both table entries are needed, the level's and the defender's own; if either is missing
        // the selection is cleared and the card shows dashes.
        if (
            Upgrades
                .m_dicTextData_NPCEnchantInfo.GetValueOrDefault(listItem.npcID)
                ?.GetValueOrDefault(listItem.npcUpgrade)
                is not { } upgrade
            || Tables.Npcs.Find(listItem.npcID) is not { } npc
        )
        {
            Set_Image_Selected(null);
            return;
        }

        ClickedNpcArr = listItem.Array;
        (_NPCEInfo, _NPCInfo) = (upgrade, npc);
        Set_Image_Selected(listItem);
        Text_NpcName.Text = listItem.Title;

        var explain =
            Localized("UI.CASTLE.CUR_STAT") + "\n" + Upgrades.GetStatsExplain(listItem.npcID, listItem.npcUpgrade);
        var paysDia = upgrade.iNPC_UpType != 0;
        Image_CostIcon.Sprite = Windows.GetSprite(paysDia ? "Goods_01" : "Goods_00");
        Text_CostT.Text = Localized(paysDia ? "UI.CASTLE.UPGRADE_DIA" : "UI.CASTLE.UPGRADE_YEOPJEON");
        // Level 9 still lists the gains of level 10; level 10 lists only its own, so the table is
        // not asked for a level 11.
        if (listItem.npcUpgrade < TopLevel)
        {
            explain +=
                "\n"
                + Localized("UI.CASTLE.NEXT_STAT")
                + "\n"
                + Upgrades.GetStatsExplain(listItem.npcID, listItem.npcUpgrade + 1);
            // The coins are capped before the cast, because a larger unsigned value would turn
            // negative and look like an empty fund.
            var funds = paysDia ? Hub.munpa_Dia : (long)Math.Min(Hub.munpa_Coin, long.MaxValue);
            Text_Cost.Text = $"{upgrade.iNPC_UpCost}";
            // With a cost of 500, funds of 499 are marked and 500 are not. The colour only
            // informs: the button depends on the player being master.
            Text_Cost.Color = funds < upgrade.iNPC_UpCost ? Theme.Danger : Theme.Parchment;
            SetUpgradeState(IsMaster);
        }
        else
        {
            Text_Cost.Text = "-";
            Text_Cost.Color = Theme.Parchment;
            SetUpgradeState(false);
        }
        Text_NpcExplain.Text = explain;
    }

    public void ClickUpgrade()
    {
        // Asked at the click rather than when the row is drawn, because the war may begin while
        // the window is open.
        if (Hub.SiegeOfType(_CastleInfo.iCastle_Type).CastleState == enum_CastleState.War)
        {
            Toast("UI.CASTLE.MESSAGE.UPGRADE_CANT");
            return;
        }

        var paysDia = _NPCEInfo.iNPC_UpType != 0;
        Windows.ConfirmManager.SetConfirm_Cost(
            DialogButtons.ConfirmOrCancel,
            Localized(paysDia ? "UI.CASTLE.UPGRADE_DIA" : "UI.CASTLE.UPGRADE_YEOPJEON"),
            _NPCEInfo.iNPC_UpCost,
            paysDia ? Hub.munpa_Dia : (long)Math.Min(Hub.munpa_Coin, long.MaxValue),
            Upgrade_ConfirmRecive,
            _NPCInfo.strNPC_Name + Localized("UI.CASTLE.MESSAGE.UPGRADE"),
            Localized(paysDia ? "UI.MUNPA.HOLD_DIA" : "UI.CASTLE.MUNPA_YEOPJEON"),
            paysDia ? CostType.Dia : CostType.Coin
        );
    }

    public void Upgrade_ConfirmRecive(bool bConfirm)
    {
        if (bConfirm)
            Network.CastleProcess(CastleRequest.Upgrade, _CastleData.iCastleID, _NPCInfo.iNPC_Index);
    }

    /// <summary>A castle that the hub and the table both know, for a player with a guild.</summary>
    private bool Load(int castleID)
    {
        // All three conditions are tested before either field is written, so a failed load keeps
        // the former castle and its row together.
        if (
            !Hub.dic_Castle.TryGetValue(castleID, out var castle)
            || !Tables.Get<TextData_CastleInfo>().m_dicTextData_CastleInfo.TryGetValue(castleID, out var row)
            || Hub.myPC.munpaInfo.MunpaUnique == 0
        )
            return false;
        (_CastleData, _CastleInfo) = (castle, row);
        return true;
    }

    private void SetRefreshButton()
    {
        var now = Hub.GetTimestampNow_ByServer();
        // Resumes a rest that is still running: a click at 1000 sets 1300, and reopening at 1100
        // starts the cooling with 200 seconds. The comparison also keeps the unsigned subtraction
        // from wrapping.
        if (now < _uiCoolTimeStamp)
            Button_Refresh.CoolStart(_uiCoolTimeStamp - now);
        else
            Button_Refresh.ActiveSet();
    }

    private void SetManageUI()
    {
        CastleManageObj.Active = true;
        CastleUpgradeObj.Active = false;
        SetTaxtRate(10, _CastleData.iTaxRate);
        // Sets the normal rate's button for every type of castle; the switch below may lock it
        // again, so it has to come first.
        RateButton(
            Button_Type1_TaxRate,
            Button_Type1_TaxRate_Text,
            _CastleInfo.iCastle_TaxRate_Min,
            _CastleInfo.iCastle_TaxRate_Max
        );

        switch (_CastleInfo.iCastle_Type)
        {
            case (int)enum_CastleType.MainCastle:
                Text_TaxRateTributeT.Active = Text_RankDecisionTime.Active = true;
                SetTaxtRate(11, _CastleData.iTaxRate_Tribute);
                RateButton(
                    Button_Type1_TaxRateTribute,
                    Button_Type1_TaxRateTribute_Text,
                    _CastleInfo.iCastle_TaxRate_MinTribute,
                    _CastleInfo.iCastle_TaxRate_MaxTribute
                );
                break;
            // The world castle shows both rates but lets nobody change them, with the ordinary
            // caption in place of the one for a fixed rate.
            case (int)enum_CastleType.WorldCastle:
                Text_TaxRateTributeT.Active = true;
                Text_RankDecisionTime.Active = false;
                SetTaxtRate(11, _CastleData.iTaxRate_Tribute);
                foreach (
                    var (button, caption) in new[]
                    {
                        (Button_Type1_TaxRate, Button_Type1_TaxRate_Text),
                        (Button_Type1_TaxRateTribute, Button_Type1_TaxRateTribute_Text),
                    }
                )
                {
                    button.Interactable = false;
                    caption.Text = Localized("UI.CASTLE.BUTTON.TAXRATE");
                }
                break;
            default:
                Text_TaxRateTributeT.Active = false;
                Text_RankDecisionTime.Active = true;
                break;
        }

        // Needs the master and at least one diamond or coin to give out; one of the two currencies
        // is enough.
        Button_Type1_ShareOut.Interactable =
            IsMaster && (_CastleData.iDistributableTax_Dia >= 1 || _CastleData.i64DistributableTax_Coin >= 1);
        // The amount that can be shared out now, with the accumulated tax in brackets.
        Text_Tax_Dia.Text = $"{_CastleData.iDistributableTax_Dia.Grouped()}({_CastleData.iAccumTax_Dia.Grouped()})";
        Text_Tax_Coin.Text =
            $"{_CastleData.i64DistributableTax_Coin.Grouped()}({_CastleData.ui64AccumTax_Coin.Grouped()})";
        // Runs last to redraw the marks and the member rows for the mode already chosen.
        ClickDistribute(DistributeType);
    }

    /// <summary>The master may change a rate that the table gives a range to.</summary>
    private static void RateButton(Button button, Label caption, int min, int max)
    {
        // Equal limits, such as 5 and 5, mean a fixed rate, and the caption says so. A member who
        // is not master sees the ordinary caption on a locked button.
        button.Interactable = IsMaster && min < max;
        caption.Text = Localized(min < max ? "UI.CASTLE.BUTTON.TAXRATE" : "UI.CASTLE.BUTTON.TAXRATE_CANT");
    }

    private void SetMunpaMemberList()
    {
        sumWeeklyDistribute = dicMunpaMemberData.Values.Aggregate(
            0UL,
            (sum, member) => sum + member.WeeklyContribution
        );
        SetMunpaMember(ListItem_CastleReward_M_My, Hub.charUnique);
        list_ListItem_CastleReward_M.ForEach(row => row.SetActive(false));
        // Takes no more members than there are rows, so a longer list is cut instead of running
        // past the last row.
        foreach (var (arr, member) in dicMunpaMemberData.Keys.Take(list_ListItem_CastleReward_M.Count).Index())
            SetMunpaMember(list_ListItem_CastleReward_M[arr], member);
    }

    private void SetMunpaMember(ListItem_CastleReward_M listItem, uint mUnique)
    {
        if (!dicMunpaMemberData.TryGetValue(mUnique, out var member))
            return;
        // An unknown mode gives no share, and the row is then left as it was.
        if (ShareOf(member) is not var (dia, coin))
            return;
        listItem.Show(
            Windows.GetMunpaClass(member.mClass),
            member.name,
            $"{member.WeeklyContribution.Grouped()}\n({member.contribution.Grouped()})",
            dia,
            coin
        );
    }

    /// <summary>
    /// A member's share as the preview shows it, reckoned in single precision and rounded as written. The server
    /// reckons the real shares itself.
    /// </summary>
    public (string Dia, string Coin)? ShareOf(MunpaMemberData member)
    {
        var (dia, coin) = (_CastleData.iDistributableTax_Dia, _CastleData.i64DistributableTax_Coin);
        // A float, so that 1 / count is a fraction; with integers, 1 / 3 would be 0. Drawn members
        // come from the same dictionary, so the count is then at least 1.
        float count = dicMunpaMemberData.Count;
        float factor;
        switch (DistributeType)
        {
            case 0:
                // The master's amounts skip the float reckoning and are shown exactly.
                return member.mClass == MasterClass ? (dia.Grouped(), coin.Grouped()) : ("0", "0");
            case 1:
                factor = 1 / count;
                break;
            case 2:
                // With 30 of 120 weekly points and 1000 diamonds the factor is 0.25 and the share
                // 250. When nobody has contributed the shares are equal, which avoids dividing
                // zero by zero.
                factor = sumWeeklyDistribute == 0 ? 1 / count : (float)member.WeeklyContribution / sumWeeklyDistribute;
                break;
            default:
                return null;
        }
        // Each share is rounded on its own, so the rows need not add up to the whole: three equal
        // shares of 1000 show 333 each, 999 together.
        return (Rounded(factor * dia), Rounded(factor * coin));

        static string Rounded(float share) => share.ToString("#,##0", null);
    }

    private void UpgradeOpen()
    {
        // Starts from the first row, with everything hidden and the button locked until ClickNpc
        // has a defender. Known levels are drawn at once; otherwise they are asked for and drawn
        // by UpgradeDataResult.
        ClickedNpcArr = 0;
        Set_Image_Selected(null);
        CastleManageObj.Active = CastleUpgradeObj.Active = false;
        SetUpgradeState(false);
        list_ListItem_CastleUpgrade.ForEach(row => row.SetActive(false));
        if (Hub.dic_CastleUpgradeInfo.ContainsKey(_CastleData.iCastleID))
            SetUpgradeUI();
        else
            Network.GetCastleUpgradeInfo(_CastleData.iCastleID);
    }

    private void SetUpgradeListItem(int arr, int npcID, int Up)
    {
        // The level must be in the defender's own table, since ClickNpc looks it up there; without
        // it the row stays hidden.
        if (
            Upgrades.m_dicTextData_NPCEnchantInfo.GetValueOrDefault(npcID)?.ContainsKey(Up) != true
            || Tables.Npcs.Find(npcID) is not { } npc
        )
            return;
        list_ListItem_CastleUpgrade[arr].Show(arr, npc, Up);
    }

    private void Set_Image_Selected(ListItem_CastleUpgrade? listItem)
    {
        // Compares every row with the chosen one, so at most one is marked; null matches none and
        // clears them all.
        list_ListItem_CastleUpgrade.ForEach(row => row.IsSelected = row == listItem);
        if (listItem is null)
            Text_NpcName.Text = Text_NpcExplain.Text = "-";
    }

    private void SetUpgradeState(bool bState) => Button_Type1_Upgrade.Interactable = bState;
}
