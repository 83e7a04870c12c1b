/*
 * Shows the world dungeon's ranking, one period at a time, and asks the server for it anew at each
 * opening and each switch. Open leads through ClickInnerTab to GetCurWorldRankList, which sets the
 * captions and sends the request. The reply arrives later by way of
 * NetworkProcess.SetWorldDungeonRank, which turns its entries into WorldDungeonRankData and passes
 * them to UpdateWorldRankList. _curDungeon and ShowsCurrent hold what was last asked for, and the
 * next request is chosen from them.
 */
namespace Sorvan.Client;

/// <summary>One player of the world dungeon's ranking.</summary>
public sealed record WorldDungeonRankData(
    int i32Rank,
    int i32Job,
    string strName,
    int i32MunpaMark,
    string strMunapName,
    int i32Level,
    int i32Score
)
{
    /// <summary>
    /// Takes the fields over unchanged, rank included. The caller filters the list to places 1 to
    /// 100 but not the player's own entry, so a rank outside that range can reach a row.
    /// </summary>
    public static WorldDungeonRankData Of(stWorldDungeonRank entry) =>
        new(
            entry.i32Rank,
            entry.i32Job,
            entry.strName,
            entry.i32MunpaMark,
            entry.strMunapName,
            entry.i32Level,
            entry.i32Score
        );
}

/// <summary>
/// The ranking tab of the world dungeon: its top players, of the running period or of the one before, and the player's
/// own row. A switch offers the other period, and then rests a while. Nothing is kept between requests.
/// </summary>
public sealed class WorldDungeonRankContainer : View
{
    /// <summary>
    /// The value is sent to the server as it stands, and less one it is the index of the dungeon's
    /// tab.
    /// </summary>
    public enum Dungeon
    {
        None = 0,
        WooSan = 1,
    }

    private const int CurrentPeriod = 0;
    private const int PreviousPeriod = 1;
    /// <summary>
    /// In seconds, like the main tabs' own cooling time.
    /// </summary>
    private const float _i32ChangeRankButtonCoolTime = 5;

    private CoolUIManager _changeRankButton = null!;
    private Label _textUpdateTime = null!;
    private Label _textGetRankBtn = null!;
    private TabBar _dungeonTabs = null!;
    private RecyclingList<ListItem_WorldDungeonRank, WorldDungeonRankData> _list = null!;
    private ListItem_WorldDungeonRank _myRank = null!;

    public Dungeon _curDungeon { get; private set; }

    /// <summary>Whether the list shown is the running period's.</summary>
    public bool ShowsCurrent { get; private set; } = true;

    /// <summary>
    /// Sends a request only after a Close or on first use: while _curDungeon is still WooSan,
    /// ClickInnerTab returns at once.
    /// </summary>
    public void Open()
    {
        Node.Active = true;
        _changeRankButton.ActiveSet();
        ClickInnerTab(Dungeon.WooSan);
    }

    public void Close()
    {
        Node.Active = false;
        // Forgetting the dungeon is what lets the next Open get past the check in ClickInnerTab
        // and fetch the list again.
        _curDungeon = Dungeon.None;
    }

    public void ClickInnerTab(Dungeon dungeon)
    {
        if (dungeon == _curDungeon)
            return;
        // Tabs count from 0 and dungeons from 1, so WooSan, 1, selects tab 0.
        _dungeonTabs.Selected = (int)dungeon - 1;
        GetCurWorldRankList(dungeon);
    }

    /// <summary>
    /// Does not check whether the dungeon is already chosen, so the period switch can come back to
    /// the running period of the same dungeon, which ClickInnerTab would refuse.
    /// </summary>
    public void GetCurWorldRankList(Dungeon dungeon)
    {
        _curDungeon = dungeon;
        SetText(true);
        Network.SendWorldDungeonRank((int)dungeon, CurrentPeriod);
    }

    /// <summary>
    /// Relies on _curDungeon, so a dungeon must have been chosen before.
    /// </summary>
    public void GetPrevWorldRankList()
    {
        SetText(false);
        Network.SendWorldDungeonRank((int)_curDungeon, PreviousPeriod);
    }

