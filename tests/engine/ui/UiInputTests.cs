namespace LastBell.Tests;

public sealed class UiInputTests : IDisposable
{
    readonly TestGame game = new();
    readonly SceneObject screen = new SceneObject("Root").Screen("Screen", 0);
    readonly List<string> pressed = [];

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData("nothing", true)]
    [InlineData("a picture that lets the pointer through", true)]
    [InlineData("a blocker beneath", true)]
    [InlineData("a blocker above", false)]
    [InlineData("a panel elsewhere on the screen", false)]
    [InlineData("a hidden parent", false)]
    [InlineData("a faded group", false)]
    [InlineData("a parent shrunk to nothing", false)]
    [InlineData("not being interactable", false)]
    public void A_button_answers_its_keys_exactly_when_it_answers_a_click(string obstacle, bool answers)
    {
        var group = screen.Box("Group", Pin.Fill());
        var button = AddButton(group, "Go", 0, 0).WithKey(Key.G, PadButton.West);
        switch (obstacle)
        {
            case "a picture that lets the pointer through": screen.Wash("Wash", Color.White); break;
            case "a blocker beneath": screen.Screen("Below", -1).Wash("Wash", Color.Clear).blocksPointer = true; break;
            case "a blocker above": screen.Wash("Wash", Color.Clear).blocksPointer = true; break;
            case "a panel elsewhere on the screen": screen.Box("Panel", Pin.TopLeft(0, 0, 10, 10)).Add<Modal>(); break;
            case "a hidden parent": group.Deactivate(); break;
            case "a faded group": group.Add(new FadeGroup { alpha = 0 }); break;
            case "a parent shrunk to nothing": group.Transform.LocalScale = Vector3.Zero; break;
            case "not being interactable": button.interactable = false; break;
        }
        screen.Add<Modal>();

        game.ClickOn(button);
        game.Press(Key.Enter);
        game.Press(Key.G);
        game.Press(PadButton.West);
        Assert.Equal(answers ? 4 : 0, pressed.Count);
    }

    [Fact]
    public void A_press_that_slides_off_holds_the_button_but_clicks_nothing()
    {
        Button first = AddButton(screen, "First", -300, 0), second = AddButton(screen, "Second", 300, 0);
        game.DragPointer(first.Rect.ScreenCenter, second.Rect.ScreenCenter, lift: false);
        Assert.Equal((true, false), (first.IsHeld, second.IsHeld));

        Input.Devices.Mouse.Set(MouseButton.Left, false);
        game.Step();
        Assert.False(first.IsHeld);
        Assert.Empty(pressed);
    }

    [Fact]
    public void A_handler_keeps_the_pointer_beyond_its_edge_until_a_panel_opens()
    {
        var pad = screen.Box("Pad", Pin.Sized(100, 100));
        pad.Wash("Face", Color.White).blocksPointer = true;
        var handler = pad.Add<Recorder>();
        game.DragPointer(pad.Rect.ScreenCenter, pad.Rect.ScreenCenter + new Vector2(300, 0), lift: false);
        Assert.Equal((true, 300), (handler.IsDown, MathF.Round(handler.Dragged.X)));

        screen.Box("Panel", Pin.Fill()).Add<Modal>();
        game.Step();
        Assert.False(handler.IsDown);
    }

    [Fact]
    public void The_pointer_is_over_the_interface_on_a_button_but_not_on_a_backdrop()
    {
        screen.Add(new Image { blocksPointer = true, isBackdrop = true });
        game.ClickOn(AddButton(screen, "Go", 0, 0));
        Assert.True(Ui.IsPointerOver);
        game.Click(new Vector2(5, 5));
        Assert.False(Ui.IsPointerOver);
    }

    [Fact]
    public void One_key_press_opens_a_panel_or_closes_it_but_never_both()
    {
        var dialog = screen.Screen("Panels", 1).Dialog("Panel", 600, 400);
        dialog.CloseButton(dialog.Root.Deactivate);
        screen.Button("Open", Skin.Go, Pin.Sized(200, 100), dialog.Root.Activate).WithKey(Key.Escape).secondKey = Key.Enter;

        foreach (var key in (Key[])[Key.Escape, Key.Enter])
        {
            game.Press(key);
            Assert.True(dialog.Root.IsActive);
            game.Press(key);
            Assert.False(dialog.Root.IsActive);
        }
    }

    [Fact]
    public void Arrows_move_among_the_usable_controls_of_the_top_panel_only()
    {
        var lower = screen.Box("Lower", Pin.Fill()).Add<Modal>().Owner;
        AddButton(lower, "Beneath", 0, -150);
        var upper = screen.Box("Upper", Pin.Fill()).Add<Modal>().Owner;
        AddButton(upper, "Left", -300, 0);
        AddButton(upper, "Middle", 0, 0).AsDefault();
        AddButton(upper, "Off", 250, 0).interactable = false;
        AddButton(upper, "Right", 500, 0);

        foreach (var step in (PadButton[])[PadButton.Down, PadButton.Right, PadButton.Left, PadButton.Left, PadButton.Left])
        {
            game.Press(step);
            game.Press(PadButton.South);
        }
        upper.Deactivate();
        game.Press(Key.Enter);
        Assert.Equal(["Middle", "Right", "Middle", "Left", "Left", "Beneath"], pressed);
    }

    [Fact]
    public void Toggles_and_sliders_follow_the_pointer_and_the_keys()
    {
        screen.Add<Modal>();
        var toggle = screen.Toggle("Toggle", false, Pin.Center(0, 200, 200, 80), on => pressed.Add($"{on}"));
        var slider = screen.Slider("Slider", 0, Pin.Sized(600, 80));
        game.ClickOn(toggle);
        game.Press(Key.Enter);
        Assert.Equal(["True", "False"], pressed);

        game.DragPointer(slider.Rect.ScreenCenter, new Vector2(Machine.ScreenSize.X, 0));
        Assert.Equal(1, slider.Value);
        game.Press(Key.Down);
        game.Press(Key.Left);
        Assert.Equal(0.9f, slider.fill!.fillAmount, 0.001f);
    }

    [Fact]
    public void A_list_scrolls_by_drag_wheel_and_arrows_and_hides_what_is_outside_it()
    {
        screen.Add<Modal>();
        var list = screen.Scroller(Pin.Sized(400, 400));
        var view = list.Parent!.Get<ScrollView>();
        var rows = Enumerable.Range(0, 10).Select(i => AddButton(list, $"Row {i}", 0, 0)).ToList();
        game.Step(2);

        game.ClickOn(rows[4]);
        game.DragPointer(rows[2].Rect.ScreenCenter, rows[2].Rect.ScreenCenter + new Vector2(0, 100));
        Assert.Empty(pressed);
        Assert.True(view.Progress.Y > 0.1f);

        Input.Devices.Wheel = 100;
        game.Step();
        Assert.InRange(view.Progress.Y, 0, 0.05f);

        for (int i = 0; i < 9; i++)
            game.Press(Key.Down);
        game.ClickOn(rows[9]);
        Assert.Equal(["Row 9"], pressed);
    }

    [Fact]
    public void A_button_in_the_world_is_clicked_where_the_camera_shows_it()
    {
        new SceneObject("Camera").Add<Camera>();
        var board = new SceneObject("Wall").WorldScreen("Board", new Vector3(0, 0, 5), 1000, 500, metresWide: 4);
        AddButton(board, "Left", -250, 0);
        AddButton(board, "Right", 250, 0);
        game.Click(Camera.Main!.WorldToScreen(new Vector3(1, 0, 5)).XY);
        Assert.Equal(["Right"], pressed);
    }

    Button AddButton(SceneObject parent, string name, float x, float y) =>
        parent.Button(name, Skin.Plain, Pin.Center(x, y, 200, 100), () => pressed.Add(name));

    sealed class Recorder : Component, IPointerHandler
    {
        public bool IsDown { get; private set; }
        public Vector2 Dragged { get; private set; }

        public void OnPointerDown(PointerEvent pointer) => IsDown = true;
        public void OnPointerDrag(PointerEvent pointer) => Dragged += pointer.Delta;
        public void OnPointerUp(PointerEvent pointer) => IsDown = false;
    }
}
