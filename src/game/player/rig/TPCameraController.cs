namespace LastBell.Game;

/// <summary>Turns the point that the rigid-body character's virtual camera follows, from look input.</summary>
public class TPCameraController : Component
{
    public TPController controller = null!;
    public Camera? cameraMain;

    /// <summary>Turned by the look input; the virtual camera follows it.</summary>
    public Transform CameraTarget = null!;

    /// <summary>Degrees.</summary>
    public float TopClamp = 70, BottomClamp = -30, CameraAngleOverride;

    public bool LockCameraPosition;

    /// <summary>Degrees per second at a look input of one.</summary>
    public float camSpeed = 10;

    float _xRot, _yRot;

    /// <summary>Takes off whole turns, then keeps the angle within the limits.</summary>
    public static float ClampAngle(float angle, float min, float max)
    {
        if (angle < -360)
            angle += 360;
        if (angle > 360)
            angle -= 360;
        return Math.Clamp(angle, min, max);
    }

    public void CameraInput(Vector2 input)
    {
        cameraMain = TPController.FindMainCamera(controller);
        if (cameraMain is not null)
            controller.UpdateMoveDirection(cameraMain.Transform);
        CameraControl(input);
    }

    protected override void OnStart() => _xRot = Maths.Wrap(CameraTarget.Rotation.Angles.Y, 360);

    void CameraControl(Vector2 look)
    {
        if (look.LengthSquared() >= 0.01f && !LockCameraPosition)
        {
            _xRot += look.X * Clock.Delta * camSpeed;
            _yRot += look.Y * Clock.Delta * camSpeed;
        }
        _xRot = ClampAngle(_xRot, float.MinValue, float.MaxValue);
        _yRot = ClampAngle(_yRot, BottomClamp, TopClamp);
        CameraTarget.Rotation = Quaternion.Euler(_yRot + CameraAngleOverride, _xRot, 0);
    }
}
