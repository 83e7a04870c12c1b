/*
 * Holds a player's figure as sockets in three groups: the living body, the corpse and the
 * transformed shape. OnAttached builds the figure and must run before the sockets are used. Looks
 * such as shading, colour and speed go to the sockets of both the body and the transformed shape,
 * while facing, layers, idling and attacks go just to the shape now in use, which IsTransform
 * decides. EquipWeapon sets the weapon that later picks the attack animation, its sound and the
 * muzzle flash. On death DieNow switches to the corpse group and DressCorpse fills it from sex and
 * job.
 */
namespace Sorvan.Client;

// A player's body is a stack of parts, which are all told the same thing so that they play in step.
public sealed partial class PC
{
    private const float GunMuzzleHeight = 1.1f;
    private const float KnuckleHeight = 0.812f;
    private const int GunDetailType = 17;
    private const int KnuckleDetailType = 18;

    private PCFigure _figure = null!;
    /// <summary>
    /// The last entry is the transformed shape and those before it are the body's parts.
    /// BodySockets and ShownSockets cut the array at that point, so this order must hold.
    /// </summary>
    private PCPartSocket[] _sockets = [];
    private SimpleShaker _bodyShaker = null!;
    private SimpleShaker _DoongapShaker = null!;
    private Node OBLight = null!;

    /// <summary>The three groups of the figure, of which exactly one shows.</summary>
    private enum Look
    {
        /// <summary>
        /// The values are used as indexes into the figure's PositionParent, so their order must
        /// match it.
        /// </summary>
        Living,
        Dead,
        Transformed,
    }

    /// <summary>By <see cref="PCPartType"/>.</summary>
    public IReadOnlyList<PCPartSocket> pcPartSockets => _figure.pcPartSockets;

    public PCPartSocket _pcDoongapPartSocket => _figure._pcDoongapPartSocket;

    /// <summary>The muzzle of a gun or knuckles. It turns with the facing.</summary>
    public Node _FireTr { get; } = new(nameof(_FireTr)) { Y = GunMuzzleHeight };
    public Node horseEffPos { get; } = new(nameof(horseEffPos)) { Y = 0.3f };

    public EquipedWeapon equipWeapon { get; private set; }

    protected override SimpleShaker shaker => IsTransform ? _DoongapShaker : _bodyShaker;

    /// <summary>
    /// A transformed rider takes the ordinary layers, as the horse layers are for the body's own
    /// parts.
    /// </summary>
    protected override string CurrentLayer =>
        standType != PCStandType.Horse || IsTransform ? base.CurrentLayer
        : IsMoving ? FigureGraphs.HorseWalkLayer
        : FigureGraphs.HorseStandLayer;

    private ReadOnlySpan<PCPartSocket> EverySocket => _sockets;
    /// <summary>
    /// Before OnAttached the array is empty and this slice throws, whereas loops over EverySocket
    /// merely do nothing.
    /// </summary>
    private ReadOnlySpan<PCPartSocket> BodySockets => EverySocket[..^1];
    private ReadOnlySpan<PCPartSocket> ShownSockets => IsTransform ? EverySocket[^1..] : BodySockets;

    public void InitSoc()
    {
        foreach (var socket in EverySocket)
            socket.Init();
    }

    public void InitDeadSoc()
    {
        foreach (var socket in _figure.pcDeadPartSockets)
            socket.Init();
    }

    public void InitMySocket(bool isMe)
    {
        foreach (var socket in _figure.pcDeadPartSockets)
            socket.bisMe = isMe;
        foreach (var socket in EverySocket)
            socket.bisMe = isMe;
    }

    /// <summary>Switches the lantern that it carries in the dark.</summary>
    public void Light(bool onoff) => OBLight.Active = onoff;

    /// <summary>A sword is worn in the weapon slot; a bow, a gun or knuckles in the bow slot.</summary>
    public void EquipWeapon(PCPartType weaponPart, ItemDetailType detailType)
    {
        // A wrong part is reported and changes nothing. Otherwise a gun sets the muzzle to 1.1 and
        // knuckles to 0.812, while a sword or bow leaves the height as it was, since OnAttack
        // makes no flash for them.
        if (weaponPart is not (PCPartType.weapon or PCPartType.bow))
        {
            Debug.LogError($"Equip none weapon : {unique}  part : {(int)weaponPart}");
            return;
        }

        (equipWeapon, _FireTr.Y) = (int)detailType switch
        {
            _ when weaponPart == PCPartType.weapon => (EquipedWeapon.SWORD, _FireTr.Y),
            KnuckleDetailType => (EquipedWeapon.KNUCKLE, KnuckleHeight),
            GunDetailType => (EquipedWeapon.GUN, GunMuzzleHeight),
            _ => (EquipedWeapon.BOW, _FireTr.Y),
        };
    }

