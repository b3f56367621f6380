namespace LastBell.Game;

/// <summary>Has groups of objects that will not move again drawn in shared batches.</summary>
public sealed class BatchOnInstantiate : Component
{
    public Vector3 originalPosition;
    public List<SceneObject> batchRoots = [];

    public void StaticBatchObjects() => batchRoots.ForEach(root => root.IsStatic = true);
    public void PlaceAtPosition() => Transform.Position = originalPosition;

    protected override void OnWake() => StaticBatchObjects();
}
