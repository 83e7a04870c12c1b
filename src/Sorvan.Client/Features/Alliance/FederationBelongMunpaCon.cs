/*
 * Shows two popups of the alliance window: the guilds of one alliance, and the members of one
 * guild reached from a guild row's button. Open stores the ids, hides the old rows, then either
 * asks the server or draws from the hub's cache. After a request nothing is drawn here, so the
 * rows stay hidden until SetData is called once the cache holds the entry. Both popups keep their
 * row views and reuse them by position.
 */
namespace Sorvan.Client;

/// <summary>The guilds of any alliance, from the hub's cache while it is younger than 30 seconds.</summary>
public sealed class FederationBelongMunpaCon : View
{
    private const uint UpdateSeconds = 30;

    /// <summary>
    /// Row views by position in the guild list. The pool grows to the longest list shown and is
    /// never shortened.
    /// </summary>
    private readonly List<ListItem_FederationBelongMunpa> _List_ListItem = [];
    private Node _Rows = null!;

    public int _iFederationUnique { get; private set; }

    /// <summary>
    /// The id must be stored before the cache check, because both the check and SetData look the
    /// alliance up by it.
    /// </summary>
    public void Open(int federation)
    {
        _iFederationUnique = federation;
        SetActive(true);
        Init();
        if (IsMunpaUpdateNeeded())
            Network.SendFederationProcess(FederationRequest.ListGuilds, federation);
        else
            SetData();
    }

    /// <summary>
    /// True when the alliance has no cache entry or its entry is too old. An entry stamped 1000
    /// still serves at 1029 and is asked for again from 1030 on, by the server's clock.
    /// </summary>
    public bool IsMunpaUpdateNeeded() =>
        !Hub._dic_FederationMunpa.TryGetValue(_iFederationUnique, out var cached)
        || Hub.GetTimestampNow_ByServer() >= cached.ui32PrevTimeStamp + UpdateSeconds;

    public void Close() => SetActive(false);

    /// <summary>
    /// Hides the rows without destroying them; drawing a row turns it on again.
    /// </summary>
    public void Init()
    {
        foreach (var row in _List_ListItem)
            row.SetActive(false);
    }

    /// <summary>
    /// Draws whatever the cache holds, whatever its age, and does nothing for id 0 or an alliance
    /// without an entry. Rows beyond the end of the list are left as they are, so Init has to run
    /// first when the new list may be shorter.
    /// </summary>
    public void SetData()
    {
        if (_iFederationUnique == 0 || !Hub._dic_FederationMunpa.TryGetValue(_iFederationUnique, out var cached))
            return;
        var guilds = cached.List_FederationMunpa;
        for (var i = 0; i < guilds.Count; i++)
        {
            // The index rises by one each turn, so adding a single row is enough to make position
            // i exist.
            if (_List_ListItem.Count <= i)
                _List_ListItem.Add(Create<ListItem_FederationBelongMunpa>(_Rows));
            _List_ListItem[i].SetData(guilds[i], _iFederationUnique);
        }
    }

    protected override Node Build()
    {
        Node.ClosesOnBack(close: Close);
        return Kit.Modal(
            Kit.Window(
                    "UI.FEDERATION.BELONG_MUNPA",
                    Close,
                    Kit.Well(Kit.Scroll(Kit.Column().Ref(out _Rows)).Grow()).Grow()
                )
                .Size(1200, 720),
            Close
        );
    }
}

/// <summary>A guild of an alliance.</summary>
public sealed class ListItem_FederationBelongMunpa : View
{
    private readonly FederationGuildLine _Line = new();

    public int _iFederationUnique { get; private set; }

    public int _iMunpaUnique { get; private set; }

    public void SetData(FederationMunpa guild, int federation)
    {
        SetActive(true);
        (_iFederationUnique, _iMunpaUnique) = (federation, guild.i32MunpaUnique);
        // The member limit comes from the guild's level. A level missing from the table gives 0,
        // so 12 members would read 12/0.
        var allowed =
            Tables
                .Get<TextData_MunpaLevelInfo>()
                .m_dicTextData_MunpaLevelInfo.GetValueOrDefault(guild.i32MunpaLevel)
                ?.iMunpaLv_MemberCnt
            ?? 0;
        _Line.Show(guild, $"{guild.i32MunpaMemberCount}/{allowed}");
    }

