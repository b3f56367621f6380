namespace LastBell.Game;

/// <summary>An orbit camera, and the distance that it keeps from what it follows.</summary>
public sealed class ExampleCharacterCamera : Component
{
    /// <summary>Metres.</summary>
    public float DefaultDistance = 6;

    public float TargetDistance { get; set; }

    protected override void OnWake() => TargetDistance = DefaultDistance;
}
