namespace Sorvan.Client;

/// <summary>A summoned divine beast, which trails a tile behind its owner. It has no field id and cannot be selected.</summary>
public sealed partial class Pet : Component
{
    private const int FacingDown = 4;
    private const float FirstSoftStart = 0.01f;
    private const float ShortestPatience = 5;
    private const float LongestPatience = 13;
    private const float FlyingHeight = 1;

    private static readonly Cell BesideOwner = new(1, -1);
    private static readonly Vector2 FlyingShadowOffset = new(-0.212f, -0.716f);
    private static readonly Vector2 WalkingShadowOffset = new(0.016f, -0.012f);

    private readonly Node BodyGO = new(nameof(BodyGO));
    private readonly SpriteRenderer mySprite = new() { Material = new Material() };
    private readonly ShadowEffect ShadowScript = new();

    private readonly StepSmoother _smoother = new();

    private Vector2 targetPos;
    private float fSpeed = 2.2f;

    /// <summary>The speed with which it sets off; it doubles every step until the true speed takes over.</summary>
    private float fsoftStart = FirstSoftStart;
    private float BoredSince;
    private float NextBoredSince = 7;

    /// <summary>Its key in the table of divine beasts.</summary>
    public int Index { get; private set; }
    public bool bisFlying { get; private set; }
    public int nAniDir { get; private set; } = Character.NoFacing;
    public Animator myAnimator { get; } = new(FigureGraphs.Pet);

    /// <summary>The tile that it last reached.</summary>
    public Cell curTilexy { get; private set; }
    public Cell targetTilexy { get; private set; }

    private _TextData_SinSuInfo? Row =>
        Tables.Get<TextData_SinSuInfo>().m_dicTextData_SinSuInfo.GetValueOrDefault(Index);

    private bool IsWalking
    {
        get => myAnimator.GetBool("move");
        set => myAnimator.SetBool("move", value);
    }

    /// <summary>What the pool makes a new one from.</summary>
    public static Node Template() => new Node().With(new Pet());

    /// <summary>Sets a pooled follower up beside its owner's tile.</summary>
    public void Init(ClipSet? look, int _index, Cell parentPos, bool _isFlying, int _iLevel)
    {
        (Index, bisFlying) = (_index, _isFlying);
        (mySprite.FlipX, mySprite.Color) = (false, Color.White);
        ShadowScript.Offset = _isFlying ? FlyingShadowOffset : WalkingShadowOffset;
        BodyGO.Y = _isFlying ? FlyingHeight : 0;
        myAnimator.Clips = look;
        InitTile(parentPos);
        FadeRoutine?.Stop();
        BodyGO.Scale = new Vector2(Row?.fSinsu_Scale ?? 1);
        if (HasEffects && Row is { } row)
            SetTransformSinsu(row, _iLevel);
    }

    /// <summary>Puts it beside a tile at once.</summary>
    public void InitTile(Cell parentPos)
    {
        targetTilexy = curTilexy = parentPos + BesideOwner;
        Node.WorldPosition = Clickable.CelltoWorld(curTilexy);
        ForceDirection(FacingDown);
        IsWalking = false;
    }

    /// <summary>Sends it to the tile that its owner is leaving. It keeps no queue: the last call counts.</summary>
    public void Move(Cell DestTile, float _speed)
    {
        // Called back to the tile that it has only just left, it must not count as being there already.
        if (curTilexy == DestTile)
            curTilexy = targetTilexy;
        (targetTilexy, targetPos, fSpeed) = (DestTile, Clickable.CelltoWorld(DestTile), _speed);
        SetDirection(Clickable.WorldToCell(Node.WorldPosition), DestTile);
        if (!IsWalking)
            fsoftStart = FirstSoftStart;
    }

    public void SetDirection(Cell startTile, Cell endTile)
    {
        nAniDir = Character.SectorBetween(startTile, endTile);
        Character.Face(myAnimator, Math.Max(nAniDir, 0));
    }

    public void ForceDirection(int dir)
    {
        nAniDir = dir;
        Character.Face(myAnimator, dir);
    }

    public void SetShader(Shading sh) => mySprite.Material!.Shading = sh;

    public Vector2 CelltoWorld_Center() => Clickable.CelltoWorld_Center(Node.WorldPosition);

    protected override void OnAttached()
    {
        var body = new Node("Body").With(mySprite).With(myAnimator).With(ShadowScript).With(new GroundShadow());
        // The group sorts a flying beast by the ground under it.
        Node.With(
            new Node("Figure")
                .With(_smoother)
                .With(new SortingGroup())
                .With(BodyGO.With(body, topPos, centerPos, SkyEvolPos)),
            bottomPos
        );
    }

    protected override void OnFixedStep()
    {
        var before = Node.WorldPosition;
        if (curTilexy == targetTilexy)
            Stand();
        else
            Follow();
        _smoother.LastStep = Node.WorldPosition - before;
    }

    private void Follow()
    {
        BoredSince = 0;
        var position = Node.WorldPosition;
        var distance = Vector2.Distance(position, targetPos);
        var speed = distance * fSpeed >= fsoftStart ? fsoftStart *= 2 : MathF.Min(distance, 1) * fSpeed;
        var next = Maths.MoveTowards(position, targetPos, speed * Time.Delta);

        // Far from the origin the last, tiny steps are lost in rounding.
        var hasArrived =
            Vector2.Distance(next, targetPos) < 2 * Character.GetFinDist() || (next == position && speed > 0);
        if (hasArrived)
            curTilexy = targetTilexy;
        IsWalking = !hasArrived;
        Node.WorldPosition = hasArrived ? targetPos : next;
    }

    private void Stand()
    {
        IsWalking = false;
        BoredSince += Time.Delta;
        if (BoredSince <= NextBoredSince)
            return;

        var roll = Stage.Dice.NextSingle();
        (BoredSince, NextBoredSince) = (0, float.Lerp(ShortestPatience, LongestPatience, roll));
        myAnimator.Play(roll > 0.5f ? "Bored2" : "Bored1");
    }
}
