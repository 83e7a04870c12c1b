namespace Sorvan.Client;

// Transformations, the heights that go with each shape, and the summoned divine beast.
public sealed partial class PC
{
    /// <summary>The skill whose buff hovers over the head, clear of whatever else is there.</summary>
    private const int OverheadBuff = 10;

    private const float HeadHeight = 1.189f;
    private const float PlateOverHead = 0.525f;
    private const float SaddleHeight = 0.3f;
    private const float RelicHeight = 0.35f;
    private const float TitleHeight = 0.3f;

    private const string TransformSound = "DoonGap_Sound";
    private const string PlainTransformEffect = "EFF_DoonGap_Normal_Transform";
    private const float PlainTransformTime = 2;
    private const float FineTransformTime = 1.5f;

    private static readonly Vector2 ClickBoxOffset = new(0.05590335f, 0.5763426f);
    private static readonly Vector2 ClickBoxSize = new(0.6521561f, 1.381662f);

    private int _DoongapKeepEffectsIndex;

    public Doongap_TransformInfo transformDoongap { get; private set; } = new();
    public SinSu_SummonInfo summonSinSu { get; private set; } = new();

    /// <summary>The form that shows; 0 for none.</summary>
    public int TransformIndex { get; private set; }

    /// <summary>Whether a change of form waits for the attack to end.</summary>
    public bool IsTransformReservation { get; private set; }

    /// <summary>The invisible skin gives a form's powers without its shape, and does not count.</summary>
    public bool IsTransform => TransformIndex != 0 && TransformIndex != Hub.InvisibleSkinIndex;

    /// <summary>The beast that follows it. One must be cleared before another is set.</summary>
    public Pet? myPet
    {
        get;
        set
        {
            if (value is not null && field.Exists)
                Debug.LogError("Fatal : myPet is not null, set pet null first");
            else
                field = value;
        }
    }

    /// <summary>How far over the top anchor the overhead buff hovers.</summary>
    public float OverheadRoom =>
        (standType == PCStandType.Horse ? SaddleHeight : 0)
        + (bRelicOnOff ? RelicHeight : 0)
        + (iTitleIndex != 0 ? TitleHeight : 0);

    /// <summary>Records a transformation, or with 0 its end, and shows it as soon as the character is not attacking.</summary>
    /// <param name="bRemoveBuff">On an end, forgets the time that was left too.</param>
    public void SetTransformDoongap(int sid, int _iDoongapLev, float fEndT, float remainTime, bool bRemoveBuff)
    {
        if (sid != 0 && FormOf(sid) is null)
            return;

        var record = transformDoongap;
        if (sid != 0)
            (record.fEndTime, record.fRemainTime) = (fEndT, remainTime);
        else if (bRemoveBuff || record.fEndTime < Time.RealNow)
            (record.fEndTime, record.fRemainTime) = (0, 0);
        (record.iDoongapID, record.iDoongapLv) = (sid, sid == 0 ? 0 : _iDoongapLev);

        if (IsActing)
            IsTransformReservation = true;
        else
            SetTransform(record.iDoongapID, record.iDoongapLv);
    }

    public void SetTransform(int _TransformIndex, int _iDoongapLev)
    {
        Effects.Drop(ref _DoongapKeepEffectsIndex, "Doongap", nameof(PC));
        if (_TransformIndex == 0)
        {
            if (TransformIndex == 0)
                return;
            ReturnToOwnShape(0);
            SetTopEffectPos();
        }
        else if (FormOf(_TransformIndex) is not { } form)
        {
            return;
        }
        else if (_TransformIndex == Hub.InvisibleSkinIndex)
        {
            ReturnToOwnShape(_TransformIndex);
            Hub.SoundEffect(TransformSound);
        }
        else if (Hub.npcManage.GetNpcInfo(form.strNPCInfo_Name)?.animatorOverrideControllers is { } look)
        {
            TakeForm(form, look);
            SetDoongapEffect(form, _iDoongapLev);
        }
    }

    public int GetTransformRange() => IsTransform ? FormOf(TransformIndex)?.iDoongap_AttackRange ?? 0 : 0;

