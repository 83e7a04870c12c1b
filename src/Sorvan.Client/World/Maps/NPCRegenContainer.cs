namespace Sorvan.Client;

/// <summary>A spawn marker of a map. The client only exports these numbers; the server gives them meaning.</summary>
public sealed class NPCRegenContainer : Component
{
    /// <summary>The index of the NPC placed here; 0 for none.</summary>
    public int NPC { get; init; }

    /// <summary>When and where it returns after dying, from 0 to 19.</summary>
    public int RegenPattern { get; init; }

    /// <summary>How it roams, from 0 to 2.</summary>
    public int MoveAIPattern { get; init; }

    /// <summary>How it fights, from 0 to 11.</summary>
    public int BattleAIPattern { get; init; }
}
