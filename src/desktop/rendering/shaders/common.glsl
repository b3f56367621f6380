// Set once for each view; SceneUniforms has the same members in the same order.
layout(std140) uniform Scene
{
    mat4 worldToClip;
    mat4 worldToShadow;
    mat4 viewToWorld;
    vec4 toSun;         // w: metres that a surface is lifted along its normal so as not to shadow itself
    vec4 sun;
    vec4 skyAmbient;
    vec4 groundAmbient;
    vec4 zenith;
    vec4 horizon;
    vec4 clouds;        // a: how far they have drifted
    vec4 lens;          // xy: half the view's size at one metre; zw: near and far
    vec4 haze;          // the haze is distance * x + y; zw: the size of a pixel in the picture's unit square
};

#ifdef VERTEX
#define VARYING out
#else
#define VARYING in
out vec4 pixel;
#endif

#if defined(VERTEX) && defined(MESH)
layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec2 uv;
layout(location = 3) in vec4 color;
layout(location = 4) in float bone;

#ifdef SKINNED
uniform mat4 poses[48];
#define POSE poses[int(bone)]
#else
uniform mat4 poses[1];
#define POSE poses[0]
#endif

// Dividing by the squared scales keeps a normal square to a stretched surface.
vec3 normalToWorld(mat4 pose, vec3 local)
{
    mat3 m = mat3(pose);
    return normalize(m * (local / (vec3(dot(m[0], m[0]), dot(m[1], m[1]), dot(m[2], m[2])) + 1e-12)) + 1e-12);
}
#endif

#ifdef SCREEN
noperspective VARYING vec2 spot;

#ifdef VERTEX
// One triangle covers the picture, at the far plane.
void main()
{
    spot = vec2(gl_VertexID & 2, (gl_VertexID << 1) & 2);
    gl_Position = vec4(spot * 2.0 - 1.0, 1.0, 1.0);
}
#endif
#endif
