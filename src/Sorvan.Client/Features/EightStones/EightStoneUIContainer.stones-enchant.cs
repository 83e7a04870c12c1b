namespace Sorvan.Client;

// What the reply to an option redraw calls on the window's confirmation tab.
public sealed partial class EightStoneUIContainer
{
    /// <summary>Takes a redraw's new stone into the record, and points the list at its line.</summary>
    [NotBuilt]
    public void RedrawItemView(int _iRedrawIndex, int _iItemIndex) { }

    /// <summary>The reveal of a redraw was confirmed: the record is chosen again and shows its new stone.</summary>
    [NotBuilt]
    public void RandomRedrawEnd() { }
}
