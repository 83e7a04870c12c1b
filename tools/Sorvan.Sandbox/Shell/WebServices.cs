/*
 * Maps each marked route to Answer on a small Kestrel server bound to loopback. A request's form
 * is read first, then the route runs on the world's thread through Ask, and the result is written
 * to the client after that thread has let go of it.
 */
using System.Net;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Http;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Hosting;

namespace Sorvan.Sandbox;

/// <summary>Serves the features' routes over HTTP. Each answer is decided on the world's thread and written off it.</summary>
internal sealed class WebServices : IDisposable
{
    private readonly WebApplication _app;
    private readonly WorldThread _thread;

    public WebServices(int port, WorldThread thread)
    {
        _thread = thread;
        var builder = WebApplication.CreateEmptyBuilder(new WebApplicationOptions());
        builder.WebHost.UseKestrelCore().ConfigureKestrel(kestrel => kestrel.Listen(IPAddress.Loopback, port));
        builder.Services.AddRoutingCore().AddSingleton<IHostLifetime, OwnedLifetime>();
        _app = builder.Build();
        foreach (var (route, serve) in Features.Routes)
            _app.MapMethods(route.Pattern, [route.Method], context => Answer(context, serve));

        // Blocks until the server is bound, since only then does Urls hold the real port when port
        // 0 was asked for. Task.Run keeps the start off the caller's synchronisation context,
        // which this wait would block.
        Task.Run(() => _app.StartAsync()).GetAwaiter().GetResult();
        Address = new Uri(_app.Urls.Single());
    }

    public Uri Address { get; }

    public void Dispose() => ((IDisposable)_app).Dispose();

    private async Task Answer(HttpContext context, Func<World, HttpRequest, IResult> serve)
    {
        var request = context.Request;
        // Read here so that a slow upload does not hold up the world and a route can use Form at
        // once. Other content types get an empty form, where reading Form would throw.
        request.Form = request.HasFormContentType ? await request.ReadFormAsync() : FormCollection.Empty;
        var result = await _thread.Ask(world =>
        {
            // Stands as the answer unless the route returns one of its own.
            var answer = Results.InternalServerError();
            world.Guard(() => answer = serve(world, request));
            return answer;
        });
        await result.ExecuteAsync(context);
    }

    /// <summary>Leaves the process's signals to whoever started the sandbox.</summary>
    private sealed class OwnedLifetime : IHostLifetime
    {
        public Task WaitForStartAsync(CancellationToken cancellationToken) => Task.CompletedTask;

        public Task StopAsync(CancellationToken cancellationToken) => Task.CompletedTask;
    }
}
