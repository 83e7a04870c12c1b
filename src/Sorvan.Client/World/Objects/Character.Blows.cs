namespace Sorvan.Client;

// What shows when a blow lands on a character.
public abstract partial class Character
{
    /// <summary>The bit of a damage value that marks a critical hit.</summary>
    public const ulong CriticalBit = 1UL << 63;

    // Reports rise from just above the name plate, which stands on the head, so that neither hides the other.
    private static readonly Vector2 ReportOffset = new(0, 0.95f);
    private static readonly Vector2 ResistanceOffset = new(0, 1.45f);

    // Numbers are scattered in this box, so that a flurry can be read.
    private static readonly Rect Scatter = Rect.Between(new(-0.2f, -0.1f), new(0.15f, 0.25f));

    private static readonly Color CriticalColor = new(1, 0.153089f, 0);
    private static readonly Color DealtColor = new(1, 0.1585163f, 0);
    private static readonly Color TakenColor = new(1, 0, 0.9190922f);

    private static bool IsSavingBattery => Windows.IfOpen<Panel_BG_SaveMode>() is not null;

    /// <inheritdoc cref="SimpleShaker.ShakeMe"/>
    public void ShakeMe(
        float fWaitTime,
        string hitSound,
        int DamageReport,
        ulong u64Damage,
        CharacterType type,
        long nHP
    ) => shaker.ShakeMe(fWaitTime, hitSound, DamageReport, u64Damage, type, nHP);

    /// <summary>What a blow strikes from anyone but the player, whose own spark is <see cref="OwnHitSpark"/>.</summary>
    public const string HitSpark = "EFF_Normal_Hit";

    private const string OwnHitSpark = "EFF_Normal_Hit2";

    public virtual void Hit(string hitSound)
    {
        AttachEffect(myType == CharacterType.YOU ? OwnHitSpark : HitSpark, centerPos);
        Hub.SoundEffect(hitSound);
    }

    /// <summary>Ends the flinch.</summary>
    public virtual void StopHit() { }

    public void Miss()
    {
        if (!IsSavingBattery)
            ShowReport(BlowReport.Miss, ReportOffset);
    }

    public void Resistance()
    {
        ShowReport(BlowReport.Resistance, ResistanceOffset);
        var ear = Camera.Main?.Node.WorldPosition ?? default;
        Hub.SoundManager.SoundEffect("EFF_Target_Resist", ear, Hub.GetVolume(Setting_Environment.SOUND_EFFECT), false);
    }

    /// <param name="damage">The amount, with <see cref="CriticalBit"/>.</param>
    /// <param name="target">Who took it.</param>
    public void DamageReport(ulong damage, CharacterType target)
    {
        if (IsSavingBattery)
            return;

        var (isCritical, isTaken) = ((damage & CriticalBit) != 0, target == CharacterType.YOU);
        var name =
            isCritical ? BlowReport.Critical
            : isTaken ? BlowReport.MyDamage
            : BlowReport.Damage;
        // The height is drawn before the side.
        var up = Stage.Dice.NextSingle();
        var scatter = Scatter.Min + Scatter.Size * new Vector2(Stage.Dice.NextSingle(), up);
        ShowReport(name, ReportOffset + scatter)
            ?.SetDamage((long)(damage & ~CriticalBit), DamageColor(isCritical, isTaken));
    }

    private static Color DamageColor(bool isCritical, bool isTaken)
    {
        if (!isTaken && Hub.soulFireState)
            return Hub.GetSoulFireColor(isCritical);
        return Hub.ColorCorrection(
            isCritical ? CriticalColor
                : isTaken ? TakenColor
                : DealtColor,
            alpha: false
        );
    }

    private EffectEndEvent? ShowReport(string name, Vector2 offset) =>
        Hub.OutPoolEffect(null, name, topPos.WorldPosition + offset, 0, new Vector2(BlowReport.Scale));
}
