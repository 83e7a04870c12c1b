/*
 * Fills and draws the guild lists that share one list control: recruiting guilds, ranking, search
 * results, applications and members. A button or a scroll sends a request through Network;
 * SetMunpaListData takes the reply, stores it in the dictionary for its kind, and Rows turns the
 * dictionary of the present tab into lines. Joining keeps its guild in uApplyUnique, set by
 * ClickMunpaBtn and read back by Applied or ApplicationCancelled. ListPage must have built the
 * controls before the other methods touch them.
 */
namespace Sorvan.Client;

/// <summary>A line of the guild window's shared list: a guild with its rank, or a member.</summary>
public sealed record MunpaRow(MunpaData? Guild, MunpaMemberData? Member, int Rank, bool Mine);

// The lists of guilds: the recruiting guilds, the ranking, a search in either, and the player's applications.
public sealed partial class MunpaUIContainer
{
    /// <summary>
    /// Guilds in one page of the ranking. Offsets count in guilds, so the third page starts at 40,
    /// and RankingMost / RankingPage gives the most pages fetched, five.
    /// </summary>
    private const int RankingPage = 20;
    private const int RankingMost = 100;

    private RecyclingList<ListItem_Munpa, MunpaRow> _List = null!;
    private Node _SearchBar = null!;
    private Node _RecruitBar = null!;
    private Node _RankingBar = null!;
    private Node _MemberBar = null!;
    private Node Button_Refresh_Rank = null!;
    private InputField _SearchField = null!;
    private Toggle OnlyFreeJoinCheckmark = null!;

    private bool OnlyFreeJoin => OnlyFreeJoinCheckmark.IsOn;

    /// <summary>
    /// While the flag is set, a search reply goes to the ranking's dictionary and a ranking reply
    /// replaces what is there. A ranking reply clears the flag again; a search reply leaves it set.
    /// </summary>
    public void SetbRankSearch(bool value) => bRankSearch = value;

    /// <summary>
    /// Takes one reply into its dictionary and redraws. For the ranking, iSetting is read as the
    /// offset of the page: 0 for the first, 20 for the second. The parameter _List hides the field
    /// of that name, so the control is reached as this._List.
    /// </summary>
    public void SetMunpaListData(int type, MunpaList[] _List, int iTotalMunpaCount, int iSetting)
    {
        var kind = (MunpaListRequest)type;
        // The guard on the first arm covers both kinds. A search goes to the ranking if
        // bRankSearch is set and otherwise falls through to the recruiting guilds; a ranking page
        // lands in the ranking either way.
        var target = kind switch
        {
            MunpaListRequest.Ranking or MunpaListRequest.Search when bRankSearch => dicRankMunpaData,
            MunpaListRequest.Ranking => dicRankMunpaData,
            MunpaListRequest.AppliedTo => dicApplyMunpaData,
            _ => dicRecruitMunpaData,
        };
        // A reply replaces its dictionary, except for a further page of the plain ranking: one at
        // offset 20 is added to the twenty guilds already held.
        if (kind != MunpaListRequest.Ranking || bRankSearch || iSetting == 0)
            target.Clear();
        // The first page restarts the ranking's wait; later pages and a refresh made with
        // bRankSearch leave it alone. This test must come before the flag is reset below.
        if (kind == MunpaListRequest.Ranking && !bRankSearch && iSetting == 0)
            fRankCheckTime = Time.Now + fCheckWaitTime_100;

        // An id of 0 is no guild and is skipped. TryAdd keeps the first entry of an id, so a guild
        // that turns up on two pages neither throws nor shows twice.
        foreach (var entry in _List.Where(entry => entry.uMUnique != 0))
            target.TryAdd(entry.uMUnique, Listed(entry));
        if (kind == MunpaListRequest.Ranking)
            bRankSearch = false;

        // A further page of the ranking goes on below, where the player has scrolled to.
        if (kind == MunpaListRequest.Ranking && iSetting > 0)
            this._List.Refresh(Rows());
        else
            SetMunpaList();

        // A search is one page; one that found nothing leaves the diplomacy list as it was.
        if (kind == MunpaListRequest.Search && bRankSearch && MunpaDiplomacyCon.IsShown && dicRankMunpaData.Count > 0)
        {
            // The flag is still set here because a search reply does not reset it; that is how a
            // ranking search is told from a recruiting one.
            MunpaDiplomacyCon.SetRankMunpaData(dicRankMunpaData);
            MunpaDiplomacyCon.Refresh();
        }

        // Rounds up: 45 guilds make (45 + 19) / 20 = 3 pages. No guilds make 0 pages, and then the
        // first reply already counts as the last.
        var pages = (iTotalMunpaCount + RankingPage - 1) / RankingPage;
        if (kind == MunpaListRequest.Ranking && MunpaDiplomacyCon.IsShown)
        {
            // The diplomacy list reads the whole ranking, so it fetches page after page until the last.
            if (iSetting / RankingPage + 1 >= Math.Min(pages, RankingMost / RankingPage))
            {
                // The last page is in. With 45 guilds, offset 40 gives 40 / 20 + 1 = 3, which
                // reaches the 3 pages; with 300 guilds the cap of 5 pages ends it at offset 80.
                MunpaDiplomacyCon.SetRankMunpaData(dicRankMunpaData);
                MunpaDiplomacyCon.Refresh();
            }
            else
            {
                // The number of guilds held serves as the next offset. Its reply is handled by
                // this method again, so the pages load one after another.
                Network.GetMunpaList(MunpaListRequest.Ranking, dicRankMunpaData.Count);
            }
        }
    }

