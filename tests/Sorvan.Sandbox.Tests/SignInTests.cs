/*
 * Follows a player from the token service through login, channel choice and hero creation to play,
 * and checks the refusals on the way. The constructor connects one client, which the tests drive
 * through Login, Create and Roster; Token issues an account token straight from the world, so only
 * the first test needs the web service. A login has to come before creating, choosing or listing
 * heroes. Bans, token lifetimes and deletions run on the virtual calendar, so tests let days pass
 * by advancing it.
 */
using System.Buffers.Text;
using System.Net.Http.Json;
using System.Text.Json;

namespace Sorvan.Sandbox.Tests;

public sealed class SignInTests : IDisposable
{
    private readonly VirtualCalendar _calendar = new();
    private readonly SandboxServer _sandbox;
    private readonly BareClient _client;

    public SignInTests()
    {
        _sandbox = new SandboxServer(new() { Clock = _calendar });
        _client = new BareClient(_sandbox);
        // Takes the greeting off the line, so that the first record of the next Ask is the answer
        // to that request.
        _client.Hear();
    }

    public void Dispose()
    {
        // The client goes first, while the server it is connected to is still there.
        _client.Dispose();
        _sandbox.Dispose();
    }

    [Fact]
    public async Task A_newcomer_goes_from_the_token_service_to_a_chosen_hero()
    {
        // Requests go straight to the sandbox's own address, whatever proxy the machine has set.
        using var web = new HttpClient(new HttpClientHandler { UseProxy = false })
        {
            BaseAddress = _sandbox.WebAddress,
        };
        var identity = _sandbox.Run(world => world.IdentityToken("mira"));
        var reply = await web.PostAsync(
            "token",
            new FormUrlEncodedContent([new("userId", "mira"), new("gtoken", identity)])
        );
        var token = (await reply.Content.ReadFromJsonAsync<JsonElement>()).GetProperty("acc_jwt").GetString()!;
        // A JWT is three parts joined by dots, and the middle one holds the claims in Base64Url.
        var claims = JsonSerializer.Deserialize<JsonElement>(Base64Url.DecodeFromChars(token.Split('.')[1]));
        // The expiry must lie after the world's present time and still fit in 32 unsigned bits.
        Assert.InRange(claims.GetProperty("exp").GetInt64(), _sandbox.Run(world => world.Timestamp) + 1, uint.MaxValue);
        Assert.InRange(token.Length, 1, 399);

        var welcome = _client.Ask(new CP_Login { token = token });
        Assert.Equal(1, Assert.IsType<SP_Login>(welcome[0]).byResult);
        Assert.Equal(
            [(1, 4), (2, 4), (3, 4), (4, 4)],
            welcome.OfType<SP_ChannelInfo>().Select(entry => (entry.curChannel, entry.totalCnt))
        );
        // An account without heroes still gets one roster entry, with both numbers 0.
        Assert.Equal([(0, 0)], Roster().Select(entry => (entry.CurCharNum, entry.CharCnt)));

        var made = Create("Mira");
        Assert.Equal((0, 0), (made.iType, made.iResult));
        var hero = made.iCharUnique;
        // Choosing a hero does not yet put him in play: it yields a second token, bound to the
        // hero, which the client must hand back.
        var heroToken = _client.Ask<SP_JWT>(new CP_CharSelect { dwSelectUnique = hero }).szJWT;
        Assert.Equal(1, _client.Ask<SP_CharToken>(new CP_CharToken { token = heroToken }).iResult);
        Assert.Equal("Mira", _sandbox.Run(world => world.Playing.Single().Hero.Name));
    }

    [Fact]
    public void Forged_expired_and_banned_tokens_are_turned_away()
    {
        var token = Token("mira");
        // Header and claims come from one valid token and the signature from another, so the shape
        // is right but the signature does not match.
        var forged = string.Join('.', [.. Token("other").Split('.')[..2], token.Split('.')[2]]);
        Assert.Equal(5, Login(forged).byResult);
        Assert.Equal(5, Login("").byResult);

        _sandbox.Run(world => world.AccountOf("mira").Ban = new Ban("Rude", world.Timestamp + 60));
        // The token itself is still good, so the ban is what answers, with its reason. Each half
        // of the tuple logs in anew.
        Assert.Equal((101, "Rude"), (Login(token).byResult, Login(token).wcLockComment));

        // 31 days outlast both the ban of 60 seconds and the token. The old token then fails as
        // expired, while a fresh one gets in, which shows that the ban is over.
        _calendar.Advance(TimeSpan.FromDays(31));
        Assert.Equal(5, Login(token).byResult);
        Assert.Equal(1, Login(Token("mira")).byResult);
    }

