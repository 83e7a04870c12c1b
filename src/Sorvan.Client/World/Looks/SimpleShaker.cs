namespace Sorvan.Client;

/// <summary>On a character's body: when a blow lands, shakes and flashes it and shows what the blow did.</summary>
/// <remarks>
/// The shake and the reports are kept as state and served after the frame's routines, as a routine would serve them:
/// each step on a later frame than the one before, once its time has come. A crowd lands several blows a frame, and a
/// routine for each would be garbage. A body at rest, with no blow to report, takes no late frames.
/// </remarks>
public sealed class SimpleShaker(Character myChar) : Component
{
    /// <summary>How far the body jumps to each side.</summary>
    private const float fAmount = 0.025f;
    private const float fDuration = 0.09f;

    /// <summary>Seconds between jumps.</summary>
    private const float ffreq = 0.015f;
    private const float FlashTime = ffreq * 1.5f;

    /// <summary>The reports of the blows that have not landed yet, in the order of the blows.</summary>
    private readonly List<PendingReport> _reports = [];

    private Phase _phase;
    private Due _next;
    private string _hitSound = "";
    private long _hp;
    private float _offset;
    private float _shakeLeft;
    private float _flashLeft;
    private bool _flashes;

    private Vector2 Origincpos;
    private bool _isDisplaced;

    private enum Report
    {
        Damage = 1,
        Miss = 2,
        Resisted = 3,
    }

    private enum Phase
    {
        Still,
        Waiting,
        Shaking,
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
        if (!Node.IsShown || IsDestroyed)
            return;

        (_phase, _next, _hitSound, _hp) = (Phase.Waiting, After(fWaitTime), hitSound, nHP);
        _reports.Add(new PendingReport(After(fWaitTime), (Report)DamageReport, u64Damage, type));
        WantsLateFrames = true;
    }

    /// <summary>Ends the shake, with the body at rest and in its own colour.</summary>
    public void Reset()
    {
        _phase = Phase.Still;
        myChar.ChangeColorNoAlpha(Color.White);
        if (_isDisplaced)
            Node.Position = Origincpos;
        _isDisplaced = false;
    }

    // A hidden body forgets its blows, as its routines would stop.
    protected override void OnHidden()
    {
        Reset();
        _reports.Clear();
        WantsLateFrames = false;
    }

    protected override void OnLateFrame()
    {
        if (_phase != Phase.Still && _next.IsOver(Stage.Clock))
            ShakeOn();
        if (_reports.Count > 0)
            MakeDueReports();
        WantsLateFrames = _phase != Phase.Still || _reports.Count > 0;
    }

    private Due After(float seconds) => Due.After(Stage.Clock, seconds);

    // A step that fails ends the shake, and is reported.
    private void ShakeOn()
    {
        try
        {
            StepShake();
        }
        catch (Exception error)
        {
            _phase = Phase.Still;
            Stage.Log.Exception(error);
        }
    }

    private void StepShake()
    {
        if (_phase == Phase.Waiting)
        {
            if (!string.IsNullOrEmpty(_hitSound))
                myChar.Hit(_hitSound);
            if (myChar is NPC npc && _hp >= 0)
                npc.SetHPMP_Percent(_hp);

            // Taken now, not once at the start: a pooled body is moved each time it is given another look.
            (Origincpos, _isDisplaced) = (Node.Position, true);
            (_phase, _offset, _flashes, _flashLeft, _shakeLeft) = (Phase.Shaking, fAmount, true, FlashTime, fDuration);
        }
        else
        {
            _offset = -_offset;
        }

        if (_shakeLeft <= 0)
        {
            Reset();
            return;
        }
        Node.X = Origincpos.X + _offset;
        _shakeLeft -= Time.Delta;
        _flashLeft -= Time.Delta;
        if (_flashLeft < 0)
        {
            myChar.ChangeColorNoAlpha(_flashes ? color : Color.White);
            (_flashes, _flashLeft) = (!_flashes, FlashTime);
        }
        _next = After(ffreq);
    }

    private void MakeDueReports()
    {
        var kept = 0;
        for (var i = 0; i < _reports.Count; i++)
        {
            var report = _reports[i];
            if (report.When.IsOver(Stage.Clock))
                Stage.Log.Guard((this, report), static due => due.Item1.MakeReport(due.report));
            else
                _reports[kept++] = report;
        }
        if (kept < _reports.Count)
            _reports.RemoveRange(kept, _reports.Count - kept);
    }

    private void MakeReport(PendingReport report)
    {
        if (report.Kind == Report.Resisted)
            myChar.Resistance();
        else if (report.Kind == Report.Miss)
            myChar.Miss();
        else if (report.Kind == Report.Damage)
            myChar.DamageReport(report.Damage, report.Type);
    }

    private readonly record struct PendingReport(Due When, Report Kind, ulong Damage, CharacterType Type);
}
