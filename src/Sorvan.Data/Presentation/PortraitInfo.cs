namespace Sorvan.Data;

/// <summary>A large figure cut into pieces that can be moved a little. The atlas of the same name holds them.</summary>
/// <param name="Joints">Where each piece's pivot stands, in pixels from between the feet.</param>
/// <remarks>The map itself, not its interface: a look-up through the interface would wait for the compiler the first
/// time a window shows a figure.</remarks>
public sealed record PortraitInfo(Dictionary<string, Vector2> Joints)
{
    public const string Body = "Body";
    public const string Head = "Head";

    /// <summary>The head again, with its eyes shut.</summary>
    public const string Blink = "Blink";
    public const string LeftArm = "LeftArm";
    public const string RightArm = "RightArm";

    // Named by their own ToString: an enum put in an interpolated string has its formatting compiled at its first use.
    public static string NameOf(PCJob job, PCSex sex) => $"Hero_{job.ToString()}_{sex.ToString()}";
}
