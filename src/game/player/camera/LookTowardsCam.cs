namespace LastBell.Game;

/// <summary>Turns its object about the vertical to face the camera, as a sign or a sprite would.</summary>
public sealed class LookTowardsCam : Component
{
    public Camera? playerCamera;

    protected override void OnStart() => playerCamera ??= Camera.Main;

    protected override void OnFrame()
    {
        if (playerCamera.IsAlive())
            Transform.LookAt(playerCamera!.Transform.Position with { Y = Transform.Position.Y });
    }
}
