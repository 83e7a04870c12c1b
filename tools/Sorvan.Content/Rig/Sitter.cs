namespace Sorvan.Content;

/// <summary>How a figure is seen.</summary>
/// <param name="Yaw">Degrees that it has turned from the viewer, towards the right of the screen.</param>
/// <param name="Zoom">Pixels to a unit of the model.</param>
/// <param name="Pitch">Degrees above the ground. A little less than the maps', to show more of a face.</param>
internal readonly record struct Angle(float Yaw, float Zoom = 1, float Pitch = 25)
{
    /// <summary>East and west stop short of a full profile, for the same reason.</summary>
    public static IReadOnlyList<(string Name, float Yaw)> Compass { get; } =
    [("S", 0), ("SE", 42), ("E", 80), ("NE", 135), ("N", 180), ("NW", -135), ("W", -80), ("SW", -42)];
}

/// <summary>Meshes on a posed body, as seen from some angle: x is to the right, y up and z towards the viewer.</summary>
internal sealed record Sitter(IReadOnlyList<Mesh> Meshes, Physique Physique, Matrix4x4[] Joints)
{
    /// <summary>The share of the viewer's height by which people lift their faces.</summary>
    private const float ChinUp = 0.5f;

    public static Sitter Of(IReadOnlyList<Mesh> meshes, Physique physique, Pose pose, Angle angle)
    {
        var joints = physique.Solve(pose);
        var view = Physique.Turn(yaw: angle.Yaw) * Physique.Turn(angle.Pitch);
        foreach (ref var joint in joints.AsSpan())
            joint *= view;

        if (physique.IsUpright)
        {
            var neck = Vector3.Transform(physique.Neck, joints[(int)Joint.Head]);
            var lift = Physique.About(neck, Physique.Turn(-angle.Pitch * ChinUp));
            foreach (ref var joint in joints.AsSpan((int)Joint.Head..(int)Joint.Tail))
                joint *= lift;
        }
        return new Sitter(meshes, physique, joints);
    }

    /// <summary>Where a point of the body at rest has gone.</summary>
    public Vector3 Locate(Joint joint, Vector3 point) => Vector3.Transform(point, Joints[(int)joint]);
}
