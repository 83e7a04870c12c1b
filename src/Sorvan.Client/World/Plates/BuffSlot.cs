namespace Sorvan.Client;

/// <summary>
/// One buff slot of a name plate. It holds its buff from the start, but its picture is made only with its row, when the
/// row is first shown, since most plates never show a buff; made then, the picture shows what the slot holds.
/// </summary>
public abstract class BuffSlot
{
    /// <summary>The item whose buff it shows; 0 for none.</summary>
    public int iBuffIndex { get; private set; }

    public bool bOnOff => iBuffIndex != 0;

    /// <summary>The slot's picture, once its row is made.</summary>
    public Node? Node { get; private set; }

    /// <summary>Told whenever the slot takes a buff or lets one go.</summary>
    internal Action? Changed { get; set; }

    protected _TextData_ItemInfo? Item { get; private set; }

    /// <summary>Makes the slot's picture, which shows what the slot holds now and follows it from then on.</summary>
    public Node Build()
    {
        Node = Make();
        Draw();
        return Node;
    }

    /// <param name="item">Null for none.</param>
    protected void Hold(_TextData_ItemInfo? item)
    {
        (Item, iBuffIndex) = (item, item?.iItem_Index ?? 0);
        Draw();
        Changed?.Invoke();
    }

    protected abstract Node Make();

    /// <summary>Shows the buff that the slot holds on its picture.</summary>
    protected abstract void Paint(_TextData_ItemInfo item);

    private void Draw()
    {
        if (Node is null)
            return;
        if (Item is not null)
            Paint(Item);
        Node.Active = bOnOff;
    }
}
