namespace Sorvan.Client;

public sealed partial class NetworkProcess
{
    /// <summary>A refusal is told; the counts that the reply carries are stored either way, and refill the strips.</summary>
    public void SetCombineCount(int result, int type, stCombineFailCount counts)
    {
        Succeeded(result, "UI.NETWORK_PROCESS.COMGINE_COUNT.ERROR");
        Tables.Get<TextData_CombineFailRewardInfo>().SetCount(type, counts);
    }
}
