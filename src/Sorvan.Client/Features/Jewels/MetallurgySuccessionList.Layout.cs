/*
 * Builds the view tree shared by both sides of a succession: the item tiles, the chosen item's
 * icon beside its stat lines, and a glow over the panel. Build assigns the fields that the rest of
 * the class reads, so EnsureBuilt has to run before they are used. Each side supplies its title
 * and number, and may add nodes through Decorate, which runs last.
 */
namespace Sorvan.Client;

public abstract partial class MetallurgySuccessionList
{
    private const int ListColumns = 5;

    protected RecyclingList<ListItem_Metallurgy, ItemMetallurgy> _list = null!;

    public IReadOnlyList<ListItem_Metallurgy> ListItem_Metallurgy => _list.Rows;
    public ItemIcon ItemIcon { get; private set; } = null!;
    public List<MetallurgyStat> Potential_Stat { get; } = [];
    public Node Image_EffAlpha { get; private set; } = null!;

    protected abstract string TitleKey { get; }

    protected override Node Build()
    {
        var node = Kit.Panel(
                Kit.Text(TitleKey, Theme.Subheading).OneLine(),
                Kit.Well(Kit.Tiles(out _list, ListColumns, ShowRow, row => row.SetItem(null)).Grow()).Grow(),
                Kit.Row(
                        Kit.Stack(Kit.Item(out var icon).Also(_ => ItemIcon = icon))
                            .Backed("Socket")
                            .Size(Theme.ItemSize)
                            .OnClick(() => Windows.MetallurgyUIContainer?.ClickSuccessionSelectItem(Side)),
                        Kit.Column(
                                Enumerable
                                    .Range(0, DEFINE.MAX_ITEM_SLOT_COUNT)
                                    .Select(_ =>
                                        Kit.View(out MetallurgyStat line, active: false)
                                            .Also(_ => Potential_Stat.Add(line))
                                    )
                            )
                            .Grow()
                    )
                    .Gap(2 * Theme.Unit)
                    .Height(DEFINE.MAX_ITEM_SLOT_COUNT * Theme.ControlHeight)
            )
            .Gap(2 * Theme.Unit);
        Kit.Picture("Glow").Tinted(Theme.Gold.WithAlpha(0.3f)).Stretch().Hidden().Ref(out var glow).SetParent(node);
        // Keeps the glow out of the panel's layout, so it stretches over the content instead of
        // taking a place below it.
        glow.IgnoresLayout = true;
        Image_EffAlpha = glow;
        return Decorate(node);
    }

    /// <summary>0 for the source, 1 for the target.</summary>
    protected abstract int Side { get; }

    protected virtual Node Decorate(Node node) => node;
}
