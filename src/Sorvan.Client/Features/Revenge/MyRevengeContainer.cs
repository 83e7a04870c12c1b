/*
 * Lists the player's own revenge requests and lets one be chosen, repeated, cancelled or
 * acknowledged. Open clears the choice and fills the rows from the shared request dictionary
 * through SetList. A click on a row finds the container above it and calls SetMyRevengeData, which
 * sets the buttons by the request's state and starts the countdown that OnFrame keeps current. The
 * buttons act on the request held by the chosen row, and do nothing when no row is chosen.
 */
namespace Sorvan.Client;

/// <summary>The player's own revenge requests, at most three, with the chosen one's state and buttons.</summary>
public sealed class MyRevengeContainer : View
{
    public const int MostRequests = 3;

    private readonly List<ListItem_MyRevengeRequest> _ListItemMyRevenge = [];
    private Node _rows = null!;
    private Node _ButtonCon = null!;
    private Button _ImageCheckButton = null!;
    private Label _TextImageCheckButton = null!;
    private Button _ImageRequestButton = null!;
    private Label _TextRemainApply = null!;
    private Label _TextRemainTime = null!;
    private Label _TextRemainCount = null!;
    /// <summary>
    /// The server time at the last redraw of the countdown, which lets OnFrame skip frames within
    /// the same second.
    /// </summary>
    private uint _ui32PrevTime;

    public ListItem_MyRevengeRequest? Selecteditem { get; private set; }

    /// <summary>The end that the timer counts to; 0 for none.</summary>
    public int iRemainTime { get; private set; }

    /// <summary>What the check button does: 0 nothing, 5 cancel, 6 acknowledge.</summary>
    public int iImageCheckButtonType { get; private set; }

    public void Open()
    {
        Node.Active = true;
        _ButtonCon.Active = false;
        iRemainTime = 0;
        // Cleared before SetList and SetRemainText, as both read it: no row is then marked and the
        // count line stays hidden.
        Selecteditem = null;
        SetList();
        SetRemainText();
    }

    public void Close() => Node.Active = false;

    /// <summary>
    /// Refills the rows from the start of the pool. All are hidden first, so rows beyond the
    /// current number of requests stay out of sight; entries with index 0 are passed over.
    /// </summary>
    public void SetList()
    {
        foreach (var row in _ListItemMyRevenge)
            row.Node.Active = false;
        var n = 0;
        foreach (var request in Hub._dicMyRevengeRequest.Values.Where(request => request.i32Index != 0))
        {
            // The pool grows only when a request finds no row left. With two rows and three
            // requests, one row is created and the first two are reused.
            if (n == _ListItemMyRevenge.Count)
                _ListItemMyRevenge.Add(Create<ListItem_MyRevengeRequest>(_rows, active: false));
            var row = _ListItemMyRevenge[n++];
            row.SetData(request);
            row.IsSelected = row == Selecteditem;
            row.Node.Active = true;
        }
    }

    public void SetRemainText()
    {
        // The count belongs to the chosen request, so the line is hidden without one.
        _TextRemainCount.Node.Active = Selecteditem is not null;
        if (Selecteditem?._revengeRequestData is { } chosen)
            _TextRemainCount.Text = Localized("UI.REVENGE.REMAIN_COUNT.VALUE")
                .Replace("$!", $"{chosen.byApplyLeftCount}");
        // This counts what may still be asked for: with two requests in the dictionary it shows 3
        // - 2 = 1.
        _TextRemainApply.Text = Localized("UI.REVENGE.AVAILABLE_REQUEST.VALUE")
            .Replace("$!", $"{MostRequests - Hub._dicMyRevengeRequest.Count}");
    }

    /// <summary>Chooses a request, and offers what its state allows.</summary>
    public void SetMyRevengeData(ListItem_MyRevengeRequest data)
    {
        Selecteditem = data;
        var request = data._revengeRequestData!;
        iRemainTime = request.i32EndTimeStamp;
        _ButtonCon.Active = true;
        foreach (var row in _ListItemMyRevenge)
            row.IsSelected = row == data;
        SetRemainText();
        // Reset before the state is looked at, so that states 1 and 2 end with the check button
        // hidden and its action at 0.
        _ImageCheckButton.Node.Active = false;
        iImageCheckButtonType = 0;
        // Only state 3 lets the request be made again.
        switch (request.byState)
        {
            case 1 or 2 or 4:
                _ImageRequestButton.Interactable = false;
                break;
            case 3:
                _ImageRequestButton.Interactable = true;
                break;
        }
        // The one button has two uses: in state 3 it cancels the request, in state 4 it
        // acknowledges it. The action number is stored here and sent by ClickMyRequestCheck, so
        // label and action must be set together.
        if (request.byState is 3 or 4)
        {
            _ImageCheckButton.Node.Active = true;
            iImageCheckButtonType = request.byState == 3 ? (int)RevengeAction.Cancel : (int)RevengeAction.Acknowledge;
            _TextImageCheckButton.Text = Localized(request.byState == 3 ? "UI.BUTTON_CANCEL" : "UI.BUTTON.OK");
        }
        // Draws the time at once instead of leaving the previous request's text until the next
        // second.
        SetRemainTime((uint)iRemainTime);
    }

