/*
 * Shows the exploration areas as a grid and sends the requests that collect finished ones or send
 * beasts out again. Open redraws everything from the Hub: each spot stores its own area's
 * exploration in SetData, and the panel then asks the spots which are complete. A tap on a
 * finished spot collects it directly, while a tap on another goes up to the panel, which opens the
 * detail view. Collecting all runs as a routine spread over frames and paced by _bGetable, which
 * is lowered at each request and raised again by SetRewardAllButton.
 */
namespace Sorvan.Client;

/// <summary>The state of one exploration area.</summary>
public enum ENUM_SINSU_EXPLORE_TYPE
{
    /// <summary>
    /// The numbers matter, because i32ExploreState is a plain int that is cast to this enum or
    /// compared with it. An area without an exploration is read as 0 and so counts as idle.
    /// </summary>
    IDLE = 0,
    EXPLORING = 1,
    COMPLETE = 2,
}

/// <summary>
/// Sending beasts exploring: seven areas, each with its state and the time left, the explorations left, collecting
/// everything found, and sending them all out again. A tap on an area opens it, to choose a beast and set out.
/// </summary>
public sealed class SinsuExploreCon : View
{
    /// <summary>
    /// The running take-all, or null when there is none. Close stops it, and the routine clears the
    /// field itself when it gets to its end.
    /// </summary>
    private Routine? _collecting;

    public SinsuExploreInfoCon _SinsuExploreInfoCon { get; private set; } = null!;
    public RuleInfoContainer _RuleInfoContainer { get; private set; } = null!;
    public List<SinsuExploreSpot> _List_SinsuExploreSpot { get; } = [];
    public Label _Text_RemainExploreCount { get; private set; } = null!;
    public Button _Image_Explore { get; private set; } = null!;
    public Button _Image_RewardAll { get; private set; } = null!;

    /// <summary>Whether the take-all may send its next collection; each reply allows one more.</summary>
    public bool _bGetable { get; private set; } = true;

    /// <summary>
    /// Shows the areas as the last reply left them. A reply that comes while the window shows another tab redraws the
    /// panel without laying it over that tab; an area left open is redrawn only where its own exploration changed.
    /// </summary>
    public void Open()
    {
        // The labels, buttons and spots used below exist only once Build has run.
        EnsureBuilt();
        // The panel is switched on when its tab is the current one, and also when there is no
        // beast window to ask.
        if (Windows.SinSuUIContainer is not { } window || window.CurMainTab == SinSuMainTab.Explore)
            SetActive(true);
        SetExploreSpots();
        SetRemainExploreCount();
        // Has to follow SetExploreSpots, since it judges completion by the exploration each spot
        // has just stored.
        SetRewardAllButton();
        if (_SinsuExploreInfoCon.Node.Active)
            _SinsuExploreInfoCon.Refresh();
    }

    public void Close()
    {
        EnsureBuilt();
        _RuleInfoContainer.Close();
        _SinsuExploreInfoCon.Close();
        // Stopping the routine drops the requests it has not yet sent. It may be stopped while
        // waiting with the flag down, so the flag is raised here, or the next take-all would begin
        // by waiting.
        _collecting?.Stop();
        _collecting = null;
        _bGetable = true;
        SetActive(false);
    }

    public void SetExploreSpots()
    {
        foreach (var spot in _List_SinsuExploreSpot)
            spot.SetData();
    }

    public void SetRemainExploreCount()
    {
        _Text_RemainExploreCount.Text = Localized("UI.SINSU.EXPLORE.REMAIN_EXPLORE_COUNT")
            .Replace("$!", Hub._i32RemainExploreCount.ToString());
        // Only a count of exactly 0 disables the button. The take-all uses the same test before it
        // offers to send the beasts out again.
        _Image_Explore.Interactable = Hub._i32RemainExploreCount != 0;
    }

    /// <summary>A reply has come, so the take-all may go on.</summary>
    public void SetRewardAllButton()
    {
        _bGetable = true;
        // One finished area is enough to enable the button, and with no spots at all Any gives
        // false.
        _Image_RewardAll.Interactable = _List_SinsuExploreSpot.Any(spot => spot.IsExploreComplete());
    }

    public void ClickSpot(int iIndex) => OpenSinsuExploreInfo(iIndex);

    public void OpenSinsuExploreInfo(int iIndex) => _SinsuExploreInfoCon.Open(iIndex);

    public void ClickBundleReExplore() =>
        Windows.ConfirmManager.SetConfirm(
            DialogButtons.ConfirmOrCancel,
            Localized("SYSTEM.CONFIRM.BUNDLE_RE_EXPLORE"),
            ConfirmReExplore
        );

    /// <summary>
    /// Sends a single request for all areas, with no area index. A refusal sends nothing.
    /// </summary>
    public void ConfirmReExplore(bool bConfirm)
    {
        if (bConfirm)
            Network.SendSinsuExplore(ENUM_SINSU_EXPLORE_PROCESS_TYPE.BUNDLE_REEXPLORE);
    }

