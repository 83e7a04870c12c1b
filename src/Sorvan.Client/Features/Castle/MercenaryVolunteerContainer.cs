/*
 * Lets a player apply to fight for a side of a castle, and later follow the side's list and claim
 * the reward. Open picks one of three views from iMyMercenary, the siege's phase and the castle's
 * row, and either draws from the Hub's dictionaries or requests the data. Each reply method stores
 * its amounts and redraws. A row of a hiring side calls back into ClickVolunteer or
 * ClickVolunteerCancel; these, like leaving and claiming, go through a dialog before a
 * CastleProcess request is sent.
 */
namespace Sorvan.Client;

/// <summary>
/// The castle window's page where a player outside both sides offers to fight for one. While hiring is open it shows
/// the sides that hire; to a mercenary it shows the side's list during the siege and the rewards after it.
/// </summary>
public sealed class MercenaryVolunteerContainer : View
{
    /// <summary>How long a fetched list holds, on the game clock.</summary>
    public const float fRefreshTime = 10;

    private Node MercenaryVolunteerObj_RecruitMunpa = null!;
    private ListItem_RecruitMunpa _holder = null!;
    private ListItem_RecruitMunpa _challenger = null!;
    private InfinitScroll_Mercenary _list = null!;
    private Node _none = null!;

    public ListItem_RecruitMunpa ListItem_RecruitMunpa1 => Built()._holder;
    public ListItem_RecruitMunpa ListItem_RecruitMunpa2 => Built()._challenger;
    public InfinitScroll_Mercenary InfinitScroll_Mercenary => Built()._list;

    /// <summary>
    /// Set together with _CastleInfo in Open and only there, so whoever finds this one present may
    /// count on the other.
    /// </summary>
    public class_CastleInfo? _CastleData { get; private set; }
    public _TextData_CastleInfo? _CastleInfo { get; private set; }

    /// <summary>The side of the pending answer: 1 the holder, 2 the first challenger.</summary>
    public int mySelect { get; private set; }

    public int Bounty_Dia { get; private set; }
    public int Bounty_Coin { get; private set; }
    /// <summary>
    /// The player's own unclaimed reward; 0 means there is nothing to claim, and ClickReward then
    /// does nothing.
    /// </summary>
    public int Reward { get; private set; }
    /// <summary>
    /// One expiry shared by the list of hiring sides and the list of mercenaries, whatever the
    /// castle. The rewards do not use it.
    /// </summary>
    public float fDataCheckTime { get; private set; }
    /// <summary>
    /// The side to leave, fixed when the dialog opens, unlike the side of an application, which is
    /// looked up again on confirmation.
    /// </summary>
    public uint uWithdrawMunpaUID { get; private set; }

    private int CastleID => _CastleData?.iCastleID ?? 0;

    public void Open(int castleID, bool bListReset)
    {
        EnsureBuilt();
        SetActive(true);
        // Both views are hidden first, so just the one chosen below appears, and none while its
        // data is awaited.
        MercenaryVolunteerObj_RecruitMunpa.Active = false;
        _list.SetActive(false);
        if (Hub.dic_Castle.GetValueOrDefault(castleID) is not { } castle || Mercenaries.Row(castleID) is not { } row)
            return;
        // An expiry of 0 lies behind the running clock, which makes the test for freshness fail
        // and forces a fetch.
        if (bListReset)
            fDataCheckTime = 0;
        (_CastleData, _CastleInfo, mySelect) = (castle, row, 0);
        // The end is included: data that came at 100 is fresh up to and including 110.
        var fresh = fDataCheckTime >= Time.Now;

        if (castle.iMyMercenary != 0)
        {
            // For a castle of a known kind, a siege that has no phase yet counts as over.
            if (Mercenaries.SiegeOf(row.iCastle_Type) is { CastleState: <= enum_CastleState.ChallengeSelect })
            {
                // A non-empty reward list is reused without regard to its age or to bListReset; a
                // missing or empty one is requested.
                if (Hub.dic_MercenaryReward.GetValueOrDefault(castleID) is { Count: > 0 })
                    SetRewardList();
                else
                    Network.GetMercenaryRewardList(castleID);
            }
            else if (fresh && Hub.dic_Mercenary.ContainsKey(castleID))
                SetMercenaryList();
            else
                Network.GetMercenaryList(castleID);
        }
        else if (Mercenaries.IsRecruiting(row))
        {
            // An empty dictionary is fetched again even within the time, as it cannot be told from
            // one that was never filled.
            if (!fresh || Hub.dic_MercenaryRecruit.Count == 0)
                Network.GetMercenaryRecruitList();
            else
                SetRecruitMunpaList();
        }
        else
            RecruitMunpaListInit();
    }

