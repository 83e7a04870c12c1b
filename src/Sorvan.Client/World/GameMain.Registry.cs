namespace Sorvan.Client;

// Objects coming into view and leaving it.
public sealed partial class GameMain
{
    [NotBuilt]
    public void SetTopEffPos(uint[] _Flag, PC _pc) { }

    [NotBuilt]
    public void RemoveFieldObject(uint unique) => liveFieldDic.Remove(unique);

    [NotBuilt]
    public EffectEndEvent? OutPoolEffect(
        Character? character,
        string effectName,
        Vector2 pos,
        float rotation = 0,
        Vector2? scale = null
    ) => null;

    [NotBuilt]
    public EffectEndEvent? OutPoolEffect4Pet(Pet pet, string effectName, Vector2 pos) => null;

    [NotBuilt]
    public bool EffectPoolLiveCheck() => true;

    [NotBuilt]
    public void PoolPetObject(Node pet) => PetPoolManager.Pool(pet);

    [NotBuilt]
    public void EquipPC(uint unique, int index, int reinforcement) { }

    [NotBuilt]
    public void DequipPC(uint unique, PCPartType part) { }
}
