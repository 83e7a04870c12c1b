namespace Sorvan.Client;

/// <summary>The countdown wordings of the world events, to the day, hour, minute or second.</summary>
public static class WorldEventTime
{
    private const int Day = 86_400;
    private const int Hour = 3_600;

    /// <summary>The info and access panels: days and hours, hours and minutes, or minutes and seconds.</summary>
    public static string PanelText(int left, int deadline)
    {
        var (days, hours, minutes, seconds) = Split(left);
        var key =
            left >= Day ? "UI.WORLD_EVENT.REMAIN_TIME.DAY.HOUR"
            : left >= Hour ? "UI.WORLD_EVENT.REMAIN_TIME.HOUR.MINUTE"
            : "UI.WORLD_EVENT.REMAIN_TIME.MINUTE.SECOND";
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
        return Localized("UI.WORLD_EVENT_CONFIRM.MESSAGE") + Filled(key, days, hours, minutes, seconds);
    }

    /// <summary>"$!" days, "$@" hours, "$#" minutes and "$$" seconds, whichever the text holds.</summary>
    public static string Filled(string key, int days, int hours, int minutes, int seconds) =>
        Localized(key)
            .Replace("$!", $"{days}")
            .Replace("$@", $"{hours}")
            .Replace("$#", $"{minutes}")
            .Replace("$$", $"{seconds}");

    private static (int Days, int Hours, int Minutes, int Seconds) Split(int left) =>
        (left / Day, left % Day / Hour, left % Hour / 60, left % 60);
}

/// <summary>One tab of the world-event window; it holds the event type, not its place.</summary>
public sealed class WorldEventTabButton : View
{
    private Label _TabNameText = null!;
    private Node _CheckmarkObject = null!;

    public int _TabIndex { get; private set; }

    public bool Checked
    {
        get => _CheckmarkObject.Active;
        set => _CheckmarkObject.Active = value;
    }

    public void Set(_TextData_WorldEventInfo? row)
    {
        EnsureBuilt();
        SetActive(row is not null);
        _TabIndex = row?._iEvent_Type ?? 0;
        _TabNameText.Text = row?._Event_Name ?? "";
    }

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
        EnsureBuilt();
        SetActive(true);
        (_EventInfo, _i32EventRequestEndTime) = (EventInfo, (uint)i32EventRequestEndTime);
        var onEventWorld = WorldEventUIContainer.OnEventWorld;
        var name = EventInfo?._Event_DetailName ?? "";
        _EventTitleText.Text = onEventWorld ? name : $"{name} {Localized("UI.WORLD_EVENT_ENTRY.TITLE")}";
        var picture = EventInfo is null
            ? null
            : Windows.GetSprite(EventInfo._Event_Background, AtlasType.PictureUIAtlas);
        if (picture is not null)
            _BackgroundImage.Sprite = picture;
        _BackgroundImage.Node.Active = _BackgroundImage.Sprite is not null;
        if (Tables.Define.Has("EventWorldRuleHelp"))
            _EventExplainText.Text = Localized("EventWorldRuleHelp").Replace("|", "\n");
        else
            _EventExplainText.Text = EventInfo?._Event_Explain ?? "";
        _CurrentTime = Left();
        Draw();
    }

    protected override void OnFrame()
    {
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

    private int Left() => (int)((long)_i32EventRequestEndTime - Hub.GetTimestampNow_ByServer());

    private void Draw() => _EventTimeText.Text = WorldEventTime.PanelText(_CurrentTime, (int)_i32EventRequestEndTime);
}

/// <summary>The rules of the world war, from the definitions' help text.</summary>
public sealed class WorldEventRuleInfo : View
{
    private Label m_Text_Explain = null!;

    public void Open()
    {
        EnsureBuilt();
        FirstSetting();
        SetActive(true);
    }

    public void Close() => SetActive(false);

