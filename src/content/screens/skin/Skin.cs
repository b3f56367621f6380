namespace LastBell.Content;

/// <summary>The pieces that every screen is built from. Each adds a child to an object of a canvas and returns it.</summary>
/// <example><code>
/// var dialog = root.Screen("Shop", ScreenOrder.Panels).Dialog("SHOP", 900, 600);
/// dialog.Body.Button("Buy", Skin.Go, Pin.Bottom(0, 110, 360, 120), shop.Buy, Icons.Coin);
/// dialog.CloseButton(shop.Close);
/// </code></example>
public static partial class Skin
{
    public static readonly Color Ink = Color.Hex(0x2a2150), Paper = Color.Hex(0xfff6df), PaperShade = Color.Hex(0xf0dcb0);

    /// <summary>What a button's colour says: go on, an ordinary choice, a video, leave or refuse, and of no weight.</summary>
    public static readonly Color
        Go = Color.Hex(0x55c93f), Plain = Color.Hex(0x38a1f2), Video = Color.Hex(0xffae1f), Stop = Color.Hex(0xf5533f),
        Quiet = Color.Hex(0x9a96bd);

    extension(SceneObject parent)
    {
        /// <summary>A canvas over the whole window.</summary>
        public SceneObject Screen(string name, int sortOrder)
        {
            var screen = parent.Child(name);
            screen.Add(new Canvas { sortOrder = sortOrder });
            return screen;
        }

        /// <summary>
        /// A canvas in the world, read looking along its +z, with <paramref name="metresWide"/> for its whole width.
        /// </summary>
        public SceneObject WorldScreen(string name, Vector3 at, float width, float height, float metresWide)
        {
            var screen = parent.Box(name, Pin.Sized(width, height));
            screen.Transform.LocalPosition = at;
            screen.Transform.LocalScale = new Vector3(metresWide / width);
            screen.Add(new Canvas { isWorld = true });
            return screen;
        }

        /// <summary>An empty rectangle.</summary>
        public SceneObject Box(string name, Pin pin)
        {
            var box = parent.Child(name);
            box.Add(pin.ToRect());
            return box;
        }

        /// <summary>A picture in its own proportions.</summary>
        public Image Icon(Texture? picture, Pin pin, Color? tint = null) =>
            parent.Box("Icon", pin).Add(new Image { texture = picture, keepsAspect = true, color = tint ?? Color.White });

        /// <summary>A colour, or a picture stretched, over the whole parent.</summary>
        public Image Wash(string name, Color color, Texture? picture = null) =>
            parent.Box(name, Pin.Fill()).Add(new Image { texture = picture, color = color });

        public Label Text(string text, Pin pin, Lettering? style = null)
        {
            var look = style ?? Lettering.Caption;
            return parent.Box("Text", pin).Add(new Label
            {
                text = text, size = look.Size, color = look.Color, align = look.Align, outline = Ink, outlineWidth = look.Outline,
            });
        }

        /// <summary>
        /// A stretchable surface of <see cref="SkinArt"/>, with corners that take up <paramref name="corner"/> units.
        /// </summary>
        public Image Surface(string name, Texture art, Pin pin, float corner, Color? tint = null)
        {
            float rim = SkinArt.Rim * art.Width / 128;
            return parent.Box(name, pin)
                .Add(new Image { texture = art, border = rim, borderScale = corner / rim, color = tint ?? Color.White });
        }

        /// <summary>Paper in a thick frame; its content needs a margin of 50.</summary>
        public SceneObject Panel(Pin pin, Color? frame = null) =>
            parent.Surface("Panel", SkinArt.Board(frame ?? Plain), pin, 100).Owner;

        /// <summary>An outlined plate: a card, a row of a list, a slot.</summary>
        public SceneObject Card(Pin pin, Color? color = null) =>
            parent.Surface("Card", SkinArt.Plate(color ?? Paper), pin, 44).Owner;

        /// <summary>A flat rounded patch; by default dark glass, for white text over the game.</summary>
        public SceneObject Patch(Pin pin, Color? color = null, float corner = 32) =>
            parent.Surface("Patch", SkinArt.Block, pin, corner, color ?? Ink.WithAlpha(0.72f)).Owner;

        /// <summary>A title on a banner. Returns the title, whose parent is the banner.</summary>
        public Label Ribbon(string title, Pin pin, Color? color = null)
        {
            float width = pin.Size.X, height = pin.Size.Y;
            var banner = parent.Box("Ribbon", pin).Add(new Image { texture = SkinArt.Ribbon(color ?? Stop) });
            return banner.Owner.Text(
                title, Pin.Center(0, height * 0.1f, width * 0.72f, height * 0.6f), Lettering.Outlined(height * 0.42f));
        }

        /// <summary>A dot with a number or mark in it. Returns the mark, whose parent is the dot.</summary>
        public Label Badge(string text, Pin pin, Color? color = null) =>
            parent.Card(pin, color ?? Stop).Text(text, Pin.Fill(8, 4, 8, 10), Lettering.Outlined(pin.Size.Y * 0.56f));

        /// <summary>An icon and a number on a dark plate. Returns the number, whose parent is the whole.</summary>
        public Label Counter(Texture icon, string text, Pin pin)
        {
            float height = pin.Size.Y;
            var plate = parent.Surface("Counter", SkinArt.Plate(Color.Hex(0x4f479c)), pin, height / 2).Owner;
            plate.Icon(icon, Pin.Left(height * 0.4f, 0, height * 1.25f, height * 1.25f));
            return plate.Text(text, Pin.Fill(height, 2, height * 0.3f, 10), Lettering.Outlined(height * 0.58f));
        }

