namespace Sorvan.Client;

/// <summary>One fight of the killing book: whom the player killed, or who killed the player.</summary>
public sealed class KillingBookData
{
    public int iIndex { get; init; }

    /// <summary>0 when the player won; any other value when the player fell.</summary>
    public int iResult { get; init; }

    public int iKillerJob { get; init; }
    public int iMunpaIcon { get; init; }

    /// <summary>Warps to the killer still allowed for this fight.</summary>
    public int iRevengeMoveCnt { get; set; }

    public bool bRevengeQuestButton { get; init; }
    public uint uPKTime { get; init; }
    public string strName { get; init; } = "";
    public string strMunpaName { get; init; } = "";
    public string strKillingMsg { get; init; } = "";
    public ulong m_dwLossExp { get; init; }
    public ulong m_dwDamage { get; init; }
    public int iPKPoint { get; init; }

    /// <summary>0 for a fight on the player's own server, else the server it was fought on.</summary>
    public int i32ServerNum { get; init; }

    /// <summary>The items lost, by item, each with its count.</summary>
    public OrderedDictionary<int, int> dic_LossItem { get; } = [];

    public bool IsDeath => iResult != 0;

    /// <summary>The fight's packed word: moves left, guild mark, job, outcome and whether a quest may be asked.</summary>
    public static KillingBookData Of(KillingBookRecord record)
    {
        var word = record.m_dwResult;
        var data = new KillingBookData
        {
            iIndex = record.i32Index,
            iRevengeMoveCnt = (int)Hub.GetOut_InBits(word, 0xF, 0),
            iMunpaIcon = (int)Hub.GetOut_InBits(word, 0xFF, 4),
            iKillerJob = (int)Hub.GetOut_InBits(word, 0xF, 12),
            iResult = (int)Hub.GetOut_InBits(word, 0xF, 16),
            bRevengeQuestButton = Hub.GetOut_InBits(word, 1, 20) == 1,
            uPKTime = record.m_dwPKTime,
            strName = record.m_wszName,
            strMunpaName = record.m_wszMName,
            strKillingMsg = record.m_wszMSG,
            m_dwLossExp = record.m_dwLossExp,
            m_dwDamage = record.m_dwDamage,
            iPKPoint = record.iPKPoint,
            i32ServerNum = record.i32ServerNum,
        };
        for (var i = 0; i < Math.Min(record.LossItemID.Length, record.LossItemVar.Length); i++)
        {
            var item = record.LossItemID[i];
            if (item != 0 && Tables.Items.Find(item) is not null)
                data.dic_LossItem.TryAdd(item, record.LossItemVar[i]);
        }
        return data;
    }
}
