namespace Sorvan.Client;

/// <summary>Pools of nodes made from named templates.</summary>
public sealed class PrefabManage
{
    private readonly Dictionary<string, Queue<Node>> PrefabInfoDic = [];

    /// <summary>The instance that has been idle longest, or a new one; null if there is no such template.</summary>
    public Node? GetPrefab(string strPreFabName)
    {
        while (IdleOf(strPreFabName).TryDequeue(out var idle))
        {
            // An idle instance still hangs in the window that used it last, and may have gone with it.
            if (!idle.Exists)
                continue;
            idle.Active = true;
            return idle;
        }
        return Templates.Create(strPreFabName);
    }

    public void EnQueuePrefab(string strPrefabName, Node instance)
    {
        IdleOf(strPrefabName).Enqueue(instance);
        instance.Active = false;
    }

    private Queue<Node> IdleOf(string name) =>
        PrefabInfoDic.TryGetValue(name, out var idle) ? idle : PrefabInfoDic[name] = [];
}
