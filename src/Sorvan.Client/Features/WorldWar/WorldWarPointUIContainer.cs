namespace Sorvan.Client;

/// <summary>
/// The world war's score board: every fighter's record, the two teams' scores and, once the war is over, who won.
/// The first team that the first board names is the blue one, on the left.
/// </summary>
public sealed partial class WorldWarPointUIContainer : Window
{
    private const float BannerSeconds = 5;

    private Label Text_TeamBlueScore = null!;
    private Label Text_TeamReadScore = null!;
    private Label Text_EndBlue = null!;
    private Label Text_EndRed = null!;

    /// <summary>A board has come for the war under way.</summary>
    public bool bWorldWar { get; set; }

    public bool bWorldWarEnd { get; set; }

    /// <summary>By character, in the order in which each first came.</summary>
    public OrderedDictionary<int, WorldWarUserData> dic_UserData { get; } = [];

    public WorldWarListContainer LeftList { get; private set; } = null!;
    public WorldWarListContainer RightList { get; private set; } = null!;

    private static WorldWarTopUIContainer Bar => Windows.MainUIContainer.WorldWarTopUIContainer;

    /// <summary>The whole board. The first of a war starts it afresh.</summary>
    public void FristAccess(SP_EVENTSERVER_RVR_TOTAL_SCORE_BOARD board)
    {
        EnsureBuilt();
        if (!bWorldWar)
        {
            Windows.WorldWarBuffNoticeAlarmManager.SetAlarm(
                Localized("UI.NETWORK_PROCESS.WORLD_EVENT.WORLDWAR_START"),
                BannerSeconds,
                BannerSeconds
            );
            bWorldWar = true;
            dic_UserData.Clear();
            LeftList.iTeamUnique = RightList.iTeamUnique = 0;
            LeftList.Init();
            RightList.Init();
        }

        foreach (var entry in board.stRankInfo)
        {
            var record = new WorldWarUserData();
            record.CopyData(entry);
            TakeSide(entry);
            dic_UserData[entry.i32CharUnique] = record;
            if ((uint)entry.i32CharUnique == Hub.charUnique)
            {
                Hub.MyWorldWarData.CopyData(record);
                Hub.myPC?.PCHudCanvas.SetWorldWarScore(entry.i32Score, Hub.myPC);
            }
        }

        LeftList.SetUserData();
        RightList.SetUserData();
        Bar.SetWorldWarTime(WorldWarTopUIContainer.WarRunning, (uint)board.i32EndTimeStamp);
    }

    /// <summary>One fighter's new record. A fighter not yet on the board waits for the next whole board.</summary>
    public void SetUserRank(SP_EVENTSERVER_RVR_SCORE_BOARD_UPDATE update)
    {
        EnsureBuilt();
        var entry = update.stRankInfo;
        var record = new WorldWarUserData();
        record.CopyData(entry);
        if (dic_UserData.ContainsKey(entry.i32CharUnique))
            dic_UserData[entry.i32CharUnique] = record;

        foreach (var teammate in dic_UserData.Values.Where(other => other.byTeamUnique == entry.byTeamUnique))
            teammate.ContributionUpdate(entry.i32TeamScore);

        ShowTeamScore(entry.byTeamUnique, entry.i32TeamScore);
        if ((uint)entry.i32CharUnique == Hub.charUnique)
            Hub.MyWorldWarData.CopyData(record);

        foreach (
            var pc in Hub.liveFieldDic.Values.OfType<PC>().Where(pc => pc.uiCharUnique == (uint)entry.i32CharUnique)
        )
            pc.PCHudCanvas.SetWorldWarScore(entry.i32Score, pc);

        if (!IsShown)
            return;
        LeftList.UserDataUpdate();
        RightList.UserDataUpdate();
    }

    public void TeamScoreUpdate(SP_EVENTSERVER_RVR_TEAM_SCORE_BOARD_UPDATE update)
    {
        EnsureBuilt();
        var team = update.stTeamInfo;
        var list = team.i32TeamUnique == LeftList.iTeamUnique ? LeftList : RightList;
        list.iTeamScore = team.i32Score;
        ShowTeamScore(team.i32TeamUnique, team.i32Score);
    }

    /// <summary>The win goes to the list of the winning team and the loss to the other; a winner on neither changes nothing.</summary>
    public void WorldWarEnd(int _iType)
    {
        EnsureBuilt();
        bWorldWarEnd = true;
        Open();
        if (_iType == LeftList.iTeamUnique || _iType == RightList.iTeamUnique)
        {
            var blueWon = _iType == LeftList.iTeamUnique;
            Text_EndBlue.Text = Localized(blueWon ? "UI.WORLD_WAR.WIN" : "UI.WORLD_WAR.LOSE");
            Text_EndRed.Text = Localized(blueWon ? "UI.WORLD_WAR.LOSE" : "UI.WORLD_WAR.WIN");
        }

        if (_iType != Hub.MyWorldWarData.byTeamUnique)
            return;
        Windows.CelebrateEffCon.SetActive(true);
        Hub.SoundEffect("TutorialEnd");
    }

    public void Open()
    {
        EnsureBuilt();
        Text_EndBlue.Node.Active = Text_EndRed.Node.Active = bWorldWarEnd;
        LeftList.SetUserData();
        RightList.SetUserData();
        SetActive(true);
    }

    /// <summary>True when the character is on the board and on the player's team.</summary>
    public bool WorldwarTeamCheck(uint _uiCharUnique) =>
        dic_UserData.TryGetValue((int)_uiCharUnique, out var record)
        && record.byTeamUnique == Hub.MyWorldWarData.byTeamUnique;

    public bool WorldwarTeamCheck(int _iTeamUnique) => _iTeamUnique == Hub.MyWorldWarData.byTeamUnique;

    /// <summary>The first team named takes the left list, the next other team the right one.</summary>
    private void TakeSide(stEventServerRVRRankInfo entry)
    {
        if (LeftList.iTeamUnique == 0)
        {
            LeftList.iTeamUnique = entry.byTeamUnique;
            ShowBlueScore(entry.i32TeamScore);
        }
        else if (entry.byTeamUnique != LeftList.iTeamUnique && RightList.iTeamUnique == 0)
        {
            RightList.iTeamUnique = entry.byTeamUnique;
            ShowRedScore(entry.i32TeamScore);
        }
    }

    private void ShowTeamScore(int team, int score)
    {
        if (team == LeftList.iTeamUnique)
        {
            LeftList.iTeamScore = score;
            ShowBlueScore(score);
        }
        else
        {
            RightList.iTeamScore = score;
            ShowRedScore(score);
        }
    }

    private void ShowBlueScore(int score) => Text_TeamBlueScore.Text = Bar.Text_BlueScore.Text = score.Grouped();

    private void ShowRedScore(int score) => Text_TeamReadScore.Text = Bar.Text_RedScore.Text = score.Grouped();

    /// <summary>Every record, the best contribution first, then the most kills, then the lower team, then the first come.</summary>
    internal IEnumerable<WorldWarUserData> Ranked() =>
        dic_UserData
            .Values.OrderBy(record => record.byTeamUnique)
            .OrderByDescending(record => record.iKillCount)
            .OrderByDescending(record => record.fContribution);
}
