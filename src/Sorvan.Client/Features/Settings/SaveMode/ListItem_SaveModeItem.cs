namespace Sorvan.Client;

/// <summary>An item picked up behind the battery-save screen, which names it at a tap.</summary>
public sealed class ListItem_SaveModeItem : View
{
    private ItemIcon _ItemIcon = null!;

    public void Show(int index, int times) => _ItemIcon.SetItemIcon(index, times);

    public void Clear() => _ItemIcon.Init();

    protected override Node Build() =>
        new Node("Item").Size(Theme.ItemSize).With(Kit.View(out _ItemIcon).Stretch()).OnClick(ClickItemIcon);

    private void ClickItemIcon() => Node.FindAbove<Panel_BG_SaveMode>()?.ClickItemIcon(_ItemIcon);
}
