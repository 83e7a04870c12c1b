/*
 * Lays out the schedule window: the grounds to choose from on the left, the plan with its buttons
 * on the right, and three sub-windows in the same layer. The slots and sub-windows are created by
 * field initialisers, and Build only puts their nodes in place. The remaining controls are
 * assigned while Build runs, so code that touches them has to come after it.
 */
namespace Sorvan.Client;

public sealed partial class ScheduleUIContainer
{
    private const float GroundsWidth = 680;

    /// <summary>
    /// One row for each place in the plan, made once and kept. Places run from 0 to
    /// MAX_USER_SCHEDULE - 1, and a redraw changes what the rows show, not how many there are.
    /// </summary>
    private readonly IReadOnlyList<ListItem_ScheduleData> List_ScheduleData =
    [
        .. Enumerable.Range(0, DEFINE.MAX_USER_SCHEDULE).Select(Slot),
    ];
    /// <summary>
    /// Created inactive like the other sub-windows, so it stays hidden until its Open is called.
    /// </summary>
    private readonly ScheduleSettingContainer ScheduleSettingContainer = Create<ScheduleSettingContainer>(
        active: false
    );
    private readonly RuleInfoContainer ScheduleRuleInfo = Create<RuleInfoContainer>(active: false);
    private Node TitleContainer = null!;
    private TabBar List_MainTab = null!;
    private TabBar List_SubTab = null!;
    private RecyclingList<ListItem_ScheduleMap, _TextData_ScheduleInfo> List_ScheduleMap = null!;
    private Node _pool = null!;
    private Label _Text_UseTime = null!;
    private Button _Button_Registration = null!;
    private Button _Button_Setting = null!;
    private Button _Button_Reset = null!;
    private Button _Button_Delete = null!;
    private Button _Button_Start = null!;
    private Button _Button_Stop = null!;

    /// <summary>
    /// Public because the handler of the server's result reaches through it to redraw the log.
    /// </summary>
    public ScheduleRecordContainer ScheduleRecordContainer { get; } = Create<ScheduleRecordContainer>(active: false);

    protected override Node Build() =>
        Kit.Layer(
            Kit.FullScreen(
                TitleContainer = Kit.TitleBar("UI.SCHEDULE.TITLE", Close),
                Kit.Row(GroundList().Width(GroundsWidth), Plan().Grow()).Gap(3 * Theme.Unit).Grow()
            ),
            ScheduleSettingContainer.Node,
            ScheduleRecordContainer.Node,
            ScheduleRuleInfo.Node
        );

    /// <summary>
    /// Static because a field initialiser calls it, and those can't use instance members. The place
    /// is set here once, as SetListItem doesn't touch it.
    /// </summary>
    private static ListItem_ScheduleData Slot(int place)
    {
        var slot = Create<ListItem_ScheduleData>();
        slot._iArr = place;
        return slot;
    }

    /// <summary>
    /// The selected ground is compared as each row is drawn, so after the selection changes the
    /// list has to be shown again for the mark to move.
    /// </summary>
    private Node GroundList() =>
        Kit.Column(
            Kit.Tabs(out List_MainTab),
            Kit.Well(
                    Kit.Tabs(out List_SubTab),
                    Kit.List(
                            out List_ScheduleMap,
                            (row, ground) => row.SetListItem(ground, ground == _iSelectedMapScheduleInfo)
                        )
                        .Grow()
                )
                .Grow(),
            Kit.Button(out _Button_Registration, "UI.SCHEDULE.REGISTER", InsertSchedule)
        );

    /// <summary>
    /// All four action buttons are put in, Start and Stop alike; the layout itself doesn't choose
    /// between them. The pool's icon, caption and time share one node, so they can be shown or
    /// hidden together.
    /// </summary>
    private Node Plan() =>
        Kit.Column(
            Kit.Row(
                _pool = Kit.Row(
                    Kit.Icon("Icon_Clock"),
                    Kit.Text("UI.SCHEDULE.POOL", Theme.Quiet).OneLine(),
                    Kit.Text(out _Text_UseTime, Theme.Strong).OneLine()
                ),
                Kit.Spacer(),
                Kit.Button("UI.SCHEDULE.RECORD", ScheduleRecordContainer.Open),
                Kit.Button(out _Button_Setting, "UI.SCHEDULE.SETTING", ScheduleSettingContainer.Open),
                Kit.IconButton("Icon_Help", ClickInfo, Theme.ControlHeight)
            ),
            Kit.Column(List_ScheduleData.Select(slot => slot.Node)).Grow(),
            Kit.Actions(
                Kit.Button(out _Button_Reset, "UI.SCHEDULE.RESET", ClickScheduleReset),
                Kit.Button(out _Button_Delete, "UI.SCHEDULE.DELETE", ClickScheduleDelete),
                Kit.Button(out _Button_Start, "UI.SCHEDULE.START", ClickScheduleStart, ButtonKind.Primary),
                Kit.Button(out _Button_Stop, "UI.SCHEDULE.STOP", ClickScheduleStop, ButtonKind.Danger)
            )
        );

    /// <summary>
    /// The texts are looked up at the click and not when the window is built.
    /// </summary>
    private void ClickInfo() => ScheduleRuleInfo.Open(Localized("UI.SCHEDULE.TITLE"), Localized("UI.SCHEDULE.RULES"));
}
