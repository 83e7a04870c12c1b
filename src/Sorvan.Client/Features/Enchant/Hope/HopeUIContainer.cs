namespace Sorvan.Client;

/// <summary>
/// The ID tags of the bag, by grade, with the panel that promotes one of them. A first tap on a tag marks it; a second
/// makes it the tag to promote or, once there is one, gives it up as material. Only tags of the main tag's grade that
/// are neither worn nor locked may be given up.
/// </summary>
public sealed partial class HopeUIContainer : UIContainer
{
    /// <summary>The filter that shows every grade.</summary>
    public const int AllGrades = 999;

    /// <summary>The grades, in the order in which the list shows them.</summary>
    public static readonly int[] Grades = [.. Enum.GetValues<ItemRank>().Select(rank => (int)rank).Order()];

    public OrderedDictionary<int, List<HopeData>> Dic_HopeData { get; } = [];

    /// <summary>The tags that the list shows, in its order, each with whether it is greyed.</summary>
    public List<(HopeData Hope, bool ItemOut)> List_HopeItem { get; } = [];

    public HopeData? SelectHope { get; private set; }
    public ListItem_Hope? SelectHopeItem { get; private set; }
    public HopeUIType UIType { get; private set; }
    public int ViewGrade { get; private set; } = AllGrades;

    public override void Open(params object[] values)
    {
        base.Open(values);
        SelectHope = values is [ulong unique, int index, ..]
            ? new HopeData { keyUnique = unique, itemIndex = index }
            : null;
        Windows.MainUIContainer.SetTopUI(_title, false);
        ClickMainTab(0);
    }

    public void ClickMainTab(int index)
    {
        for (var tab = 0; tab < Containers.Length; tab++)
        {
            Checkmarks[tab].Active = tab == index;
            Containers[tab].Active = tab == index;
        }
        UIType = (HopeUIType)index;
        if (index == (int)HopeUIType.Promotion)
            SetPromotionTab();
    }

    public override void Close()
    {
        Windows.MainUIContainer.TakeBackTopUI();
        Set_Image_Selected(null, "");
        Dic_HopeData.Clear();
        List_HopeItem.Clear();
        if (_panel.IsShown)
            _panel.Close();
        base.Close();
    }

    /// <summary>Builds the lists from the bag and opens the panel on the main tag, with every grade shown.</summary>
    public void SetPromotionTab()
    {
        Dic_HopeData.Clear();
        foreach (var grade in Grades)
            Dic_HopeData[grade] = [];
        foreach (var item in Hub.inventoryItems.Values)
        {
            if (Tables.Items.Find(item.index) is not { iItem_DetailType: ItemDetailType.Hopae } row)
                continue;
            var hope = new HopeData { keyUnique = item.unique, itemIndex = item.index };
            foreach (var (_, values) in row.dicItem_Stats)
                if (
                    values.Count > 0
                    && Tables
                        .Get<TextData_SkillUpgradeInfo>()
                        .m_dicTextData_SkillUpgradeInfo.GetValueOrDefault(values[0])
                        is { } skill
                )
                    hope.skillIndex = skill.iSkillUpInfo_DataIndex;
            if (Dic_HopeData.TryGetValue(row.iItem_ItemRank, out var list))
                list.Add(hope);
        }
        foreach (var list in Dic_HopeData.Values)
            SortBySkill(list);

        _panel.Open(SelectHope!);
        ProcessViewGrade(AllGrades);
    }

    /// <summary>An exchange sort that swaps only a strictly smaller second, so equal keys keep the bag's order.</summary>
    private static void SortBySkill(List<HopeData> list)
    {
        for (var pass = 0; pass < list.Count; pass++)
        for (var i = 0; i + 1 < list.Count - pass; i++)
            if (list[i + 1].skillIndex < list[i].skillIndex)
                (list[i], list[i + 1]) = (list[i + 1], list[i]);
    }

    public void ProcessViewGrade(int grade)
    {
        ViewGrade = grade;
        if (UIType == HopeUIType.Promotion)
            _panel.ResetRegist();
        ProcessViewUpdate();
    }

    public void ProcessViewUpdate()
    {
        foreach (var (button, grade) in _gradeButtons)
            button.Active = grade == ViewGrade;
        List_HopeItem.Clear();
        SelectHopeItem = null;
        IEnumerable<HopeData> source =
            ViewGrade == AllGrades
                ? Dic_HopeData.Values.SelectMany(list => list)
                : Dic_HopeData.GetValueOrDefault(ViewGrade) ?? [];
        var mainGrade = SelectHope is null ? 0 : GradeOf(SelectHope.itemIndex);
        foreach (var hope in source)
        {
            if (UIType == HopeUIType.Promotion && _panel.CheckRegistHope(hope.keyUnique))
                continue;
            if (hope.keyUnique == SelectHope?.keyUnique)
                continue;
            List_HopeItem.Add((hope, IsOut(hope, mainGrade)));
        }
        _list.Show(List_HopeItem);
    }

