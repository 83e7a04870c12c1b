/*
 * Fetches and shows alliances page by page, and lets a guild apply to one or withdraw. Opening,
 * searching and refreshing ask the server for page 1; replies come in through
 * ClearRankMunpaDataList or AddRankMunpaDataList, and Receive stores the page numbers, extends
 * Records and passes them to the recycling list. That list reports each index it draws back to
 * Paged, which requests the next page at the end of what is loaded. Each row fills itself from a
 * record and chooses its action from the player's own alliance and the record's setting.
 */
namespace Sorvan.Client;

/// <summary>
/// A list of all alliances, fetched a page at a time as it is scrolled, and searchable by name. The alliance list and
/// the diplomacy search differ only in their rows and their frames.
/// </summary>
public abstract class FederationPagesCon<TRow> : View
    where TRow : View, IFederationListRow, new()
{
    /// <summary>
    /// Serves both as the cap on entries taken from one reply and as the divisor in Paged, so it
    /// has to agree with the number of entries the server puts on a page.
    /// </summary>
    public const int PageSize = DEFINE.MAX_FEDERATION_LIST;

    /// <summary>
    /// This and the search field are assigned by Rows and SearchBar. A derived panel's Build must
    /// call both, or Open will meet null references.
    /// </summary>
    protected FederationPageList<TRow> _List = null!;
    protected InputField _InputFiled_Search = null!;

    /// <summary>
    /// Grows with each appended page and is emptied only when a first page arrives. It outlives
    /// Close, so reopening can show the former result while the new one is on its way.
    /// </summary>
    public List<FederationListInfo> Records { get; } = [];

    /// <summary>
    /// The page number of the last reply received, not of the last request sent; only Receive
    /// changes it.
    /// </summary>
    public int _iCurRequestedPage { get; private set; }

    /// <summary>
    /// Before the first reply this and the current page are both 0. Being equal, they keep Paged
    /// from asking for anything.
    /// </summary>
    public int _iLastPage { get; private set; }

    /// <summary>
    /// Asks for the unfiltered first page and empties the search box to match it, then shows the
    /// records already held until the reply replaces them.
    /// </summary>
    public void Open()
    {
        SetActive(true);
        Network.SendFederationProcess(FederationRequest.Search, 0, 1);
        Init();
        _List.Show(Records);
    }

    public void Close() => SetActive(false);

    /// <summary>Empties the search without telling its listeners.</summary>
    public void Init() => _InputFiled_Search.SetSilently("");

    /// <summary>
    /// For the first page of a new result. If that page came through AddRankMunpaDataList instead,
    /// its records would be added below those of the former search.
    /// </summary>
    public void ClearRankMunpaDataList(SP_FEDERATION_INFO_LIST page) => Receive(page, fromTheTop: true);

    /// <summary>
    /// For later pages, which must arrive in order, since records are placed by arrival and not by
    /// page number.
    /// </summary>
    public void AddRankMunpaDataList(SP_FEDERATION_INFO_LIST page) => Receive(page, fromTheTop: false);

    /// <summary>
    /// An empty box sends nothing; ClickRefreshSearch is the way back to the full list.
    /// </summary>
    public void SearchFederationName()
    {
        if (_InputFiled_Search.Text.Length > 0)
            Network.SendFederationProcess(FederationRequest.Search, 0, 1, _InputFiled_Search.Text);
    }

    /// <summary>
    /// Repeats the search for the text now in the box, or asks for the full list when it is empty,
    /// starting from page 1 either way.
    /// </summary>
    public void ClickRefreshSearch()
    {
        if (_InputFiled_Search.Text.Length == 0)
            Network.SendFederationProcess(FederationRequest.Search, 0, 1);
        else
            SearchFederationName();
    }

    /// <summary>Drawing the last record of the last page received asks for the next page, until it comes.</summary>
    public void Paged(int index)
    {
        // The division is whole-number. Were PageSize 20, then with page 1 loaded index 18 gives
        // 19 / 20 = 0 and asks nothing, while index 19 gives 20 / 20 = 1 and asks for page 2. Once
        // page 2 is in, the trigger moves to index 39. This counts on each page before the last
        // being full. Drawing the same record again before the reply repeats the request.
        if (_iCurRequestedPage == (index + 1) / PageSize && _iCurRequestedPage != _iLastPage)
            Network.SendFederationProcess(FederationRequest.Search, 0, _iCurRequestedPage + 1, _InputFiled_Search.Text);
    }

    protected Node SearchBar() =>
        Kit.Row(
            Kit.Field(out _InputFiled_Search, "UI.FEDERATION.SEARCH.HINT", DEFINE.MAX_FEDERATION_NAME - 1).Grow(),
            Kit.Button("UI.FEDERATION.SEARCH", SearchFederationName, ButtonKind.Primary),
            Kit.IconButton("Icon_Refresh", ClickRefreshSearch)
        );

    /// <summary>
    /// Connects the drawing to Paged; without this link just the first page would ever be loaded.
    /// </summary>
    protected Node Rows() => Kit.View(out _List).Also(_ => _List.Drawn = Paged).Grow();

    private void Receive(SP_FEDERATION_INFO_LIST page, bool fromTheTop)
    {
        (_iCurRequestedPage, _iLastPage) = (page.i32CurPage, page.i32LastPage);
        if (fromTheTop)
            Records.Clear();
        // Entries with id 0 are empty places in the page and are left out, so a short page adds
        // fewer than PageSize records.
        foreach (var entry in page.stInfoList.Take(PageSize).Where(entry => entry.i32FederationUnique != 0))
            Records.Add(
                new()
                {
                    i32FederationUnique = entry.i32FederationUnique,
                    i32Mark = entry.i32Mark,
                    i32Level = entry.i32Level,
                    i32Exp = entry.i32Exp,
                    i32MunpaCount = entry.i32MunpaCount,
                    i32MemberCount = entry.i32MemberCount,
                    i32Rank = entry.i32Rank,
                    i32Setting = entry.i32Setting,
                    wcName = entry.wcName,
                    wcCentralMunpaMasterName = entry.wcCentralMunpaMasterName,
                    wcProduceMsg = entry.wcProduceMsg,
                }
            );
        // A new result is shown afresh, while an appended page leaves the earlier records at their
        // indexes and only refreshes the list.
        if (fromTheTop)
            _List.Show(Records);
        else
            _List.Refresh(Records);
    }
}

