namespace LastBell.Content;

/// <summary>
/// The bare rooms that <see cref="LevelsManager.InstantiateEnvironment"/> can set behind a level that brings none.
/// </summary>
static class Backdrops
{
    public static void AddTo(Catalog catalog)
    {
        catalog.AddTemplate($"Environment/{Environments.ClassRooms}", root => Build(root, Dressing.Classroom));
        catalog.AddTemplate($"Environment/{Environments.PlayRoom}", root => Build(root, Dressing.PlayRoom));
    }

    static void Build(SceneObject root, Dressing dressing)
    {
        var site = new Site(root);
        site.Room(Wing.Juniors, (16, 14), at: new Vector3(-8, 0, -7)).DressedAs(dressing).Reserve(Vector3.Zero, 2);
        site.Finish();
    }
}
