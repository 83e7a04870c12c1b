namespace Sorvan.Client;

/// <summary>A box of the auto-register setting: a grade, or the element items.</summary>
public sealed partial class ListItem_FiveElements_RegistRank : DecompSettingBox
{
    public Node _Obj_CheckBox => BoxCheck;
    public bool _bIsSelect => BoxTicked;
    public int _i32Index => BoxIndex;
    public int _i32Rank => BoxRank;

    /// <summary>A box for setting <paramref name="index"/>; a rank below 0 stands for the element items.</summary>
    public static Node Make(int index, int rank, out ListItem_FiveElements_RegistRank toggle) =>
        Make(index, rank, rank < 0 ? "UI.FIVE_ELEMENTS_DECOMP.SETTING.ELEMENT_ITEM" : null, out toggle);

    public override void ClickButtonRank() =>
        Windows._FiveElementsUIContainer?._FiveElementsDecompContainer.ClickButtonRegistSetRank(this);
}
