namespace LastBell.Content;

/// <summary>The splash, which is also the panel over every switch of scene: the logo, and Pimble running along a bar.</summary>
static class LoadingScreen
{
    const float BarWidth = 1100, BarY = 170;

    public static readonly Color Ground = Color.Hex(0x3a8fe8);

    public static void Build(SceneObject root)
    {
        root.Add(new Canvas { sortOrder = ScreenOrder.Loading });
        var panel = root.Wash("Panel", Ground).Owner;
        panel.Add<Modal>();
        panel.Rays(Pin.Center(0, 190, 2600, 2600), Color.White.WithAlpha(0.3f));
        Logo.AddTo(panel, Pin.Center(0, 190, 0, 0), scale: 1.1f);
        panel.Text("Loading...", Pin.Bottom(0, BarY - 80, 600, 70), Lettering.Heading);

        var film = new RenderTexture(320, 320);
        var fade = root.Wash("Fade", Color.Black);
        fade.Owner.Deactivate();
        root.Add(new LoadScreenManager
        {
            isDontDestroy = true,
            loadingPanel = panel,
            loadFiller = panel.Bar(Pin.Bottom(0, BarY, BarWidth, 64), Palette.Yellow, amount: 0),
            initialRect = panel.Box("Start", OnBar(-0.47f)).Rect,
            targetRect = panel.Box("Finish", OnBar(0.47f)).Rect,
            runSpriteRect = panel.Icon(film, OnBar(-0.47f)).Rect,
            runAnimator = FilmRunner(panel, film).animator,
            fadePanel = fade,
        });
    }

    /// <summary>Films Pimble from the side, far below any scene, for as long as the panel is shown.</summary>
    static Figure FilmRunner(SceneObject panel, RenderTexture film)
    {
        var studio = panel.Child("Studio", Vector3.Down * 1000);
        studio.Child("Camera", new Vector3(0, 0.85f, -5))
            .Add(new Camera { target = film, background = Color.Clear, fieldOfView = 22, farClip = 8 });
        return Cast.Pimble(studio.Child("Pimble", yaw: 115));
    }

    static Pin OnBar(float along) => Pin.Bottom(along * BarWidth, BarY + 132, 260, 260);
}
