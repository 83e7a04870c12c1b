/*
 * Holds the current tab, type row and grade, and passes each change on to the recipe list and the
 * make panel. Open resets the state and enters through ClickTabButton, which runs a type click and
 * then a grade click, so a tab starts on its first row with all grades. A later type click only
 * opens the grade pop-out; the list is filled again once a grade is clicked, and dismissing the
 * pop-out returns to the previous row. Choosing a recipe goes through SetUpgradeMakeUI, and Close
 * undoes what Open registered.
 */
namespace Sorvan.Client;

/// <summary>
/// The smith's upgrades of equipment by recipe. A tab, a type row and a grade choose the recipes that the list shows;
/// the make panel shows the chosen one. The window marks with red dots what can be made now.
/// </summary>
public sealed partial class ItemEquipmentUpgradeInfoUIContainer : Window
{
    public Enum_EquipmentUpgradeInfo_Tab enum_Tab { get; private set; }
    public Enum_EquipmentUpgradeInfo_Rank enum_Rank { get; private set; }
    public int iNowType { get; private set; }
    /// <summary>
    /// The type's text with the grade behind it, as ClickRankButton last put it on the row's label;
    /// empty after Open until the first grade click.
    /// </summary>
    public string strType { get; private set; } = "";

    /// <summary>
    /// The type row whose grade was last applied, which CancleRankButton goes back to.
    /// </summary>
    private int _i32PrevType;
    /// <summary>
    /// False from a type click until a grade is clicked; DismissRankTab reads it to decide whether
    /// the row must be taken back.
    /// </summary>
    private bool _bClickRank;

    /// <summary>The recipe row that the selection last went to.</summary>
    private ListItem_EquipmentUpgradeList? _SelectTransform;

    public void Open()
    {
        SetActive(true);
        (enum_Tab, enum_Rank, iNowType, strType) = (
            Enum_EquipmentUpgradeInfo_Tab.Weapon,
            Enum_EquipmentUpgradeInfo_Rank.All,
            0,
            ""
        );
        EquipmentUpgradeTry.SetActive(false);
        EquipmentUpgradeListUIContainer.Open();
        EquipmentUpgradeMakeUIContainer.Open();
        ItemEquipmentUpgradeGetList.Close();
        Windows.MainUIContainer.LendTopUI(TitleContainer);
        Register(Windows.EscapeController.UIList_Floor2, ItemMakeDetailView.Node);
        Register(Windows.EscapeController.UIList_Floor3, EquipmentUpgradeTry.Node);
        Register(Windows.EscapeController.UIList_Floor3, EquipmentUpRuleInfo.Node);
        // Comes last because it resets and fills the list and the make panel, which were opened
        // above.
        ClickTabButton((int)enum_Tab);
    }

    public void ClickTabButton(int _iTab)
    {
        enum_Tab = (Enum_EquipmentUpgradeInfo_Tab)_iTab;
        _tabs.Selected = _iTab;
        // Tabs differ in their number of rows, so all are hidden first and StrTypeName shows only
        // those in use, such as three of the six for accessories.
        foreach (var row in ListItem_Type)
            row.Node.Active = false;
        RankTab.Active = false;
        StrTypeName(_iTab);
        EquipmentUpgradeListUIContainer.RestListContainer();
        EquipmentUpgradeMakeUIContainer.ResetMakeUIContainer();
        EquipmentUpgradeMakeUIContainer.enum_Tab = enum_Tab;
        (iNowType, _i32PrevType) = (0, 0);
        // The order matters: the type click opens the pop-out and relights the dots, then the
        // grade click closes the pop-out and fills the list with all grades. The other way round,
        // the pop-out would stay open.
        ClickTypeButton(0);
        ClickRankButton(0);
        _bClickRank = false;
    }

    /// <summary>A type row: the grade pop-out opens, and the list waits for a grade.</summary>
    public void ClickTypeButton(int _iType)
    {
        iNowType = _iType;
        _bClickRank = false;
        MarkType(_iType);
        RankTab.Active = true;
        // Runs after iNowType is set, because the grade dots are lit only for results of the
        // current type row.
        CreateAllItemBadge();
        Run(_ClickTab());
    }

    public void ClickRankButton(int _iRank)
    {
        _bClickRank = true;
        _i32PrevType = iNowType;
        enum_Rank = (Enum_EquipmentUpgradeInfo_Rank)_iRank;
        RankTab.Active = false;
        // The list filters by the kind of result, not by the row number: row 4 of the armour tab
        // is passed as the Shield kind.
        EquipmentUpgradeListUIContainer.SetItemList((int)enum_Tab, GetNowType((int)enum_Tab, iNowType), (int)enum_Rank);
        EquipmentUpgradeMakeUIContainer.ResetMakeUIContainer();
        // Restores the plain labels, so a row chosen earlier loses its grade suffix. It also
        // switches every shown row off, which is why MarkType has to run again below.
        StrTypeName((int)enum_Tab);
        var rows = EquipmentUpgradeKinds.TypeRows[(int)enum_Tab];
        if (iNowType < rows.Length)
        {
            strType = Localized(rows[iNowType].Key) + GetStrRank(enum_Rank);
            ListItem_Type[iNowType].Label.Text = strType;
        }
        MarkType(iNowType);
        SelectMarkOnOff(false, null);
        ItemEquipmentUpgradeGetList.Close();
    }

    /// <summary>The pop-out was dismissed without a grade: the previous row is current again.</summary>
    public void CancleRankButton()
    {
        // Only the mark and the row number need to go back, since a type click leaves enum_Rank
        // and the listed recipes as they were.
        MarkType(_i32PrevType);
        iNowType = _i32PrevType;
        _bClickRank = false;
    }

