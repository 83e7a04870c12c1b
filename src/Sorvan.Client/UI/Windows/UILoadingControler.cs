namespace Sorvan.Client;

/// <summary>Swallows clicks while a reply is awaited.</summary>
[NotBuilt]
public sealed class UILoadingControler : UnbuiltView;
