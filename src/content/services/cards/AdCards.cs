/*
 * Builds the scene objects shown in place of ads: a full-screen card, an overlay for banners and
 * native ads, and a spinner for the wait. FullScreen and Overlay hang their screen under the
 * network's object, whose name they print on the card. FullScreen hands back the AdCard component
 * with its bar and badge wired up, while Overlay and Spinner hand back their root object. Place
 * turns an order's position and size into the overlay's rect.
 */
namespace LastBell.Content;

/// <summary>The placeholders that are shown for ads. Each says plainly what it is, and bears its parent's name.</summary>
public static class AdCards
{
    /// <summary>Canvas units to one of the points that banners are measured in.</summary>
    const float Point = 1.2f;

    const int BannerHeight = 76;

    public static AdCard FullScreen(SceneObject network, LumoAdType type, Color color, float seconds) => Stage.Assemble(() =>
    {
        // The last arm takes whatever type has no arm of its own, so the switch never throws.
        var (title, icon, promise) = type switch
        {
            LumoAdType.RewardedVideo => ("REWARDED VIDEO", Icons.Gift, "Your reward is on its way!"),
            LumoAdType.Interstitial => ("AD BREAK", Icons.Clock, "Back to the game in a moment"),
            LumoAdType.AppOpen => ("WELCOME BACK", Icons.Bell, "The game goes on in a moment"),
            _ => ("OPENED AD", Icons.Star, "An advertiser's page would be here"),
        };
        var root = network.Screen($"{type} card", ScreenOrder.Ads);
        // Made before the things it refers to: the bar and badge are assigned to it as they are
        // built, and the close button is bound to its Close method.
        var card = root.Add(new AdCard { type = type, seconds = seconds });
        var ground = root.Wash("Ground", Color.Lerp(color, Skin.Ink, 0.6f)).Owner;
        ground.Add<Modal>();
        ground.Rays(Pin.Sized(2600, 2600), color.WithAlpha(0.45f));

        var panel = ground.Panel(Pin.Center(0, -20, 1140, 820), color);
        panel.Add<PopIn>();
        panel.Ribbon(title, Pin.Top(0, -6, 860, 164), Skin.Video);
        panel.Icon(SkinArt.Disc, Pin.Center(0, 105, 360, 360), color.Lighter(0.7f));
        panel.Icon(icon, Pin.Center(0, 110, 290, 290)).Owner.Add(new Wobble { rock = 7, swell = 0.05f });
        panel.Sparkles(Pin.Center(0, 105, 300, 300), count: 4);
        panel.Text(promise, Pin.Center(0, -125, 980, 70), Lettering.Body with { Size = 52 });
        card.progress = panel.Bar(Pin.Center(-40, -220, 760, 58), Skin.Go, amount: 0);
        card.countdown = panel.Badge("", Pin.Center(390, -222, 92, 92), color);
        panel.Text($"Placeholder ad from {network.Name}. No real ad is shown.", Pin.Bottom(0, 98, 1000, 50), Lettering.Note);

        // Not by Enter, which may have been pressed once too often in asking for the video.
        ground.IconButton("Close ad", Icons.Cross, Skin.Quiet, Pin.TopRight(-90, -90, 104, 104), card.Close).AsBack().selectable = false;
        return card;
    });

    /// <summary>A banner, a square banner or a native ad, against the edge of the screen that was ordered.</summary>
    public static SceneObject Overlay(SceneObject network, AdOrder order, Color color, Action clicked) => Stage.Assemble(() =>
    {
        // Native wins whatever the height. Otherwise a missing height means a plain banner, and a
        // given one a square banner.
        string kind = order.Type == LumoAdType.Native ? "Native ad" : order.Height is null ? "Banner" : "Square banner";
        var root = network.Screen($"{kind} card", ScreenOrder.Banners);
        var safe = root.Box("Safe area", Pin.Fill());
        safe.Add<SafeArea>();
        var face = safe.Wash(kind, order.Background ?? Skin.Ink).Owner;
        // The rect is placed inside the safe area, so its anchors are fractions of that box and
        // not of the whole screen.
        Place(face.Rect, order);
        face.Pressable(new Button { bounce = 0, selectable = false }, clicked);
        // Inset by 5, so that the wash beneath shows as a thin frame in the ordered background, or
        // in ink if none was ordered.
        face.Box("Paint", Pin.Fill(5)).Add(new Image { color = color });

        string note = $"Placeholder from {network.Name}";
        if (order.Height is { } points)
        {
            // At 250 points the height is 300 units: the star is 120 square and ends at the
            // middle, the kind runs from 156 to 210 below the top, and the note from 210 to 284.
            float height = points * Point;
            face.Icon(Icons.Star, Pin.Center(0, height * 0.2f, height * 0.4f, height * 0.4f));
            face.Text(kind, Pin.Fill(16, height * 0.52f, 16, height * 0.3f), Lettering.Caption);
            face.Text(note, Pin.Fill(16, height * 0.7f, 16, 16), Lettering.Outlined(21));
        }
        else
        {
            face.Icon(Icons.Star, Pin.Left(52, 0, 68, 68));
            face.Text($"{kind}: {note}", Pin.Fill(100, 8, 72, 8), Lettering.Small);
        }
        face.Patch(Pin.TopRight(-36, -26, 52, 32), Skin.Video, corner: 10).Text("AD", Pin.Fill(), Lettering.Body with { Size = 22 });
        return root;
    });

    /// <summary>Shown while an ad is being asked for. It blocks nothing, since the game may still be running.</summary>
    public static SceneObject Spinner(SceneObject parent)
    {
        // Handed back hidden, so the caller must activate it.
        var root = parent.Screen("Ad spinner", ScreenOrder.Banners).Hidden();
        var pill = root.Patch(Pin.Center(0, 160, 470, 120), corner: 60);
        var dial = pill.Dial(Pin.Left(64, 0, 88, 88), Skin.Video);
        // The arc stays at three tenths; only the Wobble below moves it, so it says nothing of
        // real progress.
        dial.fillAmount = 0.3f;
        dial.Owner.Add(new Wobble { spin = -360 });
        pill.Text("Ad coming up...", Pin.Fill(120, 8, 30, 8));
        return root;
    }

    static void Place(UiRect rect, AdOrder order)
    {
        // X runs from left to right and Y from the bottom up. A position without an arm goes to
        // the bottom centre.
        var corner = order.Position switch
        {
            LumoAdPosition.BottomLeft => new Vector2(0, 0),
            LumoAdPosition.BottomRight => new Vector2(1, 0),
            LumoAdPosition.TopLeft => new Vector2(0, 1),
            LumoAdPosition.TopCenter => new Vector2(0.5f, 1),
            LumoAdPosition.TopRight => new Vector2(1, 1),
            _ => new Vector2(0.5f, 0),
        };
        // With anchors and pivot at one point, the rect sits flush in its corner and needs no
        // offset.
        rect.anchorMin = rect.anchorMax = rect.pivot = corner;
        // An order of 320 by 50 becomes 384 by 60 units. Without a height, 76 points give 91.2.
        rect.size = new Vector2(order.Width ?? 0, order.Height ?? BannerHeight) * Point;
        // Without a width, the size above is 0 across, and stretching the anchors from edge to
        // edge gives the full width. This must follow the line that sets both anchors, which would
        // undo it.
        if (order.Width is null)
            (rect.anchorMin.X, rect.anchorMax.X) = (0, 1);
    }
}
