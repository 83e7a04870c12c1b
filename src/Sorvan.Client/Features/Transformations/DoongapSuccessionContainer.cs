namespace Sorvan.Client;

/// <summary>
/// Passes the jade lines of one held form on to another: the source with its lines, the other held forms to choose
/// the target from, and the button that asks. No request for it exists, so the answer changes nothing: the panel
/// shows what would pass, and leaves every form as it is.
/// </summary>
public sealed partial class DoongapSuccessionContainer : View, IClosable
{
    public int OpenDoongapID { get; private set; }

    /// <summary>The target chosen, 0 for none.</summary>
    public int TargetDoonGapID { get; private set; }

    public bool IsJadeState { get; private set; }

    /// <summary>How many of the source's lines are shown.</summary>
    public int iStatCount { get; private set; }

    private static TableMap<int, _TextData_DoongapInfo> FormRows =>
        TextDataHolder.GetTextData_DoongapInfo().m_dicTextData_DoongapInfo;

    private static DoongapData? Held(int form) => Hub.dicDoongap_HoldData.GetValueOrDefault(form);

    public void Open(int DoongapID, ulong itemUnique)
    {
        EnsureBuilt();
        if (!FormRows.ContainsKey(DoongapID) || Held(DoongapID) is not { } source)
        {
            Close();
            return;
        }
        SetActive(true);
        DoongapSuccessionIcon.SetActive(false);
        Image_NotRegist_Item.Active = true;
        TargetDoonGapID = 0;
        IsJadeState = false;
        Set_Image_Selected(null);

        OpenDoongapID = DoongapID;
        DoongapIcon.SetIcon(DoongapID, source.iDoongap_Level);
        Image_EffAlpha_Before.Active = Image_EffAlpha_After.Active = false;
        DoongapSuccessionList.Init();

        foreach (var row in Jade_Stat_Before.Concat(Jade_Stat_After))
            row.SetActive(false);
        iStatCount = 0;
        foreach (var (stat, value) in source.dic_JadeStat)
        {
            if (iStatCount >= Jade_Stat_Before.Count)
                break;
            foreach (var row in new[] { Jade_Stat_Before[iStatCount], Jade_Stat_After[iStatCount] })
            {
                row.bEff = false;
                row.eff.Active = false;
                row.SetActive(true);
            }
            Jade_Stat_Before[iStatCount].SetStat(stat, value);
            Jade_Stat_After[iStatCount].SetBlank();
            iStatCount++;
        }
        Button_Type1_JadeBuyeo.Node.Wear(ButtonSprites.Unusable);
    }

    /// <summary>A candidate's tap chooses it as the target; the button wakes once the source has a line to pass.</summary>
    public void SetDoongapIcon(int index, Node parent)
    {
        if (!FormRows.ContainsKey(index) || Held(index) is not { } target)
            return;
        DoongapSuccessionIcon.SetActive(true);
        DoongapSuccessionIcon.SetIcon(index, target.iDoongap_Level);
        TargetDoonGapID = index;
        Image_NotRegist_Item.Active = false;
        Image_Selected.SetParent(parent);
        Image_Selected.Position = Vector2.Zero;
        Image_Selected.Active = true;
        var ready = Held(OpenDoongapID)?.dic_JadeStat.Count > 0 && TargetDoonGapID != 0;
        Button_Type1_JadeBuyeo.Node.Wear(ready ? ButtonSprites.Ready : ButtonSprites.Unusable);
    }

    /// <summary>The server has no succession to answer it: either answer only closes the question.</summary>
    public void ClickConfirm() =>
        Windows.ConfirmManager.SetConfirm(
            DialogButtons.ConfirmOrCancel,
            Localized("UI.DOONGAP_SUCCESSION.CONFIRM.SUCCEED"),
            _ => { }
        );

    /// <summary>Frames a row, or with none puts the frame away and shows the empty target.</summary>
    public void Set_Image_Selected(ListItem_Doongap? Listitem)
    {
        EnsureBuilt();
        if (Listitem is null)
        {
            Image_Selected.SetParent(Node);
            Image_Selected.Active = false;
            Image_NotRegist_Item.Active = true;
            return;
        }
        Image_Selected.SetParent(Listitem._RectTr);
        Image_Selected.Position = Vector2.Zero;
        Image_Selected.Scale = Vector2.One;
        Image_Selected.Active = true;
        Image_NotRegist_Item.Active = false;
    }

    public void Close() => SetActive(false);
}

/// <summary>The held forms a source's lines may pass to: every held form but the source, the event grade first.</summary>
public sealed class DoongapSuccessionList : View
{
    private RecyclingList<ListItem_Doongap, Doongap_Info> _list = null!;

    public List<Doongap_Info> _DoonGapInfoList { get; } = [];

    public IReadOnlyList<ListItem_Doongap> _Items => _list.Rows;

    public void Init()
    {
        EnsureBuilt();
        var source = Windows.DoongapUIContainer?.DoongapList.GetSelectDoongap() ?? 0;
        _DoonGapInfoList.Clear();
        var grades = TextDataHolder.GetTextData_DoongapInfo().m_mappingList;
        for (var grade = (int)enum_RankTab.Event; grade >= 0; grade--)
        {
            foreach (var row in grades.GetValueOrDefault(grade) ?? [])
            {
                if (
                    row.iDoongap_Index != source
                    && Hub.dicDoongap_HoldData.GetValueOrDefault(row.iDoongap_Index) is { } held
                )
                    _DoonGapInfoList.Add(new Doongap_Info { _Index = row.iDoongap_Index, _Cnt = held.iDoongap_Cnt });
            }
        }
        SetList();
    }

    public void SetList() => _list.Show(_DoonGapInfoList);

    private static void Draw(ListItem_Doongap row, Doongap_Info candidate)
    {
        row.InSuccession = true;
        var form = TextDataHolder
            .GetTextData_DoongapInfo()
            .m_dicTextData_DoongapInfo.GetValueOrDefault(candidate._Index);
        row.SetData(form, 0, Hub.dicDoongap_HoldData.GetValueOrDefault(candidate._Index)?.iDoongap_Level ?? 0);
        row._Image_Badge.Active = Windows.BadgeManager._List_Badge_DoongapID.Contains(candidate._Index);
    }

    protected override Node Build() => Kit.Tiles(out _list, 5, Draw, row => row.SetData(null, 0, 0));
}