    public void GetRecruitMunpaDataResult()
    {
        // The time is renewed only when a reply arrives, so a request without an answer does not
        // make old data look fresh.
        fDataCheckTime = Time.Now + fRefreshTime;
        SetRecruitMunpaList();
    }

    public void GetMercenaryListResult(int bountyDia, int bountyCoin)
    {
        (Bounty_Dia, Bounty_Coin) = (bountyDia, bountyCoin);
        fDataCheckTime = Time.Now + fRefreshTime;
        SetMercenaryList();
    }

    public void GetRewardDataResult(int bountyDia, int bountyCoin, int myReward)
    {
        (Bounty_Dia, Bounty_Coin, Reward) = (bountyDia, bountyCoin, myReward);
        SetRewardList();
    }

    public void GetRewardResult()
    {
        // The reward is taken, so the redraw gives the footer state 0 and a further click on it
        // ends early.
        Reward = 0;
        SetRewardList();
    }

    /// <summary>Refused aloud: too low a level, already hired, an enemy's side, an ally in the war, or one's own guild.</summary>
    public void ClickVolunteer(int select)
    {
        if (_CastleData is not { } castle)
            return;
        var side = Mercenaries.Side(castle, select).uMUnique;
        var guild = Mercenaries.MyGuild;
        // True if the player's guild is allied with the holder or with the first challenger,
        // whichever side was clicked.
        var allyFights =
            Hub.dicAllianceMunpaData.ContainsKey(Mercenaries.Holder(castle))
            || Hub.dicAllianceMunpaData.ContainsKey(Mercenaries.FirstChallenger(castle));
        // The first test that matches decides the message, so the order matters: a player of too
        // low a level hears only that. The enemy and ally tests apply just to players with a
        // guild, and the ally test only at castle 1. Recruits comes last and stops a member of a
        // side that hires.
        if (Hub.myPC.level < Mercenaries.MinimumLevel)
            Toast("UI.MUNPA.MERCENARY.MESSAGE.APPLY_100");
        else if (castle.iMyMercenary != 0)
            Toast("UI.MUNPA.MERCENARY.MESSAGE.APPLY_ALREADY");
        else if (guild != 0 && select is 1 or 2 && Hub.dicEnemyMunpaData.ContainsKey(side))
            Toast("UI.MUNPA.MERCENARY.MESSAGE.APPLY_ENEMY");
        else if (castle.iCastleID == 1 && guild != 0 && allyFights)
            Toast("UI.MUNPA.MERCENARY.MESSAGE.APPLY_TEAM_CANT");
        else if (Mercenaries.Recruits(castle))
            Toast("UI.MUNPA.MERCENARY.MESSAGE.APPLY_OCCUPTY_CANT");
        else
        {
            // Stored before the dialog opens, because the callback learns only the answer and
            // ChosenGuild needs the side.
            mySelect = select;
            Windows.ConfirmManager.SetConfirm_Check(
                DialogButtons.ConfirmOrCancel,
                $"{Mercenaries.Side(castle, select).strName} {Localized("UI.MUNPA.MERCENARY.MESSAGE.APPLY")}",
                Volunteer_ConfirmRecive
            );
        }
    }

    public void Volunteer_ConfirmRecive(bool bConfirm, bool bCheck)
    {
        // The guild is looked up only after a yes, and nothing is sent when the side has none. The
        // dialog's tick travels as 1 or 0 in the first value, which for a bid holds diamonds.
        if (bConfirm && ChosenGuild() is var guild and not 0)
            Network.CastleProcess(CastleRequest.Volunteer, CastleID, bCheck ? 1 : 0, 0, guild);
    }