    public void ClickOpenRuleUI() =>
        _RuleInfoContainer.Open(
            Localized("UI.SINSU.EXPLORE.RULE_INFO.TITLE"),
            Localized("UI.SINSU.EXPLORE.RULE_INFO.CONTENT")
        );

    /// <summary>
    /// Passes the field by reference so that the routine is kept in _collecting, where Close can
    /// stop it.
    /// </summary>
    public void ClickAllReward() => Restart(ref _collecting, CoRecieveAllReward());

    /// <summary>Collects every finished area, one request after another's reply, then offers to send them all again.</summary>
    public IEnumerable<Wait> CoRecieveAllReward()
    {
        // Loops over a copy of the list because the loop stays open across frames. The copy holds
        // the same spots, so each one's state is read when its turn comes and not at the start.
        foreach (var spot in _List_SinsuExploreSpot.ToList())
        {
            if (!spot.IsExploreComplete())
                continue;
            // Waits frame by frame for SetRewardAllButton. With areas 2 and 5 finished and the
            // flag up, the request for 2 goes out at once and lowers the flag, and the one for 5
            // goes out only after the flag has been raised again.
            while (!_bGetable)
                yield return Wait.Frame;
            // Lowered before the send, so that a reply's raising of the flag can't be overwritten
            // afterwards.
            _bGetable = false;
            Network.SendSinsuExplore(ENUM_SINSU_EXPLORE_PROCESS_TYPE.SELECT_COMPLETE, spot._iIndex);
        }
        // The routine has run to its end, so the field is cleared and a later Close finds nothing
        // to stop.
        _collecting = null;
        if (Hub._i32RemainExploreCount != 0)
            ClickBundleReExplore();
    }

    protected override Node Build()
    {
        var spots = Kit.Grid(4, new Vector2(296, 272)).Gap(2 * Theme.Unit);
        // Areas are numbered from 1, so the upper bound is included. Each spot gets its number
        // here, before SetData can look anything up by it.
        for (var area = 1; area <= DEFINE.MAX_SINSU_EXPLORE_AREA; area++)
        {
            var spot = Create<SinsuExploreSpot>(spots);
            spot._iIndex = area;
            _List_SinsuExploreSpot.Add(spot);
        }
        // The detail view and the rules come after the main panel in the layer and start inactive,
        // so they are built along with it but stay hidden until opened.
        return Kit.Layer(
            Kit.Panel(
                    Kit.Row(
                            Kit.Text("UI.SINSU.EXPLORE.TITLE", Theme.Subheading),
                            Kit.IconButton("Icon_Help", ClickOpenRuleUI),
                            Kit.Spacer(),
                            Kit.Text(out var remaining, Theme.Body)
                                .OneLine()
                                .Also(_ => _Text_RemainExploreCount = remaining)
                        )
                        .Gap(Theme.Unit),
                    Kit.Scroll(spots.Aligned(Align.TopLeft)).Grow(),
                    Kit.Row(
                            Kit.Spacer(),
                            Kit.Button(out var all, "UI.SINSU.EXPLORE.BUTTON.REWARD_ALL", ClickAllReward)
                                .Also(_ => _Image_RewardAll = all),
                            Kit.Button(
                                    out var again,
                                    "UI.SINSU.EXPLORE.BUTTON.RE_EXPLORE",
                                    ClickBundleReExplore,
                                    ButtonKind.Primary
                                )
                                .Also(_ => _Image_Explore = again)
                        )
                        .Gap(Theme.Unit)
                )
                .Gap(2 * Theme.Unit)
                .Stretch(),
            Kit.View(out SinsuExploreInfoCon info, active: false)
                .Stretch()
                .ClosesOnBack(BackFloor.SubWindow)
                .Also(_ => _SinsuExploreInfoCon = info),
            Kit.View(out RuleInfoContainer rules, active: false).Stretch().Also(_ => _RuleInfoContainer = rules)
        );
    }
}

/// <summary>One area of the exploration panel: its picture and name, a mark while out or done, and the time left.</summary>
public sealed class SinsuExploreSpot : View
{
    public Label _Text_RemainTime { get; private set; } = null!;
    public Image _Image_Explore { get; private set; } = null!;
    /// <summary>
    /// The key to both lookups in SetData: the area's exploration in the Hub and its row in the
    /// table.
    /// </summary>
    public int _iIndex { get; set; }
    public ItemIcon _ItemIcon { get; private set; } = null!;
    /// <summary>
    /// The exploration found by the last SetData, or null if the Hub listed none for this area.
    /// </summary>
    public SinsuExplore? _SinsuExplore { get; private set; }

    private Label _name = null!;
    private SinSuIcon _beast = null!;