    [Fact]
    public void A_second_login_is_refused_until_it_ends_the_first()
    {
        using var first = BareClient.Playing(_sandbox, "Mira");
        Assert.Equal(100, Login(Token("Mira")).byResult);

        // Ending the first session does not sign this client in; it has to log in again below.
        Assert.Equal(0, _client.Ask<SP_DuplicateKill>(new CP_DuplicateKill { token = Token("Mira") }).iResult);

        Assert.Equal(1, first.Hear().OfType<SP_Close>().Single().iType);
        Assert.True(first.IsClosed);
        Assert.Equal(1, Login(Token("Mira")).byResult);
    }

    [Theory]
    [InlineData(ServerLoad.Full, 5)]
    [InlineData(ServerLoad.Maintenance, 1)]
    public void A_server_that_takes_nobody_sends_no_roster(ServerLoad load, int result)
    {
        // Signed in while the server still takes players, so the load set next is the only cause
        // of the refusal.
        Login(Token("mira"));
        _sandbox.Run(world => world.Servers[0].Load = load);

        // Single proves that no roster entry follows the answer.
        var answer = Assert.Single(_client.Ask(new CP_ChannelSelect { channelSelect = 1 }));
        Assert.Equal(result, Assert.IsType<SP_ChannelSelect>(answer).iResult);
    }

    [Fact]
    public void Names_are_plain_and_unique_and_a_strangers_hero_cannot_be_picked()
    {
        var strangers = _sandbox.Run(world => world.CreateHero(world.AccountOf("other"), "Mira").Unique);
        Login(Token("mira"));

        // The names are tried in order: "mira" clashes with "Mira" because case is ignored, "a b"
        // has a space, and the Korean name is allowed.
        Assert.Equal([1, 2, 0], new[] { "mira", "a b", "미라" }.Select(name => Create(name).iResult));
        Assert.Empty(_client.Ask<SP_JWT>(new CP_CharSelect { dwSelectUnique = strangers }).szJWT);
    }

    [Fact]
    public void A_deletion_becomes_final_after_a_day_unless_it_is_cancelled()
    {
        Login(Token("mira"));
        var (kept, lost) = (Create("Kept").iCharUnique, Create("Lost").iCharUnique);
        Assert.Equal(2, _client.Ask<SP_CharCreate>(new CP_CharCreate { iType = 1, iDelUnique = lost }).iResult);
        // Both heroes are raised before the deletions that the roster is checked for below.
        _sandbox.Run(world => world.Saved.Heroes.ForEach(hero => hero.Level = 400));
        _client.Ask(new CP_CharCreate { iType = 1, iDelUnique = kept });
        _client.Ask(new CP_CharCreate { iType = 1, iDelUnique = lost });
        // Type 1 asks for a deletion and type 2 takes it back, so only the other hero stays
        // marked.
        _client.Ask(new CP_CharCreate { iType = 2, iDelUnique = kept });
        // A hero waiting for deletion is still listed and is known by a delete time above 0.
        Assert.Equal([false, true], Roster().Select(entry => entry.charInfo.uDeleteTime > 0));

        _calendar.Advance(TimeSpan.FromDays(1));

        // After exactly one day the deletion is final, and cancelling comes too late.
        Assert.Equal(1, _client.Ask<SP_CharCreate>(new CP_CharCreate { iType = 2, iDelUnique = lost }).iResult);
        Assert.Equal("Kept", Assert.Single(Roster()).charInfo.name);
    }

    private string Token(string userId) => _sandbox.Run(world => world.IssueToken(world.AccountOf(userId)));

    private SP_Login Login(string token) => _client.Ask<SP_Login>(new CP_Login { token = token });

    private SP_CharCreate Create(string name) =>
        _client.Ask<SP_CharCreate>(
            new CP_CharCreate
            {
                iType = (int)CharCreateRequest.Create,
                Job = (int)PCJob.Archer,
                Name = name,
            }
        );

    private IEnumerable<SP_CharINFO> Roster() =>
        _client.Ask(new CP_ChannelSelect { channelSelect = 1 }).OfType<SP_CharINFO>();
}
