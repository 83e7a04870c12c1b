namespace Sorvan.Client;

/// <summary>A material slot of the combine tab: empty, or a form with the copies placed; a tap takes one back.</summary>
public sealed class ListItem_DoongapCombine : CombineSlot
{
    public Node _Button_Doongap => Filled;
    public DoongapIcon _DoongapIcon { get; private set; } = null!;
    public Label _Text_Cnt => Count;
    public Animator _CoverAni => Cover;

    public int _ID => Piece;
    public int _CombineCnt => Copies;

    protected override Node Icon() => Kit.View(out DoongapIcon icon).Also(_ => _DoongapIcon = icon);

    protected override void ShowIcon(int id) => _DoongapIcon.SetIcon(id, 0);

    protected override void ClearIcon() => _DoongapIcon.SetIcon(null);

    protected override bool StillHeld(int id) => Hub.dicDoongap_HoldData.ContainsKey(id);

    protected override void GiveBack() => Windows.DoongapUIContainer?.DoongapCombineCon.CombineListItemClick(this);
}
