/*
 * Guards for handlers that are about to use an entry of Hub.liveFieldDic. A failed field check
 * ends in Report, which logs and returns false, so that a check fits in one || expression.
 */
namespace Sorvan.Client;

// Whether a reply names a field object that the client knows. One that does not is reported, and shown to nobody.
public sealed partial class NetworkProcess
{
    public bool CheckFieldUnique(uint unique) =>
        Hub.liveFieldDic.ContainsKey(unique) || Report($"Not found field unique :{unique}");

    public bool CheckFieldUnique(uint unique, CharacterType type) =>
        CheckFieldUnique(unique) && IsOfType(unique, type, type);

    public bool CheckFieldUnique(uint unique, CharacterType type, CharacterType type2) =>
        Hub.liveFieldDic.ContainsKey(unique)
            ? IsOfType(unique, type, type2)
            : Report($"Not found field unique :{unique} [ type: {(int)type} or {(int)type2}]");

    /// <summary>
    /// Unlike the field checks this one logs nothing, as a no is an ordinary answer. It is also
    /// false while the own character doesn't exist.
    /// </summary>
    public bool CheckMyUnique(uint unique) => Hub.myPC.Exists && Hub.myPC.unique == unique;

    public bool CheckLiveField(uint who) =>
        Hub.liveFieldDic.ContainsKey(who) || Report($"unkown Field Object ( {who}) ");

    /// <summary>
    /// Indexes the dictionary directly, so callers must first have made sure that the unique is
    /// there. The overload for a single type passes it twice.
    /// </summary>
    private static bool IsOfType(uint unique, CharacterType type, CharacterType otherType)
    {
        var actual = Hub.liveFieldDic[unique].myType;
        return actual == type || actual == otherType || Report($"Character type is invalid : {actual},{type}");
    }

    private static bool Report(string error)
    {
        Debug.LogError(error);
        return false;
    }
}
