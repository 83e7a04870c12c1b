namespace Sorvan.Client;

/// <summary>The acupuncture tables' lookups for the player's own points.</summary>
public static class AcupunctureLookups
{
    /// <summary>The stats of a point with the value held when it is being rolled again, else with their range.</summary>
    public static string GetAcupuncturePointStatString(
        this TextData_AcupointProbability rolls,
        _TextData_Acupoint acupointInfo,
        bool bReRegist
    ) =>
        bReRegist
            ? rolls.GetStatValueText(acupointInfo, Hub._dic_AcupunctureData[acupointInfo.iIndex].i32RandomStatValue)
            : rolls.GetStatRangeText(acupointInfo);
}
