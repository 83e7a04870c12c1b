namespace Sorvan.Client;

/// <summary>One line of a change: a stat's name, its value before and after.</summary>
public sealed class StatInfoListItem : View
{
    private Label _before = null!;
    private Label _after = null!;
    private Label _option = null!;

    public Label Text_Before => _before;
    public Label Text_After => _after;
    public Label Text_Option => _option;

    public void SetTextData(string _BeforeString, string _AfterString, string strOptionName) =>
        (_before.Text, _after.Text, _option.Text) = (_BeforeString, _AfterString, strOptionName);

    protected override Node Build() =>
        Kit.Row(
                Kit.Text(out _option, Theme.Quiet).OneLine().Grow(),
                Kit.Text(out _before, Theme.Body).OneLine(),
                Kit.Icon("Icon_Right", 28),
                Kit.Text(out _after, Theme.Strong.In(Theme.Gain)).OneLine()
            )
            .Gap(Theme.Unit)
            .Height(40);
}

/// <summary>What one enchant of the chosen item would change, or why there is nothing to show.</summary>
public sealed class UpgradeInfoContainer : View
{
    /// <summary>The level line and the stats below it; an item has no more stats than this.</summary>
    private const int Lines = 10;

    private readonly StatInfoListItem[] _lines = new StatInfoListItem[Lines];
    private Node InfoScrollRect = null!;
    private Label Text_Max = null!;
    private Node Image_Background = null!;

    public ItemLiveData? ItemLiveData { get; private set; }
    public _TextData_ItemInfo? ItemInfo { get; private set; }

    /// <summary>The message shown instead of the lines, or null while the lines show.</summary>
    public string? Message => Image_Background.Active ? Text_Max.Text : null;

    public void InfoSetting(
        ItemLiveData? _ItemLiveData,
        _TextData_ItemInfo? _ItemInfo,
        bool bCanUpgrade,
        bool bMaterialEmpty,
        bool bNoItem
    )
    {
        if (_ItemLiveData is null || _ItemInfo is null || !bCanUpgrade || bMaterialEmpty || bNoItem)
        {
            SetCannotUpgrade(bCanUpgrade, bMaterialEmpty, bNoItem);
            return;
        }

        (ItemLiveData, ItemInfo) = (_ItemLiveData, _ItemInfo);
        if (Windows.Existing<UpgradeUIContainer>() is not { } window)
            return;
        if (Step(_ItemLiveData.reinforcement, window.ItemUpgradeUIContainer._SelectedMaterialIndex) is not { } step)
        {
            SetCannotUpgrade(false, false, false);
            return;
        }

        var level = _ItemLiveData.reinforcement;
        foreach (var line in _lines)
            line.SetActive(false);
        _lines[0].SetActive(true);
        _lines[0].SetTextData($"+{level}", $"+{level + step}", Localized("UI.UPGRADE.STEP"));
        var next = 1;
        foreach (var (code, values) in _ItemInfo.dicItem_Stats)
        {
            if (next >= Lines)
                break;
            if (code == 0 || level + step >= values.Count || level + step < 0 || level >= values.Count)
                continue;
            var (before, after) = (values[level], values[level + step]);
            if (after < 1 || after == before)
                continue;
            _lines[next].SetActive(true);
            _lines[next++]
                .SetTextData(
                    EnchantMaterials.StatFigure(code, before),
                    EnchantMaterials.StatFigure(code, after),
                    Tables.Items.GetStatName(code, -1, -1).TrimEnd()
                );
        }

        (Text_Max.Node.Active, Image_Background.Active, InfoScrollRect.Active) = (false, false, true);
    }

    /// <summary>The first reason that applies is shown, and the enchant cannot start.</summary>
    public void SetCannotUpgrade(bool bCanUpgrade, bool bMaterialEmpty, bool bNoItem)
    {
        (Text_Max.Node.Active, Image_Background.Active, InfoScrollRect.Active) = (true, true, false);
        if (!bCanUpgrade)
            Text_Max.Text = Localized("SYSTEM.UPGRADE.MAX");
        else if (bMaterialEmpty)
            Text_Max.Text = Localized("UI.UPGRADE.MATERIAL.EMPTY");
        else if (bNoItem)
            Text_Max.Text = Localized("UI.UPGRADE.SELECT_ITEM");
        Windows.Existing<UpgradeUIContainer>()?.ItemUpgradeUIContainer.InActivateUpgradeStartButton();
    }

    /// <summary>
    /// How many levels the chosen material moves an item at this level, or null where it cannot. A step of two or three
    /// is offered only while the result stays below the ordinary ceiling; one, only while the level is below both.
    /// </summary>
    public static int? Step(int level, MainItemIndex material)
    {
        var (most, mostCash) = (Hub.itemEnchantMax, Hub.cashEnchantMax);
        switch (material)
        {
            case MainItemIndex.DownHyuncheol:
                return level >= 1 ? -1 : null;
            case var _ when EnchantMaterials.IsSpecial(material) && level + 3 < most:
                return 3;
            case var _
                when (EnchantMaterials.IsSpecial(material) || material == MainItemIndex.JinHyuncheol)
                    && level + 2 < most:
                return 2;
        }

        if (level >= most || level >= mostCash)
            return null;
        return
            material
                is MainItemIndex.Hyuncheol
                    or MainItemIndex.JinHyuncheol
                    or MainItemIndex.CheongGangseog
                    or MainItemIndex.HyulGangseok
                    or MainItemIndex.SpecialHyuncheol_Weapon
                    or MainItemIndex.SpecialHyuncheol_Armor
                    or MainItemIndex.SpecialHyuncheol_Accessorie
            ? 1
            : 0;
    }

    protected override Node Build()
    {
        var lines = Enumerable.Range(0, Lines).Select(i => Kit.View(out _lines[i]).Hidden()).ToList();
        return Kit.Stack(
                Kit.Scroll(Kit.Column(lines).Gap(Theme.Unit / 2)).Ref(out InfoScrollRect).Stretch(),
                Kit.Well(Kit.Text(out Text_Max, Theme.Quiet).Centered()).Stretch().Hidden().Ref(out Image_Background)
            )
            .Height(280);
    }
}
