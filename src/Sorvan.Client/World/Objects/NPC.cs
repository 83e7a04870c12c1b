/*
 * Plays one server-run character with a single sprite and animator, from Init until the body is
 * hidden again. Init undoes what an earlier life left behind, while SetAniController, SetBodyPos,
 * SetCollider and SetScale give the look and measures. The overrides turn idling, attacks and hits
 * into animator flags and clips. Death runs from DieNow, which shows the fall, through
 * OnDieFinished, which lays the body down, to DisAppearCor, which waits, fades it and removes it;
 * AlreadyDead joins at the lying pose. OnHidden clears plate and look, so the next use starts
 * without them.
 */
namespace Sorvan.Client;

/// <summary>A character that the server plays: a monster, a townsperson, a gathering spot or a castle's gate.</summary>
public sealed partial class NPC : Character
{
    private const string NoText = "0";
    private const int IdleTalkOdds = 10;
    private const uint CorpseMilliseconds = 3000;
    /// <summary>
    /// Fading from 1 to 0 takes 1 / 0.5 = 2 seconds, so with CorpseMilliseconds a corpse lasts
    /// about 5 seconds after it lies down.
    /// </summary>
    private const float CorpseFadePerSecond = 0.5f;

    private readonly Node _bodyRoot = new("BodyRoot");
    private readonly Node Body = new(nameof(Body));
    private readonly ShadowEffect shadowEffect = new() { bNPC = true };
    private readonly SpriteRenderer spriteRenderer = new() { Material = new Material() };
    private SimpleShaker _shaker = null!;
    private int _FloorEffectIndex;

    // The click box of the unscaled body.
    private (Vector2 Offset, Vector2 Size) _clickBox = (Vector2.Zero, Vector2.One);

    /// <summary>Its look and measures; null while it waits in the pool.</summary>
    public NPCInfo? npcInfo { get; set; }

    /// <summary>Its key in the table of NPCs.</summary>
    public int Index => npcInfo?.Index ?? 0;

    public _TextData_NPCInfo? Row => Tables.Npcs.Find(Index);

    public Animator myAnimator { get; } = new(FigureGraphs.Creature);

    /// <summary>The speed of its walk's animation.</summary>
    public float liveMoveAniSpeed { get; set; } = 1;

    protected override SimpleShaker shaker => _shaker;

    /// <summary>What the pool makes a new one from.</summary>
    public static Node Template() => new Node().With(new NPC());

    public override void Init(
        int x,
        int y,
        uint _fieldUnique,
        CharacterType type,
        DeadOrAlive isDead,
        uint time,
        bool ClearEffect
    )
    {
        // Reading the property makes the plate if the body has none yet, so from here on OnShown
        // and OnHidden have one to switch.
        NPCHudCanvas.Release();
        base.Init(x, y, _fieldUnique, type, isDead, time, ClearEffect);
        liveMoveAniSpeed = 1;
        // OnDieFinished moves the sprite to the layer of the dead; a body used again must be
        // brought back.
        spriteRenderer.SortingLayer = SortingLayer.Foreground;
        AttackerMarkOnOff(false);
        NPCHudCanvas.HpMpContainer.Active = NPCHudCanvas.TargetMarkCon.Active = false;
        HudCanvasTr.WorldPosition = topPos.WorldPosition;
        if (isDead == DeadOrAlive.ALIVE)
            shadowEffect.Show();
        NPCHudCanvas.SetTargetTr(HudCanvasTr, this);
    }

    public void SetAniController(ClipSet? look) => myAnimator.Clips = look;

    /// <summary>A set over the present look, whose clips can be replaced for this NPC alone.</summary>
    public ClipSet GetAniController() => new(over: myAnimator.Clips);

    public override void SetCollider(Vector2 offSet, Vector2 size)
    {
        // Keeps the box as given, so that SetScale can start from it each time. A size of (1, 2)
        // at scale 1.5 gives (1.5, 3); a later scale of 2 gives (2, 4), not (3, 6). Callers must
        // therefore pass the unscaled box.
        _clickBox = (offSet, size);
        base.SetCollider(offSet * _bodyRoot.Scale, size * _bodyRoot.Scale);
    }

    public void SetBodyPos(Vector2 top, Vector2 centre, Vector2 bottom) =>
        (overTopPos.Position, topPos.Position, centerPos.Position, bottomPos.Position) = (top, top, centre, bottom);

    public void SetBodySelfPos(float x, float y) => Body.Position = new Vector2(x, y);

    /// <summary>Scales the body with its anchors and click box.</summary>
    public void SetScale(float scale)
    {
        _bodyRoot.Scale = new Vector2(scale);
        SetCollider(_clickBox.Offset, _clickBox.Size);
    }

    public override void SetShader(Shading sh) => spriteRenderer.Material!.Shading = sh;

    public override string GetName() => Row?.strNPC_Name ?? "";

    public override string GetAttSound() => Row?.strNPC_AttSound ?? "";

    public override void ChangeColor(Color color) => spriteRenderer.Color = color;

    public override void ChangeColorNoAlpha(Color color) =>
        spriteRenderer.Color = color.WithAlpha(spriteRenderer.Alpha);

    public override float GetAnimationSpeed() => myAnimator.Speed;

    public override void SetAnimationSpeed(float fspeed) => myAnimator.Speed = fspeed;

    /// <summary>Only one that stands idle flinches.</summary>
    public override void Hit(string hitSound)
    {
        base.Hit(hitSound);
        if (!IsStandby || deadOrAlive != DeadOrAlive.ALIVE)
            return;
        StopIdling();
        myAnimator.Play("Hit");
    }

