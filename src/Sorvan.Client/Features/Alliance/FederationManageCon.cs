namespace Sorvan.Client;

/// <summary>
/// The alliance's mark and name and the guilds that ask to join it, with the editors of the notice and introduction,
/// the mark, the name and the recruit state.
/// </summary>
public sealed class FederationManageCon : View
{
    private const int RowPool = DEFINE.MAX_FEDERATION_MUNPA;

    private Image _Image_Mark = null!;
    private Label _Text_FederationName = null!;
    private Node _NoRequest = null!;
    private readonly List<ListItem_FederationRequest> _List_ListItem_FederationRequest = [];

    public FederationMarkChangeCon _FederationMarkChangeCon { get; private set; } = null!;

    public FederationNameChangeCon _FederationNameChangeCon { get; private set; } = null!;

    public FederationRecruitChangeCon _FederationRecruitChangeCon { get; private set; } = null!;

    public void Open()
    {
        SetActive(true);
        SetData();
    }

    public void Close()
    {
        _FederationMarkChangeCon.Close();
        _FederationNameChangeCon.Close();
        _FederationRecruitChangeCon.Close();
        SetActive(false);
    }

    public void SetData()
    {
        _Image_Mark.Sprite = Windows.GetMunpaIcon(Hub._federationInfo.imarkIDX);
        _Text_FederationName.Text = Hub._federationInfo.strFederationname;
        foreach (var row in _List_ListItem_FederationRequest)
            row.SetActive(false);
        var applicants = Hub._list_FederationApplyMunpa.Take(RowPool).ToList();
        for (var i = 0; i < applicants.Count; i++)
            _List_ListItem_FederationRequest[i].SetData(applicants[i]);
        _NoRequest.Active = applicants.Count == 0;
    }

    /// <summary>Only the leader edits the texts, and only without a prohibited word.</summary>
    public void ClickChangeNoticeAndIntro()
    {
        var info = Hub._federationInfo;
        if (!FederationContainer.IsLeader)
        {
            Tell(Localized("UI.FEDERATION.ONLY_LEADER_CHANGE"));
            return;
        }
        Windows.ConfirmManager3.SetConfirm_IntroNotice(
            DialogButtons.ConfirmOrCancel,
            info.strProduceMsg,
            info.strNotice,
            (confirmed, intro, notice) =>
            {
                if (!confirmed)
                    return;
                if (Hub.CheckProhibitWords(intro) || Hub.CheckProhibitWords(notice))
                    Tell(Localized("SYSTEM.MESSAGE.FORBIDDEN_WORD"));
                else
                    Network.SendFederationProcess(
                        FederationRequest.ChangeTexts,
                        strNotice: notice,
                        strProduceMsg: intro
                    );
            },
            Localized("UI.FEDERATION.CHANGE_INFO")
        );
    }

    public void ClickOpenMarkChangeCon() => _FederationMarkChangeCon.Open();

    public void ClickOpenNameChangeCon() => _FederationNameChangeCon.Open();

    public void ClickOpenRecruitChangeCon() => _FederationRecruitChangeCon.Open();

    /// <summary>The leader's tap opens the recruit editor; anyone else is told that only the leader may.</summary>
    public void ClickConfirmChangeRecruitState()
    {
        if (!FederationContainer.IsLeader)
            Tell(Localized("UI.FEDERATION.ONLY_LEADER_EDIT"));
        else
            ClickOpenRecruitChangeCon();
    }

    public void ConfirmRecive(bool bConfirm) { }

