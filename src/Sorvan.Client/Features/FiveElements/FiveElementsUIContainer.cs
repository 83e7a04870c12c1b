namespace Sorvan.Client;

public enum ENUM_FIVE_ELEMENTS_MAIN_TAB_TYPE
{
    INFO = 0,
    DECOMP = 1,
    NONE = 2,
}

/// <summary>
/// The five elements: the info tab shows each element's level, its enchant and the set bonus of all five together; the
/// decomposition tab turns items into the element force that the enchant spends. The hub holds the elements; the window
/// only shows them and plays their effects.
/// </summary>
public sealed partial class FiveElementsUIContainer : UIContainer
{
    public const int InfoTab = 0;
    public const int DecompTab = 1;

    public FiveElementsEnchantData _FiveElementsEnchantData { get; } = new();
    public ENUM_FIVE_ELEMENTS_MAIN_TAB_TYPE _Enum_MainTabType { get; private set; } =
        ENUM_FIVE_ELEMENTS_MAIN_TAB_TYPE.NONE;

    /// <summary>From the opening until the first element effect has run.</summary>
    public bool _bIsFirstOpen { get; set; }

    /// <summary>The decomposition tab was shown, so the info tab redraws when it comes back.</summary>
    public bool _bSetDecompContainer { get; set; }

    public override void Open(params object[] values)
    {
        base.Open(values);
        _bIsFirstOpen = true;
        ClickTab(InfoTab);
        Windows.MainUIContainer.SetTopUI(_TitleContainer, bMileage: false);
        Windows.MainUIContainer.SetElementCount(true);
    }

    /// <summary>0 the info tab, 1 the decomposition tab; the tab already shown stays as it is.</summary>
    public void ClickTab(int i32Page)
    {
        if (i32Page == DecompTab && _Enum_MainTabType != ENUM_FIVE_ELEMENTS_MAIN_TAB_TYPE.DECOMP)
        {
            _bSetDecompContainer = true;
            EnableTabCheckmark(DecompTab);
            _FiveElementsDecompContainer.Open();
            _FiveElementsInfoContainer.Close();
            _Enum_MainTabType = ENUM_FIVE_ELEMENTS_MAIN_TAB_TYPE.DECOMP;
        }
        else if (i32Page == InfoTab && _Enum_MainTabType != ENUM_FIVE_ELEMENTS_MAIN_TAB_TYPE.INFO)
        {
            EnableTabCheckmark(InfoTab);
            _FiveElementsInfoContainer.Open();
            _FiveElementsDecompContainer.Close();
            _Enum_MainTabType = ENUM_FIVE_ELEMENTS_MAIN_TAB_TYPE.INFO;
        }
    }

    public void EnableTabCheckmark(int i32Index) => _MainTabs.Selected = i32Index;

    public void ClickRuleInfoContainer() =>
        _FiveElementsRuleInfoContainer.Open(
            Localized("UI.FIVE_ELEMENTS.RULE_INFO.TITLE"),
            Localized("UI.FIVE_ELEMENTS.RULE_INFO.CONTENT")
        );

    /// <summary>A successful enchant: kept, and its element's effect replayed if it completed a level.</summary>
    public void SetFiveElementsEnchantData(SP_ENCHANT_FIVE_ELEMENT receive)
    {
        _FiveElementsEnchantData.SetFiveElementsEnchantData(
            receive.i32Result,
            receive.i32ElementType,
            receive.stFiveElementInfo
        );
        _FiveElementsInfoContainer.StartFiveElementsEffect();
    }

    /// <summary>After a load or an enchant: the enchant panel and the force counter show the hub anew.</summary>
    public void Refresh()
    {
        _FiveElementsInfoContainer._FiveElementsStatusBoardContainer._FiveElementsEffContainer.SetContainer();
        Windows.MainUIContainer.SetElementCount(true);
    }

    public override void Close()
    {
        Windows.MainUIContainer.TakeBackTopUI();
        Windows.MainUIContainer.SetElementCount(false);
        _FiveElementsRuleInfoContainer.Close();
        _FiveElementsInfoContainer.Close();
        _FiveElementsDecompContainer.Close();
        _bIsFirstOpen = false;
        _Enum_MainTabType = ENUM_FIVE_ELEMENTS_MAIN_TAB_TYPE.NONE;
        base.Close();
    }

    /// <summary>
    /// A stat's value as the lists show it. Percentages carry "%"; outside the default stats they are kept in
    /// hundredths of one.
    /// </summary>
    public static string GetValueByStatIndex(bool bDefault, int i32Value, int i32StatValue)
    {
        var number = bDefault ? $"{i32StatValue}" : $"{i32StatValue / 100.0}";
        return StatCodes.IsPercentage(i32Value) ? number + "%" : number;
    }
}
