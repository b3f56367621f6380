/*
 * Has the player take, carry, stack, swap and put down items in small rooms built for each test,
 * using keys, clicks and the button on screen. Most tests place items around the start, call Use,
 * which takes, uses or drops depending on what is near, and then compare three places that must
 * agree: the item held, the inventory with its cell, and the items lying in the room. Others walk
 * into walls and measure where he and the carried model end up.
 */
using static LastBell.Game.PickupItemType;
using static LastBell.Tests.Handling;

namespace LastBell.Tests;

public class CarryingTests
{
    /// <summary>
    /// Includes inactive objects, because the cell is hidden while he carries nothing.
    /// </summary>
    static InventorySlot Cell => Stage.Find<InventorySlot>(includeInactive: true)!;

    [Fact]
    public void A_click_takes_an_item_only_from_nearby_and_never_at_the_end_of_a_drag()
    {
        CollectableItem ball = null!;
        using var game = TestGame.InRoom((level, _) => ball = level.Item(Ball, new(1, 0, 4)).Saying("Throw it."));

        // Four units away is out of reach, so the click has no effect until he has walked closer.
        game.Tap(ball);
        Assert.Equal(None, Held);

        game.Hold(Engine.Key.W, 0.7f);
        game.Play(0.5f);
        var pixel = Camera.Main!.WorldToScreen(ball.Get<Collider>().Bounds.Center).XY;
        // Ends the drag exactly on the ball, now in reach. Releasing the pointer there must count
        // as looking round and not as a click.
        game.DragPointer(pixel + Vector2.UnitY * 20, pixel);
        game.Play(0.5f);
        Assert.Equal(None, Held);

        // The same ball is taken by a plain tap, so it was the drag that failed above and not the
        // distance.
        game.Tap(ball);
        game.Play(1);
        Assert.Equal((Ball, "Throw it."), (Held, UiManager.Instance.Cur_TaskObjective!.text));
    }

    [Fact]
    public void A_click_on_the_marker_above_an_armed_item_takes_it()
    {
        InventoryCollectables book = null!;
        using var game = TestGame.InRoom((level, _) => book = (InventoryCollectables)level.Item(Book, new(0.6f, 0, 1.6f)));
        game.Play(0.2f);
        var marker = book.handTarget.Indicator!;
        // Makes sure that the marker's target lies outside the item's own collider; otherwise the
        // click could hit the item itself.
        Assert.False(book.Get<Collider>().Bounds.Contains(book.handTarget.Transform.Position));

        game.Click(marker.Rect.ScreenCenter);
        game.Play(0.5f);

        Assert.Equal(Book, Held);
    }

    [Fact]
    public void The_use_button_is_lit_while_something_is_in_reach_and_a_click_on_it_does_what_the_key_does()
    {
        using var game = TestGame.InRoom((level, _) => level.Item(Book, new(0, 0, 4)));
        var use = UiManager.Instance.DropBtn;
        game.Play(0.2f);
        Assert.False(use.interactable);
        game.Hold(Engine.Key.W, 0.7f);
        Assert.True(use.interactable);

        game.ClickOn(use);
        game.Play(1.1f);
        // The book is no longer lying in reach, but the button stays lit since it can now drop it.
        Assert.Equal((Book, true), (Held, use.interactable));

        game.ClickOn(use);
        // Walking away from the dropped book leaves nothing to take or drop, so the button goes
        // dark.
        game.Hold(Engine.Key.S, 1.5f);
        Assert.Equal((None, false), (Held, use.interactable));
    }

    [Theory]
    [InlineData(Triangle)]
    [InlineData(BlueRing)]
    public void A_carried_item_is_drawn_in_rather_than_show_through_a_wall(PickupItemType kind)
    {
        const float Room = 1.3f;
        using var game = TestGame.InRoom((level, _) => level.Item(kind, new(0, 0, 0.3f)), size: Room);
        game.Use();

        // In a room this small each direction brings a wall within the length of the item.
        foreach (var turn in new[] { Engine.Key.A, Engine.Key.D, Engine.Key.S, Engine.Key.W })
        {
            game.Hold(turn, 0.6f);
            var model = Hands.curActiveItem.characterItemObject!.Transform;
            var box = ItemModels.Of(kind).Bounds;
            // Numbers 0 to 7 give the eight corners, with one binary digit for each axis. Number
            // 6, for example, is Min.X, Max.Y and Max.Z. The result is the furthest that a corner
            // gets from the middle of the room along X or Z.
            float reach = Enumerable.Range(0, 8)
                .Select(corner => model.PointToWorld(new(corner % 2 == 0 ? box.Min.X : box.Max.X, corner / 2 % 2 == 0 ? box.Min.Y : box.Max.Y,
                    corner / 4 == 0 ? box.Min.Z : box.Max.Z)))
                .Max(point => Math.Max(Math.Abs(point.X), Math.Abs(point.Z)));
            // The walls are 0.65 from the middle, and 0.12 more is allowed for their thickness, so
            // a corner may reach 0.77.
            Assert.InRange(reach, 0, Room / 2 + 0.12f);
        }
    }

