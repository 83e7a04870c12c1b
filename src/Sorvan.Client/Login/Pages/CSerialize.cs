namespace Sorvan.Client;

/// <summary>The JSON records with which the client answers a page. The names are the keys that pages read.</summary>
public static class CSerialize
{
    public const string Success = "0";
    public const string Failure = "-1";

    public sealed record Data(IReadOnlyList<string> _filename, string result = Success);

    public sealed record Result_UserInfo(string result = Success, string id = "", string hash = "", string reason = "");

    public sealed record Result(string result = Success, string reason = "");
}