    /// <summary>Sends the present beast away and summons another; 0 for none.</summary>
    public void SetSummonSinSu(int sid, int _iLevel, float fEndT, float remainTime)
    {
        var dismissed = myPet;
        myPet = null;
        dismissed?.DoFadeOut();
        if (sid != 0 && !Tables.Get<TextData_SinSuInfo>().m_dicTextData_SinSuInfo.ContainsKey(sid))
            return;

        var record = summonSinSu;
        (record.iSinSuID, record.iSinSuLv, record.fEndTime, record.fRemainTime) =
            sid == 0 ? (0, 0, 0, 0) : (sid, _iLevel, fEndT, remainTime);
        if (sid != 0 && !(Tables.Define.Has("Sinsu_Invisible_Castle") && Auras.AreHiddenHere))
            Hub.networkProcess.CreatePet(sid, unique, _iLevel, true);
    }

    public void SetTopEffectPos() =>
        dicApplyBuff
            .GetValueOrDefault(OverheadBuff)
            ?.objEffect?.WorldPosition = topPos.WorldPosition + new Vector2(0, OverheadRoom);

    private static _TextData_DoongapInfo? FormOf(int index) =>
        Tables.Get<TextData_DoongapInfo>().m_dicTextData_DoongapInfo.GetValueOrDefault(index);

    private void ApplyReservedTransform()
    {
        if (!IsTransformReservation)
            return;

        IsTransformReservation = false;
        if (transformDoongap.iDoongapID == Hub.InvisibleSkinIndex)
            SetTransform(0, 0);
        else
            SetTransform(transformDoongap.iDoongapID, transformDoongap.iDoongapLv);
    }

    private void TakeForm(_TextData_DoongapInfo form, ClipSet look)
    {
        Hub.SoundEffect(TransformSound);
        _pcDoongapPartSocket.EquipController(look);
        _pcDoongapPartSocket.Node.Scale = new Vector2(form.fDoongap_Scale);
        _pcDoongapPartSocket.Node.Position = new Vector2(0, form.fDoongap_BodyHeight);
        SetTopPosition(form.fDoongap_TopHeight);
        SetCollider(form.Doongap_Offset, form.Doongap_Size);
        SetTopEffectPos();
        TransformIndex = form.iDoongap_Index;
        Initflip(BodySockets);
        ChangeShape(Look.Transformed);
    }

    private void ReturnToOwnShape(int index)
    {
        TransformIndex = index;
        ChangeShape(Look.Living);
        RestoreOwnShape();
        ShowAppearEffect(PlainTransformEffect, PlainTransformTime);
    }

    private void ChangeShape(Look look)
    {
        // A form that runs out must not stand a corpse up.
        if (_figure.PositionParent[(int)Look.Dead].Active)
            return;

        ShowLook(look);
        // Hidden sockets were not told how the character turned and moved.
        ShowFacing(nAniDir);
        HandleAniLayers();
    }

    private void SetDoongapEffect(_TextData_DoongapInfo form, int level)
    {
        var grade = (ItemRank)form.iDoongap_Class;
        if (grade is not (>= ItemRank.Normal and <= ItemRank.Myth or ItemRank.Cash))
            return;

        if (ShowsAppearEffects)
            ShowAppearEffect(
                form.strDoongap_EffectTransform,
                grade < ItemRank.Rare ? PlainTransformTime : FineTransformTime
            );
        if (Auras.AreHiddenHere)
            return;

        _DoongapKeepEffectsIndex = AddAura(
            Auras.EvolutionStage(form.iDoongap_Class, level) switch
            {
                0 => form.strDoongap_EffectKeep,
                1 => form.strDoongap_EffectEvolutionLevel1,
                _ => form.strDoongap_EffectEvolutionLevel2,
            }
        );
    }

    private void RestoreOwnShape()
    {
        CheckHorse();
        SetCollider(ClickBoxOffset, ClickBoxSize);
    }

    /// <summary>Puts the anchors at the heights of one who stands or rides.</summary>
    private void CheckHorse()
    {
        SetTopPosition(HeadHeight);
        if (standType == PCStandType.Horse)
            HudCanvasTr.Y += SaddleHeight;
    }

    /// <summary>The speech bubble stands on the plate, and so moves with it.</summary>
    private void SetTopPosition(float fTopHeight) =>
        (topPos.Y, HudCanvasTr.Y) = (fTopHeight, fTopHeight + PlateOverHead);
}
