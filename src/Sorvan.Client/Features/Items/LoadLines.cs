namespace Sorvan.Client;

/// <summary>The read-outs of how full a bag or a storage is, each coloured by how near it is to full.</summary>
public static class LoadLines
{
    /// <summary>The slots in use out of all.</summary>
    public static void ShowSpace(this Label label, int used, int slots)
    {
        label.Text = $"{Localized("UI.INVEN.SPACE")}:{used}/{slots}";
        label.Color = Windows.MainUIContainer.GetWeightColor((float)used / slots);
    }

    /// <summary>The weight carried, as a share of what can be; with a gauge, that is filled and coloured to match.</summary>
    public static void ShowWeight(this Label label, float load, Image? gauge = null)
    {
        label.Text = $"{Localized("UI.INVEN.WEIGHT")}:{load.AsPercent("P")}";
        label.Color = Windows.MainUIContainer.GetWeightColor(load);
        if (gauge is null)
            return;

        gauge.Fill = load;
        gauge.Color = label.Color;
    }
}
