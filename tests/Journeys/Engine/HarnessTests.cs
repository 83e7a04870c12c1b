/*
 * Turns the test harness on itself: small screens made by Game.Showing carry a known blemish or
 * obstacle, and FailureOf catches the failure that a shot or tap must raise and hands back its
 * message to be searched. PictureFile is tried apart from any screen, for the name, folder and
 * area that decide whether a shot is saved.
 */
using Xunit.Sdk;

namespace Sorvan.Journeys;

/// <summary>Every journey trusts these checks, so each is shown to fail when it should.</summary>
public class HarnessTests
{
    [Theory]
    [InlineData("???", "a missing text")]
    [InlineData("UI.BAG.TITLE", "a raw key")]
    [InlineData("Got $! coins", "a leftover placeholder")]
    [InlineData("Far more words than such a small box could ever hold", "clipped text")]
    public void A_shot_fails_on_a_blemished_text(string text, string blemish)
    {
        using var game = Game.Showing(() => Kit.Literal(text).Size(240, 40));

        Assert.Contains(blemish, FailureOf(() => game.Shot("blemish")));
    }

    [Theory]
    [InlineData("hud/minimap", null, "/shots/hud/minimap.png")]
    [InlineData("hud/minimap", "hud", "/shots/hud/minimap.png")]
    [InlineData("hud/minimap", "shop", null)]
    [InlineData("hudson/minimap", "hud", null)]
    [InlineData("blemish", null, null)]
    [InlineData("/blemish", null, null)]
    public void Only_a_shot_in_an_area_leaves_a_picture(string name, string? area, string? file)
    {
        // The area is matched as the whole first folder of the name, so "hud" takes "hud/minimap"
        // but not "hudson/minimap"; without an area or a folder no picture is written.
        Assert.Equal(file, Game.PictureFile(name, "/shots", area));
        Assert.Null(Game.PictureFile(name, folder: null, area));
    }

    [Fact]
    public void A_shot_fails_on_a_control_off_the_screen_and_on_a_missing_sprite()
    {
        using var game = Game.Showing(() =>
            Button("", () => Assets.Sprite("Nonesuch")).Named("Edge").At(Align.Right, x: 50)
        );

        // The two faults come at different times: the place is judged by the shot, while the
        // sprite is looked up only in the click handler, so its absence shows at the tap.
        Assert.Contains("a control off the screen", FailureOf(() => game.Shot("blemish")));
        Assert.Contains("Nonesuch", FailureOf(() => game.Tap("Edge")));
    }

    [Fact]
    public void A_covered_or_hidden_control_cannot_be_tapped()
    {
        var cover = default(Node)!;
        var taps = 0;
        using var game = Game.Showing(() =>
            new Node()
                .Stretch()
                .With(
                    Button("Buy", () => taps++),
                    Button("Cover", () => { }).Stretch().Ref(out cover),
                    Button("Sell", () => taps++).Hidden()
                )
        );

        Assert.Contains("the pointer meets", FailureOf(() => game.Tap("Buy")));
        Assert.Contains("nothing like it is shown", FailureOf(() => game.Tap("Sell")));
        cover.Active = false;
        game.Tap("Buy");
        // One and not more: the tries on the covered and the hidden button failed before any click
        // was made.
        Assert.Equal(1, taps);
    }

    [Fact]
    public void A_tap_scrolls_to_the_control_beside_the_named_text()
    {
        var bought = -1;
        using var game = Game.Showing(() =>
            Kit.Scroll(
                    out _,
                    [
                        .. Enumerable
                            .Range(0, 40)
                            .Select(row => Kit.Row(Kit.Literal($"Ware {row}"), Button("Buy", () => bought = row))),
                    ]
                )
                .Size(500, 300)
        );

        // Forty rows share the caption "Buy" and row 31 lies below the 300-high view, so the tap
        // must pick by the neighbour's text and scroll first.
        game.Tap("Buy", beside: "Ware 31");

        Assert.Equal(31, bought);
    }

    private static Node Button(string caption, Action click) =>
        new Node()
            .Size(200, 60)
            .With(new Label { Text = caption, TakesHits = true })
            .With(new Button { Clicked = click });

    private static string FailureOf(Action verb) => Assert.Throws<XunitException>(verb).Message;
}