/// <summary>A row of an alliance list.</summary>
public interface IFederationListRow
{
    /// <summary>
    /// Rows are recycled, so one row receives many records in turn. An implementation must
    /// overwrite whatever the former record set, including what was shown or hidden.
    /// </summary>
    void SetData(FederationListInfo info);
}

/// <summary>The recycling list of the alliance lists, which tells its panel what it drew.</summary>
public sealed class FederationPageList<TRow> : RecyclingList<TRow, FederationListInfo>
    where TRow : View, IFederationListRow, new()
{
    public FederationPageList() => (EmptyKey, RowCount) = ("UI.FEDERATION.LIST.NONE", 12);

    public Action<int>? Drawn { get; set; }

    protected override void Draw(TRow row, FederationListInfo item, int index)
    {
        // The row is filled before its index is reported. With no listener set, the list simply
        // draws.
        row.SetData(item);
        Drawn?.Invoke(index);
    }
}

/// <summary>How a listed alliance stands to the own one; the allies are looked through first.</summary>
public static class FederationRelations
{
    /// <summary>
    /// These numbers end the text keys UI.FEDERATION.RELATION_TYPE_0 to _2, so they must stay in
    /// step with the texts.
    /// </summary>
    public const int NONE = 0;
    public const int ALLIANCE = 1;
    public const int ENEMY = 2;

    /// <summary>
    /// Searches Hub's lists on each call, so a changed relation shows at the next draw. The own
    /// alliance gets no special answer; SetApplyBtnCon sorts it out before asking.
    /// </summary>
    public static int Of(int federation) =>
        Hub._list_FederationAlliance.Exists(relation => relation.i32FederationUnique == federation) ? ALLIANCE
        : Hub._list_FederationEnemy.Exists(relation => relation.i32FederationUnique == federation) ? ENEMY
        : NONE;
}

/// <summary>Every alliance, through which a guild in none applies to one and a member sees where others stand.</summary>
public sealed class FederationListCon : FederationPagesCon<ListItem_FederationRank>
{
    protected override Node Build() => Kit.Column(SearchBar(), Kit.Well(Rows()).Grow()).Stretch();
}

/// <summary>One alliance of the list, with what the own guild can do about it.</summary>
public sealed class ListItem_FederationRank : View, IFederationListRow
{
    private Label _Text_Rank = null!;
    private Image _Image_FederationMark = null!;
    private Label _Text_FederationName = null!;
    private Label _Text_FederationLeader = null!;
    private Label _Text_FederationFame = null!;
    private Label _Text_FederationMunpaCnt = null!;
    private Label _Text_FederationMemberCnt = null!;
    private Label _Text_FederationExp = null!;
    private Label _Text_FederationInfo = null!;
    private Label _Text_FederationRelation = null!;
    private Node _Image_ApplyBtn = null!;
    private Node _Text_CantApply = null!;
    private Node _Image_CancelApplyBtn = null!;

    /// <summary>
    /// The record drawn last, which the click handlers act on. It is null until the first SetData,
    /// and clicks then do nothing.
    /// </summary>
    public FederationListInfo? _FederationData { get; private set; }