    protected override Node Build() =>
        Kit.Layer(
                Kit.Row(
                        Kit.Card(
                                Kit.Icon(out _Image_Mark, 128).Centered(),
                                Kit.Text(out _Text_FederationName, Theme.Heading).OneLine().Centered(),
                                Kit.Spacer(),
                                Kit.Button("UI.FEDERATION.MANAGE.TEXTS", ClickChangeNoticeAndIntro),
                                Kit.Button("UI.FEDERATION.MANAGE.MARK", ClickOpenMarkChangeCon),
                                Kit.Button("UI.FEDERATION.MANAGE.NAME", ClickOpenNameChangeCon),
                                Kit.Button("UI.FEDERATION.MANAGE.RECRUIT", ClickConfirmChangeRecruitState)
                            )
                            .Width(520),
                        Kit.Card(
                                Kit.Section("UI.FEDERATION.MANAGE.REQUESTS"),
                                Kit.Well(
                                        Kit.Text("UI.FEDERATION.MANAGE.NO_REQUEST", Theme.Quiet)
                                            .Centered()
                                            .Ref(out _NoRequest),
                                        Kit.Scroll(
                                                Enumerable
                                                    .Range(0, RowPool)
                                                    .Select(_ =>
                                                        Kit.View(out ListItem_FederationRequest row, active: false)
                                                            .Also(_ => _List_ListItem_FederationRequest.Add(row))
                                                    )
                                            )
                                            .Grow()
                                    )
                                    .Grow()
                            )
                            .Grow()
                    )
                    .Gap(3 * Theme.Unit)
                    .Stretch(),
                Kit.View(out FederationMarkChangeCon mark, active: false),
                Kit.View(out FederationNameChangeCon name, active: false),
                Kit.View(out FederationRecruitChangeCon recruit, active: false)
            )
            .Also(_ =>
            {
                (_FederationMarkChangeCon, _FederationNameChangeCon, _FederationRecruitChangeCon) = (
                    mark,
                    name,
                    recruit
                );
                _Text_FederationName.Rich = false;
            });
}

/// <summary>A guild that asks to join the alliance.</summary>
public sealed class ListItem_FederationRequest : View
{
    private readonly FederationGuildLine _Line = new();

    public int _iMunpaUnique { get; private set; }

    public void SetData(FederationMunpa guild)
    {
        SetActive(true);
        _Line.Show(guild, $"{guild.i32MunpaMemberCount}");
        _iMunpaUnique = guild.i32MunpaUnique;
    }

    public void ClickAccept() => Network.SendFederationProcess(FederationRequest.AcceptGuild, 0, _iMunpaUnique);

    public void ClickReject() => Network.SendFederationProcess(FederationRequest.RejectGuild, 0, _iMunpaUnique);

    public void ClickMunpaMemberInfo() =>
        Windows.MunpaUIContainer.FederationContaner._FederationMunpaMemberCon.Open(0, _iMunpaUnique);

    protected override Node Build() =>
        Kit.ListRow([
                .. _Line.Build(),
                Kit.IconButton("Icon_Info", ClickMunpaMemberInfo),
                Kit.Button("UI.FEDERATION.MANAGE.ACCEPT", ClickAccept, ButtonKind.Primary),
                Kit.Button("UI.FEDERATION.MANAGE.REJECT", ClickReject, ButtonKind.Danger),
            ])
            .Height(100);
}

/// <summary>The alliance marks, in table order, each covered while the alliance's fame is too low for it.</summary>
public static class FederationMarks
{
    public const int AllianceMark = 1;

    public static IEnumerable<_TextData_MunpaMarkInfo> Offered =>
        Tables
            .Get<TextData_MunpaMarkInfo>()
            .m_dicTextData_MunpaMarkInfo.Values.Where(mark => mark.iMunpa_MarkType == AllianceMark);

    /// <summary>Fills the rows of a mark list from the table, adding copies of the first row as more are needed.</summary>
    public static void Fill(List<ListItem_FederationMark> rows, Node parent, Action<ListItem_FederationMark> chosen)
    {
        var n = 0;
        foreach (var mark in Offered)
        {
            if (rows.Count <= n)
            {
                var copy = View.Create<ListItem_FederationMark>(parent);
                copy.Chosen = chosen;
                rows.Add(copy);
            }
            rows[n].SetData(mark);
            rows[n].SetLimitedBlockActive(Hub._federationInfo.iLevel < mark.iMunpa_AvailableLevel);
            n++;
        }
        foreach (var spare in rows.Skip(n))
            spare.SetActive(false);
    }
}

/// <summary>An alliance mark to choose, covered while the alliance's fame is below what it asks.</summary>
public sealed class ListItem_FederationMark : View
{
    private Image _Image_Mark = null!;
    private Node _LimitedBlock = null!;
    private Label _Text_LimitMark = null!;
    private Node _Selected = null!;

    public int iMarkIndex { get; private set; }

    public Action<ListItem_FederationMark>? Chosen { get; set; }

    public bool Selected
    {
        get => _Selected.Active;
        set => _Selected.Active = value;
    }

    public bool IsLimited => _LimitedBlock.Active;

    public void SetData(_TextData_MunpaMarkInfo mark)
    {
        SetActive(true);
        iMarkIndex = mark.iMunpa_Index;
        _Image_Mark.Sprite = Windows.GetMunpaIcon(mark.iMunpa_Index);
        _Text_LimitMark.Text = Localized("UI.FEDERATION.MARK.LIMIT").Replace("$", $"{mark.iMunpa_AvailableLevel}");
    }

