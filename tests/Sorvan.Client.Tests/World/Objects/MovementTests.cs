/*
 * Checks how figures travel between tiles: walks, knock-backs, attacks that delay a walk, trailing
 * pets and dropped items. A test gives an order, advances either exact fixed steps or a stretch of
 * time, and then compares the world position with the tile's and, for the own character, the words
 * gathered in Heard. Tests that look at a figure halfway depend on the time advanced so far, so
 * changing a wait changes which phase they see.
 */
namespace Sorvan.Client.Tests;

public sealed class MovementTests : FieldTest
{
    /// <summary>
    /// A straight and a diagonal step both take 20 fixed steps on foot, and a mount halves that to
    /// 10. The walk must still be going one step before the end. As the move did not come from the
    /// server, curtilexy changes while finaltilexy stays at Home.
    /// </summary>
    [Theory]
    [InlineData(1, 0, false, 20)]
    [InlineData(1, -1, false, 20)]
    [InlineData(1, 1, true, 10)]
    public void A_step_takes_the_same_time_in_any_direction(int x, int y, bool mounted, int fixedSteps)
    {
        if (mounted)
            Me.OnHorse();
        Me.Move(Near(x, y), bFromServer: false);

        Steps(fixedSteps - 1);
        Assert.True(Me.IsMoving);
        Steps(1);

        AssertAt(Near(x, y), Me);
        Assert.Equal(["almost", "standby", "arrived"], Heard);
        Assert.Equal((Near(x, y), Home), (Me.curtilexy, Me.finaltilexy));
    }

    /// <summary>
    /// The second order puts the figure on the first target at once instead of letting it glide
    /// there. A walk cut short reports standby before almost, the reverse of one that runs its
    /// course, and a refusal ends in the word refused instead of arrived.
    /// </summary>
    [Fact]
    public void A_newer_walk_finishes_the_one_in_progress_and_a_refusal_snaps_back()
    {
        Me.Move(Near(1, 0), bFromServer: true);
        Steps(3);
        Me.Move(Near(2, 0), bFromServer: true);
        AssertAt(Near(1, 0), Me);

        Steps(3);
        Me.MoveFail(Home);

        AssertAt(Home, Me);
        Assert.True(Me.IsStandby);
        Assert.Equal(["standby", "almost", "arrived", "standby", "almost", "refused"], Heard);
    }

    /// <summary>
    /// The expected times fit 0.75 / (1 + speed) - 0.035: speed 1 gives 0.375 - 0.035 = 0.34, and
    /// -0.5 gives 1.5 - 0.035 = 1.465. The figure is checked 0.04 seconds before and after that
    /// moment.
    /// </summary>
    [Theory]
    [InlineData(0, 0.715f)]
    [InlineData(1, 0.34f)]
    [InlineData(-0.5f, 1.465f)]
    public void A_walk_waits_for_the_attack_before_it(float attackSpeed, float seconds)
    {
        Me.atkSpeed = attackSpeed;
        Me.Attack(Near(0, 1));
        Me.Move(Near(1, 0), bFromServer: true);

        Game.Wait(seconds - 0.04f, 0.01f);
        // Facing 1 belongs to the attack on (0, 1), so the waiting walk has not turned the figure
        // yet.
        Assert.Equal((true, 1, attackSpeed + 1), (Me.IsActing, Me.nAniDir, Me.GetAnimationSpeed()));
        Game.Wait(0.08f, 0.01f);

        Assert.True(Me.IsMoving);
        Assert.Equal(["attacked"], Heard);
    }

    [Fact]
    public void A_walk_queued_behind_an_attack_or_a_slide_sets_off_when_that_ends()
    {
        Me.Attack(Near(0, 1));
        Me.Move(Near(1, 0), bFromServer: true);
        Game.Wait(1.2f, 0.01f);
        AssertAt(Near(1, 0), Me);

        Me.PushMove(Near(1, 2));
        Me.Move(Near(2, 2), bFromServer: true);
        Game.Wait(2);
        AssertAt(Near(2, 2), Me);
        Assert.True(Me.IsStandby);
    }

    /// <summary>
    /// Frames of 0.03 seconds are used so that drawing and fixed steps need not coincide. The
    /// second tile shows that no offset is left over from the first.
    /// </summary>
    [Fact]
    public void Between_fixed_steps_the_body_is_drawn_held_back_along_the_step_and_at_rest_on_its_tile()
    {
        var body = Me.Node.FindBelow<StepSmoother>()!.Node;
        for (var tile = 1; tile <= 2; tile++)
        {
            Me.Move(Near(tile, 0), bFromServer: true);
            Game.Frames(4, 0.03f);
            // The stretch from Home to the first tile serves as the direction for both walks,
            // since both go the same way. A negative dot product means the body is drawn behind
            // its node.
            var ahead = IsoGrid.CellToWorld(Near(1, 0)) - IsoGrid.CellToWorld(Home);
            Assert.True(Vector2.Dot(body.Position, ahead) < 0, $"{body.Position} on the way to {tile}");

            Game.Wait(1);
            Assert.Equal(Vector2.Zero, body.Position);
            Assert.Equal(IsoGrid.CellToWorld(Near(tile, 0)), body.WorldPosition);
        }
    }

