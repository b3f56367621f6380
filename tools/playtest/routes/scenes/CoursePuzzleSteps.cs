namespace LastBell.Playtest;

/// <summary>
/// The courses' side puzzles, each played from the course's start and left with him back there, facing up the course: the
/// gym's coin box, the yard's crate cage and the roof's stomp cage.
/// </summary>
static class CoursePuzzleSteps
{
    static int Coins => LevelScore.instance?.coins ?? throw new Miss("There is no score.");

    /// <summary>Knocks every coin out of the box, picks up all but the last as they come to rest, and watches that one fade.</summary>
    public static void CoinBox(Pilot pilot)
    {
        var start = pilot.Feet;
        var box = pilot.Find("Coin Box").Get<ItemBox>();
        var under = box.Transform.Position with { Y = start.Y };
        for (int i = 0; i < box.collectables.Count; i++)
        {
            var coin = box.collectables[i];
            pilot.HeadFor(under, within: 0.15);
            pilot.LetGo();
            pilot.Hold(Key.Space, 0.3);
            pilot.WaitUntil(() => pilot.Player.isGrounded, 3);
            pilot.Expect(coin.Owner.IsActive);
            pilot.WaitUntil(() => !coin.usePhysics || coin.m_vanished, 6);
            if (i == 0)
                pilot.Shoot("a coin bounced out of the box");
            if (i == box.collectables.Count - 1)
                break;
            int before = Coins;
            pilot.WalkTo(coin.Transform.Position, within: 0.2, until: () => coin.m_vanished);
            pilot.Expect(Coins == before + 1);
        }
        pilot.Expect(box.itemBoxRenderer.material == box.emptyItemBoxMaterial);
        pilot.Shoot("the box empty, its last coin on the floor");

        var last = box.collectables[^1];
        int coins = Coins;
        pilot.WaitUntil(() => last.m_vanished, CoursePuzzles.CoinSeconds + 1);
        pilot.Expect(Coins == coins);
        BackTo(pilot, start);
    }

    /// <summary>
    /// Opens the cage by standing on its plate and shuts it by stepping off; drops the crate on the pins, which send it back,
    /// then leaves it on the plate and takes the coin bag from the open cage.
    /// </summary>
    public static void CrateCage(Pilot pilot)
    {
        var start = pilot.Feet;
        var plate = pilot.PlaceOf("Crate Plate");
        var door = pilot.Find("Crate Cage").FindInChildren<Mover>()!;
        var shut = door.Transform.Position;
        bool Open() => Vector3.Distance(door.Transform.Position, shut) > 1.4f;
        bool Shut() => Vector3.Distance(door.Transform.Position, shut) < 0.01f;

        pilot.WalkTo(plate, within: 0.2);
        pilot.WaitUntil(Open, 3);
        pilot.Shoot("the cage open while he stands on its plate");
        pilot.WalkTo(plate + Vector3.Back * 1.6f, within: 0.3);
        pilot.WaitUntil(Shut, 3);

        var crate = pilot.Find("Loose Crate");
        var home = crate.Transform.Position;
        PickUp(pilot, crate);
        var pins = pilot.PlaceOf("Pin Tray");
        PutDown(pilot, pins);
        pilot.WaitUntil(() => Vector3.Distance(crate.Transform.Position, home) < 0.05f, 3);
        pilot.LookAlong(Vector3.Forward);
        pilot.Shoot("the crate back in its place after the pins");

        PickUp(pilot, crate);
        PutDown(pilot, plate);
        pilot.WaitUntil(Open, 3);
        pilot.Shoot("the crate holding the plate down");

        var cage = pilot.PlaceOf("Crate Cage");
        int before = Coins;
        pilot.WalkTo(cage + Vector3.Back * 2.3f, within: 0.3);
        pilot.HeadFor(cage, within: 0.2, until: () => Coins == before + 5);
        pilot.WaitUntil(() => Coins == before + 5, 2);
        pilot.Shoot("the coin bag taken from the cage");
        pilot.HeadFor(cage + Vector3.Back * 2.3f, within: 0.3);
        BackTo(pilot, start);
    }

