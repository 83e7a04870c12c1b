namespace Sorvan.Client;

// Objects coming into view and leaving it.
public sealed partial class GameMain
{
    [NotBuilt]
    public void SetTopEffPos(uint[] _Flag, PC _pc) { }

    [NotBuilt]
    public void RemoveFieldObject(uint unique) => liveFieldDic.Remove(unique);
}
