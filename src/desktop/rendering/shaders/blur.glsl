// The mean of four by four texels, into a picture of half the size.
#ifndef VERTEX
uniform sampler2D picture;

void main()
{
    vec2 texel = 1.0 / vec2(textureSize(picture, 0)), low = spot - texel, high = spot + texel;
    pixel = 0.25 * (textureLod(picture, low, 0.0) + textureLod(picture, high, 0.0)
        + textureLod(picture, vec2(low.x, high.y), 0.0) + textureLod(picture, vec2(high.x, low.y), 0.0));
}
#endif
