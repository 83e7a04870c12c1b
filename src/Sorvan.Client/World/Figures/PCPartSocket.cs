namespace Sorvan.Client;

/// <summary>One layer of a player's figure. All of them are given the same orders, and so play in step.</summary>
/// <param name="graph">What its looks fill; a body part's, if none is given.</param>
public class PCPartSocket(AnimationGraph? graph = null) : FigureSocket(graph ?? FigureGraphs.BodyPart)
{
    private static readonly string[] ActionsInArrayOrder = ["ArAtk", "Atk", "HStand", "HWalk", "Idle", "Stand", "Walk"];

    private Routine? bundleCoroutine;

    /// <summary>The part last asked for: any other that finishes loading has come too late.</summary>
    private string _PreviousPartsName = "";

    /// <summary>The part that the socket starts with, if any.</summary>
    public string? basicControllers { get; init; }
    public Material matOriginal { get; } = new();

    /// <summary>False for a small part that lies over others, whose shadow would only darken theirs.</summary>
    public bool CastsShadow { get; init; } = true;
    public ShadowEffect shadowEffect => field ??= new() { bPC = true, bShadow = CastsShadow };

    public bool equipped { get; private set; }

    /// <summary>It shows a part, or will as soon as that has loaded.</summary>
    public bool IsWorn => equipped || !string.IsNullOrEmpty(_PreviousPartsName);
    public bool bSelected { get; private set; }

    /// <summary>The colour that the next look starts with.</summary>
    public Color StartColor { get; protected set; } = Color.White;

    /// <summary>Makes the socket as new, whoever wore it last.</summary>
    public override void Init()
    {
        base.Init();
        (bSelected, StartColor, MyAnimator.Speed) = (false, Color.White, 1);
        Dequip();
        if (basicControllers is not null)
            EquipController(Hub.itemManage.GetPcPart(basicControllers));
    }

    public void EquipController(ClipSet? set)
    {
        MyAnimator.Clips = set;
        SetColor(StartColor);
        Initflip();
        equipped = true;
        if (bSelected)
            ShowOutLine();
    }

    /// <summary>Shows a part that has just loaded, unless it is no longer wanted.</summary>
    public void EquipController(ClipSet set, string PartsName)
    {
        if (PartsName == _PreviousPartsName)
            EquipController(set);
    }

    /// <summary>Shows the part of that name, as soon as it has loaded.</summary>
    public void EquipController_New(string partName)
    {
        Hub.itemManage.LoadPCParts(this, partName, _PreviousPartsName);
        _PreviousPartsName = partName;
    }

    /// <summary>Shows a creature's look: at once if it is known, and otherwise on the next frame.</summary>
    public void NPCController_New(string npcInfoName)
    {
        bundleCoroutine?.Stop();
        if (!Hub.npcManage.npcInforDic.TryGetValue(npcInfoName, out var known))
        {
            bundleCoroutine = Run(_GetNPCPart(npcInfoName));
            return;
        }
        Debug.Log($"return : {npcInfoName} / {Time.Now}");
        EquipController(known.animatorOverrideControllers);
    }

    /// <summary>Shows loose clips: eight directions of each of seven actions.</summary>
    public void Equip(IReadOnlyList<AnimationClip?> clips)
    {
        var keys = ActionsInArrayOrder.SelectMany(
            _ => FigureGraphs.Directions,
            (action, direction) => $"{FigureGraphs.PartKeyPrefix}{action}_{direction}"
        );
        foreach (var (key, clip) in keys.Zip(clips))
            animatorOverrideController[key] = clip;
        EquipController(animatorOverrideController);
        SetColor(Color.White);
    }

    /// <summary>Empties the socket. A part that is still loading for it will not be shown.</summary>
    public void Dequip()
    {
        CancelLoad();
        Initflip();
        equipped = false;
        ShowOutlines(false);
        MyAnimator.Clips = animatorOverrideController;
        MakeInvisible();
    }

