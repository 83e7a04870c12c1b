namespace Sorvan.Client;

/// <summary>The settings window.</summary>
[NotBuilt]
public sealed class SettingUIContainer : UnbuiltWindow;
