namespace Sorvan.Client;

/// <summary>A line of the guild window's list: a guild with its rank and buttons, or a member with his.</summary>
public sealed class ListItem_Munpa : View
{
    public const float RankWidth = 72;
    public const float CountWidth = 120;
    public const float ExpWidth = 240;
    public const float FederationWidth = 200;
    public const float ButtonsWidth = 440;
    private const float MemberStatWidth = MunpaMemberSortButton.Width;
    private const float AttendMarkWidth = 44;

    /// <summary>The member's three numbers and the mark of attendance, which their headings line up over.</summary>
    public const float MemberStatsWidth = 3 * MemberStatWidth + AttendMarkWidth + 3 * 2 * Theme.Unit;

    private const int IntroShown = 30;

    /// <summary>The longest experience, commas and all, that a guild's column holds on one line after its label.</summary>
    private const int ExpOnOneLine = 15;

    /// <summary>The longest figure, commas and all, that a member's column holds on one line.</summary>
    private const int FigureOnOneLine = 19;

    private Node MunpaCon = null!;
    private Node MemberCon = null!;
    private Node _Own = null!;

    // The guild's half.
    private Label Text_Rank = null!;
    private Image Image_MunpaMark = null!;
    private Label Text_MunpaLv = null!;
    private Label Text_MunpaName = null!;
    private Label Text_MunpaMasterName = null!;
    private Label Text_MunpaMemberCnt = null!;
    private Label Text_MunpaExp = null!;
    private Label Text_MunpaCastleExp = null!;
    private Image Image_FederationMark = null!;
    private Label Text_FederationName = null!;
    private Label Text_MunpaIntro = null!;
    private Button Button_Type1_Munpa = null!;
    private Label Text_BtnText = null!;
    private Button Button_Type1_Enemy = null!;
    private Label Text_Alliance = null!;

    // The member's half.
    private Image Image_MemberJob = null!;
    private Label Text_MemberName = null!;
    private Label Text_MemberClass = null!;
    private Label Text_MemberWeeklyContribute = null!;
    private Label Text_MemberContribute = null!;
    private Label Text_MemberCastleExp = null!;
    private Label Text_MemberAttend = null!;
    private Image Image_AttendMark = null!;
    private Node Button_Con = null!;
    private Node _MemberStats = null!;
    private Node Button_Type1_Friend = null!;
    private Node Button_Type1_Class = null!;
    private Node Button_Type1_Exile = null!;
    private Node _Selected = null!;

    public MunpaData? MunpaData { get; private set; }

    public MunpaMemberData? MunpaMemberData { get; private set; }

    public uint uUnique { get; private set; }

    public int iSet { get; private set; }

    private static MunpaUIContainer Guild => Windows.MunpaUIContainer;

    public void Show(MunpaRow row)
    {
        if (row.Guild is { } guild)
            SetGuild(guild, row.Rank, row.Mine);
        else if (row.Member is { } member)
            SetMember(member);
        _Selected.Active = row.Member is { } chosen && Guild.SelectedMember == chosen.uCUnique;
        ShowMemberButtons(row.Member is { } open && Guild.MemberButtonsOpen(open.uCUnique));
    }

    private void ShowMemberButtons(bool shown) => (Button_Con.Active, _MemberStats.Active) = (shown, !shown);

    /// <summary>The buttons of a member's line, by the player's class: friends for all, class and expulsion for leaders.</summary>
    public void SetMemberButtons()
    {
        if (MunpaMemberData is not { } member)
            return;
        var isMe = member.uCUnique == Hub.charUnique;
        var myClass = (MunpaMemberClass)Guild.MyClass;
        Button_Type1_Friend.Active = !isMe;
        Button_Type1_Class.Active = myClass == MunpaMemberClass.Master && !isMe;
        Button_Type1_Exile.Active =
            !isMe
            && (
                myClass == MunpaMemberClass.Master
                || (myClass == MunpaMemberClass.ViceMaster && member.mClass != (int)MunpaMemberClass.Master)
            );
    }

