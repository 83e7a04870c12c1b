/*
 * Turns the seconds left into the world events' countdown texts and holds the smaller views of
 * their window: a tab, the event's information and the rules. The texts share one split into days,
 * hours, minutes and seconds, and choose their wording by the largest unit that is left. A tab
 * reports its press to the window above it by event type. The information view keeps its own
 * deadline and redraws as the seconds change, so its owner needs only to call Open.
 */
namespace Sorvan.Client;

/// <summary>The countdown wordings of the world events, to the day, hour, minute or second.</summary>
public static class WorldEventTime
{
    private const int Day = 86_400;
    private const int Hour = 3_600;

    /// <summary>The info and access panels: days and hours, hours and minutes, or minutes and seconds.</summary>
    public static string PanelText(int left, int deadline)
    {
        // At 90,000 seconds the split gives 1 day and 1 hour, and the key for days and hours is
        // taken; at 3,599 it gives 59 minutes and 59 seconds.
        var (days, hours, minutes, seconds) = Split(left);
        var key =
            left >= Day ? "UI.WORLD_EVENT.REMAIN_TIME.DAY.HOUR"
            : left >= Hour ? "UI.WORLD_EVENT.REMAIN_TIME.HOUR.MINUTE"
            : "UI.WORLD_EVENT.REMAIN_TIME.MINUTE.SECOND";
        // With no time left, a deadline that was set reads as closed, while a deadline of 0 means
        // that none is known and reads as not yet open.
        return left >= 1
            ? Filled(key, days, hours, minutes, seconds)
            : Localized(deadline != 0 ? "UI.WORLD_EVENT_INFO.END_APPLY" : "UI.WORLD_EVENT_INFO.READY");
    }

    /// <summary>The main screen's button, whose two numbers are always the first two placeholders.</summary>
    public static string ButtonText(int left)
    {
        var (key, first, second) = ButtonShows(left);
        return Localized(key, first, second);
    }

    /// <summary>The text and the two numbers that the button shows: while they stay, so does its text.</summary>
    public static (string Key, int First, int Second) ButtonShows(int left)
    {
        var (days, hours, minutes, seconds) = Split(left);
        // Only the two largest units are returned, so that a caller can compare results and skip
        // needless texts: from 7,380 less one second down to 7,320 the answer stays 2 hours and 2
        // minutes.
        return left >= Day ? ("UI.BUTTON_WORLD_EVENT.REMAIN_TIME.DAY.HOUR", days, hours)
            : left >= Hour ? ("UI.BUTTON_WORLD_EVENT.REMAIN_TIME.HOUR.MINUTE", hours, minutes)
            : ("UI.BUTTON_WORLD_EVENT.REMAIN_TIME.MINUTE.SECOND", minutes, seconds);
    }

    /// <summary>The application's question, with as many units as are left.</summary>
    public static string ConfirmText(int left)
    {
        var (days, hours, minutes, seconds) = Split(left);
        var key =
            left >= Day ? "UI.WORLD_EVENT_CONFIRM.REMAIN_TIME.DAY.HOUR.MINUTE.SECOND"
            : left >= Hour ? "UI.WORLD_EVENT_CONFIRM.REMAIN_TIME.HOUR.MINUTE.SECOND"
            : "UI.WORLD_EVENT_CONFIRM.REMAIN_TIME.MINUTE.SECOND";
        // The question comes first and the time follows it directly, so any space between them
        // must be in the localized texts.
        return Localized("UI.WORLD_EVENT_CONFIRM.MESSAGE") + Filled(key, days, hours, minutes, seconds);
    }

    /// <summary>"$!" days, "$@" hours, "$#" minutes and "$$" seconds, whichever the text holds.</summary>
    public static string Filled(string key, int days, int hours, int minutes, int seconds) =>
        Localized(key)
            .Replace("$!", $"{days}")
            .Replace("$@", $"{hours}")
            .Replace("$#", $"{minutes}")
            .Replace("$$", $"{seconds}");

    /// <summary>
    /// Each remainder drops the larger units first: 90,061 gives 1 day, 1 hour, 1 minute and 1
    /// second.
    /// </summary>
    private static (int Days, int Hours, int Minutes, int Seconds) Split(int left) =>
        (left / Day, left % Day / Hour, left % Hour / 60, left % 60);
}

/// <summary>One tab of the world-event window; it holds the event type, not its place.</summary>
public sealed class WorldEventTabButton : View
{
    private Label _TabNameText = null!;
    private Node _CheckmarkObject = null!;

    public int _TabIndex { get; private set; }

    /// <summary>
    /// The selection mark itself holds the state, so the tab must be built before this is read or
    /// set.
    /// </summary>
    public bool Checked
    {
        get => _CheckmarkObject.Active;
        set => _CheckmarkObject.Active = value;
    }

