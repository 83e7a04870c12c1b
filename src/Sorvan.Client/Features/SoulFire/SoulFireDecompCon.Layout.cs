/*
 * Keeps the decomposition tab's board and offers its parts under the names that the rest of the
 * panel reads. The board makes the layout; Build only gives it the handlers for auto register and
 * decompose.
 */
namespace Sorvan.Client;

public sealed partial class SoulFireDecompCon
{
    /// <summary>
    /// The type arguments name this tab's own row, grade filter, settings and count picker, so the
    /// properties below need no casts.
    /// </summary>
    private readonly DecompBoard<
        ListItem_SoulFire_Item,
        ListButton_SoulFire_ViewType,
        SoulFireInvenSettingCon,
        SoulFireMultiUseCon
    > _board = new("UI.SOULFIRE_DECOMP.GAIN", "Menu_SoulFire");

    public ListButton_SoulFire_ViewType[] list_Button_ViewGrade => _board.Filters;
    public ListItem_SoulFire_Item[] list_Decomp_Item => _board.Slots;
    public Node rt_Inven_Content => _board.BagContent;
    public Node rt_Decomp_Content => _board.SlotPanel;
    public SoulFireMultiUseCon m_MultiUseCon => _board.Picker;
    public SoulFireInvenSettingCon m_InvenSettingCon => _board.Settings;
    public Label m_Text_SoulGain => _board.Gain;
    public Label m_Text_DecompCost => _board.Cost;
    public Button m_Button_DecompTry => _board.Decompose;
    public Node m_Obj_TabBadge => _board.TabBadge;
    public NameBubble SimpleExplain => _board.Name;

    protected override Node Build() => _board.Build(ClickButtonAutoRegist, ClickButtonDecompTry);
}
