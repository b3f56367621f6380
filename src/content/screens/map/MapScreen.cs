namespace LastBell.Content;

/// <summary>The full-screen map over a dimmed game, and the round minimap in the HUD's top right corner.</summary>
public static class MapScreen
{
    /// <summary>Texture pixels on the long side: the full map is seen large, the minimap small.</summary>
    const int FullSize = 2048, MiniSize = 512;

    /// <summary>Texture pixels of a marker: small enough on the full map that markers in one room stay apart.</summary>
    const int FullIcon = FullSize / 32, MiniIcon = MiniSize / 24;

    /// <summary>The full map, on a canvas of its own above the HUD.</summary>
    public static void BuildFull(SceneObject root)
    {
        var screen = root.Screen("Map", ScreenOrder.Panels);
        var shade = screen.Wash("Full map", Color.Hex(0x171a52, 0.74f)).Owner;
        shade.Add<Modal>();
        var panel = shade.Add(new MapUI { map_zoom = 0.3f });

        var body = shade.Panel(Pin.Center(0, -40, 1500, 960), Palette.Teal);
        body.Ribbon("MAP", Pin.Top(0, -6, 640, 150), Palette.Teal);
        var viewer = AddViewer(body, Pin.Fill(50, 120, 50, 135), FullSize, FullIcon, corner: 36, isLocked: false);
        viewer.cursor = viewer.Owner.Icon(MapArt.Aim, Pin.Sized(150, 150));

        var box = body.Card(Pin.Bottom(0, 185, 860, 80)).Add(new UIPanel { display_speed = 6 });
        viewer.desc_box = box;
        viewer.description = box.Owner.Text("", Pin.Fill(24, 8, 24, 14), Lettering.Body);
        body.Text("Drag or WASD to look around   ·   Wheel or Q / E to zoom   ·   M to close", Pin.Bottom(0, 92, 1300, 50),
            Lettering.Note);

        var close = body.IconButton("Close", Icons.Cross, Skin.Stop, Pin.TopRight(-26, -26, 104, 104),
            () => MapManager.Get()?.CloseMap()).AsBack();
        close.selectable = false;
        panel.viewer = viewer;
    }

    /// <summary>The minimap, switched off until a level brings its map.</summary>
    public static Minimap BuildMini(SceneObject play)
    {
        var corner = play.Box("Minimap", Pin.TopRight(-176, -196, 300, 300));
        var minimap = corner.Add(new Minimap());
        corner.Icon(SkinArt.Disc, Pin.Fill(-8), Skin.Ink);
        var viewer = AddViewer(corner, Pin.Fill(6), MiniSize, MiniIcon, corner: Mask.Round, isLocked: true, SkinArt.Disc);
        corner.Icon(SkinArt.Ring, Pin.Fill(-2), Palette.Teal);
        corner.Badge("N", Pin.Top(0, -6, 58, 58), Palette.Teal);
        corner.Pressable(new Button(), minimap.OnClickMap, corner: 150);
        corner.Add(new StepsUnderBanner { drop = 60 });
        minimap.viewer = viewer;
        corner.Deactivate();
        return minimap;
    }

    static MapViewer AddViewer(SceneObject parent, Pin pin, int size, int icon, float corner, bool isLocked, Texture? shape = null)
    {
        var window = parent.Box("Viewport", pin);
        window.Add(new Image { texture = shape, color = MapArt.Fog, blocksPointer = true });
        window.Add(new Mask { cornerRadius = corner });
        var viewer = window.Add(new MapViewer
        {
            locked = isLocked,
            hover_dist = 0.04f,
            move_speed = 0.3f,
            mapXAxisClampMin = -1, mapXAxisClampMax = 1, mapYAxisClampMin = -1, mapYAxisClampMax = 1,
        });

        var picture = window.Box("Map image", Pin.Sized(size, size));
        picture.Add(new Image());
        picture.Add(new FogRenderer
        {
            fog_color = MapArt.Fog, bg_material = MapArt.Shroud, fog_material = MapArt.Clearing, render_texture_size = size / 2,
        });
        picture.Add(new MapRenderer { render_texture_size = size, icon_size = icon });
        return viewer;
    }
}