    [Fact]
    public void Five_of_a_kind_stack_and_a_sixth_is_refused()
    {
        using var game = TestGame.InRoom((level, _) => Ring(level, Tomato, 6));

        game.Use(times: 6);

        Assert.Equal(("5", 5), (Cell.m_stackLabel.text, Hands.inventory.curInventorySize));
        Assert.Equal("Hand is full.", Toast.current.toast_Text.text);
        // The refused tomato must stay where it was and not be lost.
        Assert.Single(Lying(Tomato));
    }

    [Theory]
    [InlineData("shown")]
    [InlineData("forgotten")]
    [InlineData("put away")]
    public void Another_kind_puts_the_whole_stack_down_apart_and_it_can_be_taken_again(string hand)
    {
        CollectableItem book = null!;
        using var game = TestGame.InRoom((level, _) =>
        {
            Ring(level, Tomato, 3);
            book = level.Item(Book, Vector3.Back);
            // Hidden until the stack is complete, so that the first three uses can't take the
            // book.
            book.Owner.Deactivate();
        });
        game.Use(times: 3);
        // The stack is still in the inventory in all three cases, but in two of them the hand no
        // longer shows it. The swap has to find it there all the same.
        if (hand == "forgotten")
            Hands.SimpleDrop();
        else if (hand == "put away")
            Stage.Find<InventoryUI>()!.UnEquipItem();

        book.Owner.Activate();
        game.Play(0.1f);
        game.Use();

        Assert.Equal((Book, 1), (Held, Hands.inventory.curInventorySize));
        // Rounding at four times the scale sorts the positions into cells a quarter of a unit
        // wide. Three different cells mean that the tomatoes don't lie on one spot.
        Assert.Equal(3, Lying(Tomato).Select(tomato => Vector3.Round(tomato.Transform.Position * 4)).Distinct().Count());
        // With the book in hand, another use has to swap back to a tomato that was put down.
        game.Use();
        Assert.Equal(Tomato, Held);
    }

    [Theory]
    [InlineData(20, 1.2f)]
    [InlineData(2.4, 0)]
    public void The_key_drops_an_item_ahead_or_with_no_room_at_his_feet(double roomSize, float ahead)
    {
        // Away from the middle of the world, which is where an item with nowhere to go used to vanish to.
        var feet = new Vector3(6, 0, -4);
        // Puts him in the middle of the room. With a size of 2.4 the wall is just 1.2 ahead, which
        // is where the item would go, so it lands at his feet.
        var corner = feet - new Vector3((float)roomSize / 2, 0, (float)roomSize / 2);
        using var game = TestGame.InLevel(root =>
        {
            var level = new LevelBuilder(root);
            level.Room(Wing.Juniors, (roomSize, roomSize), corner);
            level.Task("Try things out.", from: feet);
            level.Item(Book, feet + Vector3.Right * 0.8f);
            level.Finish();
        });
        // Takes the book; the same key then drops it, as nothing else is in reach.
        game.Use();

        game.Use();

        Assert.Equal(None, Held);
        Near.Equal(feet + Vector3.Forward * ahead, Assert.Single(Lying(Book)).Transform.Position, 0.35f);
        Assert.False(Cell.Owner.IsActive);
    }

    [Fact]
    public void An_item_dropped_into_a_pit_comes_back()
    {
        using var game = TestGame.InRoom((level, room) =>
        {
            level.Item(Book, Vector3.Right);
            room.Pit((8, 10.6), (12, 14), depth: 3);
        });
        game.Use();

        game.Use();
        // Time enough to fall into the pit and be brought back. The floor is at height 0 and the
        // bottom of the pit 3 below it.
        game.Play(2);

        Assert.Equal(0, Assert.Single(Lying(Book)).Transform.Position.Y, 0.1f);
    }

    [Fact]
    public void An_item_used_before_its_icon_lands_leaves_no_cell()
    {
        using var game = TestGame.InRoom((level, _) => level.Socket("Shelf", level.Item(Book, Vector3.Right), Vector3.Left * 1.2f, ""));

        // No time passes for the icon between taking the book and putting it on the shelf. When
        // the icon lands later, it must not bring back a cell for an item that is gone.
        game.Use(times: 2);

        Assert.Equal(0, Hands.inventory.curInventorySize);
        Assert.False(Cell.Owner.IsActive);
    }

    [Fact]
    public void Exchanging_one_of_a_stack_puts_the_rest_down()
    {
        InteractionForExchange table = null!;
        using var game = TestGame.InRoom((level, _) =>
        {
            Ring(level, WhitePaintBrush, 3);
            var yellow = level.Item(YellowPaintBrush, Vector3.Back * 5);
            // The yellow brush only serves as the item to hand out, so it must not be lying there
            // to be picked up.
            yellow.Owner.Deactivate();
            table = level.Spot("Table", new(0, 0, -1.6f)).MakeUsable(
                new InteractionForExchange { requiredType = WhitePaintBrush, newItemPrefab = yellow }, Bounds.Around(Vector3.Up / 2, Vector3.One));
        });

        // Three uses take the brushes, which lie nearer than the table, and the fourth exchanges
        // one. He can hold one kind only, so the other two white ones are put down.
        game.Use(times: 4);

        Assert.True(table.interactionCompleted);
        Assert.Equal((YellowPaintBrush, 1, 2), (Held, Hands.inventory.curInventorySize, Lying(WhitePaintBrush).Count));
    }

