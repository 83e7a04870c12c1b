/*
 * Runs the hiring page of one castle for the guild that holds it or challenges first. Open records
 * the castle and its table row, then shows the cached list or requests a new one; GetListResult
 * stamps the list's lifetime and draws it. Clicks that spend, dismiss or disband open a dialog
 * whose callback sends a CastleProcess request, and the matching result method changes the buttons
 * and list. Dialog callbacks receive only the player's answer, so what they act on is kept in
 * properties between the two calls.
 */
namespace Sorvan.Client;

/// <summary>
/// The castle window's page where the holder or the first challenger hires mercenaries: its master opens a call with a
/// bounty, dismisses a mercenary or ends the call, and its officers answer the applications.
/// </summary>
public sealed class MercenaryRecruitContainer : View
{
    /// <summary>How long a fetched list of mercenaries holds, on the game clock.</summary>
    public const float fRefreshTime = 20;

    private Node Button_Type1_Recruit = null!;
    private Node Button_Type1_Mercenary_RequestList = null!;
    private Node Image_Badge_Mercenary_RequestList_Btn = null!;
    private MercenaryRecruitAcceptCon _accept = null!;
    private InfinitScroll_Mercenary _list = null!;

    public MercenaryRecruitAcceptCon MercenaryRecruitAcceptCon => Built()._accept;
    public InfinitScroll_Mercenary InfinitScroll_Mercenary => Built()._list;

    public class_CastleInfo? _CastleData { get; private set; }
    public _TextData_CastleInfo? _CastleInfo { get; private set; }
    /// <summary>
    /// The mercenary whose dismissal is being confirmed; ClickListItem sets it and
    /// Fire_ConfirmRecive sends it.
    /// </summary>
    public uint uFireUnique { get; private set; }
    /// <summary>
    /// The bounty last confirmed by the master, kept because MercenaryRecruitResult gets no amounts
    /// with which to draw the footer.
    /// </summary>
    public int MercenaryBounty_Dia { get; private set; }
    public long MercenaryBounty_Coin { get; private set; }

    private int CastleID => _CastleData?.iCastleID ?? 0;

    public void Open(int castleID, bool bReset)
    {
        EnsureBuilt();
        SetActive(true);
        // All parts are hidden before the checks, so an unknown castle, or one for which the
        // player's guild does not hire, leaves the page empty.
        _accept.SetActive(false);
        (Button_Type1_Recruit.Active, Button_Type1_Mercenary_RequestList.Active) = (false, false);
        _list.SetActive(false);
        if (Hub.dic_Castle.GetValueOrDefault(castleID) is not { } castle || Mercenaries.Row(castleID) is not { } row)
            return;
        if (!Mercenaries.Recruits(castle))
            return;

        (_CastleData, _CastleInfo) = (castle, row);
        // A missing key means that no list has been fetched, and bReset discards even a recent
        // one. The castle and its row are already stored here, since the calls below and the
        // replies read them.
        if (!Hub.dic_Mercenary.ContainsKey(castleID) || bReset)
            Network.GetMercenaryList(castleID);
        else
            MercenaryListTimeCheck();
        Mercenary_RequestList_BadgeCheck();
    }

    public void GetListResult(int bountyDia, int bountyCoin)
    {
        if (_CastleData is not { } castle)
            return;
        // The expiry sits on the castle record and not on the page, so each castle's list ages
        // separately.
        castle.fMercenaryDataCheckTime = Time.Now + fRefreshTime;
        SetMercenaryList();
        // A castle without a stored list counts as 0 mercenaries.
        SetBotUI(bountyDia, bountyCoin, Hub.dic_Mercenary.GetValueOrDefault(castle.iCastleID)?.Count ?? 0);
    }

    /// <summary>No call is open: the recruit button, for the master while hiring is open.</summary>
    public void SetRecruitBtn()
    {
        EnsureBuilt();
        (Button_Type1_Recruit.Active, Button_Type1_Mercenary_RequestList.Active) = (true, false);
        // The button is shown to officers too, but takes its usable look only for the master and
        // only while the castle's row says hiring is open.
        var mayRecruit = Mercenaries.IsGuildMaster && _CastleInfo is { } row && Mercenaries.IsRecruiting(row);
        Button_Type1_Recruit.Wear(mayRecruit ? ButtonSprites.Main : ButtonSprites.Unusable);
    }

