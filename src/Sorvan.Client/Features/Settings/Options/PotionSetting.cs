namespace Sorvan.Client;

/// <summary>The controls of one automatic potion: its picture and count, and the percentage below which it is drunk.</summary>
public sealed class PotionSetting
{
    private readonly Func<int> _index;
    private readonly PotionSlot _slot = View.Create<PotionSlot>();

    private PotionSetting(Func<int> index, SettingField auto, SettingField threshold)
    {
        _index = index;
        Node = Kit.Row(_slot.Node, ListItem_Setting.Percentage(out var slider, threshold, () => auto.IsOn).Grow());
        Slider = slider;
    }

    public Node Node { get; }
    public Slider Slider { get; }

    public static PotionSetting ForHealth() => new(() => Hub.mainHpIndex, Settings.AutoHp, Settings.HpThreshold);

    public static PotionSetting ForMana() => new(() => Hub.mainMpIndex, Settings.AutoMp, Settings.MpThreshold);

    /// <summary>Draws the potion now in use, with the count of its last stack as on the HUD.</summary>
    public void Refresh()
    {
        var index = _index();
        _slot.Icon.Sprite = Tables.Items.Find(index) is { } row ? Windows.GetSprite(row.strItem_Sprite) : null;
        _slot.ShowCount(Hub.inventoryItems.Values.LastOrDefault(item => item.index == index)?.qtx ?? 0);
    }
}
