namespace Sorvan.Client;

/// <summary>Loads the looks of townsfolk and monsters, and keeps them until the map changes.</summary>
public sealed class NPCManage
{
    public Dictionary<string, NPCInfo> npcInforDic { get; } = [];

    /// <summary>The look of that row of the NPC table. Several rows may share a look, so it is given their key.</summary>
    public NPCInfo? GetNpcInfo(int npcID) =>
        Tables.Npcs.Find(npcID) is { } row && GetNpcInfo(row.strNPC_NPCInfoName) is { } look
            ? look with
            {
                Index = npcID,
            }
            : null;

    public NPCInfo? GetNpcInfo(string npcName)
    {
        var info = FindNpcInfo(npcName);
        if (info is null)
            Debug.LogError($"{npcName} 파일이 없습니다.");
        return info;
    }

    public NPCInfo? FindNpcInfo(string npcName)
    {
        if (npcInforDic.TryGetValue(npcName, out var known))
            return known;

        var bundle = DataHolder.Instance().AssetBundle_NPCInfo;
        if (bundle?.Json<NPCInfo>(npcName) is not { } info)
            return null;
        info.animatorOverrideControllers = bundle.ClipSet(npcName);
        return npcInforDic[npcName] = info;
    }
}
