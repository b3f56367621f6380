using static LastBell.Content.Palette;

namespace LastBell.Content;

/// <summary>
/// A yard for the rigid-body Pimble and the two cameras that can follow him: a ramp up to a terrace, a ladder up the
/// tower, and a flower that lends him wings across the pond to a pillar. A balloon waits at the top of each; with all three
/// popped, the flag ends the visit. C swaps the follow camera for the orbit camera; the wheel zooms, and Ctrl with the wheel
/// pinches as two fingers would.
/// </summary>
public static class RigYard
{
    public const string Name = "RigYard";

    /// <summary>How long the flower's wings last, in seconds.</summary>
    const float WingTime = 7;

    /// <summary>His gait in the puddles: a walk, however hard he pushes, and a short hop.</summary>
    static readonly EnergyPhase Wading = new(phaseRun: 2, phaseWalk: 1.2f, phaseClimb: 2.5f, phaseAir: 3, restrictWalk: true);

    /// <summary>His gait out of them, the rig's own.</summary>
    static readonly EnergyPhase Dry = new(phaseRun: 4, phaseWalk: 2, phaseClimb: 4, phaseAir: 5);

    /// <summary>Metres above his feet of the point that the cameras follow.</summary>
    const float Eyes = 1.3f;

    public static void AddTo(Catalog catalog) => catalog.AddScene(Name, Build);

    static void Build()
    {
        var root = new SceneObject(Name);
        var site = new Site(root);
        var yard = site.Yard(Wing.Juniors, (24, 34), at: new(-12, 0, -6));
        foreach (var spot in new (double, double)[] { (12, 7.5), (12, 11), (6, 14), (18, 17), (12, 29), (16, 30), (19, 9), (19, 11.6), (5, 20), (5, 22.4), (16.7, 19), (22, 14.5), (21.6, 12.4) })
            yard.Reserve(spot, 2.2);
        yard.DressedAs(Dressing.Yard);

        // West: a ramp a little steeper than a stair, up to a terrace.
        yard.Ramp((4, 8), Side.North, rise: 2, run: 3.5, width: 3);
        yard.Platform((1.5, 11.5), (6.5, 16), 2);

        // East: a tower with a ladder up its south face.
        yard.Platform((16, 20), (20, 24), 3.6);

        // North: a pillar too tall to jump onto, and the flower in front of it.
        yard.Platform((10.5, 24), (13.5, 26.5), 2.4);
        site.Finish();

        PlaygroundHub.AddFlow();
        var (rig, target) = BuildRig(root, yard.At(12, 7.5), yaw: 0);
        // What he feels for is a little taller than the rungs, so that he lets go with his feet nearly at the top.
        var ladder = Climbs.Ladder(root, yard.At(18, 20), 0, 3.6f);
        ladder.Owner.Child("Rungs", Vector3.Up * 1.95f).Add(new BoxCollider { Size = new(0.7f, 3.9f, 0.3f), IsTrigger = true })
            .Owner.Layer = GameLayers.Interactable;
        ClimbingNet(root, yard.At(16.7, 20), 3.6f).Add(new NetGrip { rig = rig });
        var flower = Flower(root, yard.At(12, 19.5));
        Sandpit(root, yard.At(19, 9)).Add(new TiringSand { rig = rig });
        PuddlePatch(root, yard.At(5, 20)).Add(new Puddles { rig = rig, wading = Wading, dry = Dry });
        Nettles(root, yard.At(22, 14.5)).Add(new StingingNettles { rig = rig, gate = yard.At(12, 7.5) });

        var balloons = new[]
        {
            Balloon(root, yard.At(4, 14.5, 2), Red), Balloon(root, yard.At(18, 22.5, 3.6), Blue),
            Balloon(root, yard.At(12, 25.2, 2.4), Yellow),
        };
        var flag = Flag(root, yard.At(17, 31));
        var visit = root.Add(new RigVisit { balloons = balloons, flag = flag });
        flower.Add(new WingFlower { seconds = WingTime });

        Course.Sign(root, yard.At(9, 9.5), 180, "WASD or the stick to walk, Shift to sprint, Space to jump.");
        Course.Sign(root, yard.At(15, 18.6), 180, "Walk into the ladder to climb it; S lets go at the foot.");
        Course.Sign(root, yard.At(9.5, 19.5), 180, "Stand on the flower for wings, then fly to the pillar.");
        Course.Sign(root, yard.At(19, 11.6), 180, "Deep sand: wading through it tires him out.");
        Course.Sign(root, yard.At(5, 22.4), 180, "Puddles: he splashes through them at a walk.");
        Course.Sign(root, yard.At(15.2, 18.2), 180, "Jump at the net to catch hold, W to climb, jump to drop.");
        Course.Sign(root, yard.At(21.6, 12.4), 180, "Nettles! One step in and he is back at the gate.");

        var cameras = BuildCameras(root, rig, target);
        BuildControls(root, rig, cameras, visit);
    }

