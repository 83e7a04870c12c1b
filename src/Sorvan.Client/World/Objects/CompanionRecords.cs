namespace Sorvan.Client;

/// <summary>A summoned divine beast.</summary>
public sealed class SinSu_SummonInfo
{
    public int iSinSuID { get; set; }
    public int iSinSuLv { get; set; }

    /// <summary>On the real-time clock; 0 while nothing is summoned.</summary>
    public float fEndTime { get; set; }

    /// <summary>The seconds that were left when it was summoned.</summary>
    public float fRemainTime { get; set; }
}

/// <summary>A transformation.</summary>
public sealed class Doongap_TransformInfo
{
    public int iDoongapID { get; set; }
    public int iDoongapLv { get; set; }

    /// <summary>On the real-time clock; 0 for none.</summary>
    public float fEndTime { get; set; }

    /// <summary>The seconds that were left when it began.</summary>
    public float fRemainTime { get; set; }
}

/// <summary>A mount: its item and that item's enchant level.</summary>
public sealed class Horse_TransformInfo
{
    public int iHorseID { get; set; }
    public int iReinforcement { get; set; }
}

/// <summary>The trail that a fine mount leaves as it runs.</summary>
public sealed class MoveEffect_TransformInfo
{
    public const string Start = "Start";
    public const string Stop = "Stop";

    /// <summary>Seconds in each stage of the trail's fading.</summary>
    public const float waitPoolTime = 0.5f;

    private string? effectStart;
    private string? effectStop;

    /// <summary>The rider's routine that is fading the trail.</summary>
    public Routine? effectCo { get; set; }

    /// <summary>The animator of the trail in use, if any.</summary>
    public Animator? effectAnim { get; set; }

    /// <summary>Degrees for each facing; an unturned trail runs to the right.</summary>
    private static ReadOnlySpan<int> iEffectRot => [90, 135, 180, 225, 270, 315, 0, 45];

    public void EffectRotate(int index) => effectAnim?.Node.Rotation = iEffectRot[Math.Max(index, 0)];

    /// <summary>Finds the trail's starting and stopping states by their names.</summary>
    public void MoveEffectClipSet()
    {
        foreach (var state in (effectAnim?.Graph?.Layers ?? []).SelectMany(layer => layer.States))
        {
            if (state.Name.Contains(Start))
                effectStart = state.Name;
            else if (state.Name.Contains(Stop))
                effectStop = state.Name;
        }
    }

    /// <summary>Plays <see cref="Start"/> or <see cref="Stop"/>.</summary>
    public void MoveEffectAnimation(string _strClip)
    {
        var state = _strClip switch
        {
            Start => effectStart,
            Stop => effectStop,
            _ => null,
        };
        if (state is not null)
            effectAnim?.Play(state);
    }

    public void MoveEffectReset() => (effectCo, effectAnim, effectStart, effectStop) = (null, null, null, null);
}

/// <summary>The rules that the auras of mounts, transformations and divine beasts share.</summary>
public static class Auras
{
    /// <summary>Which evolution aura a grade and level earn: 0 for none, 1 or 2.</summary>
    public static int EvolutionStage(int grade, int level) =>
        (ItemRank)grade switch
        {
            _ when level <= 0 => 0,
            ItemRank.Hero or ItemRank.Myth => level < 3 ? 1 : 2,
            ItemRank.Legend => level < 5 ? 1 : 2,
            _ => 0,
        };

    /// <summary>Lasting auras are left out where crowds fight.</summary>
    public static bool AreHiddenHere => Hub.CurrentMap?.MapType is enum_MapType.CastleMap or enum_MapType.EventWorld;
}
