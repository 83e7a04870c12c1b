namespace Sorvan.Client;

/// <summary>A box of the auto-register setting: a grade, or the element items.</summary>
public sealed partial class ListItem_FiveElements_RegistRank : View
{
    public Node _Obj_CheckBox { get; private set; } = null!;
    public bool _bIsSelect { get; private set; }
    public int _i32Index { get; private set; }
    public int _i32Rank { get; private set; }

    private Label _caption = null!;

    /// <summary>A box for setting <paramref name="index"/>; a rank below 0 stands for the element items.</summary>
    public static Node Make(int index, int rank, out ListItem_FiveElements_RegistRank toggle)
    {
        var node = Kit.View(out toggle);
        (toggle._i32Index, toggle._i32Rank) = (index, rank);
        toggle._caption.Text =
            rank < 0 ? Localized("UI.FIVE_ELEMENTS_DECOMP.SETTING.ELEMENT_ITEM") : Tables.Items.GetItemRank(rank);
        toggle._caption.Color = rank < 0 ? Theme.Parchment : Theme.Grade(rank);
        return node;
    }

    public void Init()
    {
        _bIsSelect = false;
        _Obj_CheckBox.Active = false;
    }

    /// <summary>Forced, it ticks; otherwise it flips.</summary>
    public void SetCheckMark(bool _ForceCheck)
    {
        _bIsSelect = _ForceCheck || !_bIsSelect;
        _Obj_CheckBox.Active = _bIsSelect;
    }

    public void ClickButtonRank() =>
        Windows._FiveElementsUIContainer?._FiveElementsDecompContainer.ClickButtonRegistSetRank(this);

    protected override Node Build() =>
        Kit.Button(
                ClickButtonRank,
                ButtonKind.Plain,
                Kit.Stack(Kit.Icon("Icon_Check", 32).Hidden().Ref(out var check)).Size(40).Backed("Socket"),
                Kit.Text(out _caption, Theme.Small with { Bold = true }).OneLine()
            )
            .Pad(Theme.Unit, 0)
            .Gap(Theme.Unit)
            .Also(_ => _Obj_CheckBox = check);
}
