// Light is worked out at the vertices and in display colours: a software renderer pays for every pixel, and toys have
// no need of physics.
VARYING vec4 shaded;
#ifdef LIT
VARYING vec4 sunlit;   // a: how squarely the sun strikes
#endif
#ifdef SHADOWED
VARYING vec3 shadowSpot;
#endif
#ifdef TEXTURED
VARYING vec2 textureSpot;
#endif
#ifdef GLOSSY
VARYING vec3 reflection;
#endif

#ifdef VERTEX
uniform vec4 tint;
uniform vec4 offset;

void main()
{
    mat4 pose = POSE;
    vec4 world = pose * vec4(position, 1.0);
    gl_Position = worldToClip * world;
    shaded = color * tint;
#ifdef TEXTURED
    textureSpot = uv + offset.xy;
#endif
#ifdef LIT
    vec3 n = normalToWorld(pose, normal);
    float facing = dot(n, toSun.xyz);
    sunlit = vec4(shaded.rgb * sun.rgb, 1.0) * clamp(facing * 1.7, 0.0, 1.0) * (0.72 + 0.28 * facing);

    // Light also comes from the sun's side and from over the viewer's shoulder, so that shapes keep their form in the shade.
    float fill = 1.02 + 0.05 * dot(n.xz, toSun.xz) / (length(toSun.xz) + 0.01) - 0.07 * dot(n.xz, viewToWorld[2].xz);
    shaded.rgb *= mix(groundAmbient.rgb, skyAmbient.rgb, n.y * 0.5 + 0.5) * fill;
#ifdef SHADOWED
    // A grazing sun stretches the map's texels into streaks, which a higher lift steps over.
    shadowSpot = (worldToShadow * vec4(world.xyz + n * toSun.w * (2.6 - 2.0 * abs(facing)), 1.0)).xyz;
#endif
#ifdef GLOSSY
    reflection = reflect(world.xyz - viewToWorld[3].xyz, n);
#endif
#endif
}

#else
uniform sampler2D picture;
uniform sampler2D nextPicture;
uniform sampler2DShadow shadows;
uniform vec4 finish;    // x: gloss; y: how much of the next picture shows; z: 0 when the surface only adds light

#ifdef SHADOWED
float tap(float x, float y) { return texture(shadows, vec3(x, y, shadowSpot.z)); }

float sunshine()
{
#if defined(VERYSOFT)
    // Four filtered taps, placed and weighted to give a tent three texels wide.
    vec2 size = vec2(textureSize(shadows, 0));
    vec2 texel = shadowSpot.xy * size + 0.5, f = fract(texel), base = floor(texel) - 0.5;
    vec2 low = 3.0 - 2.0 * f, high = 1.0 + 2.0 * f;
    vec2 a = (base + (2.0 - f) / low - 1.0) / size, b = (base + f / high + 1.0) / size;
    float light = (low.y * (low.x * tap(a.x, a.y) + high.x * tap(b.x, a.y))
        + high.y * (low.x * tap(a.x, b.y) + high.x * tap(b.x, b.y))) / 16.0;
#elif defined(SOFT)
    vec3 aside = vec3(0.55, 0.35, 0.0) / float(textureSize(shadows, 0).x);
    float light = 0.5 * (texture(shadows, shadowSpot + aside) + texture(shadows, shadowSpot - aside));
#else
    float light = texture(shadows, shadowSpot);
#endif
    vec3 edge = abs(shadowSpot - 0.5);
    return max(light, clamp(max(max(edge.x, edge.y), edge.z) * 20.0 - 9.0, 0.0, 1.0));
}
#else
float sunshine() { return 1.0; }
#endif

void main()
{
    vec3 rgb = shaded.rgb;
    float cover = 1.0;
#ifdef LIT
    float light = sunshine();
    rgb += sunlit.rgb * light;
#endif
#ifdef TEXTURED
    vec4 texel = texture(picture, textureSpot);
#ifdef BLENDED
    texel = mix(texel, texture(nextPicture, textureSpot), finish.y);
#endif
    rgb *= texel.rgb;
    cover = texel.a;
#endif
#ifdef LIT
    // Shade is lit by light that has bounced off the same colour, which makes it richer instead of greyer.
    rgb *= mix(vec3(1.0), rgb / (max(rgb.r, max(rgb.g, rgb.b)) + 0.001), 0.2 * (1.0 - light * sunlit.a));
#endif
#ifdef GLOSSY
    vec3 mirrored = normalize(reflection);
    float glint = smoothstep(0.86, 0.99, dot(mirrored, toSun.xyz)) * (0.3 + 0.7 * light);
    rgb += finish.x * cover * (0.42 * glint + 0.07 * mirrored.y);
#endif
    rgb = mix(rgb, horizon.rgb * cover * finish.z, clamp(haze.x / gl_FragCoord.w + haze.y, 0.0, 1.0));
#ifdef SEETHROUGH
    pixel = vec4(rgb, cover * finish.z) * shaded.a;
#else
    pixel = vec4(rgb, 1.0);
#endif
}
#endif
