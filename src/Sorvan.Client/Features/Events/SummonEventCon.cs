namespace Sorvan.Client;

/// <summary>The summon event's tab of the event window.</summary>
[NotBuilt]
public sealed partial class SummonEventCon : UnbuiltView
{
    public SummonMapCon m_MapCon => field ??= Create<SummonMapCon>(Node, active: false);

    public void Open() { }

    public void DataSetting() { }
}
