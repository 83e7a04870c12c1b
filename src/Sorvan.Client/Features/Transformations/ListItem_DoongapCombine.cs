namespace Sorvan.Client;

/// <summary>A material slot of the combine tab: empty, or a form with the copies placed; a tap takes one back.</summary>
public sealed class ListItem_DoongapCombine : View, ICombineSlot
{
    public Node _Button_Doongap { get; private set; } = null!;
    public DoongapIcon _DoongapIcon { get; private set; } = null!;
    public Label _Text_Cnt { get; private set; } = null!;
    public Animator _CoverAni { get; private set; } = null!;

    public int _ID { get; private set; }
    public int _CombineCnt { get; private set; }

    int ICombineSlot.ID => _ID;
    int ICombineSlot.CombineCnt => _CombineCnt;
    Animator ICombineSlot.CoverAni => _CoverAni;

    public void Show(int id, int count)
    {
        EnsureBuilt();
        (_ID, _CombineCnt) = (id, count);
        _DoongapIcon.SetIcon(id, 0);
        _Button_Doongap.Active = true;
        _Text_Cnt.Text = count.Grouped();
    }

    public void ShowCount(int count)
    {
        _CombineCnt = count;
        _Text_Cnt.Text = count > 0 ? count.Grouped() : "";
    }

    public void Empty()
    {
        EnsureBuilt();
        (_ID, _CombineCnt) = (0, 0);
        _DoongapIcon.SetIcon(null);
        _Text_Cnt.Text = "";
        _Button_Doongap.Active = false;
        _CoverAni.Play("ItemNoFlash");
    }

    /// <summary>Only a filled slot of a form still held gives a copy back.</summary>
    public void ClickListItem()
    {
        if (_ID == 0 || !Hub.dicDoongap_HoldData.ContainsKey(_ID) || !_Button_Doongap.Active || _CombineCnt <= 0)
            return;
        Windows.DoongapUIContainer?.DoongapCombineCon.CombineListItemClick(this);
    }

    protected override Node Build() =>
        CombineSlotLook
            .Build(ClickListItem, Kit.View(out DoongapIcon icon), out var filled, out var cover, out var count)
            .Also(_ => (_DoongapIcon, _Button_Doongap, _CoverAni, _Text_Cnt) = (icon, filled, cover, count));
}
