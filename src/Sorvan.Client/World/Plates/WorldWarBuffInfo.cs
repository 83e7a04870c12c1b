/*
 * Keeps one item's count and hands the item to the base slot through SetBuff, while Paint draws
 * both on the parts that Make creates.
 */
namespace Sorvan.Client;

/// <summary>One slot of a name plate's world-war buffs, with a count when there are several.</summary>
public sealed class WorldWarBuffInfo : BuffSlot
{
    private Image BuffIcon = null!;
    private Label Text_BuffCount = null!;

    public int iBuffCount { get; private set; }

    public void SetBuff(bool _bOnOff, _TextData_ItemInfo? _Info, int _iBuffCount)
    {
        var item = _bOnOff ? _Info : null;
        // An emptied slot counts 0 even when 1 is passed; set before Hold, so that any painting it
        // causes reads the new count.
        iBuffCount = item is null ? 0 : _iBuffCount;
        Hold(item);
    }

    protected override Node Make() =>
        Kit.Icon(out BuffIcon, 36)
            .With(Kit.Text(out Text_BuffCount, Theme.SmallOverlay).OneLine().At(Align.BottomRight, 2, -6));

    protected override void Paint(_TextData_ItemInfo item)
    {
        BuffIcon.Sprite = Windows.GetSprite(item.strItem_Sprite);
        Text_BuffCount.Text = iBuffCount > 1 ? iBuffCount.ToString() : "";
    }
}
