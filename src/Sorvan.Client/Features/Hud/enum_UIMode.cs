namespace Sorvan.Client;

/// <summary>How much of the HUD shows.</summary>
public enum enum_UIMode
{
    Normal,
    Simple,
}
