// How deep in a crease each point lies. Two points to either side of it are in line with it on a plane and fold towards
// each other in a corner.
#ifndef VERTEX
uniform sampler2D picture;

const float REACH = 0.5;
const int PAIRS = 3;

float depthAt(vec2 at) { return textureLod(picture, at, 0.0).r; }

vec3 pointAt(vec2 at, float depth)
{
    return vec3((at * 2.0 - 1.0) * lens.xy, 1.0) * lens.z * lens.w / (lens.w - depth * (lens.w - lens.z));
}

void main()
{
    // Samples sit on whole pixels, or a slanting plane would seem to have steps in it.
    vec2 here = (floor(spot / haze.zw + 0.25) + 0.5) * haze.zw;
    float depth = depthAt(here);
    vec3 point = pointAt(here, depth);
    float reach = min(REACH, point.z * 0.16);
    float pixels = reach / (point.z * lens.y * 2.0 * haze.w);

    // Each pixel of a block of four by four looks another way and another distance; the blur adds them up.
    ivec2 cell = ivec2(gl_FragCoord.xy) & 3;
    int order = ((cell.x ^ cell.y) & 1) * 8 + (cell.y & 1) * 4 + ((cell.x ^ cell.y) & 2) + (cell.y >> 1);
    float turn = float(order) / 16.0, stride = fract(float(order) * 0.381966);
    vec2 heading = vec2(cos(turn * 3.14159), sin(turn * 3.14159));
    float fold = 0.0;
    for (int i = 0; i < PAIRS; i++)
    {
        float share = (float(i) + stride + 0.3) / float(PAIRS);
        vec2 apart = round(heading * max(pixels * share * share, 1.5)) * haze.zw;
        float depthA = depthAt(here + apart), depthB = depthAt(here - apart);
        vec3 a = pointAt(here + apart, depthA) - point, b = pointAt(here - apart, depthB) - point;
        float lengthA = length(a), lengthB = length(b);
        bool counts = depthA + depthB < 2.0 * depth && all(lessThan(abs(here - 0.5) + abs(apart), vec2(0.5)));
        float nearness = clamp(2.0 - max(lengthA, lengthB) / (reach * 1.1), 0.0, 1.0);
        fold += counts ? max(length(a / lengthA + b / lengthB) - 0.12, 0.0) * nearness : 0.0;
        heading = mat2(0.5, 0.866, -0.866, 0.5) * heading;
    }
    pixel = vec4(fold * 1.35 / float(PAIRS) * clamp(2.0 - point.z / 20.0, 0.0, 1.0));
}
#endif
