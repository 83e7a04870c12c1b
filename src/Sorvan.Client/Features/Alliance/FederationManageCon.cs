/*
 * Runs the alliance's management panel and supplies the mark rows that the mark editor lists. Open
 * calls SetData, which copies the alliance and its applicants from Hub into controls that Build
 * created beforehand, so Build must have run first. Buttons open one of the child editors or send
 * a request through Network. Nothing here writes to Hub, so the panel shows a change only when
 * SetData runs again after Hub has changed. FederationMarks.Fill works apart from the panel: it
 * binds ListItem_FederationMark rows to the mark table for whichever list passes them in.
 */
namespace Sorvan.Client;

/// <summary>
/// The alliance's mark and name and the guilds that ask to join it, with the editors of the notice and introduction,
/// the mark, the name and the recruit state.
/// </summary>
public sealed class FederationManageCon : View
{
    /// <summary>
    /// Build creates exactly this many request rows and SetData shows at most this many applicants.
    /// Both must use the same number, or the row index in SetData could run past the list.
    /// </summary>
    private const int RowPool = DEFINE.MAX_FEDERATION_MUNPA;

    private Image _Image_Mark = null!;
    private Label _Text_FederationName = null!;
    private Node _NoRequest = null!;
    /// <summary>
    /// Filled once by Build and reused by each SetData; a row's position here is the applicant's
    /// position in Hub's list.
    /// </summary>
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
        // The editors are separate views inside this one, so each is closed in its own right.
        // Otherwise an editor left active would show again as soon as the panel is reopened. The
        // mark editor's Close also hides its confirmation window.
        _FederationMarkChangeCon.Close();
        _FederationNameChangeCon.Close();
        _FederationRecruitChangeCon.Close();
        SetActive(false);
    }

    public void SetData()
    {
        _Image_Mark.Sprite = Windows.GetMunpaIcon(Hub._federationInfo.imarkIDX);
        _Text_FederationName.Text = Hub._federationInfo.strFederationname;
        // Hiding the whole pool first clears rows left from a longer list; a row's own SetData
        // makes it active again. Going from five applicants to two leaves rows 0 and 1 visible and
        // the other three hidden.
        foreach (var row in _List_ListItem_FederationRequest)
            row.SetActive(false);
        // Applicants beyond the pool are left out rather than given new rows. ToList fixes the
        // selection, so the loop and the empty check below use the same count.
        var applicants = Hub._list_FederationApplyMunpa.Take(RowPool).ToList();
        for (var i = 0; i < applicants.Count; i++)
            _List_ListItem_FederationRequest[i].SetData(applicants[i]);
        _NoRequest.Active = applicants.Count == 0;
    }

    /// <summary>Only the leader edits the texts, and only without a prohibited word.</summary>
    public void ClickChangeNoticeAndIntro()
    {
        var info = Hub._federationInfo;
        // Checked before the dialog opens, so anyone but the leader gets the message and never
        // reaches the editor.
        if (!FederationContainer.IsLeader)
        {
            Tell(Localized("UI.FEDERATION.ONLY_LEADER_CHANGE"));
            return;
        }
        // The introduction comes before the notice, both in the texts passed in and in the
        // callback's arguments. Both are plain strings, so swapping them would compile and save
        // each text in the other's place.
        Windows.ConfirmManager3.SetConfirm_IntroNotice(
            DialogButtons.ConfirmOrCancel,
            info.strProduceMsg,
            info.strNotice,
            (confirmed, intro, notice) =>
            {
                if (!confirmed)
                    return;
                // One prohibited word in either text holds back both, because they travel in a
                // single request. The request names its text arguments, since they follow numeric
                // and name parameters that are left at their defaults.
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

    /// <summary>
    /// Builds the whole request pool up front, inactive. Each row adds itself to the list as it is
    /// created, which keeps list order equal to display order. The editors come last in the layer
    /// and are caught in locals first, because C# does not allow a property as an out argument;
    /// Also then stores them.
    /// </summary>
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
                // The name is text that a player typed, so the label must not treat it as rich
                // text.
                _Text_FederationName.Rich = false;
            });
}

/// <summary>A guild that asks to join the alliance.</summary>
public sealed class ListItem_FederationRequest : View
{
    /// <summary>
    /// Holds the labels for the guild's details. Its Build has to run before Show, since Build
    /// assigns the controls that Show writes to; this row's own Build takes care of that.
    /// </summary>
    private readonly FederationGuildLine _Line = new();

    public int _iMunpaUnique { get; private set; }

    public void SetData(FederationMunpa guild)
    {
        SetActive(true);
        _Line.Show(guild, $"{guild.i32MunpaMemberCount}");
        // Kept for the buttons, which act on the guild bound last. A pooled row gets a new id each
        // time it is bound to another applicant.
        _iMunpaUnique = guild.i32MunpaUnique;
    }

    /// <summary>
    /// The guild travels as i32Value and i32Unique stays 0. For guild 42 the packet carries
    /// i32FederationUnique 0 and i32Value 42; ClickReject differs only in its request type.
    /// </summary>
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

    /// <summary>
    /// Filters the table anew at each enumeration and keeps the order in which the dictionary
    /// yields its values. Marks of another type never reach the list.
    /// </summary>
    public static IEnumerable<_TextData_MunpaMarkInfo> Offered =>
        Tables
            .Get<TextData_MunpaMarkInfo>()
            .m_dicTextData_MunpaMarkInfo.Values.Where(mark => mark.iMunpa_MarkType == AllianceMark);

    /// <summary>Fills the rows of a mark list from the table, adding copies of the first row as more are needed.</summary>
    public static void Fill(List<ListItem_FederationMark> rows, Node parent, Action<ListItem_FederationMark> chosen)
    {
        var n = 0;
        // n is both the row to fill and the number of marks handled so far. With three rows and
        // five marks, two rows are created; if a later call offers only two marks, the rows from
        // index 2 on are hidden and kept for reuse.
        foreach (var mark in Offered)
        {
            if (rows.Count <= n)
            {
                var copy = View.Create<ListItem_FederationMark>(parent);
                // Set only when a row is created, so existing rows keep the callback from the call
                // that made them. A caller should therefore pass one that behaves the same on
                // every call.
                copy.Chosen = chosen;
                rows.Add(copy);
            }
            rows[n].SetData(mark);
            // The required level itself is enough: a mark that asks for 5 is covered at level 4
            // and free at level 5. It is set on every fill, so a change of level shows at the next
            // one.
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

    /// <summary>
    /// The highlight node itself holds the state, so there is no separate flag to keep in step; the
    /// same goes for IsLimited and the cover. Both need Build to have run.
    /// </summary>
    public bool Selected
    {
        get => _Selected.Active;
        set => _Selected.Active = value;
    }

    public bool IsLimited => _LimitedBlock.Active;

    /// <summary>
    /// Binds the mark but leaves the cover and the highlight as they were. Fill sets the cover
    /// right after this call, and the list's owner sets the highlight.
    /// </summary>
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
