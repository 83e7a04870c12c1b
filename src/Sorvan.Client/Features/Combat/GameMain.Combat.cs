namespace Sorvan.Client;

// Who is attacking the character, and the lock that keeps a fighting player from leaving.
public sealed partial class GameMain
{
    /// <summary>The seconds for which logging out is still refused because of a fight.</summary>
    public float m_LogoutLimit { get; set; }

    /// <summary>For each attacker's field id, the game-clock time until which it counts as one.</summary>
    public OrderedDictionary<uint, float> dic_Attacker { get; } = [];
}
