/*
 * Shows the skin on two screens for inspection: one lays out the icons in a grid, the other puts
 * the pieces into a dialog. Exhibits pairs each name with the method that builds its screen under
 * the root it is given.
 */
using System.Reflection;

namespace LastBell.Content;

sealed class SkinExhibits : IExhibits
{
    public IEnumerable<Exhibit> Exhibits() =>
        [Exhibit.Screen("skin/icons", ShowIcons), Exhibit.Screen("skin/pieces", ShowPieces)];

    static void ShowIcons(SceneObject root)
    {
        var grid = root.Screen("Icons", 0).Wash("Ground", Palette.Teal).Owner.Grid(Pin.Fill(), columns: 11, 150, 150);
        // Reflection picks up a new icon without a change here, but a public static field of Icons
        // that holds anything but a Texture makes the cast throw.
        foreach (var field in typeof(Icons).GetFields(BindingFlags.Public | BindingFlags.Static))
            grid.Icon((Texture)field.GetValue(null)!, Pin.Fill());
    }

    static void ShowPieces(SceneObject root)
    {
        var dialog = root.Screen("Pieces", 0).Dialog("THE SKIN", 1600, 860);
        // Dialog returns its root hidden, so it has to be switched on.
        dialog.Root.Activate();
        dialog.CloseButton(dialog.Root.Deactivate);

        var buttons = dialog.Body.Column(Pin.Left(290, -30, 420, 640));
        buttons.Button("Play", Skin.Go, Pin.Sized(420, 130), icon: Icons.Play);
        buttons.VideoButton("Get 2x", Pin.Sized(420, 120));
        buttons.Button("No thanks", Skin.Stop, Pin.Sized(340, 96));
        buttons.Button("Locked", Skin.Plain, Pin.Sized(340, 96), icon: Icons.Lock).interactable = false;
        buttons.Toggle("Toggle", true, Pin.Sized(190, 80));

        var gauges = dialog.Body.Column(Pin.Center(0, -30, 440, 640), spacing: 30);
        var tiles = gauges.Row(Pin.Sized(440, 170));
        tiles.TileButton("Quests", Icons.Quest, Palette.Purple, Pin.Sized(170, 170))
            .Owner.Badge("3", Pin.TopRight(-8, -8, 60, 60));
        tiles.IconButton("Map", Icons.Map, Skin.Plain, Pin.Sized(130, 130)).WithKey(Key.M);
        gauges.Counter(Icons.Coin, "1250", Pin.Sized(280, 72));
        gauges.Bar(Pin.Sized(420, 48), Skin.Go, 0.6f);
        gauges.Slider("Slider", 0.3f, Pin.Sized(400, 70));
        gauges.Dial(Pin.Sized(150, 150), Skin.Video).fillAmount = 0.7f;

        var list = dialog.Body.Scroller(Pin.Right(-300, -30, 460, 620));
        // Eight rows of 120 with seven gaps of 16 need 1072, more than the window's 620, so there
        // is something to scroll.
        for (int i = 1; i <= 8; i++)
            list.Card(Pin.Sized(430, 120), Color.White).Text($"Row {i} of a list", Pin.Fill(20), Lettering.Body);
    }
}
