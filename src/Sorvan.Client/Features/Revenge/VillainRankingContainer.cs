/*
 * Shows the villain ranking with a detail card for the chosen row. Open asks the server for the
 * list or redraws the held one, and the reply comes back through UpdateRankingList, which fills
 * the rows and selects the player's own. Choosing a row runs SetDetail, which asks for that
 * villain's kills and deaths or takes them from the record kept by place. A villain's place is its
 * index in _held, so the selection, the record and the tracking all depend on that numbering.
 * Tracking asks for confirmation and then sends a warp request.
 */
namespace Sorvan.Client;

/// <summary>One listed villain.</summary>
public sealed class VillainRankingData
{
    /// <summary>
    /// Seconds before the same villain's counts may be asked for again.
    /// </summary>
    private const int _i32RefreshCoolTime = 5;

    public int i32CharUnique { get; init; }
    public bool bIsOnline { get; init; }
    public long i64OnlineTimeStamp { get; init; }
    public string strName { get; init; } = "";
    public short i16Job { get; init; }

    /// <summary>The villain's place in the list, from 0.</summary>
    public int i32ArrNum { get; init; }

    /// <summary>The server second of the last request of its kills and deaths.</summary>
    public uint _uiLastRefreshTime { get; set; }

    /// <summary>
    /// The limit itself is still too early: after a request at second 100, second 105 gives false
    /// and 106 gives true. A new object has time 0, so the first choice of each villain after a new
    /// list asks the server.
    /// </summary>
    public bool GetIsRefreshTime() => _uiLastRefreshTime + _i32RefreshCoolTime < Hub.GetTimestampNow_ByServer();

    /// <summary>
    /// The place comes from Select after the empty slots are filtered out, so it matches the list
    /// index: slots A, empty, B give A place 0 and B place 1.
    /// </summary>
    public static VillainRankingData Of(VillainListInfo entry, int place) =>
        new()
        {
            i32CharUnique = entry.i32CharUnique,
            bIsOnline = entry.bIsOnline,
            i64OnlineTimeStamp = entry.i64OnlineTimeStamp,
            strName = entry.wcCharName,
            i16Job = entry.i16Job,
            i32ArrNum = place,
        };
}

/// <summary>
/// The villains, the players whom the server has marked for killing too many: whether each is in the world, the
/// player's own place, the kills and deaths of the chosen one, and a warp to track a villain down, for those who are
/// not villains themselves. The list is asked for again at most every five seconds.
/// </summary>
public sealed class VillainRankingContainer : View
{
    private const int _i32RefreshCoolTime = 5;
    private const int Hour = 3_600;
    private const int Day = 86_400;
    /// <summary>
    /// From this many seconds on, 1,209,600, the exact number of days is no longer told.
    /// </summary>
    private const int LongAway = 14 * Day;

    /// <summary>The kills and deaths of each listed villain that were asked for, by place.</summary>
    private readonly Dictionary<int, (int Kill, int Death)> _dicVillainRecord = [];
    /// <summary>
    /// The list as last received, null before the first. It survives Close, so a quick reopening
    /// can draw it without a request.
    /// </summary>
    private List<VillainRankingData>? _held;
    private RecyclingList<ListItem_VillainRankingInfo, VillainRankingData> _list = null!;
    private ListItem_VillainRankingInfo _myVillainRankingInfo = null!;
    private Button _imageTracking = null!;
    private Label _textKillCount = null!;
    private Label _textDeathCount = null!;
    private Label _textDetailInfoRank = null!;
    private Label _textDetailInfoName = null!;
    private Image _imageDetailInfoJob = null!;
    /// <summary>
    /// The server second of the last request for the list, apart from the time each villain keeps
    /// for its counts.
    /// </summary>
    private uint _uiLastRefreshTime;

    /// <summary>The player's place as last received.</summary>
    public int _i32MyRankingData { get; private set; }

