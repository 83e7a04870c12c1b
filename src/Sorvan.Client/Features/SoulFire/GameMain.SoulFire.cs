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

    private bool HasLitSoulFire => Dic_SoulFireData.Values.Any(fire => fire.iSoulFire_Level > 0);

    public bool SoulFireBuffCheck(int iSoulFireType) =>
        soulFireState && Dic_SoulFireData.GetValueOrDefault(iSoulFireType) is { iSoulFire_Level: > 0 };

    /// <summary>What a burning soul fire adds, one stat a line. Later lines are indented to stand under the first.</summary>
    public string GetSoulBuff(int iSoulFireIndex)
    {
        if (
            !SoulFireBuffCheck(iSoulFireIndex)
            || Dic_SoulFireData[iSoulFireIndex].dic_SoulFire_AddValue is not { Count: > 0 } stats
        )
            return "";

        const int indent = 36;
        var lines = stats.Select(stat =>
            Tables.Get<TextData_DogamInfo>().GetDogamEffString(stat.Key, stat.Value) + "\n"
        );
        return string.Join(new string(' ', indent), lines);
    }

    /// <summary>Takes the new soul points, and asks to put the fire out when they no longer pay for one attack.</summary>
    public void UpdateSoul(int points)
    {
        soul = points;
        Windows.MainUIContainer.SetSoul();
        Windows.IfOpen<SoulFireUIContainer>()?.UpdateSoulData();

        if (soulFireState && soul < Dic_SoulFireData.Values.Sum(fire => fire.iSoulFire_UseBasicAttack))
            networkMain.SendSoulFireStateChange();
    }

    /// <summary>Replaces the held soul fires. One that the table lacks is left out.</summary>
    public void SetSoulFires(IEnumerable<stSoulFireInfo> infos)
    {
        Dic_SoulFireData.Clear();
        foreach (var info in infos)
        {
            if (SoulFireData.At(info._i32SoulFireIndex, info._i32SoulFireLevel) is { } fire)
                Dic_SoulFireData[fire.iSoulFire_Index] = fire;
        }
    }

    public void UpdateSoulFireData(stSoulFireInfo[] infos, int[] realLevels)
    {
        SetSoulFires(infos);
        Windows.IfOpen<SoulFireUIContainer>()?.UpdateSoulFireData();
        if (soulFireState && !HasLitSoulFire)
            networkMain.SendSoulFireStateChange();
        Windows.SoulFireUIContainer?.m_EngraveCon.SoulRealLevelUpdate(realLevels);
    }

    /// <summary>Applies the server's answer to the on/off request; 1 is on.</summary>
    public void SetSoulFireState(int result)
    {
        const int buffIcon = 12;
        const int growthTab = 1;

        soulFireState = result == 1;
        Windows.MainUIContainer.SetSoulFireBtn();
        Windows.BuffInfoManager.SetEffectIcon(buffIcon, soulFireState && HasLitSoulFire);
        if (Windows.IfOpen<BuffListUIContainer>() is { curTab: growthTab } buffList)
            buffList.ListItem_Buff_SoulFire.SetActive(soulFireState);
    }

    /// <summary>The colour of a soul-fire hit's damage number: the first fire's own, or else red-orange.</summary>
    public Color GetSoulFireColor(bool critical)
    {
        var ownColor = Dic_SoulFireData.GetValueOrDefault(1)?.sSoulFire_ChangeColor;
        if (ownColor is null or "0" || !Color.TryParse($"#{ownColor}", out var color))
            color = new Color(1, critical ? 0.153089f : 0.1585163f, 0);
        return ColorCorrection(color, alpha: false);
    }

    /// <summary>A colour nudged at random: in its alpha alone, or in each of the other three channels.</summary>
    public Color ColorCorrection(Color color, bool alpha)
    {
        return alpha
            ? color with
            {
                A = Nudged(color.A),
            }
            : new(Nudged(color.R), Nudged(color.G), Nudged(color.B), color.A);

        float Nudged(float channel) => channel + float.Lerp(-0.03f, 0.03f, Stage.Dice.NextSingle());
    }
}
