namespace Sorvan.Client;

// The mount powers that the player holds.
public sealed partial class GameMain
{
    /// <summary>Powers by power index.</summary>
    public OrderedDictionary<int, PowerLiveData> Dic_PowerInven { get; } = [];

    /// <summary>The powers that automatic combining leaves alone.</summary>
    public List<int> List_EmpowerHorseLock { get; } = [];
}
