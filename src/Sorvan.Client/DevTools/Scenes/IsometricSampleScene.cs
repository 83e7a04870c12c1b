/*
 * Lays a lawn and sets a walker on it, with the sprite, animator and direction renderer on a child
 * body and the movement controller on the parent node. Build creates the stick and keeps it in
 * Stick, which OnCreated hands to the mover, so the controls must exist first. From then on
 * OnFrame only reads the renderer and animator to caption the sector and state.
 */
namespace Sorvan.Client;

/// <summary>A townsman on a lawn, walked with the on-screen stick; its animation follows the sector of its heading.</summary>
public sealed class IsometricSampleScene : DevScene
{
    private const int Cells = 12;
    private const int Townsman = 31;

    private Label _sector = null!;

    public IsometricPlayerMovementController_Sorvan Mover { get; private set; } = null!;

    protected override string TitleKey => "UI.DEV.JOYSTICK";

    protected override Node Build() =>
        Kit.Layer(
                ControlsOn(
                    Align.Right,
                    Kit.Text("UI.DEV.JOYSTICK.ABOUT", Theme.Quiet),
                    Kit.Well(Kit.Text(out _sector))
                ),
                Kit.View<Joystick>(out var stick)
            )
            .Also(_ => Stick = stick);

    private Joystick Stick { get; set; } = null!;

    protected override void OnCreated()
    {
        var lawn = new TileMap(Cells, Cells);
        var grass = new Tile("Grass", Assets.Sprite("Sampler_Tile"));
        // One counter covers the grid by remainder and division: cell 13 becomes column 1, row 1.
        for (var cell = 0; cell < Cells * Cells; cell++)
            lawn[cell % Cells, cell / Cells] = grass;
        // Shifting the lawn by minus its midpoint, grid point (6, 6), puts that point at the
        // origin of World.
        var middle = IsoGrid.ToWorld(new Vector2(Cells / 2f));
        new Node("Lawn", World) { Position = -middle }.Add(lawn);

        var walker = new Node("Walker", World);
        var body = new Node("Body", walker).With(new SpriteRenderer());
        body.Add(new Animator(IsometricCharacterRenderer_Sorvan.Graph)).Clips = Hub
            .npcManage.GetNpcInfo(Townsman)
            ?.animatorOverrideControllers;
        body.Add<IsometricCharacterRenderer_Sorvan>();
        Mover = walker.Add<IsometricPlayerMovementController_Sorvan>();
        Mover.joystick = Stick;
        Look(new Vector2(0, 0.6f), 2.5f);
    }

    protected override void OnFrame()
    {
        var renderer = Mover.isoRenderer;
        // lastDirection is used as an index, so it must stay within Sectors.
        _sector.Text = Localized(
            "UI.DEV.JOYSTICK.SECTOR",
            IsometricCharacterRenderer_Sorvan.Sectors[renderer.lastDirection],
            renderer.Node.Get<Animator>().State ?? ""
        );
    }
}
