namespace Sorvan.Client;

// Who the character is, and the counters that follow it everywhere.
public sealed partial class GameMain
{
    /// <summary>The character token. Once it is set, a new connection signs in with it in place of the account's.</summary>
    public string CharJWT { get; set; } = "";

    /// <summary>The character's lasting id, as parties and guilds know it. Its id on the map is another.</summary>
    public uint charUnique { get; set; }

    public long expPoint { get; set; }
    public int killCnt { get; set; }

    /// <summary>The alignment; below zero the character is an outlaw.</summary>
    public int tendency { get; set; }

    /// <summary>How often the character has been an outlaw.</summary>
    public int exConvictCnt { get; set; }

    public bool _bVillainState { get; set; }
    public int _i32VillainLevel { get; set; }
}
