/*
 * Runs a follower's fades and the pooled effects tied to it. Init calls SetTransformSinsu, which
 * swaps the auras for those of the new table row; CreatePet and DestroyPet then handle arrival and
 * leaving. Effects started through Attach are linked in _effects, and the two aura keys are kept
 * so that those auras can be dropped alone. A fading departure ends by calling DestroyPet again
 * without a fade, which returns the effects and the node to their pools.
 */
namespace Sorvan.Client;

// A follower's fades and auras.
public sealed partial class Pet
{
    private const string NoEffect = "0";

    private readonly LinkedEffects _effects = new();
    /// <summary>
    /// Hangs on the body like topPos and centerPos, so it rises with a flying beast; bottomPos
    /// hangs on the root and stays at the ground.
    /// </summary>
    private readonly Node SkyEvolPos = new(nameof(SkyEvolPos)) { Y = 0.55f };
    private readonly Node topPos = new(nameof(topPos)) { Y = 0.8f };
    private readonly Node centerPos = new(nameof(centerPos)) { Y = 0.4f };
    private readonly Node bottomPos = new(nameof(bottomPos)) { Y = 0.1f };

    private Routine? FadeRoutine;
    /// <summary>
    /// Keys from LinkEffect; 0 means that no such aura is linked.
    /// </summary>
    private int _SinsuKeepEffectsIndex;
    private int _SinsuEvolEffectsIndex;

    public IReadOnlyDictionary<int, EffectEndEvent> liveEffectDic => _effects.Live;

    private static bool HasEffects => Tables.Define.Has("Sinsu_Effect");

    public void CreatePet(bool bFade)
    {
        if (bFade)
            DoFadeIn();
    }

    public void DestroyPet(bool bFade)
    {
        if (bFade)
        {
            // Nothing is pooled yet: the node must live until FadeOut has run, and that calls back
            // here with bFade false.
            DoFadeOut();
            return;
        }
        PoolAllEffects();
        Hub.PoolPetObject(Node);
    }

    /// <summary>Fades it out, and then returns it to the pool.</summary>
    public void DoFadeOut()
    {
        DropAuras();
        Attach("EFF_Pet_FadeOut", Node);
        StartFade(FadeOut(), nameof(DoFadeOut));
    }

    /// <returns>The effect's key; 0 when there is no effect.</returns>
    public int LinkEffect(EffectEndEvent? effect)
    {
        if (!effect.Exists)
            return 0;

        // The key must exist before PetInitEffect, which is handed it.
        var key = _effects.Link(effect, Node);
        effect.PetInitEffect(this, key, CelltoWorld_Center());
        return key;
    }

    /// <inheritdoc cref="LinkedEffects.Pool"/>
    public void PoolEffect(int key, string name, string from) => _effects.Pool(key, name, from);

    public void PoolAllEffects()
    {
        _effects.PoolAll();
        // The keys are stale once everything is pooled, so a later DropAuras must not find them.
        _SinsuKeepEffectsIndex = _SinsuEvolEffectsIndex = 0;
    }

    private void DoFadeIn()
    {
        // The finer beasts arrive with a summoning of their own.
        if (HasEffects && Row?.iSinSu_Class <= (int)ItemRank.High)
            Attach("EFF_Pet_FadeIn", Node);
        StartFade(FadeIn(), nameof(DoFadeIn));
    }

    /// <summary>One fade at a time: one that cuts into another is reported, and replaces it.</summary>
    private void StartFade(IEnumerable<Wait> fade, string name)
    {
        if (FadeRoutine is { IsRunning: true })
            Debug.LogError($"{name} FadeRoutine != null");
        Restart(ref FadeRoutine, fade);
    }

    private IEnumerable<Wait> FadeIn()
    {
        // The last step overshoots: in steps of 0.3 the alpha goes 0, 0.3, 0.6, 0.9, then 1.2 ends
        // the loop, and the line after it settles on 1.
        for (mySprite.Alpha = 0; mySprite.Alpha < 1; mySprite.Alpha += Time.Delta / Character.FadeTime)
            yield return Wait.Frame;
        mySprite.Alpha = 1;
    }

    private IEnumerable<Wait> FadeOut()
    {
        for (mySprite.Alpha = 1; mySprite.Alpha > 0; mySprite.Alpha -= Time.Delta / Character.FadeTime)
            yield return Wait.Frame;
        DestroyPet(bFade: false);
    }

    private void SetTransformSinsu(_TextData_SinSuInfo row, int level)
    {
        DropAuras();
        if (row.strSinSu_EffectName == NoEffect)
            return;

        // Started without LinkEffect, so unlike the auras it gets no key here and DropAuras does
        // not reach it.
        if (!Hub.LowMemoryCheck())
            Hub.OutPoolEffect4Pet(
                this,
                $"{row.strSinSu_EffectName}_Summons",
                Anchor(row.iSinSu_SummonEffectPos).WorldPosition
            );
        if (!Auras.AreHiddenHere)
            AddAuras(row, level);
    }

    private void AddAuras(_TextData_SinSuInfo row, int level)
    {
        // The lighter variant is taken when either check calls for it, and the suffix applies to
        // both auras.
        var quality = Hub.LowMemoryCheck() || !Hub.EffectPoolLiveCheck() ? "_low" : "";
        var anchor = Anchor(row.iSinSu_KeepEffectPos);
        if (Auras.EvolutionStage(row.iSinSu_Class, level) is var stage and not 0)
        {
            var name = stage == 1 ? row.strSinSu_EffectEvolutionLevel1 : row.strSinSu_EffectEvolutionLevel2;
            // An evolution aura meant for the top goes to SkyEvolPos, at 0.55 instead of 0.8; the
            // lasting aura stays at the top.
            _SinsuEvolEffectsIndex = Attach(name + quality, anchor == topPos ? SkyEvolPos : anchor);
        }
        _SinsuKeepEffectsIndex = Attach($"{row.strSinSu_EffectName}_Keep{quality}", anchor);
    }

    private void DropAuras()
    {
        _effects.Drop(ref _SinsuKeepEffectsIndex, "Sinsu", nameof(PC));
        _effects.Drop(ref _SinsuEvolEffectsIndex, "Sinsu", nameof(PC));
    }

    private int Attach(string name, Node anchor) => LinkEffect(Hub.OutPoolEffect4Pet(this, name, anchor.WorldPosition));

    private Node Anchor(int place) =>
        place switch
        {
            1 => centerPos,
            2 => topPos,
            _ => bottomPos,
        };
}
