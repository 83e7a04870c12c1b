namespace Sorvan.Client;

/// <summary>Loads and keeps the animation sets of the parts that characters are made of.</summary>
public sealed class ItemManage : Component
{
    private readonly Dictionary<string, ClipSet> m_dicPCPart = [];

    /// <summary>The sockets that wait for a part that is still loading.</summary>
    private readonly Dictionary<string, List<PCPartSocket>> m_dicPartList = [];

    /// <summary>Everything has been read ahead.</summary>
    public bool bAllSet { get; private set; }

    /// <summary>The look of a fallen character: the body by sex, or the hair by base-hair number.</summary>
    public ClipSet? GetDeadPart(PCDeadPartType type, int number) => GetPcPart($"Dead_{type}_{number}");

    public ClipSet? GetPcPart(string partName)
    {
        if (m_dicPCPart.TryGetValue(partName, out var known))
            return known;
        if (Load(partName) is { } part)
            return m_dicPCPart[partName] = part;
        Debug.LogError($"{partName} : PCPart 파일이 없습니다.");
        return null;
    }

    /// <summary>Equips the socket now if the part is known, and otherwise once it has loaded.</summary>
    public void LoadPCParts(PCPartSocket Socket, string PartName, string PreviousPartName)
    {
        StopWaiting(Socket, PreviousPartName);
        if (m_dicPCPart.TryGetValue(PartName, out var part))
            Socket.EquipController(part);
        else if (m_dicPartList.TryAdd(PartName, []))
            Run(LoadPart(Socket, PartName));
        else
            m_dicPartList[PartName].Add(Socket);
    }

    public void StopWaiting(PCPartSocket socket, string partName) =>
        m_dicPartList.GetValueOrDefault(partName)?.Remove(socket);

    public void Clear()
    {
        m_dicPartList.Clear();
        m_dicPCPart.Clear();
    }

    /// <summary>Reads ahead, once, what would otherwise be read in the middle of play.</summary>
    public void SetAllDataInfo()
    {
        if (!bAllSet)
            Run(WarmUp());
    }

    private static ClipSet? Load(string partName) => DataHolder.Instance().AssetBundle_PCParts?.ClipSet(partName);

    private IEnumerable<Wait> LoadPart(PCPartSocket first, string partName)
    {
        yield return Wait.Frame;
        m_dicPartList.Remove(partName, out var waiting);
        if (Load(partName) is not { } part)
        {
            Debug.LogError($"PCPart 파일이 없습니다. : {partName}");
            yield break;
        }

        if (first.Exists)
            first.EquipController(part, partName);
        m_dicPCPart.TryAdd(partName, part);
        foreach (var socket in (waiting ?? []).Where(socket => socket.Exists))
            socket.EquipController(part);
    }

    private IEnumerable<Wait> WarmUp()
    {
        Windows.ShowLoadingIndicator(true);
        yield return Wait.Frame;
        var holder = DataHolder.Instance();
        foreach (
            var bundle in new[]
            {
                holder.AssetBundle_PCParts,
                holder.AssetBundle_NPCInfo,
                holder.AssetBundle_PetInfo,
            }.OfType<Bundle>()
        )
        {
            foreach (var name in bundle.NamesOf(AssetFormat.Clips))
                bundle.ClipSet(name);
        }
        bAllSet = true;
        Windows.ShowLoadingIndicator(false);
        ToastSuccess("UI.ITEM_MANAGE.MESSAGE.COMPLETE_RESOURCE");
    }
}

public enum PCDeadPartType
{
    Body,
    Hair,
}
