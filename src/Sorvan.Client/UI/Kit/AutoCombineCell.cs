namespace Sorvan.Client;

/// <summary>
/// A cell of the automatic combine's list: a piece's icon and the copies the run will use, framed while it is the one
/// picked. A piece no longer held, or used up, leaves the cell empty. A tap shows the piece's detail. Each kind gives
/// its icon and where the tap goes.
/// </summary>
public abstract class AutoCombineCell : View
{
    /// <summary>The piece shown; none for an empty cell.</summary>
    protected AutoCombinePiece? Shown { get; private set; }

    /// <summary>The copies shown; 0 for an empty cell.</summary>
    protected int Copies { get; private set; }

    public Label Text_Cnt { get; private set; } = null!;
    public Node Selected { get; private set; } = null!;

    /// <summary>The icon, which is hidden while the cell is empty.</summary>
    protected abstract View IconView { get; }

    /// <summary>The icon's node, built with the cell.</summary>
    protected abstract Node Icon();

    protected abstract bool Held(int id);

    protected abstract void ShowIcon(int id);

    protected abstract void Tapped();

    public void SetListItem(AutoCombinePiece? piece, bool picked = false)
    {
        EnsureBuilt();
        SetActive(true);
        Selected.Active = picked && piece is not null;
        Shown = piece;
        if (piece is not null && Held(piece.Id) && piece.Count > 0)
        {
            Copies = piece.Count;
            IconView.SetActive(true);
            ShowIcon(piece.Id);
            Text_Cnt.Text = Copies.Grouped();
        }
        else
        {
            Copies = 0;
            IconView.SetActive(false);
            Text_Cnt.Text = "";
        }
    }

    protected override Node Build() =>
        Kit.Button(
                Tapped,
                ButtonKind.Plain,
                Kit.Stack(
                        Kit.Picture("Socket").Stretch(),
                        Icon(),
                        Kit.Text(out var count, Theme.SmallOverlay)
                            .OneLine()
                            .At(Align.BottomRight, -8, -4)
                            .Also(_ => Text_Cnt = count),
                        Kit.Selection(out var selected).Also(_ => Selected = selected)
                    )
                    .Size(Theme.ItemSize)
            )
            .Size(Theme.ItemSize);
}
