namespace Sorvan.Client;

/// <summary>A material slot of the fusion tab: empty, or a beast with the copies placed; a tap takes one back.</summary>
public sealed class ListItem_SinSuCombine : CombineSlot
{
    public Node Button_SinSu => Filled;
    public SinSuIcon SinSuIcon { get; private set; } = null!;
    public Label Text_Cnt => Count;
    public Animator CoverAni => Cover;
    public int ID => Piece;
    public int CombineCnt => Copies;

    protected override Node Icon() => Kit.View(out SinSuIcon icon).Also(_ => SinSuIcon = icon);

    protected override void ShowIcon(int id) => SinSuIcon.SetIcon(id, 0, 0);

    protected override void ClearIcon() => SinSuIcon.InitIcon();

    protected override bool StillHeld(int id) => Hub.dicSinSu_HoldData.ContainsKey(id);

    protected override void GiveBack() => Windows.SinSuUIContainer?.SinSuCombineCon.CombineListItemClick(this);
}