    public override void StopHit()
    {
        HandleAniLayers();
        myAnimator.Play("Stands");
    }

    /// <summary>Lays a lasting effect under its feet; "0" for none.</summary>
    public void SetFloorEffect(string name)
    {
        // Comes first, since overwriting the key would leave the earlier effect hanging with
        // nothing here to drop it by.
        ClearFloorEffect();
        if (name != NoText)
            _FloorEffectIndex = AddAura(name);
    }

    public void ClearFloorEffect() => Effects.Drop(ref _FloorEffectIndex, "NPC_FloorEffect", nameof(NPC));

    public override void OnRemove() => ClearFloorEffect();

    public override void Release()
    {
        (npcInfo, targetSearchUI) = (null, null);
        myAnimator.Clips = null;
        spriteRenderer.Sprite = null;
    }

    protected override void OnAttached()
    {
        base.OnAttached();
        Node.Layer = FieldLayer.NPC;
        Body.With(spriteRenderer).With(myAnimator).With(shadowEffect).With(new GroundShadow());
        _shaker = _bodyRoot.With(new SortingGroup()).Add(new SimpleShaker(this));
        // The anchors hang beside Body under the scaled root: SetScale moves them along, while
        // SetBodySelfPos shifts the picture alone.
        Drawn.With(_bodyRoot.With(Body, overTopPos, topPos, centerPos, bottomPos));
    }

    protected override void OnShown() => _plate?.SetActive(true);

    protected override void OnHidden()
    {
        base.OnHidden();
        if (_plate.Exists)
        {
            _plate.SetActive(false);
            _plate.Release();
        }
        Release();
    }

    protected override void OnDestroyed() => _plate?.Node.Destroy();

    /// <summary>
    /// Zeroes the key without pooling the effect. LinkedEffects.PoolAll starts its keys again from
    /// 1, so an old key kept here could later drop somebody else's effect.
    /// </summary>
    protected override void ForgetEffectKeys() => _FloorEffectIndex = 0;

    protected override void ShowArrival() => AttachEffect("NPCsummon", topPos);

    protected override void ShowFacing(int sector) => Face(myAnimator, sector);

    protected override void ActivateLayer(string layerName) => myAnimator.ShowOnlyLayer(layerName);

    protected override void SetMoveAnimationSpeed() => SetAnimationSpeed(liveMoveAniSpeed);

    protected override void OnAttack() => myAnimator.Play("Atk");

    protected override void OnIdle()
    {
        // One that died in mid-step still ends its walk and starts to idle.
        if (deadOrAlive == DeadOrAlive.DEAD)
            return;
        OnNpcSpeechProcess();
        myAnimator.SetBool(FigureGraphs.IdleAction, true);
    }

    protected override void EndIdleGesture() => myAnimator.SetBool(FigureGraphs.IdleAction, false);

    protected override void DieNow()
    {
        base.DieNow();
        ShowDeath(isLying: false);
        Hub.SoundEffect(Row?.strNPC_DieSound ?? "");
        ClearFloorEffect();
        // LeaveTargetSearch stands on the left of the && because it has to run whatever the name's
        // colour. A quest target keeps its name until OnDieFinished.
        if (LeaveTargetSearch() && !HasQuestTargetName)
            NameGroup.Active = false;
    }

    protected override void OnDieFinished()
    {
        ShowDeath(isLying: true);
        shadowEffect.Hide();
        spriteRenderer.SortingLayer = SortingLayer.Dead;
        NameGroup.Active = false;
        StartDisappearing(DisAppearCor(CorpseMilliseconds));
    }

    protected override void AlreadyDead(uint time)
    {
        // Skips the fall; the time given is the wait in milliseconds before the fade.
        ShowDeath(isLying: true);
        StartDisappearing(DisAppearCor(time));
    }

    private void ShowDeath(bool isLying)
    {
        // The idle gesture ends first, then the two flags are set as opposites, so a body never
        // falls and lies at once.
        EndIdleGesture();
        myAnimator.SetBool(FigureGraphs.DeadAction, isLying);
        myAnimator.SetBool(FigureGraphs.DyingAction, !isLying);
    }

    /// <summary>Now and then, says one of its two idle lines.</summary>
    private void OnNpcSpeechProcess()
    {
        // The dice are not rolled while a bubble is up. Otherwise one idle in ten picks a line, so
        // each line has a chance of 1 in 20; if the picked one is empty or "0", nothing is said
        // and the other is not tried.
        if (speechBubble.Node.Active || Stage.Dice.Next(IdleTalkOdds) != 0 || Row is not { } row)
            return;

        var line = Stage.Dice.Next(2) == 0 ? row.strNPC_IdleTalk1 : row.strNPC_IdleTalk2;
        if (line is not (NoText or ""))
            OnSpeechBubble(line);
    }

    private IEnumerable<float> DisAppearCor(uint milliseconds)
    {
        yield return ZeroCoroutineManager.WaitForSeconds(milliseconds / 1000f);
        // Steps by frame time, so the fade lasts as long at any frame rate. The loop ends before
        // an alpha of zero or less is drawn, and the removal follows.
        for (var alpha = 1f; alpha > 0; alpha -= CorpseFadePerSecond * Time.Delta)
        {
            ChangeColor(Color.White.WithAlpha(alpha));
            yield return ZeroCoroutineManager.NextPump;
        }
        Hub.RemoveFieldObject(unique);
    }
}