    /// <summary>
    /// Answers from the exploration stored by SetData and not from the Hub's present list. Without
    /// one the comparison is with null and gives false.
    /// </summary>
    public bool IsExploreComplete() => _SinsuExplore?.i32ExploreState == (int)ENUM_SINSU_EXPLORE_TYPE.COMPLETE;

    public void SetData()
    {
        EnsureBuilt();
        _SinsuExplore = Hub._list_SinsuExplore.FirstOrDefault(trip => trip.i32AreaIndex == _iIndex);
        var area = Tables.Get<TextData_SinSuExplore>().m_dicTextData_SinsuExplore.GetValueOrDefault(_iIndex);
        _name.Text = area?.strMapName ?? "";
        // Hidden first, because the idle state has no case in the switch below and a mark from an
        // earlier state would otherwise stay.
        _Image_Explore.SetActive(false);
        // Reads _SinsuExplore, so it must come after the assignment above.
        SetRemainTime();
        switch ((ENUM_SINSU_EXPLORE_TYPE)(_SinsuExplore?.i32ExploreState ?? 0))
        {
            case ENUM_SINSU_EXPLORE_TYPE.EXPLORING:
                _Image_Explore.Sprite = Windows.GetSprite("SinsuExplore_Ing");
                _Image_Explore.SetActive(true);
                break;
            case ENUM_SINSU_EXPLORE_TYPE.COMPLETE:
                _Image_Explore.Sprite = Windows.GetSprite("SinsuExplore_Fin");
                _Image_Explore.SetActive(true);
                break;
        }
        _ItemIcon.SetItemIcon(area?.iExploreIcon ?? 0, 0, true);
        // The beast's index counts only in a state above 0, so whatever index an idle entry
        // carries is ignored. A beast missing from the held ones is drawn at level 0.
        var beast = _SinsuExplore is { i32ExploreState: > 0 } trip ? trip.i32SinsuIndex : 0;
        _beast.SetActive(beast != 0);
        if (beast != 0)
            _beast.SetIcon(beast, Hub.dicSinSu_HoldData.GetValueOrDefault(beast)?.iSinSu_Level ?? 0, 0);
    }

    /// <summary>The hours and minutes left on a running exploration; nothing once its end has passed.</summary>
    public void SetRemainTime()
    {
        if (_SinsuExplore is not { i32ExploreState: (int)ENUM_SINSU_EXPLORE_TYPE.EXPLORING } trip)
        {
            _Text_RemainTime.Text = "";
            return;
        }
        // The end time is kept in an int but read as an unsigned 32-bit number, so a stored
        // -2,147,483,648 means 2,147,483,648. Working in long lets a time already past come out
        // negative instead of wrapping round.
        var left = (long)(uint)trip.i32ExploreEndTimeStamp - Hub.GetTimestampNow_ByServer();
        // Odd seconds are cut off: 3,959 seconds left reads "01:05", and the last 59 seconds read
        // "00:00" before the text goes empty.
        _Text_RemainTime.Text = left > 0 ? HoursAndMinutes(left) : "";
    }

    /// <summary>All the hours, however many days they make, then the minutes: 25 hours and 5 minutes is "25:05".</summary>
    public static string HoursAndMinutes(long seconds) => $"{seconds / 3600:00}:{seconds % 3600 / 60:00}";

    /// <summary>
    /// A finished area is collected here without opening the detail view or touching the take-all's
    /// flag. In other states the panel above opens the area, and without such a panel nothing
    /// happens.
    /// </summary>
    public void ClickSpot()
    {
        if (IsExploreComplete())
        {
            Network.SendSinsuExplore(ENUM_SINSU_EXPLORE_PROCESS_TYPE.SELECT_COMPLETE, _iIndex);
            return;
        }
        Node.FindAbove<SinsuExploreCon>()?.ClickSpot(_iIndex);
    }

    /// <summary>
    /// The time is worked out anew from the server's clock at each step, so the spot keeps no
    /// countdown of its own that could drift.
    /// </summary>
    protected override void OnFixedStep() => SetRemainTime();

    protected override Node Build() =>
        Kit.Card(
                Kit.Stack(
                        Kit.Item(out var icon, 120).Centered().Also(_ => _ItemIcon = icon),
                        Kit.View(out SinSuIcon beast, active: false)
                            .Size(72)
                            .At(Align.BottomRight)
                            .Also(_ => _beast = beast),
                        Kit.Icon(out var mark, 64).At(Align.TopRight).Hidden().Also(_ => _Image_Explore = mark)
                    )
                    .Height(136),
                Kit.Text(out var name, Theme.Strong).OneLine().Centered().Also(_ => _name = name),
                Kit.Text(out var time, Theme.Body.In(Theme.Gold))
                    .OneLine()
                    .Centered()
                    .Also(_ => _Text_RemainTime = time)
            )
            .Gap(Theme.Unit)
            .OnClick(ClickSpot);
}