    /// <summary>The chosen villain's place; -1 for the player's own row.</summary>
    public int _i32SelectedListItemArr { get; private set; } = -1;

    /// <summary>Whom the detail is about, and whom the tracking would find: the player on the player's own row.</summary>
    public int _i32SelectedCharUnique { get; private set; } = -1;

    public bool CanTrack => _imageTracking.Interactable;

    private bool GetIsRefreshTime() => _uiLastRefreshTime + _i32RefreshCoolTime < Hub.GetTimestampNow_ByServer();

    public void Open()
    {
        // On these two kinds of map the view stays as it is and nothing is requested.
        if (Hub.CurrentMap?.MapType is enum_MapType.UnionWorld or enum_MapType.BossRaid)
            return;
        Node.Active = true;
        if (_held is null || GetIsRefreshTime())
        {
            // Noted when the request goes out, not when the answer comes, so the wait runs from
            // the asking.
            _uiLastRefreshTime = Hub.GetTimestampNow_ByServer();
            Network.SendVillainProcess(VillainRequest.Ranking);
        }
        else
        {
            // Goes the same way as a fresh reply, which also moves the selection back to the
            // player's own row.
            UpdateRankingList(_i32MyRankingData, _held);
        }
    }

    public void Close()
    {
        (_i32SelectedListItemArr, _i32SelectedCharUnique) = (-1, -1);
        Node.Active = false;
    }

    /// <summary>
    /// The player's row must be filled before SetDetailMyInfo, which copies rank, name and job out
    /// of that row into the detail card.
    /// </summary>
    public void UpdateRankingList(int i32MyRanking, List<VillainRankingData> list)
    {
        (_i32MyRankingData, _held) = (i32MyRanking, list);
        _myVillainRankingInfo.SetMyListItem(i32MyRanking);
        _list.Show(list);
        SetDetailMyInfo();
    }

    /// <summary>Chooses a villain, or the player's own row, and shows its kills and deaths.</summary>
    public void SetDetail(ListItem_VillainRankingInfo row)
    {
        _i32SelectedListItemArr = row._i32arrNum;
        _i32SelectedCharUnique = row._i32CharUnique;
        // The own row stands outside the list, so it is appended to be marked or cleared with the
        // others. Rows drawn later get their mark from the comparison in Build.
        foreach (var each in _list.Rows.Append(_myVillainRankingInfo))
            each.IsSelected = each == row;
        (_textDetailInfoRank.Text, _textDetailInfoName.Text) = (row.RankText, row.Name);
        _imageDetailInfoJob.Sprite = row.JobSprite;
        // Compared by character, not by row, so a player who is also in the list gets the same
        // treatment on either row.
        var isMe = _i32SelectedCharUnique == (int)Hub.charUnique;
        InActiveTrackingButton(!Hub._bVillainState && !isMe);
        if (isMe)
        {
            _textKillCount.Text = _textDeathCount.Text = "0";
            return;
        }
        // Place -1, or one beyond the held list, finds no villain and ends here.
        if (_held?.ElementAtOrDefault(row._i32arrNum) is not { } villain)
            return;
        if (villain.GetIsRefreshTime())
        {
            villain._uiLastRefreshTime = Hub.GetTimestampNow_ByServer();
            Network.SendVillainProcess(VillainRequest.Details, _i32SelectedCharUnique);
        }
        else
        {
            UpdatePKInfoList(row._i32arrNum);
        }
    }

    /// <summary>
    /// The start of each newly shown list: no place is chosen, the counts read zero, and SetDetail
    /// then takes its branch for the player.
    /// </summary>
    public void SetDetailMyInfo()
    {
        _i32SelectedListItemArr = -1;
        _textKillCount.Text = _textDeathCount.Text = "0";
        SetDetail(_myVillainRankingInfo);
    }

