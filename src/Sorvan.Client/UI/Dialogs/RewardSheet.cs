/*
 * Turns a Reward into nodes: Of builds the sheet, then adds amounts to one line and items to a
 * grid of rows. Both areas start hidden and appear with their first entry. Callers that keep the
 * sheet can add more cells later, and AddCell resizes the scroll area each time.
 */
namespace Sorvan.Client;

/// <summary>Draws a <see cref="Reward"/>: its amounts in a line, then its items, which scroll once they are many.</summary>
public sealed class RewardSheet : View
{
    private const int Columns = 4;
    /// <summary>
    /// The fraction leaves part of a third row visible, a hint that the list scrolls.
    /// </summary>
    private const float MostRowsShown = 2.4f;

    private static readonly Vector2 Cell = new(168, 180);

    private Node _amounts = null!;
    private Node _items = null!;
    private ScrollView _scroll = null!;

    public static Node Of(Reward reward, out RewardSheet sheet)
    {
        var node = Kit.View(out sheet);
        foreach (var (icon, text) in reward.Amounts)
            sheet.AddAmount(icon, text);
        foreach (var (index, count) in reward.Items)
            sheet.AddItem(index, count);
        return node;
    }

    public static Node Of(Reward reward) => Of(reward, out _);

    public void AddItem(int index, int count)
    {
        // The index must exist in the item table, as nothing handles a missing item here; Reward
        // drops unknown ones beforehand.
        var item = Tables.Items.Find(index)!;
        AddCell(item.strItem_Name, Theme.Grade(item.iItem_ItemRank)).SetItemIcon(index, count);
    }

    /// <summary>Something that is given like an item but is none.</summary>
    public void AddPicture(string sprite, string text) => AddCell("", Theme.Parchment).SetDirectly(sprite, text);

    /// <summary>Sizes the sheet for items still to come, so that the dialog's button stays where it is.</summary>
    public void MakeRoomFor(int items)
    {
        // 5 items need 2 rows; 12 need 3, which is capped at 2.4. The height below counts one gap
        // fewer than rows.
        var rows = MathF.Min(MostRowsShown, MathF.Ceiling((float)items / Columns));
        _scroll.Node.Height = MathF.Max(_scroll.Node.PreferredHeight(0), rows * (Cell.Y + Theme.Unit) - Theme.Unit);
        _items.Active = items > 0;
    }

    public void ScrollToEnd() => _scroll.Progress = 1;

    protected override Node Build() =>
        Kit.Column(
            Kit.Row().Centered().Gap(5 * Theme.Unit).Pad(0, Theme.Unit).Hidden().Ref(out _amounts),
            Kit.Well(Kit.Scroll(out _scroll)).Pad(new Edges(24, 16, 8, 8)).Hidden().Ref(out _items)
        );

    private void AddAmount(string icon, string text)
    {
        _amounts.With(Kit.Row(Kit.Icon(icon, 48), Kit.Literal(text, Theme.Subheading).OneLine()));
        _amounts.Active = true;
    }

    private ItemIcon AddCell(string name, Color color)
    {
        var rows = _scroll.Content.Children;
        // Opens a new row when there is none yet or the last one holds 4 cells.
        if (rows.Count == 0 || rows[^1].Children.Count == Columns)
            _scroll.Content.With(Kit.Row().Centered());
        var caption = Kit.Literal(name, Theme.Small.In(color)).Aligned(Align.Top).Grow();
        rows[^1].With(Kit.Column(Kit.Item(out var icon), caption).Gap(Theme.Unit / 2).Size(Cell.X, Cell.Y));
        // Counts the last row as full, so the height follows the number of rows.
        MakeRoomFor(rows.Count * Columns);
        return icon;
    }
}