    public void MercenaryRecruitResult()
    {
        EnsureBuilt();
        (Button_Type1_Recruit.Active, Button_Type1_Mercenary_RequestList.Active) = (false, true);
        _list.SetActive(true);
        _list.ListItmeInit();
        // The amounts come from the confirmed dialog, and the count is 0 because a call that has
        // just opened has no mercenaries yet.
        SetBotUI(MercenaryBounty_Dia, (int)MercenaryBounty_Coin, 0);
    }

    public void ResetListItem() => _list.ResetListItem();

    /// <summary>
    /// Undoes the state of an open call: the list is emptied and hidden, the recruit button returns
    /// in place of the applications button, and the footer goes back to zero.
    /// </summary>
    public void BreakUpResult()
    {
        _list.ListItmeInit();
        _list.SetActive(false);
        SetRecruitBtn();
        SetBotUI(0, 0, 0);
    }

    /// <summary>
    /// Only 1 lights the badge; any other value puts it out.
    /// </summary>
    public void Mercenary_RequestList_BadgeCheck_Result(int var) =>
        Image_Badge_Mercenary_RequestList_Btn.Active = var == 1;

    public void ClickMercenaryRecruit()
    {
        // Checked again at the click, since guild rank or the castle's sides may have changed
        // after the page was opened.
        if (_CastleData is not { } castle || !Mercenaries.IsGuildMaster || !Mercenaries.Recruits(castle))
        {
            (Button_Type1_Recruit.Active, Button_Type1_Mercenary_RequestList.Active) = (false, false);
            return;
        }

        // A stored list, even an empty one, means that a call is already open. The page then turns
        // to that list and does not ask for a second bounty.
        if (Hub.dic_Mercenary.ContainsKey(castle.iCastleID))
        {
            (Button_Type1_Recruit.Active, Button_Type1_Mercenary_RequestList.Active) = (false, true);
            MercenaryListTimeCheck();
            return;
        }

        Windows.ConfirmManager.SetConfirm_CostInput(
            DialogButtons.ConfirmOrCancel,
            InpuCost_ConfirmRecive,
            Localized("UI.MERCERNARY_RECRUIT_COST")
        );
    }

    public void ClickMercenaryAccept()
    {
        // Activated before Open, which closes the window at once for a player without a guild; in
        // the reverse order the window would appear again.
        _accept.SetActive(true);
        _accept.Open(CastleID);
    }

    /// <summary>
    /// Stores the bounty before sending it, for MercenaryRecruitResult to display. Diamonds go
    /// first and coins second, as CastleProcess expects.
    /// </summary>
    public void InpuCost_ConfirmRecive(bool bConfirm, int dia, long coin)
    {
        if (!bConfirm)
            return;
        (MercenaryBounty_Dia, MercenaryBounty_Coin) = (dia, coin);
        Network.CastleProcess(CastleRequest.RecruitMercenaries, CastleID, dia, coin);
    }

    /// <summary>Asks the master whether to dismiss a mercenary of the list.</summary>
    public void ClickListItem(uint unique)
    {
        if (!MayManage())
            return;
        // Cleared before the search, so a mercenary who is no longer in the list leaves no earlier
        // target behind.
        uFireUnique = 0;
        var mercenary = Hub
            .dic_Mercenary.GetValueOrDefault(CastleID)
            ?.Values.FirstOrDefault(one => one.uUnique == unique);
        if (mercenary is null)
            return;
        uFireUnique = unique;
        Windows.ConfirmManager.SetConfirm(
            DialogButtons.ConfirmOrCancel,
            Localized("UI.MERCERNARY_RECRUIT.CONFIRM.BAN").Replace("$", mercenary.strName),
            Fire_ConfirmRecive
        );
    }

    public void Fire_ConfirmRecive(bool bConfirm)
    {
        if (bConfirm)
            Network.CastleProcess(CastleRequest.DismissMercenary, CastleID, 0, 0, uFireUnique);
    }

    public void ClickBreakUp()
    {
        if (MayManage())
            Windows.ConfirmManager.SetConfirm(
                DialogButtons.ConfirmOrCancel,
                Localized("UI.MERCERNARY_RECRUIT.CONFIRM.DISBAND"),
                BreakUp_ConfirmRecive
            );
    }

