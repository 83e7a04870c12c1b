namespace Sorvan.Client;

// The eight stones that the player holds and has registered.
public sealed partial class GameMain
{
    /// <summary>Stones by stone index.</summary>
    public OrderedDictionary<int, EightStoneData> dicEightStone_HoldData { get; } = [];

    /// <summary>The stone in each slot; 0 for an empty slot.</summary>
    public List<int> listEightStone_RegistData { get; } = [];

    public List<EightStoneSlotData> listEightStone_SlotData { get; } = [];

    /// <summary>The stones that automatic combining leaves alone.</summary>
    public List<int> List_EightStoneLock { get; } = [];

    /// <summary>The material that enchants slots.</summary>
    public int _iEightRock { get; set; }

    /// <summary>Whether a registered stone grants a buff. If one does, this also lights the HUD's icon for it.</summary>
    public bool EightStoneBuffCheck()
    {
        const int buffIcon = 2;
        var stones = Tables.Get<TextData_EightStoneInfo>().m_dicTextData_EightStoneInfo;
        if (!listEightStone_RegistData.Any(stone => stone != 0 && stones.ContainsKey(stone)))
            return false;

        Windows.BuffInfoManager.SetEffectIcon(buffIcon, true);
        return true;
    }
}