    private bool IsOut(HopeData hope, int mainGrade)
    {
        if (SelectHope is not null)
            return Hub.IsEquipItem(hope.keyUnique)
                || Hub.inventoryItems.GetValueOrDefault(hope.keyUnique)?.itemLock == ItemLock.Lock
                || GradeOf(hope.itemIndex) != mainGrade;
        return UIType == HopeUIType.Promotion && GradeOf(hope.itemIndex) >= (int)ItemRank.Legend;
    }

    public static int GradeOf(int itemIndex) => Tables.Items.Find(itemIndex)?.iItem_ItemRank ?? 0;

    /// <summary>The first tap marks a row; the second makes it the main tag or registers it as material.</summary>
    public void ProcessClickHopeItem(ListItem_Hope row)
    {
        _panel.NoneSelect();
        if (row != SelectHopeItem)
        {
            SelectHopeItem = row;
            if (UIType == HopeUIType.Promotion)
                Set_Image_Selected(row.Node, "");
            return;
        }
        if (UIType != HopeUIType.Promotion)
            return;

        var hope = new HopeData { keyUnique = row.m_HopeIcon.m_KeyUnique, itemIndex = row.m_HopeIcon.m_ItemIndex };
        if (SelectHope is null)
        {
            SelectHope = hope;
            _panel.SetRegistHope(hope);
        }
        else if (_panel.CheckRegistCount())
            _panel.AddRegistHope(hope);
        else
            Windows.SimpleAlarmManager.SetAlarm(
                Localized("UI.ITEM_MULTI_UPGRADE.MESSAGE.CANT_REGISTER_ANYMORE"),
                false,
                3
            );
        Set_Image_Selected(null, "");
        ProcessViewUpdate();
    }

    public void ProcessClickGrade(int grade) => ProcessViewGrade(grade);

    public void ProcessMainHopeRemove()
    {
        SelectHope = null;
        SelectHopeItem = null;
        ProcessViewGrade(AllGrades);
        Set_Image_Selected(null, "");
    }

    public void ProcessClickHopeRegist() => ProcessViewUpdate();

    public void SetNoneSelect() => SelectHopeItem = null;

    /// <summary>Puts the marker over a row or slot with what a second tap will do, or, without one, hides it.</summary>
    public void Set_Image_Selected(Node? obj, string explain)
    {
        if (obj is null)
        {
            _marker.SetParent(Node, keepPlace: false);
            _marker.Active = false;
            return;
        }
        _marker.SetParent(obj, keepPlace: false);
        _marker.Stretch();
        _markerText.Text = explain.Length == 0 ? Localized("UI.BUTTON.REGISTER") : explain;
        _marker.Active = true;
    }

    /// <summary>The server's answer to a promotion.</summary>
    public void SetHopePromotionResult(int result, int index)
    {
        if (result is Success or Failure)
        {
            if (result == Success && SelectHope is not null)
                SelectHope.itemIndex = index;
            _panel.ProcessPromotionResult(result, index);
            return;
        }
        _panel.SetAutoPromotionState(false);
        var refusal = Refusals.GetValueOrDefault(result);
        Windows.SimpleAlarmManager.SetAlarm(
            refusal is null ? Localized("UI.HOPAE.ERROR").Replace("$", $"{result}") : Localized(refusal),
            false,
            3
        );
    }

    public const int Success = 0;
    public const int Failure = 1;

    private static readonly Dictionary<int, string> Refusals = new()
    {
        [2] = "UI.HOPAE.NO_TARGET_HOPAE",
        [3] = "UI.HOPAE.NO_MATERIAL",
        [4] = "UI.HOPAE.NOT_ENOUGH_MATERIAL",
        [6] = "UI.HOPAE.CANT_UPGRADE_IN_PLACE",
        [7] = "UI.HOPAE.NO_UPGRADING_HOPAE",
        [8] = "UI.HOPAE.NO_MATERIAL_HOPAE",
        [9] = "UI.HOPAE.MATERIAL_HOPAE_IS_NOT_MATERIAL",
        [10] = "UI.HOPAE.CANT_FIND_SACREFICE",
        [11] = "UI.HOPAE.ITEM_WITHOUT_INFOMATION",
        [12] = "UI.HOPAE.NOT_ENOUGH_MONEY",
    };

    /// <summary>
    /// Registers usable tags of the list, in its order, until the promotion has what it needs; false, with a
    /// warning, when the list runs out first.
    /// </summary>
    public bool CheckAutoHopeRegist()
    {
        foreach (var (hope, itemOut) in List_HopeItem.ToList())
        {
            if (!_panel.CheckRegistCount())
            {
                ProcessViewUpdate();
                return true;
            }
            if (!itemOut)
                _panel.AddRegistHope(new HopeData { keyUnique = hope.keyUnique, itemIndex = hope.itemIndex });
        }
        ProcessViewUpdate();
        if (_panel.CheckRegistCount())
        {
            Windows.SimpleAlarmManager.SetAlarm(Localized("SYSTEM.HOPE.AUTO_PROMITION.HOPE_ITEM.ERROR"), false, 3);
            return false;
        }
        return true;
    }
}