    static (TPController Rig, Transform Target) BuildRig(SceneObject root, Vector3 feet, float yaw)
    {
        var body = root.Child("Rig Pimble", feet + Vector3.Up * 0.02f, yaw);
        body.Tag = GameTags.Player;
        body.Layer = GameLayers.Player;
        body.Add(new RigidBody { Frozen = FrozenAxes.Rotation, Mass = 40 });
        body.Add(new CapsuleCollider { Radius = PlayerTemplate.Radius, Height = PlayerTemplate.Height, Center = Vector3.Up * PlayerTemplate.Height / 2 });
        body.Add<TPCollisionDetection>();
        var figure = Cast.Make(body.Child("Pimble"), Looks.Pimble, CastGraphs.Rig);
        var wings = PowerUpModels.Worn(PowerUps.Butterfly_Pack).Instantiate(figure.body);
        wings.Deactivate();
        var rig = body.Add(new TPController
        {
            groundLayer = LayerMask.Of(GameLayers.Default, GameLayers.Ground, GameLayers.Furniture),
            InteractionLayer = LayerMask.Of(GameLayers.Interactable), climbDistance = 0.7f,
            successParticles = PlayerEffects.Confetti(body),
        });
        body.Add(new WornWhileFlying { rig = rig, worn = wings });

        // On a root of its own, so that his turning does not turn the view he turns by.
        var target = new SceneObject("Camera Target").Transform;
        target.Position = feet + Vector3.Up * Eyes;
        target.Rotation = Quaternion.Yaw(yaw);
        return (rig, target);
    }

    static RigCameras BuildCameras(SceneObject root, TPController rig, Transform target)
    {
        var main = new SceneObject("Main Camera");
        main.Add(new Camera { fieldOfView = 50, background = Sky });
        main.Add<CameraBrain>();

        var follow = root.Child("Follow Camera");
        var lens = follow.Add(new VirtualCamera
        {
            priority = 20, fieldOfView = 50, follow = target,
            body = new ThirdPersonBody { distance = 6.5f, shoulderOffset = new(0.4f, 0.2f, 0), obstacles = LayerMask.Of(GameLayers.Default) },
        });
        var turner = root.Add(new TPCameraController { controller = rig, CameraTarget = target, TopClamp = 60, BottomClamp = -25 });
        var relay = root.Add<TPInputController>();
        relay.cameraInputEvent.Add(turner.CameraInput);
        // A notch of the wheel is worth a few degrees.
        var zoom = root.Add(new CameraZoom { virtualCamera = lens, player = rig, scrollModifierSpeed = 400 });

        var orbitObject = root.Child("Orbit Camera", target.Position + Vector3.Back * 6);
        // Within the range of its tuning panel, which steps the lens from 20 to 50 degrees.
        orbitObject.Add(new VirtualCamera { priority = 10, fieldOfView = 48 });
        var orbit = orbitObject.Add(new ExampleCharacterCamera
        {
            DefaultDistance = 6, MinDistance = 2, MaxDistance = 10, DefaultVerticalAngle = 20, MinVerticalAngle = -20,
            MaxVerticalAngle = 70, RotationSpeed = 0.25f, RotationSharpness = 20, FollowingSharpness = 30,
            ObstructionLayers = LayerMask.Of(GameLayers.Default), IgnoredColliders = [rig.Get<CapsuleCollider>()],
            targetMesh = rig.Owner.Find<Figure>()?.Owner,
        });
        return new RigCameras(lens, orbitObject.Get<VirtualCamera>(), orbit, relay, zoom, target);
    }

