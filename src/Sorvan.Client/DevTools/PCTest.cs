/*
 * Holds the state of the previewed figure and the operations that change it. Riding, walking and
 * transformation are kept as flags, and each operation turns them into layer weights, sprite
 * transparency and active nodes. Operations that change the figure's layers first call ClearParts
 * and then Weigh, so that one layer counts at a time. The looks are separate: changing one has no
 * effect on the parts until PCPartReset copies them. A repeating attack is a chain of short
 * routines, each of which waits and then starts the next through AttackAnimation.
 */
namespace Sorvan.Client;

/// <summary>
/// Previews a player's figure: which parts show with which looks, riding, walking, the eight facings, the attacks once
/// or every second, a transformation with its dying and dead poses, and a divine beast beside it. Its scene sets the
/// looks and binds the operations to buttons.
/// </summary>
public sealed partial class PCTest : DevScene
{
    private const float BubbleAbove = 0.565f;
    private const float PlateAbove = 0.525f;
    private const float RidingPlateHeight = 2;

    private static readonly Vector2 DoongapOffset = new(0.05590335f, 0.5763426f);
    private static readonly Vector2 DoongapSize = new(0.6521561f, 1.381662f);

    /// <summary>
    /// The layers that ClearParts sets to 0. A layer that Weigh can raise must be listed here, or
    /// it would stay on under the next one.
    /// </summary>
    private static readonly string[] Layers =
    [
        FigureGraphs.StandLayer,
        FigureGraphs.WalkLayer,
        FigureGraphs.HorseStandLayer,
        FigureGraphs.HorseWalkLayer,
    ];

    /// <summary>Up, then counter-clockwise in steps of 45 degrees.</summary>
    public static readonly int[] DirectionX = [0, -1, -1, -1, 0, 1, 1, 1];
    /// <summary>
    /// Read together with DirectionX at the same index: 0 is (0, 1), up, and 2 is (-1, 0), left.
    /// </summary>
    public static readonly int[] DirectionY = [1, 1, 0, -1, -1, -1, 0, 1];

    /// <summary>
    /// The pending repeat, or null when none is due. At most one is kept, since each attack stops
    /// the old one first.
    /// </summary>
    private Routine? attackLoopCo;

    public PCFigure PC { get; private set; } = null!;

    /// <summary>Cap, leg, hair, chest, weapon, shield, horse and bow: the order of the looks.</summary>
    public PCPartSocket[] pcParts { get; private set; } = new PCPartSocket[8];

    public ClipSet? CapAnim { get; set; }
    public ClipSet? LegAnim { get; set; }
    public ClipSet? HairAnim { get; set; }
    public ClipSet? ChestAnim { get; set; }
    public ClipSet? WeaponAnim { get; set; }
    public ClipSet? ShieldAnim { get; set; }
    public ClipSet? HorseAnim { get; set; }
    public ClipSet? BowAnim { get; set; }

    /// <summary>
    /// The looks as of the last PCPartReset, in the order of pcParts, with null for a part that is
    /// not worn. It is empty before the first reset.
    /// </summary>
    public List<ClipSet?> List_Anim { get; } = [];

    public int DirectIndex { get; private set; }
    public bool horseBool { get; private set; }
    public bool bWalk { get; private set; }
    public bool bDoongap { get; private set; }
    public bool bAttLoop { get; private set; }
    public int iAttType { get; private set; }
    public float attDelay { get; set; } = 1;
    public bool bPetWalk { get; private set; }
    public float Anim_Speed { get; set; } = 1;
    public float fSize { get; set; } = 1;
    public float ScaleSize { get; set; } = 1;
    public float BotPos { get; set; }
    public float TopPos { get; set; } = 1.2f;

    public Node HudCanvas { get; private set; } = null!;
    public Node speechBubble { get; private set; } = null!;
    public BoxCollider collider2D { get; private set; } = null!;
    /// <summary>
    /// Where the name plate sits on foot; Hud_Pos2 is the same place with the riding height. Both
    /// are taken in OnCreated.
    /// </summary>
    public Vector3 Hud_Pos1 { get; private set; }
    public Vector3 Hud_Pos2 { get; private set; }

    public SpriteRenderer Weapon_Sprite => PC[PCPartType.weapon].spriteRenderer;
    public SpriteRenderer Shield_Sprite => PC[PCPartType.shield].spriteRenderer;
    public SpriteRenderer Horse_Sprite => PC[PCPartType.horse].spriteRenderer;
    public SpriteRenderer DoongapRender => PC._pcDoongapPartSocket.spriteRenderer;

