namespace Sorvan.Client;

// Requests for learning skills and growing proficient in them.
public sealed partial class NetworkMain
{
    /// <summary>Whether the proficiency list on its way answers a registration; the reply does not say.</summary>
    public bool bSkillRegist { get; set; }

    private (int Skill, KeyValuePair<ulong, int>[] Stacks) _learnCost = (0, []);

    /// <param name="cost">The stacks that learning uses up, and how many of each; the reply does not repeat them.</param>
    public void SkillLearn(int index, IEnumerable<KeyValuePair<ulong, int>>? cost = null)
    {
        _learnCost = (index, [.. cost ?? []]);
        Request(new CP_Skill_Learn { iSkillID = index }, UILock.SkillLearn);
    }

    /// <summary>What the latest request to learn a skill used up, if it asked for that skill.</summary>
    public IReadOnlyList<KeyValuePair<ulong, int>> SkillLearnCost(int index) =>
        _learnCost.Skill == index ? _learnCost.Stacks : [];

    public void SkillUpgrade(int index, int Upgrade) =>
        Request(new CP_Skill_Upgrade { iSkillID = index, iUpgradeSkillLevel = Upgrade }, UILock.SkillUpgrade);

    public void SkillProficiency_Regist(int _iIndex, bool _bRegeist)
    {
        bSkillRegist = _bRegeist;
        Request(new CP_SKILL_PROFICIENCY_REGIST { i32SkillIndex = _iIndex }, UILock.SkillProficiency);
    }

    public void SkillProficiency_FeedExp(int _iIndex, IEnumerable<SkillBookData> _skillBookData)
    {
        var books = _skillBookData.Select(book => new stSkillProficiencyExp
        {
            i16SkillBookIndex = (ushort)book.iIndex,
            i16ItemCount = (ushort)book.iCount,
        });
        Request(
            new CP_SKILL_PROFICIENCY_FEED_EXP { i32SkillIndex = _iIndex, stSkillProficiencyList = [.. books] },
            UILock.SkillProficiency
        );
    }

    public void SkillProficiencyReset(ulong _iItemUnique, int _iSkillIndex) =>
        Request(
            new CP_SKILL_PROFICIENCY_INIT { i32SkillIndex = _iSkillIndex, i64ItemUnique = _iItemUnique },
            UILock.SkillProficiency
        );
}
