// From the scene's picture to the screen. The picture's alpha says how much of a solid surface shows through whatever
// is before it.
#ifndef VERTEX
uniform sampler2D picture;
uniform sampler2D nextPicture;
uniform vec4 tint;      // the vignette's colour; a: its falloff

const vec3 CREASE = vec3(0.62, 0.52, 0.58);

#ifdef STRETCHED
vec4 at(int x, int y) { return textureLod(picture, spot + vec2(x, y) * haze.zw, 0.0); }
#else
// A quarter of the work of a filtered look-up, for a software renderer.
vec4 at(int x, int y)
{
    return texelFetch(picture, clamp(ivec2(gl_FragCoord.xy) + ivec2(x, y), ivec2(0), textureSize(picture, 0) - 1), 0);
}
#endif

void main()
{
    vec4 scene = at(0, 0);
#ifdef SMOOTHED
    // Finds which way an edge runs and blurs along it, never across.
    vec3 left = at(-1, 0).rgb, right = at(1, 0).rgb, below = at(0, -1).rgb, above = at(0, 1).rgb;
    float across = dot(right - left, right - left), upwards = dot(above - below, above - below);
    float upright = across / (across + upwards + 1e-6);
    vec3 along = mix(left + right, below + above, upright) * 0.5;

    // An edge that nearly follows the rows or columns has long steps, which need a longer blur. Small writing does not
    // survive one.
    int y = upright > 0.5 ? 2 : 0;
    vec3 before = at(y - 2, -y).rgb, after = at(2 - y, y).rgb, farther = (before + after) * 0.5;
    vec3 change = abs(after - before) + 0.03, bend = abs(farther - scene.rgb);
    bool isStep = dot(bend, bend) < 0.3 * dot(change, change);
    along = mix(along, farther, isStep ? 0.45 : 0.0);
    scene.rgb = mix(scene.rgb, along, (isStep ? 0.76 : 0.5) * smoothstep(0.001, 0.012, across + upwards));
#endif
    vec3 rgb = scene.rgb;
#ifdef CREASED
    rgb *= mix(vec3(1.0), CREASE, textureLod(nextPicture, spot, 0.0).r * scene.a);
#endif
    vec2 fromCentre = (spot * 2.0 - 1.0) * tint.a * 1.6;
    float open = 1.0 / (1.0 + dot(fromCentre, fromCentre));
    pixel = vec4(mix(tint.rgb, rgb, open * open), 1.0);
}
#endif