    public void FirstSetting()
    {
        if (m_Text_Explain.Text.Length == 0 && Tables.Define.Has("WorldWarRuleHelp"))
            m_Text_Explain.Text = Localized("WorldWarRuleHelp").Replace("|", "\n");
    }

    protected override Node Build() =>
        Kit.Modal(
            Kit.Window("UI.WORLD_EVENT.RULE", Close, Kit.Scroll(Kit.Text(out m_Text_Explain)).Height(600)).Width(1100),
            onOutside: Close
        );
}

/// <summary>A character that has applied.</summary>
public sealed class ApplicationCharacterData
{
    public uint i32Charunique { get; set; }
    public int i32ServerIndex { get; set; }
    public int i32Level { get; set; }
    public int i32Job { get; set; }
    public int i32RequestTime { get; set; }
    public string wzCharName { get; set; } = "";

    public void SetData(stEventServer_RequestCharInfo info)
    {
        i32Charunique = info.i32Charunique;
        i32ServerIndex = info.i32ServerIndex;
        i32Level = info.i32Level;
        i32Job = info.i32Job;
        i32RequestTime = info.i32RequestTime;
        wzCharName = info.wzCharName;
    }
}

/// <summary>The account's applied characters, and the button that withdraws the application.</summary>
public sealed class ApplicationCharacterUIContaner : View
{
    private Node _cancel = null!;
    private SimpleVerticalCool _cool = null!;
    private ApplicationCharacter[] _slots = null!;

    public IReadOnlyList<ApplicationCharacter> _ApplicationCharacters => _slots;
    public SimpleVerticalCool CancelCool
    {
        get
        {
            EnsureBuilt();
            return _cool;
        }
    }
    public uint SelectCharacterUnique { get; private set; }
    public Node ApplicationCancelButton => _cancel;

    public void Open(OrderedDictionary<uint, ApplicationCharacterData> applied)
    {
        EnsureBuilt();
        SelectCharacterUnique = 0;
        _cancel.Wear(applied.Count == 0 ? ButtonSprites.Unusable : ButtonSprites.Cancel);
        var characters = applied.Values.ToList();
        foreach (var (slot, view) in _ApplicationCharacters.Index())
        {
            if (slot < characters.Count)
                view.SetData(characters[slot]);
            else
                view.SetEmpty();
        }
    }

    public void ClickCancelButton() => Node.FindAbove<WorldEventUIContainer>()?.ClickCancelButton();

    protected override Node Build()
    {
        _slots = new ApplicationCharacter[DEFINE.EVENTSERVER_CHAR_MAX];
        var column = Kit.Column(Kit.Text("UI.WORLD_EVENT.APPLIED", Theme.Subheading)).Gap(Theme.Unit);
        for (var i = 0; i < _slots.Length; i++)
            column.With(Kit.View(out _slots[i]));
        return column.With(
            Kit.Row(
                Kit.Spacer(),
                Kit.Button(ClickCancelButton, ButtonKind.Danger, Kit.Text("UI.WORLD_EVENT.CANCEL_APPLY").OneLine())
                    .With(Kit.View(out _cool))
                    // The shade alone says that it rests: a count would cover the label.
                    .Also(_ => _cool.ShowsSeconds = false)
                    .Ref(out _cancel)
            )
        );
    }
}

/// <summary>One slot of the applied characters: the job, the level, the name and server, and when.</summary>
public sealed class ApplicationCharacter : View
{
    private static readonly string?[] JobIcons =
    [
        null,
        "Btn_Profile1_sword",
        "Btn_Profile1_bow",
        "Btn_Profile1_Sorcerer",
        "Btn_Profile1_monk",
        "Btn_Profile1_Gunner",
        "Btn_Profile1_Fighter",
    ];

    private Node _ActiveCon_Selected = null!;
    private Node _ActiveCon_NotChar = null!;
    private Image _Image_Job = null!;
    private Label _Text_LV = null!;
    private Label _Text_Name = null!;
    private Label _Text_Time = null!;

    public uint _CharacterUnique { get; private set; }

