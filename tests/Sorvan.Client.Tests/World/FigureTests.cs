/*
 * Checks a figure that is layered from sockets, one for each part, whose pictures have to agree on
 * motion, direction and drawing order. The constructor hands the part and NPC bundles to
 * DataHolder before NewFigure creates and initialises the sockets. A look arrives some frames
 * after it is ordered, so tests give orders through Wear, ForAll or a socket, let Game run, and
 * only then read the result. Shown, Visible and OnePose turn the renderers and animators into
 * something that can be compared.
 */
using Sorvan.Content;
using static Sorvan.Client.FigureGraphs;
using static Sorvan.Client.PCPartType;

namespace Sorvan.Client.Tests;

public sealed class FigureTests : HubTest
{
    private readonly PCFigure _figure;

    public FigureTests()
    {
        foreach (var name in new[] { "pc_parts", "npc_info" })
            DataHolder
                .Instance()
                .Hold(Assets.Open(BundleArchive.Open(name, ContentBuilder.EnsureBuilt().BundleFile(name))));
        _figure = NewFigure();
    }

    [Fact]
    public void A_part_taken_off_or_replaced_while_it_loads_is_never_shown()
    {
        var (waiter, swapper, keeper) = (NewFigure(), NewFigure(), NewFigure());
        foreach (var figure in new[] { _figure, waiter, swapper, keeper })
            figure[cap].EquipController_New("Part_Helm_Hemp");

        // The orders are withdrawn before a frame has passed, so the helm's load finishes for
        // sockets that no longer want it.
        _figure[cap].Dequip();
        waiter[cap].Dequip();
        // Asking for the tiger helm here gives its load a head start over the swapper's order. The
        // hemp helm ordered earlier must not replace it when it arrives.
        Hub.itemManage.GetPcPart("Part_Helm_Tiger");
        swapper[cap].EquipController_New("Part_Helm_Tiger");
        Game.Frames(3);

        Assert.Equal(
            [null, null, "Part_Helm_Tiger", "Part_Helm_Hemp"],
            new[] { _figure, waiter, swapper, keeper }.Select(figure => Shown(figure[cap]))
        );
    }

    /// <summary>
    /// The look decides the motion, not the slot alone: sword, spear and fan share the weapon slot
    /// and the AtkAction parameter, yet each plays its own clip.
    /// </summary>
    [Theory]
    [InlineData(weapon, "Part_Sword_0", AtkAction, "Atk")]
    [InlineData(weapon, "Part_Spear_0", AtkAction, "SpearAtk")]
    [InlineData(weapon, "Part_Fan_0", AtkAction, "FanAtk")]
    [InlineData(bow, "Part_Bow_0", ArAtkAction, "ArAtk")]
    [InlineData(bow, "Part_Gun_0", FireAtkAction, "zFireAtk")]
    [InlineData(bow, "Part_Claw_0", FighterAtkAction, "FighterAtk")]
    public void Every_part_shows_the_weapons_own_attack_and_one_put_on_later_is_in_step(
        PCPartType slot,
        string look,
        string parameter,
        string motion
    )
    {
        Wear((slot, look), (hair, "10000002"));
        ForAll(socket => socket.SetDirection(-1, 1, EquipedWeapon.NONE));
        ForAll(socket => socket.SetAttack(true, parameter));
        Game.Wait(0.3f);
        Assert.StartsWith($"{motion}_NW_", OnePose());

        // One more second carries the figure past the end of the attack, so the helm joins a
        // figure that is standing again.
        Game.Wait(1);
        Wear((cap, "Part_Helm_Tiger"));
        Assert.StartsWith("Stand_NW_", OnePose());
        // Elapsed is compared exactly. A helm that started its clip from zero on arrival would add
        // a second value and fail, even if it showed the right motion.
        Assert.Single(_figure.pcPartSockets.Select(socket => socket.MyAnimator.Elapsed).Distinct());
    }

    [Fact]
    public void A_weapon_that_arrives_during_a_walk_walks()
    {
        // The weapon socket is still empty when it gets this order. It has to keep the layer for
        // the look that comes later, or the sword would stand while the body walks.
        ForAll(socket => socket.ActivateLayer(WalkLayer, fade: false));
        Wear((weapon, "Part_Sword_0"));
        Assert.StartsWith("Walk_S_", OnePose());
    }

    [Fact]
    public void A_rider_shows_the_horse_and_never_a_weapon()
    {
        Wear((weapon, "Part_Sword_0"), (horse, "Horse_01"));
        ForAll(socket => socket.ActivateLayer(HorseStandLayer, fade: false));
        // Recolouring touches every socket, including the hidden weapon's, and must not make it
        // visible again. The shield put on next must stay hidden too.
        ForAll(socket => socket.ChangeColor(Color.Red, PCStandType.Horse));
        Wear((shield, "Part_Shield_Iron"));
        Assert.Equal([chest, leg, horse], Visible());

        // Getting off brings back the sword and also the shield that was put on during the ride,
        // without a new order for either.
        ForAll(socket => socket.ActivateLayer(StandLayer, fade: false));
        Assert.Equal([chest, weapon, shield, leg], Visible());
    }

