namespace Sorvan.Client;

/// <summary>One buff slot of a name plate.</summary>
public sealed class PCBuffIcon : View
{
    private Image BuffIcon = null!;

    /// <summary>The item whose buff it shows; 0 for none.</summary>
    public int iBuffIndex { get; private set; }

    public bool bOnOff => iBuffIndex != 0;

    public void SetBuff(bool on, _TextData_ItemInfo? item)
    {
        iBuffIndex = on ? item?.iItem_Index ?? 0 : 0;
        if (bOnOff)
            BuffIcon.Sprite = Windows.GetSprite(item!.strItem_Sprite);
        SetActive(bOnOff);
    }

    protected override Node Build() => Kit.Icon(out BuffIcon, 32);
}
