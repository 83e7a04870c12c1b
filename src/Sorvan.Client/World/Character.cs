namespace Sorvan.Client;

/// <summary>A field object that moves and fights.</summary>
[NotBuilt]
public partial class Character : Clickable;