    /// <summary>The counts that came, kept for the villain chosen now.</summary>
    public void UpdatePKInfoList(int i32KillCount, int i32DeathCount)
    {
        (_textKillCount.Text, _textDeathCount.Text) = (i32KillCount.Grouped(), i32DeathCount.Grouped());
        // Stored under the chosen place, where the other overload finds it when the villain is
        // chosen again within the wait.
        _dicVillainRecord[_i32SelectedListItemArr] = (i32KillCount, i32DeathCount);
    }

    /// <summary>The counts asked for before; with none, the labels keep what they show.</summary>
    public void UpdatePKInfoList(int i32Key)
    {
        if (_dicVillainRecord.TryGetValue(i32Key, out var record))
            (_textKillCount.Text, _textDeathCount.Text) = (record.Kill.Grouped(), record.Death.Grouped());
    }

    /// <summary>
    /// The own row has place -1, for which ElementAtOrDefault gives null, so no question is asked.
    /// </summary>
    public void ClickVillainTracking()
    {
        if (_held?.ElementAtOrDefault(_i32SelectedListItemArr) is not { } villain)
            return;
        Ask(
            Localized("UI.KILLING_BOOK.VILLAINRANKING.BUTTON.CONFIRM").Replace("$", villain.strName),
            () => SendVillainProcess(true)
        );
    }

    public void SendVillainProcess(bool bConfirm)
    {
        // The selection is looked up again because it may have changed while the question was
        // open; without a listed villain no warp is sent.
        if (!bConfirm || _held?.ElementAtOrDefault(_i32SelectedListItemArr) is null)
            return;
        Network.SendVillainProcess(VillainRequest.Warp, _i32SelectedCharUnique);
        Node.FindAbove<KillingBookUIContainer>()?.EndVillainTabCool();
    }

    /// <summary>
    /// Despite the name, true enables the button.
    /// </summary>
    public void InActiveTrackingButton(bool bActive) => _imageTracking.Interactable = bActive;

    /// <summary>"Online", or how long ago the villain was last seen.</summary>
    public static string Seen(VillainRankingData data)
    {
        if (data.bIsOnline)
            return Localized("UI.MUNPA.LOGIN");
        // The difference is a signed long, so a time slightly ahead of the clock comes out
        // negative and falls under "within an hour".
        var away = Hub.GetTimestampNow_ByServer() - data.i64OnlineTimeStamp;
        // The order of the cases matters, since each takes what the former left. 7,200 seconds
        // give 2 hours, 259,200 give 3 days, and 14 full days give the text for long ago.
        return away switch
        {
            < Hour => Localized("UI.MUNPA.PEOPLE_STATE.WITHIN.AN_HOUR"),
            < Day => $"({away / Hour}{Localized("UI.MUNPA.PEOPLE_STATE.HOURS_AGO")})",
            >= LongAway => Localized("UI.MUNPA.PEOPLE_STATE.OLD"),
            _ => $"({away / Day}{Localized("UI.MUNPA.PEOPLE_STATE.DAYS_AGO")})",
        };
    }

    protected override Node Build()
    {
        var node = Kit.Row(
                Kit.Column(
                        Kit.Well(
                                Kit.List(
                                        out _list,
                                        (row, data) => row.SetListItem(data, data.i32ArrNum == _i32SelectedListItemArr),
                                        emptyKey: "UI.KILLING_BOOK.VILLAIN.EMPTY"
                                    )
                                    .Grow()
                            )
                            .Pad(Theme.Unit)
                            .Grow(),
                        RankWording.OwnLine(Kit.View(out _myVillainRankingInfo).Named("MyVillainRank"))
                    )
                    .Grow(),
                Kit.Card(
                        Kit.Row(
                            Kit.Text(out _textDetailInfoRank, Theme.Title).OneLine().Width(120),
                            Kit.Icon(out _imageDetailInfoJob, 56),
                            Kit.Text(out _textDetailInfoName, Theme.Heading).OneLine().Grow()
                        ),
                        Count("UI.KILLING_BOOK.VILLAIN.KILLS", out _textKillCount),
                        Count("UI.KILLING_BOOK.VILLAIN.DEATHS", out _textDeathCount),
                        Kit.Spacer(),
                        Kit.Button("UI.KILLING_BOOK.VILLAIN.TRACK", ClickVillainTracking, ButtonKind.Primary)
                            .Ref(out _imageTracking)
                            .Named("TrackVillain")
                    )
                    .Width(560)
            )
            .Stretch();
        // The own row gets its handler once, here, because SetMyListItem sets none; the listed
        // rows get theirs in SetListItem.
        _myVillainRankingInfo.Clicked = SetDetail;
        // The name is shown as plain text, so markup in it is not interpreted.
        _textDetailInfoName.Rich = false;
        return node;
    }