    /// <summary>
    /// Passes on both ids: the guild selects the cache entry, and the alliance goes along in the
    /// request.
    /// </summary>
    public void ClickMunpmaMemberInfo() =>
        Windows.MunpaUIContainer.FederationContaner._FederationMunpaMemberCon.Open(_iFederationUnique, _iMunpaUnique);

    protected override Node Build() =>
        Kit.ListRow([.. _Line.Build(), Kit.Button("UI.FEDERATION.MEMBERS", ClickMunpmaMemberInfo)]).Height(100);
}

/// <summary>The members of any guild seen from the alliance, from the hub's cache while it is younger than 30 seconds.</summary>
public sealed class FederationMunpaMemberCon : View
{
    private const uint UpdateSeconds = 30;

    private readonly List<ListItem_FederationMunpaMember> _List_ListItem = [];
    private Node _Rows = null!;

    public int _iFederationUnique { get; private set; }

    public int _iMunpaUnique { get; private set; }

    public void Open(int federation, int guild)
    {
        (_iFederationUnique, _iMunpaUnique) = (federation, guild);
        SetActive(true);
        Init();
        if (IsMunpaMemberUpdateNeeded())
            Network.SendFederationProcess(FederationRequest.ListMembers, federation, guild);
        else
            SetData();
    }

    /// <summary>
    /// The cache is keyed by the guild alone; the alliance plays no part in the lookup.
    /// </summary>
    public bool IsMunpaMemberUpdateNeeded() =>
        !Hub._dic_ListFederationMunpaMember.TryGetValue(_iMunpaUnique, out var cached)
        || Hub.GetTimestampNow_ByServer() >= cached.ui32PrevTimeStamp + UpdateSeconds;

    /// <summary>
    /// Clearing the guild id makes a SetData that comes after closing return early instead of
    /// drawing.
    /// </summary>
    public void Close()
    {
        _iMunpaUnique = 0;
        SetActive(false);
    }

    public void Init()
    {
        foreach (var row in _List_ListItem)
            row.SetActive(false);
    }

    /// <summary>
    /// Needs a guild id other than 0 and a cache entry. As in the guild list, surplus rows stay
    /// untouched, so Init goes first.
    /// </summary>
    public void SetData()
    {
        if (_iMunpaUnique == 0 || !Hub._dic_ListFederationMunpaMember.TryGetValue(_iMunpaUnique, out var cached))
            return;
        var members = cached.List_FederationMunpaMember;
        for (var i = 0; i < members.Count; i++)
        {
            if (_List_ListItem.Count <= i)
                _List_ListItem.Add(Create<ListItem_FederationMunpaMember>(_Rows));
            _List_ListItem[i].SetData(members[i]);
        }
    }

    protected override Node Build()
    {
        Node.ClosesOnBack(close: Close);
        return Kit.Modal(
            Kit.Window(
                    "UI.FEDERATION.MUNPA_MEMBER",
                    Close,
                    Kit.Well(Kit.Scroll(Kit.Grid(2).Ref(out _Rows)).Grow()).Grow()
                )
                .Size(1100, 720),
            Close
        );
    }
}

/// <summary>A member of a guild: his job, his name and his rank.</summary>
public sealed class ListItem_FederationMunpaMember : View
{
    private Image _Image_Job = null!;
    private Label _Text_Name = null!;
    private Label _Text_Grade = null!;

    public void SetData(FederationMunpaMember member)
    {
        // Undoes the hiding done by Init, since this row may have been used for an earlier guild.
        SetActive(true);
        _Image_Job.Sprite = Windows.GetSprite(Hub.GetJobIcon((PCJob)member.i32JobCode));
        _Text_Name.Text = member.wcName;
        _Text_Grade.Text = Windows.GetMunpaClass(member.i32Grade);
    }

    /// <summary>
    /// Rich text is turned off for the name only, as it is the one text here that comes straight
    /// from the server's data.
    /// </summary>
    protected override Node Build() =>
        Kit.ListRow(
                Kit.Icon(out _Image_Job, 56),
                Kit.Text(out _Text_Name, Theme.Strong).OneLine().Grow(),
                Kit.Text(out _Text_Grade, Theme.Quiet).OneLine()
            )
            .Height(72)
            .Width(500)
            .Also(_ => _Text_Name.Rich = false);
}
