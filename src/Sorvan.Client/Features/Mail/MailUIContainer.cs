namespace Sorvan.Client;

/// <summary>Mail and notes.</summary>
[NotBuilt]
public sealed class MailUIContainer : UnbuiltWindow;
