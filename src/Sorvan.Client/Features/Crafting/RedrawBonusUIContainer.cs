namespace Sorvan.Client;

/// <summary>
/// Before a special redraw of an eight stone (kind 1), divine beast (2) or form (3), the player picks a fixed number
/// of candidates from the item's redraw group; exactly that many send the special redraw. The window shows the
/// candidates, the last one tapped, how many picks are left, the picks' names and the ruby cost.
/// </summary>
public sealed partial class RedrawBonusUIContainer : Window
{
    /// <summary>The most picks that the request carries.</summary>
    public const int SPECIAL_REDRAW_CHOICE_COUNT = 20;

    public List<int> List_SelectIndex { get; } = [];
    public int iMaxCount { get; private set; }
    public int iType { get; private set; }
    public int iGroup { get; private set; }
    public int iRubyCost { get; private set; }
    public int iUnique { get; private set; }

    /// <summary>The candidates of the group, in table order.</summary>
    public List<int> List_Index { get; } = [];

    private static readonly Dictionary<int, (string Title, string Help)> Kinds = new()
    {
        [1] = ("UI.REDRAW_BONUS.SELECT_EIGHT_STONE.TITLE", "EightStoneRedrawBonusHelp"),
        [2] = ("UI.REDRAW_BONUS.SELECT_SINSU.TITLE", "SinsuRedrawBonusHelp"),
        [3] = ("UI.REDRAW_BONUS.SELECT_DOONGAP.TITLE", "DoongapRedrawBonusHelp"),
    };

    public void Open(int kind, int itemIndex, int unique)
    {
        EnsureBuilt();
        SetActive(true);
        List_SelectIndex.Clear();
        (iType, iUnique) = (kind, unique);
        if (Kinds.TryGetValue(kind, out var names))
        {
            if (RevealKinds.Find(kind, itemIndex) is null)
                return;
            _title.Text = Localized(names.Title);
        }

        var redraw = Tables.Get<TextData_ItemRedraw>().GetTextDataItemRedraw(kind, itemIndex);
        (iGroup, iMaxCount, iRubyCost) = (redraw.iRedraw_Group, redraw.iSelectCount, redraw.iSpecialCost);
        _count.Text = Localized("UI.REDRAW_BONUS.COUNT").Replace("$", $"{iMaxCount}");
        _picked.Text = "";
        _cost.Text = iRubyCost.Grouped();
        OpenList(kind, iGroup);
        _change.Interactable = false;
        SetInfo(kind, 0);
        if (!Windows.EscapeController.UIList_Floor2.Contains(Node))
            Windows.EscapeController.UIList_Floor2.Add(Node);
    }

    /// <summary>A candidate row's tap: picks it, or, picked, lets it go. Rows add picks only while some are left.</summary>
    public void SetSelectItem(int kind, int index)
    {
        if (List_SelectIndex.Remove(index))
            SetInfo(kind, 0);
        else
        {
            List_SelectIndex.Add(index);
            SetInfo(kind, index);
        }

        _count.Text = Localized("UI.REDRAW_BONUS.COUNT").Replace("$", $"{iMaxCount - List_SelectIndex.Count}");
        _picked.Text = string.Concat(
            List_SelectIndex.Select(pick =>
                RevealKinds.Find(kind, pick) is { } candidate
                    ? $"{Tables.Items.GetItemHexColorCodes(candidate.Grade)}{PickName(kind, pick)}</color>\n"
                    : ""
            )
        );
        _change.Interactable = List_SelectIndex.Count == iMaxCount;
        foreach (var row in _rows)
            row.Refresh();
    }

    /// <summary>A divine beast is named with its title in front.</summary>
    private static string PickName(int kind, int index) =>
        kind == RevealKinds.DivineBeasts
        && Tables.Get<TextData_SinSuInfo>().m_dicTextData_SinSuInfo.GetValueOrDefault(index) is { } beast
            ? $"{beast.strSinSu_FrontName} {beast.strSinSu_Name}"
            : RevealKinds.Find(kind, index)?.Name ?? "";

    public void ClickRedraw()
    {
        if (List_SelectIndex.Count != iMaxCount)
            return;
        Network.SendSpecialRedraw(iType, iUnique, [.. List_SelectIndex.Take(SPECIAL_REDRAW_CHOICE_COUNT)]);
        SetActive(false);
    }

    public override void Close()
    {
        Windows.EscapeController.UIList_Floor2.Remove(Node);
        base.Close();
    }

    private void OpenList(int kind, int group)
    {
        List_Index.Clear();
        List_Index.AddRange(
            Tables
                .Get<TextData_ItemRedraw>()
                .m_dicTextData_Redraw.GetValueOrDefault(kind)
                ?.Values.Where(row => row.iRedraw_Group == group)
                .Select(row => row.iRedraw_ItemIndex)
                ?? []
        );
        _list.Node.DestroyChildren();
        _rows.Clear();
        foreach (var index in List_Index)
        {
            if (RedrawBonusRow.Create(kind, _list.Node) is not { } row)
                return;
            row.SetItem(this, index);
            _rows.Add(row);
        }
    }

    /// <summary>The details of a candidate: its name in its grade's colour and its effects; 0 empties them.</summary>
    public void SetInfo(int kind, int index)
    {
        _infoName.Text = "";
        var lines = new List<string>();
        if (index != 0 && RevealKinds.Find(kind, index) is { } candidate)
        {
            _infoName.Text = candidate.Name;
            _infoName.Color = Tables.Items.GetItemColor(candidate.Grade);
            lines.AddRange(EffectLines(kind, index));
        }
        _info.Text = string.Join("\n", lines);

        var help = Kinds.GetValueOrDefault(kind).Help ?? "";
        if (help != "" && Tables.Define.Has(help))
            _rule.Text = Localized(help).Replace("|", "\n");
    }

    private static IEnumerable<string> EffectLines(int kind, int index)
    {
        var items = Tables.Items;
        IEnumerable<(int Stat, int Value)> effects = kind switch
        {
            RevealKinds.DivineBeasts => Tables
                .Get<TextData_SinSuInfo>()
                .m_dicTextData_SinSuInfo[index]
                .List_SinSuEff.Select(eff => (eff.iStat, eff.iVer)),
            RevealKinds.Transformations => Tables
                .Get<TextData_DoongapInfo>()
                .m_dicTextData_DoongapInfo[index]
                .List_DoongapEff.Select(eff => (eff.iStat, eff.iVer)),
            _ => [],
        };
        if (kind == RevealKinds.EightStones)
            return Tables
                .Get<TextData_EightStoneInfo>()
                .m_dicTextData_EightStoneInfo[index]
                .dicES_Stats.Select(stat => Tables.Get<TextData_DogamInfo>().GetDogamEffString(stat.Key, stat.Value));
        return effects.Select(eff =>
            $"{items.GetStatName(eff.Stat)} +{eff.Value}{(IsPercentStat(eff.Stat) ? "%" : "")}"
        );
    }

    /// <summary>Stats 51-99 and 301-399 are shares, but for 87.</summary>
    public static bool IsPercentStat(int stat) => stat is (>= 51 and <= 99) or (>= 301 and <= 399) && stat != 87;
}
