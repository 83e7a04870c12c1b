/*
 * Finds a divine beast's table row by id, reads the look that the row's file name points to, and
 * keeps it by id until Clear drops it.
 */
namespace Sorvan.Client;

/// <summary>Loads and keeps the looks of divine beasts.</summary>
public sealed class PetManage
{
    private const int WorthKeeping = 10;

    private readonly Dictionary<int, PetInfo> petInforDic = [];

    public PetInfo? GetPetInfo(int petID)
    {
        if (!TextDataHolder.GetTextData_SinSuInfo().m_dicTextData_SinSuInfo.TryGetValue(petID, out var row))
            return null;
        if (petInforDic.TryGetValue(petID, out var known))
            return known;

        var bundle = DataHolder.Instance().AssetBundle_PetInfo;
        if (bundle?.Json<PetInfo>(row.strSinSu_FileName) is not { } info)
        {
            Debug.Log($"{row.strSinSu_FileName} 파일이 없습니다.");
            return null;
        }
        // The clips are attached before the look is stored, so a kept look already has them.
        // Failed reads are not stored and are tried again.
        info.animatorOverrideControllers = bundle.ClipSet(row.strSinSu_FileName);
        return petInforDic[petID] = info;
    }

    /// <summary>
    /// Drops everything or nothing: 10 looks stay, 11 all go.
    /// </summary>
    public void Clear()
    {
        if (petInforDic.Count > WorthKeeping)
            petInforDic.Clear();
    }
}