    /// <summary>The companion: its animator, on its body.</summary>
    public Animator Pet { get; private set; } = null!;
    public Node PetBody => Pet.Node;
    public PetInfo? PetInfo { get; set; }
    public NPCInfo? NPCInfo { get; set; }

    public Label Horse_Text { get; private set; } = null!;
    public Label Text_PetWalk { get; private set; } = null!;
    public Label _Text_AttLoop { get; private set; } = null!;

    /// <summary>The transformation's row as the last <see cref="DoongapSetting"/> built it.</summary>
    public DoongapRow? Doongap { get; private set; }

    private bool HasNoPetWalk => !bPetWalk;

    /// <summary>
    /// Copies the looks into List_Anim and dresses the figure from them. It ends a transformation
    /// first, so that the parts are visible again.
    /// </summary>
    public void PCPartReset()
    {
        LeaveDoongap();
        List_Anim.Clear();
        List_Anim.AddRange([CapAnim, LegAnim, HairAnim, ChestAnim, WeaponAnim, ShieldAnim, HorseAnim, BowAnim]);
        for (var i = 0; i < pcParts.Length; i++)
        {
            // A part without a look is switched off whole, since it would otherwise go on showing
            // the look it wore before.
            pcParts[i].Node.Active = List_Anim[i] is not null;
            if (List_Anim[i] is { } look)
                pcParts[i].EquipController(look);
        }
        // The bow at index 7 is transparent while a weapon look is set and opaque without one, so
        // the two don't show together.
        pcParts[7].spriteRenderer.Color = Color.White with { A = WeaponAnim is null ? 1 : 0 };
    }

    /// <summary>
    /// Without PetInfo the animator's clips become null.
    /// </summary>
    public void PetSetting()
    {
        Pet.Clips = PetInfo?.animatorOverrideControllers;
        PetBody.Scale = new Vector2(fSize);
        Pet.Speed = Anim_Speed;
    }

    public void DoongapSetting()
    {
        // HorseAnimation is a toggle, so it is called only when riding, to dismount. It also
        // leaves a transformation, which is why it must come before bDoongap is set.
        if (horseBool)
            HorseAnimation();
        bDoongap = true;
        Doongap = new DoongapRow(ScaleSize, BotPos, TopPos, DoongapOffset, DoongapSize);
        // Without a creature there are no clips to show, so the figure keeps its own parts.
        if (NPCInfo is null)
            return;

        var form = PC._pcDoongapPartSocket;
        form.MyAnimator.Graph = FigureGraphs.Creature;
        form.MyAnimator.Clips = NPCInfo.animatorOverrideControllers;
        (DoongapRender.Color, DoongapRender.FlipX) = (Color.White, false);
        form.Node.Scale = new Vector2(Doongap.Scale);
        form.Node.Position = new Vector2(0, Doongap.BodyHeight);
        // The default top of 1.2 puts the bubble at 1.765 and the plate at 1.725.
        SetTopPosition(Doongap.TopHeight);
        SetCollider(Doongap.Offset, Doongap.Size);
        foreach (var part in PC.pcPartSockets)
            part.Initflip();
        (PC.PositionParent[1].Active, PC.PositionParent[0].Active, PC.PositionParent[2].Active) = (false, false, true);
    }

    /// <summary>
    /// Only the heights change; the bubble and the plate keep their sideways place.
    /// </summary>
    public void SetTopPosition(float fTopHeight)
    {
        speechBubble.Position = speechBubble.Position with { Y = fTopHeight + BubbleAbove };
        HudCanvas.Position = HudCanvas.Position with { Y = fTopHeight + PlateAbove };
    }

    public void SetCollider(Vector2 offSet, Vector2 size) => (collider2D.Offset, collider2D.Size) = (offSet, size);

    /// <summary>
    /// Toggles riding and always leaves a transformation. Mounting hides the weapon and shield
    /// through their alpha, not by switching the nodes off, so that Dismount can bring them back
    /// without a reset.
    /// </summary>
    public void HorseAnimation()
    {
        LeaveDoongap();
        ClearParts();
        if (horseBool)
        {
            Weigh(FigureGraphs.StandLayer);
            Dismount();
            return;
        }

        Weigh(FigureGraphs.HorseStandLayer);
        HudCanvas.Position = Flat(Hud_Pos2);
        (Weapon_Sprite.Alpha, Shield_Sprite.Alpha, Horse_Sprite.Alpha) = (0, 0, 1);
        (Horse_Text.Text, horseBool) = ("말타기 켜짐", true);
    }

