namespace Sorvan.Client;

/// <summary>Mount powers.</summary>
[NotBuilt]
public sealed class EmpowerHorseUIContainer : UnbuiltWindow;
