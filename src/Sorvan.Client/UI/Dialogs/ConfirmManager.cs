namespace Sorvan.Client;

/// <summary>The everyday question or notice.</summary>
[NotBuilt]
public sealed class ConfirmManager : UnbuiltWindow;
