// Interface, text and the quads of a render texture.
VARYING vec4 shaded;
VARYING vec3 textureSpot;   // z: for a glyph, the level of its distance field at which its edge lies

#ifdef VERTEX
layout(location = 0) in vec2 position;
layout(location = 1) in vec3 uv;
layout(location = 2) in vec4 color;
uniform mat4 placement;

void main()
{
    gl_Position = placement * vec4(position, 0.0, 1.0);
    shaded = vec4(color.rgb * color.a, color.a);
    textureSpot = uv;
}
#else
uniform sampler2D picture;

void main()
{
#if defined(GLYPHS)
    float level = textureLod(picture, textureSpot.xy, 0.0).r;
    float perPixel = max(length(vec2(dFdx(level), dFdy(level))), 1e-4);
    pixel = shaded * clamp((level - textureSpot.z) / (perPixel * 1.2) + 0.5, 0.0, 1.0) * step(0.01, level);
#elif defined(TEXTURED)
    pixel = shaded * texture(picture, textureSpot.xy);
#else
    pixel = shaded;
#endif
}
#endif
