namespace Sorvan.Client;

// Soul points and the soul fires that burn them.
public sealed partial class GameMain
{
    /// <summary>Soul points.</summary>
    public int soul { get; set; }

    /// <summary>Whether soul fire is switched on. Only the server's answer changes it.</summary>
    public bool soulFireState { get; set; }

    /// <summary>The type named in the on/off request; -1 when the character has none.</summary>
    public int soulFireType { get; set; }

    /// <summary>Soul fires by type.</summary>
    public OrderedDictionary<int, SoulFireData> Dic_SoulFireData { get; } = [];

    /// <summary>The levels in effect.</summary>
    public int[] iRealSoulFireLevel { get; set; } = new int[2];
}