    static void BuildControls(SceneObject root, TPController rig, RigCameras cameras, RigVisit visit)
    {
        var screen = root.Screen("Controls", ScreenOrder.Hud);
        var input = screen.Add<PlayerInput>();
        screen.Add(new MobileDisableAutoSwitchControls { playerInput = input });
        var record = screen.Add<QuillbyInputs>();

        var touch = HudControls.AddLookArea(screen);
        touch.inputControls = cameras.Relay;
        var drag = screen.Wash("Orbit Look", Color.Clear);
        drag.blocksPointer = drag.isBackdrop = true;
        var canvasInput = drag.Owner.Add(new UICanvasControllerInput { quillbyInputs = record, cameraZoom = cameras.Zoom });

        // The orbit camera's lens and distance are tuned while it is shown.
        CameraTuningScreen.AddTo(drag.Owner, cameras.Orbit);
        drag.Owner.Deactivate();

        var controls = screen.Box("Touch controls", Pin.Fill());
        controls.Add<MobileRig>();
        var stick = HudControls.AddStick(controls);
        cameras.Zoom.stick = cameras.Orbit.stick = stick;
        HudControls.AddJump(controls);
        var sprint = controls.RoundFace("Sprint", Icons.Up, Skin.Video, Pin.BottomRight(-385, 150, 156, 156));
        sprint.KeyCap("Shift");
        sprint.Add<ScreenButtonInput>().controlPathInternal = "<Gamepad>/buttonWest";
        sprint.Add(new Button { selectable = false });

        var safe = screen.Box("Safe area", Pin.Fill());
        safe.Add<SafeArea>();
        var score = safe.Counter(Icons.Star, "0/3", Pin.TopLeft(230, -78, 200, 70));
        visit.score = score;
        var view = safe.Text("Follow camera", Pin.Top(0, -70, 700, 60), Lettering.Caption);
        var driver = root.Add(new RigDriver
        {
            rig = rig, record = record, canvasInput = canvasInput, cameras = cameras, followLook = touch.Owner,
            orbitLook = drag.Owner, viewLabel = view,
        });
        safe.IconButton("Camera", Icons.Locate, Skin.Plain, Pin.TopRight(-90, -78, 108, 108), driver.SwapCamera).WithKey(Key.C, PadButton.Select)
            .Owner.Add<StepsUnderBanner>();
        safe.IconButton("Leave", Icons.Home, Skin.Plain, Pin.TopLeft(90, -78, 108, 108), RigVisit.Leave).WithKey(Key.Escape, PadButton.Start);
    }

    /// <summary>A balloon on a string above a place, that pops when he reaches it.</summary>
    static SceneObject Balloon(SceneObject root, Vector3 foot, Color color)
    {
        var balloon = root.Child("Balloon", foot);
        var looks = balloon.Child("Looks", Vector3.Up * 1.6f);
        looks.Show(Model.Of(color, m => m.Sphere(0.32, color, 18).At(0, 0, 0).Cone(0.06, 0.08, color, 0, 8).At(0, -0.36, 0)
            .Cylinder(0.006, 1.2, White, 4).On(0, -1.6, 0)), Materials.Shiny);
        looks.Add(new Floater { speed = 2, amplitude = 0.12f });
        balloon.Add(new BoxCollider { Size = new(1.2f, 2.4f, 1.2f), Center = Vector3.Up * 1.2f, IsTrigger = true });
        // The holder faces the camera; a canvas is read from behind its forward, so it is turned round within it.
        var holder = looks.Child("Tag", Vector3.Up * 0.6f);
        holder.Add<LookTowardsCam>();
        var tag = holder.WorldScreen("Card", Vector3.Zero, 240, 100, 0.8f);
        tag.Transform.LocalAngles = new(0, 180, 0);
        tag.Patch(Pin.Fill(), Cream, 24).Text("POP!", Pin.Fill(6), Lettering.Body with { Size = 52 });
        return balloon;
    }

    static SceneObject Flower(SceneObject root, Vector3 foot)
    {
        var flower = root.Child("Wing Flower", foot);
        flower.Show(Model.Of(m => m.Cylinder(0.9, 0.12, Green, 20).On(0, 0, 0).Cylinder(0.7, 0.14, Pink, 5).On(0, 0, 0)
            .Cylinder(0.25, 0.16, Yellow, 12).On(0, 0, 0)));
        flower.Add(new BoxCollider { Size = new(1.6f, 1, 1.6f), Center = Vector3.Up * 0.5f, IsTrigger = true });
        return flower;
    }

