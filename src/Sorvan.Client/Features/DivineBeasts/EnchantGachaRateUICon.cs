namespace Sorvan.Client;

/// <summary>Which options a divine-power grant or a jade roll can give, grade by grade, with their chances.</summary>
[NotBuilt]
public sealed partial class EnchantGachaRateUICon : UnbuiltView
{
    public void Open(int iType) => Toast("UI.NOT_AVAILABLE_YET");

    public void Close() => SetActive(false);
}