    public void SetLimitedBlockActive(bool limited) => _LimitedBlock.Active = limited;

    /// <summary>Chooses the row in whichever list it belongs to: the mark change's or the foundation's.</summary>
    public void ClickListItem() => Chosen?.Invoke(this);

    public void ClickListItemFoundation() => Chosen?.Invoke(this);

    protected override Node Build() =>
        Kit.Card(
                Kit.Icon(out _Image_Mark, 96).Centered(),
                Kit.Layer(
                        Kit.Fill(Theme.Shade).Stretch(),
                        Kit.Text(out _Text_LimitMark, Theme.Small).Centered().Stretch()
                    )
                    .Hidden()
                    .Ref(out _LimitedBlock),
                Kit.Selection(out _Selected)
            )
            .Size(150, 150)
            .OnClick(ClickListItem);
}

/// <summary>A new mark for the alliance, paid from its funds, shown before and after.</summary>
public sealed class FederationMarkChangeCon : View
{
    private readonly List<ListItem_FederationMark> _List_ListItem_Mark = [];
    private Node _MarkRows = null!;
    private Node _MarkChangeSelectCon = null!;
    private Label _Text_Cost = null!;
    private Image _Image_CurMark = null!;
    private Image _Image_NextMark = null!;

    public ListItem_FederationMark? _SelectedItem { get; private set; }

    public int iCost { get; } = 1_000;

    public void Open()
    {
        SetActive(true);
        Init();
        SetSelectedListItem(null);
    }

    public void Close()
    {
        _MarkChangeSelectCon.Active = false;
        SetActive(false);
    }

    public void Init()
    {
        FederationMarks.Fill(_List_ListItem_Mark, _MarkRows, row => SetSelectedListItem(row));
        _Text_Cost.Text = iCost.AsPrice(Hub._federationInfo.iFederationDia);
    }

    public void SetSelectedListItem(ListItem_FederationMark? row)
    {
        _SelectedItem = row;
        foreach (var each in _List_ListItem_Mark)
            each.Selected = each == row;
    }

    public void ClickConfirm()
    {
        if (_SelectedItem is null)
            return;
        SetMarkChangeSelectCon();
    }

    public void SetMarkChangeSelectCon()
    {
        _MarkChangeSelectCon.Active = true;
        _Image_CurMark.Sprite = Windows.GetMunpaIcon(Hub._federationInfo.imarkIDX);
        _Image_NextMark.Sprite = Windows.GetMunpaIcon(_SelectedItem?.iMarkIndex ?? 0);
    }

    public void ClickChangeMark()
    {
        if (_SelectedItem is { } row)
            Network.SendFederationProcess(FederationRequest.ChangeMark, 0, row.iMarkIndex);
    }

    protected override Node Build()
    {
        Node.ClosesOnBack(close: Close);
        return Kit.Layer(
            Kit.Modal(
                Kit.Window(
                        "UI.FEDERATION.MARK_CHANGE",
                        Close,
                        Kit.Well(Kit.Row().Gap(Theme.Unit).Ref(out _MarkRows)).Grow(),
                        Kit.Row(
                            Kit.Text("UI.FEDERATION.MARK_CHANGE.COST", Theme.Quiet).OneLine().Grow(),
                            Kit.Icon("Goods_01", 36),
                            Kit.Text(out _Text_Cost, Theme.Strong).OneLine()
                        ),
                        Kit.Actions(
                            Kit.Button("UI.MUNPA.MARK.CANCEL", Close),
                            Kit.Button("UI.MUNPA.MARK.CONFIRM", ClickConfirm, ButtonKind.Primary)
                        )
                    )
                    .Size(1100, 520),
                Close
            ),
            Kit.Modal(
                    Kit.Window(
                            "UI.FEDERATION.MARK_CHANGE",
                            () => _MarkChangeSelectCon.Active = false,
                            Kit.Row(
                                    Kit.Icon(out _Image_CurMark, 128),
                                    Kit.Icon("Icon_Right", 56),
                                    Kit.Icon(out _Image_NextMark, 128)
                                )
                                .Centered(),
                            Kit.Actions(
                                Kit.Button("UI.MUNPA.MARK.CANCEL", () => _MarkChangeSelectCon.Active = false),
                                Kit.Button("UI.FEDERATION.MARK_CHANGE.SEND", ClickChangeMark, ButtonKind.Primary)
                            )
                        )
                        .Width(Kit.DialogWidth)
                )
                .Hidden()
                .Ref(out _MarkChangeSelectCon)
        );
    }
}