    public void DequipWeapon() => equipWeapon = EquipedWeapon.NONE;

    /// <summary>The group of sounds that its attacks make.</summary>
    public string GetWeaponSound() =>
        equipWeapon switch
        {
            _ when IsTransform => FormOf(TransformIndex)?.strDoongap_AttackSound ?? "normal",
            EquipedWeapon.SWORD => "sword",
            EquipedWeapon.BOW => "archery",
            EquipedWeapon.GUN => "gun",
            EquipedWeapon.KNUCKLE => "knuckle",
            _ => "normal",
        };

    /// <summary>
    /// While transformed, whatever is worn gives the plain attack, as do a sword and bare hands.
    /// </summary>
    public string GetAttackAniParameter() =>
        equipWeapon switch
        {
            EquipedWeapon.BOW when !IsTransform => FigureGraphs.ArAtkAction,
            EquipedWeapon.GUN when !IsTransform => FigureGraphs.FireAtkAction,
            EquipedWeapon.KNUCKLE when !IsTransform => FigureGraphs.FighterAtkAction,
            _ => FigureGraphs.AtkAction,
        };

    /// <summary>The number of its job's own hair; -1 for a job that has none.</summary>
    public int GetBaseHairIndex() =>
        job switch
        {
            PCJob.SwordsMan => BySex(2, 4),
            PCJob.Archer => BySex(0, 3),
            PCJob.Magician => BySex(1, 5),
            PCJob.Gunner => BySex(6, 7),
            PCJob.Fighter => BySex(8, 9),
            _ => -1,
        };

    /// <summary>
    /// Hair mostly shares the name of the body's controller: a male archer gets "71000000" for
    /// both. Gunners have hair of their own, though they share the archer's body, and a monk has
    /// none.
    /// </summary>
    public string GetBaseHairControllerName() =>
        job switch
        {
            PCJob.Monk => "",
            PCJob.Gunner => BySex("71000060", "71000070"),
            _ => GetBaseBodyControllerName(),
        };

    public string GetBaseBodyControllerName() =>
        job switch
        {
            PCJob.SwordsMan or PCJob.Fighter => BySex("71000020", "71000040"),
            PCJob.Archer or PCJob.Gunner => BySex("71000000", "71000030"),
            PCJob.Magician or PCJob.Monk => BySex("71000010", "71000050"),
            _ => "",
        };

    public override void SetShader(Shading sh)
    {
        // Includes the shape that is hidden, so that it already has the right shading when the
        // player changes form.
        foreach (var socket in EverySocket)
            socket.SetShader(sh);
    }

    public override void ShowOutLine()
    {
        foreach (var socket in EverySocket)
            socket.ShowOutLine();
    }

    public override void HideOutLine()
    {
        foreach (var socket in EverySocket)
            socket.HideOutLine();
    }

    public override void ChangeColor(Color color)
    {
        foreach (var socket in EverySocket)
            socket.ChangeColor(color, standType);
    }

    public override void ChangeColorNoAlpha(Color color)
    {
        foreach (var socket in EverySocket)
            socket.ChangeColorNoAlpha(color, standType);
    }

    /// <summary>
    /// The first socket can answer for all, because SetAnimationSpeed gives them the same speed.
    /// </summary>
    public override float GetAnimationSpeed() => EverySocket[0].GetSpeed();

    public override void SetAnimationSpeed(float fspeed)
    {
        foreach (var socket in EverySocket)
            socket.SetSpeed(fspeed);
    }

    public override void SetDirection(Cell startTile, Cell endTile)
    {
        base.SetDirection(startTile, endTile);
        if (transformMove.effectAnim is not null && ShowsTrail)
            transformMove.EffectRotate(nAniDir);
        // A negative direction takes the angle of entry 0, as a negative index would throw.
        _FireTr.Rotation = DEFINE.iDirectionAngle[Math.Max(nAniDir, 0)];
    }

    public void EffSpriteForceUpdate()
    {
        foreach (var socket in EverySocket)
            socket.EffSpriteForceUpdate();
    }

