#ifndef VERTEX
uniform sampler2D picture;

void main()
{
    vec3 ray = normalize(mat3(viewToWorld) * vec3((spot * 2.0 - 1.0) * lens.xy, 1.0));
    float low = 1.0 - max(ray.y, 0.0);
    vec3 sky = mix(zenith.rgb, horizon.rgb, low * low * low * low);
    sky += sun.rgb * smoothstep(0.9, 1.0, dot(ray, toSun.xyz));
    vec4 cloud = textureLod(picture, vec2(atan(ray.x, ray.z) / 6.2831853 + clouds.a, clamp(ray.y / 0.78, 0.005, 0.995)), 0.0);
    cloud *= smoothstep(0.0, 0.14, ray.y);
    pixel = vec4(sky * (1.0 - cloud.a) + cloud.rgb * clouds.rgb, 1.0);
}
#endif
