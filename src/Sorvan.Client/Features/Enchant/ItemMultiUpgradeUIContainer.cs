namespace Sorvan.Client;

/// <summary>Enchants many items at once.</summary>
[NotBuilt]
public sealed class ItemMultiUpgradeUIContainer : View
{
    public UpgradeRuleInfo m_UpgradeRuleInfo { get; private set; } = null!;
    public OrderedDictionary<ulong, ItemTotalData> m_EquipItemDatasDic { get; } = [];
    public ulong m_MaterialUnique { get; private set; }

    public void Open() => SetActive(true);

    public void Close() => SetActive(false);

    public void ClickInvenItem(ListItem_MultiUpInven item) { }

    public void ClickUpgradeItem(ListItem_MultiUpInven item) { }

    public void ClickMaterialButton(Button_Type_UpgradeMaterial button) { }

    public void SimpleExplainOpen(_TextData_ItemInfo info, Node cell) { }

    public void SimpleExplainOff() { }

    public void RemoveUpgradeEffect() { }

    public void ItemMultiUpgradeResult(int result, ulong[] keyUniques, int[] results, int[] details) { }

    protected override Node Build() =>
        Kit.Layer(Kit.View(out UpgradeRuleInfo rules).Hidden().Also(_ => m_UpgradeRuleInfo = rules));
}

public sealed class UpgradeRuleInfo : UIContainer
{
    protected override Node Build() => Kit.Layer();
}