    protected override void OnAttached()
    {
        base.OnAttached();
        Node.Layer = FieldLayer.Player;
        _figure = PCFigure.Create(Drawn);
        _sockets = [.. _figure.Sockets];
        _bodyShaker = _figure.PositionParent[(int)Look.Living].Add(new SimpleShaker(this));
        _DoongapShaker = _figure.PositionParent[(int)Look.Transformed].Add(new SimpleShaker(this));
        OBLight = new Node(nameof(OBLight)) { Active = false, Y = 0.4f }.With(
            new Light { Color = Color.Hex(0xFFE2B0), Radius = 5 }
        );
        (overTopPos.Y, centerPos.Y) = (2.2f, 0.65f);
        Drawn.With(overTopPos, topPos, centerPos, bottomPos, horseEffPos, _FireTr, OBLight);
        RestoreOwnShape();
    }

    protected override void ShowFacing(int sector)
    {
        // A sector outside the tables counts as 0: both -1 and Sectors itself end up there instead
        // of throwing.
        sector = sector is >= 0 and < Sectors ? sector : 0;
        foreach (var socket in ShownSockets)
            socket.SetDirection(DirectionX[sector], DirectionY[sector], equipWeapon);
    }

    protected override void ActivateLayer(string layerName)
    {
        EffSpriteForceUpdate();
        foreach (var socket in ShownSockets)
            socket.ActivateLayer(layerName, IsFading);
    }

    protected override void OnIdle() => SetIdle(true);

    protected override void OnIdleFinished() => SetIdle(false);

    protected override void OnAttack()
    {
        // Parameter and style are looked up once, before the loop, so that the parts all start the
        // same attack.
        var parameter = GetAttackAniParameter();
        var style = _figure.StyleOf(parameter);
        foreach (var socket in ShownSockets)
            socket.SetAttack(parameter, style);
        // The "or" joins the two weapons inside the pattern, so IsTransform rules out the flash
        // for knuckles as well as for a gun.
        if (!IsTransform && equipWeapon is EquipedWeapon.GUN or EquipedWeapon.KNUCKLE)
            ShowMuzzleFlash();
    }

    protected override void AttackEnd()
    {
        foreach (var socket in BodySockets)
            socket.AttackEnd();
    }

    protected override void DieNow()
    {
        // The upper bound is left out, so the number is 1 or 2, as in "man_die1" or "woman_die2".
        Hub.SoundEffect($"{BySex("man_die", "woman_die")}{Stage.Dice.Next(1, 3)}");
        base.DieNow();
        ShowLook(Look.Dead);
        DressCorpse(isLying: false);
        LeaveTargetSearch();
    }

    protected override void AlreadyDead(uint time) => DressCorpse(isLying: true);

    private static void Initflip(ReadOnlySpan<PCPartSocket> sockets)
    {
        foreach (var socket in sockets)
            socket.Initflip();
    }

    private T BySex<T>(T man, T woman) => sex == PCSex.Man ? man : woman;

    private void ShowLook(Look look)
    {
        // Sets all three groups, whichever showed before, so exactly one is left active.
        foreach (var group in Enum.GetValues<Look>())
            _figure.PositionParent[(int)group].Active = group == look;
    }

    private void SetIdle(bool idle)
    {
        foreach (var socket in ShownSockets)
            socket.SetIdle(idle);
    }

    private void ShowMuzzleFlash()
    {
        var effects = Tables.Get<TextData_ItemEffectInfo>().m_dicTextData_EffectInfo;
        // Guns and knuckles are both worn in the bow slot, so its item is the key to the effect.
        // With an empty slot or an item without an effect, the attack simply has no flash.
        if (!equipedDisplay.TryGetValue(ItemEquipPos.bow, out var item) || !effects.TryGetValue(item, out var effect))
            return;

        var delay = equipWeapon == EquipedWeapon.GUN ? DEFINE.AttackEffectDelay : DEFINE.KnuckleeffectDelay;
        Hub.SkillManage.FireEffect(effect.strEffect_Name, this, false, delay);
    }

    private void DressCorpse(bool isLying)
    {
        Dress(PCDeadPartType.Body, (int)sex);
        // A job without hair gives -1, which makes Dress empty the socket, so that hair from an
        // earlier death does not stay on. The same happens when no look is found.
        Dress(PCDeadPartType.Hair, GetBaseHairIndex());

        void Dress(PCDeadPartType part, int number)
        {
            var socket = _figure.pcDeadPartSockets[(int)part];
            if (number >= 0 && Hub.itemManage.GetDeadPart(part, number) is { } look)
                socket.EquipController(look);
            else
                socket.Dequip();
            // Told to an emptied socket too, so the parts agree on falling or lying.
            socket.SetDead(isLying);
        }
    }
}
