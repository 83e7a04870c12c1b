namespace Sorvan.Client;

/// <summary>A stack of jewels that the player holds.</summary>
public sealed class JewelLiveData : IHeldStone, ICopiedStone<JewelLiveData>
{
    /// <summary>Its table row. Rows cannot be changed, so copies of this record share it.</summary>
    public _TextData_MetallurgyInfo JewelInfo { get; private set; } = new();

    public int iQtx { get; set; }
    public bool bLock { get; set; }

    public int StoneIndex => JewelInfo.iIndex;
    public int StoneRank => JewelInfo.iRank;
    public int StoneTab => JewelInfo.iSlotType;

    /// <summary>Becomes an unlocked one of that row, keeping the quantity.</summary>
    public void DataCopy(_TextData_MetallurgyInfo row)
    {
        JewelInfo = row;
        bLock = false;
    }

    /// <summary>A new unlocked one of that row, with no count yet.</summary>
    public static JewelLiveData Of(_TextData_MetallurgyInfo row)
    {
        var jewel = new JewelLiveData();
        jewel.DataCopy(row);
        return jewel;
    }

    /// <summary>Becomes an unlocked working copy of another record.</summary>
    public void DataCopy(JewelLiveData source)
    {
        DataCopy(source.JewelInfo);
        iQtx = source.iQtx;
    }
}