    /// <summary>Draws the shared list for the present tab.</summary>
    public void SetMunpaList()
    {
        // The choice is dropped before drawing, so that no member's line comes up with its buttons
        // open.
        SetSelectedListItemMember(null);
        _List.Show(Rows());
    }

    public void MunpaSearch()
    {
        // A blank search sends nothing. The recruiting search passes the free-join filter along,
        // the ranking search passes 0.
        var text = _SearchField.Text.Trim();
        if (text.Length == 0)
            return;
        if (UIType == (int)MunpaUIType.Recruit)
        {
            Network.GetMunpaList(MunpaListRequest.Search, OnlyFreeJoin ? 1 : 0, text);
        }
        else if (UIType is (int)MunpaUIType.Rank or (int)MunpaUIType.Rank2)
        {
            // Must be set before the reply is handled: its kind says no more than that it is a
            // search, and without the flag the guilds would land among the recruiting ones.
            bRankSearch = true;
            Network.GetMunpaList(MunpaListRequest.Search, 0, text);
        }
    }

    public void ClickRefreshRank()
    {
        // With text in the field, a refresh repeats the search instead of loading the ranking.
        if (_SearchField.Text.Trim().Length > 0)
        {
            MunpaSearch();
            return;
        }
        // With the flag set, the reply replaces the ranking without restarting fRankCheckTime, and
        // then clears the flag.
        bRankSearch = true;
        Network.GetMunpaList(MunpaListRequest.Ranking);
    }

    public void RecruitMunpaRefresh() => Network.GetMunpaList(MunpaListRequest.Recruiting, OnlyFreeJoin ? 1 : 0);

    public void ClickOnlyFreeJoin()
    {
        // Rows applies the filter to the guilds already held, so a flip of the toggle needs a
        // redraw and no request.
        if (dicRecruitMunpaData.Count > 0)
            SetMunpaList();
    }

    /// <summary>Pulling the ranking past its end fetches the next page of twenty, up to a hundred guilds.</summary>
    public void OnDragScroll()
    {
        var count = dicRankMunpaData.Count;
        if (Hub.playerControl.uinetworkLock != UILock.None)
            return;
        // A count that is no multiple of twenty means the last page came short and nothing
        // follows. So 40 asks for the page at 40, while 0, 47 and 100 ask for nothing.
        if (UIType == (int)MunpaUIType.Rank && count > 0 && count != RankingMost && count % RankingPage == 0)
            Network.GetMunpaList(MunpaListRequest.Ranking, count);
    }

    public bool IsFederationMember(uint iMunpaUnique) => Hub.IsMyFederation(iMunpaUnique);