    public void ClickActiveButtonCon()
    {
        if (!MemberCon.Active || MunpaMemberData is null)
            return;
        Guild.ClickListItemMember(this);
    }

    protected override Node Build()
    {
        var row = Kit.Layer(
            Kit.Selection(out _Own).Tinted(Theme.Highlight),
            Kit.Selection(out _Selected),
            MunpaCon = GuildHalf().Stretch(),
            MemberCon = MemberHalf().Stretch()
        );
        Text_MunpaName.Rich = Text_MunpaMasterName.Rich = Text_MunpaIntro.Rich = Text_MemberName.Rich = false;
        Text_FederationName.Rich = false;
        return Kit.ListRow(row.Grow()).Height(112).OnClick(ClickActiveButtonCon);
    }

    private Node GuildHalf() =>
        Kit.Row(
                Kit.Text(out Text_Rank, Theme.Heading).OneLine().Centered().Width(RankWidth),
                Kit.Icon(out Image_MunpaMark, 72),
                Kit.Column(
                        Kit.Row(
                            Kit.Text(out Text_MunpaLv, Theme.Caption).OneLine(),
                            Kit.Text(out Text_MunpaName, Theme.Strong).OneLine().Grow()
                        ),
                        Kit.Row(
                            Kit.Text(out Text_MunpaMasterName, Theme.Quiet).OneLine(),
                            Kit.Text(out Text_MunpaIntro, Theme.Caption).OneLine().Grow()
                        )
                    )
                    .Grow()
                    .OnClick(ClickInfo),
                Kit.Text(out Text_MunpaMemberCnt).OneLine().Centered().Width(CountWidth),
                Kit.Column(
                        Kit.Text(out Text_MunpaExp, Theme.Small).OneLine(),
                        Kit.Text(out Text_MunpaCastleExp, Theme.Caption).OneLine()
                    )
                    .Gap(0)
                    .Width(ExpWidth),
                Kit.Row(
                        Kit.Icon(out Image_FederationMark, 40),
                        Kit.Text(out Text_FederationName, Theme.Small).OneLine().Grow()
                    )
                    .Width(FederationWidth),
                Kit.Row(
                        Kit.Text(out Text_Alliance, Theme.Strong).OneLine().Hidden(),
                        Kit.Button(out Button_Type1_Enemy, "UI.MUNPA.REQUEST.ALLIANCE", ClickRequestAlliance),
                        Kit.Button(
                                out Button_Type1_Munpa,
                                "UI.MUNPA.FREE_JOIN",
                                () => Guild.ClickMunpaBtn(uUnique, iSet, Text_MunpaName.Text),
                                ButtonKind.Primary
                            )
                            .Ref(out Text_BtnText)
                    )
                    .Width(ButtonsWidth)
            )
            .Gap(2 * Theme.Unit);

    private Node MemberHalf() =>
        Kit.Row(
                Kit.Icon(out Image_MemberJob, 64),
                Kit.Column(
                        Kit.Text(out Text_MemberName, Theme.Strong).OneLine(),
                        Kit.Row(
                            Kit.Text(out Text_MemberClass, Theme.Caption).OneLine(),
                            Kit.Text(out Text_MemberAttend, Theme.Caption).OneLine().Grow()
                        )
                    )
                    .Grow(),
                // The buttons of a chosen member take the place of the numbers, so that no column moves under its
                // heading.
                Kit.Stack(
                        _MemberStats = Kit.Row(
                                Kit.Text(out Text_MemberWeeklyContribute).OneLine().Centered().Width(MemberStatWidth),
                                Kit.Text(out Text_MemberContribute).OneLine().Centered().Width(MemberStatWidth),
                                Kit.Text(out Text_MemberCastleExp).OneLine().Centered().Width(MemberStatWidth),
                                Kit.Icon(out Image_AttendMark, AttendMarkWidth)
                            )
                            .Gap(2 * Theme.Unit),
                        Button_Con = Kit.Row(
                                Button_Type1_Friend = Kit.Button("UI.MUNPA.MEMBER.FRIEND", ClickMemberFriend),
                                Button_Type1_Class = Kit.Button("UI.MUNPA.MEMBER.CLASS", ClickMemberClass),
                                Button_Type1_Exile = Kit.Button(
                                    "UI.MUNPA.MEMBER.EXILE",
                                    ClickMemberExile,
                                    ButtonKind.Danger
                                )
                            )
                            .Hidden()
                    )
                    .Width(MemberStatsWidth)
            )
            .Gap(2 * Theme.Unit);

