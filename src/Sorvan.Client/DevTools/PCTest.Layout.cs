/*
 * Sets up the preview that the operations work on. Build makes the button grid and hands three of
 * its labels to the properties that the operations rewrite. SetTheStage then creates the figure
 * and the beast, looks up their clips and brings both to a standing, unmounted start through the
 * same methods that the buttons use. It needs Build to have run, since dismounting writes to one
 * of those labels.
 */
namespace Sorvan.Client;

// The preview's scene: a figure dressed from the starter armoury, a beast beside it, and a button for each operation.
public sealed partial class PCTest
{
    private const int Beast = 2;
    private const int Form = 1100;

    private static readonly Vector2 BeastPlace = new(1.3f, -0.35f);

    protected override string TitleKey => "UI.DEV.PREVIEW";

    /// <summary>
    /// Three buttons get a label of their own instead of a key because their caption changes with a
    /// toggle; the first captions match toggles that are off. Shoot passes 3, which has no case of
    /// its own in AttackState and so falls to its default, "ArAtk".
    /// </summary>
    protected override Node Build() =>
        Controls(
                Kit.Grid(
                    2,
                    Kit.Button("UI.DEV.PREVIEW.RESET", PCPartReset),
                    Kit.Button(HorseAnimation, ButtonKind.Plain, Kit.Text(out var ride)),
                    Kit.Button("UI.DEV.PREVIEW.WALK", WalkAnimation),
                    Kit.Button("UI.DEV.PREVIEW.DROP_WEAPON", WeaponReset),
                    Kit.Button("UI.DEV.PREVIEW.TURN_LEFT", () => TurnAnimation(0)),
                    Kit.Button("UI.DEV.PREVIEW.TURN_RIGHT", () => TurnAnimation(1)),
                    Kit.Button("UI.DEV.PREVIEW.ATTACK", () => AttackAnimation(0)),
                    Kit.Button("UI.DEV.PREVIEW.SHOOT", () => AttackAnimation(3)),
                    Kit.Button("UI.DEV.PREVIEW.FIRE", () => AttackAnimation(1)),
                    Kit.Button("UI.DEV.PREVIEW.FIGHTER", () => AttackAnimation(2)),
                    Kit.Button(AttackLoop, ButtonKind.Plain, Kit.Text(out var repeat)),
                    Kit.Button("UI.DEV.PREVIEW.TRANSFORM", DoongapSetting),
                    Kit.Button("UI.DEV.PREVIEW.DYING", NPCDying),
                    Kit.Button("UI.DEV.PREVIEW.DEAD", NPCDead),
                    Kit.Button("UI.DEV.PREVIEW.BEAST", PetSetting),
                    Kit.Button(PetWalk, ButtonKind.Plain, Kit.Text(out var beast))
                )
            )
            .Also(_ =>
            {
                (Horse_Text, _Text_AttLoop, Text_PetWalk) = (ride, repeat, beast);
                (ride.Text, repeat.Text, beast.Text) = ("말타기 꺼짐", "공격 반복", "신수 걷기");
            });

    /// <summary>Puts the figure and the beast in the world and dresses them, as the scene's settings would.</summary>
    private void SetTheStage()
    {
        var body = new Node("PC", World);
        PC = PCFigure.Create(body);
        HudCanvas = new Node("HudCanvas", body) { Position = new(0, 1.45f) };
        speechBubble = new Node("speechBubble", body) { Position = new(0, 1.5f) };
        collider2D = body.Add<BoxCollider>();
        // The sockets are initialised before any look is put on them by PCPartReset below.
        foreach (var socket in PC.pcPartSockets)
            socket.Init();
        // The order must match the list that PCPartReset builds, because look and part are paired
        // by index; the bow must stay at 7.
        pcParts =
        [
            PC[PCPartType.cap],
            PC[PCPartType.leg],
            PC[PCPartType.hair],
            PC[PCPartType.chest],
            PC[PCPartType.weapon],
            PC[PCPartType.shield],
            PC[PCPartType.horse],
            PC[PCPartType.bow],
        ];
        (CapAnim, LegAnim, HairAnim, ChestAnim) = (Look(1002), Look(22703), Part("10000002"), Look(1102));
        (WeaponAnim, ShieldAnim, HorseAnim, BowAnim) = (Look(102), Look(22707), Look(3501), Look(202));

        // Add returns the animator rather than the node, so Pet is the component and PetBody leads
        // back to the node.
        Pet = new Node("Pet", World) { Position = BeastPlace }
            .With(new SpriteRenderer())
            .Add(new Animator(FigureGraphs.Pet));
        (PetInfo, NPCInfo) = (Hub.petManage.GetPetInfo(Beast), Hub.npcManage.GetNpcInfo(Form));
        // The looks and PetInfo have to be set by now, since these two calls read them.
        PCPartReset();
        PetSetting();
        Weigh(FigureGraphs.StandLayer);
        Dismount();
        // This two-argument Look is not the clip lookup below.
        Look(new Vector2(0.5f, 0.75f), 1.6f);
    }

    /// <summary>
    /// Gives null when the item isn't in the table or names no prefab; PCPartReset then hides that
    /// part.
    /// </summary>
    private static ClipSet? Look(int item) =>
        Tables.Items.Find(item) is { strItem_Prefab: { Length: > 0 } prefab } ? Part(prefab) : null;

    private static ClipSet? Part(string name) => Hub.itemManage.GetPcPart(name);
}
