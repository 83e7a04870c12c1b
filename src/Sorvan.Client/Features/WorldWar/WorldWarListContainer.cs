namespace Sorvan.Client;

/// <summary>One team's side of the score board: its fighters in rank order, an empty row that closes them, and the player's own row.</summary>
public sealed class WorldWarListContainer : View
{
    /// <summary>Stands in the list for the empty row that closes it.</summary>
    public const int ClosingRow = -1;

    private RecyclingList<ListItem_WorldWarUserData, int> _list = null!;

    private ListItem_WorldWarUserData _mine = null!;

    public ListItem_WorldWarUserData LisItem_MyData => _mine;

    /// <summary>The team that this list shows; 0 until a board names one.</summary>
    public int iTeamUnique { get; set; }

    public int iTeamScore { get; set; }

    /// <summary>This team's characters, in rank order.</summary>
    public List<int> List_UserUnique { get; } = [];

    public IReadOnlyList<ListItem_WorldWarUserData> ListItem_UserData => _list.Rows;

    private static WorldWarPointUIContainer Board => Windows.WorldWarPointUIContainer;

    public void Init()
    {
        EnsureBuilt();
        _list.Show(Lines());
    }

    /// <summary>Rebuilds the list from the board, and finds the player in it.</summary>
    public void SetUserData()
    {
        EnsureBuilt();
        LisItem_MyData.SetItem(0, 0, 0);
        Collect();
        _list.Show(Lines());
        var rank = List_UserUnique.IndexOf((int)Hub.charUnique) + 1;
        if (rank > 0)
            LisItem_MyData.SetItem((int)Hub.charUnique, rank, iTeamScore);
    }

    /// <summary>Re-ranks after a fighter's update, which never adds anyone.</summary>
    public void UserDataUpdate()
    {
        EnsureBuilt();
        Collect();
        var mine = Hub.MyWorldWarData;
        var rank = List_UserUnique.IndexOf(mine.iCharUnique) + 1;
        _list.Refresh(Lines());
        if (iTeamUnique == mine.byTeamUnique)
            LisItem_MyData.SetItem(mine.iCharUnique, rank, mine.iTeamScore);
        else
            LisItem_MyData.SetItem(0, 0, 0);
    }

    /// <summary>
    /// How far in the lines of the well stand: its margin and the list's own. The headings above and the player's own
    /// line beneath are set in as far, so that their columns stand over and under the lines'.
    /// </summary>
    private const float ListInset = 2.5f * Theme.Unit;

    protected override Node Build() =>
        Kit.Column(
                Kit.Row(
                        Kit.Text("UI.WORLD_WAR.RANK", Theme.Caption).OneLine().Centered().Width(96),
                        Kit.Text("UI.WORLD_WAR.PLAYER", Theme.Caption).OneLine().Grow(),
                        Kit.Text("UI.WORLD_WAR.KILL", Theme.Caption).OneLine().Centered().Width(96),
                        Kit.Text("UI.WORLD_WAR.SCORE", Theme.Caption).OneLine().Centered().Width(120),
                        Kit.Text("UI.WORLD_WAR.CONTRIBUTION", Theme.Caption).OneLine().Centered().Width(120)
                    )
                    .AlongList(2 * Theme.Unit + ListInset),
                Kit.Well(Kit.List(out _list, Draw).Grow()).Grow(),
                Kit.Row(Kit.View(out _mine).Grow()).AlongList(ListInset)
            )
            .Gap(Theme.Unit);

    private void Draw(ListItem_WorldWarUserData row, int unique)
    {
        var rank = List_UserUnique.IndexOf(unique) + 1;
        row.SetItem(unique, rank, iTeamScore);
    }

    private IEnumerable<int> Lines() => [.. List_UserUnique, ClosingRow];

    private void Collect()
    {
        List_UserUnique.Clear();
        foreach (var record in Board.Ranked().Where(record => record.byTeamUnique == iTeamUnique))
        {
            iTeamScore = record.iTeamScore;
            List_UserUnique.Add(record.iCharUnique);
        }
    }
}

/// <summary>A fighter's line: rank, job, team and number (never the name), kills, score and share of the team's score.</summary>
public sealed class ListItem_WorldWarUserData : View
{
    private Node Image_Box = null!;
    private Node LayoutGrop = null!;
    private Label Text_MyText = null!;
    private Label Text_Rank = null!;
    private Image Icon_Job = null!;
    private Label Text_Name = null!;
    private Label Text_Kill = null!;
    private Label Text_Score = null!;
    private Label Text_Contribution = null!;

    public WorldWarUserData? WorldWarUserData { get; private set; }
    public int iRank { get; private set; }
    public string strIcon { get; private set; } = "Icon_Sword";

    public void SetItem(int _iUserUnique, int _iRank, int _iTeamScore)
    {
        EnsureBuilt();
        WorldWarUserData = null;
        var board = Windows.WorldWarPointUIContainer;
        if (_iUserUnique == WorldWarListContainer.ClosingRow)
        {
            Image_Box.Active = false;
            LayoutGrop.Active = false;
            SetActive(true);
            return;
        }

        if (_iUserUnique == 0 || !board.dic_UserData.TryGetValue(_iUserUnique, out var record))
        {
            SetActive(false);
            return;
        }

        Image_Box.Active = LayoutGrop.Active = true;
        WorldWarUserData = new WorldWarUserData();
        WorldWarUserData.CopyData(record);
        iRank = _iRank;
        Text_Rank.Text = $"{_iRank}";
        if (Hub.GetJobIcon((PCJob)record.byJob) is { Length: > 0 } icon)
            strIcon = icon;
        Icon_Job.Sprite = Windows.GetSprite(strIcon);
        Text_Kill.Text = $"{record.iKillCount}";
        Text_Score.Text = $"{record.iScore}";
        var team =
            record.byTeamUnique == board.LeftList.iTeamUnique
                ? "UI.WORLD_WAR_USER_DATA.BLUE_TEAM"
                : "UI.WORLD_WAR_USER_DATA.RED_TEAM";
        Text_Name.Text = Localized(team, record.iPlayerNum.ToString("D3"));
        Text_Contribution.Text = ContributionText(record.iScore, _iTeamScore);
        Text_MyText.Text =
            (uint)record.iCharUnique == Hub.charUnique ? Localized("UI.WORLD_WAR_USER_DATA.MY_RANK") : "";
        Text_MyText.Node.Active = Text_MyText.Text.Length > 0;
        SetActive(true);
    }

    /// <summary>The score as a whole percentage of the team's; "0%" while the team has none.</summary>
    public static string ContributionText(int score, int teamScore) =>
        teamScore == 0 ? "0%" : ((float)score / teamScore).AsPercent("P0");

    protected override Node Build() =>
        Kit.Stack(
                Kit.Picture("Card").Stretch().Ref(out Image_Box),
                Kit.Row(
                        Kit.Text(out Text_Rank, Theme.Strong).OneLine().Centered().Width(96),
                        Kit.Icon(out Icon_Job),
                        Kit.Column(
                                Kit.Text(out Text_Name).OneLine(),
                                Kit.Text(out Text_MyText, Theme.Caption).OneLine()
                            )
                            .Grow(),
                        Kit.Text(out Text_Kill).OneLine().Centered().Width(96),
                        Kit.Text(out Text_Score).OneLine().Centered().Width(120),
                        Kit.Text(out Text_Contribution).OneLine().Centered().Width(120)
                    )
                    .Pad(2 * Theme.Unit, 0)
                    .Stretch()
                    .Ref(out LayoutGrop)
            )
            .Height(80);
}