    /// <summary>A pit of deep sand, level with the ground, with a spade left in it.</summary>
    static SceneObject Sandpit(SceneObject root, Vector3 foot)
    {
        var pit = root.Child("Sandpit", foot);
        pit.Show(Model.Of(m => m.RoundBox(4, 0.03, 3, Sand, 0.01).On(0, 0, 0).RoundBox(4.3, 0.06, 0.15, Wood, 0.02).On(0, 0, 1.57)
            .RoundBox(4.3, 0.06, 0.15, Wood, 0.02).On(0, 0, -1.57).Box(0.05, 0.5, 0.05, Wood).On(1.3, 0, 0.6)
            .Box(0.2, 0.28, 0.03, Red).On(1.3, 0, 0.6)));
        pit.Add(new BoxCollider { Size = new(4, 1.5f, 3), Center = Vector3.Up * 0.75f, IsTrigger = true });
        return pit;
    }

    /// <summary>A rope net hung on a wall from a bar, its lowest strand above his head's reach from the ground.</summary>
    static SceneObject ClimbingNet(SceneObject root, Vector3 foot, float rise)
    {
        var net = root.Child("Climbing Net", foot);
        net.Show(Model.Of(rise, m => m.Cylinder(0.04, 1.3, Wood, 8).AlongX().At(0, rise + 0.05, -0.1)
            .Cylinder(0.015, rise - 0.8, Cream, 4).On(-0.45, 0.9, -0.1).Repeat(4, 0.3, 0)
            .Cylinder(0.015, 0.9, Cream, 4).AlongX().At(0, 1, -0.1).Repeat((int)((rise - 1) / 0.3) + 1, 0, 0.3)));
        // What he feels for while he climbs; it starts out of reach of his feeling from the ground.
        float height = rise - 0.8f;
        net.Child("Strands", Vector3.Up * (1 + height / 2)).Add(new BoxCollider { Size = new(1, height, 0.3f), IsTrigger = true })
            .Owner.Layer = GameLayers.Interactable;
        // Where a jump at it catches hold.
        net.Add(new BoxCollider { Size = new(1, 1.7f, 0.9f), Center = new(0, 1.15f, -0.45f), IsTrigger = true });
        return net;
    }

    /// <summary>A bed of nettles by the fence, with a warning stake.</summary>
    static SceneObject Nettles(SceneObject root, Vector3 foot)
    {
        var bed = root.Child("Nettles", foot);
        bed.Show(Model.Of(m => m.Each(9, i => m.Cone(0.22, 0.5 + i % 3 * 0.12, Green, 0, 6).On(i % 3 * 0.8 - 0.8, 0, i / 3 * 0.7 - 0.7))
            .Box(0.05, 0.8, 0.05, Wood).On(1.3, 0, -1).Box(0.3, 0.3, 0.03, Yellow).On(1.3, 0.5, -1)));
        bed.Add(new BoxCollider { Size = new(2.4f, 1.5f, 2.2f), Center = Vector3.Up * 0.75f, IsTrigger = true });
        return bed;
    }

    /// <summary>A few shallow puddles on the paving, that he splashes through.</summary>
    static SceneObject PuddlePatch(SceneObject root, Vector3 foot)
    {
        var puddles = root.Child("Puddles", foot);
        puddles.Show(Model.Of(m => m.Each(3, i => m.Disc(1.3 - i * 0.3, Color.Hex(0x6fa8c4), 16).At(i * 0.9 - 0.9, 0.01, i % 2 * 0.7 - 0.3))));
        puddles.Add(new BoxCollider { Size = new(3.6f, 1.5f, 2.6f), Center = Vector3.Up * 0.75f, IsTrigger = true });
        return puddles;
    }

    static SceneObject Flag(SceneObject root, Vector3 foot)
    {
        var flag = root.Child("Finish Flag", foot);
        flag.Show(Model.Of(m => m.Cylinder(1.1, 0.12, White, 24).On(0, 0, 0).Cylinder(0.05, 2.4, Silver, 8).On(0, 0, 0)
            .Box(0.9, 0.6, 0.04, Green).At(0.45, 2.05, 0).Star(0.2, 0.06, White, 5).At(0.45, 2.05, 0)));
        flag.Add(new BoxCollider { Size = new(2, 2, 2), Center = Vector3.Up, IsTrigger = true });
        // He stops at the pole rather than walking into it.
        flag.Child("Pole").Add(new BoxCollider { Size = new(0.2f, 2.4f, 0.2f), Center = Vector3.Up * 1.2f });
        return flag;
    }
}

