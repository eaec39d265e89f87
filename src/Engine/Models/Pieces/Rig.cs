namespace Tarnhold.Engine.Models.Pieces;

/// <summary>Finds bones, which are objects known by their names, and the pose in which a model sees them.</summary>
internal static class Rig
{
    /// <summary>The object of that name at or under the root, parents first.</summary>
    public static Transform? Find(Transform root, string name)
    {
        if (root.Name == name)
            return root;

        foreach (var child in root.ChildSpan)
        {
            if (Find(child, name) is { } found)
                return found;
        }

        return null;
    }

    public static Transform Require(Model model, ContentNode name)
    {
        var skeleton = model.Skeleton ?? throw name.Error($"The bone '{name.Text}' needs a 'skeleton' on its model.");
        return Find(skeleton.Transform, name.Text) ?? throw name.Unknown(
            "bone", skeleton.GetComponentsInChildren<Transform>(includeInactive: true).Select(bone => bone.Name));
    }

    /// <summary>From a bone of the model's skeleton into the space of that skeleton's root.</summary>
    public static Matrix4x4 RestPose(Model model, Transform bone) => bone == model.Skeleton!.Transform
        ? Matrix4x4.Identity
        : Matrix4x4.Placement(bone.LocalPosition, bone.LocalRotation, bone.LocalScale) * RestPose(model, bone.Parent!);

    public static string Opposite(string bone) =>
        bone.Contains("Left") ? bone.Replace("Left", "Right") : bone.Replace("Right", "Left");
}
