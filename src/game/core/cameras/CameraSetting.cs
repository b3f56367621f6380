/*
 * Wires four buttons to an orbit camera and shows the resulting values in two optional labels.
 * Each button passes a signed step to ChangeFieldOfView or ChangeDistance, which clamps the new
 * value, writes it to the camera and refreshes the labels. The panel keeps no copy of either
 * value, so the camera stays the only source.
 */
namespace LastBell.Game;

/// <summary>A panel of buttons that tune an orbit camera's field of view and distance.</summary>
public sealed class CameraSetting : Component
{
    /// <summary>Its object carries the virtual camera too.</summary>
    public required ExampleCharacterCamera newCam;
    public required Button increaseFOVButton, decreaseFOVButton, increaseDistanceButton, decreaseDistanceButton;
    public Label? fovValueText, cameraDistanceText;

    /// <summary>Degrees.</summary>
    public float fovStep = 2, minFOV = 20, maxFOV = 50;

    /// <summary>Metres; the step is that of the distance.</summary>
    public float shoulderOffsetStep = 0.1f, minDistance = 1, maxDistance = 10;

    VirtualCamera virtualCamera => newCam.Get<VirtualCamera>();

    public void IncreaseFOV() => ChangeFieldOfView(fovStep);
    public void DecreaseFOV() => ChangeFieldOfView(-fovStep);
    public void IncreaseDistance() => ChangeDistance(shoulderOffsetStep);
    public void DecreaseDistance() => ChangeDistance(-shoulderOffsetStep);

    /// <summary>
    /// Reads the values back from the camera, so a change made elsewhere shows only at the next
    /// call.
    /// </summary>
    public void UpdateUI()
    {
        fovValueText?.text = $"FOV: {virtualCamera.fieldOfView:F1}";
        cameraDistanceText?.text = $"Camera Distance: {newCam.TargetDistance:F2}";
    }

    protected override void OnStart()
    {
        increaseFOVButton.Clicked.Add(IncreaseFOV);
        decreaseFOVButton.Clicked.Add(DecreaseFOV);
        increaseDistanceButton.Clicked.Add(IncreaseDistance);
        decreaseDistanceButton.Clicked.Add(DecreaseDistance);
        UpdateUI();
    }

    void ChangeFieldOfView(float step)
    {
        // With the default limits, 49 plus a step of 2 gives 51 and is held at 50.
        virtualCamera.fieldOfView = Maths.Clamp(virtualCamera.fieldOfView + step, minFOV, maxFOV);
        UpdateUI();
    }

    void ChangeDistance(float step)
    {
        // A distance that starts outside the limits is pulled in by the first press: 12 less 0.1
        // is 11.9, which becomes 10.
        newCam.TargetDistance = Maths.Clamp(newCam.TargetDistance + step, minDistance, maxDistance);
        UpdateUI();
    }
}
