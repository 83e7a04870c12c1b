namespace Sorvan.Client;

/// <summary>
/// Runs the three override builders on clips taken from looks of the game (a hair, a bandit and a beast), in another order than theirs, and dresses a
/// figure in the part that the first builds.
/// </summary>
public sealed class AnimatorOverrideScene : DevScene
{
    private const string Hair = "10000002";
    private const int Bandit = 1003;
    private const int Beast = 2;

    private Label _part = null!;
    private Label _npc = null!;
    private Label _pet = null!;
    private PCFigure _figure = null!;
    private int _facing;

    public SetAnimatorOverride Part { get; } = new();
    public SetAnimatorOverride_NPC Npc { get; } = new();
    public SetAnimatorOverride_Pet Pet { get; } = new();

    protected override string TitleKey => "UI.DEV.OVERRIDES";

    protected override Node Build() =>
        Controls(
            Kit.Text("UI.DEV.OVERRIDES.ABOUT", Theme.Quiet),
            Kit.Well(Kit.Text(out _part), Kit.Text(out _npc), Kit.Text(out _pet)),
            Kit.Button("UI.DEV.OVERRIDES.RUN", Fill, ButtonKind.Primary),
            Kit.Button("UI.DEV.PREVIEW.TURN_RIGHT", Turn)
        );

    protected override void OnCreated()
    {
        var body = new Node("Figure", World);
        _figure = PCFigure.Create(body);
        foreach (var socket in _figure.pcPartSockets)
            socket.Init();
        Look(new Vector2(0.2f, 0.75f), 1.3f);
        Fill();
    }

    /// <summary>Gathers the clips, fills the three looks afresh, and counts what each holds.</summary>
    private void Fill()
    {
        (Part._OverrideController, Npc._OverrideController, Pet._OverrideController) = (new(), new(), new());
        Part.animationClips = [.. Clips(Hub.itemManage.GetPcPart(Hair), PartKeys()).Reverse()];
        var bandit = Hub.npcManage.GetNpcInfo(Bandit)?.animatorOverrideControllers;
        Npc.animationClips =
        [
            .. SetAnimatorOverride_NPC.Suffixes.Select(suffix => NpcClip(bandit, suffix)).OfType<AnimationClip>(),
        ];
        Pet.animationClips =
        [
            .. Clips(Hub.petManage.GetPetInfo(Beast)?.animatorOverrideControllers, SetAnimatorOverride_Pet.Suffixes),
        ];

        Part.Override();
        if (Npc.animationClips.Count >= SetAnimatorOverride_NPC.Suffixes.Count)
            Npc.Override();
        if (Pet.animationClips.Count >= SetAnimatorOverride_Pet.Suffixes.Count)
            Pet.Override();

        var partKeys = PartKeys().ToList();
        _part.Text = Localized("UI.DEV.OVERRIDES.PART", Filled(Part, partKeys), partKeys.Count);
        _npc.Text = Localized(
            "UI.DEV.OVERRIDES.NPC",
            Filled(Npc, Prefixed(SetAnimatorOverride_NPC.Prefix, SetAnimatorOverride_NPC.Suffixes)),
            SetAnimatorOverride_NPC.Suffixes.Count
        );
        _pet.Text = Localized(
            "UI.DEV.OVERRIDES.PET",
            Filled(Pet, Prefixed(SetAnimatorOverride_Pet.Prefix, SetAnimatorOverride_Pet.Suffixes)),
            SetAnimatorOverride_Pet.Suffixes.Count
        );

        var hair = _figure[PCPartType.hair];
        hair.EquipController(Part._OverrideController);
        hair.MyAnimator.ShowOnlyLayer(FigureGraphs.WalkLayer);
    }

    private void Turn()
    {
        _facing = (_facing + 1) % 8;
        foreach (var socket in _figure.pcPartSockets)
        {
            socket.MyAnimator.ShowOnlyLayer(FigureGraphs.WalkLayer);
            socket.SetDirection(PCTest.DirectionX[_facing], PCTest.DirectionY[_facing], EquipedWeapon.NONE);
        }
    }

    private static IEnumerable<string> PartKeys() =>
        SetAnimatorOverride.Actions.SelectMany(action =>
            AnimatorOverrideBuilder.Directions.Select(way => $"{FigureGraphs.PartKeyPrefix}{action}_{way}")
        );

    /// <summary>The clips of a look under those keys, where it has them.</summary>
    private static IEnumerable<AnimationClip> Clips(ClipSet? look, IEnumerable<string> keys) =>
        look is null ? [] : keys.Select(key => look[key]).OfType<AnimationClip>();

    /// <summary>
    /// Our creatures have a dying and a dead pose for each direction, where the base set has one of each, and those
    /// that never idle stand instead.
    /// </summary>
    private static AnimationClip? NpcClip(ClipSet? look, string suffix) =>
        suffix switch
        {
            "Dead" or "Dying" => look?[$"{suffix}_S"],
            _ when suffix.StartsWith("Idle_", StringComparison.Ordinal) => look?[suffix]
                ?? look?[$"Stand_{suffix[5..]}"],
            _ => look?[suffix],
        };

    private static IEnumerable<string> Prefixed(string prefix, IEnumerable<string> suffixes) =>
        suffixes.Select(suffix => prefix + suffix);

    private static int Filled(AnimatorOverrideBuilder builder, IEnumerable<string> keys) =>
        keys.Count(key => builder._OverrideController[key] is not null);
}
