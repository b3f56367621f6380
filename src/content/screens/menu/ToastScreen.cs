namespace LastBell.Content;

/// <summary>The template of the short message, the layer message and the busy mark.</summary>
static class ToastScreen
{
    public static void Build(SceneObject root)
    {
        root.Add(new Canvas { sortOrder = ScreenOrder.Toast });
        // Low in the middle, under the panels' buttons and between the stick and the action buttons.
        var toast = root.Card(Pin.Bottom(0, 96, 580, 100), Skin.Ink.Lighter(0.15f));
        var layer = root.Box("Layer", Pin.Fill());
        var ribbon = layer.Ribbon("", Pin.Top(0, -330, 900, 170), Palette.Purple);
        ribbon.Owner.Parent!.Hidden().Add<PopUpPanelAnimation>();

        var busy = root.Dial(Pin.Sized(150, 150), Skin.Video);
        busy.fillAmount = 0.3f;
        busy.Owner.Add(new Wobble { spin = -360 });
        root.Add(new Toast
        {
            toast_Text = toast.Text("", Pin.Fill(30, 8, 30, 16), Lettering.Outlined(46)),
            _canvasGroupToast = toast.Add<FadeGroup>(),
            layer_Text = ribbon,
            _canvasGroupLayer = layer.Add<FadeGroup>(),
            layerUnlockMessage = ribbon.Owner.Parent!,
            activityIndicator = busy.Owner.Parent!.Hidden(),
        });
    }
}
