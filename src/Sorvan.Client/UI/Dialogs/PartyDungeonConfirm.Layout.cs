/*
 * Lays out the party dungeon's ready panel: member rows, a column for floors, the leave and ready
 * buttons, and a hidden modal that asks whether to continue or start anew. Build fills the fields,
 * and OnCreated then hangs the info button on the play screen. A member row takes its name from
 * SetName and its state from ShowLevel or ShowFloors, which both end in Mark. Mark stores the
 * character id that decides whether the row is the player's own and so reacts to clicks and cool
 * times.
 */
namespace Sorvan.Client;

public sealed partial class PartyDungeonConfirm
{
    private readonly PartyDungeonMember_ListItem[] PartyList = new PartyDungeonMember_ListItem[DEFINE.MAX_PARTY_MEMBER];
    private readonly List<PartyDungeonFloorReward_ListItem> FloorRewardList = [];
    private Label TitleText = null!;
    private Label EntryConditionText = null!;
    private Node PartyDungeonInfoButton = null!;
    private Node FloorColumn = null!;
    private Button ReadyButton = null!;
    private Label ReadyButtonText = null!;
    private SimpleVerticalCool ReadyCool = null!;
    private Node _PanelConfirm = null!;
    private Label _TextContent = null!;

    protected override Node Build()
    {
        // Select is lazy, so PartyList is filled only when the column enumerates this. Enumerating
        // it a second time would replace the entries with views that are not on the panel.
        var members = Enumerable.Range(0, PartyList.Length).Select(j => Kit.View(out PartyList[j], active: false));
        var contents = Kit.Window(
                Kit.TitleBar(Kit.Text(out TitleText, Theme.Heading), CloseInfo),
                Kit.Text(out EntryConditionText, Theme.Quiet),
                Kit.Column(members).Gap(Theme.Unit / 2),
                Kit.Section("UI.PARTY_DUNGEON.FLOORS"),
                FloorColumn = Kit.Column().Gap(2),
                Kit.Row(
                    Kit.Button("UI.PARTY.LEAVE", ExitButtonClick).Width(200),
                    Kit.Spacer(),
                    Kit.Button(out ReadyButton, "UI.PARTY_DUNGEON.BUTTON.READY", ReadyButtonClick, ButtonKind.Primary)
                        .Ref(out ReadyButtonText)
                        .Width(280)
                        .With(Kit.View(out ReadyCool))
                )
            )
            .Width(760)
            .At(Align.Right, -3 * Theme.Unit, 0);
        // The offset repeats the window's width of 760 and adds five units, three for the window's
        // own margin and two for the gap. Changing the width above means changing it here too.
        PartyDungeonInfoButton = Kit.RoundButton("Icon_Info", "UI.PARTY_DUNGEON.DETAILS", OpenInfo, 88)
            .At(Align.Right, -(760 + 5 * Theme.Unit), 140)
            .Hidden();
        _PanelConfirm = Kit.Modal(
                Kit.Window(
                        Kit.TitleBar("UI.PARTY_DUNGEON.CONTINUE", ClickPanelClose),
                        Kit.Text(out _TextContent).Centered(),
                        Kit.Actions(
                            Kit.Button("UI.PARTY_DUNGEON.NEW_START", ClickNewStart),
                            Kit.Button("UI.PARTY_DUNGEON.CONTINUE_BUTTON", ClickContine, ButtonKind.Primary)
                        )
                    )
                    .Width(Kit.DialogWidth)
            )
            .Hidden();
        return Kit.Layer(contents, _PanelConfirm);
    }

    /// <summary>The button stays on the play screen while the body is closed, to open it again.</summary>
    protected override void OnCreated() => Windows.MainUIContainer.Node.With(PartyDungeonInfoButton);
}

/// <summary>One member of the ready panel: job, name, level or floors done, whether the member may enter, and ready.</summary>
public sealed class PartyDungeonMember_ListItem : View
{
    private Image JobImage = null!;
    private Label NameText = null!;
    private Label LevelText = null!;
    private Label StateText = null!;
    private Node ReadyCheckBox = null!;
    private SimpleVerticalCool ReadyCool = null!;

    /// <summary>
    /// 0 marks a row without a member. SetName does not set it, so a newly named row keeps its
    /// earlier id until ShowLevel or ShowFloors runs.
    /// </summary>
    public uint dwCharunique { get; private set; }

    /// <summary>
    /// The test for 0 keeps an empty row from counting as the player's own while Hub.charUnique is
    /// 0 as well.
    /// </summary>
    public bool IsOwn => dwCharunique != 0 && dwCharunique == Hub.charUnique;

    /// <summary>
    /// Read straight from the check mark, so hiding or showing that node changes the answer.
    /// </summary>
    public bool IsReady => ReadyCheckBox.Active;

    /// <summary>
    /// With the id at 0 IsOwn turns false, so StartCool and clicks do nothing here until Mark runs
    /// again.
    /// </summary>
    public void Clear()
    {
        SetActive(false);
        dwCharunique = 0;
    }