    /// <summary>The switch offers the other period's list.</summary>
    public void SetText(bool bCurrent)
    {
        // Set as the request goes out, ahead of the reply, so that the next switch knows which
        // period to ask for.
        ShowsCurrent = bCurrent;
        _textGetRankBtn.Text = Localized(bCurrent ? "UI.BUTTON.PREV_RANK" : "UI.BUTTON.CUR_RANK");
        // Unlike the button's caption, this note goes with the period shown, not with the one on
        // offer.
        _textUpdateTime.Text = Localized(
            bCurrent ? "UI.RANK.EVERY_SATURDAY_UPDATE_05" : "UI.RANK.EVERY_MONTH_FIRSTDAY_UPDATE_05"
        );
    }

    /// <summary>
    /// Both branches turn ShowsCurrent over through SetText, so presses alternate: from true the
    /// previous period is asked for, from false the running one.
    /// </summary>
    public void ClickRankTimeListChange()
    {
        if (ShowsCurrent)
            GetPrevWorldRankList();
        else
            GetCurWorldRankList(_curDungeon);
        _changeRankButton.CoolStart(_i32ChangeRankButtonCoolTime);
    }

    public void UpdateWorldRankList(WorldDungeonRankData mine, IReadOnlyList<WorldDungeonRankData> list)
    {
        _myRank.SetListItem(mine);
        _list.Show(list);
    }

    /// <summary>
    /// The header's widths repeat those of the row's cells, here and in ListItem_WorldDungeonRank,
    /// so change them together: 260 for the guild, 200 for the score. The guild mark has no caption
    /// of its own; the name's caption, with width 0, grows over its room as well.
    /// </summary>
    protected override Node Build() =>
        Kit.Column(
                Kit.Row(
                    Kit.Tabs(out _dungeonTabs, ("UI.RANK.WORLD_DUNGEON.WOOSAN", () => ClickInnerTab(Dungeon.WooSan)))
                        .Grow(),
                    Kit.Text(out _textUpdateTime, Theme.Quiet).OneLine(),
                    Kit.Button(ClickRankTimeListChange, ButtonKind.Plain, Kit.Text(out _textGetRankBtn).OneLine())
                        .With(Kit.View(out _changeRankButton))
                        .Named("SwitchPeriod")
                ),
                RankWording.Header(
                    ("UI.RANK.HEAD.RANK", RankWording.PlaceWidth),
                    (null, RankWording.JobWidth),
                    ("UI.RANK.HEAD.NAME", 0),
                    ("UI.RANK.HEAD.GUILD", 260),
                    ("UI.RANK.HEAD.SCORE", 200)
                ),
                Kit.Well(Kit.List(out _list, (row, data) => row.SetListItem(data), emptyKey: "UI.RANK.EMPTY").Grow())
                    .Pad(Theme.Unit)
                    .Grow(),
                RankWording.OwnLine(Kit.View(out _myRank).Named("MyWorldRank"))
            )
            .Stretch();
}

/// <summary>A row of the world dungeon's ranking.</summary>
public sealed class ListItem_WorldDungeonRank : View
{
    private Image _imageBox = null!;
    private Label _textRank = null!;
    private Image _imageJob = null!;
    private Label _textName = null!;
    private Label _textMunpa = null!;
    private Image _imageMunpa = null!;
    private Label _textScore = null!;

    public void SetListItem(WorldDungeonRankData? data)
    {
        // Set both ways, because a row hidden for want of data must come back when it is next
        // given some.
        Node.Active = data is not null;
        if (data is null)
            return;
        // Sets font and box colour for reborn and other characters alike, so a reused row does not
        // keep the red of the player it showed before.
        RankWording.SetRebirth(_imageBox, _textName, data.i32Level);
        // Place 100 reads "100", while 0 or 101 reads "-", as can happen in the player's own row.
        _textRank.Text = RankWording.Place(data.i32Rank);
        RankWording.SetJob(_imageJob, data.i32Job);
        _textName.Text = data.strName;
        RankWording.SetGuild(_imageMunpa, _textMunpa, data.i32MunpaMark, data.strMunapName);
        _textScore.Text = data.i32Score.Grouped();
    }

    protected override Node Build()
    {
        var row = Kit.ListRow([
                RankWording.PlaceColumn(out _textRank),
                .. RankWording.WhoColumns(out _imageJob, out _textName, out _imageMunpa, out _textMunpa, 260),
                Kit.Text(out _textScore, Theme.Body).OneLine().Width(200),
            ])
            .Height(RankWording.RowHeight);
        // The box is the image on the row's own node, so it can be fetched only once the row
        // exists.
        _imageBox = row.Get<Image>();

        return row;
    }
}
