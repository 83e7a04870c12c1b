namespace Sorvan.Client;

// Requests for learning skills and growing proficient in them.
public sealed partial class NetworkMain
{
    /// <summary>Whether the proficiency list on its way answers a registration; the reply does not say.</summary>
    public bool bSkillRegist { get; set; }

    public void SkillLearn(int index) => Request(new CP_Skill_Learn { iSkillID = index }, UILock.SkillLearn);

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
