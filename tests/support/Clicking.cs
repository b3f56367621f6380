namespace LastBell.Tests;

/// <summary>Works the interface with the real pointer.</summary>
public static class Clicking
{
    extension(TestGame game)
    {
        /// <summary>Clicks where an element is, whatever may lie on it.</summary>
        public void ClickOn(Component element) => game.Click(element.Rect.ScreenCenter);

        /// <summary>Waits for the button of that name or caption to be in reach, then clicks it.</summary>
        public void ClickButton(string name)
        {
            game.PlayUntil(() => Ui.FindButton(name) is not null, atMost: 10);
            game.ClickOn(Ui.FindButton(name)!);
        }

        /// <summary>Presses at one pixel and moves to another, then lifts unless told to keep holding.</summary>
        public void DragPointer(Vector2 from, Vector2 to, bool lift = true)
        {
            const int Moves = 6;
            Input.Devices.Mouse.Set(MouseButton.Left, true);
            for (int i = 0; i <= Moves; i++)
            {
                Input.Devices.Pointer = Vector2.Lerp(from, to, i / (float)Moves);
                game.Step();
            }
            Input.Devices.Mouse.Set(MouseButton.Left, !lift);
            game.Step();
        }
    }
}