    /// <summary>
    /// Walks onto the stomp plate, which stays up, and stomps it, which opens the cage and lights its lamp; takes what is
    /// inside, waits for the door to shut him in and the lamp to go out, and lets himself out by the plate inside.
    /// </summary>
    public static void StompCage(Pilot pilot)
    {
        var start = pilot.Feet;
        var plate = pilot.Find("Stomp Plate").Get<Panel>();
        var door = pilot.Find("Stomp Cage").FindInChildren<Mover>()!;
        var lamp = pilot.Find("Cage Lamp").FindDescendant("Lit")!;
        var shut = door.Transform.Position;
        bool Open() => Vector3.Distance(door.Transform.Position, shut) > 1.4f;
        bool Shut() => Vector3.Distance(door.Transform.Position, shut) < 0.01f;
        bool Lit() => lamp.IsActive;

        pilot.WalkTo(plate.Transform.Position, within: 0.2);
        pilot.Wait(0.5);
        pilot.Expect(!plate.activated && Shut());
        pilot.Hold(Key.Space, 0.25);
        pilot.WaitUntil(() => !pilot.Player.isGrounded && pilot.Player.verticalSpeed < 1, 2);
        pilot.Press(Key.E);
        pilot.Expect(pilot.Player.states.current is StompPlayerState);
        pilot.WaitUntil(() => plate.activated, 3);
        pilot.WaitUntil(Open, 2);
        pilot.Expect(Lit());
        pilot.Shoot("the cage open and its lamp lit after a stomp");

        var cage = pilot.PlaceOf("Stomp Cage");
        var (coins, retries) = (Coins, SlotGame.instance!.retries);
        pilot.HeadFor(cage + new Vector3(0.5f, 0, -0.6f), within: 0.2);
        pilot.HeadFor(cage + new Vector3(0.5f, 0, 0.4f), within: 0.2);
        pilot.HeadFor(cage + new Vector3(-0.6f, 0, 0.4f), within: 0.2, until: () => SlotGame.instance!.retries > retries);
        pilot.HeadFor(cage + new Vector3(-0.6f, 0, -0.6f), within: 0.2);
        pilot.LetGo();
        pilot.Expect(Coins == coins + 3 && SlotGame.instance!.retries == retries + 1);
        pilot.WaitUntil(() => Shut() && !Lit(), CoursePuzzles.OpenSeconds + 1);
        pilot.Shoot("shut in, with the lamp out");

        pilot.HeadFor(pilot.PlaceOf("Inner Plate"), within: 0.3);
        pilot.WaitUntil(Open, 2);
        pilot.HeadFor(cage + Vector3.Back * 0.6f, within: 0.3);
        pilot.HeadFor(cage + Vector3.Back * 3.4f, within: 0.3);
        BackTo(pilot, start);
    }

    /// <summary>Takes hold of a loose thing from beside it, on the side away from the course's far end.</summary>
    static void PickUp(Pilot pilot, SceneObject thing)
    {
        var at = thing.Transform.Position with { Y = pilot.Feet.Y };
        pilot.WalkTo(at + Vector3.Left * 0.9f, within: 0.2);
        pilot.Face(at);
        pilot.Press(Key.G);
        pilot.WaitUntil(() => pilot.Player.pickable is not null, 1);
    }

    /// <summary>Lets go of what he carries from a standstill, so that it drops on the place in front of him.</summary>
    static void PutDown(Pilot pilot, Vector3 place)
    {
        // Coming up to it straight, so that he does not step onto it as he turns.
        var at = place with { Y = pilot.Feet.Y };
        pilot.WalkTo(at + Vector3.Back * 2, within: 0.2);
        pilot.Face(at);
        pilot.HeadFor(at + Vector3.Back * 1.05f, within: 0.1);
        pilot.LetGo();
        pilot.WaitUntil(() => pilot.Player.lateralVelocity.Length() < 0.05f, 2);
        pilot.Press(Key.G);
        pilot.WaitUntil(() => pilot.Player.pickable is null, 1);
    }

    /// <summary>Back to where the course started him, looking up the course.</summary>
    static void BackTo(Pilot pilot, Vector3 start)
    {
        pilot.WalkTo(start, within: 0.25);
        pilot.Face(start + Vector3.Forward * 4);
        pilot.LookAlong(Vector3.Forward);
    }
}
