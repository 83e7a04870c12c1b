namespace Sorvan.Client;

/// <summary>One inner tab, or one step package of the step-package tab.</summary>
public sealed class CashShopInnerTab : View
{
    private Node _Image_Active = null!;
    private Label _Text_InnerTab = null!;

    /// <summary>The inner tab it selects; -1 while free.</summary>
    public int _Tab_Index { get; set; } = -1;

    /// <summary>The step package it selects; 0 for an inner tab.</summary>
    public int _Second_Tab_Index { get; private set; }

    public bool IsOn
    {
        get => _Image_Active.Active;
        set => _Image_Active.Active = value;
    }

    public string Text => _Text_InnerTab.Text;

    public void Set(int tab, string label, int second) =>
        (_Tab_Index, _Text_InnerTab.Text, _Second_Tab_Index) = (tab, label, second);

    public void ClickTab() => Node.FindAbove<CashShopUIContainer>()?.ClickInnerTab(_Tab_Index, _Second_Tab_Index);

    protected override Node Build() =>
        Kit.Stack(Kit.Selection(out _Image_Active), Kit.Text(out _Text_InnerTab, Theme.Strong).Centered())
            .Backed("TabOff")
            .Height(Theme.ControlHeight)
            .Pad(2 * Theme.Unit, 0)
            .OnClick(ClickTab);
}

/// <summary>A line of two product rows.</summary>
public sealed class ListItem_CashShopGroup : View
{
    private readonly ListItem_CashShop[] _rows = new ListItem_CashShop[2];

    public IReadOnlyList<ListItem_CashShop> Rows => _rows;

    protected override Node Build() =>
        Kit.Row(Slot(out _rows[0]), Slot(out _rows[1])).Gap(2 * Theme.Unit).Height(ListItem_CashShop.Height);

    /// <summary>Half the line, which keeps its room while its row is hidden.</summary>
    private static Node Slot(out ListItem_CashShop row) => new Node("Slot").Grow().With(Kit.View(out row).Stretch());
}
