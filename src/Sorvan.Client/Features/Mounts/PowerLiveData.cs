namespace Sorvan.Client;

/// <summary>A stack of mount powers that the player holds.</summary>
public sealed class PowerLiveData : IHeldStone, ICopiedStone<PowerLiveData>
{
    /// <summary>Its table row. Rows cannot be changed, so copies of this record share it.</summary>
    public _TextData_PowerHorseInfo PowerInfo { get; private set; } = new();

    public int iQtx { get; set; }
    public bool bLock { get; set; }

    public int StoneIndex => PowerInfo.iIndex;
    public int StoneRank => PowerInfo.iRank;
    public int StoneTab => PowerInfo.iPowerType;

    /// <summary>Becomes an unlocked one of that row, keeping the quantity.</summary>
    public void DataCopy(_TextData_PowerHorseInfo row)
    {
        PowerInfo = row;
        bLock = false;
    }

    /// <summary>A new unlocked one of that row, with no count yet.</summary>
    public static PowerLiveData Of(_TextData_PowerHorseInfo row)
    {
        var power = new PowerLiveData();
        power.DataCopy(row);
        return power;
    }

    /// <summary>Becomes an unlocked working copy of another record.</summary>
    public void DataCopy(PowerLiveData source)
    {
        DataCopy(source.PowerInfo);
        iQtx = source.iQtx;
    }
}