    public void Set(_TextData_WorldEventInfo? row)
    {
        // A null row is a proper input: it hides the tab and clears its type to 0 and its name to
        // empty.
        EnsureBuilt();
        SetActive(row is not null);
        _TabIndex = row?._iEvent_Type ?? 0;
        _TabNameText.Text = row?._Event_Name ?? "";
    }

    /// <summary>
    /// The window is looked up at each press; without one above, the press does nothing.
    /// </summary>
    public void ClickTab() => Node.FindAbove<WorldEventUIContainer>()?.ClickTab(_TabIndex);

    protected override Node Build() =>
        Kit.Button(ClickTab, ButtonKind.Plain, Kit.Text(out _TabNameText, Theme.Strong).OneLine())
            .With(Kit.Selection(out _CheckmarkObject))
            .Width(280);
}

/// <summary>An event's picture, name, rules and the time left until its deadline.</summary>
public sealed class WorldEventInfoContainer : View
{
    private Label _EventTitleText = null!;
    private Label _EventTimeText = null!;
    private Label _EventExplainText = null!;
    private Image _BackgroundImage = null!;

    public uint _i32EventRequestEndTime { get; private set; }
    public int _CurrentTime { get; private set; }
    public _TextData_WorldEventInfo? _EventInfo { get; private set; }

    public string TimeText => _EventTimeText.Text;

    public void Open(int i32EventRequestEndTime, _TextData_WorldEventInfo? EventInfo)
    {
        // The labels come into being in Build, so this must precede every use of them.
        EnsureBuilt();
        SetActive(true);
        (_EventInfo, _i32EventRequestEndTime) = (EventInfo, (uint)i32EventRequestEndTime);
        var onEventWorld = WorldEventUIContainer.OnEventWorld;
        var name = EventInfo?._Event_DetailName ?? "";
        // On the event map the title is the bare name; elsewhere the words for the application
        // follow it.
        _EventTitleText.Text = onEventWorld ? name : $"{name} {Localized("UI.WORLD_EVENT_ENTRY.TITLE")}";
        var picture = EventInfo is null
            ? null
            : Windows.GetSprite(EventInfo._Event_Background, AtlasType.PictureUIAtlas);
        if (picture is not null)
            _BackgroundImage.Sprite = picture;
        // The picture stays hidden as long as no sprite has ever been set.
        _BackgroundImage.Node.Active = _BackgroundImage.Sprite is not null;
        // A help text in the definitions goes before the event's own explanation, and each "|" in
        // it starts a new line.
        if (Tables.Define.Has("EventWorldRuleHelp"))
            _EventExplainText.Text = Localized("EventWorldRuleHelp").Replace("|", "\n");
        else
            _EventExplainText.Text = EventInfo?._Event_Explain ?? "";
        _CurrentTime = Left();
        Draw();
    }

    protected override void OnFrame()
    {
        // Once the time is up the text is final, and only another Open starts the count again.
        if (_CurrentTime < 1)
            return;
        var left = Left();
        if (left == _CurrentTime)
            return;
        _CurrentTime = left;
        Draw();
    }

    protected override Node Build() =>
        Kit.Column(
                Kit.Picture(out _BackgroundImage).Height(300).Hidden(),
                Kit.Text(out _EventTitleText, Theme.Heading),
                Kit.Text(out _EventTimeText, Theme.Strong.In(Theme.Gold)),
                Kit.Text(out _EventExplainText)
            )
            .Gap(2 * Theme.Unit);

    /// <summary>
    /// Subtracted in long, so a passed deadline comes out below zero, as does a deadline of 0.
    /// </summary>
    private int Left() => (int)((long)_i32EventRequestEndTime - Hub.GetTimestampNow_ByServer());

    /// <summary>
    /// The deadline goes along because the seconds alone can't tell a closed event from one without
    /// a deadline.
    /// </summary>
    private void Draw() => _EventTimeText.Text = WorldEventTime.PanelText(_CurrentTime, (int)_i32EventRequestEndTime);
}

/// <summary>The rules of the world war, from the definitions' help text.</summary>
public sealed class WorldEventRuleInfo : View
{
    private Label m_Text_Explain = null!;

    public void Open()
    {
        EnsureBuilt();
        // Must follow EnsureBuilt, since it reads the label that Build makes.
        FirstSetting();
        SetActive(true);
    }

    public void Close() => SetActive(false);

    public void FirstSetting()
    {
        // The text is fetched while the label is empty and kept for later openings.
        if (m_Text_Explain.Text.Length == 0)
            m_Text_Explain.Text = Kit.HelpText("WorldWarRuleHelp");
    }

    protected override Node Build() =>
        Kit.Modal(
            Kit.Window("UI.WORLD_EVENT.RULE", Close, Kit.Scroll(Kit.Text(out m_Text_Explain)).Height(600)).Width(1100),
            onOutside: Close
        );
}
