/*
 * Shows a castle's hiring side who has applied and sends the chosen answer to the server. Open
 * hides the rows and requests the applications, GetResultList fills the rows by slot, and a row's
 * button climbs through Answer to ClickAccept, which sends the decision. AcceptResult then hides
 * the row that ClickAccept remembered. The castle id ties these steps together: it is -1 between
 * request and reply, and no answer can be sent while it is.
 */
namespace Sorvan.Client;

/// <summary>The applications that a hiring side has received, each in the place that the server gave it.</summary>
public sealed class MercenaryRecruitAcceptCon : View
{
    private ListItem_MercenaryAccept[] _rows = null!;

    /// <summary>The castle of the applications shown; -1 until they have come.</summary>
    public int iCastleID { get; private set; } = -1;

    public IReadOnlyList<ListItem_MercenaryAccept> ListItem_MercenaryAccept => Built()._rows;

    /// <summary>
    /// The row of the last answer sent, kept because AcceptResult receives no argument that says
    /// which row to hide.
    /// </summary>
    private ListItem_MercenaryAccept? _listItem;

    public void Open(int castleID)
    {
        EnsureBuilt();
        if (Mercenaries.MyGuild == 0)
        {
            Close();
            return;
        }

        // Set back before the request, so a click made before the reply comes cannot send an
        // answer for the castle shown earlier.
        iCastleID = -1;
        foreach (var row in _rows)
            row.SetActive(false);
        Network.GetMercenaryRequestList(castleID);
    }

    /// <summary>Closing shows the page again with a fresh list of mercenaries.</summary>
    public void Close()
    {
        // The true forces a new fetch, since an accepted applicant changes the list of
        // mercenaries. While the id is still -1 and no castle has that key, the window only hides.
        if (Hub.dic_Castle.ContainsKey(iCastleID))
            Node.FindAbove<MercenaryRecruitContainer>()?.Open(iCastleID, true);
        SetActive(false);
    }

    public void GetResultList(int castleID, MercenaryRequest[] _list)
    {
        EnsureBuilt();
        iCastleID = castleID;
        foreach (var (slot, request) in _list.Index())
        {
            // An entry with charUnique 0 is an empty place and its row stays as Open left it,
            // hidden. With applicants in slots 0 and 2, row 1 is not shown. Entries beyond the
            // built rows are dropped.
            if (request.charUnique != 0 && slot < _rows.Length)
                _rows[slot].SetListItem(request);
        }
    }

    public void ClickAccept(int type, ListItem_MercenaryAccept listItem)
    {
        if (iCastleID == -1)
            return;
        _listItem = listItem;
        Network.CastleProcess((CastleRequest)type, iCastleID, 0, 0, listItem.charUnique);
    }

    public void AcceptResult() => _listItem?.SetActive(false);

    protected override Node Build()
    {
        Node.ClosesOnBack(close: Close);
        // The rows are built once, up to the maximum, and reused for each castle; the array must
        // exist before the loop, which writes each view into its element.
        _rows = new ListItem_MercenaryAccept[DEFINE.MAX_CASTLE_MERCENARY_REQUEST_CNT];
        var column = Kit.Column().Gap(Theme.Unit);
        for (var i = 0; i < _rows.Length; i++)
            column.With(Kit.View(out _rows[i], active: false));
        return Kit.Modal(
            Kit.Window("UI.MERCERNARY_RECRUIT.REQUEST_LIST", Close, Kit.Well(Kit.Scroll(column).Grow()).Grow())
                .Size(1300, 820),
            onOutside: Close
        );
    }

    private MercenaryRecruitAcceptCon Built()
    {
        EnsureBuilt();
        return this;
    }
}

/// <summary>An applicant: job, level and name, guild, and the buttons that take or refuse him.</summary>
public sealed class ListItem_MercenaryAccept : View
{
    private Image Image_Job = null!;
    private Label Text_Name = null!;
    private Label Text_Munpa = null!;
    private Image Image_Munpa = null!;
    private Node Button_Type1_Confirm = null!;
    private Node Button_Type1_Cancel = null!;

    public uint charUnique { get; private set; }

    public string NameText => Text_Name.Text;
    public Node AcceptButton => Button_Type1_Confirm;
    public Node RefuseButton => Button_Type1_Cancel;

    public void SetListItem(MercenaryRequest request)
    {
        EnsureBuilt();
        SetActive(true);
        // A guild class of 0 is an ordinary member, for whom both buttons take the unusable look.
        var officer = Hub.myPC.munpaInfo.iClass != 0;
        Button_Type1_Confirm.Wear(officer ? ButtonSprites.Main : ButtonSprites.Unusable);
        Button_Type1_Cancel.Wear(officer ? ButtonSprites.Lesser : ButtonSprites.Unusable);
        charUnique = request.charUnique;
        if (Mercenaries.JobIcon(request.job) is { } job)
            Image_Job.Sprite = Windows.GetSprite(job);
        Text_Name.Text = "lv" + Hub.GetLvText(request.level, ENUM_LEVEL_TYPE.INCLUDE_TEXT) + " " + request.name;
        var guild = request._Munpa_Info;
        var marks = Tables.Get<TextData_MunpaMarkInfo>().m_dicTextData_MunpaMarkInfo;
        // The guild is shown only if there is one and its icon has a row in the mark table. The
        // other branch must hide both parts, because a reused row may still show the guild of an
        // earlier applicant.
        if (guild.munpaUnique != 0 && marks.GetValueOrDefault(guild.iconIdx) is { } mark)
        {
            Text_Munpa.Node.Active = Image_Munpa.Node.Active = true;
            Text_Munpa.Text = guild.munpaName;
            Image_Munpa.Sprite = Windows.GetMunpaIcon(mark.iMunpa_Index);
        }
        else
            Text_Munpa.Node.Active = Image_Munpa.Node.Active = false;
    }

    /// <summary>
    /// Finds the page above this row and passes the row itself along, so the page can read its
    /// charUnique and hide it later.
    /// </summary>
    private void Answer(CastleRequest answer) =>
        Node.FindAbove<MercenaryRecruitAcceptCon>()?.ClickAccept((int)answer, this);

    protected override Node Build() =>
        Kit.ListRow(
                Kit.Icon(out Image_Job),
                Kit.Text(out Text_Name).OneLine().Grow(),
                Kit.Icon(out Image_Munpa, 48),
                Kit.Text(out Text_Munpa, Theme.Quiet).OneLine().Width(260),
                Kit.Button(
                        "UI.MERCERNARY_RECRUIT.ACCEPT",
                        () => Answer(CastleRequest.AcceptVolunteer),
                        ButtonKind.Primary
                    )
                    .Ref(out Button_Type1_Confirm),
                Kit.Button("UI.MERCERNARY_RECRUIT.REFUSE", () => Answer(CastleRequest.RejectVolunteer))
                    .Ref(out Button_Type1_Cancel)
            )
            .Height(96)
            .Also(_ => Text_Name.Rich = Text_Munpa.Rich = false);
}