    public void ClickVolunteerCancel(int select)
    {
        // No conditions are tested here; the row calls this only while its application is pending.
        mySelect = select;
        Windows.ConfirmManager.SetConfirm(
            DialogButtons.ConfirmOrCancel,
            Localized("UI.MUNPA.MERCENARY.MESSAGE.APPLY_CANCEL"),
            VolunteerCancel_ConfirmRecive
        );
    }

    public void VolunteerCancel_ConfirmRecive(bool bConfirm)
    {
        if (bConfirm && ChosenGuild() is var guild and not 0)
            Network.CastleProcess(CastleRequest.CancelVolunteering, CastleID, 0, 0, guild);
    }

    public void ClickWithdraw()
    {
        // Leaving needs three things: the player is hired at this castle, the list has been
        // fetched, and the player's own character is in it. If one is missing, no dialog opens.
        if (_CastleData is not { iMyMercenary: not 0 } castle)
            return;
        if (Hub.dic_Mercenary.GetValueOrDefault(castle.iCastleID) is not { } mercenaries)
            return;
        if (!mercenaries.Values.Any(one => one.uUnique == Hub.charUnique))
            return;

        // iMyMercenary 1 is the holder's side; any other value, 0 being excluded above, is taken
        // as the first challenger's.
        var side = Mercenaries.Side(castle, castle.iMyMercenary == 1 ? 1 : 2);
        uWithdrawMunpaUID = side.uMUnique;
        Windows.ConfirmManager.SetConfirm(
            DialogButtons.ConfirmOrCancel,
            $"{side.strName} {Localized("UI.MUNPA.MERCENARY.MESSAGE.LEAVE")}",
            Withdraw_ConfirmRecive
        );
    }

    public void Withdraw_ConfirmRecive(bool bConfirm)
    {
        if (bConfirm)
            Network.CastleProcess(CastleRequest.WithdrawVolunteer, CastleID, 0, 0, uWithdrawMunpaUID);
    }

    public void ClickReward()
    {
        if (_CastleData is not { iMyMercenary: not 0 } castle || Reward == 0)
            return;
        // Comparing with true also covers a castle without a reward list, where the expression is
        // null. The dialog opens only if the player's character is in the list.
        if (
            Hub.dic_MercenaryReward.GetValueOrDefault(castle.iCastleID)
                ?.Values.Any(one => one.uUnique == Hub.charUnique) != true
        )
            return;
        Windows.ConfirmManager.SetConfirm(
            DialogButtons.ConfirmOrCancel,
            Localized("UI.MUNPA.MERCENARY.MESSAGE.RECIVE"),
            Reward_ConfirmRecive
        );
    }

    public void Reward_ConfirmRecive(bool bConfirm)
    {
        if (bConfirm)
            Network.CastleProcess(CastleRequest.TakeMercenaryReward, CastleID);
    }

    /// <summary>
    /// Starts the view of hiring sides from "none": both rows hidden and the notice shown.
    /// SetRecruitMunpa removes the notice once a side is filled in.
    /// </summary>
    private void RecruitMunpaListInit()
    {
        MercenaryVolunteerObj_RecruitMunpa.Active = true;
        _holder.SetActive(false);
        _challenger.SetActive(false);
        _none.Active = true;
    }

    /// <summary>Each side that hires, but never the player's own.</summary>
    private void SetRecruitMunpaList()
    {
        RecruitMunpaListInit();
        if (_CastleData is not { } castle)
            return;
        // For a player without a guild both sides are allowed outright; otherwise guild 0 would
        // match a side whose guild is 0, and that row would be lost.
        var guild = Mercenaries.MyGuild;
        if (
            Hub.dic_MercenaryRecruit.ContainsKey(castle.iCastleID)
            && (guild == 0 || guild != Mercenaries.Holder(castle))
        )
            SetRecruitMunpa(_holder, 1, castle.iCastleID);
        // Both sides share one dictionary: the holder's call is under the castle's id and the
        // challenger's under that id plus ChallengerKey.
        var challengerKey = castle.iCastleID + Mercenaries.ChallengerKey;
        if (
            Hub.dic_MercenaryRecruit.ContainsKey(challengerKey)
            && (guild == 0 || guild != Mercenaries.FirstChallenger(castle))
        )
            SetRecruitMunpa(_challenger, 2, challengerKey);
    }

