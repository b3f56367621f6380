namespace LastBell.Content;

public static class LevelRollCall
{
    /// <summary>Metres around the assembly area that its people take up.</summary>
    public const float Space = 4.6f;

    /// <summary>
    /// Makes a roll call the task: the alarm, the countdown, the guide line, and an area with pupils in two rows to its north and the
    /// Warden to its east. It needs <see cref="Space"/> around <paramref name="assembly"/>, and is best come upon from the west or south:
    /// the camera that follows Pimble in stays clear of the rows.
    /// </summary>
    /// <param name="hint">Shown with the alarm.</param>
    /// <param name="seconds">For the way there and the four seconds' stay.</param>
    /// <param name="start">A trigger that sets it off, which the player has to cross from the task's start too. Without one, the
    /// alarm rings a moment after the task begins.</param>
    public static Rollcall RollCall(this LevelTask task, Vector3 assembly, string hint, double seconds = 35, SceneObject? start = null)
    {
        var level = task.Level;
        var parade = level.Spot("Parade", assembly, clear: Space).Hidden();
        var post = level.Spot("Warden's post", assembly + Vector3.Right * 3.6f, yaw: -90);
        var warden = Cast.Warden(parade.Child("Warden", Vector3.Right * 3.6f, yaw: -90));
        warden.Owner.Add(Body(2.3f));
        var pupils = Enumerable.Range(0, 4).Select(i =>
            Cast.Classmate(parade.Child("Pupil", new(i % 2 * 1.5f - 0.4f, 0, 2.9f + i / 2 * 1.3f), yaw: 90), i)).ToList();
        pupils.ForEach(pupil => pupil.Owner.Add(Body(1.5f)));

        // The school's own uniform is worn on parade: it comes with the alarm and goes when the roll call ends, however it ends.
        var dressCode = parade.Child("Dress code");
        dressCode.WhileActive(() => Outfit.EnableDefaultOnRoll(), () => Outfit.DisableDefaultOnRoll());

        var trigger = start ?? level.Trigger("Roll call", assembly, (1, 1, 1));
        var box = trigger.Get<BoxCollider>();
        box.Enabled = false;
        trigger.Add<SoundSource>();
        var rollCall = trigger.Add(new Rollcall
        {
            delayBeforeStart = 2, totalTime = (float)seconds, requiredStayTime = 4, rollcall_text = hint, Npc = [parade],
            ToBeOf = [dressCode],
            WardenPos = post.Transform,
        });
        level.Controller.RequiredPath = true;

        task.Began.Add(() =>
        {
            var (hud, references) = (UiManager.Instance, ReferenceManager.Instance);
            var calm = hud.taskobjectiveBg.texture;
            AssemblyArea.MoveTo(assembly);
            references.wardenCatchRollCall.Transform.Rotation = post.Transform.Rotation;
            parade.On(GameEventsManager.Death, () => warden.Owner.SetActive(!references.wardenCatchRollCall.IsActive));
            task.Done.Add(() =>
            {
                hud.DisableRollCallEffect();
                hud.taskobjectiveBg.texture = calm;
                level.Controller.DisablePath();
                warden.animator.Perform(Clips.Doze);
                pupils.ForEach(pupil => pupil.animator.SetBool("isTalking", true));
            });
            if (start is null)
                rollCall.StartRollCall();
            else
                box.Enabled = true;
        });
        task.DoneWhen(rollCall);
        return rollCall;
    }

    static CharacterCustomization Outfit => LevelsManager.Instance.playerCustomize;

    static CapsuleCollider Body(float height) => new() { Center = Vector3.Up * height / 2, Radius = 0.35f, Height = height };
}
