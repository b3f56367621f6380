/*
 * Sets up the screen for markers in the world: one OffScreenIndicator and four pools, each with
 * its own template. The templates share an Indicator component, whose type tells a box from the
 * three sorts of arrow. The screen lies one step below the HUD, so buttons cover markers.
 */
namespace LastBell.Content;

/// <summary>The markers over usable things, and the arrows at the screen's edge towards them and towards chasing guards.</summary>
public static class MarkerScreen
{
    public static void Build(SceneObject root)
    {
        var screen = root.Screen("Markers", ScreenOrder.Hud - 1);
        screen.Add<OffScreenIndicator>();
        screen.Child("Boxes").Add(new BoxObjectPool { pooledObject = new Template("Box", Box) });
        // Each arrow's type has to match the pool it is given to. The sizes set them apart too: 84
        // for a plain arrow, 104 for a guard and 120 for the Warden.
        screen.Child("Arrows").Add(new ArrowObjectPool { pooledObject = Arrow(IndicatorType.ARROW, 84) });
        screen.Child("Warden arrows").Add(new EnemyObjectPool { pooledObject = Arrow(IndicatorType.ENEMY, 120) });
        screen.Child("Guard arrows").Add(new EnemyGuardObjectPool { pooledObject = Arrow(IndicatorType.ENEMYGUARD, 104) });
    }

    static void Box(SceneObject marker)
    {
        marker.Add(Pin.Sized(92, 92).ToRect());
        marker.Add(new Image { texture = SkinArt.RoundKey(Color.White) });
        marker.Add(new Indicator { indicatorType = IndicatorType.BOX });
        marker.Text("", Pin.Top(0, 22, 140, 40), Lettering.Small);
        marker.Icon(Icons.Hand, Pin.Center(0, 5, 58, 58));
        marker.KeyCap("E", Pin.BottomRight(-4, 8, 44, 46));
        marker.Add<PopIn>();
    }

    /// <summary>
    /// One recipe serves the three arrows, so a change here reaches them all; only type and size
    /// differ.
    /// </summary>
    static Template Arrow(IndicatorType type, float size) => new("Arrow", marker =>
    {
        marker.Add(Pin.Sized(size, size).ToRect());
        marker.Add(new Image { texture = Icons.Right });
        marker.Add(new Indicator { indicatorType = type });
        marker.Text("", Pin.Left(-40, 0, 120, 40), Lettering.Small);
    });
}
