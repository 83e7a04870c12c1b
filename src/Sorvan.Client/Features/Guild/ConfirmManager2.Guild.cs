namespace Sorvan.Client;

public delegate void Delegate_Confirm2Receive_MunpaClass(bool bConfirm, int mclass);

// The guild's dialogs: a member's class, the attendance reward, and what each guild level brings.
public sealed partial class ConfirmManager2
{
    private const int MemberClass = 0;
    private const int MasterClass = 1;
    private const int ViceMasterClass = 2;
    private const int ElderClass = 3;

    /// <summary>How many members must have attended yesterday for each reward.</summary>
    private static readonly (int Members, int Reward)[] AttendanceTiers =
    [
        (5, 5),
        (10, 10),
        (20, 15),
        (35, 20),
        (50, 30),
    ];

    private static readonly (Munpa_Function Function, string Key)[] GuildFunctions =
    [
        (Munpa_Function.Chat, "UI.CONFIRM2.MUNPA_EXPLAIN.CHAT"),
        (Munpa_Function.Quest, "UI.CONFIRM2.MUNPA_EXPLAIN.QUEST"),
        (Munpa_Function.Wherehouse, "UI.CONFIRM2.MUNPA_EXPLAIN.WAREHOUSE"),
        (Munpa_Function.Donate, "UI.CONFIRM2.MUNPA_EXPLAIN.DONATE"),
        (Munpa_Function.Buff, "UI.CONFIRM2.MUNPA_EXPLAIN.BUFF"),
        (Munpa_Function.Alliance, "UI.CONFIRM2.MUNPA_EXPLAIN.ALLIANCE"),
        (Munpa_Function.MunpaBattle, "UI.CONFIRM2.MUNPA_EXPLAIN.MUNPABATTLE"),
        (Munpa_Function.MarkChange, "UI.CONFIRM2.MUNPA_EXPLAIN.MARKCHANGE"),
        (Munpa_Function.Hall, "UI.CONFIRM2.MUNPA_EXPLAIN.HALL"),
        (Munpa_Function.Raid, "UI.MUNPA_RAID.TITLE"),
        (Munpa_Function.RaidBuff, "UI.CONFIRM2.MUNPA_EXPLAIN.RAIDBUFF"),
    ];

    /// <summary>None while nothing is chosen, or the chosen class has no seat free.</summary>
    private int? selectedClass;

    private Node Image_Selected = null!;

    /// <summary>Asks which class to give a member, with <paramref name="vCnt"/> vice masters and <paramref name="eCnt"/> elders in office.</summary>
    public void SetConfirm_Class(
        DialogButtons btnType,
        int munpaLv,
        int mClass,
        string name,
        int vCnt,
        int eCnt,
        Delegate_Confirm2Receive_MunpaClass? dele
    )
    {
        var level = GuildLevel(munpaLv);
        selectedClass = null;
        Pose(
            Confirm2UIType.MunpaClass,
            Localized("UI.CONFIRM2.CLASS"),
            btnType,
            confirmed => ReportClass(confirmed, name, dele),
            Kit.Literal(name, Theme.Subheading).Centered(),
            Kit.Column(
                ClassRow(MasterClass, "UI.MUNPA.MUNJU", mClass),
                ClassRow(ViceMasterClass, "UI.MUNPA.BUMUNJU", mClass, (vCnt, level?.iMunpaLv_ViceMasterCnt ?? 0)),
                ClassRow(ElderClass, "UI.MUNPA.JANGLO", mClass, (eCnt, level?.iMunpaLv_ElderCnt ?? 0)),
                ClassRow(MemberClass, "UI.MUNPA.PEOPLE", mClass),
                Kit.Selection(out Image_Selected)
            )
        );
        ConfirmText = Localized("UI.CONFIRM2.CLASS.CHANGE");
    }

    public void SetConfirm_Att(DialogButtons btnType, int yesterDayAtt, Delegate_ConfirmReceive? dele)
    {
        var reached = AttendanceTiers.LastOrDefault(tier => yesterDayAtt >= tier.Members);
        Pose(
            Confirm2UIType.MunpaAttendance,
            Localized("UI.CONFIRM2.MUNPA.ATTENDANCE"),
            btnType,
            dele,
            Kit.Literal(WithValue("UI.CONFIRM2.MUNPA.ATTENDANCE_YESTERDAY", yesterDayAtt), Theme.Strong).Centered(),
            Kit.Grid(AttendanceTiers.Length, AttendanceTiers.Select(tier => TierCard(tier, tier == reached))),
            Kit.Literal(WithValue("UI.CONFIRM2.MUNPA.ATTENDANCE_REWARD_EXPLAIN", reached.Reward)).Centered()
        );
    }

