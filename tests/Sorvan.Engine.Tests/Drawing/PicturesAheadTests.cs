using System.Diagnostics;

namespace Sorvan.Engine.Tests;

public sealed class PicturesAheadTests : StageTest
{
    /// <summary>
    /// How long a test waits for a decoding on a worker, which on a busy machine may not even have begun after many
    /// frames: only a fault takes this long.
    /// </summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    private readonly List<string> _decoded = [];

    [Fact]
    public void A_prepared_picture_is_decoded_once_behind_the_frames_and_handed_to_the_host_one_a_frame()
    {
        var (first, second) = (Sheet("First"), Sheet("Second"));
        first.Prepare();
        second.Prepare();
        first.Prepare();

        // A host that draws nothing never has a picture decoded.
        Frames(3);
        Assert.Empty(_decoded);

        var list = new DrawList();
        var handed = new List<Texture>();
        var since = Stopwatch.StartNew();
        while (handed.Count < 2 && since.Elapsed < Patience)
        {
            Stage.Draw(list);
            if (list.Ahead is { } ahead)
                handed.Add(ahead);
            Thread.Sleep(1);
        }

        Assert.Equal(["First", "Second"], handed.Select(texture => texture.Name).Order());
        Assert.Equal([7, 7], first.ReadPixels());
        Stage.Draw(list);
        Assert.Null(list.Ahead);
        Assert.Equal(["First", "Second"], _decoded.Order());
    }

    [Fact]
    public void A_picture_already_read_or_not_encoded_is_not_prepared()
    {
        var (read, plain) = (Sheet("Read"), new Texture("Plain", 1, 1, () => [1, 2, 3, 4]));
        Assert.Equal([7, 7], read.ReadPixels());
        read.Prepare();
        plain.Prepare();

        var list = new DrawList();
        Stage.Draw(list);

        Assert.Null(list.Ahead);
        Assert.Equal(["Read"], _decoded);
    }

    [Fact]
    public void A_picture_drawn_before_its_turn_is_decoded_only_once()
    {
        var sheet = Sheet("Sheet");
        sheet.Prepare();
        var list = new DrawList();
        Stage.Draw(list);

        // The host reads it for a quad before the stage hands it: the decoding under way is what it gets.
        Assert.Equal([7, 7], Texture.ReadAll([sheet])[0]);
        Stage.Draw(list);

        Assert.Equal(["Sheet"], _decoded);
    }

    [Fact]
    public void A_picture_that_fails_ahead_is_not_handed_and_fails_only_where_it_is_drawn()
    {
        var decodes = 0;
        var broken = Texture.Decoded(
            "Broken",
            1,
            1,
            () => [7],
            _ =>
            {
                Interlocked.Increment(ref decodes);
                throw new InvalidDataException("damaged");
            }
        );
        var unreadable = Texture.Decoded("Unreadable", 1, 1, () => throw new IOException("gone"), picture => picture);
        broken.Prepare();
        unreadable.Prepare();

        var list = new DrawList();
        Stage.Draw(list);
        Assert.Null(list.Ahead);

        // On a busy machine the worker may not even have begun by now: neither is handed once it has failed either.
        Assert.True(SpinWait.SpinUntil(() => Volatile.Read(ref decodes) == 1, Patience));
        for (var frame = 0; frame < 50; frame++)
        {
            Stage.Draw(list);
            Assert.Null(list.Ahead);
            Thread.Sleep(1);
        }

        Assert.Equal(1, Volatile.Read(ref decodes));
        Assert.Throws<InvalidDataException>(broken.ReadPixels);
        Assert.Equal(2, decodes);
        Assert.Throws<IOException>(unreadable.ReadPixels);
    }

    [Fact]
    public void A_withdrawn_picture_is_not_handed_and_what_was_decoded_for_it_is_dropped()
    {
        var (early, late) = (Sheet("Early"), Sheet("Late"));
        early.Prepare();
        late.Prepare();
        var list = new DrawList();
        Stage.Draw(list);
        Assert.True(SpinWait.SpinUntil(() => DecodedCount == 2, Patience));
        early.Withdraw();
        late.Withdraw();

        for (var frame = 0; frame < 5; frame++)
        {
            Stage.Draw(list);
            Assert.Null(list.Ahead);
        }
        Assert.True(late.IsWithdrawn);
        Assert.Equal([7, 7], Texture.ReadAll([late])[0]);
        Assert.Equal(["Early", "Late", "Late"], _decoded.Order());

        // Asked for again, it is wanted again.
        late.LetGo();
        late.Prepare();
        Assert.False(late.IsWithdrawn);
        Stage.Draw(list);
        Assert.True(SpinWait.SpinUntil(() => DecodedCount == 4, Patience));
    }

    private int DecodedCount
    {
        get
        {
            lock (_decoded)
                return _decoded.Count;
        }
    }

    /// <summary>Waits for that many decodings on workers to have ended; what they were, the test then checks.</summary>
    private void AwaitDecoded(int count) => SpinWait.SpinUntil(() => DecodedCount >= count, Patience);

