/*
 * Asks the player for consent in a dialog and passes the answer to a callback. Both buttons go
 * through Choose, which takes the form down before it reports. Nothing is stored here, so keeping
 * the answer is up to the caller.
 */
namespace LastBell.Content;

/// <summary>The consent platform's question.</summary>
public static class ConsentForm
{
    public const string Name = "Consent form", Agree = "I agree", Decline = "No, thanks";

    /// <param name="chosen">Told whether the player agrees, once the form is gone.</param>
    public static void Show(SceneObject parent, Action<bool> chosen) => Stage.Assemble(() =>
    {
        var root = parent.Screen(Name, ScreenOrder.Ads);
        var dialog = root.Dialog("YOUR PRIVACY", 1180, 860, ribbon: Palette.Teal);
        var body = dialog.Body;
        body.Text("May Last Bell use data about your play to:", Pin.Top(0, -165, 1040, 60), Lettering.Body);
        Purpose(0, Icons.Video, "choose the ads that you see");
        Purpose(1, Icons.Trophy, "measure how well those ads do");
        Purpose(2, Icons.Marker, "learn how you found the game");
        body.Text(
            "This form is a stand-in: whatever you choose, no data leaves this computer. If you agree, you can change your mind " +
            "in the settings.", Pin.Bottom(0, 260, 1040, 90), Lettering.Note with { Size = 29 });
        // Being the back button as well, it makes backing out of the form count as a refusal.
        body.Button(Decline, Skin.Plain, Pin.Bottom(-250, 130, 440, 120), () => Choose(false)).AsBack();
        body.Button(Agree, Skin.Go, Pin.Bottom(250, 130, 440, 120), () => Choose(true));
        dialog.Root.Activate();

        void Purpose(int row, Texture icon, string text)
        {
            // Rows are 104 apart and 92 high, which leaves gaps of 12: row 0 is at -260, row 2 at
            // -468.
            var line = body.Patch(Pin.Top(0, -260 - 104 * row, 900, 92), Skin.PaperShade);
            line.Icon(icon, Pin.Left(66, 0, 78, 78));
            line.Text(text, Pin.Fill(130, 6, 20, 6), Lettering.Body.Left);
        }

        void Choose(bool agrees)
        {
            // The form goes before the callback runs, so that whatever the callback opens does not
            // meet it on the screen.
            root.Deactivate();
            root.Destroy();
            chosen(agrees);
        }
    });
}
