namespace Sorvan.Client;

/// <summary>A box of the soul fire's auto-register setting: a grade, the soul-fire items or the low curios.</summary>
public sealed partial class ListButton_SoulFire_RegistRank : DecompSettingBox
{
    public Node m_Obj_CheckBox => BoxCheck;
    public bool m_bIsSelect => BoxTicked;
    public int m_iIndex => BoxIndex;
    public int m_iRank => BoxRank;

    public static Node Make(int index, int rank, string? key, out ListButton_SoulFire_RegistRank toggle) =>
        Make<ListButton_SoulFire_RegistRank>(index, rank, key, out toggle);

    public override void ClickButtonRank() =>
        Windows.Existing<SoulFireUIContainer>()?.m_DecompCon.ClickButtonRegistSetRank(this);
}
