namespace Sorvan.Client;

/// <summary>One slot of a name plate's world-war buffs, with a count when there are several.</summary>
public sealed class WorldWarBuffInfo : View
{
    private Image BuffIcon = null!;
    private Label Text_BuffCount = null!;

    /// <summary>The item whose buff it shows; 0 for none.</summary>
    public int iBuffIndex { get; private set; }
    public int iBuffCount { get; private set; }
    public bool bOnOff => iBuffIndex != 0;

    public void SetBuff(bool _bOnOff, _TextData_ItemInfo? _Info, int _iBuffCount)
    {
        var item = _bOnOff ? _Info : null;
        (iBuffIndex, iBuffCount) = item is null ? (0, 0) : (item.iItem_Index, _iBuffCount);
        BuffIcon.Sprite = item is null ? null : Windows.GetSprite(item.strItem_Sprite);
        Text_BuffCount.Text = iBuffCount > 1 ? iBuffCount.ToString() : "";
        SetActive(bOnOff);
    }

    protected override Node Build() =>
        Kit.Icon(out BuffIcon, 36)
            .With(Kit.Text(out Text_BuffCount, Theme.SmallOverlay).OneLine().At(Align.BottomRight, 2, -6));
}
