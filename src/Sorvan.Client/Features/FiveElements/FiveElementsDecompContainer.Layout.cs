/*
 * Gives the decomposition tab its layout by wrapping a shared board and exposing the board's parts
 * under the tab's own names. The other half of the class hands most of these to the bench through
 * IDecompPanel.
 */
namespace Sorvan.Client;

public sealed partial class FiveElementsDecompContainer
{
    /// <summary>
    /// Created by a field initializer, so it exists before the constructor makes the bench.
    /// </summary>
    private readonly DecompBoard<
        ListItem_FiveElements_Item,
        ListItem_FiveElements_ViewRank,
        FiveElementsDecompSettingContainer,
        FiveElementsMultiDecompContainer
    > _board = new("UI.FIVE_ELEMENTS_DECOMP.GAIN", "Menu_FiveElements");

    public ListItem_FiveElements_ViewRank[] _Arr_ListItem_ViewGrade => _board.Filters;
    public ListItem_FiveElements_Item[] _Arr_ListItem_Decomp => _board.Slots;
    public Node _Content_Inventory => _board.BagContent;
    public Node _Content_Decomp => _board.SlotPanel;
    public FiveElementsMultiDecompContainer _FiveElementsMultiDecompContainer => _board.Picker;
    public FiveElementsDecompSettingContainer _FiveElementsDecompSettingContainer => _board.Settings;
    public Label _Text_ElementGain => _board.Gain;
    public Label _Text_DecompCost => _board.Cost;
    public Button _Button_DecompTry => _board.Decompose;
    public Node _Obj_TabBadge => _board.TabBadge;
    public NameBubble _Obj_SimpleExplain => _board.Name;

    /// <summary>
    /// The board receives the two button handlers, which the bench carries out.
    /// </summary>
    protected override Node Build() => _board.Build(ClickButtonAutoRegist, ClickButtonDecompTry);
}
