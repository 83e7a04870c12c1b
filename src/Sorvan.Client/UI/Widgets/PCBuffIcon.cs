/*
 * Hands a buff's item to the inherited Hold, and paints that item's sprite on the icon built in
 * Make.
 */
namespace Sorvan.Client;

/// <summary>One buff slot of a name plate.</summary>
public sealed class PCBuffIcon : BuffSlot
{
    private Image BuffIcon = null!;

    /// <summary>
    /// When on is false, Hold gets null even if an item is given.
    /// </summary>
    public void SetBuff(bool on, _TextData_ItemInfo? item) => Hold(on ? item : null);

    protected override Node Make() => Kit.Icon(out BuffIcon, 32);

    protected override void Paint(_TextData_ItemInfo item) => BuffIcon.Sprite = Windows.GetSprite(item.strItem_Sprite);
}
