namespace Sorvan.Client;

/// <summary>
/// A stone (a jewel or a mount power) wherever it is shown: its picture in a socket lit by its grade. A tap on an icon
/// that lies in no button names the stone in its window's bubble; one inside a button passes the tap on to it.
/// </summary>
public abstract class StoneIcon : View
{
    private GradeFrame ClassAniController = null!;
    private Image Image_Stone = null!;

    protected int Index { get; private set; }

    public int iRank { get; private set; }

    public bool ShowsPicture => Image_Stone.Node.Active;

    public bool ShowsFrame => ClassAniController.Grade > 0;

    public void InitIcon()
    {
        EnsureBuilt();
        (Index, iRank) = (0, 0);
        Image_Stone.Sprite = null;
        Image_Stone.SetActive(false);
        ClassAniController.Grade = 0;
    }

    /// <summary>A stone without a row hides the whole icon; showing it again is the caller's part.</summary>
    public void SetItemIcon(int index)
    {
        EnsureBuilt();
        if (Find(index) is not var (sprite, rank))
        {
            Image_Stone.SetActive(false);
            ClassAniController.Grade = 0;
            SetActive(false);
            return;
        }

        Index = index;
        Image_Stone.Sprite = Windows.GetSprite(sprite);
        Image_Stone.SetActive(true);
        iRank = rank;
        ClassAniController.Grade = 0;
        if (iRank != 0)
            ClassAniController.Rank = iRank;
    }

    public void ClickItemIcon()
    {
        if (Node.Parent?.FindAbove<Button>() is { } button)
            button.OnClick(default);
        else if (ShowsPicture)
            Explain(Index);
    }

    /// <summary>The stone's picture and grade, or null for an index without a row.</summary>
    protected abstract (string Sprite, int Rank)? Find(int index);

    /// <summary>Names the stone in the bubble of its window, when that is open.</summary>
    protected abstract void Explain(int index);

    /// <summary>The socket is the background: it stays while the stone and its light come and go.</summary>
    protected override Node Build() =>
        Kit.Button(ClickItemIcon, ButtonKind.Plain, Kit.ItemFrame(out ClassAniController, out Image_Stone).Stretch())
            .Size(Theme.ItemSize);
}
