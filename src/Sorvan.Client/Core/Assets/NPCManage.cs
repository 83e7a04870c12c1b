namespace Sorvan.Client;

/// <summary>Loads the looks of townsfolk and monsters, and keeps them until the map changes.</summary>
public sealed class NPCManage
{
    public Dictionary<string, NPCInfo> npcInforDic { get; } = [];

    public NPCInfo? GetNpcInfo(int npcID) =>
        TextDataHolder.GetTextData_NPCInfo().Find(npcID) is { } row ? GetNpcInfo(row.strNPC_NPCInfoName) : null;

    public NPCInfo? GetNpcInfo(string npcName)
    {
        if (npcInforDic.TryGetValue(npcName, out var known))
            return known;

        var bundle = DataHolder.Instance().AssetBundle_NPCInfo;
        if (bundle?.Json<NPCInfo>(npcName) is not { } info)
        {
            Debug.LogError($"{npcName} 파일이 없습니다.");
            return null;
        }
        info.animatorOverrideControllers = bundle.ClipSet(npcName);
        return npcInforDic[npcName] = info;
    }
}
