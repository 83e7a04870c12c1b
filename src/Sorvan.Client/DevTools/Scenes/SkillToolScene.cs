/*
 * Stages two facing rows of figures and plays a skill's look between them through a SkillTool on
 * the World node. The skill and target buttons each store their choice and call Refresh, which
 * puts a newly built SkillInfo into the tool; the play button then runs whatever the tool holds.
 * The eight slot buttons go another way, straight to the SkillTestManager added to the controls'
 * node. Build must run before OnCreated, because the first Refresh writes to the label made there.
 */
namespace Sorvan.Client;

/// <summary>
/// A hero and two companions face three bandits; a skill's look plays between them, on the targets that are chosen.
/// Below, the in-game harness's eight skill buttons.
/// </summary>
public sealed class SkillToolScene : DevScene
{
    private const int Bandit = 1003;
    private const float Height = 0.55f;
    private const float Top = 1.15f;

    /// <summary>
    /// Allies stand at negative x and enemies mirror them at positive x, so the two front figures
    /// are 3.2 apart; Hero and Foe turn their figures to match.
    /// </summary>
    private static readonly Vector2[] Allies = [new(-1.6f, 0), new(-2.3f, 0.6f), new(-2.3f, -0.6f)];
    private static readonly Vector2[] Enemies = [new(1.6f, 0), new(2.3f, 0.6f), new(2.3f, -0.6f)];

    private Label _chosen = null!;
    private int _skill = 301;
    private enum_Skill_Target _targets = enum_Skill_Target.AssignTarget_One;

    public SkillTool Tool { get; private set; } = null!;
    public SkillTestManager Buttons { get; private set; } = null!;

    protected override string TitleKey => "UI.DEV.SKILL";

    protected override Node Build()
    {
        // The buttons and the SkillTestManager share this array: SlotButton writes each button's
        // image into it, and its length must match the eight slots made below.
        var images = new Image[8];
        return Controls(
                Kit.Section("UI.DEV.SKILL.WHICH"),
                Kit.Grid(
                    3,
                    Kit.Button("UI.DEV.SKILL.ARROW", () => Choose(201)),
                    Kit.Button("UI.DEV.SKILL.FOXFIRE", () => Choose(301)),
                    Kit.Button("UI.DEV.SKILL.WHIRL", () => Choose(102))
                ),
                Kit.Section("UI.DEV.SKILL.ON"),
                Kit.Grid(
                    3,
                    Kit.Button("UI.DEV.SKILL.ONE", () => Aim(enum_Skill_Target.AssignTarget_One)),
                    Kit.Button("UI.DEV.SKILL.ALL", () => Aim(enum_Skill_Target.Target_Around_Tile_1)),
                    Kit.Button("UI.DEV.SKILL.OURS", () => Aim(enum_Skill_Target.Myself_Around_Tile_1))
                ),
                Kit.Text(out _chosen, Theme.Quiet),
                Kit.Button("UI.DEV.SKILL.PLAY", Play, ButtonKind.Primary),
                Kit.Section("UI.DEV.SKILL.SLOTS"),
                Kit.Grid(4, Enumerable.Range(1, 8).Select(slot => SlotButton(slot, images)))
            )
            .Also(node => Buttons = node.Add(new SkillTestManager { SkillTestBtn = images }));
    }

    protected override void OnCreated()
    {
        // The tool has to exist before Choose, since Refresh assigns to it.
        Tool = World.Add<SkillTool>();
        Tool.AlliesPos = [.. Allies.Select((place, i) => Hero(place, i))];
        Tool.EnemyPos = [.. Enemies.Select(Foe)];
        // Shows heights from -1.65 to 2.75, which holds the lowest feet at -0.6 and the highest
        // top anchor at 1.75.
        Look(new Vector2(0, 0.55f), 2.2f);
        // Passes the preset skill back in only to trigger the first Refresh, so the tool and
        // caption are filled before a button is pressed.
        Choose(_skill);
    }

    /// <summary>
    /// Slots count from 1 and the array from 0, so slot 8 fills images[7].
    /// </summary>
    private Node SlotButton(int slot, Image[] images) =>
        Kit.Button(() => Pick(slot), ButtonKind.Plain, Kit.Literal($"{slot}"))
            .Also(node => images[slot - 1] = node.Get<Image>());

