namespace LastBell.Content;

/// <summary>Pimble in front of the school, with the menu over them.</summary>
static class MainMenuScene
{
    public static void Build()
    {
        Schoolhouse.Build();
        AddCamera();
        var outfit = AddPimble();

        if (QuestsManager.Existing is null)
            QuestScreen.Build(new SceneObject("Quests"));

        var menu = MenuScreen.Build(new SceneObject("Menu"));
        SkinsScreen.AddTo(menu).Changed.Add(outfit.WearSelectedSkin);
        CalendarScreen.AddTo(menu);
        MiniGamePicker.AddTo(menu);
    }

    /// <summary>The camera trails a point on the tower that sways to and fro, so the view drifts and eases at each end.</summary>
    static void AddCamera()
    {
        var tower = new SceneObject("Camera target").Transform;
        tower.Position = new Vector3(-3.6f, 5.6f, Schoolhouse.Setback);
        tower.MoveLocalTo(tower.Position + new Vector3(0.4f, 0.08f, 0), 7).Eased(Ease.InOutSine)
            .Looped(Tween.Forever, backAndForth: true);

        var camera = new SceneObject("Camera").Add(new Camera { fieldOfView = 56 }).Transform;
        camera.Position = new Vector3(-0.4f, 1, -7.6f);
        camera.LookAt(tower.Position);
        camera.Owner.Add(new CameraFollow
        {
            target = tower, offset = camera.Position - tower.Position, translateSpeed = 0.8f, rotationSpeed = 2,
        });
        new SceneObject("Light").Add(new Lighting { sunAngles = new Vector2(42, 28) });
    }

    static CharacterCustomization AddPimble()
    {
        var spot = new SceneObject("Pimble");
        spot.Transform.SetPose(new Vector3(-2.25f, 0, -3.7f), Quaternion.Yaw(148));
        var pimble = Cast.Pimble(spot);
        spot.Add(new MenuAntics { animator = pimble.animator, antics = [Clips.Wave, Clips.Dance, Clips.Cheer] });
        var outfit = DressUp.Fit(pimble);
        outfit.countsForQuests = false;
        return outfit;
    }
}

/// <summary>Keeps a figure busy: one clip after another, with a rest between them.</summary>
public sealed class MenuAntics : Component
{
    public required Animator animator;
    public AnimationClip[] antics = [];

    protected override void OnStart() => Run(Perform());

    IEnumerable<Wait> Perform()
    {
        for (int turn = 0; ; turn++)
        {
            animator.Perform(antics[turn % antics.Length]);
            yield return Wait.Seconds(3);
            animator.StopPerforming();
            yield return Wait.Seconds(4);
        }
    }
}
