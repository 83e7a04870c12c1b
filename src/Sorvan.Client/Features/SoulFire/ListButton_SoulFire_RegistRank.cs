namespace Sorvan.Client;

/// <summary>A box of the soul fire's auto-register setting: a grade, the soul-fire items or the low curios.</summary>
public sealed partial class ListButton_SoulFire_RegistRank : View
{
    private Label _caption = null!;

    public Node m_Obj_CheckBox { get; private set; } = null!;
    public bool m_bIsSelect { get; private set; }
    public int m_iIndex { get; private set; }
    public int m_iRank { get; private set; }

    public static Node Make(int index, int rank, string? key, out ListButton_SoulFire_RegistRank toggle)
    {
        var node = Kit.View(out toggle);
        (toggle.m_iIndex, toggle.m_iRank) = (index, rank);
        toggle._caption.Text = key is null ? Tables.Items.GetItemRank(rank) : Localized(key);
        toggle._caption.Color = key is null ? Theme.Grade(rank) : Theme.Parchment;
        return node;
    }

    public void Init()
    {
        m_bIsSelect = false;
        m_Obj_CheckBox.Active = false;
    }

    public void SetCheckMark(bool _ForceCheck)
    {
        m_bIsSelect = _ForceCheck || !m_bIsSelect;
        m_Obj_CheckBox.Active = m_bIsSelect;
    }

    public void ClickButtonRank() =>
        Windows.Existing<SoulFireUIContainer>()?.m_DecompCon.ClickButtonRegistSetRank(this);

    protected override Node Build() =>
        Kit.Button(
                ClickButtonRank,
                ButtonKind.Plain,
                Kit.Stack(Kit.Icon("Icon_Check", 32).Hidden().Ref(out var check)).Size(40).Backed("Socket"),
                Kit.Text(out _caption, Theme.Small with { Bold = true }).OneLine()
            )
            .Pad(Theme.Unit, 0)
            .Gap(Theme.Unit)
            .Also(_ => m_Obj_CheckBox = check);
}