    private static Node Count(string key, out Label value) =>
        Kit.Row(Kit.Text(key, Theme.Quiet).OneLine().Width(220), Kit.Text(out value, Theme.Strong).OneLine().Grow());
}

/// <summary>A villain of the list, or the player's own row beneath it.</summary>
public sealed class ListItem_VillainRankingInfo : View
{
    private Label _textRank = null!;
    private Image _imageJob = null!;
    private Label _textName = null!;
    private Label _textConnectedState = null!;
    private Node _selected = null!;

    /// <summary>The place in the list; -1 for the player's own row.</summary>
    public int _i32arrNum { get; private set; } = -1;

    public int _i32CharUnique { get; private set; }

    /// <summary>
    /// This and the next two hand SetDetail what the row already shows, so the detail card needs no
    /// lookup and works for the own row too.
    /// </summary>
    public string RankText => _textRank.Text;
    public string Name => _textName.Text;
    public Sprite? JobSprite => _imageJob.Sprite;

    public Action<ListItem_VillainRankingInfo>? Clicked { get; set; }

    public bool IsSelected
    {
        get => _selected.Active;
        // The mark's node holds the state itself, so there is no separate flag to keep in step.
        set => _selected.Active = value;
    }

    public void SetListItem(VillainRankingData data, bool isSelected)
    {
        (_i32arrNum, _i32CharUnique) = (data.i32ArrNum, data.i32CharUnique);
        // Places count from 0 and ranks from 1, so place 0 is shown as 1.
        _textRank.Text = $"{data.i32ArrNum + 1}";
        RankWording.SetJob(_imageJob, data.i16Job);
        _textName.Text = data.strName;
        _textConnectedState.Text = VillainRankingContainer.Seen(data);
        IsSelected = isSelected;
        // The container is looked up at the click, not now. The row must stand somewhere beneath a
        // VillainRankingContainer, or the call fails on null.
        Clicked = row => Node.FindAbove<VillainRankingContainer>()!.SetDetail(row);
    }

    /// <summary>
    /// Place -1 keeps this row out of lookups in the held list. The connected state is left blank.
    /// </summary>
    public void SetMyListItem(int myRanking)
    {
        (_i32arrNum, _i32CharUnique) = (-1, (int)Hub.charUnique);
        _textRank.Text = RankWording.Place(myRanking);
        RankWording.SetJob(_imageJob, (int)Hub.myPC.job);
        _textName.Text = Hub.myPC.userName;
        _textConnectedState.Text = "";
    }

    protected override Node Build()
    {
        var row = Kit.ListRow(
                RankWording.PlaceColumn(out _textRank),
                Kit.Icon(out _imageJob, 48),
                Kit.Text(out _textName, Theme.Strong).OneLine().Grow(),
                Kit.Text(out _textConnectedState, Theme.Quiet).OneLine().Width(240),
                Kit.Selection(out _selected)
            )
            .Height(RankWording.RowHeight)
            .OnClick(() => Clicked?.Invoke(this));
        _textName.Rich = false;
        return row;
    }
}
