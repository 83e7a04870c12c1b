namespace Sorvan.Client;

/// <summary>What a reveal shows: 0 items from a box or a draw, 1 eight stones, 2 divine beasts, 3 transformations, 4
/// jewels, 5 an alchemy item, 6 mount powers, 100 a combine-failure reward (of its draw group's kind).</summary>
public static class RevealKinds
{
    public const int Items = 0;
    public const int EightStones = 1;
    public const int DivineBeasts = 2;
    public const int Transformations = 3;
    public const int Jewels = 4;
    public const int Alchemy = 5;
    public const int Powers = 6;
    public const int FailReward = 100;

    /// <summary>One result as a reel and a card show it.</summary>
    /// <param name="Broadcast">The row asks for rare results to be announced.</param>
    public readonly record struct Result(int Id, string Name, string Icon, int Grade, bool Broadcast);

    /// <summary>A result of a kind by its id, or none when its table lacks it.</summary>
    public static Result? Find(int kind, int id) =>
        kind switch
        {
            Items or Alchemy => Tables.Items.Find(id) is { } item
                ? new Result(id, item.strItem_Name, item.strItem_Sprite, item.iItem_ItemRank, item.iItem_Broadcast == 1)
                : null,
            EightStones => Tables.Get<TextData_EightStoneInfo>().m_dicTextData_EightStoneInfo.GetValueOrDefault(id)
                is { } stone
                ? new Result(id, stone.strES_Name, stone.strES_Icon, stone.iES_Grade, stone.iES_Broadcast == 1)
                : null,
            DivineBeasts => Tables.Get<TextData_SinSuInfo>().m_dicTextData_SinSuInfo.GetValueOrDefault(id) is { } beast
                ? new Result(
                    id,
                    beast.strSinSu_Name,
                    beast.strSinSu_Icon,
                    beast.iSinSu_Class,
                    beast.iSinSu_Broadcast == 1
                )
                : null,
            Transformations => Tables.Get<TextData_DoongapInfo>().m_dicTextData_DoongapInfo.GetValueOrDefault(id)
                is { } form
                ? new Result(id, form.strName, form.strIcon, form.iDoongap_Class, form.iDoongap_Broadcast == 1)
                : null,
            Jewels => Tables.Get<TextData_MetallurgyInfo>().m_dicTextData_MetallurgyInfo.GetValueOrDefault(id)
                is { } jewel
                ? new Result(id, jewel.strJewelName, jewel.strJewelIcon, jewel.iRank, false)
                : null,
            Powers => Tables.Get<TextData_PowerHorseInfo>().m_dicTextData_PowerHorseInfo.GetValueOrDefault(id)
                is { } power
                ? new Result(id, power.strPowerName, power.strPowerIcon, power.iRank, false)
                : null,
            _ => null,
        };

    /// <summary>The grade of a result, 0 for one that its table lacks.</summary>
    public static int GradeOf(int kind, int id) => Find(kind, id)?.Grade ?? 0;

    /// <summary>Every id of a kind's own table with that grade, for the reels of jewels and mount powers.</summary>
    public static IEnumerable<int> OfGrade(int kind, int grade) =>
        kind switch
        {
            Jewels => Tables
                .Get<TextData_MetallurgyInfo>()
                .m_dicTextData_MetallurgyInfo.Values.Where(row => row.iRank == grade)
                .Select(row => row.iIndex),
            Powers => Tables
                .Get<TextData_PowerHorseInfo>()
                .m_dicTextData_PowerHorseInfo.Values.Where(row => row.iRank == grade)
                .Select(row => row.iIndex),
            _ => [],
        };
}
