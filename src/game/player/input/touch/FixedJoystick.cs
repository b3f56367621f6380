/*
 * Adds only colour to the base stick: full while held, faded otherwise, with both shades taken
 * from the background image at start and given to the handle as well.
 */
namespace LastBell.Game;

/// <summary>A stick that stays where it is and fades while it is not held.</summary>
public sealed class FixedJoystick : Joystick
{
    public float opacityVal = 0.3f;

    Image? bgImg, handleImg;
    Color enableColor, disableColor;

    public override void OnPointerDown(PointerEvent pointer)
    {
        Paint(enableColor);
        base.OnPointerDown(pointer);
    }

    public override void OnPointerUp(PointerEvent pointer)
    {
        Paint(disableColor);
        base.OnPointerUp(pointer);
    }

    protected override void OnStart()
    {
        base.OnStart();
        (bgImg, handleImg) = (background.Get<Image>(), handle.Get<Image>());
        (enableColor, disableColor) = (bgImg.color, bgImg.color.WithAlpha(opacityVal));
        // Must follow the reading of both colours, or the faded shade would become the held one.
        Paint(disableColor);
    }

    void Paint(Color color)
    {
        bgImg?.color = color;
        handleImg?.color = color;
    }
}
