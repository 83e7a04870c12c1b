namespace Sorvan.Client;

// Who is attacking the character, and the lock that keeps a fighting player from leaving.
public sealed partial class GameMain
{
    /// <summary>The seconds for which logging out is still refused because of a fight.</summary>
    public float m_LogoutLimit { get; set; }

    /// <summary>For each attacker's field id, the game-clock time until which it counts as one.</summary>
    public OrderedDictionary<uint, float> dic_Attacker { get; } = [];

    /// <summary>Notes that an object in view has attacked the own character.</summary>
    public void SetAttackerList(uint aUnique)
    {
        if (liveFieldDic.ContainsKey(aUnique))
            AttackerSet(true, aUnique);
    }

    /// <summary>Starts or ends an object's time as an attacker, and switches its mark to match.</summary>
    public void AttackerSet(bool bAdd, uint aUnique)
    {
        const float secondsRemembered = 10;
        if (bAdd)
            dic_Attacker[aUnique] = Time.Now + secondsRemembered;
        else
            dic_Attacker.Remove(aUnique);

        if (!liveFieldDic.TryGetValue(aUnique, out var attacker))
            Debug.LogError($"AttackerSet : delete attacker, can't find unique :{aUnique}");
        else if (attacker is Character character)
            character.AttackerMarkOnOff(bAdd);
    }

    // Runs every second: it allocates only when someone is to be forgotten.
    private void ForgetStaleAttackers()
    {
        List<uint>? stale = null;
        foreach (var (unique, until) in dic_Attacker)
        {
            if (until < Time.Now)
                (stale ??= []).Add(unique);
        }
        if (stale is null)
            return;
        foreach (var unique in stale)
            AttackerSet(false, unique);
    }
}