        /// <summary>
        /// A progress bar. Returns the fill, whose parent is the whole; set its <see cref="Image.fillAmount"/>.
        /// </summary>
        public Image Bar(Pin pin, Color color, float amount = 1)
        {
            var fill = parent.Patch(pin, Ink, corner: 60).Surface("Fill", SkinArt.Liquid(color), Pin.Fill(6), corner: 60);
            (fill.fill, fill.fillAmount) = (Fill.FromLeft, amount);
            return fill;
        }

        /// <summary>A ring that empties like a clock. Returns the fill, whose parent is the whole.</summary>
        public Image Dial(Pin pin, Color color)
        {
            var face = parent.Icon(SkinArt.Disc, pin, Ink).Owner;
            face.Icon(SkinArt.Ring, Pin.Fill(2), Ink.Lighter(0.2f));
            var fill = face.Icon(SkinArt.Ring, Pin.Fill(2), color);
            fill.fill = Fill.Clockwise;
            return fill;
        }

        /// <summary>Slowly turning rays, to set off a prize.</summary>
        public SceneObject Rays(Pin pin, Color color) =>
            parent.Icon(SkinArt.Rays, pin, color).Owner.Add(new Wobble { spin = -14 }).Owner;

        /// <summary>Twinkles all over a rectangle for as long as it is shown.</summary>
        public UiParticles Sparkles(Pin pin, int count = 7) => parent.Box("Sparkles", pin).Add(new UiParticles
        {
            texture = Icons.Sparkle, count = count, size = 46, spread = 20, spin = 120, emitSeconds = 1, loops = true,
            playsOnEnable = true,
        });

        /// <summary>Coins, or other icons, that fly to an attractor when played. It starts hidden.</summary>
        public UiParticles Burst(Texture icon, Pin pin, int count = 12) =>
            parent.Box("Burst", pin).Hidden().Add(new UiParticles { texture = icon, count = count, size = 76 });

        public SceneObject Row(Pin pin, float spacing = 24) =>
            parent.Box("Row", pin).Add(new StackLayout { spacing = spacing }).Owner;

        public SceneObject Column(Pin pin, float spacing = 20) =>
            parent.Box("Column", pin).Add(new StackLayout { spacing = spacing, vertical = true }).Owner;

        public SceneObject Grid(Pin pin, int columns, float cellWidth, float cellHeight, float spacing = 20) =>
            parent.Box("Grid", pin)
                .Add(new GridLayout { columns = columns, cell = new(cellWidth, cellHeight), spacing = new(spacing) }).Owner;

        /// <summary>A window onto a list that grows with its children. Returns the list, whose parent is the window.</summary>
        public SceneObject Scroller(Pin pin, Layout? layout = null, bool horizontal = false)
        {
            var window = parent.Box("Scroller", pin);
            var list = window.Box("List", Pin.Fill());
            var rect = list.Rect;
            (rect.anchorMin, rect.anchorMax) = horizontal ? (Vector2.Zero, Vector2.UnitY) : (Vector2.UnitY, Vector2.One);
            rect.pivot = Vector2.UnitY;
            list.Add(layout ?? new StackLayout { vertical = !horizontal, spacing = 16, padding = 12 }).fitsContent = true;
            window.Add<Mask>();
            window.Add(new ScrollView { content = rect, horizontal = horizontal, vertical = !horizontal });
            return list;
        }

        /// <summary>A panel with a title over a dimmed screen, which pops up when its root is shown. It starts hidden.</summary>
        public Dialog Dialog(string title, float width, float height, Color? frame = null, Color? ribbon = null)
        {
            var root = parent.Wash(title, Color.Hex(0x171a52, 0.74f)).Owner.Hidden();
            root.Add<Modal>();
            root.Add<FadeGroup>();
            root.Add(new PopIn { fromScale = 1 });
            var body = root.Panel(Pin.Center(0, -30, width, height), frame);
            body.Add(new PopUpPanelAnimation { animationDuration = 0.3f });
            return new Dialog(root, body, body.Ribbon(title, Pin.Top(0, -6, Math.Min(width - 90, 800), 164), ribbon));
        }

        /// <summary>Switches the object off and returns it.</summary>
        public SceneObject Hidden()
        {
            parent.Deactivate();
            return parent;
        }
    }
}

/// <param name="Root">What to show and hide.</param>
/// <param name="Body">What to build in: the ribbon takes the top 110 and the frame 50 of each other side.</param>
public sealed record Dialog(SceneObject Root, SceneObject Body, Label Title)
{
    /// <summary>The cross at the corner, which Esc and the gamepad's east button also press.</summary>
    public Button CloseButton(Action close) =>
        Body.IconButton("Close", Icons.Cross, Skin.Stop, Pin.TopRight(-26, -26, 104, 104), close).AsBack();
}

/// <summary>The order in which screens lie on each other.</summary>
public static class ScreenOrder
{
    public const int Hud = 0, Shared = 1, Panels = 2, Coins = 3, Quests = 4, Popups = 7, Loading = 10, Banners = 90, Ads = 100, Toast = 200;
}
