/*
 * Gathers what the shaders share for one picture into the block that ScenePass.Draw uploads as raw
 * memory, so members must keep the order and sizes of the shaders' block. Without a shadow map,
 * its matrix and texel size are zero.
 */
namespace LastBell.Desktop;

/// <summary>The Scene block of the shaders, member for member; common.glsl says what each holds.</summary>
readonly record struct SceneUniforms(
    Matrix4x4 WorldToClip, Matrix4x4 WorldToShadow, Matrix4x4 ViewToWorld, Vector4 ToSun,
    Color Sun, Color SkyAmbient, Color GroundAmbient, Color Zenith, Color Horizon, Color Clouds, Vector4 Lens, Vector4 Haze)
{
    /// <summary>
    /// The fraction made from this runs from 0 to 1 in about 1,667 seconds and travels as the
    /// clouds' alpha.
    /// </summary>
    const float CloudTurnsPerSecond = 0.0006f;

    public static SceneUniforms For(in View view, Lighting light, ShadowMap? shadows, Target target)
    {
        // The floor of 0.01 avoids dividing by zero. Haze from 20 to 120 gives 0.01 and -0.2, so a
        // distance of 70 yields 0.7 - 0.2 = 0.5.
        float hazePerMetre = 1 / Math.Max(light.haze.Y - light.haze.X, 0.01f);
        return new(
            Gpu.WorldToClip(view), shadows?.WorldToMap ?? default, Matrix4x4.Pose(view.Position, view.Rotation, Vector3.One),
            new(-light.SunDirection, (shadows?.TexelSize ?? 0) * 1.2f),
            light.sun, light.skyAmbient, light.groundAmbient, light.zenith, light.horizon,
            light.clouds.WithAlpha(Clock.Time * CloudTurnsPerSecond % 1),
            new(view.HalfSize, view.Near, view.Far),
            new(hazePerMetre, -light.haze.X * hazePerMetre, 1f / target.Width, 1f / target.Height));
    }
}
