namespace Sorvan.Client;

/// <summary>Shows a stat bonus just gained.</summary>
[NotBuilt]
public sealed class ConfirmManager_StatResult : UnbuiltWindow
{
    public void SetConfirm_SinSuSuJib(Action dele, string title, string name, string stat) { }

    public void SetConfirm_DoongapSuJib(Action dele, string title, string name, string stat) { }
}