/// <summary>The yard's two views of him, and what turns and zooms them.</summary>
sealed record RigCameras(VirtualCamera Follow, VirtualCamera OrbitLens, ExampleCharacterCamera Orbit, TPInputController Relay,
    CameraZoom Zoom, Transform Target);

/// <summary>
/// Hands the player's input to the rig: the stick, keys and pad fill the starter record, which moves, jumps and sprints
/// him; the right stick or a drag turns whichever camera is shown, and the point they follow keeps up with him.
/// </summary>
sealed class RigDriver : Component
{
    /// <summary>Look units a second at a full right stick.</summary>
    const float StickLook = 14;

    public TPController rig = null!;
    public QuillbyInputs record = null!;
    public UICanvasControllerInput canvasInput = null!;
    public RigCameras cameras = null!;
    public SceneObject followLook = null!, orbitLook = null!;
    public Label viewLabel = null!;

    BoundAction move = null!, jump = null!, run = null!;
    bool isOrbiting, wasJumping, wasSprinting;

    public void SwapCamera()
    {
        isOrbiting = !isOrbiting;
        cameras.OrbitLens.priority = isOrbiting ? 30 : 10;
        followLook.SetActive(!isOrbiting);
        orbitLook.SetActive(isOrbiting);
        viewLabel.text = isOrbiting ? "Orbit camera" : "Follow camera";
        if (isOrbiting)
            cameras.Orbit.SetInitialRotation(cameras.Target.Rotation.Angles with { X = 20, Z = 0 });
    }

    protected override void OnStart()
    {
        var actions = PlayerInputActions.asset;
        (move, jump, run) = (actions["Movement"], actions["Jump"], actions["Run"]);
        actions.Enable();
        cameras.Orbit.SetFollowTransform(cameras.Target);
    }

    protected override void OnFrame()
    {
        canvasInput.VirtualMoveInput(DeadZone.Cross(move.Value).XZ);
        canvasInput.VirtualJumpInput(jump.Held);
        canvasInput.VirtualSprintInput(run.Held);

        rig.MoveInput(record.move);
        if (record.jump && !wasJumping)
            rig.Jump();
        else if (!record.jump && wasJumping)
            rig.JumpInputCancelled();
        if (record.sprint != wasSprinting)
            rig.Sprint(record.sprint);
        (wasJumping, wasSprinting) = (record.jump, record.sprint);
    }

    protected override void OnLateFrame()
    {
        cameras.Target.Position = rig.Transform.Position + Vector3.Up * 1.3f;
        var stick = Input.RightStick * StickLook;
        if (isOrbiting)
        {
            // A drag's step is used once: a finger held still turns nothing.
            cameras.Orbit.RotationInput(record.look + stick * Clock.Delta * 60);
            record.look = Vector2.Zero;
            cameras.Orbit.UpdateWithInput();
        }
        else
        {
            cameras.Relay.CameraInput(stick);
        }
    }
}

/// <summary>Counts the balloons he pops and ends the visit at the flag once all are gone.</summary>
public sealed class RigVisit : Component
{
    /// <summary>Seconds from the finish to the board of courses.</summary>
    const float Farewell = 4;

    public SceneObject[] balloons = [];
    public SceneObject flag = null!;
    public Label? score;

    int popped;

    public bool IsOver { get; private set; }

    public static void Leave()
    {
        if (GameLoader.instance is { } loader)
            loader.Load(PlaygroundHub.Levels);
        else
            GameManager.Instance.LoadMainMenuScene();
    }

    protected override void OnStart()
    {
        foreach (var balloon in balloons)
            balloon.Add<Reach>().reached = () => Pop(balloon);
        flag.Add<Reach>().reached = Finish;
        Refresh();
    }

    void Pop(SceneObject balloon)
    {
        balloon.Deactivate();
        popped++;
        SoundManager.Existing?.PlaySoundEffect(SoundNames.Pop);
        Refresh();
    }

    void Finish()
    {
        if (IsOver || popped < balloons.Length)
            return;
        IsOver = true;
        GameEventsManager.NotifySubscribers(GameEvents.LevelComplete);
        AfterGameTime(Farewell, Leave);
    }

    void Refresh()
    {
        if (score is not null)
            score.text = $"{popped}/{balloons.Length}";
    }

    /// <summary>Calls back whenever the rig steps into its trigger.</summary>
    sealed class Reach : Component
    {
        public Action reached = static () => { };