    /// <summary>
    /// The walk is abandoned at once, so curtilexy is back at Home while the slide is still
    /// running. Only one arrival may be heard for the two movements.
    /// </summary>
    [Fact]
    public void A_knock_back_drops_the_walk_and_slides_without_turning()
    {
        Me.Move(Near(1, 0), bFromServer: true);
        Steps(5);
        Me.PushMove(Near(-3, -1));
        Steps(5);
        Assert.Equal((true, Home), (Me.IsPushing, Me.curtilexy));

        Game.Wait(2);

        AssertAt(Near(-3, -1), Me);
        Assert.Equal(7, Me.nAniDir);
        Assert.Single(Heard, "arrived");
    }

    [Fact]
    public void An_impossible_attack_speed_is_reported_and_counts_as_none()
    {
        Game.AllowError("attack speed exceeded limits : 1.01");
        // A valid speed is set first, so the final 0 shows that the refused value resets the speed
        // and does not just leave the old one standing.
        Me.atkSpeed = 1;
        Me.atkSpeed = 1.01f;
        Assert.Equal(0, Me.atkSpeed);
    }

    [Fact]
    public void Every_sector_leads_to_the_tile_that_lies_in_it()
    {
        for (var sector = 0; sector < Character.Sectors; sector++)
        {
            Assert.Equal(
                sector,
                Character.DirectionTo8(new(Character.DirectionX[sector], Character.DirectionY[sector]))
            );
            Assert.Equal(sector, Character.SectorBetween(Home, Character.GetNextTileofDir(Home, sector)));
        }
        Assert.Equal(Character.NoFacing, Character.DirectionTo8(Vector2.Zero));
        // However short a vector is, it still has a direction; only the zero vector gives
        // NoFacing.
        Assert.Equal(0, Character.DirectionTo8(new(0.000001f, 0)));
    }

    /// <summary>
    /// The pet starts at (1, -1) from its owner's tile, and when the owner steps to (0, 1) it ends
    /// on the tile just left. The second half turns it round in mid-walk and expects no drift.
    /// </summary>
    [Fact]
    public void A_follower_trails_a_tile_behind_and_comes_to_rest_exactly()
    {
        var pet = Me.myPet = new Node("Pet", Game.Stage.Scene).Add<Pet>();
        pet.Init(null, 1, Home, _isFlying: false, 0);
        AssertAt(Near(1, -1), pet);

        Me.Move(Near(0, 1), bFromServer: true);
        Game.Wait(5);
        AssertAt(Home, pet);
        Assert.False(pet.myAnimator.GetBool("move"));

        pet.Move(Near(3, 0), 2.6f);
        Game.Wait(0.5f);
        pet.Move(Home, 2.6f);
        Game.Wait(5);
        AssertAt(Home, pet);
    }

    [Fact]
    public void A_follower_sent_away_while_it_fades_in_is_reported_and_still_leaves()
    {
        var errors = new List<string>();
        Game.AllowError("FadeRoutine != null").Stage.Log.Written += entry => errors.Add(entry.Message);
        var pet = new Node("Pet", Game.Stage.Scene).Add<Pet>();
        pet.Init(null, 1, Home, _isFlying: false, 0);
        pet.CreatePet(bFade: true);
        Game.Wait(0.1f);
        pet.DoFadeOut();
        Assert.Contains("DoFadeOut FadeRoutine != null", errors);

        Game.Wait(0.5f);
        Assert.False(pet.Node.Active);
        // Shown a second time, the pet must log no further message, which proves that the
        // interrupted fade left nothing behind.
        pet.Node.Active = true;
        pet.CreatePet(bFade: true);
        Assert.Single(errors, error => error.Contains("FadeRoutine"));
    }

    /// <summary>
    /// The fall is sampled at 0.25, 0.35 and 0.65 seconds: still nameless, then well above Home's
    /// height, then landed with the name and grade colour of item 10. Zero tiles covers an item
    /// that drops where it started.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(5)]
    public void A_dropped_item_is_nameless_until_it_flies_and_lands_on_its_tile(int tilesUpTheScreen)
    {
        var tile = Near(tilesUpTheScreen, tilesUpTheScreen);
        var item = new Node("Item", Game.Stage.Scene).Add<FieldItem>();
        item.Init(tile.X, tile.Y, 7, CharacterType.FIELDITEM, index: 10);
        item.DoDropEffect(Home);

        Game.Wait(0.25f);
        Assert.Equal("", item._ItemCanvas.Text_Name.Text);
        Game.Wait(0.1f);
        Assert.InRange(item.Node.WorldPosition.Y - IsoGrid.CellToWorld(Home).Y, 0.5f, 1.01f);
        Game.Wait(0.3f);

        AssertAt(tile, item);
        Assert.Equal(("Charm", Grades.ColorOf(2)), (item._ItemCanvas.Text_Name.Text, item._ItemCanvas.Text_Name.Color));
    }
}
