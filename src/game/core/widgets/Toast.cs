namespace LastBell.Game;

/// <summary>The short message that lies over every scene. It is made when first needed.</summary>
public sealed class Toast : SoleComponent<Toast>
{
    public const string Path = "Toast";

    public required Label toast_Text, layer_Text;
    public required FadeGroup _canvasGroupToast, _canvasGroupLayer;
    public required SceneObject activityIndicator, layerUnlockMessage;

    DelayedCall? hiding;

    public Toast() => isDontDestroy = true;

    public static Toast current => Existing ?? Assets.Get<Template>(Path).Instantiate().Get<Toast>();

    public bool isActivityIndicatorEnabled => activityIndicator.IsActiveSelf;

    /// <summary>Shows the short message for <paramref name="hideDelay"/> game seconds, in place of an earlier one.</summary>
    public void Show(string message, float hideDelay, bool isAnimated)
    {
        toast_Text.text = message;
        _canvasGroupToast.alpha = 1;
        hiding?.Cancel();
        hiding = AfterGameTime(hideDelay, Hide);
    }

    /// <summary>Shows the layer message, restarting whatever it plays when activated.</summary>
    public void Show(string message, bool isAnimated)
    {
        layerUnlockMessage.Deactivate();
        layer_Text.text = message;
        _canvasGroupLayer.alpha = 1;
        layerUnlockMessage.Activate();
    }

    public void Hide() => _canvasGroupToast.alpha = 0;
    public void ShowActivityIndicator() => activityIndicator.Activate();
    public void HideActivityIndicator() => activityIndicator.Deactivate();

    protected override void OnWake()
    {
        base.OnWake();
        _canvasGroupToast.alpha = _canvasGroupLayer.alpha = 0;
    }
}
