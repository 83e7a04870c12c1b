namespace Sorvan.Client;

/// <summary>On a character's body: when a blow lands, shakes and flashes it and shows what the blow did.</summary>
public sealed class SimpleShaker(Character myChar) : Component
{
    /// <summary>How far the body jumps to each side.</summary>
    private const float fAmount = 0.025f;
    private const float fDuration = 0.09f;

    /// <summary>Seconds between jumps.</summary>
    private const float ffreq = 0.015f;
    private const float FlashTime = ffreq * 1.5f;

    private Routine? _shake;
    private Vector2 Origincpos;
    private bool _isDisplaced;

    private enum Report
    {
        Damage = 1,
        Miss = 2,
        Resisted = 3,
    }

    /// <summary>The colour of the flash.</summary>
    public Color color { get; set; } = Color.Hex(0xFF6A5A);

    /// <summary>A new blow restarts the shake; every blow's report is still made.</summary>
    /// <param name="fWaitTime">Seconds until the blow lands.</param>
    /// <param name="DamageReport">1 shows the damage, 2 a miss, 3 a resistance; anything else nothing.</param>
    /// <param name="nHP">An NPC's health after the blow, in thousandths; -1 leaves its bar alone.</param>
    public void ShakeMe(
        float fWaitTime,
        string hitSound,
        int DamageReport,
        ulong u64Damage,
        CharacterType type,
        long nHP
    )
    {
        Reset();
        _shake = Run(Shake(fWaitTime, hitSound, nHP));
        Run(MakeReport(fWaitTime, (Report)DamageReport, u64Damage, type));
    }

    /// <summary>Ends the shake, with the body at rest and in its own colour.</summary>
    public void Reset()
    {
        _shake?.Stop();
        myChar.ChangeColorNoAlpha(Color.White);
        if (_isDisplaced)
            Node.Position = Origincpos;
        _isDisplaced = false;
    }

    protected override void OnHidden() => Reset();

    private IEnumerable<Wait> Shake(float delay, string hitSound, long hp)
    {
        yield return Wait.Seconds(delay);
        if (!string.IsNullOrEmpty(hitSound))
            myChar.Hit(hitSound);
        if (myChar is NPC npc && hp >= 0)
            npc.SetHPMP_Percent(hp);

        // Taken now, not once at the start: a pooled body is moved each time it is given another look.
        (Origincpos, _isDisplaced) = (Node.Position, true);
        var (offset, flashes, flashLeft) = (fAmount, true, FlashTime);
        for (var fShakeLeft = fDuration; fShakeLeft > 0; offset = -offset)
        {
            Node.X = Origincpos.X + offset;
            fShakeLeft -= Time.Delta;
            flashLeft -= Time.Delta;
            if (flashLeft < 0)
            {
                myChar.ChangeColorNoAlpha(flashes ? color : Color.White);
                (flashes, flashLeft) = (!flashes, FlashTime);
            }
            yield return Wait.Seconds(ffreq);
        }
        Reset();
    }

    private IEnumerable<Wait> MakeReport(float delay, Report report, ulong damage, CharacterType type)
    {
        yield return Wait.Seconds(delay);
        if (report == Report.Resisted)
            myChar.Resistance();
        else if (report == Report.Miss)
            myChar.Miss();
        else if (report == Report.Damage)
            myChar.DamageReport(damage, type);
    }
}