    /// <summary>The time left to the end of the chosen request, or "-" once it has passed.</summary>
    public void SetRemainTime(uint uiTimer)
    {
        var now = Hub.GetTimestampNow_ByServer();
        // Stored before the early return, so a request that has ended is also redrawn only once a
        // second.
        _ui32PrevTime = now;
        // Both numbers are unsigned, so this check must come before the subtraction, which would
        // wrap round to a huge time. It also turns an end of 0 into "-".
        if (uiTimer < now)
        {
            _TextRemainTime.Text = "-";
            return;
        }
        // From one full day on, the text uses the day and hour format. 90,000 seconds are 1 day
        // and 1 hour; 5,400 seconds are 1 hour and 30 minutes and take the hour and minute format.
        var left = TimeSpan.FromSeconds(uiTimer - now);
        var format = Localized(left.TotalDays >= 1 ? "SYSTEM.TIME.FORMAT.DAY.HOUR" : "SYSTEM.TIME.FORMAT.HOUR.MINUTE");
        _TextRemainTime.Text = Localized("UI.REVENGE.AVAILABLE_REVENGE_TIME.VALUE")
            .Replace("$!", string.Format(format, left));
    }

    /// <summary>
    /// Opens the book's confirmation with the solver of the chosen request, where a first request
    /// passes the index of the fight.
    /// </summary>
    public void ClickReRequestRevenge(int iType)
    {
        if (Selecteditem?._revengeRequestData is { } request)
            Windows.KillingBookUIContainer.RevengeConfirm.Open(iType, request.i32SolverUnique);
    }

    /// <summary>
    /// Sends the action that SetMyRevengeData stored for the state, with the index of the request.
    /// </summary>
    public void ClickMyRequestCheck()
    {
        if (Selecteditem?._revengeRequestData is { } request)
            Network.SendRevengeQuest(iImageCheckButtonType, request.i32Index);
    }

    protected override void OnFrame()
    {
        // The text can change only when the server's second does, so the other frames cost just
        // this comparison.
        if (Hub.GetTimestampNow_ByServer() != _ui32PrevTime)
            SetRemainTime((uint)iRemainTime);
    }

    /// <summary>
    /// The row column starts empty, since SetList creates the rows as requests need them. The
    /// button row stays hidden until a request is chosen.
    /// </summary>
    protected override Node Build() =>
        Kit.Column(
                Kit.Text(out _TextRemainApply, Theme.Quiet).OneLine(),
                Kit.Well(Kit.Scroll(_rows = Kit.Column()).Grow()).Pad(Theme.Unit).Grow(),
                _ButtonCon = Kit.Row(
                        Kit.Column(
                                Kit.Text(out _TextRemainTime, Theme.Body).OneLine(),
                                Kit.Text(out _TextRemainCount, Theme.Quiet).OneLine()
                            )
                            .Grow(),
                        Kit.Button(
                                "UI.REVENGE.REREQUEST",
                                () => ClickReRequestRevenge((int)RevengeAction.Rerequest),
                                ButtonKind.Primary
                            )
                            .Ref(out _ImageRequestButton)
                            .Named("Rerequest"),
                        Kit.Button(ClickMyRequestCheck, ButtonKind.Plain, Kit.Text(out _TextImageCheckButton).OneLine())
                            .Ref(out _ImageCheckButton)
                            .Named("RequestCheck")
                    )
                    .Hidden()
            )
            .Stretch();
}

/// <summary>One of the player's own revenge requests.</summary>
public sealed class ListItem_MyRevengeRequest : View
{
    private Label _textTime = null!;
    private Image _imageJob = null!;
    private Label _textName = null!;
    private Image _imageMunpaMark = null!;
    private Label _textMunpa = null!;
    private Label _textHelper = null!;
    private Label _textState = null!;
    private Node _selected = null!;

    /// <summary>
    /// Null until SetData has run; the container reads the chosen request from here.
    /// </summary>
    public MyRevengeRequest? _revengeRequestData { get; private set; }

    public bool IsSelected
    {
        get => _selected.Active;
        set => _selected.Active = value;
    }

    public void SetData(MyRevengeRequest request)
    {
        _revengeRequestData = request;
        _textTime.Text = $"{Hub.GetDateTime((uint)request.i32EndTimeStamp):yyyy. M. d}";
        RankWording.SetJob(_imageJob, request.byEnemyJobCode);
        _textName.Text = request.strEnemyName;
        RankWording.SetGuild(_imageMunpaMark, _textMunpa, request.byEnemyMunpaSimbolIndex, request.strEnemyMunpa);
        // Set after SetGuild, so the label ends up with the request's guild name whatever that
        // call wrote.
        _textMunpa.Text = request.strEnemyMunpa;
        _textHelper.Text = request.strClientName;
        // Text keys are made only for states 1 to 4; state 3, for instance, gives the key ending
        // in STATE_3.
        if (request.byState is >= 1 and <= 4)
            _textState.Text = Localized($"UI.KILLING_BOOK.REVENGE.MY_REQUEST.STATE_{request.byState}");
    }

    protected override Node Build()
    {
        var row = Kit.ListRow(
                Kit.Text(out _textTime, Theme.Caption).OneLine().Width(160),
                Kit.Icon(out _imageJob, 48),
                Kit.Text(out _textName, Theme.Strong).OneLine().Grow(),
                Kit.Icon(out _imageMunpaMark, 40),
                Kit.Text(out _textMunpa, Theme.Quiet).OneLine().Width(160),
                Kit.Text(out _textHelper, Theme.Quiet).OneLine().Width(160),
                Kit.Text(out _textState, Theme.Body).OneLine().Width(200),
                Kit.Selection(out _selected)
            )
            .Height(RankWording.RowHeight)
            .OnClick(ClickListItem);
        // Names of players and guilds come with the request, so rich text is off for them.
        _textName.Rich = _textMunpa.Rich = _textHelper.Rich = false;
        return row;
    }

    /// <summary>
    /// The row keeps no reference to its container and searches upwards for it, so it must sit
    /// somewhere below a MyRevengeContainer, as the rows created by SetList do.
    /// </summary>
    private void ClickListItem() => Node.FindAbove<MyRevengeContainer>()!.SetMyRevengeData(this);
}
