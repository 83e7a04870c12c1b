/*
 * Checks the pool that lends out effects and takes them back. Two templates are registered for
 * each test: one whose effect ends by itself and one with a waiting time of 0, which stays until
 * it is pooled. Tests take copies by name, hand them back, and then look at which nodes still
 * exist and at the pool's two counters.
 */
namespace Sorvan.Client.Tests;

public sealed class PoolTests : HubTest
{
    private const string Spark = "Spark";
    private const string LightSpark = "Spark_low";

    public PoolTests()
    {
        Templates.Register(Spark, () => new Node().With(new EffectEndEvent()));
        Templates.Register(LightSpark, () => new Node().With(new EffectEndEvent { WaitTime = 0 }));
    }

    private static GOPoolManager Effects => Hub.EffectPoolManager;

    /// <summary>
    /// The spares come back in the order they went in. The destroyed one is passed over with a
    /// logged message and leaves the spare count too, which is why it ends at 0 and not 1.
    /// </summary>
    [Fact]
    public void The_oldest_spare_goes_out_first_and_a_destroyed_one_blocks_nothing()
    {
        var spares = Pooled(Spark, 3);
        spares[0].Destroy();
        Game.AllowError("already deleted");

        Assert.Equal([spares[1], spares[2]], [Take(Spark), Take(Spark)]);
        Assert.Equal((0, 2), (Effects.pooledCount, Effects.LiveCount));
    }

    [Fact]
    public void A_full_pool_destroys_one_stale_copy_of_each_name_a_call()
    {
        // Taken out before the others are pooled, so that it is an extra copy and not one of the
        // spares counted below.
        var last = Take(Spark);
        // With n for EffectSpares, 10 + (n - 9) gives n + 1 spares, and the last copy makes n + 2.
        // One of each name is destroyed, which brings the pool back to n.
        var (light, plain) = (Pooled(LightSpark, 10), Pooled(Spark, GameMain.EffectSpares - 9));

        Effects.Pool(last);

        Assert.Equal([9], light.Index().Where(copy => !copy.Item.Exists).Select(copy => copy.Index));
        Assert.Equal([10], plain.Index().Where(copy => !copy.Item.Exists).Select(copy => copy.Index));
        Assert.Equal(GameMain.EffectSpares, Effects.pooledCount);
    }

    /// <summary>
    /// Three effects are out but two are counted. The linked one must also vanish from its owner's
    /// dictionary, or the owner would keep a key to a node that the pool may lend to someone else.
    /// </summary>
    [Fact]
    public void An_effect_returns_when_its_time_is_up_and_a_light_one_is_not_counted()
    {
        var owner = PlayerInView(2);
        var (linked, loose, lasting) = (Hub.OutPoolEffect(owner, Spark, default)!, Take(Spark), Take(LightSpark));
        owner.LinkEffect(linked);
        Assert.Equal(2, Effects.LiveCount);

        Game.Wait(1.2f);

        Assert.Equal((false, false, true), (linked.IsShown, loose.IsShown, lasting.IsShown));
        Assert.Equal(0, Effects.LiveCount);
        Assert.Empty(owner.liveEffectDic);
    }

    /// <summary>
    /// The switch reaches only effects owned by another player; the own character's and those
    /// without an owner still appear.
    /// </summary>
    [Fact]
    public void Switching_off_other_players_effects_leaves_everyone_elses()
    {
        var other = PlayerInView(2);
        (other.myType, Hub.i32ToggleOtherEffect) = (CharacterType.PC, 0);

        Assert.Null(Hub.OutPoolEffect(other, Spark, default));
        Assert.NotNull(Hub.OutPoolEffect(Hub.myPC, Spark, default));
        Assert.NotNull(Hub.OutPoolEffect(null, Spark, default));
    }

    [Theory]
    [InlineData(false, 2)]
    [InlineData(true, 1)]
    public void A_reset_refills_the_pool_from_its_templates(bool oneOfEach, int copies)
    {
        var pool = Hub.Node.Add(
            new GOPoolManager
            {
                defaultGameObjects = [Spark],
                defaultCnt = 2,
                bNotDupReset = oneOfEach,
            }
        );
        // An empty pool that may not create gives null, which shows that the copies counted below
        // come from the reset.
        Assert.Null(pool.OutPool(Spark, bCreate: false));

        pool.ResetPool();

        Assert.Equal(copies, pool.pooledCount);
    }

    private static Node Take(string name) => Effects.OutPoolEffect(name, default)!;

    /// <summary>
    /// Takes out the full number before returning the first; pooling one at a time would hand the
    /// same copy out again and again.
    /// </summary>
    private static List<Node> Pooled(string name, int count)
    {
        var copies = Enumerable.Range(0, count).Select(_ => Take(name)).ToList();
        copies.ForEach(Effects.Pool);
        return copies;
    }
}
