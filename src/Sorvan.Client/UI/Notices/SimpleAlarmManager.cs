namespace Sorvan.Client;

/// <summary>The toast.</summary>
[NotBuilt]
public sealed class SimpleAlarmManager : UnbuiltView
{
    /// <summary>Raised with the text of every toast that is shown.</summary>
    public event Action<string>? Alarmed;

    public void SetAlarm(string strAlarm, bool bType, float intervalT) => Alarmed?.Invoke(strAlarm);
}