    /// <summary>
    /// The last two numbers are the drawing order above the chest, so a negative one lies behind
    /// the body. A gun facing (1, 0) is carried at 2, drops to 0 for the strike and returns to 2 at
    /// AttackEnd.
    /// </summary>
    [Theory]
    [InlineData(bow, EquipedWeapon.GUN, 0, 1, -2, -2)]
    [InlineData(bow, EquipedWeapon.GUN, 0, -1, 2, 2)]
    [InlineData(bow, EquipedWeapon.GUN, -1, 1, 0, 0)]
    [InlineData(bow, EquipedWeapon.GUN, 1, 0, 2, 0)]
    [InlineData(bow, EquipedWeapon.KNUCKLE, 1, -1, 5, 5)]
    [InlineData(bow, EquipedWeapon.KNUCKLE, 1, 0, -5, -5)]
    [InlineData(bow, EquipedWeapon.BOW, 1, 1, -5, -5)]
    [InlineData(shield, EquipedWeapon.SWORD, 0, 1, -1, -1)]
    [InlineData(shield, EquipedWeapon.SWORD, 1, 1, 5, 5)]
    public void What_is_held_goes_before_or_behind_the_body(
        PCPartType slot,
        EquipedWeapon kind,
        int x,
        int y,
        int carried,
        int striking
    )
    {
        var socket = _figure[slot];
        int AboveBody() => socket.spriteRenderer.Order - _figure[chest].spriteRenderer.Order;

        socket.SetDirection(x, y, kind);
        Assert.Equal(carried, AboveBody());
        socket.SetAttack(true, FireAtkAction);
        Assert.Equal(striking, AboveBody());
        socket.AttackEnd();
        Assert.Equal(carried, AboveBody());
    }

    [Fact]
    public void An_invisible_operator_hides_only_their_own_figure()
    {
        var other = NewFigure();
        Hub.bOperator[3] = true;
        // Both figures get the same opaque white, so bisMe alone makes the difference. The face
        // has a renderer of its own and has to vanish with the chest.
        _figure[chest].bisMe = true;
        _figure[chest].ChangeColor(Color.White, PCStandType.Normal);
        other[chest].ChangeColor(Color.White, PCStandType.Normal);
        Game.Frames(1);

        Assert.Equal((0, 0, 1), (_figure[chest].spriteRenderer.Alpha, Face.Alpha, other[chest].spriteRenderer.Alpha));
    }

    [Fact]
    public void A_part_put_on_a_selected_figure_is_outlined_until_it_comes_off()
    {
        var outline = _figure[cap].Node.Find("Outline")!;
        // Nothing is worn on the head yet, so there is nothing to outline, but the request has to
        // be remembered for the helm that comes next.
        _figure[cap].ShowOutLine();
        Assert.False(outline.Active);
        Wear((cap, "Part_Helm_Hemp"));
        Assert.True(outline.Active);
        _figure[cap].Dequip();
        Assert.False(outline.Active);
    }

    [Theory]
    [InlineData(false, "Falling")]
    [InlineData(true, "Lying")]
    public void A_body_falls_first_unless_it_was_found_dead(bool foundDead, string atFirst)
    {
        var body = _figure.pcDeadPartSockets[0];
        _figure.PositionParent[1].Active = true;
        body.EquipController(Hub.itemManage.GetDeadPart(PCDeadPartType.Body, 1));
        // True means found dead and goes straight to Lying. False plays Falling, still seen two
        // frames later, and reaches Lying within the following second.
        body.SetDead(foundDead);

        Game.Frames(2);
        Assert.Equal(atFirst, body.MyAnimator.State);
        Game.Wait(1);
        Assert.Equal("Lying", body.MyAnimator.State);
        Assert.NotNull(body.spriteRenderer.Sprite);
    }

    [Fact]
    public void A_missing_look_is_reported_and_changes_nothing()
    {
        Game.AllowError("파일이 없습니다. : Nothing");
        var form = _figure._pcDoongapPartSocket;
        _figure.PositionParent[2].Active = true;
        form.NPCController_New("Mon_Wolf");
        Game.Frames(2);

        // Neither order can be met, so each socket must keep what it had: the form its wolf, and
        // the chest the look 20000000 that it shows without being dressed here.
        form.NPCController_New("Nothing");
        _figure[chest].EquipController_New("Nothing");
        Game.Frames(2);

        Assert.Equal(("Mon_Wolf", "20000000"), (Shown(form), Shown(_figure[chest])));
    }

    private SpriteRenderer Face => ((PCChestSocket)_figure[chest]).Face;

    private static PCFigure NewFigure()
    {
        var figure = PCFigure.Create(Stage.Current.Scene);
        foreach (var socket in figure.Sockets)
            socket.Init();
        return figure;
    }

    /// <summary>
    /// Alpha is checked first because a hidden part can keep its clips: a rider's sword is loaded
    /// but counts as null.
    /// </summary>
    private static string? Shown(PCPartSocket socket) =>
        socket.spriteRenderer.Alpha > 0 ? socket.MyAnimator.Clips?.Name : null;

    /// <summary>
    /// The result follows the order of the enum's values, not the order of dressing, so expected
    /// lists have to be written that way.
    /// </summary>
    private PCPartType[] Visible() => [.. Enum.GetValues<PCPartType>().Where(part => Shown(_figure[part]) is not null)];

    private void Wear(params (PCPartType Slot, string Look)[] parts)
    {
        foreach (var (slot, look) in parts)
            _figure[slot].EquipController_New(look);
        // Three frames let the ordered looks finish loading; reading earlier could still find the
        // previous ones.
        Game.Frames(3);
    }

    private void ForAll(Action<PCPartSocket> order) => _figure.pcPartSockets.ToList().ForEach(order);

    /// <summary>The picture that the face and all that is worn agree on.</summary>
    private string? OnePose() =>
        Assert.Single(
            Visible()
                .Select(part => _figure[part].spriteRenderer)
                .Append(Face)
                .Select(layer => layer.Sprite?.Name)
                .Distinct()
        );
}
