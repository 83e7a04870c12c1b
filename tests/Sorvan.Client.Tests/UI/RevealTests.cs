/*
 * Checks two components on a bare stage: a fade-in that holds back child nodes, and a filter that
 * fits the layout beside a notch.
 */
namespace Sorvan.Client.Tests;

public sealed class RevealTests
{
    [Fact]
    public void An_image_shows_its_children_only_once_it_is_opaque_and_starts_over_when_shown_again()
    {
        Node picture = null!,
            child = null!;
        using var game = Game.Showing(() =>
        {
            child = new Node();
            return picture = new Node()
                .With(child)
                .With(new Image())
                .With(new SimpleImageFadeIn { childs = [child], fadeInSpeed = 1 });
        });

        // At this speed the child appears between 1.8 and 2.2 seconds.
        game.Wait(1.8f);
        Assert.False(child.Active);
        game.Wait(0.4f);
        Assert.True(child.Active);

        // Switching off and on again must reset both the alpha and the child.
        picture.Active = false;
        picture.Active = true;
        Assert.Equal((false, 0), (child.Active, picture.Get<Image>().Color.A));
    }

    [Fact]
    public void Beside_a_notch_the_layout_keeps_its_width_and_is_shown_smaller()
    {
        Node safe = null!;
        using var game = Game.Showing(() => safe = new Node().Stretch().With(new SafeAreaFilter())).Frames(1);
        var whole = safe.WorldBounds;

        game.Stage.Set<Device>(new NotchedDevice());
        game.Wait(1.1f);

        // The layout's own width is unchanged, while on screen it starts a tenth of the way in, so
        // it is drawn at nine tenths.
        Assert.Equal(whole.Size.X, safe.Rect.Size.X, 0.1f);
        Assert.Equal(whole.Size.X * 0.1f, safe.WorldBounds.Min.X, 0.1f);
        Assert.Equal(whole.Size.Y, safe.WorldBounds.Size.Y, 0.1f);
    }

    private sealed class NotchedDevice : Device
    {
        /// <summary>
        /// Given as fractions of the screen, with the left tenth cut off.
        /// </summary>
        public override Rect SafeArea => Rect.Between(new(0.1f, 0), new(1, 1));
    }
}
