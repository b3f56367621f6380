namespace LastBell.Content;

/// <summary>How Pimble carries an item: on which bone, and the model's local pose under it.</summary>
public readonly record struct ItemHold(ParentType Bone, Vector3 Position, Quaternion Rotation, float Scale)
{
    /// <summary>Gives the object that shows the model this pose.</summary>
    public void Pose(Transform model)
    {
        model.LocalPosition = Position;
        model.LocalRotation = Rotation;
        model.LocalScale = new Vector3(Scale);
    }

    /// <summary>Held so that a point of the model lies at the bone.</summary>
    internal static ItemHold Around(ParentType bone, Vector3 point, Quaternion rotation, float scale) =>
        new(bone, -(rotation * point) * scale, rotation, scale);
}