    /// <summary>
    /// Toggles walking and picks the layer from riding and walking together: riding and walking
    /// give HorseWalkLayer, neither gives StandLayer.
    /// </summary>
    public void WalkAnimation()
    {
        bWalk = !bWalk;
        ClearParts();
        if (bDoongap)
        {
            var form = PC._pcDoongapPartSocket.MyAnimator;
            // Both flags are cleared so that the creature leaves its dying or dead pose before it
            // stands or walks.
            form.SetBool(FigureGraphs.DyingAction, false);
            form.SetBool(FigureGraphs.DeadAction, false);
            form.Play("Stands");
            form.SetLayerWeight(FigureGraphs.StandLayer, 0);
            form.Speed = Anim_Speed;
            form.SetLayerWeight(FigureGraphs.WalkLayer, bWalk ? 1 : 0);
            form.SetLayerWeight(FigureGraphs.StandLayer, bWalk ? 0 : 1);
        }
        // The figure's own parts are weighted even during a transformation, so they are in the
        // right layer when they show again.
        Weigh(
            (horseBool, bWalk) switch
            {
                (true, true) => FigureGraphs.HorseWalkLayer,
                (true, false) => FigureGraphs.HorseStandLayer,
                (false, true) => FigureGraphs.WalkLayer,
                _ => FigureGraphs.StandLayer,
            }
        );
    }

    /// <summary>1 turns clockwise, 0 counter-clockwise; any other value does nothing.</summary>
    public void TurnAnimation(int _int)
    {
        if (_int is not (0 or 1))
            return;

        var clockwise = _int == 1;
        // Adding 7 modulo 8 is one step back without a negative index: from 0, clockwise gives 7,
        // up and right, and counter-clockwise gives 1, up and left.
        DirectIndex = (DirectIndex + (clockwise ? 7 : 1)) % 8;
        var (x, y) = (DirectionX[DirectIndex], DirectionY[DirectIndex]);
        foreach (var part in pcParts)
        {
            Face(part.MyAnimator, x, y);
            if (clockwise)
                part.MyAnimator.Speed = Anim_Speed;
        }
        // The beast turns with the figure, so both face the same way.
        Face(Pet, x, y);
        Pet.Speed = Anim_Speed;
        if (!bDoongap)
            return;

        var form = PC._pcDoongapPartSocket.MyAnimator;
        if (clockwise)
        {
            form.SetBool(FigureGraphs.DyingAction, false);
            form.SetBool(FigureGraphs.DeadAction, false);
        }
        Face(form, x, y);
        form.Speed = Anim_Speed;
    }

    /// <summary>
    /// Plays one attack on foot, ending a ride if there is one, and stays in a transformation. The
    /// shield is hidden as well, which Dismount would not do, so the sprites are set here directly.
    /// </summary>
    public void AttackAnimation(int _iType)
    {
        HudCanvas.Position = Flat(Hud_Pos1);
        (Weapon_Sprite.Alpha, Horse_Sprite.Alpha, Shield_Sprite.Alpha) = (1, 0, 0);
        (Horse_Text.Text, horseBool) = ("말타기 꺼짐", false);
        ClearParts();
        Weigh(FigureGraphs.StandLayer);
        for (var i = 0; i < pcParts.Length; i++)
        {
            // Type 0 plays on all parts, while type 2 plays only on chest, leg and bow. The look
            // worn is compared with the current properties: after WeaponReset but before a reset,
            // the bow's old look no longer equals BowAnim, so type 2 leaves that part's pose
            // alone.
            if (AttackState(_iType, List_Anim.ElementAtOrDefault(i)) is { } state)
                pcParts[i].MyAnimator.Play(state);
        }
        if (bDoongap)
        {
            var form = PC._pcDoongapPartSocket.MyAnimator;
            form.SetBool(FigureGraphs.DyingAction, false);
            form.SetBool(FigureGraphs.DeadAction, false);
            // Clears the creature's layers by its own graph, not by the figure's list. With no
            // graph there is nothing to clear.
            foreach (var layer in form.Graph?.Layers ?? [])
                form.SetLayerWeight(layer.Name, 0);
            form.SetLayerWeight(FigureGraphs.StandLayer, 1);
            form.Play("Atk");
        }

        iAttType = _iType;
        // Stopping the pending repeat first means that an attack by hand restarts the delay
        // instead of adding a second chain.
        attackLoopCo?.Stop();
        attackLoopCo = bAttLoop ? Run(AttackAgain()) : null;
    }