    private void SetGuild(MunpaData data, int rank, bool bMy)
    {
        MunpaCon.Active = true;
        MemberCon.Active = false;
        (MunpaData, MunpaMemberData, uUnique, iSet) = (data, null, data.munpaUnique, data.set);
        _Own.Active = bMy;
        var tab = (MunpaUIType)Guild.UIType;
        var ranked = tab is MunpaUIType.Rank or MunpaUIType.Rank2;
        Text_Rank.Node.Active = ranked;
        Text_Rank.Text = rank < 1 ? "-" : $"{rank}";

        var marks = Tables.Get<TextData_MunpaMarkInfo>().m_dicTextData_MunpaMarkInfo;
        Image_MunpaMark.Sprite = Windows.GetMunpaIcon(marks.ContainsKey(data.markIDX) ? data.markIDX : 1);
        var level =
            Tables.Get<TextData_MunpaLevelInfo>().m_dicTextData_MunpaLevelInfo.GetValueOrDefault(data.lv)
            ?? Tables.Get<TextData_MunpaLevelInfo>().m_dicTextData_MunpaLevelInfo.GetValueOrDefault(1);
        Text_MunpaLv.Text = Localized("UI.MUNPA.GRADE.VALUE").Replace("$", $"{data.lv}");
        Text_MunpaName.Text = data.name;
        Text_MunpaMasterName.Text = data.masterName;
        Text_MunpaMemberCnt.Text = $"{data.memberCnt}/{level?.iMunpaLv_MemberCnt ?? 0}";
        Text_MunpaExp.Text = data.exp.GroupedToFit(ExpOnOneLine);
        Text_MunpaCastleExp.Text = Localized("UI.MUNPA.CASTLE_EXP.VALUE")
            .Replace("$", data.CastleBattleExp.GroupedToFit(ExpOnOneLine));
        Image_FederationMark.Node.Active = data.iFederationUnique != 0;
        if (data.iFederationUnique != 0)
            Image_FederationMark.Sprite = Windows.GetMunpaIcon(data.iFederationMark);
        Text_FederationName.Text = data.iFederationUnique != 0 ? data.strFederationName : "-";
        Text_MunpaIntro.Text = data.intro.Length > IntroShown ? data.intro + "···" : data.intro;

        SetButtons(tab, data, bMy);
    }

