namespace Sorvan.Client;

/// <summary>
/// The places of the item windows, which stand side by side from the right edge. They leave the main menu and the
/// quick slots free, so that a selected item can be put into one.
/// </summary>
public static class ItemPanels
{
    private const float Top = 128;
    private const float Bottom = 168;

    public static readonly (float Inset, float Width) Bag = (0, 600);
    public static readonly (float Inset, float Width) Details = (608, 664);
    public static readonly (float Inset, float Width) Comparison = (1280, 480);

    public static Node Place(Node panel, (float Inset, float Width) place)
    {
        panel.Docked(Align.Right, place.Width, place.Inset).Height(-(Top + Bottom));
        panel.Position = panel.Position with { Y = (Bottom - Top) / 2 };
        return panel;
    }
}