    [Fact]
    public void Nothing_can_be_put_down_inside_a_no_drop_zone()
    {
        using var game = TestGame.InRoom((level, _) =>
        {
            level.Item(Book, Vector3.Right);
            level.Zone("No dropping", Vector3.Forward * 4, (6, 2, 4)).Owner.Add(new DropValidate { interactableLayers = LayerMask.Of(GameLayers.Player) });
        });
        game.Use();

        game.Hold(Engine.Key.W, 0.8f);
        // Inside the zone the key has no effect, and the book stays in his hand.
        game.Use();
        Assert.Equal(Book, Held);

        game.Hold(Engine.Key.W, 1);
        game.Play(1.1f);
        // Past the zone the same key works again, so the refusal came from the place and not from
        // the item.
        game.Use();
        Assert.Equal(None, Held);
    }

    [Fact]
    public void Kept_back_from_what_is_before_him_he_never_goes_into_the_wall_behind()
    {
        // He starts in the middle, 0.45 from either wall. The carried box keeps him back from the
        // wall ahead, which could push him into the one behind.
        const float Deep = 0.9f;
        using var game = TestGame.InLevel(root =>
        {
            var level = new LevelBuilder(root);
            level.Room(Wing.Juniors, (3, Deep), new Vector3(-1.5f, 0, -Deep / 2));
            level.Task("Try things out.", from: Vector3.Zero);
            level.Item(PickupItemType.Box, Vector3.Right * 0.7f);
            level.Finish();
        });
        game.Use();
        var player = ReferenceManager.Instance.player;
        float furthest = 0;
        // Towards the wall before him and then the one behind, whichever way the view looks.
        foreach (float way in new[] { 1f, -1f })
        {
            // One second in each direction, played frame by frame so that even a brief step into
            // the wall is caught.
            for (int frame = 0; frame < 60; frame++)
            {
                // The stick is read relative to the view, so it is worked out again each frame to
                // keep him walking the same way in the world. At heading 0 it is (0, 1), and after
                // a quarter turn (-1, 0).
                float heading = Camera.Main!.Transform.Forward.Heading;
                Input.Devices.LeftStick = new Vector2(-Maths.Sin(heading), Maths.Cos(heading)) * way;
                game.Play(1 / 60f);
                furthest = MathF.Max(furthest, MathF.Abs(player.Position.Z));
            }
            Input.Devices.LeftStick = Vector2.Zero;
        }
        // His centre can come no nearer to a wall than his radius; 0.03 is tolerance.
        Assert.InRange(furthest, 0, Deep / 2 - Stage.Find<Player>()!.radius + 0.03f);
    }

    /// <summary>
    /// Lays the items one unit from the start and 50 degrees apart, beginning at -100, so all are
    /// in reach without overlapping. Three items lie at -100, -50 and 0.
    /// </summary>
    static void Ring(LevelBuilder level, PickupItemType kind, int count)
    {
        for (int i = 0; i < count; i++)
            level.Item(kind, Quaternion.Yaw(i * 50 - 100) * Vector3.Forward);
    }

    [Theory]
    [InlineData(PickupItemType.Box)]
    [InlineData(PickupItemType.Square)]
    public void What_he_carries_stays_out_of_the_wall_that_he_walks_into(PickupItemType kind)
    {
        using var game = TestGame.InRoom((level, _) => level.Item(kind, Vector3.Back * 0.8f), size: 5);
        game.Use();
        // Long enough to reach the wall and go on pushing against it.
        game.Hold(Engine.Key.W, 2.5f);

        var player = ReferenceManager.Instance.player;
        var held = InteractionSystem.Instance.curActiveItem.characterItemObject!;
        var way = player.Forward.OnPlane(Vector3.Up).Normalized;
        // Measures the model by its meshes, as the distance along his heading of the furthest of
        // their opposite corners.
        float front = held.FindAllInChildren<MeshRenderer>()
            .Max(each => MathF.Max(Vector3.Dot(each.Bounds.Min, way), Vector3.Dot(each.Bounds.Max, way)));
        // Triggers are ignored so that the ray stops at the wall and not at some zone in front of
        // it.
        Assert.True(Physics.Raycast(player.Position, way, out var wall, 3, LayerMask.Of(GameLayers.Default), Triggers.Ignore));
        // Both values are distances along the same direction, so the model must end before the
        // wall, give or take 0.005.
        Assert.True(front <= Vector3.Dot(wall.Point, way) + 0.005f, $"{front} against a wall at {Vector3.Dot(wall.Point, way)}");
    }
}