    /// <summary>
    /// Buttons is read at the click, not when the button is built, because Build assigns it only
    /// after the grid exists. The cast gives the switch a delegate type, and the chosen method is
    /// then called once; slot 8 falls to the last arm.
    /// </summary>
    private void Pick(int slot) =>
        (
            slot switch
            {
                1 => (Action)Buttons.ClickTestSkill_1,
                2 => Buttons.ClickTestSkill_2,
                3 => Buttons.ClickTestSkill_3,
                4 => Buttons.ClickTestSkill_4,
                5 => Buttons.ClickTestSkill_5,
                6 => Buttons.ClickTestSkill_6,
                7 => Buttons.ClickTestSkill_7,
                _ => Buttons.ClickTestSkill_8,
            }
        )();

    private void Choose(int skill)
    {
        _skill = skill;
        Refresh();
    }

    private void Aim(enum_Skill_Target targets)
    {
        _targets = targets;
        Refresh();
    }

    private void Refresh()
    {
        // An unknown skill leaves the tool with null, while the caption still names the choice.
        Tool.EditSkillInfo = Hub.SkillManage.GetSkillInfo(_skill) is { } look ? Aimed(look, _targets) : null;
        _chosen.Text = Localized(
            "UI.DEV.SKILL.CHOSEN",
            Localized($"UI.DEV.SKILL.{Names(_skill)}"),
            Localized(TargetKey(_targets))
        );
    }

    private void Play() => Tool.SkillTest();

    /// <summary>
    /// Gives the key ending that the skill's button also uses. Any number but 201 and 301 reads as
    /// WHIRL, so a further skill needs its own arm here.
    /// </summary>
    private static string Names(int skill) =>
        skill switch
        {
            201 => "ARROW",
            301 => "FOXFIRE",
            _ => "WHIRL",
        };

    private static string TargetKey(enum_Skill_Target targets) =>
        targets switch
        {
            enum_Skill_Target.AssignTarget_One => "UI.DEV.SKILL.ONE",
            enum_Skill_Target.Target_Around_Tile_1 => "UI.DEV.SKILL.ALL",
            _ => "UI.DEV.SKILL.OURS",
        };

    /// <summary>The stored looks name no targets, which the fight decides; the stage asks for the chosen ones.</summary>
    private static SkillInfo Aimed(SkillInfo look, enum_Skill_Target targets) =>
        new()
        {
            Skill_Index = look.Skill_Index,
            Skill_Target = targets,
            _strShotEff_Obj = look._strShotEff_Obj,
            _strShotSound_Clip = look._strShotSound_Clip,
            ShotEff_Pos = look.ShotEff_Pos,
            ShotEfff_DelayTime = look.ShotEfff_DelayTime,
            ShotEff_LifeTime = look.ShotEff_LifeTime,
            _strTargetEff_Obj = look._strTargetEff_Obj,
            _strTargetSound_Clip = look._strTargetSound_Clip,
            TargetEff_Pos = look.TargetEff_Pos,
            TargetEfff_DelayTime = look.TargetEfff_DelayTime,
            TargetEfff_LifeTime = look.TargetEfff_LifeTime,
            bProjectile = look.bProjectile,
            _strProjectile_Obj = look._strProjectile_Obj,
            _strProjectile_Sound_Clip = look._strProjectile_Sound_Clip,
            Projectile_StartPos = look.Projectile_StartPos,
        };

    /// <summary>
    /// The number becomes the last digit of the hair's id, 10000000 to 10000002 for the three
    /// allies; a number above 9 would lengthen the id.
    /// </summary>
    private Node Hero(Vector2 place, int number)
    {
        var marker = Marker("Ally", place);
        var figure = PCFigure.Create(marker);
        foreach (var socket in figure.pcPartSockets)
        {
            socket.Init();
            socket.SetDirection(1, 0, EquipedWeapon.NONE);
        }
        figure[PCPartType.hair].EquipController_New($"1000000{number}");
        return marker;
    }

    private Node Foe(Vector2 place)
    {
        var marker = Marker("Enemy", place);
        var body = new Node("Body", marker).With(new SpriteRenderer());
        var animator = body.Add(new Animator(FigureGraphs.Creature));
        animator.Clips = Hub.npcManage.GetNpcInfo(Bandit)?.animatorOverrideControllers;
        // Minus one on x turns the bandit left, towards the allies.
        animator.SetFloat("x", -1);
        return marker;
    }

    /// <summary>
    /// The node's position is the figure's feet, and the three anchors are offsets from it: for a
    /// marker at (1.6, 0), the centre is at (1.6, 0.55) and the top at (1.6, 1.15). Being under
    /// World, the markers go when the scene is destroyed.
    /// </summary>
    private Node Marker(string name, Vector2 place) =>
        new Node(name, World) { Position = place }.With(
            new Node("Pos_Center") { Position = new(0, Height) },
            new Node("Pos_Top") { Position = new(0, Top) },
            new Node("Pos_Bot") { Position = Vector2.Zero }
        );
}
