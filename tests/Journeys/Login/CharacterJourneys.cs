/*
 * Exercises the character screen against a sandboxed world: making heroes under good and bad
 * names, deleting and restoring them, coming back from play, and a server merged from two. The
 * callbacks of AtTitle and AtServers prepare the world before the game launches, and taps drive
 * the client from there. AtServers has already made Mira, so a hero made in those tests is the
 * account's second, which brings the question about the tutorial.
 */
namespace Sorvan.Journeys;

public sealed class CharacterJourneys : LoginJourney
{
    [Theory]
    [InlineData("Male", 0)]
    [InlineData("Female", 1)]
    public void A_hero_of_every_job_can_be_made(string gender, int sex)
    {
        // The order must match the numbers of PCJob and myType, which start at 1: Swordsman at
        // index 0 is 1, Fighter at index 5 is 6. The same sum picks the figure to tap and gives
        // the job expected in the saved heroes.
        string[] jobs = ["Swordsman", "Archer", "Taoist", "Monk", "Gunner", "Fighter"];
        // With OnlyReservesNames a new hero leads back to the list instead of into the world, so
        // six can be made in a row.
        using var game = AtTitle((world, _) => world.Servers[0].OnlyReservesNames = true).SignIn().Tap("Connect");

        foreach (var job in jobs)
        {
            game.Expect("A New Hero")
                .Tap(Target.Of<CreateCharSelectChar>(it => (int)it.myType == Array.IndexOf(jobs, job) + 1));
            game.Tap(gender).Wait(0.6f).Shot($"launch/create-{job}-{gender}".ToLowerInvariant());
            // The first three letters and "ko" give each job a name of its own, such as Swoko or
            // Monko.
            game.NameHero($"{job[..3]}ko").Expect("Choose Your Hero");
            // The sixth hero is the last one, so the list stays open for the picture and the
            // monthly count.
            if (job != jobs[^1])
                game.Tap(Target.Nth("New character", 0));
        }

        game.Shot($"launch/characters-{gender}".ToLowerInvariant()).Expect("Created this month: 6/");
        Assert.Equal(
            Enumerable.Range(1, jobs.Length).Select(job => ((PCJob)job, sex)),
            game.Sandbox.Run(world => world.Saved.Heroes.ConvertAll(hero => (hero.Job, hero.Sex)))
        );
    }

    [Fact]
    public void A_hero_past_his_rebirth_is_listed_at_his_rebirth_level()
    {
        using var game = AtServers((world, account) => world.CreateHero(account, "Sora").AsReborn());

        game.OpenCharacters().Expect("LV.Reborn 5").Shot("launch/characters-reborn");
    }

    [Fact]
    public void A_bad_name_is_refused_and_a_second_hero_may_skip_the_tutorial()
    {
        using var game = AtServers().OpenCharacters().Tap(Target.Nth("New character", 0));

        game.NameHero("anidiot1").Expect("a word that is not allowed").Shot("launch/prohibited-name").Tap("Confirm");
        // The client refuses the name by itself: no request to create a hero has reached the
        // sandbox.
        Assert.Empty(game.Sandbox.Received<CP_CharCreate>());
        // Case does not matter to either check: MORON is refused like its small letters, and mira
        // collides with the Mira of this account.
        game.NameHero("MORON").Expect("a word that is not allowed").Tap("Confirm");
        game.NameHero("mira").Expect("already taken").Tap("Confirm");
        // The scripted guilds' members bear names of the world too, whatever the case, and names that a player might
        // choose.
        var scripted = game.ScriptedNameAPlayerCouldGive();
        game.NameHero(scripted.ToLowerInvariant()).Expect("already taken").Tap("Confirm");
        game.NameHero("a b").Expect("only letters and digits").Tap("Confirm");

        game.NameHero("Jin")
            .Expect("You already have a hero on this server.")
            .Tap("UI.CONFIRM_TUTORIAL.SKIP")
            .Shot("launch/skip-tutorial")
            .Tap("Confirm");

        Assert.True(HeroInPlay(game) is { Name: "Jin", SkipsTutorial: true });
    }

