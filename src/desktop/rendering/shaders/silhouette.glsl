// A mesh in one flat colour: for the shadow map, and grown by some pixels for an outline.
uniform vec4 tint;

#ifdef VERTEX
uniform mat4 placement;
uniform vec4 offset;

void main()
{
    mat4 pose = POSE;
    gl_Position = placement * (pose * vec4(position, 1.0));
#ifdef GROWN
    vec4 along = placement * vec4(normalToWorld(pose, normal), 0.0);
    vec2 outwards = (along.xy - gl_Position.xy * along.w / gl_Position.w) / haze.zw;
    gl_Position.xy += outwards / (length(outwards) + 1e-6) * haze.zw * 2.0 * offset.x * gl_Position.w;
    // Drawn a little nearer than it is, or the floor would swallow the line under whatever stands on it.
    gl_Position.z -= 0.25 * lens.z / max(gl_Position.w, 1.0);
#endif
}
#else
void main() { pixel = tint; }
#endif
