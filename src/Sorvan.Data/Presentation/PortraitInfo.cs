namespace Sorvan.Data;

/// <summary>A large figure cut into pieces that can be moved a little. The atlas of the same name holds them.</summary>
/// <param name="Joints">Where each piece's pivot stands, in pixels from between the feet.</param>
public sealed record PortraitInfo(IReadOnlyDictionary<string, Vector2> Joints)
{
    public const string Body = "Body";
    public const string Head = "Head";

    /// <summary>The head again, with its eyes shut.</summary>
    public const string Blink = "Blink";
    public const string LeftArm = "LeftArm";
    public const string RightArm = "RightArm";

    public static string NameOf(PCJob job, PCSex sex) => $"Hero_{job}_{sex}";
}