    [Fact]
    public void Only_a_veteran_can_be_deleted_and_the_deletion_can_be_cancelled()
    {
        using var game = AtServers((world, account) => world.CreateHero(account, "Jin", PCJob.Monk).Level = 400)
            .OpenCharacters();

        // Nothing has been chosen yet, so this tap concerns the hero selected on opening, who is
        // below level 400. Jin, at exactly 400, may be deleted.
        game.Tap("Delete Character").Expect("level 400 or above").Tap("Confirm");
        game.Tap("Jin").Tap("Delete Character").Expect("Delete Jin?").Tap("Confirm");
        game.Tap("Jin (being deleted)").Expect("will be deleted on").Shot("launch/deletion-pending");
        Assert.False(game.CanTap("Enter the World"));

        game.Tap("Cancel Deletion").Tap("Confirm").ExpectNo("(being deleted)").Tap("Jin").Tap("Enter the World");
        Assert.Equal("Jin", HeroInPlay(game).Name);
    }

    [Fact]
    public void A_deletion_that_has_become_final_removes_the_hero()
    {
        using var game = AtServers(
                (world, account) => world.CreateHero(account, "Jin").DeleteTime = world.Timestamp + 60
            )
            .OpenCharacters();

        // The 60 seconds until the deletion pass in steps of one. Cancel Deletion can still be
        // tapped then, but it comes too late and the hero goes.
        game.Tap("Jin (being deleted)").Wait(60, step: 1).Tap("Cancel Deletion").ExpectNo("Jin");

        Assert.Equal(["Mira"], game.Sandbox.Run(world => world.Saved.Heroes.ConvertAll(hero => hero.Name)));
    }

    [Fact]
    public void Leaving_the_world_for_the_character_screen_passes_over_the_servers()
    {
        using var game = AtServers().OpenCharacters().Tap("Enter the World");
        // Held from before the logout, so that its end can be waited for; GameMain.instance would
        // name the new hub by then.
        var hub = GameMain.instance;
        game.WaitUntil(() => hub.networkMain.currentOrder == ProcessOrder.regen).Wait(3, step: 0.1f);

        hub.networkMain.SendLogout(LogoutRequest.CharacterSelection);
        game.WaitUntil(() => !hub.Exists).Expect("Heroes of Pinebrook", "Mira");
        // The request for the character screen must not outlast the change of scene that it was
        // meant for.
        Assert.False(StoredSignIn.GoCharSelect);

        game.Key(Key.Escape).Expect(Start);
    }

    [Fact]
    public void A_merged_server_opens_on_the_side_that_has_heroes_and_keeps_to_the_monthly_limit()
    {
        using var game = AtServers();
        var merged = new ChannelInfo
        {
            Index = 1,
            ServerName = "Twin Peaks",
            i32OldServerNum = 7,
            strOldServerName1 = "East Peak",
            strOldServerName2 = "West Peak",
        };
        game.Sandbox.Push(new SP_ChannelInfo { SelectedServer = 1, ChannelInfo = merged });
        // These two packets answer the next channel selection, so they have to be in place before
        // OpenCharacters sends it. The hero's server is 7, the old number of the merged pair, so
        // the list opens on that side, and 2 of 2 creations are used up.
        game.Sandbox.AnswerNext<CP_ChannelSelect>(
            new SP_ChannelSelect { arrServerNums = [1, 7] },
            new SP_CharINFO
            {
                CharCnt = 1,
                CurCharNum = 1,
                CharSlotCnt = 3,
                i32SubCharSlotCnt = 2,
                i16ServerNum = 1,
                i32CharServerNum = 7,
                i16MonthlyCharacterCreateCount = 2,
                i32MonthlyCreateLimitCount = 2,
                bIsParticipateWorldEvent = true,
                charInfo = new()
                {
                    name = "Jin",
                    charJob = 6,
                    charLv = 52,
                },
            }
        );

        game.Expect("Twin Peaks").OpenCharacters().Expect("Jin").Shot("launch/merged-server");
        game.Tap(Target.Nth("Locked slot", 0)).Expect("This slot is locked.").Tap("Confirm");
        game.Tap("East Peak").Expect("any more characters this month").Tap("Confirm");

        // No month has more than 31 days, so 32 days end in a later month on any date, and the
        // count starts again at 0.
        game.Host.Calendar.Advance(TimeSpan.FromDays(32));
        game.Expect("Created this month: 0/2").Tap(Target.Nth("New character", 0)).Expect("A New Hero");
    }
}
