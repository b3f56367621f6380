namespace LastBell.Content;

// The pieces that can be pressed.
public static partial class Skin
{
    extension(SceneObject parent)
    {
        /// <summary>A button named after its caption. About 120 is a good height.</summary>
        public Button Button(string caption, Color color, Pin pin, Action? clicked = null, Texture? icon = null)
        {
            float height = pin.Size.Y, corner = Math.Min(62, height * 0.5f), lift = height * 0.07f;
            var face = parent.Surface(caption, SkinArt.Key(color), pin, corner).Owner;
            if (icon is not null)
                face.Icon(icon, Pin.Left(height * 0.56f, lift, height * 0.62f, height * 0.62f));
            face.Text(
                caption, Pin.Fill(icon is null ? 24 : height * 0.92f, 8, 26, 8 + 2 * lift), Lettering.Outlined(height * 0.38f));
            return face.Pressable(new Button(), clicked, corner * 0.85f);
        }

        /// <summary>A round button with only a picture.</summary>
        public Button IconButton(string name, Texture icon, Color color, Pin pin, Action? clicked = null) =>
            parent.RoundFace(name, icon, color, pin).Pressable(new Button(), clicked, pin.Size.Y);

        /// <summary>A square button with a picture over its caption.</summary>
        public Button TileButton(string caption, Texture icon, Color color, Pin pin, Action? clicked = null)
        {
            float height = pin.Size.Y;
            var face = parent.Surface(caption, SkinArt.Key(color), pin, 56).Owner;
            face.Icon(icon, Pin.Center(0, height * 0.15f, height * 0.52f, height * 0.52f));
            face.Text(caption, Pin.Fill(14, height * 0.6f, 14, height * 0.14f), Lettering.Outlined(height * 0.18f));
            return face.Pressable(new Button(), clicked, 48);
        }

        /// <summary>A button for something that a video pays for.</summary>
        public Button VideoButton(string caption, Pin pin, Action? clicked = null) =>
            parent.Button(caption, Video, pin, clicked, Icons.Video).Shining();

        /// <summary>The look of <see cref="IconButton"/>, for a control of another kind.</summary>
        public SceneObject RoundFace(string name, Texture icon, Color color, Pin pin)
        {
            float size = pin.Size.Y;
            var face = parent.Box(name, pin).Add(new Image { texture = SkinArt.RoundKey(color) }).Owner;
            face.Icon(icon, Pin.Center(0, size * 0.04f, size * 0.58f, size * 0.58f));
            return face;
        }

        /// <summary>The look of a switch that is on or off.</summary>
        public SceneObject SwitchFace(string name, bool on, Pin pin)
        {
            float height = pin.Size.Y;
            var track = parent.Surface(name, SkinArt.Plate(on ? Go : Quiet), pin, height / 2).Owner;
            track.Text(on ? "ON" : "OFF", Pin.Fill(on ? 16 : height, 4, on ? height : 16, 12), Lettering.Outlined(height * 0.4f));
            float knob = height * 1.1f, inset = height * 0.46f;
            track.Icon(SkinArt.RoundKey(Paper), on ? Pin.Right(-inset, 0, knob, knob) : Pin.Left(inset, 0, knob, knob));
            return track;
        }

        public Toggle Toggle(string name, bool isOn, Pin pin, Action<bool>? changed = null)
        {
            var box = parent.Box(name, pin);
            var face = Pin.Sized(pin.Size.X, pin.Size.Y);
            var toggle = box.Add(
                new Toggle { onLook = box.SwitchFace("On", true, face), offLook = box.SwitchFace("Off", false, face) });
            toggle.focusMark = box.FocusMark(pin.Size.Y);
            toggle.Show(isOn);
            if (changed is not null)
                toggle.Changed.Add(changed);
            return toggle;
        }

        public Slider Slider(string name, float value, Pin pin, Action<float>? changed = null)
        {
            float height = pin.Size.Y;
            var box = parent.Box(name, pin);
            var fill = box.Bar(Pin.Fill(0, height * 0.2f, 0, height * 0.2f), Plain);
            var knob = box.Icon(SkinArt.RoundKey(Paper), Pin.Left(0, 0, height, height)).Owner;
            var slider = box.Add(new Slider { fill = fill, handle = knob.Rect, focusMark = knob.FocusMark(height) });
            slider.Show(value);
            if (changed is not null)
                slider.Changed.Add(changed);
            return slider;
        }

        /// <summary>The look of a thumb stick. Returns the knob, whose parent is the base.</summary>
        public UiRect Stick(Pin pin)
        {
            var pad = parent.Box("Stick", pin).Add(new Image { texture = SkinArt.StickBase, blocksPointer = true }).Owner;
            return pad.Icon(SkinArt.RoundKey(Paper), Pin.Sized(pin.Size.X * 0.44f, pin.Size.Y * 0.44f)).Rect;
        }

        /// <summary>A picture of the key that works a control, by default hanging from its bottom edge.</summary>
        public SceneObject KeyCap(string key, Pin? pin = null)
        {
            var cap = parent.Surface("Key", SkinArt.Plate(Color.White), pin ?? Pin.Bottom(0, -4, 30 + 18 * key.Length, 48), 18)
                .Owner;
            cap.Text(key, Pin.Fill(4, 2, 4, 6), Lettering.Body with { Size = 25 }).wraps = false;
            return cap;
        }

        /// <summary>Makes this very object, whatever it looks like, a button.</summary>
        public T Pressable<T>(T button, Action? clicked = null, float corner = 40) where T : Button
        {
            button.focusMark = parent.FocusMark(corner);
            if (clicked is not null)
                button.Clicked.Add(clicked);
            return parent.Add(button);
        }

        SceneObject FocusMark(float corner)
        {
            var mark = parent.Surface("Focus", SkinArt.Frame, Pin.Fill(-12, -12, -12, -8), corner, Color.Hex(0xff3fa4))
                .Owner.Hidden();
            mark.Transform.SiblingIndex = 0;
            return mark;
        }
    }

    extension(Button button)
    {
        /// <summary>Gives it shortcuts and shows the key on it.</summary>
        public Button WithKey(Key key, PadButton pad = PadButton.None)
        {
            (button.key, button.pad) = (key, pad);
            button.Owner.KeyCap(key == Key.Escape ? "Esc" : key.ToString().Replace("Digit", ""));
            return button;
        }

        /// <summary>Lets Esc and the gamepad's east button press it.</summary>
        public Button AsBack()
        {
            (button.key, button.pad) = (Key.Escape, PadButton.East);
            return button;
        }

        /// <summary>Makes it the one that is selected when its panel opens.</summary>
        public Button AsDefault()
        {
            button.FindInParents<Modal>()!.first = button;
            return button;
        }

        public Button Shining()
        {
            button.Owner.Box("Shine", Pin.Fill(7, 7, 7, 24)).Add(new Shine { cornerRadius = 32 });
            return button;
        }

        /// <summary>Switches its object off and returns it.</summary>
        public Button Hidden()
        {
            button.Owner.Deactivate();
            return button;
        }
    }
}
