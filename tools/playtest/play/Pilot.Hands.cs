namespace LastBell.Playtest;

// Picking up, using and talking.
sealed partial class Pilot
{
    public PickupItemType Held => Hands.CheckCurrentactiveItem();

    InteractionSystem Hands => Player.Get<InteractionSystem>();

    /// <summary>Walks to an item and picks it up, unless he has it already from an earlier task.</summary>
    public void Take(string name)
    {
        var item = Find(name);
        if (item.Transform.IsWithin(Player.Transform))
            return;
        Use(item);
        // A click that missed, since the view was still settling after a jump say, is tried once more, as a person would.
        for (double end = Clock.RealTime + 2; item.IsActive && Clock.RealTime < end;)
            Step();
        if (item.IsActive)
            Use(item);
        WaitUntil(() => !item.IsActive, 2, $"'{name}' to be picked up");
    }

    /// <summary>Walks to a thing and uses it.</summary>
    public void Use(string name) => Use(Find(name));

    /// <summary>Takes an item to a thing and uses it there.</summary>
    public void Bring(string item, string to)
    {
        Take(item);
        Use(to);
    }

    /// <summary>Walks to a thing until it is armed.</summary>
    public void Approach(SceneObject thing)
    {
        WaitUntil(() => thing.IsActive, 20, $"'{thing.Name}' to appear");
        var middle = MiddleOf(thing);
        Travel(thing.Name, () => Player.Get<UseKey>().NearestArmed == thing && HasControl, () => NextCorner(middle), () => middle);
    }

    /// <summary>Clicks on it where it can be seen, as most people do, and otherwise presses the key.</summary>
    public void Use(SceneObject thing)
    {
        Approach(thing);
        WaitUntil(() => Player.velocity.Flat.Length() < 0.2f || Player.Get<UseKey>().NearestArmed != thing, 3, "him to stop");
        WaitUntil(() => !isEnergyOfferDue, 5, "the offer of energy, which would take the click");
        Approach(thing);
        if (Session.Options.Seed % 2 == 1 && AimedAt(thing) is { } pixel)
            Click(pixel);
        else
            Press(Key.E);
    }

    /// <summary>
    /// Where to click on the thing once the camera holds still: a tap counts where the finger lifts, and a camera that is
    /// still catching up with a jump carries the thing out from under it.
    /// </summary>
    Vector2? AimedAt(SceneObject thing)
    {
        // A camera that eases round may slow to a stop for a frame and then swing on: it has to keep still a while.
        const int StillFrames = 8;
        var camera = Camera.Main!.Transform;
        var (before, facing, still) = (new Vector3(float.PositiveInfinity), camera.Forward, 0);
        WaitUntil(() =>
        {
            bool isStill = Vector3.Distance(before, camera.Position) < 0.01f && Vector3.Angle(facing, camera.Forward) < 0.3f;
            (before, facing, still) = (camera.Position, camera.Forward, isStill ? still + 1 : 0);
            return still >= StillFrames;
        }, 3, "the camera to hold still");
        return PixelOf(thing);
    }

    /// <summary>Hears a character out.</summary>
    public void Talk(string name)
    {
        Use(name);
        WaitUntil(() => DialogueManager.Instance.DoDialogue, 2);
        Wait(2);
        Shoot($"talking to {name}");
        for (; DialogueManager.Instance.DoDialogue; Wait(0.4))
            Click("Next");
    }

    /// <summary>Puts down what he holds, in front of him. Nothing else may be armed.</summary>
    public void Drop()
    {
        WaitUntil(() => UiManager.Instance.DropBtn!.IsUsable, 3);
        Press(Key.E);
        Expect(Held == PickupItemType.None);
    }

    /// <summary>Walks onto a pad and says yes to what it offers; with a <paramref name="shot"/>, pictures him wearing it.</summary>
    public void Accept(string pad, string? shot = null)
    {
        WalkTo(pad, within: 0.2, until: () => UiManager.Instance.PowerUpPanel.IsActive);
        Click("Take it");
        WaitUntil(() => PowerUpController.Instance.IsAnyPowerUpActive() && Ui.TopPanel is null, 15);
        if (shot is null)
            return;
        Wait(1.2);
        Shoot(shot);
    }

    static Vector3 MiddleOf(SceneObject thing) => thing.Find<Collider>()?.Bounds.Center ?? thing.Transform.Position;

    /// <summary>Where a click would land on the thing and on no part of the interface.</summary>
    Vector2? PixelOf(SceneObject thing)
    {
        if (OnScreen(MiddleOf(thing)) is not { } pixel || Ui.At(pixel) is { isBackdrop: false })
            return null;
        // Markers float over what lies beneath them, and a click on one uses its own thing.
        if (Stage.Find<OffScreenIndicator>()?.BoxAt(pixel)?.Owner.Parent is { } marked && marked != thing)
            return null;
        var mask = thing.Find<NPCDialog>() is null ? Hands.rayMask : Player.Get<DialogueController>().rayMask;
        bool hits = Physics.Raycast(Camera.Main!.ScreenPointToRay(pixel), out var hit, Hands.rayDistance, mask, Triggers.Include);
        return hits && hit.Collider.Owner == thing ? pixel : null;
    }
}
