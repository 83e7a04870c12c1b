namespace Sorvan.Client;

/// <summary>A material slot of the fusion tab: empty, or a beast with the copies placed; a tap takes one back.</summary>
public sealed class ListItem_SinSuCombine : View, ICombineSlot
{
    public Node Button_SinSu { get; private set; } = null!;
    public SinSuIcon SinSuIcon { get; private set; } = null!;
    public Label Text_Cnt { get; private set; } = null!;
    public Animator CoverAni { get; private set; } = null!;
    public int ID { get; private set; }
    public int CombineCnt { get; private set; }

    public void Show(int id, int count)
    {
        EnsureBuilt();
        (ID, CombineCnt) = (id, count);
        SinSuIcon.SetIcon(id, 0, 0);
        Button_SinSu.Active = true;
        Text_Cnt.Text = count.Grouped();
    }

    public void ShowCount(int count)
    {
        CombineCnt = count;
        Text_Cnt.Text = count > 0 ? count.Grouped() : "";
    }

    public void Empty()
    {
        EnsureBuilt();
        (ID, CombineCnt) = (0, 0);
        SinSuIcon.InitIcon();
        Text_Cnt.Text = "";
        Button_SinSu.Active = false;
        CoverAni.Play("ItemNoFlash");
    }

    /// <summary>Only a filled slot of a beast still held gives a copy back.</summary>
    public void ClickListItem()
    {
        if (Windows.SinSuUIContainer is not { } window)
            return;
        if (ID == 0 || !Hub.dicSinSu_HoldData.ContainsKey(ID) || !Button_SinSu.Active || CombineCnt <= 0)
            return;
        window.SinSuCombineCon.CombineListItemClick(this);
    }

    protected override Node Build() =>
        CombineSlotLook
            .Build(ClickListItem, Kit.View(out SinSuIcon icon), out var filled, out var cover, out var count)
            .Also(_ => (SinSuIcon, Button_SinSu, CoverAni, Text_Cnt) = (icon, filled, cover, count));
}