    public void SetShader(Shading shader) => matOriginal.Shading = shader;

    public void ShowOutLine()
    {
        bSelected = true;
        ShowOutlines(equipped);
    }

    public void HideOutLine()
    {
        bSelected = false;
        ShowOutlines(false);
    }

    public void EffSpriteForceUpdate() => shadowEffect.ForceUpdate();

    public virtual void ChangeColor(Color color, PCStandType stand)
    {
        if (equipped)
            SetColor(color);
    }

    public virtual void ChangeColorNoAlpha(Color color, PCStandType stand)
    {
        if (equipped && spriteRenderer.Alpha > 0)
            SetColor(color.WithAlpha(spriteRenderer.Alpha));
    }

    /// <param name="fade">The character is fading, and keeps the opacity that the fade gives it.</param>
    public virtual void ActivateLayer(string layerName, bool fade) => MyAnimator.ShowOnlyLayer(layerName);

    public virtual void SetDirection(float x, float y, EquipedWeapon weapon)
    {
        MyAnimator.SetFloat("x", x);
        MyAnimator.SetFloat("y", y);
    }

    public void SetIdle(bool idle) => MyAnimator.SetBool(FigureGraphs.IdleAction, idle);

    /// <param name="idle">True to strike; false is ignored, as an attack always plays to its end.</param>
    public void SetAttack(bool idle, string parameter)
    {
        if (idle)
            SetAttack(parameter, Node.FindAbove<PCFigure>()?.StyleOf(parameter) ?? AttackStyle.Usual);
    }

    /// <summary>Strikes in the style that the figure's weapon gives, which the figure works out once for all its parts.</summary>
    public virtual void SetAttack(string parameter, AttackStyle style)
    {
        MyAnimator.SetInt(FigureGraphs.Style, (int)style);
        MyAnimator.Play(AttackState(parameter));
    }

    public virtual void AttackEnd() { }

    public void SetSpeed(float speed) => MyAnimator.Speed = speed;

    public float GetSpeed() => MyAnimator.Speed;

    /// <summary>For the sockets that tell all four attacks apart.</summary>
    protected static string OwnStateOf(string parameter) =>
        parameter switch
        {
            FigureGraphs.AtkAction => "Atk",
            FigureGraphs.FireAtkAction => "FireAtk",
            FigureGraphs.FighterAtkAction => "FighterAtk",
            _ => "ArAtk",
        };

    protected virtual string AttackState(string parameter) =>
        parameter is FigureGraphs.AtkAction or FigureGraphs.FighterAtkAction ? "Atk" : "ArAtk";

    /// <summary>For a part that only some layers show. An empty socket keeps the colour for its next look.</summary>
    protected void ShowInLayer(bool visible, bool fade)
    {
        var color =
            !visible ? spriteRenderer.Color.WithAlpha(0)
            : fade ? spriteRenderer.Color
            : Color.White;
        if (equipped)
            SetColor(color);
        else
            StartColor = color;
    }

    protected virtual void ShowOutlines(bool shown) => ShowOutline(shadowEffect, shown);

    protected static void ShowOutline(ShadowEffect effect, bool shown)
    {
        if (shown)
            effect.ShowOutLine();
        else
            effect.HideOutLine();
    }

    protected override void OnAttached()
    {
        base.OnAttached();
        spriteRenderer.Material = matOriginal;
        Node.Add(shadowEffect);
    }

    private void CancelLoad()
    {
        bundleCoroutine?.Stop();
        if (_PreviousPartsName != "")
            Hub.itemManage.StopWaiting(this, _PreviousPartsName);
        _PreviousPartsName = "";
    }

    private IEnumerable<Wait> _GetNPCPart(string npcInfoName)
    {
        yield return Wait.Frame;
        if (Hub.npcManage.FindNpcInfo(npcInfoName) is { } info)
            EquipController(info.animatorOverrideControllers);
        else
            Debug.LogError($"NPCInfo 파일이 없습니다. : {npcInfoName}");
    }
}