    public void SetData(ApplicationCharacterData data)
    {
        EnsureBuilt();
        (_ActiveCon_Selected.Active, _ActiveCon_NotChar.Active) = (true, false);
        _CharacterUnique = data.i32Charunique;
        _Text_Name.Text = $"{data.wzCharName}({Hub.GetServerName(data.i32ServerIndex)})";
        _Text_LV.Text = "LV." + Hub.GetLvText(data.i32Level, ENUM_LEVEL_TYPE.INCLUDE_TEXT);
        _Text_Time.Text = string.Format("{0:yyyy-M-d HH:mm}", Hub.GetDateTime_ByKor((uint)data.i32RequestTime));
        if (data.i32Job is > 0 and < 7 && Windows.GetSprite(JobIcons[data.i32Job]!, AtlasType.LoginAtlas) is { } icon)
            _Image_Job.Sprite = icon;
    }

    public void SetEmpty()
    {
        EnsureBuilt();
        (_ActiveCon_Selected.Active, _ActiveCon_NotChar.Active) = (false, true);
        _CharacterUnique = 0;
    }

    protected override Node Build() =>
        Kit.Stack(
                Kit.ListRow(
                        Kit.Icon(out _Image_Job, 72),
                        Kit.Column(
                                Kit.Row(
                                    Kit.Text(out _Text_LV, Theme.Caption).OneLine(),
                                    Kit.Text(out _Text_Name).OneLine()
                                ),
                                Kit.Text(out _Text_Time, Theme.Caption).OneLine()
                            )
                            .Grow()
                    )
                    .Stretch()
                    .Ref(out _ActiveCon_Selected),
                Kit.ListRow(Kit.Text("UI.WORLD_EVENT.NO_CHARACTER", Theme.Quiet).OneLine())
                    .Stretch()
                    .Ref(out _ActiveCon_NotChar)
            )
            .Height(104);
}

/// <summary>Asks whether to apply with the character in play, while the application stays open.</summary>
public sealed class WorldEventApplicationConfirm : View, IAnswersEnter
{
    private Label _ContentsText = null!;

    public int _i32EventRequestEndTime { get; private set; }
    public int _CurrentTime { get; private set; }

    /// <summary>The places still free; kept, not shown.</summary>
    public int _ApplicationCount { get; private set; }

    public string Text => _ContentsText.Text;

    public void Open(int ApplicationCount, int i32EventRequestEndTime)
    {
        EnsureBuilt();
        (_ApplicationCount, _i32EventRequestEndTime) = (ApplicationCount, i32EventRequestEndTime);
        _CurrentTime = Left();
        SetActive(true);
        Draw();
    }

    public void Close() => SetActive(false);

    public void ClickApplication()
    {
        Network.SendApplicationWorldEvent(WorldEventRequest.Apply);
        Close();
    }

    public void AnswerYes() => ClickApplication();

    protected override void OnFrame()
    {
        var left = Left();
        if (left == _CurrentTime)
            return;
        _CurrentTime = left;
        Draw();
    }

    /// <summary>The back key takes this question away before its window, and Enter answers it.</summary>
    protected override Node Build()
    {
        Node.ClosesOnBack(close: Close);
        return Kit.Modal(
            Kit.Window(
                    "UI.CONFIRM.ALARM",
                    Close,
                    Kit.Text(out _ContentsText).Centered(),
                    Kit.Actions(
                        Kit.Button("UI.BUTTON.CANCEL", Close),
                        Kit.Button("UI.WORLD_EVENT_CONFIRM.APPLY", ClickApplication, ButtonKind.Primary)
                    )
                )
                .Width(900),
            onOutside: Close
        );
    }

    private int Left() => (int)(_i32EventRequestEndTime - (long)Hub.GetTimestampNow_ByServer());

    private void Draw()
    {
        if (_CurrentTime <= 0)
            Close();
        else
            _ContentsText.Text = WorldEventTime.ConfirmText(_CurrentTime);
    }
}
