// From the scene's picture to the screen. The picture's alpha says how much of a solid surface shows through whatever is before it.
#ifndef VERTEX
uniform sampler2D picture;
uniform sampler2D nextPicture;
uniform vec4 tint;      // the vignette's colour; a: its falloff

const vec3 CREASE = vec3(0.58, 0.49, 0.56);

vec4 at(vec2 pixels) { return textureLod(picture, spot + pixels * haze.zw, 0.0); }

float brightness(vec4 color) { return dot(color.rgb, vec3(0.3, 0.5, 0.2)); }

void main()
{
#ifdef SMOOTHED
    // Finds which way an edge runs and blurs along it, never across.
    float nw = brightness(at(vec2(-0.5, 0.5))), ne = brightness(at(vec2(0.5, 0.5)));
    float sw = brightness(at(vec2(-0.5, -0.5))), se = brightness(at(vec2(0.5, -0.5)));
    vec2 edge = vec2(nw + ne - sw - se, nw + sw - ne - se);
    float strength = length(edge);
    vec2 along = edge / (strength + 1e-5) * smoothstep(0.02, 0.08, strength);
    along *= min(0.45 / (min(abs(along.x), abs(along.y)) + 0.01), 1.0) * (abs(abs(along.x) - abs(along.y)) * 0.9 + 0.5);
    vec4 scene = 0.5 * (at(along) + at(-along));
#else
    vec4 scene = at(vec2(0.0));
#endif
    vec3 rgb = scene.rgb;
#ifdef CREASED
    vec2 blurShift = 0.5 / vec2(textureSize(nextPicture, 0));
    rgb *= mix(vec3(1.0), CREASE, textureLod(nextPicture, spot - blurShift, 0.0).r * scene.a);
#endif
    vec2 fromCentre = (spot * 2.0 - 1.0) * tint.a * 2.0;
    float open = 1.0 / (1.0 + dot(fromCentre, fromCentre));
    pixel = vec4(mix(tint.rgb, rgb, open * open), 1.0);
}
#endif