        protected override void OnTriggerEnter(Collider other)
        {
            if (other.Find<TPController>() is not null)
                reached();
        }
    }
}

/// <summary>A patch of the yard that does something to the rig as he steps into it, and maybe as he leaves it.</summary>
public abstract class RigPatch : Component
{
    public TPController rig = null!;

    protected abstract void Entered();

    protected virtual void Left() { }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Find<TPController>() == rig)
            Entered();
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.Find<TPController>() == rig)
            Left();
    }
}

/// <summary>Tires him while he wades through it: he drops to the tired gait, and gets his strength back once he is out.</summary>
public sealed class TiringSand : RigPatch
{
    protected override void Entered()
    {
        rig.EnergyDepleted();
        rig.SetAnimatorStates(PlayerStates.LowEnergy);
    }

    protected override void Left()
    {
        rig.EnergyRestored();
        rig.SetAnimatorStates(PlayerStates.EnergyRefill);
    }
}

/// <summary>Slows him to the wading gait while he is in the puddles, and gives him the dry one back as he leaves.</summary>
public sealed class Puddles : RigPatch
{
    public EnergyPhase wading = null!, dry = null!;

    protected override void Entered() => rig.EnergyPhase(wading);

    protected override void Left() => rig.EnergyPhase(dry);
}

/// <summary>
/// Catches him as he jumps at the net, when he faces it and his feet are off the ground, and lets him drop from it when
/// jump is pressed again while he hangs there. He is caught again only once he has been back on his feet.
/// </summary>
public sealed class NetGrip : Component
{
    /// <summary>How high his feet must be over the net's foot for his hands to reach its lowest strand.</summary>
    const float Reach = 0.6f;

    public TPController rig = null!;
    bool isHolding, mayGrab = true;
    float pressed;

    protected override void OnTriggerStay(Collider other)
    {
        if (!mayGrab || other.Find<TPController>() != rig || rig.isClimbing || rig.CurrentCharacterState != CharacterState.Default)
            return;
        bool isUp = rig.Transform.Position.Y - Transform.Position.Y >= Reach;
        if (!isUp || Vector3.Dot(rig.Transform.Forward, Transform.Forward) <= 0.7f)
            return;
        rig.GrabClimObject(Transform.Forward);
        (isHolding, mayGrab, pressed) = (true, false, rig.jumpBufferCounter);
    }

    protected override void OnFrame()
    {
        // A press shows as the jump buffer filling up again.
        bool isPress = rig.jumpBufferCounter > pressed;
        pressed = rig.jumpBufferCounter;
        if (isHolding && rig.isClimbing && isPress)
            rig.ChangeCharacterState(CharacterState.Default);
        isHolding &= rig.isClimbing;
        mayGrab |= !isHolding && rig.isGrounded && !rig.isClimbing;
    }
}

/// <summary>Stings him: he falls where he stands, and a moment later he is back on his feet at the yard's gate.</summary>
public sealed class StingingNettles : RigPatch
{
    /// <summary>Seconds he lies in them.</summary>
    const float Down = 2;

    public Vector3 gate;
    bool isDown;

    protected override void Entered()
    {
        if (isDown)
            return;
        isDown = true;
        rig.Death();
        rig.DisableController();
        AfterGameTime(Down, GetUp);
    }

    void GetUp()
    {
        rig.Get<RigidBody>().Velocity = Vector3.Zero;
        rig.Transform.Position = gate + Vector3.Up * 0.02f;
        rig.animator?.SetBool("Death", false);
        rig.EnableController();
        isDown = false;
    }
}

/// <summary>Shows the wings on his back for as long as he flies.</summary>
sealed class WornWhileFlying : Component
{
    public TPController rig = null!;
    public SceneObject worn = null!;

    protected override void OnLateFrame()
    {
        if (worn.IsActiveSelf != rig.isFlying)
            worn.SetActive(rig.isFlying);
    }
}

/// <summary>Lends him wings while he stands on it, for a while; they fold when the time is up.</summary>
sealed class WingFlower : Component
{
    public float seconds = 7;
    bool isLent;

    protected override void OnTriggerEnter(Collider other)
    {
        if (isLent || other.Find<TPController>() is null)
            return;
        isLent = true;
        GameEventsManager.NotifySubscribers(GameEvents.ButterflyActivated);
        AfterGameTime(seconds, () =>
        {
            GameEventsManager.NotifySubscribers(GameEvents.PowerUpDeactivate);
            isLent = false;
        });
    }
}
