namespace Sorvan.Client;

/// <summary>A monster or one of the townsfolk.</summary>
[NotBuilt]
public sealed partial class NPC : Character
{
    public void SetHPMP_Percent(long value) { }
}
