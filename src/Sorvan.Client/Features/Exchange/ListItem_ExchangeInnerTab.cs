/*
 * Shows one inner tab and, on a click, passes the detail type and position last given to Set to
 * the ExchangeUIContainer above it; without such a container the click does nothing.
 */
namespace Sorvan.Client;

/// <summary>An inner tab of a category: one item detail type.</summary>
public sealed class ListItem_ExchangeInnerTab : View
{
    private Label _label = null!;

    public int DetailType { get; private set; }
    public int Position { get; private set; }

    public void Set(int detailType, int position, string label) =>
        (DetailType, Position, _label.Text) = (detailType, position, label);

    public void ClickTab() => Node.FindAbove<ExchangeUIContainer>()?.ClickSearchInnerTab(DetailType, Position);

    protected override Node Build() =>
        Kit.Button(ClickTab, ButtonKind.Plain, Kit.Text(out _label, Theme.Body).OneLine());
}