    /// <summary>
    /// Needs the castle and its row to be set and the key to be present; SetRecruitMunpaList checks
    /// this before calling.
    /// </summary>
    private void SetRecruitMunpa(ListItem_RecruitMunpa row, int select, int key)
    {
        var castle = _CastleData!;
        var recruitment = Hub.dic_MercenaryRecruit[key];
        var capacity = Mercenaries.Capacity(castle, _CastleInfo!, attacker: select == 2);
        // Only a holder with a capacity other than 150 and iDefenseSucCnt of at least 0 is named
        // the defence. With capacity 50, a count of 0 gives defence and -1 gives challenge; with
        // 150 even the holder is labelled as challenging.
        var camp =
            select != 1 || capacity == 150 || castle.iDefenseSucCnt < 0
                ? "UI.MUNPA.CASTLE.CHALLENGE"
                : "UI.MUNPA.CASTLE.DEFENSE";
        row.Set(select, recruitment, Mercenaries.Side(castle, select), capacity, Localized(camp));
        _none.Active = false;
    }

    private void SetMercenaryList()
    {
        if (_CastleData is not { } castle || _CastleInfo is not { } row)
            return;
        _list.SetActive(true);
        _list.ScrollListSet(castle.iCastleID, enum_MercenaryListType.Volunteer);
        // The capacity depends on the side, and iMyMercenary 2 is the one that attacks.
        var capacity = Mercenaries.Capacity(castle, row, attacker: castle.iMyMercenary == 2);
        var count = Hub.dic_Mercenary.GetValueOrDefault(castle.iCastleID)?.Count ?? 0;
        var text = Localized("UI.MERCERNARY_VOLUNTEER.COUNT", count, capacity);
        // State 1 offers leaving only while hiring is open; otherwise the footer gets 0.
        var state = Mercenaries.IsRecruiting(row) ? 1 : 0;
        // Outside 1 and 2 there is no side to name, so the list is shown and the footer is left
        // untouched.
        if (castle.iMyMercenary is not (1 or 2))
            return;
        var side = Mercenaries.Side(castle, castle.iMyMercenary);
        _list.SetBotUI(
            Bounty_Dia,
            Bounty_Coin,
            text,
            Localized("UI.MERCERNARY_VOLUNTEER.LEAVE"),
            state,
            side.strName,
            side.iMarkIDX
        );
    }

    private void SetRewardList()
    {
        if (_CastleData is not { } castle)
            return;
        _list.SetActive(true);
        _list.ScrollListSet(castle.iCastleID, enum_MercenaryListType.Reward);
        var count = Hub.dic_MercenaryReward.GetValueOrDefault(castle.iCastleID)?.Count ?? 0;
        // The footer names the guild recorded on the castle itself, without regard to the side the
        // player fought for.
        var holder = castle.m_MunpaSimpleInfo;
        // State 2 marks a reward that waits to be claimed and 0 that there is none, where the list
        // of mercenaries uses 1 and 0.
        _list.SetBotUI(
            Bounty_Dia,
            Bounty_Coin,
            Localized("UI.MERCERNARY_RECRUIT.COUNT").Replace("$", $"{count}"),
            Localized("UI.QUEST.RECEIVE_REWARD"),
            Reward != 0 ? 2 : 0,
            holder.strName,
            holder.iMarkIDX
        );
    }

    /// <summary>The chosen side's guild, read afresh from the castle; 0 when it has none.</summary>
    private uint ChosenGuild() =>
        Hub.dic_Castle.GetValueOrDefault(CastleID) is { } castle
            ? Mercenaries.Side(castle, mySelect == 1 ? 1 : 2).uMUnique
            : 0;

    protected override Node Build() =>
        Kit.Layer(
            Kit.Column(
                    Kit.Text("UI.MERCERNARY_VOLUNTEER.TITLE", Theme.Subheading).OneLine(),
                    Kit.View(out _holder, active: false),
                    Kit.View(out _challenger, active: false),
                    Kit.Text("UI.MERCERNARY_VOLUNTEER.NONE", Theme.Quiet).Ref(out _none)
                )
                .Gap(2 * Theme.Unit)
                .Stretch()
                .Hidden()
                .Ref(out MercenaryVolunteerObj_RecruitMunpa),
            Kit.View(out _list, active: false).Stretch()
        );