    /// <summary>A release of the pointer after a type click closes the pop-out.</summary>
    public void DismissRankTab()
    {
        if (!_bClickRank)
            CancleRankButton();
        RankTab.Active = false;
    }

    public static int GetNowType(int _iTab, int _iType) => EquipmentUpgradeKinds.GetNowType(_iTab, _iType);

    public static string GetStrRank(Enum_EquipmentUpgradeInfo_Rank _iRank)
    {
        var key = _iRank switch
        {
            Enum_EquipmentUpgradeInfo_Rank.Rare => "DATA.ITEM_RANK.RARE",
            Enum_EquipmentUpgradeInfo_Rank.Hero => "DATA.ITEM_RANK.HERO",
            Enum_EquipmentUpgradeInfo_Rank.Legend => "DATA.ITEM_RANK.LEGEND",
            _ => null,
        };
        // All grades gives an empty string, so the label stays the bare type name; Rare gives the
        // coloured grade text in brackets, with the closing bracket outside the colour.
        return key is null ? "" : $"({Tables.Items.GetItemHexColorCodes((int)_iRank)}{Localized(key)}</color>)";
    }

    /// <summary>Shows and labels the type rows of a tab.</summary>
    public void StrTypeName(int _iTab)
    {
        // The tab must be 0 to 2; Count, or the -1 that Close puts into the tab bar, would fall
        // outside the array.
        var rows = EquipmentUpgradeKinds.TypeRows[_iTab];
        for (var i = 0; i < rows.Length; i++)
        {
            ListItem_Type[i].Node.Active = true;
            ListItem_Type[i].IsOn = false;
            ListItem_Type[i].Label.Text = Localized(rows[i].Key);
        }
    }

    /// <summary>The selection goes onto a recipe row, or off.</summary>
    public void SelectMarkOnOff(bool _bOnOff, ListItem_EquipmentUpgradeList? _SelectTr)
    {
        if (!_bOnOff)
            EquipmentUpgradeListUIContainer.iSelectIndex = 0;
        // With the selection on, the list marks whatever iSelectIndex holds, so the caller has to
        // set that first, as SetUpgradeMakeUI does.
        EquipmentUpgradeListUIContainer.MarkChosen();
    }

    /// <summary>A recipe row was chosen: the make panel shows it.</summary>
    public void SetUpgradeMakeUI(int _iIndex, ListItem_EquipmentUpgradeList _SelectTr)
    {
        _SelectTransform = _SelectTr;
        SetUpgradeMakeUI(_iIndex);
    }

    public void SetUpgradeMakeUI(int i32Index)
    {
        EquipmentUpgradeMakeUIContainer.SetMakeUIContainer(i32Index);
        EquipmentUpgradeListUIContainer.iSelectIndex = i32Index;
        SelectMarkOnOff(true, _SelectTransform);
        ItemEquipmentUpgradeGetList.Close();
    }

    public void ItemMakeDetailViewOpen(int idx)
    {
        ItemMakeDetailView.SetActive(true);
        ItemMakeDetailView.Open(idx, null, 0);
        // Set after Open, so that the compare button ends up hidden whatever Open did with it.
        ItemMakeDetailView.Button_Type1_Compare.Active = false;
    }

    public void ItemMakeDetailViewOpen(ulong unique)
    {
        ItemMakeDetailView.SetActive(true);
        ItemMakeDetailView.Open(unique);
        ItemMakeDetailView.Button_Type1_Compare.Active = false;
    }

    public void ButtonInfoClick() => EquipmentUpRuleInfo.Open();

    public override void Close()
    {
        // A second Close does nothing, so the top bar is not taken back twice.
        if (!IsOpen)
            return;
        _tabs.Selected = -1;
        foreach (var row in ListItem_Type)
            (row.Badge.Active, row.IsOn) = (false, false);
        (enum_Tab, enum_Rank, iNowType) = (Enum_EquipmentUpgradeInfo_Tab.Weapon, Enum_EquipmentUpgradeInfo_Rank.All, 0);
        RankTab.Active = false;
        // The attempt scene is asked to close only while it reports that it can be cancelled.
        if (EquipmentUpgradeTry.bCancelable)
            EquipmentUpgradeTry.TryClose();
        EquipmentUpgradeListUIContainer.Close();
        EquipmentUpgradeMakeUIContainer.Close();
        ItemEquipmentUpgradeGetList.Close();
        Windows.MainUIContainer.TakeBackTopUI();
        ItemMakeDetailView.Close();
        EquipmentUpRuleInfo.Close();
        // These three removals pair with the Register calls in Open; a node added there has to be
        // removed here too.
        Windows.EscapeController.UIList_Floor2.Remove(ItemMakeDetailView.Node);
        Windows.EscapeController.UIList_Floor3.Remove(EquipmentUpgradeTry.Node);
        Windows.EscapeController.UIList_Floor3.Remove(EquipUpgradeRuleNode);
        base.Close();
    }

    private Node EquipUpgradeRuleNode => EquipmentUpRuleInfo.Node;

    private static void Register(List<Node> floor, Node node)
    {
        // Keeps a node from being listed twice if Open runs again without a Close; Remove takes
        // out only one entry, so a duplicate would stay behind.
        if (!floor.Contains(node))
            floor.Add(node);
    }

    private void MarkType(int row)
    {
        // Turns on the one matching row and turns off the others; a row outside the array leaves
        // them all off.
        for (var i = 0; i < ListItem_Type.Length; i++)
            ListItem_Type[i].IsOn = i == row;
    }

    /// <summary>The release of the type click itself must not close the pop-out, so the flag waits a frame.</summary>
    private IEnumerable<Wait> _ClickTab()
    {
        Windows.bEquipUpgradeTabCon = false;
        yield return Wait.Frame;
        Windows.bEquipUpgradeTabCon = true;
    }
}