    /// <summary>The main button of a guild's row: join, apply, cancel an application, or name it an enemy.</summary>
    public void ClickMunpaBtn(uint unique, int set, string name)
    {
        // Kept beyond this call: the confirm callbacks read it when the player answers, and
        // Applied and ApplicationCancelled read it afterwards.
        uApplyUnique = unique;
        // Inside a guild the button never joins or applies. It names an enemy, from the Rank2 tab
        // and for a master or vice master; otherwise the click does nothing.
        if (InGuild)
        {
            if (UIType == (int)MunpaUIType.Rank2 && Leads)
                AskEnemy(unique, name, countsEnemies: true);
            return;
        }

        // In the list of applications the button withdraws at once, without a dialog.
        if (UIType == (int)MunpaUIType.ApplyList)
        {
            Network.MunpaProcess(unique, MunpaRequest.WithdrawApplication);
            return;
        }
        if (UIType is not ((int)MunpaUIType.Recruit or (int)MunpaUIType.Rank))
            return;

        // A set of 0 needs a plain confirmation. Any other value asks for a message to send along,
        // unless dicApplyMunpaData already holds the guild.
        if (set == 0)
            Windows.ConfirmManager.SetConfirm(
                DialogButtons.ConfirmOrCancel,
                name + Localized("SYSTEM.MUNPA.JOIN_MUNPA"),
                OnConfirm(() => Network.MunpaProcess(uApplyUnique, MunpaRequest.Apply)),
                Localized("UI.MUNPA.JOIN")
            );
        else if (dicApplyMunpaData.ContainsKey(unique))
            Tell(Localized("SYSTEM.MUNPA.ALREADY_JOIN"));
        else
            Windows.ConfirmManager.SetConfirm_Input(
                DialogButtons.ConfirmOrCancel,
                name + Localized("SYSTEM.MUNPA.JOIN_MUNPA"),
                (confirmed, message) =>
                {
                    if (confirmed)
                        Network.MunpaProcess(uApplyUnique, MunpaRequest.Apply, strMsg: message);
                },
                Localized("UI.MUNPA.APPLY_JOIN")
            );
    }

    public void MunpaIntroView(uint unique) => Network.MunpaIntroView(unique);

    public void OpenMunpaIntro(string name, string intro) =>
        Windows.ConfirmManager2.SetConfirm(
            DialogButtons.ConfirmOnly,
            intro,
            null,
            name,
            Localized("UI.MUNPA.INTRODUCTION")
        );

    /// <summary>
    /// Adds the guild to the held applications, so that ClickMunpaBtn can refuse a second one
    /// without fetching the list again. The guild is looked up among the recruiting ones first,
    /// then in the ranking; found in neither, it is not added. The ContainsKey test matters because
    /// Add throws on an id already there.
    /// </summary>
    private void Applied()
    {
        Tell(Localized("SYSTEM.MUNPA.APPLY_JOIN"));
        if (dicApplyMunpaData.ContainsKey(uApplyUnique))
            return;
        if (
            (dicRecruitMunpaData.GetValueOrDefault(uApplyUnique) ?? dicRankMunpaData.GetValueOrDefault(uApplyUnique)) is
            { } guild
        )
            dicApplyMunpaData.Add(uApplyUnique, guild);
    }

    /// <summary>
    /// Removes the guild before the tab is reopened, so that the reopened list no longer has it to
    /// draw.
    /// </summary>
    private void ApplicationCancelled()
    {
        dicApplyMunpaData.Remove(uApplyUnique);
        if (UIType == (int)MunpaUIType.ApplyList)
            TabClick((int)MunpaUIType.ApplyList);
    }

    /// <summary>
    /// Turns a network entry into the guild data the window uses. Three numbers share uMunpaInfo:
    /// level in the low 8 bits, member count in the next 8, set in the 4 bits from 16. For example,
    /// 0x11E05 holds level 5, 30 members and set 1.
    /// </summary>
    private static MunpaData Listed(MunpaList entry) =>
        new()
        {
            iFederationMark = entry.iFederationMark,
            iFederationUnique = entry.iFederationUnique,
            strFederationName = entry.strFederationname,
            munpaUnique = entry.uMUnique,
            name = entry.name,
            masterName = entry.masterName,
            intro = entry.intro,
            markIDX = entry.markIDX,
            exp = entry.ui64Exp,
            CastleBattleExp = entry.ui64CastleBattleExp,
            lv = (int)Hub.GetOut_InBits(entry.uMunpaInfo, 0xFF, 0),
            memberCnt = (int)Hub.GetOut_InBits(entry.uMunpaInfo, 0xFF, 8),
            set = (int)Hub.GetOut_InBits(entry.uMunpaInfo, 0xF, 16),
        };

