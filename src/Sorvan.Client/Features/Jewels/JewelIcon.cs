namespace Sorvan.Client;

/// <summary>
/// A jewel wherever jewels are shown: its picture in a socket lit by its grade. A tap on an icon that lies in no button
/// names the jewel in the metallurgy window's bubble; one inside a button passes the tap on to it.
/// </summary>
public sealed class JewelIcon : View
{
    private GradeFrame ClassAniController = null!;
    private Image Image_Jewel = null!;

    public int iJewelIndex { get; private set; }
    public int iRank { get; private set; }

    public bool ShowsPicture => Image_Jewel.Node.Active;

    public bool ShowsFrame => ClassAniController.Grade > 0;

    public void InitIcon()
    {
        EnsureBuilt();
        (iJewelIndex, iRank) = (0, 0);
        Image_Jewel.Sprite = null;
        Image_Jewel.SetActive(false);
        ClassAniController.Grade = 0;
    }

    /// <summary>A jewel without a row hides the whole icon; showing it again is the caller's part.</summary>
    public void SetItemIcon(int index)
    {
        EnsureBuilt();
        if (
            TextDataHolder.GetTextData_MetallurgyInfo().m_dicTextData_MetallurgyInfo.GetValueOrDefault(index)
            is not { } row
        )
        {
            Image_Jewel.SetActive(false);
            ClassAniController.Grade = 0;
            SetActive(false);
            return;
        }

        iJewelIndex = index;
        Image_Jewel.Sprite = Windows.GetSprite(row.strJewelIcon);
        Image_Jewel.SetActive(true);
        iRank = row.iRank;
        ClassAniController.Grade = 0;
        if (iRank != 0)
            ClassAniController.Rank = iRank;
    }

    public void ClickItemIcon()
    {
        if (Node.Parent?.FindAbove<Button>() is { } button)
            button.OnClick(default);
        else if (Windows.MetallurgyUIContainer is { } window && ShowsPicture)
            window._SimpleExplainOpen(iJewelIndex, Node);
    }

    /// <summary>The socket is the background: it stays while the jewel and its light come and go.</summary>
    protected override Node Build() =>
        Kit.Button(ClickItemIcon, ButtonKind.Plain, Kit.ItemFrame(out ClassAniController, out Image_Jewel).Stretch())
            .Size(Theme.ItemSize);
}