    [Fact]
    public void A_sheet_shown_is_decoded_before_the_frame_draws_it_and_what_no_frame_takes_is_let_go()
    {
        var (early, drawn, undrawn) = (Sheet("Early"), Sheet("Drawn"), Sheet("Undrawn"));
        // A host that does not draw every frame, as the harness's shots do not, never has a picture decoded so.
        var list = new DrawList();
        Frames();
        Stage.Draw(list);
        Frames();
        Ui.With(Showing(early));
        Frames();
        Stage.Draw(list);
        Assert.Empty(_decoded);
        Frames();
        Stage.Draw(list);

        // Shown, or given to an image that shows, a sheet is decoded at once, and the host takes those very pixels.
        Ui.With(Showing(drawn));
        var later = Showing(null);
        Ui.With(later);
        later.Find<Image>()!.Sprite = new Sprite("Undrawn", undrawn, new Rect(0, 0, 1, 1));
        AwaitDecoded(2);
        Assert.Equal(["Drawn", "Undrawn"], _decoded.Order());
        Assert.Equal([7, 7], drawn.ReadPixels());

        // What no list has drawn for a few frames is let go, and is not decoded for a showing again until it is drawn,
        // when it is decoded anew.
        for (var frame = 0; frame < 4; frame++)
            Stage.Draw(list);
        var image = later.Find<Image>()!;
        var sprite = image.Sprite;
        (image.Sprite, image.Sprite) = (null, sprite);
        Thread.Sleep(50);
        Assert.Equal(["Drawn", "Undrawn"], _decoded.Order());
        Assert.Equal([7, 7], undrawn.ReadPixels());
        Assert.Equal(["Drawn", "Undrawn", "Undrawn"], _decoded.Order());
    }

    [Fact]
    public void Before_its_first_frame_a_stage_that_a_window_is_to_draw_decodes_what_shows()
    {
        var (unsaid, said) = (Sheet("Unsaid"), Sheet("Said"));
        Ui.With(Showing(unsaid));
        Thread.Sleep(50);
        Assert.Empty(_decoded);

        Stage.WillDrawEveryFrame();
        Ui.With(Showing(said));
        AwaitDecoded(1);
        Assert.Equal(["Said"], _decoded);
        Assert.Equal([7, 7], said.ReadPixels());
    }

    [Fact]
    public void A_held_sheet_is_decoded_before_the_first_frame_that_shows_it_and_one_that_no_frame_draws_is_withdrawn()
    {
        var (opened, unopened, pressedAgain, elsewhere) = (
            Sheet("Opened"),
            Sheet("Unopened"),
            Sheet("PressedAgain"),
            Sheet("Elsewhere")
        );
        // What something else asked for already is not the hold's to let go of.
        elsewhere.Prepare();
        Stage.WillDrawEveryFrame();
        var hold = new SheetsAhead();
        hold.Hold([opened, unopened, pressedAgain, elsewhere, null, opened]);
        Assert.Equal([opened, unopened, pressedAgain], hold.Held);

        // Decoding starts as the hold is made, before any list is drawn, beside the rest of the frame.
        Assert.True(SpinWait.SpinUntil(() => DecodedCount == 3, Patience));

        // The opener is released and the window shows: its first list draws the sheet decoded ahead.
        hold.Release();
        Ui.With(Showing(opened).Size(100));
        var list = new DrawList();
        Frames();
        Stage.Draw(list);
        // The host takes the pixels decoded ahead: the sheet is decoded once in all.
        Assert.Equal([7, 7], opened.ReadPixels());

        // Held again before it went, a sheet is the hold's again.
        hold.Hold([pressedAgain]);
        Assert.Equal([pressedAgain], hold.Held);
        for (var frame = 0; frame < SheetsAhead.LeavingLists; frame++)
        {
            Frames();
            Stage.Draw(list);
        }
        Assert.True(unopened.IsWithdrawn);
        Assert.Equal([false, false, false], [opened.IsWithdrawn, pressedAgain.IsWithdrawn, elsewhere.IsWithdrawn]);
        // The sheet asked for elsewhere began decoding on a worker with the first list, and nothing has waited for it.
        AwaitDecoded(4);
        Assert.Equal(["Elsewhere", "Opened", "PressedAgain", "Unopened"], _decoded.Order());

        // Withdrawn while the host still holds it, and held again before the host lets go of it, it is kept.
        Assert.Equal([7, 7], unopened.ReadPixels());
        hold.Hold([unopened]);
        Assert.Equal([pressedAgain, unopened], hold.Held);
        Assert.False(unopened.IsWithdrawn);
    }

    private static Node Showing(Texture? sheet) =>
        new Node("Showing").With(
            new Image { Sprite = sheet is null ? null : new Sprite(sheet.Name, sheet, new Rect(0, 0, 1, 1)) }
        );

    private Texture Sheet(string name) =>
        Texture.Decoded(
            name,
            1,
            1,
            () => [7],
            picture =>
            {
                lock (_decoded)
                    _decoded.Add(name);
                return [.. picture, .. picture];
            }
        );
}
