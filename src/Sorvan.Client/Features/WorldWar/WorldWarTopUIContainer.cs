namespace Sorvan.Client;

/// <summary>The bar at the top of the screen in the world war: which phase it is, how long it lasts, and both teams' scores.</summary>
public sealed class WorldWarTopUIContainer : View
{
    public const int WaitingForWar = 0;
    public const int TeamsChosen = 1;
    public const int WarRunning = 2;

    private const float EndLingerSeconds = 3;
    private static readonly Color EndColour = new(1f, 0.92156863f, 0.015686275f);

    /// <summary>By phase: the wording to the hour and minute, to the minute and second, and to the second.</summary>
    private static readonly (string Hours, string Minutes, string Seconds)[] Keys =
    [
        (
            "UI.WORLD_WAR.TIME.PREPARE_WORLD_WAR.HOUR.MINUTE",
            "UI.WORLD_WAR.TIME.PREPARE_WORLD_WAR.MINUTE.SECOND",
            "UI.WORLD_WAR.TIME.PREPARE_WORLD_WAR.SECOND"
        ),
        (
            "UI.WORLD_WAR.TIME.PREPARE_TEAM.HOUR.MINUTE",
            "UI.WORLD_WAR.TIME.PREPARE_TEAM.MINUTE.SECOND",
            "UI.WORLD_WAR.TIME.PREPARE_TEAM.SECOND"
        ),
        ("UI.TIME.REMAIN_TIME.HOUR.MINUTE", "UI.TIME.REMAIN_TIME.MINUTE.SECOND", "UI.TIME.REMAIN_TIME.SECOND"),
    ];

    private Node _total = null!;
    private Label _blue = null!;
    private Label _red = null!;
    private Label _remain = null!;

    public Node TotalScoreContainer => _total;
    public Label Text_BlueScore => Built()._blue;
    public Label Text_RedScore => Built()._red;
    public Label Text_RemainTime => Built()._remain;

    public int iStateType { get; private set; }
    public uint uWorldWarEndTime { get; private set; }
    public uint remainT { get; private set; }
    public bool bWorldWar { get; private set; }

    /// <summary>1 shows the teams' scores beside the clock, 0 the clock alone.</summary>
    public void Open(int _iOpenType)
    {
        EnsureBuilt();
        SetActive(true);
        TotalScoreContainer.Active = _iOpenType == 1;
    }

    public void SetWorldWarTime(int _iStateType, uint _Time)
    {
        EnsureBuilt();
        iStateType = _iStateType;
        uWorldWarEndTime = _Time;
        bWorldWar = true;
        Text_RemainTime.Color = Color.White;
        Tick();
    }

    /// <summary>The war is over: the clock stops on a yellow "over".</summary>
    public void TimeOff()
    {
        EnsureBuilt();
        Text_RemainTime.Color = EndColour;
        Text_RemainTime.Text = Localized("UI.WORLD_WAR.END");
        uWorldWarEndTime = 0;
        bWorldWar = false;
        CallAfter(EndLingerSeconds, TimeOut);
    }

    public void TimeOut()
    {
        uWorldWarEndTime = 0;
        bWorldWar = false;
    }

    /// <summary>The clock's text: the phase's wording, to the hour and minute, the minute and second, or the second.</summary>
    public static string RemainText(int state, uint remain)
    {
        var keys = Keys[Math.Clamp(state, 0, Keys.Length - 1)];
        var (hours, minutes, seconds) = (remain / 3600, remain % 3600 / 60, remain % 60);
        return remain >= 3600 ? Localized(keys.Hours, hours.ToString("D2"), minutes.ToString("D2"))
            : remain >= 60 ? Localized(keys.Minutes, null, minutes.ToString("D2"), seconds.ToString("D2"))
            : Localized(keys.Seconds, null, null, seconds.ToString("D2"));
    }

    protected override void OnFrame()
    {
        if (bWorldWar)
            Tick();
    }

    protected override Node Build() =>
        Kit.Column(
                Kit.Text(out _remain, Theme.Overlay).OneLine().Centered(),
                Kit.Row(
                        Kit.Text("UI.WORLD_WAR.BLUE", Theme.Overlay.In(Theme.Azure)).OneLine(),
                        Kit.Text(out _blue, Theme.Overlay).OneLine(),
                        Kit.Spacer(),
                        Kit.Text(out _red, Theme.Overlay).OneLine(),
                        Kit.Text("UI.WORLD_WAR.RED", Theme.Overlay.In(Theme.Vermilion)).OneLine()
                    )
                    .Gap(2 * Theme.Unit)
                    .Ref(out _total)
            )
            .Pad(3 * Theme.Unit, Theme.Unit)
            .Backed("Plate")
            .Width(560);

    private void Tick()
    {
        var now = Hub.GetTimestampNow_ByServer();
        remainT = uWorldWarEndTime > now ? uWorldWarEndTime - now : 0;
        Text_RemainTime.Text = RemainText(iStateType, remainT);
    }

    private WorldWarTopUIContainer Built()
    {
        EnsureBuilt();
        return this;
    }
}