    public void SetName(PartyMemberInfo member)
    {
        SetActive(true);
        // Rows are reused, so a cool time begun for an earlier member is ended here.
        ReadyCool.TimeOff();
        if (Hub.GetJobIcon((PCJob)member.charJob) is { Length: > 0 } icon)
            JobImage.Sprite = Windows.GetSprite(icon);
        // The server is added only on a map that mixes servers; having no current map counts as
        // not mixing.
        var server = Hub.CurrentMap?.MixesServers == true ? $"[{Hub.GetServerName(member.i16ServerIndex)}]" : "";
        NameText.Text = member.name + server;
    }

    /// <summary>
    /// An iState of 0 means the member may enter here, while ShowFloors takes 1 for that, so the
    /// two are not interchangeable for the same slot.
    /// </summary>
    public void ShowLevel(stDungeonMemberInfo slot)
    {
        LevelText.Text = Localized("UI.PARTY_DUNGEON.LEVEL").Replace("$", Hub.GetLvText(slot.iLevel));
        StateText.Text = Localized(
            slot.iState != 0 ? "UI.PARTY_DUNGEON.CANT_ENTER.COLOR" : "UI.PARTY_DUNGEON.CAN_ENTER"
        );
        Mark(slot);
    }

    /// <summary>The floors done are those from the first on without a gap; all of them are shown in red.</summary>
    public void ShowFloors(stDungeonMemberInfo slot, int floors)
    {
        var done = 0;
        // Bit 0 is the first floor. With 4 floors and flags 1011 in binary the count stops at 2,
        // because the third floor's bit is missing and the fourth no longer matters.
        while (done < floors && (slot.dwFloorFlag & (1u << done)) != 0)
            done++;
        var grade = Localized("UI.SPECIAL_DUNGEON.REWARD_GRADE", done, floors);
        LevelText.Text = done == floors ? $"<color=#ff0000>{grade}</color>" : grade;
        StateText.Text = Localized(
            slot.iState == 1 ? "UI.PARTY_DUNGEON.CAN_ENTER" : "UI.PARTY_DUNGEON.CANT_ENTER.COLOR"
        );
        Mark(slot);
    }

    /// <summary>
    /// Can be called on any row, since only the player's own shows the cool time; Mark must have
    /// set the id first.
    /// </summary>
    public void StartCool(float seconds)
    {
        if (IsOwn)
            ReadyCool.ActiveSet(seconds);
    }

    /// <summary>
    /// Only an iReady of exactly 1 shows the check mark.
    /// </summary>
    private void Mark(stDungeonMemberInfo slot)
    {
        dwCharunique = slot.dwCharunique;
        ReadyCheckBox.Active = slot.iReady == 1;
    }

    protected override Node Build()
    {
        var row = Kit.ListRow(
                Kit.Icon(out JobImage, 44),
                Kit.Text(out NameText, Theme.Strong).OneLine().Grow(),
                Kit.Text(out LevelText, Theme.Small).OneLine().Width(150),
                Kit.Text(out StateText, Theme.Small).OneLine().Width(150),
                Kit.Stack(ReadyCheckBox = Kit.Icon("Icon_Check", 36).Tinted(Theme.Jade).Hidden())
                    .Size(Theme.SmallControlHeight)
                    .With(Kit.View(out ReadyCool))
            )
            .Height(68)
            .OnClick(Click);
        // Keeps tags inside a member's name from being read as markup; LevelText does rely on such
        // tags for its red.
        NameText.Rich = false;
        return row;
    }

    /// <summary>
    /// The player's own row doubles as the ready button; clicks on other members' rows are ignored.
    /// </summary>
    private void Click()
    {
        if (IsOwn)
            Windows.PartyDungeonConfirm.ReadyButtonClick();
    }
}

/// <summary>One floor of the ready panel, and whether its reward can still be taken.</summary>
public sealed class PartyDungeonFloorReward_ListItem : View
{
    private Label FloorNameText = null!;
    private Label RewardText = null!;

    /// <summary>
    /// Text and colour are both set in either case, so a row can be shown again for another floor
    /// without keeping the earlier state.
    /// </summary>
    public void Show(int floor, string name, bool canTake)
    {
        FloorNameText.Text = Localized("UI.PARTY_DUNGEON.FLOOR_INFO", floor, name);
        RewardText.Text = Localized(canTake ? "UI.PARTY_DUNGEON.CAN_GET_REWARD" : "UI.PARTY_DUNGEON.CANT_GET_REWARD");
        RewardText.Color = canTake ? Theme.Jade : Theme.Danger;
    }

    protected override Node Build() =>
        Kit.Row(
                Kit.Text(out FloorNameText, Theme.Body).OneLine().Grow(),
                Kit.Text(out RewardText, Theme.Small).OneLine()
            )
            .Height(40);
}