    /// <summary>
    /// Gives the present tab's lines as queries that run when the list reads them. A guild's number
    /// is its position in the dictionary, so ranks are right as long as the guilds stand there in
    /// ranking order.
    /// </summary>
    private IEnumerable<MunpaRow> Rows()
    {
        switch ((MunpaUIType)UIType)
        {
            case MunpaUIType.Recruit:
                // An application guild under the only-free filter is skipped, and its rank with it.
                return dicRecruitMunpaData
                    .Values.Select((guild, i) => new MunpaRow(guild, null, i, false))
                    .Where(row => !OnlyFreeJoin || row.Guild!.set != 1);
            case MunpaUIType.Rank:
                // Positions start at 0 and ranks at 1: the guild at index 20, first of the second
                // page, shows as 21.
                return dicRankMunpaData.Values.Select((guild, i) => new MunpaRow(guild, null, i + 1, false));
            case MunpaUIType.ApplyList:
                return dicApplyMunpaData.Values.Select((guild, i) => new MunpaRow(guild, null, i, false));
            case MunpaUIType.Rank2:
                // The player's own guild leads with its rank from uMyMunpaRank and is marked as
                // his; without guild data that line is left out.
                IEnumerable<MunpaRow> own = MyMunpaData is null ? [] : [new(MyMunpaData, null, uMyMunpaRank, true)];
                return own.Concat(
                    dicRankMunpaData.Values.Select((guild, i) => new MunpaRow(guild, null, i + 1, false))
                );
            case MunpaUIType.Member:
                // This is the dictionary's order and ignores a chosen sort, which RedrawMembers
                // respects.
                return dicMunpaMemberData.Values.Select(member => new MunpaRow(null, member, 0, false));
            default:
                return [];
        }
    }

    /// <summary>
    /// Opens the list page with the bars asked for and hides the rest. _RecruitBar and
    /// Button_Refresh_Rank sit inside _SearchBar, so they need search to be true as well to be
    /// seen.
    /// </summary>
    private void ShowList(bool search = false, bool recruit = false, bool ranking = false, bool members = false)
    {
        _ListPage.Active = true;
        _SearchBar.Active = search;
        _RecruitBar.Active = recruit;
        _RankingBar.Active = ranking;
        Button_Refresh_Rank.Active = ranking;
        _MemberBar.Active = members;
        // The text and lines of the tab before are emptied, so that they do not stay under the new
        // tab's headings until its data is drawn.
        _SearchField.SetSilently("");
        _List.Show([]);
    }

    /// <summary>
    /// Builds the page and sets the fields on the way, through assignments and out parameters. The
    /// scroll handler is attached in Also because _List is null until Kit.List has run. Heading
    /// widths come from ListItem_Munpa, which keeps them in step with the rows.
    /// </summary>
    private Node ListPage() =>
        Kit.Column(
                _SearchBar = Kit.Row(
                    Kit.Field(out _SearchField, "UI.MUNPA.SEARCH.HINT", DEFINE.MAX_MUNPA_NAME - 1).Grow(),
                    Kit.Button("UI.MUNPA.SEARCH", MunpaSearch, ButtonKind.Primary),
                    _RecruitBar = Kit.Row(
                        Kit.Toggle(out OnlyFreeJoinCheckmark, "UI.MUNPA.ONLY_FREE_JOIN", _ => ClickOnlyFreeJoin()),
                        Kit.Button("UI.MUNPA.REFRESH", RecruitMunpaRefresh)
                    ),
                    Button_Refresh_Rank = Kit.Button("UI.MUNPA.REFRESH", ClickRefreshRank)
                ),
                _RankingBar = Kit.ListRow(
                        Kit.Text("UI.MUNPA.HEAD.RANK", Theme.Caption).Centered().Width(ListItem_Munpa.RankWidth),
                        Kit.Space(72),
                        Kit.Text("UI.MUNPA.HEAD.GUILD", Theme.Caption).Grow(),
                        Kit.Text("UI.MUNPA.HEAD.MEMBERS", Theme.Caption).Centered().Width(ListItem_Munpa.CountWidth),
                        Kit.Text("UI.MUNPA.HEAD.EXP", Theme.Caption).Width(ListItem_Munpa.ExpWidth),
                        Kit.Text("UI.MUNPA.HEAD.FEDERATION", Theme.Caption).Width(ListItem_Munpa.FederationWidth),
                        Kit.Space(ListItem_Munpa.ButtonsWidth)
                    )
                    // As far in as the rows' own columns, which fill their cards: the well's margin and the list's,
                    // and on the right the room of the list's bar as well.
                    .AlongList(2.5f * Theme.Unit, Theme.Unit)
                    .Height(48),
                _MemberBar = MemberSortBar(),
                Kit.Well(Kit.List(out _List, (row, item) => row.Show(item), emptyKey: "UI.MUNPA.LIST.EMPTY").Grow())
                    .Grow()
            )
            .Also(_ => _List.PulledPastEnd += OnDragScroll);
}