    public void SetData(FederationListInfo info)
    {
        _FederationData = info;
        _Text_Rank.Text = $"{info.i32Rank}";
        _Image_FederationMark.Sprite = Windows.GetMunpaIcon(info.i32Mark);
        _Text_FederationName.Text = info.wcName;
        _Text_FederationLeader.Text = info.wcCentralMunpaMasterName;
        _Text_FederationFame.Text = Localized("UI.FEDERATION.FAME.VALUE").Replace("$", $"{info.i32Level}");
        // The guild limit comes from the level table. A level missing there gives 0, so three
        // guilds would read 3/0.
        var allowed =
            Tables
                .Get<TextData_FederationLevelInfo>()
                .m_dicTextData_FederationLevelInfo.GetValueOrDefault(info.i32Level)
                ?.iMunpaCount
            ?? 0;
        _Text_FederationMunpaCnt.Text = $"{info.i32MunpaCount}/{allowed}";
        _Text_FederationMemberCnt.Text = $"{info.i32MemberCount}";
        _Text_FederationExp.Text = info.i32Exp.Grouped();
        _Text_FederationInfo.Text = info.wcProduceMsg;
        SetApplyBtnCon(info);
    }

    public void ClickApply()
    {
        if (_FederationData is { } info)
            Network.SendFederationProcess(FederationRequest.Apply, info.i32FederationUnique);
    }

    public void ClickCancelApply()
    {
        if (_FederationData is { } info)
            Network.SendFederationProcess(FederationRequest.CancelApplication, info.i32FederationUnique);
    }

    public void ClickFederationInfo()
    {
        if (_FederationData is { } info)
            Windows.MunpaUIContainer.FederationContaner._FederationBelongMunpaCon.Open(info.i32FederationUnique);
    }

    /// <summary>
    /// Hides all four displays first, since a recycled row may still show the former record's, and
    /// then switches on at most one. A player in an alliance sees how the listed one stands to it,
    /// or nothing on its own row; a player in none gets the choice made by i32Setting.
    /// </summary>
    private void SetApplyBtnCon(FederationListInfo info)
    {
        _Image_ApplyBtn.Active = _Text_CantApply.Active = _Image_CancelApplyBtn.Active = false;
        _Text_FederationRelation.Node.Active = false;
        // An id of 0 means that the player is in no alliance.
        var own = Hub._federationInfo.iFederationUnique;
        if (own != 0)
        {
            if (info.i32FederationUnique == own)
                return;
            _Text_FederationRelation.Node.Active = true;
            _Text_FederationRelation.Text = Localized(
                $"UI.FEDERATION.RELATION_TYPE_{FederationRelations.Of(info.i32FederationUnique)}"
            );
            return;
        }
        // 0 offers the application, 1 says that applying is not possible, and 2 offers to
        // withdraw. Other values leave the space empty.
        switch (info.i32Setting)
        {
            case 0:
                _Image_ApplyBtn.Active = true;
                break;
            case 1:
                _Text_CantApply.Active = true;
                break;
            case 2:
                _Image_CancelApplyBtn.Active = true;
                break;
        }
    }

    /// <summary>
    /// The two buttons and the two texts of the action area are stretched over the same space, so
    /// no more than one of them may be active at a time.
    /// </summary>
    protected override Node Build() =>
        Kit.ListRow(
                Kit.Text(out _Text_Rank, Theme.Heading).OneLine().Centered().Width(72),
                Kit.Icon(out _Image_FederationMark, 72),
                Kit.Column(
                        Kit.Row(
                            Kit.Text(out _Text_FederationName, Theme.Strong).OneLine(),
                            Kit.Text(out _Text_FederationFame, Theme.Quiet).OneLine()
                        ),
                        Kit.Text(out _Text_FederationInfo, Theme.Caption).OneLine()
                    )
                    .Grow(),
                Kit.Column(
                        Kit.Text(out _Text_FederationLeader, Theme.Small).OneLine(),
                        Kit.Text(out _Text_FederationExp, Theme.Caption).OneLine()
                    )
                    .Width(220),
                Kit.Column(
                        Kit.Row(
                            Kit.Text("UI.FEDERATION.LIST.GUILDS", Theme.Caption).OneLine(),
                            Kit.Text(out _Text_FederationMunpaCnt, Theme.Small).OneLine()
                        ),
                        Kit.Row(
                            Kit.Text("UI.FEDERATION.LIST.MEMBERS", Theme.Caption).OneLine(),
                            Kit.Text(out _Text_FederationMemberCnt, Theme.Small).OneLine()
                        )
                    )
                    .Width(140),
                Kit.IconButton("Icon_Info", ClickFederationInfo),
                new Node("Actions")
                    .With(
                        Kit.Button("UI.FEDERATION.APPLY", ClickApply, ButtonKind.Primary)
                            .Stretch()
                            .Ref(out _Image_ApplyBtn),
                        Kit.Text("UI.FEDERATION.CANT_APPLY", Theme.Quiet).Centered().Stretch().Ref(out _Text_CantApply),
                        Kit.Button("UI.FEDERATION.CANCEL_APPLY", ClickCancelApply)
                            .Stretch()
                            .Ref(out _Image_CancelApplyBtn),
                        Kit.Text(out _Text_FederationRelation, Theme.Strong).Centered().Stretch()
                    )
                    .Size(240, Theme.ControlHeight)
            )
            .Height(110)
            .Also(_ => _Text_FederationName.Rich = _Text_FederationInfo.Rich = false);
}