    private MercenaryVolunteerContainer Built()
    {
        EnsureBuilt();
        return this;
    }
}

/// <summary>A side that hires: its guild, its camp, how many it has and may have, its bounty, and the apply button.</summary>
public sealed class ListItem_RecruitMunpa : View
{
    private Image Image_MunpaMark = null!;
    private Label Text_MunpaName = null!;
    private Label Text_Camp = null!;
    private Label Text_RecruitCnt = null!;
    private Label Text_Bounty_Dia = null!;
    private Label Text_Bounty_Coin = null!;
    private Node Button_Type1_Join = null!;
    private Label Text_Join = null!;

    /// <summary>
    /// The side this row stands for, 1 or 2, handed back to the page on a click.
    /// </summary>
    public int select { get; private set; }
    public int iRequestMercenary { get; private set; }

    public string CountText => Text_RecruitCnt.Text;
    public string CampText => Text_Camp.Text;
    public string JoinText => Text_Join.Text;

    public void Set(
        int side,
        class_MercenaryRecruitList recruitment,
        class_MunpaSimpleInfo guild,
        int capacity,
        string camp
    )
    {
        EnsureBuilt();
        // A request other than 0 means the player has already applied here, so the button offers
        // to cancel.
        var pending = recruitment.iRequestMercenary != 0;
        Button_Type1_Join.Wear(pending ? ButtonSprites.Lesser : ButtonSprites.Main);
        Text_Join.Text = Localized(pending ? "UI.MUNPA.RECRUIT.APPLY_CANCEL" : "UI.MUNPA.RECRUIT.APPLY");
        SetActive(true);
        (select, iRequestMercenary) = (side, recruitment.iRequestMercenary);
        // Without an icon for the mark the image is left as it is.
        if (Windows.GetMunpaIcon(guild.iMarkIDX) is { } mark)
            Image_MunpaMark.Sprite = mark;
        Text_MunpaName.Text = guild.strName;
        Text_RecruitCnt.Text = $"{recruitment.iMercenaryCnt} / {capacity}";
        // The final 0 in the format keeps an empty bounty visible: 0 gives "0", and 1234567 gives
        // "1,234,567" where the culture groups with commas.
        Text_Bounty_Dia.Text = recruitment.iBounty_Dia.ToString("#,##0");
        Text_Bounty_Coin.Text = recruitment.iBounty_Coin.ToString("#,##0");
        Text_Camp.Text = camp;
    }

    /// <summary>
    /// Uses the same field that set the button's text, so the action agrees with what the button
    /// says; without a page above, the click does nothing.
    /// </summary>
    public void ClickListItem()
    {
        var page = Node.FindAbove<MercenaryVolunteerContainer>();
        if (iRequestMercenary != 0)
            page?.ClickVolunteerCancel(select);
        else
            page?.ClickVolunteer(select);
    }

    /// <summary>
    /// The button's text is built as a label of its own, because Set switches it between applying
    /// and cancelling. Rich is turned off for the guild's name, the one label here that shows a
    /// name.
    /// </summary>
    protected override Node Build() =>
        Kit.ListRow(
                Kit.Icon(out Image_MunpaMark, 72),
                Kit.Column(
                        Kit.Text(out Text_MunpaName, Theme.Strong).OneLine(),
                        Kit.Text(out Text_Camp, Theme.Quiet).OneLine()
                    )
                    .Grow(),
                Kit.Text(out Text_RecruitCnt).OneLine().Centered().Width(160),
                Kit.Currency(out Text_Bounty_Dia, "Goods_01"),
                Kit.Currency(out Text_Bounty_Coin, "Goods_00"),
                Kit.Button(ClickListItem, ButtonKind.Primary, Kit.Text(out Text_Join).OneLine())
                    .Ref(out Button_Type1_Join)
            )
            .Height(112)
            .Also(_ => Text_MunpaName.Rich = false);
}