    private void SetButtons(MunpaUIType tab, MunpaData data, bool bMy)
    {
        Button_Type1_Munpa.Node.Active = true;
        Button_Type1_Munpa.Interactable = true;
        Button_Type1_Enemy.Node.Active = false;
        Text_Alliance.Node.Active = false;
        switch (tab)
        {
            case MunpaUIType.Recruit or MunpaUIType.Rank:
                Text_BtnText.Text = Localized(
                    data.set switch
                    {
                        0 => "UI.MUNPA.FREE_JOIN",
                        1 => "UI.MUNPA.APPLY_JOIN_MUNPA",
                        _ => "UI.MUNPA.NO_RECRUIT",
                    }
                );
                Button_Type1_Munpa.Interactable = data.set is 0 or 1;
                break;
            case MunpaUIType.ApplyList:
                Text_BtnText.Text = Localized("UI.MUNPA.CANCEL_JOIN_MUNPA");
                break;
            case MunpaUIType.Rank2:
                Button_Type1_Munpa.Node.Active = false;
                var relation =
                    bMy ? null
                    : Guild.IsFederationMember(data.munpaUnique) ? Localized("UI.MUNPA.FEDERATION_MEMBER")
                    : Hub.dicAllianceMunpaData.ContainsKey(data.munpaUnique) ? Localized("UI.MUNPA.ALLIANCE")
                    : Hub.dicEnemyMunpaData.ContainsKey(data.munpaUnique) ? Localized("UI.MUNPA.ENEMY")
                    : null;
                Text_Alliance.Node.Active = relation is not null;
                Text_Alliance.Text = relation ?? "";
                var offers = !bMy && relation is null && Guild.Leads;
                Button_Type1_Munpa.Node.Active = Button_Type1_Enemy.Node.Active = offers;
                Text_BtnText.Text = Localized("UI.MUNPA.REGISTER.ENEMY");
                break;
        }
    }

    private void SetMember(MunpaMemberData data)
    {
        MunpaCon.Active = false;
        MemberCon.Active = true;
        ShowMemberButtons(false);
        (MunpaData, MunpaMemberData, uUnique) = (null, data, data.uCUnique);
        Text_MemberName.Text = data.name;
        _Own.Active = data.uCUnique == Hub.charUnique;
        // A job that the server names and the client does not know leaves the icon empty.
        Image_MemberJob.Sprite = Windows.GetSprite(Hub.GetJobIcon((PCJob)data.mJob));
        Text_MemberClass.Text = Windows.GetMunpaClass(data.mClass);
        Text_MemberWeeklyContribute.Text = data.WeeklyContribution.GroupedToFit(FigureOnOneLine);
        Text_MemberContribute.Text = data.contribution.GroupedToFit(FigureOnOneLine);
        Text_MemberCastleExp.Text = data.ui64CastleBattleExp.GroupedToFit(FigureOnOneLine);
        Text_MemberAttend.Text = LoginState(data.uLastLogoutT, Hub.GetTimestampNow_ByServer());
        Image_AttendMark.Sprite = Assets.Sprite(data.bAccess ? "Icon_AttendanceCheck" : "Icon_AttendanceCheck2");
        SetMemberButtons();
    }

    /// <summary>Online, or how long ago the member logged out.</summary>
    public static string LoginState(uint lastLogout, uint now)
    {
        if (lastLogout == 0 || lastLogout > now)
            return Localized("UI.MUNPA.LOGIN");
        var elapsed = now - lastLogout;
        return elapsed switch
        {
            <= 3599 => Localized("UI.MUNPA.PEOPLE_STATE.WITHIN.AN_HOUR"),
            <= 86399 => $"({elapsed / 3600}{Localized("UI.MUNPA.PEOPLE_STATE.HOURS_AGO")})",
            <= 1209599 => $"({elapsed / 86400}{Localized("UI.MUNPA.PEOPLE_STATE.DAYS_AGO")})",
            _ => Localized("UI.MUNPA.PEOPLE_STATE.OLD"),
        };
    }

    private void ClickInfo()
    {
        if (MunpaData is { } guild)
            Windows.ConfirmManager2.SetConfirm(
                DialogButtons.ConfirmOnly,
                guild.intro,
                null,
                guild.name,
                Localized("UI.MUNPA.INTRODUCTION")
            );
    }

    private void ClickRequestAlliance()
    {
        if (MunpaData is { } guild)
            Guild.ClickRequestAlliance(guild.munpaUnique, guild.name);
    }

    private void ClickMemberFriend() => Guild.ClickMemberFriend(Text_MemberName.Text);

    private void ClickMemberClass() => Guild.ClickMemberClass(uUnique);

    private void ClickMemberExile() => Guild.ClickMemberExile(uUnique);
}
