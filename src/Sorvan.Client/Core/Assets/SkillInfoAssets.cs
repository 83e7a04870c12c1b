namespace Sorvan.Client;

/// <summary>Turns the names in a <see cref="SkillInfo"/> into what they stand for. An empty name changes nothing.</summary>
public static class SkillInfoAssets
{
    extension(SkillInfo)
    {
        public static void InitSkillEffect(string strkey, ref Node? effect)
        {
            if (strkey.Length > 0)
                effect = Windows.GetSkillEffect(strkey);
        }

        public static void InitAudio(string strkey, ref AudioClip? clip) =>
            clip = DataHolder.Instance().m_dicHold_AudioClip.GetValueOrDefault(strkey) ?? clip;
    }
}