    /// <summary>What a guild has at a level, with arrows to the other levels. It reports nothing.</summary>
    public void SetConfirm_StatsByLevel(int iLevel)
    {
        if (GuildLevel(iLevel) is not { } level)
            return;
        var functions = GuildFunctions.Where(entry => level.iMunpaLv_Function.HasFlag(entry.Function));
        Pose(
            Confirm2UIType.StatsByLevel,
            Localized("UI.CONFIRM2.MUNPA_EXPLAIN.TITLE"),
            DialogButtons.ConfirmOnly,
            answered: null,
            Kit.Row(
                LevelArrow("Icon_Left", iLevel - 1),
                Kit.Literal(WithValue("UI.CONFIRM2.MUNPA_EXPLAIN.GRADE.VALUE", iLevel), Theme.Subheading)
                    .Centered()
                    .Grow(),
                LevelArrow("Icon_Right", iLevel + 1)
            ),
            Kit.Well(Kit.Literal(string.Join(", ", functions.Select(entry => Localized(entry.Key)))).Centered().Grow())
                .Height(160),
            Kit.Grid(
                3,
                Limit("UI.CONFIRM2.MUNPA_EXPLAIN.MEMBER_COUNT", level.iMunpaLv_MemberCnt),
                Limit("UI.CONFIRM2.MUNPA_EXPLAIN.VICE_MASTER", level.iMunpaLv_ViceMasterCnt),
                Limit("UI.CONFIRM2.MUNPA_EXPLAIN.ELDER_COUNT", level.iMunpaLv_ElderCnt)
            )
        );

        static Node Limit(string key, int count) => Kit.Card(Kit.Literal(WithValue(key, count)).OneLine().Centered());
    }

    private static _TextData_MunpaLevelInfo? GuildLevel(int level) =>
        Tables.Get<TextData_MunpaLevelInfo>().m_dicTextData_MunpaLevelInfo.GetValueOrDefault(level);

    private static Node TierCard((int Members, int Reward) tier, bool isReached) =>
        Kit.Card(
            Kit.Literal(WithValue("UI.CONFIRM2.MUNPA.ATTENDANCE_TIER", tier.Members), Theme.Caption).Centered(),
            Kit.Literal($"{tier.Reward}", isReached ? Theme.Heading.In(Theme.Highlight) : Theme.Heading).Centered(),
            Kit.Selection(out _).Also(mark => mark.Active = isReached)
        );

    private Node LevelArrow(string icon, int level) =>
        Kit.IconButton(icon, () => SetConfirm_StatsByLevel(level))
            .Also(arrow => arrow.Get<Button>().Interactable = GuildLevel(level) is not null);

    private Node ClassRow(int mClass, string key, int presentClass, (int Taken, int Most)? seats = null)
    {
        var row = Kit.ListRow(
            Kit.Text(key, mClass == presentClass ? Theme.Strong.In(Theme.Highlight) : Theme.Strong).Grow(),
            mClass == presentClass ? Kit.Text("UI.CONFIRM2.CLASS.PRESENT", Theme.Caption) : null,
            seats is var (taken, most) ? Kit.Literal($"{taken}/{most}") : null
        );
        return row.Height(72).OnClick(() => ClickClass(row, seats?.Taken >= seats?.Most ? null : mClass));
    }

    private void ClickClass(Node row, int? mClass)
    {
        Image_Selected.SetParent(row);
        Image_Selected.Active = true;
        selectedClass = mClass;
        Button_Confirm.Interactable = mClass is not null;
    }

    private void ReportClass(bool confirmed, string name, Delegate_Confirm2Receive_MunpaClass? dele)
    {
        if (selectedClass is not { } chosen)
            return;
        if (!confirmed || chosen != MasterClass)
        {
            dele?.Invoke(confirmed, chosen);
            return;
        }

        // Handing over the guild cannot be taken back, so it is asked twice.
        Windows.ConfirmManager.SetConfirm(
            DialogButtons.ConfirmOrCancel,
            WithValue("UI.CONFIRM2.CHANGE_MARK", name),
            OnConfirm(() => dele?.Invoke(true, chosen)),
            Localized("UI.CONFIRM2.CHANGE_MUNPA")
        );
    }
}