    /// <summary>
    /// Only sends the request; the list and buttons stay as they are until BreakUpResult is called.
    /// </summary>
    public void BreakUp_ConfirmRecive(bool bConfirm)
    {
        if (bConfirm)
            Network.CastleProcess(CastleRequest.EndContract, CastleID);
    }

    /// <summary>The count says how many the side may hire; before hiring opens it says only how many there are.</summary>
    public void SetBotUI(int bountyDia, int bountyCoin, int cnt)
    {
        if (_CastleData is not { } castle || _CastleInfo is not { } row)
            return;
        // Up to ChallengeWait the text gives just the count. Later a capacity of 150 picks the
        // text for 150 and any other capacity the text for 50. The side matters to the capacity,
        // so the guild counts as attacker when it is the first challenger. The count replaces "$"
        // in the chosen text.
        var key =
            Mercenaries.StateOf(row) <= enum_CastleState.ChallengeWait ? "UI.MERCERNARY_RECRUIT.COUNT"
            : Mercenaries.Capacity(castle, row, attacker: Mercenaries.MyGuild == Mercenaries.FirstChallenger(castle))
            == 150
                ? "UI.MERCERNARY_RECRUIT.COUNT.150"
            : "UI.MERCERNARY_RECRUIT.COUNT.50";
        // The footer gets 1 when the player may disband the call now, otherwise 0.
        var state = MayManage() ? 1 : 0;
        var guild = Hub.myPC.munpaInfo;
        _list.SetBotUI(
            bountyDia,
            bountyCoin,
            Localized(key).Replace("$", $"{cnt}"),
            Localized("UI.MERCERNARY_RECRUIT.DISBAND"),
            state,
            guild.MunpaName,
            guild.MunpaIconIDX
        );
    }

    private void MercenaryListTimeCheck()
    {
        if (_CastleData is not { } castle)
            return;
        // The list still holds at the exact moment of expiry: fetched at 100, it is shown again up
        // to 120 and requested anew after that.
        if (castle.fMercenaryDataCheckTime < Time.Now)
            Network.GetMercenaryList(castle.iCastleID);
        else
            SetMercenaryList();
    }

    private void Mercenary_RequestList_BadgeCheck()
    {
        // Put out first, so the badge of another castle does not remain while the server is asked;
        // Mercenary_RequestList_BadgeCheck_Result lights it.
        Image_Badge_Mercenary_RequestList_Btn.Active = false;
        Network.CastleProcess(CastleRequest.CheckVolunteers, CastleID);
    }

    private void SetMercenaryList()
    {
        (Button_Type1_Recruit.Active, Button_Type1_Mercenary_RequestList.Active) = (false, true);
        _list.SetActive(true);
        _list.ScrollListSet(CastleID, enum_MercenaryListType.Recruit);
    }

    /// <summary>
    /// The one rule for dismissing, disbanding and the footer's state. It is worked out at each
    /// call, and the null checks come first because the later tests need the castle and its row.
    /// </summary>
    private bool MayManage() =>
        _CastleData is { } castle
        && _CastleInfo is { } row
        && Mercenaries.Recruits(castle)
        && Mercenaries.IsGuildMaster
        && Mercenaries.IsRecruiting(row);

    /// <summary>
    /// Both buttons, the list and the applications window start hidden; Open and the result methods
    /// decide which of them appear.
    /// </summary>
    protected override Node Build() =>
        Kit.Layer(
            Kit.Column(
                    Kit.Row(
                        Kit.Text("UI.MERCERNARY_RECRUIT.TITLE", Theme.Subheading).OneLine(),
                        Kit.Spacer(),
                        Kit.Button("UI.MERCERNARY_RECRUIT.RECRUIT", ClickMercenaryRecruit, ButtonKind.Primary)
                            .Hidden()
                            .Ref(out Button_Type1_Recruit),
                        Kit.Button("UI.MERCERNARY_RECRUIT.REQUEST_LIST", ClickMercenaryAccept)
                            .With(Kit.Badge(out Image_Badge_Mercenary_RequestList_Btn))
                            .Hidden()
                            .Ref(out Button_Type1_Mercenary_RequestList)
                    ),
                    Kit.View(out _list, active: false).Grow()
                )
                .Gap(2 * Theme.Unit)
                .Stretch(),
            Kit.View(out _accept, active: false)
        );

    private MercenaryRecruitContainer Built()
    {
        EnsureBuilt();
        return this;
    }
}
