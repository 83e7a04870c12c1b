namespace Sorvan.Engine;

/// <summary>HTTP for routines: <c>var reply = Web.Get(url); yield return reply.Finished;</c></summary>
public static class Web
{
    /// <summary>Without limits of its own, a reply has those of <see cref="WebLimits.Answer"/>.</summary>
    public static WebRequest Get(string url, WebLimits? limits = null) => Send(HttpMethod.Get, url, limits: limits);

    /// <summary>Posts a form, keeping the order of its fields.</summary>
    public static WebRequest Post(string url, params (string Name, string Value)[] form) =>
        Post(url, WebLimits.Answer, form);

    public static WebRequest Post(string url, WebLimits limits, params (string Name, string Value)[] form) =>
        Send(HttpMethod.Post, url, new FormUrlEncodedContent(Fields(form)), limits);

    // A plain loop: a query over the pairs would wait for the compiler the first time a window posts a form.
    private static KeyValuePair<string, string>[] Fields((string Name, string Value)[] form)
    {
        var fields = new KeyValuePair<string, string>[form.Length];
        for (var k = 0; k < form.Length; k++)
            fields[k] = KeyValuePair.Create(form[k].Name, form[k].Value);
        return fields;
    }

    public static WebRequest Send(HttpMethod method, string url, HttpContent? body = null, WebLimits? limits = null) =>
        Traffic.Add(new WebRequest(method, url, body, limits ?? WebLimits.Answer));

    /// <summary>This stage's requests, for a host that must not let a virtual clock run ahead of them.</summary>
    public static WebTraffic Traffic => Stage.Current.GetOrCreate<WebTraffic>();

    /// <summary>The address as a <see cref="Uri"/> if it is an absolute http or https one, else null.</summary>
    public static Uri? Address(string? url) =>
        Uri.TryCreate(url, UriKind.Absolute, out var address) && address.Scheme is "http" or "https" ? address : null;
}

/// <summary>The requests that one stage has in flight.</summary>
public sealed class WebTraffic
{
    private readonly List<WebRequest> _requests = [];

    /// <summary>Blocks until every request has ended or the time is up.</summary>
    public void Settle(TimeSpan patience)
    {
        if (_requests.Count > 0 && Task.WaitAll([.. _requests.Select(request => request.Transfer)], patience))
            _requests.Clear();
    }

    internal WebRequest Add(WebRequest request)
    {
        _requests.RemoveAll(earlier => earlier.IsDone);
        _requests.Add(request);
        return request;
    }
}
