// The mean of four by four texels.
#ifndef VERTEX
uniform sampler2D picture;

void main()
{
    vec2 texel = 1.0 / vec2(textureSize(picture, 0)), low = spot - 0.5 * texel, high = spot + 1.5 * texel;
    pixel = 0.25 * (textureLod(picture, low, 0.0) + textureLod(picture, high, 0.0)
        + textureLod(picture, vec2(low.x, high.y), 0.0) + textureLod(picture, vec2(high.x, low.y), 0.0));
}
#endif