/// <summary>A new name for the alliance, paid from its funds.</summary>
public sealed class FederationNameChangeCon : View
{
    private InputField _InputField_Name = null!;
    private Label _PriceText = null!;
    private Image _PriceImage = null!;

    public int _i32Price { get; } = 1_000;

    public void Open()
    {
        SetActive(true);
        Init();
    }

    public void Close() => SetActive(false);

    public void Init()
    {
        _InputField_Name.SetSilently("");
        _PriceText.Text = _i32Price.AsPrice(Hub._federationInfo.iFederationDia);
        _PriceImage.Sprite = Assets.Sprite(Windows.GetCostIconStr(CostType.MunpaDia));
    }

    public void ClickConfirm()
    {
        var name = _InputField_Name.Text;
        var info = Hub._federationInfo;
        var refusal =
            name.Length < 2 ? "SYSTEM.FEDERATION_NAME.MORE_WORDS"
            : name == info.strFederationname ? "SYSTEM.FEDERATION_NAME.SAME_CUR_NAME"
            : Hub.CheckProhibitWords(name) ? "SYSTEM.MESSAGE.FORBIDDEN_WORD"
            : info.iFederationDia < _i32Price ? "SYSTEM.NOT_ENOUGH_FEDERATION_DIA"
            : null;
        if (refusal is not null)
        {
            Tell(Localized(refusal));
            return;
        }
        Network.SendFederationProcess(FederationRequest.Rename, strName: name);
        Close();
    }

    public void ConfirmRecive(bool bConfirm) { }

    protected override Node Build()
    {
        Node.ClosesOnBack(close: Close);
        return Kit.Modal(
            Kit.Window(
                    "UI.FEDERATION.NAME_CHANGE",
                    Close,
                    Kit.Field(out _InputField_Name, "UI.FEDERATION.NAME.HINT", DEFINE.MAX_FEDERATION_NAME - 1),
                    Kit.Row(
                        Kit.Text("UI.FEDERATION.NAME_CHANGE.COST", Theme.Quiet).OneLine().Grow(),
                        Kit.Icon(out _PriceImage, 36),
                        Kit.Text(out _PriceText, Theme.Strong).OneLine()
                    ),
                    Kit.Actions(
                        Kit.Button("UI.MUNPA.MARK.CANCEL", Close),
                        Kit.Button("UI.FEDERATION.NAME_CHANGE.SEND", ClickConfirm, ButtonKind.Primary)
                    )
                )
                .Width(Kit.DialogWidth),
            Close
        );
    }
}

/// <summary>Whether the alliance takes applications.</summary>
public sealed class FederationRecruitChangeCon : View
{
    private readonly Node[] _Image_CheckMark = new Node[2];

    public int _iRecruitState { get; private set; }

    public void Open()
    {
        SetActive(true);
        Init();
    }

    public void Close() => SetActive(false);

    public void Init() => ClickCheckMark(Hub._federationInfo.iSetting);

    public void ClickCheckMark(int state)
    {
        for (var i = 0; i < _Image_CheckMark.Length; i++)
            _Image_CheckMark[i].Active = i == state;
        _iRecruitState = state;
    }

    public void ClickConfirm()
    {
        Network.SendFederationProcess(FederationRequest.ChangeRecruiting, 0, _iRecruitState);
        Close();
    }

    protected override Node Build()
    {
        Node.ClosesOnBack(close: Close);
        return Kit.Modal(
            Kit.Window(
                    "UI.FEDERATION.RECRUIT_CHANGE",
                    Close,
                    RecruitChoice("UI.FEDERATION.RECRUIT_0", 0),
                    RecruitChoice("UI.FEDERATION.RECRUIT_1", 1),
                    Kit.Actions(
                        Kit.Button("UI.MUNPA.MARK.CANCEL", Close),
                        Kit.Button("UI.FEDERATION.RECRUIT_CHANGE.SEND", ClickConfirm, ButtonKind.Primary)
                    )
                )
                .Width(Kit.DialogWidth),
            Close
        );
    }

    private Node RecruitChoice(string key, int state) =>
        FederationRecruitChoice.Choice(key, out _Image_CheckMark[state], () => ClickCheckMark(state));
}