    /// <summary>
    /// Turning the loop on only sets the flag; the next attack starts the repeats. Turning it off
    /// also stops the one that is waiting.
    /// </summary>
    public void AttackLoop()
    {
        bAttLoop = !bAttLoop;
        _Text_AttLoop.Text = bAttLoop ? "공격 중지" : "공격 반복";
        if (bAttLoop)
            return;
        attackLoopCo?.Stop();
        attackLoopCo = null;
    }

    public void NPCDying() => Pose(dying: true);

    public void NPCDead() => Pose(dying: false);

    /// <summary>The parts change at the next reset.</summary>
    public void WeaponReset() => (WeaponAnim, BowAnim) = (null, null);

    public void PetWalk()
    {
        bPetWalk = !bPetWalk;
        Text_PetWalk.Text = bPetWalk ? "신수 정지" : "신수 걷기";
    }

    /// <summary>A target for animation events, which needs do nothing.</summary>
    public void AnimationCall() { }

    protected override void OnCreated()
    {
        // The stage comes first because it creates HudCanvas, whose position is read next.
        SetTheStage();
        Hud_Pos1 = new Vector3(HudCanvas.WorldPosition, 0);
        Hud_Pos2 = Hud_Pos1 with { Y = RidingPlateHeight };
    }

    protected override void OnFrame()
    {
        if (HasNoPetWalk)
            return;
        Pet.SetBool("move", true);
    }

    /// <summary>Which state an attack of that type plays on a part wearing that look; none leaves its pose.</summary>
    private string? AttackState(int type, ClipSet? look) =>
        type switch
        {
            2 => look is not null && (look == ChestAnim || look == LegAnim || look == BowAnim) ? "FighterAtk" : null,
            1 => look is not null && look == ChestAnim ? "FireAtk" : "ArAtk",
            0 => "Atk",
            _ => "ArAtk",
        };

    /// <summary>
    /// Waits once and attacks once. AttackAnimation then replaces this routine with a new one, so
    /// attDelay is read afresh for each repeat, and nothing may be added after the call that has to
    /// run.
    /// </summary>
    private IEnumerable<Wait> AttackAgain()
    {
        yield return Wait.Seconds(attDelay);
        AttackAnimation(iAttType);
    }

    /// <summary>
    /// Sets one flag and clears the other, so the creature is never both dying and dead.
    /// WalkAnimation and AttackAnimation clear both.
    /// </summary>
    private void Pose(bool dying)
    {
        var form = PC._pcDoongapPartSocket.MyAnimator;
        form.SetLayerWeight(FigureGraphs.StandLayer, 1);
        form.Speed = Anim_Speed;
        form.SetBool(FigureGraphs.DyingAction, dying);
        form.SetBool(FigureGraphs.DeadAction, !dying);
    }

    /// <summary>
    /// Swaps the creature's parent node for the figure's. It does nothing outside a transformation,
    /// so callers needn't check first.
    /// </summary>
    private void LeaveDoongap()
    {
        if (!bDoongap)
            return;
        (PC.PositionParent[0].Active, PC.PositionParent[2].Active, bDoongap) = (true, false, false);
    }

    private void ClearParts()
    {
        foreach (var part in pcParts)
        {
            foreach (var layer in Layers)
                part.MyAnimator.SetLayerWeight(layer, 0);
            part.MyAnimator.Speed = Anim_Speed;
        }
    }

    /// <summary>
    /// Raises one layer and lowers none, so ClearParts must run first unless no other layer is up.
    /// </summary>
    private void Weigh(string layer)
    {
        foreach (var part in pcParts)
        {
            part.MyAnimator.SetLayerWeight(layer, 1);
            part.MyAnimator.Speed = Anim_Speed;
        }
    }

    /// <summary>
    /// Restores the plate, sprites, caption and flag only; the caller sets the standing layer.
    /// </summary>
    private void Dismount()
    {
        HudCanvas.Position = Flat(Hud_Pos1);
        (Weapon_Sprite.Alpha, Shield_Sprite.Alpha, Horse_Sprite.Alpha) = (1, 1, 0);
        (Horse_Text.Text, horseBool) = ("말타기 꺼짐", false);
    }

    private static void Face(Animator animator, int x, int y)
    {
        animator.SetFloat("x", x);
        animator.SetFloat("y", y);
    }

    private static Vector2 Flat(Vector3 place) => new(place.X, place.Y);
}

/// <summary>What a transformation's look needs of its table row: the scale, the heights and the box.</summary>
public sealed record DoongapRow(float Scale, float BodyHeight, float TopHeight, Vector2 Offset, Vector2 Size);
