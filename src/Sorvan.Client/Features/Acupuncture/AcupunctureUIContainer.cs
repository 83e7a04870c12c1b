namespace Sorvan.Client;

/// <summary>Acupuncture points.</summary>
[NotBuilt]
public sealed class AcupunctureUIContainer : UnbuiltWindow;
