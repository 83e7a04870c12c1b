namespace Sorvan.Client;

// Errors, the game's and the engine's, are reported to the server.
public sealed partial class NetworkMain
{
    private const int ReportedOsType = 1;

    private readonly HashSet<string> list_ErrorLog = [];

    /// <summary>Reports an error, unless it is a known harmless one or, where the operators ask, a repeat.</summary>
    public void ServerLog(string condition, string stackTrace, LogLevel type)
    {
        if (type is LogLevel.Info or LogLevel.Warning)
            return;
        if (Tables.Get<TextData_AllowedErrorList>().AllowedErrorCheck(condition))
            return;
        if (Tables.Define.Has("SameErrorLog_OneTime") && !list_ErrorLog.Add(condition))
            return;

        SendReport(condition, stackTrace, type.ToString());
    }

    /// <summary>Reports an event under a number of its own, past every filter.</summary>
    public void ServerLog(string condition, string stackTrace, int type) =>
        SendReport(condition, stackTrace, type.ToString());

    protected override void OnShown() => Stage.Log.Written += LogCallback;

    protected override void OnHidden() => Stage.Log.Written -= LogCallback;

    private void LogCallback(LogEntry entry)
    {
        if (Stage.CurrentOrNull == Stage)
            ServerLog(entry.Message, entry.StackTrace, entry.Level);
        else
            Stage.Post(() => LogCallback(entry));
    }

    private void SendReport(string condition, string stackTrace, string type) =>
        SendNetwork(
            new CP_ErrorLog
            {
                osType = ReportedOsType,
                strCondition = Debug.WithoutTokens(condition),
                strStackTrace = Debug.WithoutTokens(stackTrace),
                strType = type,
            }
        );
}
