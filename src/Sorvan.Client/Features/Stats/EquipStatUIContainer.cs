namespace Sorvan.Client;

/// <summary>The character's equipment and stats.</summary>
[NotBuilt]
public sealed class EquipStatUIContainer : UnbuiltWindow;
